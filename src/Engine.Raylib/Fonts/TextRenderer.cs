using System.Numerics;
using Pathbreaker.Engine.Raylib.Drawing;
using Raylib_cs;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// Draws lines of text from the glyph atlas, glyph by glyph with the metrics' advances (so combining marks stay on
/// their base). A character seen for the first time is queued and appears from the next frame; its room is kept at once.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    // The eight directions of the outline, unit length on the axes and the diagonals.
    internal static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    // Rims up to 16 texels wide are made; a wider outline (a tiny glyph with a thick outline) is drawn in copies.
    private const int MaxRimQuarters = 64;

    private readonly FontMetrics _metrics;
    private readonly GlyphAtlas _atlas;

    public TextRenderer(FontMetrics metrics, int emPixels)
    {
        _metrics = metrics;
        _atlas = new GlyphAtlas(metrics.Stack, emPixels);
    }

    public FontMetrics Metrics => _metrics;
    public GlyphAtlas Atlas => _atlas;

    /// <summary>Queues the glyphs a text needs, with the variants shaping may pick for it.</summary>
    public void Register(int codepoint)
    {
        if (codepoint is >= 0x0E00 and <= 0x0E7F)
        {
            // Thai shaping draws positional variants and splits sara am; have them all ready.
            for (int cp = 0xF700; cp <= 0xF71A; cp++) Request(cp);
            Request(ThaiShaper.SaraAa);
            Request(ThaiShaper.Nikhahit);
        }
        Request(codepoint);
    }

    /// <summary>Rasterises what was queued (and what is being prefetched, when asked to wait). Outside drawing only.</summary>
    public void Flush(bool waitForPrefetch = false) => _atlas.Flush(waitForPrefetch);

    public void Draw(ReadOnlySpan<char> text, in Matrix3x2 toPixels, float x, float y, float size, Color color,
        Color outline, float outlineWidth)
    {
        if (text.IsEmpty || size <= 0) return;
        if (outlineWidth > 0 && outline.a > 0) DrawOutline(text, toPixels, x, y, size, PremultipliedColor.From(outline), outlineWidth);
        if (color.a > 0) DrawRun(text, toPixels, x, y, size, PremultipliedColor.From(color));
        QuadEmitter.EndTexture();
    }

    private void DrawRun(ReadOnlySpan<char> text, in Matrix3x2 m, float x, float top, float size, PremultipliedColor color)
    {
        float em = _metrics.EmSize(size);
        float baseline = top - _metrics.BaselineFromTop(size);
        uint texture = _atlas.Texture.Id;
        float du = 1f / _atlas.Width, dv = 1f / _atlas.Height;
        float pen = x;
        foreach (int cp in new ShapedText(text))
        {
            var choice = _metrics.Choose(cp);
            if (choice.Font >= 0)
            {
                if (!Find(choice, ref texture, ref du, ref dv, out var box)) _atlas.Request(choice.Codepoint, choice.Font);
                else if (box.Visible && texture != 0) Glyph(texture, m, box, pen, baseline, em, du, dv, color);
            }
            pen += choice.Advance * em;
        }
    }

    /// <summary>
    /// The outline under a line: per glyph its rim, the glyph spread by the outline's width in one quad; a glyph
    /// whose rim is not made yet (it is asked for, and comes next frame) is drawn shifted eight times instead.
    /// </summary>
    private void DrawOutline(ReadOnlySpan<char> text, in Matrix3x2 m, float x, float top, float size,
        PremultipliedColor color, float width)
    {
        float em = _metrics.EmSize(size);
        float baseline = top - _metrics.BaselineFromTop(size);
        uint texture = _atlas.Texture.Id;
        float du = 1f / _atlas.Width, dv = 1f / _atlas.Height;
        var rims = _atlas.Rims;
        uint rimTexture = rims.Texture.Id;
        float rimDu = 1f / rims.Width, rimDv = 1f / rims.Height;
        float pen = x;
        foreach (int cp in new ShapedText(text))
        {
            var choice = _metrics.Choose(cp);
            if (choice.Font >= 0)
            {
                if (!Find(choice, ref texture, ref du, ref dv, out var box)) _atlas.Request(choice.Codepoint, choice.Font);
                else if (box.Visible && texture != 0)
                {
                    if (rimTexture != rims.Texture.Id)
                    {
                        rimTexture = rims.Texture.Id;
                        rimDu = 1f / rims.Width;
                        rimDv = 1f / rims.Height;
                    }
                    int quarters = (int)MathF.Round(width / em * _atlas.EmPixels(choice.Font) * 4f);
                    bool rimmable = quarters is > 0 and <= MaxRimQuarters;
                    if (rimmable && rimTexture != 0 && rims.TryGet(choice.Codepoint, quarters, out var rim))
                    {
                        if (rim.Visible) Glyph(rimTexture, m, rim, pen, baseline, em, rimDu, rimDv, color);
                    }
                    else
                    {
                        if (rimmable) rims.Request(choice.Codepoint, quarters);
                        foreach (var d in OutlineDirections)
                            Glyph(texture, m, box, pen + d.X * width, baseline + d.Y * width, em, du, dv, color);
                    }
                }
            }
            pen += choice.Advance * em;
        }
    }

    /// <summary>
    /// The glyph's box, if it is in the atlas. A registered character drawn before the prefetch finished waits for it
    /// here; what is queued is drawn first, since the glyph texture is replaced.
    /// </summary>
    private bool Find(FontMetrics.GlyphChoice choice, ref uint texture, ref float du, ref float dv, out GlyphBox box)
    {
        if (_atlas.TryGet(choice.Codepoint, out box)) return true;
        if (!_atlas.IsComing(choice.Codepoint)) return false;
        Rlgl.DrawRenderBatchActive();
        _atlas.Flush(waitForPrefetch: true);
        texture = _atlas.Texture.Id;
        du = 1f / _atlas.Width;
        dv = 1f / _atlas.Height;
        return _atlas.TryGet(choice.Codepoint, out box);
    }

    private static void Glyph(uint texture, in Matrix3x2 m, in GlyphBox box, float pen, float baseline, float em,
        float du, float dv, PremultipliedColor color)
    {
        float x0 = pen + box.Left * em, y1 = baseline + box.Top * em;
        QuadEmitter.Quad(texture, m, x0, y1 - box.Height * em, x0 + box.Width * em, y1,
            box.X * du, (box.Y + box.TexelHeight) * dv, (box.X + box.TexelWidth) * du, box.Y * dv, color);
    }

    private void Request(int codepoint)
    {
        var choice = _metrics.Choose(codepoint);
        _atlas.Request(choice.Codepoint, choice.Font);
    }

    public void Dispose() => _atlas.Dispose();
}
