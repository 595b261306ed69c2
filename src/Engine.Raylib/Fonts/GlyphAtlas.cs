using Pathbreaker.Engine.Raylib.Hosting;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// One texture holding the glyphs of every font of the stack, rasterised by raylib (stb_truetype) at one em size and
/// packed by us, so nothing is silently dropped. Glyphs are added on request between frames and only the part of the
/// page they land in is sent to the GPU; a full page grows by rows, keeping every glyph where it was. The page is as
/// wide as a square would be for every glyph known, and only as tall as they need. Texels are premultiplied
/// (coverage in every channel), with mipmaps.
/// A large batch (every character of the shipped texts) can be rasterised on worker threads ahead of time with
/// <see cref="Prefetch"/>; a <see cref="Flush"/> after it is done packs it in, and a glyph of it that is drawn before
/// then waits for it there and then (<see cref="IsComing"/>).
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Transparent texels around each glyph, so filtering and the first mip levels never pick up a neighbour.</summary>
    public const int Padding = 4;
    private const int MaxSize = 8192;

    private readonly FontStack _stack;
    private readonly int[] _rasterSizes;
    private readonly float[] _emPixels;
    private readonly int[] _baselineRows;
    private readonly int[] _emboldenTexels;
    private readonly Dictionary<int, GlyphBox> _boxes = new(1024);
    private readonly Dictionary<int, int> _fontOf = new(1024);
    private readonly Dictionary<int, RasterGlyph> _rasters = new(1024);
    private readonly HashSet<int> _pending = new(256);
    private readonly List<RasterGlyph> _added = new(64);
    private readonly RimAtlas _rims;
    private Task<Rasterised>? _job;
    private readonly List<string> _problems = new();
    private readonly List<(RasterGlyph Glyph, int X, int Y)> _placed = new(64);
    private CoveragePage _page;

    public GlyphAtlas(FontStack stack, int emPixels, int size = 512)
    {
        _stack = stack;
        int n = stack.Fonts.Count;
        _rasterSizes = new int[n];
        _emPixels = new float[n];
        _baselineRows = new int[n];
        _emboldenTexels = new int[n];
        for (int i = 0; i < n; i++)
        {
            // stb_truetype scales so that ascent minus descent fills the requested pixel height; choose that height
            // per font so every font gets the same em, and keep the baseline row exactly as raylib rounds it.
            var info = stack.Fonts[i].Info;
            int height = info.Ascent - info.Descent;
            _rasterSizes[i] = Math.Max(8, (int)MathF.Round(emPixels * (float)height / info.UnitsPerEm));
            float scale = (float)_rasterSizes[i] / height;
            _emPixels[i] = scale * info.UnitsPerEm;
            _baselineRows[i] = (int)(info.Ascent * scale);
            // A regular weight (the Kana and Han font has no bold) is thickened sideways to sit with the bold ones;
            // sideways only, so the dense horizontal strokes of ideographs keep their gaps.
            _emboldenTexels[i] = info.WeightClass < 600 ? Math.Max(1, (int)MathF.Round(emPixels / 24f)) : 0;
        }
        _page = new CoveragePage(size, size);
        _rims = new RimAtlas(emPixels);
    }

    public Texture2D Texture => _page.Texture;
    public int Width => _page.Width;
    public int Height => _page.Height;

    /// <summary>Bytes of the glyph and rim pages kept on this side (the GPU holds as much again).</summary>
    public long PageBytes => _page.Bytes + _rims.PageBytes;
    public int GlyphCount => _boxes.Count;

    /// <summary>Fonts that could not be read and glyphs that found no room; empty when all is well.</summary>
    public IReadOnlyList<string> Problems => _problems;

    public bool TryGet(int codepoint, out GlyphBox box) => _boxes.TryGetValue(codepoint, out box);

    /// <summary>The glyphs' rims, for outlines in one quad a glyph; made from this atlas's glyphs at each flush.</summary>
    public RimAtlas Rims => _rims;

    /// <summary>Texels per em of a font's glyphs.</summary>
    public float EmPixels(int font) => _emPixels[font];

    internal int EmboldenTexels(int font) => _emboldenTexels[font];

    internal bool TryGetRaster(int codepoint, out RasterGlyph glyph) => _rasters.TryGetValue(codepoint, out glyph!);

    /// <summary>Asks for a glyph of the given font; it is rasterised at the next <see cref="Flush"/>.</summary>
    public void Request(int codepoint, int font)
    {
        if (font < 0 || !_fontOf.TryAdd(codepoint, font)) return; // drawn, queued or being rasterised already
        _pending.Add(codepoint);
    }

    /// <summary>
    /// Starts rasterising the queued glyphs on worker threads; drawing is untouched. A batch asked for while one is
    /// still being rasterised follows it, and a flush takes both in together.
    /// </summary>
    public void Prefetch()
    {
        if (_pending.Count == 0) return;
        var batch = TakePending();
        var earlier = _job;
        _job = earlier == null
            ? Task.Run(() => RasteriseAll(batch))
            : earlier.ContinueWith(done => Merge(done.Result, RasteriseAll(batch)), TaskScheduler.Default);
    }

    private static Rasterised Merge(Rasterised first, Rasterised second)
    {
        first.Glyphs.AddRange(second.Glyphs);
        foreach (var p in second.Problems)
            if (!first.Problems.Contains(p)) first.Problems.Add(p);
        return first;
    }

    /// <summary>True while a glyph is being rasterised by the prefetch job (it is neither drawn nor queued).</summary>
    public bool IsComing(int codepoint) =>
        _job != null && !_boxes.ContainsKey(codepoint) && _fontOf.ContainsKey(codepoint) && !_pending.Contains(codepoint);

    /// <summary>
    /// Rasterises the requested glyphs, takes the prefetch job's if it is done (or waits for it when asked to), and
    /// uploads the texture. Between frames, or mid-frame only after the queued quads were drawn (the texture changes).
    /// </summary>
    public void Flush(bool waitForPrefetch = false)
    {
        FlushGlyphs(waitForPrefetch);
        _rims.Flush(this);
    }

    private void FlushGlyphs(bool waitForPrefetch)
    {
        var added = _added;
        added.Clear();
        if (_job != null && (waitForPrefetch || _job.IsCompleted))
        {
            Take(_job, added);
            _job = null;
        }
        if (_pending.Count > 0)
        {
            var batch = TakePending();
            Take(Task.FromResult(RasteriseAll(batch)), added);
        }
        if (added.Count == 0 && _page.Texture.Id != 0) return;
        // A big batch (a whole language at start) goes straight to a page that holds it, instead of growing
        // several times.
        var (width, rows) = SizeForAll();
        if (width > _page.Width) Rebuild(width, rows);
        else AddGrowing(added);
        _page.Upload();
        if (_page.Texture.Id == 0 || _page.Texture.Id == Rl.GetFontDefault().Texture.Id)
            _problems.Add("The glyph texture could not be created.");
    }

    private (int Codepoint, int Font)[] TakePending()
    {
        var batch = new (int, int)[_pending.Count];
        int n = 0;
        foreach (int cp in _pending) batch[n++] = (cp, _fontOf[cp]);
        _pending.Clear();
        return batch;
    }

    private void Take(Task<Rasterised> job, List<RasterGlyph> added)
    {
        Rasterised done;
        try
        {
            done = job.Result;
        }
        catch (AggregateException e)
        {
            _problems.Add("Glyphs could not be rasterised: " + e.InnerException?.Message);
            return;
        }
        _problems.AddRange(done.Problems);
        foreach (var glyph in done.Glyphs)
        {
            _rasters[glyph.Codepoint] = glyph;
            added.Add(glyph);
        }
    }

    /// <summary>
    /// The page that should hold every rasterised glyph, from their real sizes: as wide as the power-of-two square
    /// that would, and as tall as the area needs (with room for a few more).
    /// </summary>
    private (int Width, int Rows) SizeForAll()
    {
        float area = 0;
        foreach (var glyph in _rasters.Values)
            if (glyph.Coverage != null)
                area += (glyph.Width + 2 * Padding + _emboldenTexels[glyph.Font]) * (glyph.Height + 2 * Padding);
        // Shelves of mixed heights leave gaps; a page that turns out too small grows by rows.
        area *= 1.3f;
        float side = MathF.Sqrt(area);
        int size = 512;
        while (size < side && size < MaxSize) size *= 2;
        int rows = Math.Min(MaxSize, ((int)MathF.Ceiling(area / size * 1.1f) + 63) / 64 * 64);
        return (size, Math.Max(rows, 256));
    }

    private void Rebuild(int width, int rows)
    {
        var all = new List<RasterGlyph>(_rasters.Values);
        _boxes.Clear();
        _page.Dispose();
        _page = new CoveragePage(Math.Min(width, MaxSize), Math.Min(rows, MaxSize));
        AddGrowing(all);
    }

    // Packs the glyphs, growing the page by rows while they do not fit.
    private void AddGrowing(List<RasterGlyph> glyphs)
    {
        while (!Add(glyphs))
        {
            if (_page.TryGrow(Math.Max(64, _page.Height / 4), MaxSize)) continue;
            _problems.Add($"Glyph atlas full at {_page.Width} x {_page.Height}: some characters are not drawn.");
            return;
        }
    }

    /// <summary>Packs the rasterised glyphs, font by font (in stack order, so the layout does not depend on timing).</summary>
    /// <summary>False when the page filled up; the glyphs placed until then are in (texels and all).</summary>
    private bool Add(List<RasterGlyph> glyphs)
    {
        glyphs.Sort(static (a, b) => a.Font != b.Font ? a.Font.CompareTo(b.Font)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Codepoint.CompareTo(b.Codepoint));
        var placed = _placed;
        placed.Clear();
        bool all = true;
        foreach (var glyph in glyphs)
        {
            if (_boxes.ContainsKey(glyph.Codepoint)) continue;
            if (!Place(glyph, out int x, out int y))
            {
                all = false;
                break;
            }
            if (glyph.Coverage == null) continue;
            placed.Add((glyph, x, y));
            _page.Touch(x, y, _boxes[glyph.Codepoint].TexelWidth, _boxes[glyph.Codepoint].TexelHeight);
        }
        // Places are fixed; the texels of different glyphs never overlap, so a big batch is copied side by side.
        if (placed.Count > 16) Parallel.For(0, placed.Count, i => CopyTexels(placed[i].Glyph, placed[i].X, placed[i].Y));
        else
            foreach (var (glyph, x, y) in placed) CopyTexels(glyph, x, y);
        return all;
    }

    /// <summary>A rasterised glyph kept in managed memory, so growing the page never rasterises again.</summary>
    internal sealed record RasterGlyph(int Codepoint, int Font, int Order, int OffsetX, int OffsetY, int Width, int Height,
        byte[]? Coverage);

    private sealed record Rasterised(List<RasterGlyph> Glyphs, List<string> Problems);

    // Any thread: the fonts' glyphs in pieces side by side (stb_truetype keeps no shared state).
    private Rasterised RasteriseAll((int Codepoint, int Font)[] batch)
    {
        const int Piece = 96;
        var jobs = new List<(int Font, int Order, int[] Codepoints)>();
        for (int f = 0; f < _stack.Fonts.Count; f++)
        {
            var ofFont = new List<int>();
            foreach (var (cp, font) in batch)
                if (font == f) ofFont.Add(cp);
            ofFont.Sort();
            for (int at = 0; at < ofFont.Count; at += Piece)
                jobs.Add((f, at, ofFont.GetRange(at, Math.Min(Piece, ofFont.Count - at)).ToArray()));
        }
        var results = new List<RasterGlyph>[jobs.Count];
        var problems = new string?[jobs.Count];
        // Tall glyphs make raylib warn about each one; nothing is wrong with them.
        RaylibLog.Hushed(() => Parallel.For(0, jobs.Count, i =>
        {
            var (font, order, codepoints) = jobs[i];
            results[i] = Rasterise(font, order, codepoints, out problems[i]);
        }));
        var glyphs = new List<RasterGlyph>(batch.Length);
        foreach (var r in results) glyphs.AddRange(r);
        var found = new List<string>();
        foreach (var p in problems)
            if (p != null && !found.Contains(p)) found.Add(p);
        return new Rasterised(glyphs, found);
    }

    private List<RasterGlyph> Rasterise(int font, int order, int[] codepoints, out string? problem)
    {
        problem = null;
        var glyphs = new List<RasterGlyph>(codepoints.Length);
        byte[] data = _stack.Fonts[font].Data;
        GlyphInfo* infos;
        fixed (byte* file = data)
        fixed (int* cps = codepoints)
            infos = Rl.LoadFontData(file, data.Length, _rasterSizes[font], cps, codepoints.Length, FontType.Default);
        if (infos == null)
        {
            problem = $"raylib could not read the font {_stack.Fonts[font].Name}.";
            for (int i = 0; i < codepoints.Length; i++) glyphs.Add(new RasterGlyph(codepoints[i], font, order + i, 0, 0, 0, 0, null));
            return glyphs;
        }
        try
        {
            for (int i = 0; i < codepoints.Length; i++)
            {
                var image = infos[i].Image;
                byte[]? coverage = null;
                // Spaces come back as a blank box and other empty glyphs without data: nothing to draw.
                if (image.Data != null && image.Width > 0 && image.Height > 0 && codepoints[i] != ' ')
                {
                    coverage = new byte[image.Width * image.Height];
                    new ReadOnlySpan<byte>(image.Data, coverage.Length).CopyTo(coverage);
                }
                glyphs.Add(new RasterGlyph(codepoints[i], font, order + i, infos[i].OffsetX, infos[i].OffsetY,
                    image.Width, image.Height, coverage));
            }
        }
        finally
        {
            Rl.UnloadFontData(infos, codepoints.Length);
        }
        return glyphs;
    }

    private bool Place(RasterGlyph glyph, out int x, out int y)
    {
        x = y = 0;
        int font = glyph.Font, codepoint = glyph.Codepoint;
        if (glyph.Coverage == null)
        {
            _boxes[codepoint] = default;
            return true;
        }
        int bold = _emboldenTexels[font];
        int w = glyph.Width + bold + 2 * Padding, h = glyph.Height + 2 * Padding;
        if (!_page.Packer.TryAdd(w, h, out x, out y)) return false;
        float em = _emPixels[font];
        _boxes[codepoint] = new GlyphBox(
            (glyph.OffsetX - Padding - bold * 0.5f) / em,
            (_baselineRows[font] - glyph.OffsetY + Padding) / em,
            w / em, h / em, x, y, w, h);
        return true;
    }

    /// <summary>The widest coverage over a texel of a glyph row and the `bold` texels to its left.</summary>
    internal static byte Emboldened(byte[] coverage, int line, int width, int col, int bold)
    {
        byte c = 0;
        for (int k = Math.Max(0, col - bold); k <= Math.Min(col, width - 1); k++)
            if (coverage[line + k] > c) c = coverage[line + k];
        return c;
    }

    private void CopyTexels(RasterGlyph glyph, int x, int y)
    {
        int bold = _emboldenTexels[glyph.Font];
        int inkWidth = glyph.Width + bold;
        var src = glyph.Coverage!;
        var texels = _page.Texels;
        int stride = _page.Width * 2;
        for (int row = 0; row < glyph.Height; row++)
        {
            int line = row * glyph.Width;
            int at = (y + Padding + row) * stride + (x + Padding) * 2;
            for (int col = 0; col < inkWidth; col++, at += 2)
            {
                byte coverage = Emboldened(src, line, glyph.Width, col, bold);
                texels[at] = coverage;
                texels[at + 1] = coverage;
            }
        }
    }

    public void Dispose()
    {
        _rims.Dispose();
        _page.Dispose();
    }
}
