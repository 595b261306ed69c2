/*
 * Draws the three element spirits through the PetPen handed in. Each is layered in much the same
 * way: a wide glow, the ground shadow, the body, then the gem, the eyes, the mouth, the blush and
 * a glint, so the face lies on top of the body. Embers and Droplets add loose specks for fire and
 * water and return at once when p.Detail is false; the thunder spirit tests the same flag inline.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.PetPen;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The elements: spirits of fire, water and thunder, each in a glow of its element with a gem of the grade set in
/// its brow.
/// </summary>
public static partial class PetArt
{
    private static void FireSpirit(PetPen p)
    {
        var outer = Hex("#FF5A1F");
        var edge = Hex("#7A1606");
        p.Glow(64, 72, 62, Hex("#FF8A2A"), 0.7f);
        p.Shadow(64, 121, 26);
        // Its flame trails back to the left, as it moves right.
        p.Path(b => b.MoveTo(66, 114).CubicTo(42, 116, 28, 100, 30, 80).CubicTo(31, 66, 24, 56, 16, 40)
            .CubicTo(30, 44, 38, 52, 42, 60).CubicTo(40, 42, 44, 24, 56, 6).CubicTo(60, 24, 70, 34, 76, 44)
            .CubicTo(80, 36, 86, 30, 94, 24).CubicTo(100, 44, 104, 62, 102, 82).CubicTo(100, 102, 86, 114, 66, 114).Close(),
            Paint.Linear(90, (0f, Hex("#FFB43A")), (0.5f, outer), (1f, Hex("#E8401A"))), edge);
        // A second, paler flame inside the first. It has no outline, so it reads as the hot core
        // and not as another shape.
        p.Path(b => b.MoveTo(66, 110).CubicTo(48, 110, 40, 98, 42, 84).CubicTo(44, 72, 52, 64, 54, 46)
            .CubicTo(62, 58, 72, 62, 78, 54).CubicTo(88, 66, 92, 76, 90, 88).CubicTo(88, 102, 80, 110, 66, 110).Close(),
            Paint.Linear(Hex("#FFE27A"), Hex("#FFB43A")));
        Embers(p);
        p.Charm(68, 62, 5.5f);
        // The eyes centre on x 71, right of the shadow's 64, and the right one is slightly
        // smaller, which turns the face the way the spirit moves. The other two spirits use nearly
        // the same offsets.
        p.Eye(62, 80, 6.5f).Eye(80, 79, 6);
        p.Smile(66, 78, 93, 4.5f);
        p.Blush(54, 91, 5).Blush(88, 89, 4.5f);
        p.Glint(44, 66, 5, 9, 0.5f);
    }

    private static void WaterSpirit(PetPen p)
    {
        var water = Hex("#3FA9F5");
        var edge = Hex("#0E3A6E");
        p.Glow(64, 72, 62, Hex("#5FD0FF"), 0.65f);
        p.Shadow(64, 121, 26);
        // A drop whose tip curls over like a wave.
        p.Path(b => b.MoveTo(58, 16).CubicTo(72, 30, 102, 52, 102, 80).CubicTo(102, 102, 86, 116, 64, 116)
            .CubicTo(42, 116, 26, 102, 26, 80).CubicTo(26, 58, 42, 44, 48, 30).CubicTo(50, 24, 44, 18, 36, 20)
            .CubicTo(40, 10, 52, 8, 58, 16).Close(), Paint.Linear(90, (0f, Hex("#9BE0FF")), (0.55f, water), (1f, Hex("#2A78D8"))), edge);
        p.Path(b => b.MoveTo(40, 76).CubicTo(40, 62, 48, 52, 56, 46), null, Color.white.WithAlpha(0.8f), 1.6f);
        p.Path(b => b.MoveTo(32, 100).QuadTo(48, 92, 64, 100).QuadTo(80, 108, 98, 98), null, Hex("#D8F4FF").WithAlpha(0.8f), 1.2f);
        p.Charm(66, 60, 5.5f);
        p.Eye(60, 78, 6.5f).Eye(78, 77, 6);
        p.Path(b => b.MoveTo(64, 90).QuadTo(70, 98, 76, 90).Close(), Hex("#1E4A8A"), Ink, 0.6f);
        p.Blush(52, 89, 5).Blush(86, 87, 4.5f);
        p.Glint(40, 64, 5, 8, 0.8f);
        Droplets(p);
    }

    private static void ThunderSpirit(PetPen p)
    {
        var yellow = Hex("#FFE04A");
        var edge = Hex("#6A4A00");
        var spark = Hex("#7FE8FF");
        p.Glow(64, 66, 62, Hex("#FFF08A"), 0.75f);
        p.Shadow(64, 121, 24);
        // A zigzag bolt of a tail.
        p.Polygon([40, 70, 16, 62, 28, 80, 6, 84, 34, 96, 30, 86, 44, 86], Lit(yellow), edge);
        // A crackling puff of a body under its own little storm cloud.
        p.S.Star(66, 72, 14, 37, 30, Paint.Radial((0f, Hex("#FFFBD0")), (0.6f, yellow), (1f, Hex("#F5B800"))), edge, p.W);
        var storm = Hex("#6E7398");
        foreach (var (x, y, r) in new[] { (50f, 30f, 12f), (66f, 22f, 15f), (84f, 28f, 12f) })
            p.Circle(x, y, r, Side(storm, 0.25f), Hex("#23253C"));
        // Fills in the cloud's base without a stroke, covering the puffs' outlines where they
        // cross inside the cloud. The line after it restores the edge along the bottom, so the two
        // belong together and must follow the puffs.
        p.RoundRect(40, 26, 54, 16, 8, Side(storm, 0.25f));
        p.Line(1, Hex("#23253C"), 42, 41, 92, 41);
        p.Polygon([92, 36, 104, 36, 98, 46, 106, 46, 92, 62, 96, 50, 90, 50], Lit(yellow), edge, 0.8f);
        if (p.Detail)
        {
            p.Line(0.6f, spark, 22, 48, 28, 54, 24, 58, 30, 64);
            p.Line(0.6f, spark, 108, 84, 102, 90, 108, 94, 102, 100);
            p.Sparkle(110, 40, 5, spark).Sparkle(20, 108, 4, spark);
        }
        p.Charm(66, 52, 5.5f);
        p.Eye(60, 70, 6.5f).Eye(78, 69, 6);
        p.Path(b => b.MoveTo(62, 82).QuadTo(70, 92, 78, 82).Close(), Hex("#8A3A10"), Ink, 0.6f);
        p.Blush(52, 80, 5).Blush(86, 78, 4.5f);
        p.Glint(58, 18, 8, 4, 0.5f);
    }

    /// <summary>Sparks rising off the fire spirit.</summary>
    private static void Embers(PetPen p)
    {
        if (!p.Detail) return;
        foreach (var (x, y, r) in new[] { (108f, 40f, 3.5f), (100f, 18f, 2.5f), (20f, 92f, 3f), (14f, 22f, 2.2f) })
            p.S.Circle(x, y, r, Paint.Radial((0f, Hex("#FFF2A0")), (1f, Hex("#FF7A1F"))));
    }

    /// <summary>Little drops flung off the water spirit.</summary>
    private static void Droplets(PetPen p)
    {
        if (!p.Detail) return;
        // Each entry is a position and a size r. For (108, 38, 4) the tip is at y 30.8 and the
        // sides reach x 104 and 112 at y 38.8. Those ends are 2r apart, so the arc of radius r
        // joins them with half a circle.
        foreach (var (x, y, r) in new[] { (108f, 38f, 4f), (112f, 58f, 2.8f), (18f, 96f, 3.2f) })
            p.S.Path(b => b.MoveTo(x, y - r * 1.8f).QuadTo(x + r, y - r * 0.2f, x + r, y + r * 0.2f).ArcTo(x - r, y + r * 0.2f, r)
                .QuadTo(x - r, y - r * 0.2f, x, y - r * 1.8f).Close(), Paint.Linear(Hex("#CFF2FF"), Hex("#3FA9F5")), Hex("#0E3A6E"), 1.2f);
    }
}
