using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// One texture holding the glyphs of every font of the stack, rasterised by raylib (stb_truetype) at one em size and
/// packed by us, so nothing is silently dropped. Glyphs are added on request between frames; when the page is full it
/// doubles and everything is rasterised again. Texels are premultiplied (coverage in every channel), with mipmaps.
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
    private readonly HashSet<int> _pending = new(256);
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

    /// <summary>Asks for a glyph of the given font; it is rasterised at the next <see cref="Flush"/>.</summary>
    public void Request(int codepoint, int font)
    {
        if (font < 0 || _boxes.ContainsKey(codepoint)) return;
        _fontOf[codepoint] = font;
        _pending.Add(codepoint);
    }

    /// <summary>Rasterises the requested glyphs and uploads the texture. Call between frames, never while drawing.</summary>
    public void Flush()
    {
        if (_pending.Count == 0 && _texture.Id != 0) return;
        var batch = new int[_pending.Count];
        _pending.CopyTo(batch);
        _pending.Clear();
        // A big batch (a whole language at start) goes straight to a page that holds it, instead of doubling
        // and rasterising everything again several times.
        int needed = SizeForAll();
        if (needed > _packer.Width) Rebuild(needed);
        else if (!Add(batch)) Rebuild(_packer.Width * 2);
        Upload();
    }

    /// <summary>The power-of-two page side that should hold every requested glyph, estimated from their advances.</summary>
    private int SizeForAll()
    {
        float area = 0;
        foreach (var (cp, font) in _fontOf)
        {
            var info = _stack.Fonts[font].Info;
            float em = _emPixels[font];
            float advance = (float)info.AdvanceWidth(info.GlyphIndex(cp)) / info.UnitsPerEm;
            area += (MathF.Max(advance, 0.5f) * em + 2 * Padding + _emboldenTexels[font]) * (em * 1.3f + 2 * Padding);
        }
        float side = MathF.Sqrt(area * 1.2f);
        int size = 512;
        while (size < side && size < MaxSize) size *= 2;
        return size;
    }

    private void Rebuild(int size)
    {
        var all = new int[_fontOf.Count];
        _fontOf.Keys.CopyTo(all, 0);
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

    /// <summary>Rasterises and packs the codepoints, font by font; false as soon as one does not fit.</summary>
    private bool Add(int[] codepoints)
    {
        var fonts = _stack.Fonts;
        var ofFont = new List<int>(codepoints.Length);
        for (int f = 0; f < fonts.Count; f++)
        {
            ofFont.Clear();
            foreach (int cp in codepoints)
                if (_fontOf[cp] == f && !_boxes.ContainsKey(cp)) ofFont.Add(cp);
            if (ofFont.Count > 0 && !Rasterise(f, ofFont.ToArray())) return false;
        }
        return true;
    }

    private bool Rasterise(int font, int[] codepoints)
    {
        byte[] data = _stack.Fonts[font].Data;
        GlyphInfo* glyphs;
        // Tall glyphs make raylib warn about each one; nothing is wrong with them.
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        fixed (byte* file = data)
        fixed (int* cps = codepoints)
            glyphs = Rl.LoadFontData(file, data.Length, _rasterSizes[font], cps, codepoints.Length, FontType.Default);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        if (glyphs == null)
        {
            _problems.Add($"raylib could not read the font {_stack.Fonts[font].Name}.");
            foreach (int cp in codepoints) _boxes[cp] = default;
            return true;
        }
        try
        {
            for (int i = 0; i < codepoints.Length; i++)
                if (!Place(font, codepoints[i], glyphs[i])) return false;
            return true;
        }
        finally
        {
            Rl.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    private bool Place(int font, int codepoint, in GlyphInfo glyph)
    {
        var image = glyph.Image;
        // Spaces come back as a blank box and other empty glyphs without data: nothing to draw.
        if (image.Data == null || image.Width <= 0 || image.Height <= 0 || codepoint == ' ')
        {
            _boxes[codepoint] = default;
            return true;
        }
        int bold = _emboldenTexels[font];
        int inkWidth = image.Width + bold;
        int w = inkWidth + 2 * Padding, h = image.Height + 2 * Padding;
        if (!_packer.TryAdd(w, h, out int x, out int y)) return false;

        byte* src = (byte*)image.Data;
        int stride = _packer.Width * 2;
        for (int row = 0; row < image.Height; row++)
        {
            byte* line = src + row * image.Width;
            int at = (y + Padding + row) * stride + (x + Padding) * 2;
            for (int col = 0; col < inkWidth; col++, at += 2)
            {
                // Widest coverage over the texel and the `bold` texels to its left.
                byte coverage = 0;
                for (int k = Math.Max(0, col - bold); k <= Math.Min(col, image.Width - 1); k++)
                    if (line[k] > coverage) coverage = line[k];
                _texels[at] = coverage;
                _texels[at + 1] = coverage;
            }
        }
        float em = _emPixels[font];
        _boxes[codepoint] = new GlyphBox(
            (glyph.OffsetX - Padding - bold * 0.5f) / em,
            (_baselineRows[font] - glyph.OffsetY + Padding) / em,
            w / em, h / em, x, y, w, h);
        return true;
    }

    private void Upload()
    {
        if (_texture.Id != 0 && (_texture.Width != _packer.Width || _texture.Height != _packer.Height))
        {
            Rl.UnloadTexture(_texture);
            _texture = default;
        }
        fixed (byte* texels = _texels)
        {
            if (_texture.Id == 0)
            {
                var image = new Image
                {
                    Data = texels, Width = _packer.Width, Height = _packer.Height, Mipmaps = 1,
                    Format = PixelFormat.UncompressedGrayAlpha,
                };
                _texture = Rl.LoadTextureFromImage(image);
                if (_texture.Id == 0 || _texture.Id == Rl.GetFontDefault().Texture.Id)
                    _problems.Add("The glyph texture could not be created.");
            }
            else
            {
                Rl.UpdateTexture(_texture, texels);
            }
        }
        Rl.GenTextureMipmaps(ref _texture);
        Rl.SetTextureFilter(_texture, TextureFilter.Trilinear);
    }

    public void Dispose()
    {
        if (_texture.Id != 0) Rl.UnloadTexture(_texture);
        _texture = default;
    }
}
