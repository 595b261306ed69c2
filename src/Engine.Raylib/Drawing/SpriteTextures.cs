using System.Numerics;
using Pathbreaker.Engine.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// A page made ready for the GPU off the main thread: premultiplied texels followed by every mip level down to 1 x 1
/// (box-filtered in premultiplied form, so edges never darken).
/// </summary>
public sealed class PreparedPage
{
    private PreparedPage(int width, int height, int levels, byte[] texels)
    {
        Width = width;
        Height = height;
        Levels = levels;
        Texels = texels;
    }

    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }
    public byte[] Texels { get; }

    public static unsafe PreparedPage From(PixelImage page)
    {
        int levels = 1, total = page.Width * page.Height * 4;
        for (int w = page.Width, h = page.Height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * 4;
        }
        var texels = GC.AllocateUninitializedArray<byte>(total, pinned: true);
        var src = page.Pixels;
        int width = page.Width;
        fixed (byte* s = src)
        {
            byte* sp = s, dp = (byte*)System.Runtime.CompilerServices.Unsafe.AsPointer(ref texels[0]);
            Parallel.For(0, page.Height, y =>
            {
                byte* from = sp + (long)y * width * 4, to = dp + (long)y * width * 4;
                for (int x = 0; x < width; x++, from += 4, to += 4)
                {
                    int a = from[3];
                    to[0] = Mul(from[0], a);
                    to[1] = Mul(from[1], a);
                    to[2] = Mul(from[2], a);
                    to[3] = (byte)a;
                }
            });
        }
        byte* t = (byte*)System.Runtime.CompilerServices.Unsafe.AsPointer(ref texels[0]);
        long at = 0;
        for (int w = page.Width, h = page.Height; w > 1 || h > 1;)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            byte* from = t + at, to = t + at + (long)w * h * 4;
            int sw = w, sh = h;
            Parallel.For(0, nh, y =>
            {
                byte* r0 = from + (long)Math.Min(2 * y, sh - 1) * sw * 4, r1 = from + (long)Math.Min(2 * y + 1, sh - 1) * sw * 4;
                byte* o = to + (long)y * nw * 4;
                int step = sw > 1 ? 4 : 0;
                for (int x = 0; x < nw; x++, r0 += 8, r1 += 8, o += 4)
                {
                    o[0] = (byte)((r0[0] + r0[step] + r1[0] + r1[step] + 2) >> 2);
                    o[1] = (byte)((r0[1] + r0[step + 1] + r1[1] + r1[step + 1] + 2) >> 2);
                    o[2] = (byte)((r0[2] + r0[step + 2] + r1[2] + r1[step + 2] + 2) >> 2);
                    o[3] = (byte)((r0[3] + r0[step + 3] + r1[3] + r1[step + 3] + 2) >> 2);
                }
            });
            at += (long)w * h * 4;
            w = nw;
            h = nh;
        }
        return new PreparedPage(page.Width, page.Height, levels, texels);
    }

    // c * a / 255, rounded, without a division.
    private static byte Mul(int c, int a)
    {
        int v = c * a + 128;
        return (byte)((v + (v >> 8)) >> 8);
    }
}

/// <summary>
/// Everything the GPU side needs, made off the main thread: the prepared pages, and for each sprite the part of its box
/// that holds any ink (fractions of the box, left, bottom, right, top), so fully transparent margins are never filled.
/// </summary>
public sealed record PreparedSprites(PreparedPage[] Pages, Vector4[] Ink);

