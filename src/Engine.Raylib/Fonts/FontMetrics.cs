using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// Text metrics of the font stack, shared by measuring and drawing so the two always agree.
/// <para>
/// "Size" is the height of one line in units. The em of every font is <see cref="EmPerLine"/> of it, so all scripts
/// share one em and one baseline, which sits <see cref="BaselineFromTop"/> below the line's top (the Latin font's
/// ascent share of the line). Advances come from the fonts' own hmtx tables, not from the rasteriser's whole pixels.
/// </para>
/// </summary>
public sealed class FontMetrics : ITextMeasurer
{
    /// <summary>Em size per unit of line height: lines are 1.25 em apart.</summary>
    public const float EmPerLine = 0.8f;

    private const int Replacement = '?';

    private readonly FontStack _stack;
    private readonly float[] _emPerFontUnit;
    private readonly Dictionary<int, GlyphChoice> _choices = new(4096);
    private readonly float _baselineShare;

    public FontMetrics(FontStack stack)
    {
        _stack = stack;
        _emPerFontUnit = new float[stack.Fonts.Count];
        for (int i = 0; i < _emPerFontUnit.Length; i++) _emPerFontUnit[i] = 1f / stack.Fonts[i].Info.UnitsPerEm;
        var latin = stack.Fonts[0].Info;
        _baselineShare = (float)latin.Ascent / (latin.Ascent - latin.Descent);
    }

    public FontStack Stack => _stack;

    /// <summary>Which font draws a codepoint and how far it moves the pen, in em. Font -1 means draw nothing.</summary>
    public readonly record struct GlyphChoice(int Font, int Codepoint, float Advance);

    public float LineHeight(float size) => size;

    public float EmSize(float size) => size * EmPerLine;

    /// <summary>Distance from the line's top down to the baseline, in units.</summary>
    public float BaselineFromTop(float size) => size * _baselineShare;

    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        float em = 0;
        foreach (int cp in new ShapedText(text)) em += Choose(cp).Advance;
        return em * EmSize(size);
    }

    /// <summary>
    /// The font and glyph for a codepoint: the first font of the stack that has it; invisible format characters
    /// take no room; anything else unknown shows as '?'.
    /// </summary>
    public GlyphChoice Choose(int codepoint)
    {
        if (_choices.TryGetValue(codepoint, out var choice)) return choice;
        choice = Resolve(codepoint);
        _choices[codepoint] = choice;
        return choice;
    }

    private GlyphChoice Resolve(int cp)
    {
        if (IsInvisible(cp)) return new GlyphChoice(-1, cp, 0);
        int font = _stack.FontFor(cp);
        if (font < 0)
        {
            cp = Replacement;
            font = _stack.FontFor(cp);
            if (font < 0) return new GlyphChoice(-1, cp, 0);
        }
        var info = _stack.Fonts[font].Info;
        return new GlyphChoice(font, cp, info.AdvanceWidth(info.GlyphIndex(cp)) * _emPerFontUnit[font]);
    }

    /// <summary>Controls and format characters (joiners, marks of direction, variation selectors, BOM).</summary>
    public static bool IsInvisible(int cp) =>
        cp < 0x20 || cp is 0x7F or (>= 0x80 and < 0xA0) or 0xAD or (>= 0x200B and <= 0x200F) or (>= 0x2028 and <= 0x202E)
            or (>= 0x2060 and <= 0x206F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF;
}
