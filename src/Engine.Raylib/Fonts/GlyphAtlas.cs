using Pathbreaker.Engine.Raylib.Hosting;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// One texture holding the glyphs of every font of the stack, rasterised by raylib (stb_truetype) at one em size and
/// packed by us, so nothing is silently dropped. Glyphs are added on request between frames; when the page is full it
/// doubles and everything is packed again. Texels are premultiplied (coverage in every channel), with mipmaps.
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
    private readonly RimAtlas _rims = new();
    private Task<Rasterised>? _job;
    private readonly List<string> _problems = new();
    private byte[] _texels = Array.Empty<byte>();
    private ShelfPacker _packer;
    private Texture2D _texture;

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
        _packer = new ShelfPacker(size, size);
        _texels = new byte[size * size * 2];
    }

    public Texture2D Texture => _texture;
    public int Width => _packer.Width;
    public int Height => _packer.Height;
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
        if (added.Count == 0 && _texture.Id != 0) return;
        // A big batch (a whole language at start) goes straight to a page that holds it, instead of doubling
        // and packing everything again several times.
        int needed = SizeForAll();
        if (needed > _packer.Width) Rebuild(needed);
        else if (!Add(added)) Rebuild(_packer.Width * 2);
        Upload();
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

    /// <summary>The power-of-two page side that should hold every rasterised glyph, from their real sizes.</summary>
    private int SizeForAll()
    {
        float area = 0;
        foreach (var glyph in _rasters.Values)
            if (glyph.Coverage != null)
                area += (glyph.Width + 2 * Padding + _emboldenTexels[glyph.Font]) * (glyph.Height + 2 * Padding);
        // Shelves of mixed heights leave gaps; a page that turns out too small doubles and packs again.
        float side = MathF.Sqrt(area * 1.3f);
        int size = 512;
        while (size < side && size < MaxSize) size *= 2;
        return size;
    }

    private void Rebuild(int size)
    {
        var all = new List<RasterGlyph>(_rasters.Values);
        while (true)
        {
            int width = Math.Min(size, MaxSize);
            int height = width;
            _boxes.Clear();
            _packer = new ShelfPacker(width, height);
            _texels = new byte[width * height * 2];
            if (Add(all)) return;
            if (width >= MaxSize)
            {
                _problems.Add($"Glyph atlas full at {width} x {height}: some characters are not drawn.");
                return;
            }
            size = width * 2;
        }
    }

    /// <summary>Packs the rasterised glyphs, font by font (in stack order, so the layout does not depend on timing).</summary>
    private bool Add(List<RasterGlyph> glyphs)
    {
        glyphs.Sort(static (a, b) => a.Font != b.Font ? a.Font.CompareTo(b.Font)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Codepoint.CompareTo(b.Codepoint));
        var placed = new List<(RasterGlyph Glyph, int X, int Y)>(glyphs.Count);
        foreach (var glyph in glyphs)
        {
            if (_boxes.ContainsKey(glyph.Codepoint)) continue;
            if (!Place(glyph, out int x, out int y)) return false;
            if (glyph.Coverage != null) placed.Add((glyph, x, y));
        }
        // Places are fixed; the texels of different glyphs never overlap, so they are copied side by side.
        Parallel.For(0, placed.Count, i => CopyTexels(placed[i].Glyph, placed[i].X, placed[i].Y));
        return true;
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
        if (!_packer.TryAdd(w, h, out x, out y)) return false;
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
        int stride = _packer.Width * 2;
        for (int row = 0; row < glyph.Height; row++)
        {
            int line = row * glyph.Width;
            int at = (y + Padding + row) * stride + (x + Padding) * 2;
            for (int col = 0; col < inkWidth; col++, at += 2)
            {
                byte coverage = Emboldened(src, line, glyph.Width, col, bold);
                _texels[at] = coverage;
                _texels[at + 1] = coverage;
            }
        }
    }

    // The page with its mip levels worked out here (the driver's own mipmapping is slow on software renderers).
    private void Upload()
    {
        var previous = _texture;
        _texture = UploadPage(_texels, _packer.Width, _packer.Height, previous, ref _mipChain);
        if (_texture.Id == 0 || _texture.Id == Rl.GetFontDefault().Texture.Id)
            _problems.Add("The glyph texture could not be created.");
    }

    // The page and its mip levels, kept for the next upload of a page of the same size: a new one each time would
    // be megabytes of garbage in the large-object heap whenever the text of a frame brings new glyphs.
    private byte[]? _mipChain;

    /// <summary>
    /// A page of premultiplied coverage (grey and alpha alike) as a texture, replacing the previous one. The mip chain
    /// is worked out in the given buffer, made anew only when the page's size changes.
    /// </summary>
    internal static Texture2D UploadPage(byte[] pageTexels, int width, int height, Texture2D previous, ref byte[]? mipChain)
    {
        int levels = 1, total = width * height * 2;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * 2;
        }
        if (mipChain == null || mipChain.Length != total) mipChain = GC.AllocateUninitializedArray<byte>(total);
        var chain = mipChain;
        Buffer.BlockCopy(pageTexels, 0, chain, 0, width * height * 2);
        int at = 0;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            int from = at, to = at + w * h * 2, sw = w, sh = h;
            Parallel.For(0, nh, y =>
            {
                int r0 = from + Math.Min(2 * y, sh - 1) * sw * 2, r1 = from + Math.Min(2 * y + 1, sh - 1) * sw * 2;
                for (int x = 0; x < nw; x++)
                {
                    int c0 = Math.Min(2 * x, sw - 1) * 2, c1 = Math.Min(2 * x + 1, sw - 1) * 2;
                    byte v = (byte)((chain[r0 + c0] + chain[r0 + c1] + chain[r1 + c0] + chain[r1 + c1] + 2) >> 2);
                    int o = to + (y * nw + x) * 2;
                    chain[o] = v;
                    chain[o + 1] = v;
                }
            });
            at = to;
            w = nw;
            h = nh;
        }
        if (previous.Id != 0) Rl.UnloadTexture(previous);
        return Load(chain, width, height, levels);
    }

    private static Texture2D Load(byte[] chain, int width, int height, int levels)
    {
        Texture2D texture;
        fixed (byte* texels = chain)
        {
            var image = new Image
            {
                Data = texels, Width = width, Height = height, Mipmaps = levels,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    public void Dispose()
    {
        _rims.Dispose();
        if (_texture.Id != 0) Rl.UnloadTexture(_texture);
        _texture = default;
    }
}
