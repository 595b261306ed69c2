using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The greyed form of a picture, for what the player has not got yet: every step of the colour drawing painted again
/// with its colours turned into a dark, cool grey and its outlines into a faint lighter one. The shape stays the
/// same step for step, so the silhouette always matches the picture it stands for.
/// </summary>
internal static class GreyForm
{
    private const float WidestOutline = 6f;

    public static SpriteDefinition Of(SpriteDefinition colour, string name)
    {
        var grey = new SpriteDefinition(name, colour.Width, colour.Height) { Pivot = colour.Pivot, Border = colour.Border };
        foreach (var step in colour.Steps)
        {
            grey.Save();
            Place(grey, step.Transform);
            // A wide stroke is a piece of the figure drawn as a line (a tail, a collar), so it greys as a fill does.
            var outline = step.Fill == null && step.StrokeWidth > WidestOutline ? Fill : (Func<Color, Color>)Outline;
            grey.Shape(step.Shape, Tone(step.Fill, Fill), Tone(step.Stroke, outline), step.StrokeWidth);
            grey.Restore();
        }
        return grey;
    }

    /// <summary>A fill's grey: dark, lightened a little by its brightness, so faces and bellies still read softly.</summary>
    public static Color Fill(Color c)
    {
        float v = 0.2f + 0.17f * Luma(c);
        // Glows and shines stay fainter than the solid figure.
        float a = c.a < 1f ? c.a * 0.55f : 1f;
        return new Color(v * 0.96f, v * 0.95f, v * 1.04f, a);
    }

    /// <summary>An outline's grey: lighter than any fill, so the shape's edge shows faintly on a dark ground too.</summary>
    public static Color Outline(Color c) => new(0.47f, 0.46f, 0.51f, c.a * 0.85f);

    private static float Luma(Color c) => 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;

    private static Paint? Tone(Paint? paint, Func<Color, Color> tone) => paint switch
    {
        null => null,
        SolidPaint solid => tone(solid.Color),
        LinearGradient { AngleDegrees: { } angle } g => Paint.Linear(angle, Stops(g, tone)),
        LinearGradient g => Paint.Linear(g.From, g.To, Stops(g, tone)),
        RadialGradient { Center: { } c } g => Paint.Radial(c.X, c.Y, g.Radius, Stops(g, tone)),
        RadialGradient g => Paint.Radial(Stops(g, tone)),
        _ => paint,
    };

    private static GradientStop[] Stops(Gradient g, Func<Color, Color> tone) =>
        g.Stops.Select(stop => new GradientStop(stop.Offset, tone(stop.Color))).ToArray();

    /// <summary>
    /// Sets the sprite's transform to m with the moves a sprite offers: any 2D affine map is a turn, a stretch along
    /// the axes (possibly mirrored) and a second turn, then a shift.
    /// </summary>
    internal static void Place(SpriteDefinition s, Matrix3x2 m)
    {
        if (m.IsIdentity) return;
        // The 2x2 map acting on column vectors is the transpose of the row-vector matrix.
        float a = m.M11, b = m.M21, c = m.M12, d = m.M22;
        float e = (a + d) / 2, f = (a - d) / 2, g = (c + b) / 2, h = (c - b) / 2;
        float q = MathF.Sqrt(e * e + h * h), r = MathF.Sqrt(f * f + g * g);
        float a1 = MathF.Atan2(g, f), a2 = MathF.Atan2(h, e);
        float before = (a2 - a1) / 2, after = (a2 + a1) / 2;
        const float degrees = 180f / MathF.PI;
        // What is set last acts first on the shapes.
        s.Translate(m.M31, m.M32).Rotate(after * degrees).Scale(q + r, q - r).Rotate(before * degrees);
    }
}