/// <summary>
/// The painted sprite atlas on the GPU: one premultiplied, mipmapped texture per page and each sprite's corners.
/// A page goes up when a sprite on it is first drawn, or earlier with <see cref="UploadNext"/> between frames, so
/// the first frame waits only for the pages it shows (each takes tens of milliseconds on a software renderer).
/// </summary>
public sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Texture2D[] _pages;
    private readonly PreparedPage?[] _waiting;
    private readonly int[] _pageOfSprite;
    private readonly Vector4[] _uv;
    private readonly Vector4[] _ink;
    private readonly SpriteDefinition[] _sprites;

    /// <param name="prepared">The pages already made ready (on a worker thread); null prepares them here.</param>
    public SpriteTextures(SpriteAtlas atlas, PreparedSprites? prepared = null)
    {
        _pages = new Texture2D[atlas.Pages.Count];
        prepared ??= Prepare(atlas);
        _waiting = (PreparedPage?[])prepared.Pages.Clone();
        _ink = prepared.Ink;

        int n = atlas.Entries.Count;
        _pageOfSprite = new int[n];
        _uv = new Vector4[n];
        _sprites = new SpriteDefinition[n];
        for (int i = 0; i < n; i++)
        {
            _pageOfSprite[i] = atlas.Entries[i].Page;
            // Stored as U left, V bottom, U right, V top (page rows run from the top).
            var r = atlas.UvRect(i);
            _uv[i] = new Vector4(r.X, r.W, r.Z, r.Y);
            _sprites[i] = atlas.Sprites[i];
        }
    }

    public int Count => _sprites.Length;

    public bool TryGet(int id, out uint texture, out Vector4 uv, out SpriteDefinition? sprite)
    {
        if ((uint)id >= (uint)_sprites.Length)
        {
            texture = 0;
            uv = default;
            sprite = null;
            return false;
        }
        texture = Page(_pageOfSprite[id]);
        uv = _uv[id];
        sprite = _sprites[id];
        return true;
    }

    /// <summary>The part of the sprite's box that holds ink (see <see cref="PreparedSprites"/>); empty when it has none.</summary>
    public Vector4 InkOf(int id) => (uint)id < (uint)_ink.Length ? _ink[id] : new Vector4(0, 0, 1, 1);

    /// <summary>Every page made ready for upload and every sprite's inked part, side by side.</summary>
    public static PreparedSprites Prepare(SpriteAtlas atlas)
    {
        var pages = new PreparedPage[atlas.Pages.Count];
        var ink = new Vector4[atlas.Entries.Count];
        Parallel.Invoke(
            () => Parallel.For(0, pages.Length, p => pages[p] = PreparedPage.From(atlas.Pages[p])),
            () => Parallel.For(0, ink.Length, i => ink[i] = InkBox(atlas, i)));
        return new PreparedSprites(pages, ink);
    }

    // The inked texels' box grown by a few texels (so filtering and the first mip levels at its rim see what they saw
    // before), as fractions of the sprite's box.
    private static Vector4 InkBox(SpriteAtlas atlas, int id)
    {
        var e = atlas.Entries[id];
        var r = atlas.SourceRect(id);
        var pixels = atlas.Pages[e.Page].Pixels;
        int stride = atlas.Pages[e.Page].Width * 4;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = 0; y < e.Height; y++)
        {
            int row = (e.Y + y) * stride + e.X * 4 + 3;
            for (int x = 0; x < e.Width; x++)
            {
                if (pixels[row + x * 4] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                maxY = y;
            }
        }
        if (maxX < 0) return Vector4.Zero;
        float w = r.Z, h = r.W;
        const int Margin = 4;
        float left = Math.Clamp(minX - Margin, 0, w) / w, right = Math.Clamp(maxX + 1 + Margin, 0, w) / w;
        float top = Math.Clamp(minY - Margin, 0, h) / h, bottom = Math.Clamp(maxY + 1 + Margin, 0, h) / h;
        return new Vector4(left, 1f - bottom, right, 1f - top);
    }

    /// <summary>Uploads the first page not yet up; false when all are. Between frames.</summary>
    public bool UploadNext()
    {
        for (int p = 0; p < _waiting.Length; p++)
        {
            if (_waiting[p] == null) continue;
            Page(p);
            return true;
        }
        return false;
    }

    // A drawn sprite's page, uploaded now if it is not up yet (raylib's batch keeps its queued quads meanwhile).
    private uint Page(int page)
    {
        if (_waiting[page] is { } ready)
        {
            _pages[page] = Upload(ready);
            _waiting[page] = null;
        }
        return _pages[page].Id;
    }

    private static Texture2D Upload(PreparedPage page)
    {
        Texture2D texture;
        fixed (byte* data = page.Texels)
        {
            var image = new Image
            {
                Data = data, Width = page.Width, Height = page.Height, Mipmaps = page.Levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            if (page.Id != 0) Rl.UnloadTexture(page);
    }
}
