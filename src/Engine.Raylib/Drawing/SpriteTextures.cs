using System.Numerics;
using Pathbreaker.Engine.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>The painted sprite atlas on the GPU: one premultiplied, mipmapped texture per page and each sprite's corners.</summary>
public sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Texture2D[] _pages;
    private readonly uint[] _pageOfSprite;
    private readonly Vector4[] _uv;
    private readonly SpriteDefinition[] _sprites;

    public SpriteTextures(SpriteAtlas atlas)
    {
        _pages = new Texture2D[atlas.Pages.Count];
        for (int p = 0; p < _pages.Length; p++) _pages[p] = Upload(atlas.Pages[p]);

        int n = atlas.Entries.Count;
        _pageOfSprite = new uint[n];
        _uv = new Vector4[n];
        _sprites = new SpriteDefinition[n];
        for (int i = 0; i < n; i++)
        {
            _pageOfSprite[i] = _pages[atlas.Entries[i].Page].Id;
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
        texture = _pageOfSprite[id];
        uv = _uv[id];
        sprite = _sprites[id];
        return true;
    }

    /// <summary>Premultiplies the straight-alpha page so filtering never darkens edges, then uploads it with mipmaps.</summary>
    private static Texture2D Upload(PixelImage page)
    {
        var texels = new byte[page.Pixels.Length];
        var src = page.Pixels;
        for (int i = 0; i < texels.Length; i += 4)
        {
            int a = src[i + 3];
            texels[i] = (byte)((src[i] * a + 127) / 255);
            texels[i + 1] = (byte)((src[i + 1] * a + 127) / 255);
            texels[i + 2] = (byte)((src[i + 2] * a + 127) / 255);
            texels[i + 3] = (byte)a;
        }
        Texture2D texture;
        fixed (byte* data = texels)
        {
            var image = new Image
            {
                Data = data, Width = page.Width, Height = page.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.GenTextureMipmaps(ref texture);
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
