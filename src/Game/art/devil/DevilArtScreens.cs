using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// What the curses put over the screen: the scroll (singed parchment between two dark rods with gold caps and red
/// tassels), the blinding fog (its soft edge, its body, curls of smoke and eyes glowing in the dark), and the notice of
/// reversed controls (a dark plate with two swapped arrows).
/// </summary>
internal static class DevilArtScreens
{
    private static readonly Color Parchment = Hex("#F3E2B8"), Singe = Hex("#8C5A2E"), Wood = Hex("#3A1A14");
    public static readonly Color Fog = Hex("#0E0309");

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return Paper();
        yield return Rod();
        yield return Solid(DevilArt.BlindFill, Fog);
        yield return FogEdge();
        yield return FogCurl();
        yield return Eyes();
        yield return NoticePlate();
        yield return ReverseIcon();
    }

    /// <summary>Parchment that stretches sideways: its singed ends are the slice borders, its middle a plain band.</summary>
    private static SpriteDefinition Paper()
    {
        var s = new SpriteDefinition(DevilArt.ScrollPaper, 120, 96) { Border = new Vector4(30, 0, 30, 0) };
        var fill = Paint.Linear(90, (0f, Palette.Darker(Parchment, 0.1f)), (0.2f, Parchment), (0.8f, Parchment), (1f, Palette.Darker(Parchment, 0.15f)));
        s.Rect(0, 8, 120, 80, fill);
        s.Rect(0, 6, 120, 4, Singe);
        s.Rect(0, 86, 120, 4, Singe);
        s.Rect(0, 14, 120, 2, Palette.DevilBottom.WithAlpha(0.6f));
        s.Rect(0, 80, 120, 2, Palette.DevilBottom.WithAlpha(0.6f));
        // Burnt edges at both ends, dark and ragged.
        s.Polygon([0, 8, 10, 8, 6, 24, 12, 40, 5, 56, 11, 72, 6, 88, 0, 88], Palette.Darker(Singe, 0.2f).WithAlpha(0.55f));
        s.Polygon([120, 8, 110, 8, 114, 24, 108, 40, 115, 56, 109, 72, 114, 88, 120, 88], Palette.Darker(Singe, 0.2f).WithAlpha(0.55f));
        return s;
    }

    private static SpriteDefinition Rod()
    {
        var s = new SpriteDefinition(DevilArt.ScrollRod, 40, 136);
        s.Translate(20, 68);
        var edge = Palette.Darker(Wood, 0.6f);
        s.RoundRect(-12, -56, 24, 112, 10, Paint.Linear(0, (0f, Palette.Darker(Wood, 0.2f)), (0.4f, Palette.Lighter(Wood, 0.35f)), (1f, Palette.Darker(Wood, 0.3f))), edge, 3);
        var gold = Palette.Gold;
        foreach (float y in new[] { -62f, 62f })
        {
            s.RoundRect(-16, y - 7, 32, 14, 6, Paint.Linear(Palette.Lighter(gold, 0.3f), Palette.Darker(gold, 0.15f)), Palette.Darker(gold, 0.55f), 2.5f);
            s.Circle(0, y, 3, Palette.DevilGlow);
        }
        // A red tassel hanging from the lower cap.
        s.Line(0, 62, 0, 66, 2, Palette.DevilBottom);
        return s;
    }

    private static SpriteDefinition Solid(string name, Color c)
    {
        var s = new SpriteDefinition(name, 8, 8);
        s.Rect(0, 0, 8, 8, c);
        return s;
    }

    /// <summary>The edge of the fog: clear on the left, thick on the right, stretched up the whole screen.</summary>
    private static SpriteDefinition FogEdge()
    {
        var s = new SpriteDefinition(DevilArt.BlindEdge, 256, 8);
        s.Rect(0, 0, 256, 8, Paint.Linear(0, (0f, Fog.WithAlpha(0f)), (0.45f, Fog.WithAlpha(0.6f)), (1f, Fog)));
        return s;
    }

    private static SpriteDefinition FogCurl()
    {
        var s = new SpriteDefinition(DevilArt.BlindCurl, 220, 220);
        s.Translate(110, 110);
        s.Circle(0, 0, 108, Paint.Radial((0f, Fog.WithAlpha(0.95f)), (0.55f, Fog.WithAlpha(0.75f)), (1f, Fog.WithAlpha(0f))));
        var swirl = Hex("#2B0A1E");
        s.Circle(-20, -26, 44, Paint.Radial((0f, swirl.WithAlpha(0.5f)), (1f, swirl.WithAlpha(0f))));
        s.Circle(26, 22, 34, Paint.Radial((0f, swirl.WithAlpha(0.4f)), (1f, swirl.WithAlpha(0f))));
        return s;
    }

    private static SpriteDefinition Eyes()
    {
        var s = new SpriteDefinition(DevilArt.BlindEyes, 80, 36);
        s.Translate(40, 18);
        foreach (float x in new[] { -16f, 16f })
        {
            Glow(s, x, 0, 16, Palette.DevilGlow, 0.5f);
            s.Polygon([x - 10, 1, x - 2, -5, x + 10, -1, x + 2, 4], Hex("#FF6A80"));
            s.Ellipse(x, -0.5f, 1.4f, 3.2f, Fog);
        }
        return s;
    }

    private static SpriteDefinition NoticePlate()
    {
        var s = new SpriteDefinition(DevilArt.NoticePlate, 120, 72) { Border = new Vector4(30, 30, 30, 30) };
        s.RoundRect(3, 3, 114, 66, 24, Paint.Linear(Palette.DevilBottom, Palette.DevilTop), Palette.DevilGlow, 4);
        s.RoundRect(9, 9, 102, 54, 18, null, Palette.DevilGlow.WithAlpha(0.35f), 2);
        return s;
    }

    /// <summary>Two arrows, up and down, crossed over each other: what rises now sinks.</summary>
    private static SpriteDefinition ReverseIcon()
    {
        var s = new SpriteDefinition(DevilArt.ReverseIcon, 64, 64);
        s.Translate(32, 32);
        var edge = Palette.Ink;
        s.Circle(0, 0, 29, Palette.DevilTop, Palette.DevilGlow, 3);
        Arrow(s, -9, true, Hex("#FFE66B"), edge);
        Arrow(s, 9, false, Color.white, edge);
        return s;
    }

    private static void Arrow(SpriteDefinition s, float x, bool up, Color fill, Color edge)
    {
        float d = up ? -1 : 1;
        s.Polygon([x - 4, -14 * d, x + 4, -14 * d, x + 4, 4 * d, x + 10, 4 * d, x, 18 * d, x - 10, 4 * d, x - 4, 4 * d], fill, edge, 2);
    }
}
