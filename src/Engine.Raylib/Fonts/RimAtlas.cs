using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// A texture of glyph rims: each glyph spread by an outline's radius (see <see cref="RimRaster"/>), so an outlined
/// line draws one rim quad and one glyph quad a character instead of eight shifted copies and the glyph. Rims are
/// asked for while drawing and made from the glyph atlas's glyphs between frames; their own small page keeps the
/// upload of a new rim cheap beside the glyph page of every shipped character.
/// </summary>
public sealed class RimAtlas : IDisposable
{
    private const int FirstSize = 256;
    private const int MaxSize = 4096;

    private readonly Dictionary<long, GlyphBox> _boxes = new(256);
    private readonly Dictionary<long, RimRaster> _rasters = new(256);
    private readonly HashSet<long> _pending = new(64);
    private readonly List<RimRaster> _made = new(64);
    private readonly List<long> _ready = new(64);
    private ShelfPacker _packer = new(FirstSize, FirstSize);
    private byte[] _texels = new byte[FirstSize * FirstSize * 2];
    private Texture2D _texture;
    private bool _full;

    public Texture2D Texture => _texture;
    public int Width => _packer.Width;
    public int Height => _packer.Height;

    /// <summary>A glyph's rim at a radius in quarter texels of the glyph atlas; false until it is made.</summary>
    public bool TryGet(int codepoint, int quarterTexels, out GlyphBox box) =>
        _boxes.TryGetValue(Key(codepoint, quarterTexels), out box);

    /// <summary>Asks for a rim; it is made at the next flush once its glyph is in the glyph atlas.</summary>
    public void Request(int codepoint, int quarterTexels)
    {
        long key = Key(codepoint, quarterTexels);
        if (!_full && !_rasters.ContainsKey(key)) _pending.Add(key);
    }

    private static long Key(int codepoint, int quarterTexels) => ((long)quarterTexels << 32) | (uint)codepoint;
    private static int CodepointOf(long key) => (int)(key & 0xFFFFFFFF);
    private static float RadiusOf(long key) => (int)(key >> 32) / 4f;

    /// <summary>Makes the asked rims whose glyphs are there, packs and uploads them. Between frames only.</summary>
    internal void Flush(GlyphAtlas glyphs)
    {
        if (_pending.Count == 0) return;
        _made.Clear();
        _ready.Clear();
        foreach (long key in _pending)
        {
            int codepoint = CodepointOf(key);
            if (!glyphs.TryGetRaster(codepoint, out _) || !glyphs.TryGet(codepoint, out _)) continue;
            _ready.Add(key);
        }
        if (_ready.Count == 0) return;
        _ready.Sort(); // the page's layout does not depend on the order of asking
        foreach (long key in _ready)
        {
            _pending.Remove(key);
            glyphs.TryGetRaster(CodepointOf(key), out var glyph);
            var rim = RimRaster.Make(key, glyph, glyphs.EmboldenTexels(glyph.Font), RadiusOf(key));
            _rasters[key] = rim;
            _made.Add(rim);
        }
        if (!Place(_made, glyphs)) Repack(glyphs);
        _texture = GlyphAtlas.UploadPage(_texels, _packer.Width, _packer.Height, _texture, ref _mipChain);
    }

    private bool Place(List<RimRaster> rims, GlyphAtlas glyphs)
    {
        foreach (var rim in rims)
        {
            glyphs.TryGet(CodepointOf(rim.Key), out var glyph);
            if (!glyph.Visible)
            {
                _boxes[rim.Key] = default;
                continue;
            }
            if (!_packer.TryAdd(rim.Width, rim.Height, out int x, out int y)) return false;
            float grow = rim.Grow / glyphs.EmPixels(rim.Font);
            _boxes[rim.Key] = new GlyphBox(glyph.Left - grow, glyph.Top + grow, glyph.Width + 2 * grow,
                glyph.Height + 2 * grow, x, y, rim.Width, rim.Height);
            int stride = _packer.Width * 2;
            for (int row = 0; row < rim.Height; row++)
            {
                int at = (y + row) * stride + x * 2;
                for (int col = 0; col < rim.Width; col++, at += 2)
                    _texels[at] = _texels[at + 1] = rim.Coverage[row * rim.Width + col];
            }
        }
        return true;
    }

    // A full page doubles and takes every rim again; at the largest size, later rims are drawn as copies.
    private void Repack(GlyphAtlas glyphs)
    {
        var all = new List<RimRaster>(_rasters.Values);
        all.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        int size = _packer.Width * 2;
        while (true)
        {
            _boxes.Clear();
            _packer = new ShelfPacker(size, size);
            _texels = new byte[size * size * 2];
            if (Place(all, glyphs)) return;
            if (size >= MaxSize)
            {
                _full = true;
                _pending.Clear();
                return;
            }
            size *= 2;
        }
    }

    private byte[]? _mipChain; // reused between uploads of one page size

    public void Dispose()
    {
        if (_texture.Id != 0) Rl.UnloadTexture(_texture);
        _texture = default;
    }
}
