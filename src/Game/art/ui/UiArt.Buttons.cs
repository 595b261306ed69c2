/*
 * Draws the push buttons, round buttons and small icon controls as vector sprite definitions, each
 * under a public name constant. Buttons() is a lazy iterator: a definition is built only when the
 * sequence reaches it, and a second walk builds new ones. Button, Round and MakeArrow take a name
 * plus colours or a direction, so one routine serves several sprites. Shapes stack in call order,
 * lips and shadows before faces and highlights, so reordering the calls changes the picture.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>Buttons: a top-lit face on a darker lip, so each one looks pressable; round buttons and small controls.</summary>
public static partial class UiArt
{
    public const string ButtonGreen = "UI_Button_Green";
    public const string ButtonBlue = "UI_Button_Blue";
    public const string ButtonOrange = "UI_Button_Orange";
    public const string ButtonRed = "UI_Button_Red";
    public const string ButtonPurple = "UI_Button_Purple";
    public const string ButtonGray = "UI_Button_Gray";
    public const string RoundButton = "UI_RoundButton";
    public const string RoundButtonGray = "UI_RoundButton_Gray";
    public const string Close = "UI_Close";
    public const string ArrowLeft = "UI_ArrowLeft";
    public const string ArrowRight = "UI_ArrowRight";
    public const string Pause = "UI_Pause";
    public const string Home = "UI_Home";
    public const string Retry = "UI_Retry";
    public const string Check = "UI_Check";
    public const string Lock = "UI_Lock";

    private static IEnumerable<SpriteDefinition> Buttons()
    {
        yield return Button(ButtonGreen, Hex("#5CC63A"));
        yield return Button(ButtonBlue, Hex("#3C9DF2"));
        yield return Button(ButtonOrange, Hex("#FF9A2E"));
        yield return Button(ButtonRed, Hex("#EE4650"));
        yield return Button(ButtonPurple, Hex("#A85CF2"));
        yield return Button(ButtonGray, Hex("#A9A4A0"));
        yield return Round(RoundButton, Hex("#FFFBF0"), Hex("#F0DAB4"), Brown);
        yield return Round(RoundButtonGray, Hex("#E4E2E0"), Hex("#B9B5B2"), Hex("#5E5A58"));
        yield return MakeClose();
        // The outline in MakeArrow points right as written, so the right arrow passes false and
        // the left one asks for the mirror image.
        yield return MakeArrow(ArrowRight, false);
        yield return MakeArrow(ArrowLeft, true);
        yield return MakePause();
        yield return MakeHome();
        yield return MakeRetry();
        yield return MakeCheck();
        yield return MakeLock();
    }

    // The face spans y 2..66 and the lip shows below it to y 76; the borders keep the glint, corners and lip whole.
    internal static SpriteDefinition Button(string name, Color c)
    {
        var edge = Edge(c);
        // The borders leave a middle of 128 by 8 units to stretch: 200 - 36 - 36 across and 80 -
        // 32 - 40 down. Check them again after moving the glint or enlarging the corners.
        var s = new SpriteDefinition(name, 200, 80) { Border = new Vector4(36, 32, 36, 40) };
        s.RoundRect(4, 14, 192, 66, 24, Color.black.WithAlpha(0.16f));
        s.RoundRect(2, 10, 196, 66, 22, Palette.Darker(c, 0.3f), edge, 4);
        // The base colour sits halfway down the gradient, with strong lightening above it and only
        // a slight darkening below, so the button still reads as the colour passed in.
        s.RoundRect(2, 2, 196, 64, 22, Paint.Linear(90, (0f, Palette.Lighter(c, 0.35f)), (0.5f, c), (1f, Palette.Darker(c, 0.06f))), edge, 4);
        s.RoundRect(14, 8, 172, 20, 10, Paint.Linear(Color.white.WithAlpha(0.45f), Color.white.WithAlpha(0.12f)));
        Glint(s, 24, 14, 8, 5, 0.9f);
        return s;
    }

    private static SpriteDefinition Round(string name, Color light, Color dark, Color edge)
    {
        var s = new SpriteDefinition(name, 96, 96);
        Shadow(s, 48, 88, 40, 8, 0.25f);
        // Lip and face share a radius and sit 6 units apart, which leaves a crescent of lip under
        // the face. The lip already reaches y 93 (52 + 41) before its pen is counted, so the
        // 96-unit box has little room for a deeper one.
        s.Circle(48, 52, 41, Palette.Darker(dark, 0.12f), edge, 4);
        s.Circle(48, 46, 41, Paint.Linear(light, dark), edge, 4);
        s.Circle(48, 46, 33, null, Color.white.WithAlpha(0.5f), 2);
        Glint(s, 33, 28, 14, 8, 0.9f);
        return s;
    }

    /// <summary>A small round plate with a lip, the base of the little controls.</summary>
    private static void Plate(SpriteDefinition s, float cx, float cy, float r, Color c)
    {
        var edge = Edge(c);
        // Offsets and glint scale with r, while the pen stays at 3.5. For r = 27 the lip drops 2.7
        // units and the glint lies about 10.3 left of and 12.2 above the centre.
        s.Circle(cx, cy + r * 0.1f, r, Palette.Darker(c, 0.3f), edge, 3.5f);
        s.Circle(cx, cy, r, Paint.Linear(Palette.Lighter(c, 0.3f), c), edge, 3.5f);
        Glint(s, cx - r * 0.38f, cy - r * 0.45f, r * 0.32f, r * 0.2f, 0.8f);
    }

    private static SpriteDefinition MakeClose()
    {
        var s = new SpriteDefinition(Close, 64, 64);
        var red = Hex("#EE4650");
        Plate(s, 32, 29, 27, red);
        var edge = Edge(red);
        // Both dark pens first, then both white bars, so the cross reads as one outlined glyph.
        s.Line(22, 19, 42, 39, 13, edge).Line(42, 19, 22, 39, 13, edge);
        // The cross spans x 22 to 42 and y 19 to 39, so its middle is the plate's centre (32, 29);
        // move the two together. Pens of 13 and 8 leave 2.5 units of dark edge on either side of
        // the white.
        s.Line(22, 19, 42, 39, 8, Color.white).Line(42, 19, 22, 39, 8, Color.white);
        return s;
    }

    private static SpriteDefinition MakeArrow(string name, bool left)
    {
        var s = new SpriteDefinition(name, 72, 72);
        var edge = Hex("#7A4510");
        // Mirrors about x 36, the middle of the box, so the tip at x 64 lands on x 8. It is set
        // before any drawing and not undone, so the lip, face and highlight below all flip
        // together.
        if (left) s.Scale(-1, 1, 36, 36);
        float[] arrow = { 8, 27, 34, 27, 34, 10, 64, 36, 34, 62, 34, 45, 8, 45 };
        // Save and Restore keep the 4-unit drop to this darker copy; without them the face would
        // move down too and hide the lip.
        s.Save().Translate(0, 4).Polygon(arrow, Hex("#C9731A"), edge, 4).Restore();
        s.Polygon(arrow, Paint.Linear(Hex("#FFE58A"), Hex("#FFB02E")), edge, 4);
        s.Polygon(new[] { 12f, 30, 37, 30, 37, 16, 50, 28, 37, 33, 12, 34 }, Color.white.WithAlpha(0.4f));
        return s;
    }

    private static SpriteDefinition MakePause()
    {
        var s = new SpriteDefinition(Pause, 80, 80);
        Shadow(s, 40, 73, 32, 6, 0.25f);
        s.Circle(40, 42, 34, Palette.Darker(Rim, 0.15f), Brown, 4);
        s.Circle(40, 37, 34, Paint.Linear(Hex("#FFFBF0"), Rim), Brown, 4);
        // The bars stand 4 units either side of x 40 and run from y 22 to 52, which centres them
        // on the face at y 37 and not on the middle of the sprite.
        s.RoundRect(26, 22, 10, 30, 4, Brown);
        s.RoundRect(44, 22, 10, 30, 4, Brown);
        s.RoundRect(28, 24, 3, 14, 1.5f, Color.white.WithAlpha(0.35f));
        s.RoundRect(46, 24, 3, 14, 1.5f, Color.white.WithAlpha(0.35f));
        Glint(s, 27, 19, 11, 6, 0.9f);
        return s;
    }

    private static SpriteDefinition MakeHome()
    {
        var s = new SpriteDefinition(Home, 64, 64);
        var edge = Hex("#3A2418");
        // Chimney, walls, door, then the roof over them.
        s.Rect(42, 8, 8, 16, Hex("#B0603A"), edge, 3);
        s.Rect(13, 28, 38, 30, Paint.Linear(Hex("#FFF6E5"), Hex("#EBD3AA")), edge, 3);
        s.RoundRect(26, 38, 12, 20, 5, Paint.Linear(Hex("#B9773E"), Hex("#8B5A2B")), edge, 2.5f);
        s.Circle(35, 49, 1.4f, Palette.Gold);
        // The roof band has to come after the chimney and walls because it hides the chimney's
        // foot at y 24 and the walls' upper corners at y 28.
        s.Path(p => p.MoveTo(4, 32).LineTo(32, 6).LineTo(60, 32).LineTo(54, 36).LineTo(32, 16).LineTo(10, 36).Close(),
            Paint.Linear(Hex("#FF6A5C"), Hex("#D8353F")), edge, 3);
        s.Polyline(Pts(9, 30, 32, 9), 2, Color.white.WithAlpha(0.5f));
        return s;
    }

    /// <summary>A green arrow running round most of a circle, back to where it began: the same map again.</summary>
    private static SpriteDefinition MakeRetry()
    {
        var s = new SpriteDefinition(Retry, 64, 64);
        var green = Hex("#5CC63A");
        var edge = Edge(green);
        // The sweep is 290 degrees (500 - 210), leaving a 70-degree gap. The same arc is drawn
        // with pens of 13 and 8, so 2.5 units of edge remain on each side of the green.
        s.Arc(32, 34, 20, 210, 500, 13, edge);
        s.Arc(32, 34, 20, 210, 500, 8, Lit(green, 0.3f));
        // The head at the arc's end, pointing on round the circle.
        s.Polygon(new[] { 6f, 14, 26, 20, 10, 36 }, Lit(green, 0.3f), edge, 3);
        return s;
    }

    private static SpriteDefinition MakeCheck()
    {
        var s = new SpriteDefinition(Check, 48, 48);
        var green = Hex("#5CC63A");
        var tick = Pts(9, 25, 19, 35, 39, 12);
        s.Save().Translate(0, 3);
        // The pen of 15 is the 9 of the green stroke plus its 3-unit edge twice, so this lowered
        // copy shows beneath the tick as a lip.
        s.Polyline(tick, 15, Edge(green));
        s.Restore();
        Stroke(s, tick, 9, green, Edge(green), 3);
        s.Polyline(Pts(10, 23.5f, 18.5f, 32), 3, Color.white.WithAlpha(0.5f));
        return s;
    }

    private static SpriteDefinition MakeLock()
    {
        var s = new SpriteDefinition(Lock, 64, 64);
        var edge = Hex("#5A3A0E");
        var steel = Hex("#C9CDD8");
        // Shackle: a grey arch, outlined like a glyph.
        var arch = new Vector2[13];
        for (int i = 0; i < arch.Length; i++)
        {
            // Angles run from pi to 2 pi, where the sine is negative, so the points rise above y
            // 24: (19, 24) first, (32, 10) at i = 6 and (45, 24) last. Dividing by Length - 1
            // makes the last point land exactly on the right side.
            float a = MathF.PI + MathF.PI * i / (arch.Length - 1);
            arch[i] = new(32 + 13 * MathF.Cos(a), 24 + 14 * MathF.Sin(a));
        }
        // Adds a straight leg at each end down to y 32. The body starts at y 28 and is drawn
        // later, so it covers the ends of the legs.
        var shackle = new[] { new Vector2(19, 32) }.Concat(arch).Append(new Vector2(45, 32)).ToArray();
        Stroke(s, shackle, 7, steel, Hex("#4A4E5E"), 3);
        // The first seven points are the left leg and arch points 0 to 5, so the shine climbs the
        // left side and stops just short of the crown. It depends on the path starting at the
        // lower left.
        s.Polyline(shackle.Take(7).ToArray(), 2, Color.white.WithAlpha(0.7f));
        // Body and keyhole.
        s.RoundRect(9, 28, 46, 32, 7, Paint.Linear(Hex("#FFE27A"), Hex("#E09A1F")), edge, 3);
        s.RoundRect(13, 31, 38, 5, 2.5f, Color.white.WithAlpha(0.45f));
        s.Circle(32, 41, 4.5f, Hex("#3A2418"));
        // The slot begins at y 42, inside the circle that reaches y 45.5, so the two merge into
        // one keyhole.
        s.Polygon(new[] { 29.5f, 42, 34.5f, 42, 36, 52, 28, 52 }, Hex("#3A2418"));
        return s;
    }
}
