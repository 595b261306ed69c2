/*
 * Draws the lobby menu symbols and the distance flag, one method per picture, and yields them from
 * Menu() for Sprites() to pass on. Each picture is built back to front on a 64-unit canvas: base
 * shapes first, then details, then highlights. Outlines are sometimes stroked again without a fill
 * because details have covered them. Coordinates are literal, so shapes that touch or overlap have
 * to be moved together. The outline colours Brass and Dark are shared with the upgrade icons.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>Symbols of the lobby's menus and of the run's distance.</summary>
public static partial class IconArt
{
    public const string Miter = "Icon_Miter";
    public const string Trophy = "Icon_Trophy";
    public const string Medal = "Icon_Medal";
    public const string Gear = "Icon_Gear";
    public const string Globe = "Icon_Globe";
    public const string Coupon = "Icon_Coupon";
    public const string Calendar = "Icon_Calendar";
    public const string Mission = "Icon_Mission";
    public const string Pet = "Icon_Pet";
    public const string Shop = "Icon_Shop";
    public const string Upgrade = "Icon_Upgrade";
    public const string Tutorial = "Icon_Tutorial";
    public const string Exit = "Icon_Exit";

    private static readonly Color Cream = Palette.Panel;

    /// <summary>
    /// The iterator is lazy: a picture is drawn only when the caller reaches it. A new symbol needs
    /// its constant and a line here, or it never gets into Sprites().
    /// </summary>
    private static IEnumerable<SpriteDefinition> Menu()
    {
        yield return Icon(Miter, Flag);
        yield return Icon(Trophy, Cup);
        yield return Icon(Medal, MedalOnRibbon);
        yield return Icon(Gear, Cog);
        yield return Icon(Globe, World);
        yield return Icon(Coupon, Ticket);
        yield return Icon(Calendar, Page);
        yield return Icon(Mission, Scroll);
        yield return Icon(Pet, Paw);
        yield return Icon(Shop, Awning);
        yield return Icon(Upgrade, UpBadge);
        yield return Icon(Tutorial, Question);
        yield return Icon(Exit, Door);
    }

    private static void Flag(SpriteDefinition s)
    {
        var red = Hex("#EE4650");
        s.Ellipse(22, 56, 16, 5, Hex("#6DBB5A"), Edge(Hex("#6DBB5A")), 2.5f);
        s.Line(20, 8, 20, 55, 4.5f, Dark);
        // A thin light line over the thick dark one leaves 1.5 units of dark on each side, which
        // serves as the pole's outline.
        s.Line(20, 8, 20, 55, 1.5f, Hex("#B9A58A"));
        // The lower edge is the upper wave shifted down by 26 and run backwards, so the cloth
        // keeps its height along the wave. Change both curves together. The point (54, 22) cuts
        // the notch between the two tips at x = 58.
        s.Path(p => p.MoveTo(22, 9).CubicTo(32, 3, 42, 15, 58, 9).LineTo(54, 22).LineTo(58, 35)
            .CubicTo(42, 41, 32, 29, 22, 35).Close(), Paint.Linear(Palette.Lighter(red, 0.3f), red), Edge(red), Pen);
        s.Path(p => p.MoveTo(25, 14).CubicTo(33, 9, 40, 18, 50, 14), null, Color.white.WithAlpha(0.55f), 2.5f);
        s.Circle(20, 7, 4, Lit(Palette.Gold), Brass, 2);
    }

    private static void Cup(SpriteDefinition s)
    {
        var gold = Palette.Gold;
        // Handles behind the bowl, stem, base plate, then the bowl and its star.
        s.Ring(14, 22, 10, 5, Lit(gold), Brass, 2.5f);
        s.Ring(50, 22, 10, 5, Lit(gold), Brass, 2.5f);
        s.Rect(28, 38, 8, 10, Hex("#E0A21F"), Brass, 2.5f);
        s.RoundRect(17, 46, 30, 7, 2, Lit(gold, 0.3f), Brass, Pen);
        s.RoundRect(12, 52, 40, 9, 3, Paint.Linear(Hex("#9A5A2E"), Hex("#6B3A1A")), Dark, Pen);
        // The bowl's rim runs from x = 14 to 50, the centres of the two handle rings, so it hides
        // most of their inner halves and only the outer loops show.
        s.Path(p => p.MoveTo(14, 7).LineTo(50, 7).CubicTo(50, 30, 44, 40, 32, 40).CubicTo(20, 40, 14, 30, 14, 7).Close(),
            Paint.Linear(0, (0f, Hex("#FFE27A")), (0.55f, Hex("#FFC83A")), (1f, Hex("#E09A1F"))), Brass, Pen);
        s.Star(32, 22, 5, 8, 3.6f, Hex("#FFF3C2"), Palette.Darker(gold, 0.35f), 1.5f);
        s.RoundRect(18, 10, 4, 18, 2, Color.white.WithAlpha(0.55f));
    }

    private static void MedalOnRibbon(SpriteDefinition s)
    {
        var blue = Hex("#3C7EE0");
        var red = Hex("#EE4650");
        // Points are a flat list of x, y pairs, and the f on the first number makes the whole
        // array float. The red strip is this one mirrored about x = 32; it is drawn second, so it
        // lies on top where the two cross.
        s.Polygon(new[] { 14f, 3, 26, 3, 38, 30, 26, 34 }, Lit(blue, 0.2f), Edge(blue), 2.5f);
        s.Polygon(new[] { 50f, 3, 38, 3, 26, 30, 38, 34 }, Lit(red, 0.2f), Edge(red), 2.5f);
        // The same disc in a darker gold, one unit lower, shows below the face as the medal's
        // thickness. Both cover the lower ends of the ribbon, so they follow it.
        s.Circle(32, 42, 18, Palette.Darker(Palette.Gold, 0.2f), Brass, Pen);
        s.Circle(32, 41, 18, Paint.Linear(Hex("#FFEC9A"), Hex("#F2B21F")), Brass, Pen);
        s.Circle(32, 41, 12.5f, null, Palette.Darker(Palette.Gold, 0.3f), 2);
        s.Star(32, 42, 5, 9, 4, Hex("#FFF3C2"), Palette.Darker(Palette.Gold, 0.35f), 1.5f);
        Glint(s, 24, 32, 5, 3.5f, 0.9f);
    }

    private static void Cog(SpriteDefinition s)
    {
        var steel = Hex("#9AA4BC");
        var edge = Hex("#343B52");
        // With 8 teeth the pitch is 0.785 radians. Each tooth spans 0.60 from root to root,
        // leaving a gap of about 0.185. More teeth need smaller offsets below, because the outline
        // crosses itself once half a tooth exceeds half the pitch.
        const int teeth = 8;
        var outline = new List<Vector2>();
        for (int i = 0; i < teeth; i++)
        {
            // Each tooth: two corners at the tip, two at the root, spread round the wheel.
            float a = i * MathF.Tau / teeth;
            // The offsets rise from -0.30 to 0.30, so the points run round the wheel in one
            // direction and join into a single closed outline. For the first tooth the tip corners
            // fall near (59.6, 27.3) and (59.6, 36.7).
            foreach (var (da, r) in new[] { (-0.30f, 20f), (-0.17f, 28f), (0.17f, 28f), (0.30f, 20f) })
                outline.Add(new Vector2(32 + r * MathF.Cos(a + da), 32 + r * MathF.Sin(a + da)));
        }
        s.Polygon(outline, Paint.Linear(Hex("#D5DBE8"), steel), edge, Pen);
        // The gradient runs opposite to the wheel's own, which makes the hub look sunk into it.
        s.Circle(32, 32, 13, Paint.Linear(steel, Hex("#D5DBE8")), edge, 2.5f);
        s.Circle(32, 32, 6, Hex("#4A5270"), edge, 2.5f);
        Glint(s, 22, 18, 6, 4, 0.8f);
    }

    private static void World(SpriteDefinition s)
    {
        var land = Hex("#6BC24A");
        var edge = Hex("#17406E");
        s.Circle(32, 32, 27, Paint.Linear(Hex("#7CC8FF"), Hex("#2A86D8")), edge, Pen);
        // Land kept well inside the rim, so no clipping is needed.
        s.Path(p => p.MoveTo(16, 18).CubicTo(22, 10, 34, 12, 32, 20).CubicTo(30, 26, 38, 28, 34, 34)
            .CubicTo(30, 40, 22, 36, 22, 30).CubicTo(16, 28, 10, 26, 16, 18).Close(), land, Palette.Darker(land, 0.45f), 2);
        s.Path(p => p.MoveTo(40, 36).CubicTo(46, 32, 54, 36, 52, 44).CubicTo(50, 52, 42, 54, 40, 48)
            .CubicTo(38, 44, 36, 40, 40, 36).Close(), land, Palette.Darker(land, 0.45f), 2);
        s.Ellipse(32, 32, 11, 26, null, Color.white.WithAlpha(0.35f), 1.5f);
        s.Line(6, 32, 58, 32, 1.5f, Color.white.WithAlpha(0.35f));
        // Strokes the rim once more without a fill, so the grid lines, which reach almost to the
        // edge, end beneath it.
        s.Circle(32, 32, 27, null, edge, Pen);
        Glint(s, 21, 17, 8, 5, 0.85f);
    }

    private static void Ticket(SpriteDefinition s)
    {
        var orange = Hex("#FF8A3D");
        var edge = Edge(orange);
        // Everything up to Restore is drawn as if the ticket were level and comes out tilted about
        // the centre. Save and Restore must stay paired, or the tilt carries on into whatever is
        // drawn next.
        s.Save().Rotate(-14, 32, 32);
        // Notched at both sides where a ticket is torn.
        s.Path(p => p.MoveTo(6, 16).LineTo(58, 16).LineTo(58, 26).ArcTo(58, 38, 6, false).LineTo(58, 48).LineTo(6, 48)
            .LineTo(6, 38).ArcTo(6, 26, 6, false).Close(), Paint.Linear(Palette.Lighter(orange, 0.35f), orange), edge, Pen);
        // Five dashes of 2.5 units, 6.2 apart, mark the tear line. The last runs from 44.8 to
        // 47.3, just short of the ticket's lower edge at 48.
        for (int i = 0; i < 5; i++) s.Line(44, 20 + i * 6.2f, 44, 22.5f + i * 6.2f, 2, edge);
        s.Star(26, 32, 5, 10, 4.5f, Hex("#FFF3C2"), edge, 2);
        s.RoundRect(10, 19, 30, 3, 1.5f, Color.white.WithAlpha(0.5f));
        s.Restore();
    }

    private static void Page(SpriteDefinition s)
    {
        var red = Hex("#EE4650");
        s.RoundRect(7, 10, 50, 48, 6, Color.white, Dark, Pen);
        // The red header repeats the page's corner radius of 6 and its top edge, so it fits the
        // rounded corners exactly and ends flat at y = 24. A change to the page's box or radius
        // has to be made here too.
        s.Path(p => p.MoveTo(7, 24).LineTo(7, 16).ArcTo(13, 10, 6, true).LineTo(51, 10).ArcTo(57, 16, 6, true)
            .LineTo(57, 24).Close(), Lit(red, 0.3f), Dark, Pen);
        // Three rows of four day cells: columns start at x = 13, 23.5, 34 and 44.5, rows at y =
        // 29, 38 and 47.
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 4; c++)
                s.RoundRect(13 + c * 10.5f, 29 + r * 9, 7, 6, 1.5f, Hex("#E2D6C4"));
        // Rings the last cell, which spans 44.5 to 51.5 across and 47 to 53 down. The position is
        // written out and does not follow the loops, so adjust it along with the grid.
        s.Circle(45.5f + 3.5f, 47 + 3, 6.5f, null, red, 2.5f);
        // The binder rings come last because they stick out above the page and overlap its header.
        foreach (float x in new[] { 20f, 44 })
        {
            s.RoundRect(x - 3, 4, 6, 13, 3, Hex("#C9CDD8"), Hex("#343B52"), 2.5f);
        }
    }

    private static void Scroll(SpriteDefinition s)
    {
        var paper = Hex("#F6E2B5");
        var edge = Hex("#6B4A2E");
        // The sheet runs from y = 10 to 52, and the rollers drawn next cover both of its cut ends.
        s.Rect(12, 10, 40, 42, Paint.Linear(Hex("#FFF3D6"), paper), edge, Pen);
        foreach (float y in new[] { 9f, 53 })
            s.RoundRect(7, y - 5, 50, 10, 5, Paint.Linear(Hex("#E8C98A"), Hex("#C99A52")), edge, Pen);
        // Each line of writing is 5 units shorter than the one above, ending at x = 44, 39 and 34.
        for (int i = 0; i < 3; i++) s.Line(18, 20 + i * 7, 44 - i * 5, 20 + i * 7, 2.5f, Hex("#B99A6A"));
        var green = Hex("#5CC63A");
        var tick = Pts(34, 44, 41, 51, 57, 33);
        Stroke(s, tick, 7, green, Edge(green), 2.5f);
    }

    private static void Paw(SpriteDefinition s)
    {
        var fur = Hex("#F29A4A");
        var edge = Hex("#5A2E0E");
        s.Path(p => p.MoveTo(32, 30).CubicTo(44, 30, 54, 44, 50, 52).CubicTo(47, 58, 38, 55, 32, 55)
            .CubicTo(26, 55, 17, 58, 14, 52).CubicTo(10, 44, 20, 30, 32, 30).Close(), Lit(fur, 0.3f), edge, Pen);
        (float X, float Y, float Angle)[] toes = { (11, 30, -20), (23, 16, -8), (41, 16, 8), (53, 30, 20) };
        // The toes mirror each other about x = 32 with opposite angles, so they fan outwards from
        // the pad.
        foreach (var (x, y, a) in toes)
            s.Rotated(a, x, y, d => d.Ellipse(x, y, 7, 9, Lit(fur, 0.3f), edge, Pen));
        // A second pass, so no toe can paint over a neighbour's highlight. The glints are outside
        // the rotation and sit up and to the left on each toe, which keeps the light coming from
        // one side.
        foreach (var (x, y, _) in toes) Glint(s, x - 2, y - 3, 2.5f, 2, 0.8f);
        Glint(s, 26, 38, 6, 3.5f, 0.7f);
    }

    private static void Awning(SpriteDefinition s)
    {
        var red = Hex("#EE4650");
        s.Rect(10, 30, 44, 28, Paint.Linear(Hex("#FFF6E5"), Hex("#EBD3AA")), Dark, Pen);
        s.Rect(18, 38, 12, 20, Paint.Linear(Hex("#B9773E"), Hex("#8B5A2B")), Dark, 2.5f);
        s.Rect(35, 38, 13, 11, Hex("#9ED8FF"), Dark, 2.5f);
        // Striped canopy with a scalloped hem.
        s.Path(p => p.MoveTo(10, 8).LineTo(54, 8).LineTo(60, 26).LineTo(4, 26).Close(), Color.white, Dark, Pen);
        // Maps an x on the canopy's top edge (10 to 54) to the wider hem (4 to 60), so the stripes
        // spread with the slanted sides: 10 gives 4, 32 stays 32, 54 gives 60.
        static float Hem(float top) => 4 + (top - 10) * 56f / 44f;
        for (int i = 0; i < 4; i++)
        {
            // A red stripe takes half of each 11-unit step and the white canopy shows through the
            // other half. The first runs from 10 to 15.5 at the top and from 4 to 11 at the hem.
            float x0 = 10 + i * 11, x1 = x0 + 5.5f;
            s.Polygon(new[] { x0, 8, x1, 8, Hem(x1), 26, Hem(x0), 26 }, red);
        }
        for (int i = 0; i < 7; i++)
        {
            float cx = 8 + i * 8;
            // With y down, 0 to 180 degrees is the lower half circle. Seven scallops 8 apart, each
            // 9 wide, overlap slightly and span the hem from 3.5 to 60.5. The odd count puts red
            // at both ends.
            s.Pie(cx, 26, 4.5f, 0, 180, i % 2 == 0 ? red : Color.white, Dark, 2.5f);
        }
        // The stripes and scallops have painted over the canopy's first outline, so it is stroked
        // again without a fill.
        s.Path(p => p.MoveTo(10, 8).LineTo(54, 8).LineTo(60, 26).LineTo(4, 26).Close(), null, Dark, Pen);
    }

    private static void UpBadge(SpriteDefinition s)
    {
        var green = Hex("#5CC63A");
        // A darker disc 3 units below the face gives the badge its raised edge.
        s.Circle(32, 34, 27, Palette.Darker(green, 0.3f), Edge(green), Pen);
        s.Circle(32, 31, 27, Lit(green, 0.35f), Edge(green), Pen);
        float[] arrow = { 32, 10, 50, 30, 40, 30, 40, 50, 24, 50, 24, 30, 14, 30 };
        s.Polygon(arrow, Paint.Linear(Color.white, Hex("#FFF1B0")), Edge(green), Pen);
        Glint(s, 20, 17, 7, 4, 0.7f);
    }

    private static void Question(SpriteDefinition s)
    {
        var blue = Hex("#3C9DF2");
        var edge = Edge(blue);
        s.Path(p => p.MoveTo(32, 4).CubicTo(48, 4, 59, 14, 59, 27).CubicTo(59, 40, 48, 50, 32, 50).LineTo(28, 50)
            .LineTo(14, 60).LineTo(18, 47).CubicTo(10, 43, 5, 36, 5, 27).CubicTo(5, 14, 16, 4, 32, 4).Close(),
            Lit(blue, 0.35f), edge, Pen);
        var hook = new List<Vector2>();
        // Eleven points 19 degrees apart, both ends included, trace the hook from 200 to 390
        // degrees. With y down that runs from the left at about (24, 17.3), over the top, to the
        // lower right at about (39.4, 24).
        for (int i = 0; i <= 10; i++)
        {
            float a = (200 + i * 19) * MathF.PI / 180;
            hook.Add(new Vector2(32 + 8.5f * MathF.Cos(a), 20 + 8 * MathF.Sin(a)));
        }
        // These two points bring the hook back to the centre line and down into the short stem.
        // The dot below is a separate circle on the same line.
        hook.Add(new Vector2(32, 30));
        hook.Add(new Vector2(32, 33));
        Stroke(s, hook.ToArray(), 6.5f, Color.white, edge, 2.5f);
        s.Circle(32, 41, 4.5f, Color.white, edge, 2.5f);
        Glint(s, 18, 14, 7, 4, 0.6f);
    }

    private static void Door(SpriteDefinition s)
    {
        var wood = Hex("#B9773E");
        s.Rect(12, 6, 32, 54, Hex("#3A2418"), Dark, Pen);
        // The door swung open towards us, then the way out.
        s.Polygon(new[] { 12f, 6, 30, 12, 30, 62, 12, 60 }, Paint.Linear(Palette.Lighter(wood, 0.2f), Palette.Darker(wood, 0.2f), 0), Dark, Pen);
        s.Circle(26, 36, 2.2f, Palette.Gold, Brass, 1.5f);
        var green = Hex("#5CC63A");
        // The arrow starts inside the opening and its tip at x = 60 passes the frame's right edge
        // at 44. It is drawn last so that it crosses the frame and reads as leaving.
        float[] arrow = { 32, 28, 46, 28, 46, 20, 60, 34, 46, 48, 46, 40, 32, 40 };
        s.Polygon(arrow, Lit(green, 0.35f), Edge(green), Pen);
    }
}
