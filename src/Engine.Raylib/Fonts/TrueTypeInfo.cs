using System.Buffers.Binary;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// The few facts of a TrueType file the text code needs, read without the native library: which characters it maps
/// (cmap formats 4 and 12), advance widths (hmtx) and vertical metrics (hhea, head). Lookups do not allocate.
/// </summary>
public sealed class TrueTypeInfo
{
    // Codepoint ranges sorted by start: [StartCode, EndCode] map to glyph StartGlyph + (cp - StartCode),
    // or, when Glyphs is set, to Glyphs[GlyphOffset + cp - StartCode] (format 4's id-range arrays, delta included).
    private readonly int[] _starts;
    private readonly int[] _ends;
    private readonly int[] _startGlyphs;
    private readonly int[] _glyphOffsets;
    private readonly ushort[] _glyphs;
    private readonly ushort[] _advances;

    private TrueTypeInfo(int unitsPerEm, int ascent, int descent, int lineGap, int weightClass, ushort[] advances,
        List<(int Start, int End, int StartGlyph, int GlyphOffset)> ranges, ushort[] glyphs)
    {
        UnitsPerEm = unitsPerEm;
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
        WeightClass = weightClass;
        _advances = advances;
        _glyphs = glyphs;
        ranges.Sort((a, b) => a.Start.CompareTo(b.Start));
        _starts = new int[ranges.Count];
        _ends = new int[ranges.Count];
        _startGlyphs = new int[ranges.Count];
        _glyphOffsets = new int[ranges.Count];
        for (int i = 0; i < ranges.Count; i++)
            (_starts[i], _ends[i], _startGlyphs[i], _glyphOffsets[i]) = ranges[i];
    }

    public int UnitsPerEm { get; }
    /// <summary>hhea ascender in font units, positive upward.</summary>
    public int Ascent { get; }
    /// <summary>hhea descender in font units, negative below the baseline.</summary>
    public int Descent { get; }
    public int LineGap { get; }
    /// <summary>OS/2 weight class: 400 regular, 700 bold (400 when the table is missing).</summary>
    public int WeightClass { get; }

    public static TrueTypeInfo Load(string path) => Parse(File.ReadAllBytes(path));

    public static TrueTypeInfo Parse(ReadOnlySpan<byte> data)
    {
        CheckTablesInside(data);
        var head = Table(data, "head");
        var hhea = Table(data, "hhea");
        var hmtx = Table(data, "hmtx");
        var cmap = Table(data, "cmap");

        int unitsPerEm = U16(head, 18);
        int ascent = S16(hhea, 4), descent = S16(hhea, 6), lineGap = S16(hhea, 8);
        int metricCount = U16(hhea, 34);
        var advances = new ushort[metricCount];
        for (int i = 0; i < metricCount; i++) advances[i] = U16(hmtx, i * 4);

        var os2 = TryTable(data, "OS/2");
        int weightClass = os2.Length >= 6 ? U16(os2, 4) : 400;

        var ranges = new List<(int, int, int, int)>();
        var glyphs = new List<ushort>();
        ReadCmap(cmap, ranges, glyphs);
        return new TrueTypeInfo(unitsPerEm, ascent, descent, lineGap, weightClass, advances, ranges, glyphs.ToArray());
    }

    /// <summary>The glyph index of a codepoint, 0 when the font lacks it.</summary>
    public int GlyphIndex(int codepoint)
    {
        int lo = 0, hi = _starts.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (codepoint < _starts[mid]) hi = mid - 1;
            else if (codepoint > _ends[mid]) lo = mid + 1;
            else
            {
                int delta = codepoint - _starts[mid];
                if (_glyphOffsets[mid] < 0) return (_startGlyphs[mid] + delta) & 0xFFFF;
                int glyph = _glyphs[_glyphOffsets[mid] + delta];
                return glyph == 0 ? 0 : (glyph + _startGlyphs[mid]) & 0xFFFF;
            }
        }
        return 0;
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Advance width in font units (glyphs past the last metric share its advance, as hmtx says).</summary>
    public int AdvanceWidth(int glyph)
    {
        if (_advances.Length == 0) return 0;
        return _advances[Math.Min(glyph, _advances.Length - 1)];
    }

    /// <summary>Every codepoint the font maps to a real glyph, ascending.</summary>
    public IEnumerable<int> Codepoints()
    {
        for (int r = 0; r < _starts.Length; r++)
            for (int cp = _starts[r]; cp <= _ends[r]; cp++)
                if (GlyphIndex(cp) != 0) yield return cp;
    }

