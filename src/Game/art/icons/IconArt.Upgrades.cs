/*
 * Draws the ten lobby upgrade symbols and yields them from Upgrades() for Sprites() to pass on.
 * The heart and shield reuse shapes of the consumable icons at a larger size, and the rest have
 * drawings of their own. Shapes are layered back to front, and pieces that join, such as a grip
 * and its pommel, overlap so that the later one hides the seam. Tilted or shifted drawings are
 * wrapped in Save and Restore on the same sprite, which keeps the shapes after them in plain
 * canvas coordinates.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The lobby's permanent upgrades, one symbol each, named after their kind (the upgrade rows show them so).</summary>
public static partial class IconArt
{
    /// <summary>
    /// These values are the sprite names themselves, with no Icon_ prefix, and match the UPGRADE
    /// members that UpgradeIcon maps to them. Spellings such as PORTION and DEPEND are part of the
    /// name.
    /// </summary>
    public const string UpAttack = "ATTACK";
    public const string UpHp = "HP";
    public const string UpDepend = "DEPEND";
    public const string UpPortion = "PORTION";
    public const string UpExp = "EXP";
    public const string UpHangma = "HANGMA";
    public const string UpGold = "GOLD";
    public const string UpStart = "START";
    public const string UpBombNum = "BOMBNUM";
    public const string UpBombMeter = "BOMBMETER";

    /// <summary>
    /// Outline colours shared with the menu symbols: Brass mostly round gold, Dark mostly round
    /// wood and cloth.
    /// </summary>
    private static readonly Color Brass = Hex("#8A5A12");
    private static readonly Color Dark = Hex("#3A2418");

    private static IEnumerable<SpriteDefinition> Upgrades()
    {
        yield return Icon(UpAttack, Sword);
        yield return Icon(UpHp, s => Heart(s, 5, 8, 54, 50, Lit(Palette.Hp, 0.35f), Edge(Palette.Hp)));
        yield return Icon(UpDepend, s => Shield(s, 8, 5, 48, 55, Hex("#3C7EE0")));
        yield return Icon(UpPortion, Potion);
        yield return Icon(UpExp, s =>
        {
            // The dark star lies 2 units below the blue one and shows as its thickness. The
            // half-clear white star on top, about half the size, brightens the middle.
            s.Star(32, 34.5f, 5, 28, 13, Palette.Darker(Blue, 0.35f), Navy, Pen);
            s.Star(32, 32.5f, 5, 28, 13, Paint.Linear(Hex("#A8DCFF"), Blue), Navy, Pen);
            s.Star(32, 33.5f, 5, 15, 7, Color.white.WithAlpha(0.45f));
            Glint(s, 24, 22, 6, 4, 0.9f);
        });
        yield return Icon(UpHangma, Hourglass);
        yield return Icon(UpGold, Bag);
        yield return Icon(UpStart, Boot);
        yield return Icon(UpBombNum, Bolt);
        yield return Icon(UpBombMeter, Ruler);
    }

    private static void Sword(SpriteDefinition s)
    {
        // The sword is laid out upright along x = 32 and turned as a whole, so its coordinates
        // stay symmetrical. The guard covers the foot of the blade, and the pommel covers the end
        // of the grip.
        s.Save().Rotate(45, 32, 32);
        s.Polygon(new[] { 27f, 42, 27, 13, 32, 2, 37, 13, 37, 42 }, Paint.Linear(0, (0f, Hex("#FFFFFF")), (0.5f, Hex("#D5DBE8")), (1f, Hex("#97A0B8"))), Hex("#3A4058"), Pen);
        s.Line(32, 10, 32, 38, 2, Hex("#8A93AD"));
        s.RoundRect(17, 40, 30, 8, 4, Lit(Palette.Gold, 0.35f), Brass, Pen);
        s.Rect(28.5f, 48, 7, 9, Paint.Linear(Hex("#9A5A2E"), Hex("#6B3A1A"), 0), Dark, 2.5f);
        s.Circle(32, 59, 4, Lit(Palette.Hp, 0.4f), Edge(Palette.Hp), 2.5f);
        s.Restore();
    }

    private static void Potion(SpriteDefinition s)
    {
        var glass = Hex("#5A3A4A");
        var red = Hex("#F03A4A");
        s.RoundRect(25, 10, 14, 12, 2, Hex("#F4E6F0"), glass, Pen);
        s.RoundRect(23, 4, 18, 8, 3, Paint.Linear(Hex("#C98A52"), Hex("#8B5A2B")), Dark, 2.5f);
        // The round flask comes after the neck and hides its lower end, just as the cork hides the
        // upper one.
        s.Circle(32, 40, 20, Hex("#F4E6F0"), glass, Pen);
        // The wavy surface ends at (50.5, 36), close to where the arc begins at -12 degrees, and
        // the arc's end at 186 degrees returns close to the start (13.5, 38). Moving the liquid's
        // level means changing the curve and both angles. The radius of 18.5 keeps the liquid just
        // inside the glass at 20.
        s.Path(p => p.MoveTo(13.5f, 38).CubicTo(22, 33, 40, 42, 50.5f, 36).Arc(32, 40, 18.5f, -12, 186).Close(),
            Paint.Linear(Hex("#FF7A84"), red));
        // Strokes the glass again without a fill, since the liquid reaches under the inner half of
        // its outline.
        s.Circle(32, 40, 20, null, glass, Pen);
        s.Circle(38, 49, 3, Color.white.WithAlpha(0.5f));
        s.Circle(26, 46, 2, Color.white.WithAlpha(0.5f));
        s.Path(p => p.Arc(32, 40, 14.5f, 195, 250), null, Color.white.WithAlpha(0.8f), 3.5f);
    }

    private static void Hourglass(SpriteDefinition s)
    {
        var glass = Hex("#EAF6FF");
        var sand = Hex("#FFC24A");
        var line = Hex("#2C4A6E");
        s.Path(p => p.MoveTo(16, 10).LineTo(48, 10).CubicTo(48, 24, 36, 28, 35, 32).CubicTo(36, 36, 48, 40, 48, 54)
            .LineTo(16, 54).CubicTo(16, 40, 28, 36, 29, 32).CubicTo(28, 28, 16, 24, 16, 10).Close(), glass, line, Pen);
        s.Path(p => p.MoveTo(22, 19).LineTo(42, 19).CubicTo(40, 24, 34, 27, 32, 30).CubicTo(30, 27, 24, 24, 22, 19).Close(), sand);
        // The falling stream runs down to y = 46, past the top of the heap at 42. The heap is
        // drawn afterwards and hides the stream's end.
        s.Line(32, 30, 32, 46, 2, sand);
        s.Path(p => p.MoveTo(19, 52).CubicTo(20, 46, 28, 42, 32, 42).CubicTo(36, 42, 44, 46, 45, 52).Close(), sand, Palette.Darker(sand, 0.35f), 1.5f);
        s.Line(21, 14, 24, 24, 2.5f, Color.white);
        // The wooden caps cover y = 4 to 12 and 52 to 60, hiding the flat ends of the glass at 10
        // and 54.
        foreach (float y in new[] { 4f, 52 })
            s.RoundRect(10, y, 44, 8, 3, Paint.Linear(Hex("#C98A52"), Hex("#8B5A2B")), Dark, Pen);
    }

    private static void Bag(SpriteDefinition s)
    {
        var sack = Hex("#C98A4A");
        var edge = Hex("#4A2A12");
        s.Path(p => p.MoveTo(24, 18).CubicTo(8, 28, 4, 58, 20, 60).LineTo(44, 60).CubicTo(60, 58, 56, 28, 40, 18).Close(),
            Paint.Linear(Palette.Lighter(sack, 0.2f), Palette.Darker(sack, 0.2f)), edge, Pen);
        s.Path(p => p.MoveTo(22, 6).LineTo(30, 11).LineTo(34, 11).LineTo(42, 6).LineTo(40, 18).LineTo(24, 18).Close(),
            Lit(sack, 0.25f), edge, Pen);
        // The tie covers y = 15 to 21, over the seam at 18 where the sack and its gathered neck
        // meet.
        s.RoundRect(20, 15, 24, 6, 3, Hex("#D8353F"), Edge(Hex("#D8353F")), 2.5f);
        Coin(s, 32, 40, 12);
        Glint(s, 17, 33, 4, 7, 0.5f);
    }

    private static void Boot(SpriteDefinition s)
    {
        var red = Hex("#E8414B");
        var edge = Edge(red);
        s.Path(p => p.MoveTo(22, 8).LineTo(40, 8).LineTo(40, 36).CubicTo(48, 38, 60, 40, 60, 50).LineTo(60, 56)
            .LineTo(20, 56).LineTo(20, 40).Close(), Paint.Linear(Palette.Lighter(red, 0.25f), red), edge, Pen);
        // The sole and the cuff are drawn over the boot's straight lower and upper edges and hide
        // both.
        s.RoundRect(19, 52, 43, 8, 3, Hex("#F4E6D4"), Dark, Pen);
        s.RoundRect(20, 6, 22, 8, 3, Hex("#FFF6E5"), Dark, Pen);
        s.Line(46, 44, 56, 47, 2.5f, Color.white.WithAlpha(0.4f));
        // The wing sits on the ankle and sweeps back, longest feather on top.
        foreach (var (angle, len) in new[] { (-16f, 16f), (4f, 22f), (24f, 27f), (44f, 30f) })
            s.Rotated(angle, 34, 30, d => d.Ellipse(34 - len / 2, 30, len / 2, 5.5f,
                Paint.Linear(Color.white, Hex("#CFE0FF")), Hex("#3B5488"), 2.5f));
        // Each feather has its right tip at (34, 30), the point it is turned about: length 30 puts
        // the centre at x = 19, spanning 4 to 34 before the turn. The gold stud covers the place
        // where the tips meet.
        s.Circle(34, 30, 5, Lit(Palette.Gold), Brass, 2);
    }

    private static void Bolt(SpriteDefinition s)
    {
        var yellow = Hex("#FFD23F");
        var edge = Hex("#7A4A0A");
        // One outline as x, y pairs, used for both the shadow and the face so that they always
        // match.
        float[] bolt = { 36, 3, 12, 36, 29, 36, 22, 61, 52, 24, 35, 24, 44, 3 };
        s.Circle(32, 32, 30, Paint.Radial(32, 32, 30, (0f, yellow.WithAlpha(0.6f)), (1f, yellow.WithAlpha(0f))));
        // Restore undoes the shift before the face is drawn; without it the face would land on its
        // own shadow.
        s.Save().Translate(1, 3).Polygon(bolt, Hex("#E0901A"), edge, Pen).Restore();
        s.Polygon(bolt, Paint.Linear(Hex("#FFF3A0"), yellow), edge, Pen);
        s.Polygon(new[] { 36f, 7, 18, 32, 25, 32, 39, 8 }, Color.white.WithAlpha(0.6f));
        s.Star(12, 14, 4, 7, 2, Color.white);
        s.Star(53, 46, 4, 6, 1.8f, Color.white);
    }

    private static void Ruler(SpriteDefinition s)
    {
        var wood = Hex("#FFC24A");
        var edge = Hex("#7A4A0A");
        s.Save().Rotate(-30, 30, 40);
        s.RoundRect(2, 31, 56, 16, 3, Paint.Linear(Palette.Lighter(wood, 0.3f), wood), edge, Pen);
        // Seven marks 7.5 apart, from x = 8 to 53, alternate between long (to y = 41) and short
        // (to 37), with a long one at both ends.
        for (int i = 0; i < 7; i++) s.Line(8 + i * 7.5f, 33, 8 + i * 7.5f, i % 2 == 0 ? 41 : 37, 2, edge);
        // Ends the tilt here so that the flag and its pole stand upright.
        s.Restore();
        // A flag at the far end, where the longer dash ends.
        s.Line(50, 6, 50, 34, 3.5f, Dark);
        s.Path(p => p.MoveTo(51, 7).QuadTo(57, 5, 62, 9).LineTo(62, 20).QuadTo(57, 17, 51, 20).Close(),
            Lit(Palette.Hp, 0.3f), Edge(Palette.Hp), 2.5f);
        s.Circle(50, 6, 3, Palette.Gold, Brass, 1.5f);
    }
}
