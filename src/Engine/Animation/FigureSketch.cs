using System.Numerics;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Engine.Animation;

/// <summary>
/// Draws a posed figure into a sprite as plain vector steps, so a still picture (a help page, a card) can show the very
/// rig the game animates. It is done once when the picture is defined; nothing of it runs per frame.
/// </summary>
/// <remarks>
/// Each shown part includes its own sprite's steps at the part's posed place, in the figure's draw order. Opacity is
/// all or nothing: a part faded out is left out, a part half faded is drawn whole (steps cannot be faded).
/// </remarks>
public static class FigureSketch
{
    private const float Deg = 180f / MathF.PI;

    /// <summary>
    /// Includes the figure posed by a clip (null: the rest pose) at a normalised time, its origin at (x, y) of the
    /// sprite's box and one figure unit drawn as <paramref name="scale"/> units; <paramref name="spriteOf"/> gives
    /// the definition behind each of the figure's sprite names.
    /// </summary>
    public static SpriteDefinition IncludeFigure(this SpriteDefinition target, FigureDefinition figure,
        Func<string, SpriteDefinition> spriteOf, float x, float y, float scale = 1f, FigureClip? clip = null,
        double normalizedTime = 0.0, bool loop = false)
    {
        var pose = new FigurePose(figure);
        // The figure is y up, the sprite's box y down.
        var root = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(x, y);
        pose.Evaluate(clip, normalizedTime, loop, root);
        foreach (int part in figure._drawOrder)
        {
            int slot = pose.GetSpriteSlot(part);
            if (slot < 0 || pose.GetAlpha(part) <= 0f) continue;
            var sprite = spriteOf(figure.SpriteNames[slot]);
            target.Save();
            Apply(target, BoxToLocal(sprite) * pose.GetWorldMatrix(part));
            target.Include(sprite);
            target.Restore();
        }
        return target;
    }

    /// <summary>From a sprite's box (top-left origin, y down) to its local units (pivot at the origin, y up).</summary>
    private static Matrix3x2 BoxToLocal(SpriteDefinition sprite) =>
        Matrix3x2.CreateTranslation(-sprite.Pivot.X * sprite.Width, -(1f - sprite.Pivot.Y) * sprite.Height)
        * Matrix3x2.CreateScale(1f, -1f);

    /// <summary>
    /// Applies an affine matrix with the sprite's own moves: a translation, then a turn, a scale and a turn (any 2 x 2
    /// matrix splits so, which keeps a squashed parent's turned child right).
    /// </summary>
    private static void Apply(SpriteDefinition s, in Matrix3x2 m)
    {
        // As acting on column vectors: [a b; c d].
        float a = m.M11, b = m.M21, c = m.M12, d = m.M22;
        float e = (a + d) / 2, f = (a - d) / 2, g = (c + b) / 2, h = (c - b) / 2;
        float q = MathF.Sqrt(e * e + h * h), r = MathF.Sqrt(f * f + g * g);
        float a1 = MathF.Atan2(g, f), a2 = MathF.Atan2(h, e);
        float before = (a2 - a1) / 2, after = (a2 + a1) / 2;
        s.Translate(m.M31, m.M32).Rotate(after * Deg).Scale(q + r, q - r).Rotate(before * Deg);
    }
}
