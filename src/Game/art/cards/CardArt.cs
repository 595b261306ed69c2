using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The level-up cards: the normal and the gold back (220 x 320, with a window for the picture, a title band and a
/// paper for the description), and the class cards of the class choice, one colour per line of classes.
/// </summary>
public static partial class CardArt
{
    public const string CardBack = "CardBack", GoldCard = "GoldCard";
    public const float Width = 220, Height = 320;
    /// <summary>Where the picture, title, description and level marks sit, from the card's centre (y up).</summary>
    public const float PictureY = 73, TitleY = -18, DescriptionY = -82, MarksY = -138;
    public const float PictureWidth = 180, PictureHeight = 130, TextWidth = 184, DescriptionWidth = 170;

    public const float ClassWidth = 250, ClassHeight = 360;
    /// <summary>Feet of the hero on a class card, its name and the line on its growth, from the card's centre (y up).</summary>
    public const float ClassFigureY = -38, ClassNameY = -100, ClassInfoY = -138;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeBack(CardBack, Hex("#3F7CC8"), Hex("#1F3F6E"), false);
        yield return MakeBack(GoldCard, Hex("#FFC93A"), Hex("#8A5A12"), true);
        for (int line = 0; line < ClassLines.Length; line++) yield return MakeClassBack(line);
        foreach (var s in Marks()) yield return s;
    }

    private static SpriteDefinition MakeBack(string name, Color frame, Color edge, bool gold)
    {
        var s = new SpriteDefinition(name, Width, Height);
        Paint frameFill = gold
            ? Paint.Linear(90, (0f, Hex("#FFF0A8")), (0.45f, frame), (1f, Hex("#E0921C")))
            : Paint.Linear(Palette.Lighter(frame, 0.25f), Palette.Darker(frame, 0.15f));
        s.RoundRect(5, 9, 210, 308, 20, Palette.Darker(frame, 0.45f));
        s.RoundRect(4, 4, 212, 308, 20, frameFill, edge, Pen);
        s.RoundRect(10, 10, 200, 296, 15, null, Palette.Lighter(frame, 0.45f).WithAlpha(0.8f), 2);
        // The picture's window, sunk into the frame.
        s.RoundRect(18, 20, 184, 134, 10, Palette.Darker(frame, 0.55f), edge, 2.5f);
        s.RoundRect(20, 22, 180, 130, 8, Paint.Radial(Hex("#FFF8E6"), Hex("#E8D7B4")));
        // The title band across the card, and the paper under it.
        s.RoundRect(12, 160, 196, 38, 8, Paint.Linear(Palette.Darker(frame, 0.2f), Palette.Darker(frame, 0.45f)), edge, 2.5f);
        s.RoundRect(18, 204, 184, 80, 8, Paint.Linear(Palette.Panel, Hex("#F3E4C6")), Palette.PanelBorder.WithAlpha(0.7f), 2);
        // The sockets of the level marks.
        s.RoundRect(56, 287, 108, 22, 11, Palette.Darker(frame, 0.5f).WithAlpha(0.55f));
        if (gold)
        {
            s.Star(26, 30, 4, 10, 2.5f, Color.white.WithAlpha(0.95f));
            s.Star(196, 146, 4, 8, 2, Color.white.WithAlpha(0.9f));
            s.Star(200, 296, 4, 9, 2.2f, Color.white.WithAlpha(0.9f));
            s.Star(18, 292, 4, 6, 1.5f, Color.white.WithAlpha(0.8f));
        }
        else
        {
            foreach (var (x, y) in new[] { (14f, 14f), (206f, 14f), (14f, 302f), (206f, 302f) })
                s.Circle(x, y, 3.5f, Palette.Lighter(frame, 0.5f), edge, 1.5f);
        }
        Glint(s, 50, 30, 28, 6, 0.35f);
        return s;
    }

    /// <summary>Colours of the three lines of classes: blade (warrior, crusader), bow, and staff.</summary>
    private static readonly (string Name, Color Top, Color Bottom, Color Light)[] ClassLines =
    [
        ("ClassCard_Blade", Hex("#B83A3A"), Hex("#5A1420"), Hex("#FFB07A")),
        ("ClassCard_Bow", Hex("#3C8F4A"), Hex("#173F24"), Hex("#D8F59A")),
        ("ClassCard_Staff", Hex("#5B49B8"), Hex("#22185A"), Hex("#9FD8FF")),
    ];

    /// <summary>The class card of a class's line: 1 and 4 blade, 2 and 5 bow, 3 and 6 staff.</summary>
    public static string ClassBack(int classIndex) => ClassLines[Math.Clamp((classIndex - 1) % 3, 0, 2)].Name;

    private static SpriteDefinition MakeClassBack(int line)
    {
        var (name, top, bottom, light) = ClassLines[line];
        var s = new SpriteDefinition(name, ClassWidth, ClassHeight);
        var edge = Palette.PanelBorder;
        s.RoundRect(5, 10, 240, 346, 22, Palette.Darker(bottom, 0.4f));
        s.RoundRect(4, 4, 242, 346, 22, Paint.Linear(Palette.Gold, Hex("#D88F1A")), edge, Pen);
        // A stage with a spotlight where the hero stands.
        s.RoundRect(14, 14, 222, 230, 14, Paint.Linear(top, bottom), Palette.Darker(bottom, 0.4f), 2.5f);
        s.Path(p => p.MoveTo(95, 16).LineTo(155, 16).LineTo(215, 210).LineTo(35, 210).Close(),
            Paint.Linear(light.WithAlpha(0.35f), light.WithAlpha(0.05f)));
        Glow(s, 125, 190, 90, light, 0.35f);
        s.Ellipse(125, 221, 80, 15, Palette.Darker(bottom, 0.3f), Palette.Darker(bottom, 0.55f), 2);
        s.Ellipse(125, 218, 72, 10, Paint.Linear(Palette.Lighter(top, 0.2f), top));
        // The name plate with the line on the class's growth.
        s.RoundRect(16, 250, 218, 92, 12, Paint.Linear(Palette.Panel, Hex("#F1DDB6")), edge, 2.5f);
        s.Polyline(UiArtKit.Pts(46, 298, 204, 298), 2, edge.WithAlpha(0.25f));
        s.Star(30, 26, 4, 8, 2, Color.white.WithAlpha(0.8f));
        s.Star(222, 40, 4, 6, 1.5f, Color.white.WithAlpha(0.7f));
        s.Star(210, 228, 4, 7, 1.8f, Color.white.WithAlpha(0.75f));
        return s;
    }
}
