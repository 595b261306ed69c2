using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The haunted city's shared ghost look: moonlit cyan-white bodies shaded with mist violet, hollow glowing eyes.</summary>
internal static class GhostLook
{
    public static readonly Color Ecto = Hex("#DDF7FF");
    public static readonly Color Shade = Hex("#8A7FC0");
    public static readonly Color Line = Hex("#2A1F55");
    public static readonly Color Glow = Hex("#7DF9FF");

    public static Paint Body => Paint.Linear(45, (0f, Color.white), (0.5f, Ecto.WithAlpha(0.96f)), (1f, Shade.WithAlpha(0.9f)));

    /// <summary>A ghost's round-topped body ending in a wavy tail that curls back (right).</summary>
    public static void Sheet(SpriteDefinition s, float cx, float top, float halfWidth, float bottom)
    {
        float w = halfWidth;
        s.Path(p => p.MoveTo(cx - w, top + w).CubicTo(cx - w, top - w * 0.3f, cx + w, top - w * 0.3f, cx + w, top + w)
            .CubicTo(cx + w, bottom - 20, cx + w + 10, bottom - 8, cx + w + 16, bottom)
            .CubicTo(cx + w * 0.6f, bottom - 2, cx + w * 0.4f, bottom - 10, cx + w * 0.1f, bottom - 4)
            .CubicTo(cx - w * 0.2f, bottom - 14, cx - w * 0.5f, bottom - 6, cx - w * 0.7f, bottom - 12)
            .CubicTo(cx - w, bottom - 20, cx - w, bottom - 40, cx - w, top + w).Close(), Body, Line, Pen);
        MonsterArtKit.Glint(s, cx - w * 0.45f, top + w * 0.45f, w * 0.3f, w * 0.22f, 0.9f);
    }

    /// <summary>Two hollow eyes with glowing pupils looking left.</summary>
    public static void Eyes(SpriteDefinition s, float x, float y, float r, float gap)
    {
        foreach (var ex in new[] { x, x + gap })
        {
            s.Ellipse(ex, y, r, r * 1.25f, Hex("#1B1537"));
            MonsterArtKit.Glow(s, ex - r * 0.25f, y, r * 0.9f, Glow, 0.7f);
            s.Circle(ex - r * 0.3f, y, r * 0.38f, Color.white);
        }
    }
}
