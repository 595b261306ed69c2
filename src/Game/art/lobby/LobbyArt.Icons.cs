/*
 * Draws the lobby's small symbols as vector sprites. Sprites() enumerates Icons(), which runs one
 * maker per symbol, and each maker returns a new definition registered under a name that other
 * code can look up. Shapes are painted in call order, so later ones cover earlier ones and
 * reordering calls changes the picture. The three title icons start from the shared AppTile and
 * draw their own motif on top.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The lobby's own symbols: the menu, the maps tab, music and sound, and the studio's other titles.</summary>
public static partial class LobbyArt
{
    public const string MenuIcon = "Lobby_MenuIcon";
    public const string MapIcon = "Lobby_MapIcon";
    public const string Music = "Lobby_Music";
    public const string Sound = "Lobby_Sound";
    /// <summary>
    /// Kept in step by hand with the title makers yielded in Icons(), which use indices 0 to 2.
    /// </summary>
    public const int OtherTitleCount = 3;

    /// <summary>
    /// The brown of the panel borders, not the near-black Palette.Ink.
    /// </summary>
    private static readonly Color Ink = Palette.PanelBorder;

    /// <summary>The store icon of another title of the studio, by its place on the exit popup.</summary>
    public static string OtherTitle(int index) => "Lobby_OtherTitle_" + index;

    /// <summary>
    /// Lazy: a maker runs only when the caller reaches its yield, and enumerating again builds new
    /// definitions.
    /// </summary>
    private static IEnumerable<SpriteDefinition> Icons()
    {
        yield return MakeMenuIcon();
        yield return MakeMapIcon();
        yield return MakeMusic();
        yield return MakeSound();
        yield return MakeRocketTitle();
        yield return MakePuzzleTitle();
        yield return MakeFishTitle();
    }

    private static SpriteDefinition MakeMenuIcon()
    {
        var s = new SpriteDefinition(MenuIcon, 56, 56);
        // Bars start at y 10, 24 and 38, leaving gaps of 6. Radius 4 is half the height, which
        // rounds the ends fully.
        for (int i = 0; i < 3; i++) s.RoundRect(8, 10 + i * 14, 40, 8, 4, Ink);
        return s;
    }

    /// <summary>A folded map with a route and a red pin.</summary>
    private static SpriteDefinition MakeMapIcon()
    {
        var s = new SpriteDefinition(MapIcon, 64, 64);
        var paper = Hex("#F6E6BE");
        var edge = Hex("#5A3A1A");
        // x, y pairs around the sheet. The top and bottom edges change direction at x 22 and 42,
        // which are the folds.
        float[] sheet = { 6, 14, 22, 8, 42, 14, 58, 8, 58, 52, 42, 58, 22, 52, 6, 58 };
        s.Polygon(sheet, paper, edge, 3);
        // Darkens the middle panel between the folds so the sheet looks creased.
        s.Polygon(new[] { 22f, 8, 42, 14, 42, 58, 22, 52 }, Palette.Darker(paper, 0.1f));
        // The panel has just covered part of the outline, so it is drawn again without a fill.
        s.Polygon(sheet, null, edge, 3);
        // The route ends at (44, 28), under the pin's head, which is drawn next and hides the
        // line's end.
        s.Polyline(Pts(12, 46, 22, 36, 32, 42, 44, 28), 3, Hex("#3FA9F5"));
        s.Circle(46, 22, 9, Hex("#E8414B"), edge, 2.5f);
        s.Circle(46, 22, 3.5f, Color.white);
        // The point overlaps the lower part of the head, hiding the outline between them. It
        // starts at y 27, below the white dot, which ends at 25.5.
        s.Polygon(new[] { 40f, 27, 52, 27, 46, 38 }, Hex("#E8414B"), edge, 2);
        return s;
    }

    private static SpriteDefinition MakeMusic()
    {
        var s = new SpriteDefinition(Music, 64, 64);
        var blue = Palette.Exp;
        var edge = Edge(blue);
        // The same points twice: 6 wide in the edge colour, then 3 wide in blue, leaving a 1.5 rim
        // on each side.
        s.Polyline(Pts(24, 46, 24, 12, 50, 6, 50, 40), 6, edge);
        s.Polyline(Pts(24, 46, 24, 12, 50, 6, 50, 40), 3, blue);
        // The note heads come after the stems to cover their lower ends.
        s.Ellipse(18, 47, 10, 8, Lit(blue), edge, 3);
        s.Ellipse(44, 41, 10, 8, Lit(blue), edge, 3);
        return s;
    }

    private static SpriteDefinition MakeSound()
    {
        var s = new SpriteDefinition(Sound, 64, 64);
        var orange = Hex("#FF9A2E");
        var edge = Edge(orange);
        s.Polygon(new[] { 8f, 24, 20, 24, 34, 10, 34, 54, 20, 40, 8, 40 }, Lit(orange), edge, 3);
        // Both waves share the centre of the cone's mouth, (34, 32), so they stay concentric.
        s.Arc(34, 32, 12, -45, 45, 4, edge);
        s.Arc(34, 32, 22, -45, 45, 4, edge);
        return s;
    }

    /// <summary>
    /// Returns a tile with its background and shine already painted. Callers add their motif
    /// afterwards, so it lies over both.
    /// </summary>
    private static SpriteDefinition AppTile(string name, Color c)
    {
        var s = new SpriteDefinition(name, 64, 64);
        s.RoundRect(4, 4, 56, 56, 14, Paint.Linear(Palette.Lighter(c, 0.25f), Palette.Darker(c, 0.1f)), Edge(c), 3);
        s.RoundRect(10, 8, 44, 12, 6, Color.white.WithAlpha(0.3f));
        return s;
    }

    private static SpriteDefinition MakeRocketTitle()
    {
        var s = AppTile(OtherTitle(0), Hex("#3C6FD8"));
        var edge = Hex("#1C2A55");
        // Painted before the hull, which together with the left fin covers most of it.
        s.Polygon(new[] { 22f, 46, 26, 38, 30, 46 }, Hex("#FF9A2E"));
        s.Path(p => p.MoveTo(32, 12).CubicTo(44, 20, 44, 36, 40, 44).LineTo(24, 44).CubicTo(20, 36, 20, 20, 32, 12).Close(),
            Paint.Linear(Color.white, Hex("#D5DCEB")), edge, 2.5f);
        s.Circle(32, 26, 5, Hex("#3FA9F5"), edge, 2);
        // The fins mirror each other about the hull's axis at x 32: 24 pairs with 40, and 16 with
        // 48.
        s.Polygon(new[] { 24f, 36, 16, 46, 24, 46 }, Hex("#E8414B"), edge, 2);
        s.Polygon(new[] { 40f, 36, 48, 46, 40, 46 }, Hex("#E8414B"), edge, 2);
        s.Polygon(new[] { 28f, 46, 32, 56, 36, 46 }, Hex("#FFCF3F"));
        return s;
    }

    private static SpriteDefinition MakePuzzleTitle()
    {
        var s = AppTile(OtherTitle(1), Hex("#4FB04A"));
        var edge = Hex("#1E4A1C");
        Color[] blocks = { Hex("#FFCF3F"), Hex("#E8414B"), Hex("#3FA9F5"), Hex("#C04BFF") };
        // i % 2 picks the column and i / 2 the row, in steps of 17 for 15-wide blocks. Block 3
        // lands at (33, 33) and ends at 48, leaving the same margin of 16 on both sides.
        for (int i = 0; i < 4; i++)
            s.RoundRect(16 + i % 2 * 17, 16 + i / 2 * 17, 15, 15, 3, Lit(blocks[i], 0.3f), edge, 2);
        return s;
    }

    private static SpriteDefinition MakeFishTitle()
    {
        var s = AppTile(OtherTitle(2), Hex("#FF8A3D"));
        var edge = Hex("#5A2A0E");
        s.Path(p => p.MoveTo(12, 32).CubicTo(20, 18, 40, 18, 46, 32).CubicTo(40, 46, 20, 46, 12, 32).Close(),
            Paint.Linear(Hex("#BFE8FF"), Hex("#5DB8F0")), edge, 2.5f);
        // The tail's tip at x 44 reaches 2 into the body, which ends at 46, so the two join
        // without a gap.
        s.Polygon(new[] { 44f, 32, 56, 22, 56, 42 }, Hex("#5DB8F0"), edge, 2.5f);
        s.Circle(22, 30, 3, edge);
        s.Circle(30, 14, 3, Color.white.WithAlpha(0.8f));
        s.Circle(36, 10, 2, Color.white.WithAlpha(0.8f));
        return s;
    }
}
