using Raylib_cs;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// A texture of glyph rims: each glyph spread by an outline's radius (see <see cref="RimRaster"/>), so an outlined
/// line draws one rim quad and one glyph quad a character instead of eight shifted copies and the glyph. Rims are
/// asked for while drawing and made from the glyph atlas's glyphs between frames, and only the part of the page a new
/// rim lands in is sent to the GPU. The page starts with room for the rims of a long run and grows by rows if needed.
/// </summary>
public sealed class RimAtlas : IDisposable
{
    private const int PageWidth = 1024;
    private const int MaxRows = 4096;

    // Sized for a long run's rims up front, so none of them grows in the middle of one.
    private readonly Dictionary<long, GlyphBox> _boxes = new(4096);
    private readonly HashSet<long> _pending = new(256);
    private readonly List<long> _ready = new(256);
    private readonly RimRaster _rim = new();
    private readonly CoveragePage _page;
    private bool _full;

    /// <param name="emPixels">The glyphs' em in texels: a run's rims took about 1024 rows at 48.</param>
    public RimAtlas(int emPixels)
    {
        float scale = emPixels / 48f;
        _page = new CoveragePage(PageWidth, Math.Clamp((int)MathF.Ceiling(1024 * scale * scale / 256) * 256, 256, MaxRows));
    }

    public Texture2D Texture => _page.Texture;
    public int Width => _page.Width;
    public int Height => _page.Height;
    internal long PageBytes => _page.Bytes;

    /// <summary>A glyph's rim at a radius in quarter texels of the glyph atlas; false until it is made.</summary>
    public bool TryGet(int codepoint, int quarterTexels, out GlyphBox box) =>
        _boxes.TryGetValue(Key(codepoint, quarterTexels), out box);

    /// <summary>Asks for a rim; it is made at the next flush once its glyph is in the glyph atlas.</summary>
    public void Request(int codepoint, int quarterTexels)
    {
        long key = Key(codepoint, quarterTexels);
        if (!_full && !_boxes.ContainsKey(key)) _pending.Add(key);
    }

    private static long Key(int codepoint, int quarterTexels) => ((long)quarterTexels << 32) | (uint)codepoint;
    private static int CodepointOf(long key) => (int)(key & 0xFFFFFFFF);
    private static float RadiusOf(long key) => (int)(key >> 32) / 4f;

    /// <summary>Makes the asked rims whose glyphs are there, packs and uploads them. Between frames only.</summary>
    internal void Flush(GlyphAtlas glyphs)
    {
        if (_pending.Count == 0) return;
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
            if (_full) continue;
            glyphs.TryGetRaster(CodepointOf(key), out var glyph);
            _rim.Make(key, glyph, glyphs.EmboldenTexels(glyph.Font), RadiusOf(key));
            // A full page grows by rows; at the largest size, later rims are drawn as copies.
            while (!Place(_rim, glyphs))
            {
                if (_page.TryGrow(512, MaxRows)) continue;
                _full = true;
                _pending.Clear();
                break;
            }
        }
        _page.Upload();
    }

    private bool Place(RimRaster rim, GlyphAtlas glyphs)
    {
        glyphs.TryGet(CodepointOf(rim.Key), out var glyph);
        if (!glyph.Visible)
        {
            _boxes[rim.Key] = default;
            return true;
        }
        if (!_page.Packer.TryAdd(rim.Width, rim.Height, out int x, out int y)) return false;
        float grow = rim.Grow / glyphs.EmPixels(rim.Font);
        _boxes[rim.Key] = new GlyphBox(glyph.Left - grow, glyph.Top + grow, glyph.Width + 2 * grow,
            glyph.Height + 2 * grow, x, y, rim.Width, rim.Height);
        var texels = _page.Texels;
        var coverage = rim.Coverage;
        int stride = _page.Width * 2;
        for (int row = 0; row < rim.Height; row++)
        {
            int at = (y + row) * stride + x * 2;
            for (int col = 0; col < rim.Width; col++, at += 2)
                texels[at] = texels[at + 1] = coverage[row * rim.Width + col];
        }
        _page.Touch(x, y, rim.Width, rim.Height);
        return true;
    }

    public void Dispose()
    {
        _page.Dispose();
    }
}