    private static void ReadCmap(ReadOnlySpan<byte> cmap, List<(int, int, int, int)> ranges, List<ushort> glyphs)
    {
        // Prefer a full-repertoire subtable (format 12), then a BMP Unicode one (format 4).
        int best = -1, bestRank = 0;
        int count = U16(cmap, 2);
        for (int i = 0; i < count; i++)
        {
            int platform = U16(cmap, 4 + i * 8), encoding = U16(cmap, 6 + i * 8);
            int offset = (int)U32(cmap, 8 + i * 8);
            int format = U16(cmap, offset);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            int rank = !unicode ? 0 : format == 12 ? 2 : format == 4 ? 1 : 0;
            if (rank > bestRank) (best, bestRank) = (offset, rank);
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode character map of format 4 or 12.");

        if (bestRank == 2) ReadFormat12(cmap[best..], ranges);
        else ReadFormat4(cmap[best..], ranges, glyphs);
    }

    private static void ReadFormat12(ReadOnlySpan<byte> t, List<(int, int, int, int)> ranges)
    {
        int groups = (int)U32(t, 12);
        for (int i = 0; i < groups; i++)
        {
            int at = 16 + i * 12;
            ranges.Add(((int)U32(t, at), (int)U32(t, at + 4), (int)U32(t, at + 8), -1));
        }
    }

    private static void ReadFormat4(ReadOnlySpan<byte> t, List<(int, int, int, int)> ranges, List<ushort> glyphs)
    {
        int segments = U16(t, 6) / 2;
        int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(t, ends + s * 2), start = U16(t, starts + s * 2);
            if (start == 0xFFFF) continue;
            int delta = U16(t, deltas + s * 2);
            int rangeOffset = U16(t, rangeOffsets + s * 2);
            if (rangeOffset == 0)
            {
                ranges.Add((start, end, delta + start, -1));
                continue;
            }
            // The id-range offset points from its own slot into the glyph array; copy that run out.
            int first = rangeOffsets + s * 2 + rangeOffset;
            int offset = glyphs.Count;
            for (int cp = start; cp <= end; cp++)
            {
                int at = first + (cp - start) * 2;
                glyphs.Add(at + 1 < t.Length ? U16(t, at) : (ushort)0);
            }
            ranges.Add((start, end, delta, offset));
        }
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, string tag)
    {
        var table = TryTable(data, tag);
        if (table.IsEmpty) throw new InvalidDataException($"The font has no '{tag}' table.");
        return table;
    }

    /// <summary>
    /// A file cut short still starts like a font; the rasteriser would then read past its end, so every table the
    /// directory lists must lie inside the file.
    /// </summary>
    private static void CheckTablesInside(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) throw new InvalidDataException("The file is too short to be a font.");
        CheckVersion(data);
        int count = U16(data, 4);
        if (12 + count * 16 > data.Length) throw new InvalidDataException("The file is cut short in its table directory.");
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            long end = (long)U32(data, record + 8) + U32(data, record + 12);
            if (end > data.Length)
                throw new InvalidDataException($"The file is cut short: its table '{System.Text.Encoding.ASCII.GetString(data.Slice(record, 4))}' runs past the end.");
        }
    }

    private static void CheckVersion(ReadOnlySpan<byte> data)
    {
        uint version = U32(data, 0);
        if (version == 0x74746366) // 'ttcf'
            throw new InvalidDataException("Font collections (.ttc) are not supported; ship a single TrueType file.");
        if (version != 0x00010000 && version != 0x74727565)
            throw new InvalidDataException("Not a TrueType font (CFF outlines are not supported).");
    }

    private static ReadOnlySpan<byte> TryTable(ReadOnlySpan<byte> data, string tag)
    {
        CheckVersion(data);
        int count = U16(data, 4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            if (data[record] == tag[0] && data[record + 1] == tag[1] && data[record + 2] == tag[2] && data[record + 3] == tag[3])
            {
                int offset = (int)U32(data, record + 8), length = (int)U32(data, record + 12);
                return data.Slice(offset, length);
            }
        }
        return ReadOnlySpan<byte>.Empty;
    }

    private static ushort U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d[at..]);
    private static short S16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadInt16BigEndian(d[at..]);
    private static uint U32(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d[at..]);
}
