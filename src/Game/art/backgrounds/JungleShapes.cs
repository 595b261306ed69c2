using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>The volcanic jungle's plants, shared by the run's scenery layers and the lobby's map picture.</summary>
internal static class JungleShapes
{
    public static void Palm(SpriteDefinition s, float x, float ground, float k, Color c)
    {
        float tx = x + 20 * k, ty = ground - 120 * k;
        s.Path(p => p.MoveTo(x - 6 * k, ground).QuadTo(x + 2 * k, ground - 60 * k, tx - 4 * k, ty)
            .LineTo(tx + 4 * k, ty).QuadTo(x + 12 * k, ground - 60 * k, x + 6 * k, ground).Close(), c);
        // Fronds arch up from the crown and droop at their tips.
        foreach (float a in new[] { -170f, -135f, -100f, -75f, -40f, -5f })
        {
            float r = a * MathF.PI / 180, len = 62 * k;
            float dx = MathF.Cos(r) * len, dy = MathF.Sin(r) * len * 0.5f;
            float tipX = tx + dx, tipY = ty + dy + len * 0.45f;
            s.Path(p => p.MoveTo(tx, ty).QuadTo(tx + dx * 0.5f, ty + dy - len * 0.3f, tipX, tipY)
                .QuadTo(tx + dx * 0.55f, ty + dy - len * 0.05f, tx, ty + 6 * k).Close(), c);
        }
    }

    public static void Fern(SpriteDefinition s, float x, float ground, float k, Color dark, Color light)
    {
        foreach (var (a, len, c) in new[] { (-160f, 90f, dark), (-20f, 90f, dark), (-125f, 110f, light), (-55f, 110f, light), (-90f, 120f, dark) })
            s.Rotated(a, x, ground, d => Frond(d, x, ground, len * k, c));
    }

    /// <summary>A frond pointing along +x from (x, y): a stem with leaflets that shrink towards the tip.</summary>
    public static void Frond(SpriteDefinition s, float x, float y, float len, Color c)
    {
        s.Line(x, y, x + len, y, MathF.Max(2, len / 30), Palette.Darker(c, 0.2f));
        for (int i = 1; i <= 6; i++)
        {
            float t = i / 7f, px = x + len * t, leaf = len * 0.34f * (1.15f - t);
            foreach (float side in new[] { -1f, 1f })
                s.Rotated(side * 50, px, y, d => d.Ellipse(px + leaf * 0.5f, y, leaf * 0.55f, leaf * 0.2f, c));
        }
        s.Ellipse(x + len, y, len * 0.08f, len * 0.04f, c);
    }
}
