using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Bench;

/// <summary>
/// Plain raylib replaying recorded frames: each quad is a DrawTexturePro of a piece of one big page the size of the
/// game's atlas pages (mipmapped and filtered as they are), the same size, place and turn; each text line a
/// DrawTextEx of the game's Latin font, as many characters at the same size. Text gets no outline: raylib has
/// none, and how the game draws its own is the game's cost.
/// </summary>
public sealed class BareLoop : IDisposable
{
    private const int PageSize = 2048;
    private const string Sample = "Pathbreaker 1,234 M 5678/9012 G Level 12 reached! ";

    private readonly List<DrawnItem[]> _frames;
    private readonly Texture2D _page;
    private readonly Font _font;
    private readonly string[] _texts = new string[Sample.Length * 4 + 1];
    private int _next;

    public BareLoop(List<DrawnItem[]> frames)
    {
        _frames = frames;
        var image = Rl.GenImageGradientRadial(PageSize, PageSize, 0.2f, Color.White, Color.Blank);
        Rl.ImageMipmaps(ref image);
        _page = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        Rl.SetTextureFilter(_page, TextureFilter.Trilinear);
        _font = Rl.LoadFontEx(Path.Combine(Pathbreaker.Engine.Raylib.Fonts.FontStack.ShippedFolder, "NotoSans-Bold.ttf"), 48, null, 0);
        Rl.GenTextureMipmaps(ref _font.Texture);
        Rl.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
        for (int i = 0; i < _texts.Length; i++)
            _texts[i] = string.Concat(Enumerable.Repeat(Sample, 5)).Substring(0, i);
        for (int i = 0; i < 60; i++) Frame();
    }

    public void Frame()
    {
        var items = _frames.Count == 0 ? [] : _frames[_next++ % _frames.Count];
        Rl.BeginDrawing();
        Rl.ClearBackground(Color.Black);
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.IsText)
            {
                var text = _texts[Math.Min(item.Length, _texts.Length - 1)];
                Rl.DrawTextEx(_font, text, item.Centre, item.Size.Y, 0, Color.White);
                continue;
            }
            // A piece of the page as many texels across as the quad is pixels, taken at a spot that moves with i.
            float w = MathF.Min(item.Size.X, PageSize), h = MathF.Min(item.Size.Y, PageSize);
            var source = new Rectangle((i * 131) % (PageSize - (int)w + 1), (i * 71) % (PageSize - (int)h + 1), w, h);
            var dest = new Rectangle(item.Centre.X, item.Centre.Y, item.Size.X, item.Size.Y);
            Rl.DrawTexturePro(_page, source, dest, new Vector2(item.Size.X * 0.5f, item.Size.Y * 0.5f), item.Rotation, Color.White);
        }
        Rl.EndDrawing();
    }

    public void Dispose()
    {
        Rl.UnloadFont(_font);
        Rl.UnloadTexture(_page);
    }
}
