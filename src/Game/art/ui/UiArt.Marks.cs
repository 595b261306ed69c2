/*
 * Draws the new-record badge, the rating star and the notice dot as vector sprite definitions,
 * which Marks() builds one at a time as it is walked. The badge sets its word from the polygons in
 * NewLetters, flat lists of x, y pairs, and places them with nested transforms. Each Save there
 * needs its Restore, or later shapes would be drawn scaled, shifted or tilted.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>Attention marks: the new-record burst, the rating star and the red notice dot.</summary>
public static partial class UiArt
{
    public const string NewRecord = "UI_NewRecord";
    public const string Star = "UI_Star";
    public const string Notice = "UI_Notice";

    private static IEnumerable<SpriteDefinition> Marks()
    {
        yield return MakeNewRecord();
        yield return MakeStar();
        yield return MakeNotice();
    }

    // Block letters N, E, W and "!" on a 30-unit-high grid, 95 units wide with their gaps.
    private static readonly float[][] NewLetters =
    {
        new[] { 0f, 30, 0, 0, 8, 0, 16, 15, 16, 0, 24, 0, 24, 30, 16, 30, 8, 15, 8, 30 },
        new[] { 27f, 0, 47, 0, 47, 7, 35, 7, 35, 11.5f, 45, 11.5f, 45, 18.5f, 35, 18.5f, 35, 23, 47, 23, 47, 30, 27, 30 },
        new[] { 50f, 0, 58, 0, 60.5f, 16, 64, 0, 70, 0, 73.5f, 16, 76, 0, 84, 0, 78, 30, 70.5f, 30, 67, 14, 63.5f, 30, 56, 30 },
        new[] { 87f, 0, 95, 0, 93.5f, 20, 88.5f, 20 },
        new[] { 87.5f, 23, 94.5f, 23, 94.5f, 30, 87.5f, 30 },
    };

    private static SpriteDefinition MakeNewRecord()
    {
        var s = new SpriteDefinition(NewRecord, 150, 90);
        var goldEdge = Hex("#8A5A12");
        var red = Hex("#EE3B47");
        var redEdge = Hex("#6E1420");
        // A wide gold burst with a paler inner burst, then a tilted red plate carrying the word.
        s.Save().Scale(1.58f, 1, 75, 45);
        // The stretch about x 75 widens the 42.5 radius to about 67, so the burst spans roughly x
        // 8 to 142 while its height stays 85.
        s.Star(75, 45, 14, 42.5f, 34, Paint.Linear(Hex("#FFE27A"), Hex("#F2A81F")), goldEdge, 2.5f);
        s.Star(75, 45, 14, 34, 28, Hex("#FFF1B0").WithAlpha(0.6f));
        s.Restore();
        s.Save().Rotate(-8, 75, 45);
        s.RoundRect(16, 27, 118, 40, 12, Palette.Darker(red, 0.35f), redEdge, 3);
        s.RoundRect(16, 23, 118, 40, 12, Paint.Linear(Hex("#FF6B72"), red), redEdge, 3);
        s.RoundRect(24, 27, 102, 8, 4, Color.white.WithAlpha(0.3f));
        // Scaled by 1.08, the 95-unit word is 102.6 wide and runs from x 23.5 to about 126, near
        // the middle of the plate. The Restore after the letters undoes this together with the
        // tilt.
        s.Translate(23.5f, 27.5f).Scale(1.08f, 1.08f);
        s.Save().Translate(0, 2.5f);
        // The dark copies are finished before any light letter is drawn. The letters stand only 3
        // units apart, so drawing them in pairs would let one letter's dark edge run over its
        // neighbour's face.
        foreach (var letter in NewLetters) s.Polygon(letter, redEdge, redEdge, 3);
        s.Restore();
        foreach (var letter in NewLetters) s.Polygon(letter, Paint.Linear(Color.white, Hex("#FFF1B0")), redEdge, 2.5f);
        s.Restore();
        // Sparkles at two tips.
        s.Star(14, 14, 4, 9, 2.5f, Color.white);
        // The transforms are undone by now, so the sparkles use plain sprite coordinates and do
        // not tilt with the plate.
        s.Star(136, 74, 4, 7, 2, Color.white);
        return s;
    }

    private static SpriteDefinition MakeStar()
    {
        var s = new SpriteDefinition(Star, 48, 48);
        var edge = Hex("#8A5A12");
        s.Star(24, 27.5f, 5, 22, 11, Palette.Darker(Palette.Gold, 0.25f), edge, 3);
        // The same star 2 units higher than the dark one, which leaves a thin lip below.
        s.Star(24, 25.5f, 5, 22, 11, Paint.Linear(Hex("#FFEC9A"), Hex("#FFB820")), edge, 3);
        s.Star(24, 26.5f, 5, 12, 6, Hex("#FFF3C2").WithAlpha(0.75f));
        Glint(s, 17, 17, 5, 3.5f, 0.9f);
        return s;
    }

    private static SpriteDefinition MakeNotice()
    {
        var s = new SpriteDefinition(Notice, 32, 32);
        var red = Hex("#EE3B47");
        s.Circle(16, 16, 14, Lit(red, 0.3f), Color.white, 3);
        // A thin dark rim outside the white ring: its 15.5 radius plus half the 1-unit pen comes
        // to 16, the full half-width of the sprite.
        s.Circle(16, 16, 15.5f, null, Edge(red), 1);
        s.RoundRect(13.5f, 6.5f, 5, 12.5f, 2.5f, Color.white);
        s.Circle(16, 23.5f, 2.8f, Color.white);
        return s;
    }
}
