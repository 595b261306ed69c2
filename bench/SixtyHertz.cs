using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Bench;

/// <summary>
/// The window platform with the clock of a 60 Hz display: every frame is 1/60 s of game time, however long it took
/// to draw. A frame of the benchmark then carries the work of a frame of the game played at 60 frames per second,
/// and its warm-up covers game time at the speed the machine draws.
/// </summary>
public sealed class SixtyHertz(IPlatform inner) : IPlatform
{
    public bool IsHeadless => inner.IsHeadless;
    public int ScreenWidth => inner.ScreenWidth;
    public int ScreenHeight => inner.ScreenHeight;
    public bool IsFocused => inner.IsFocused;
    public bool CloseRequested => inner.CloseRequested;
    public string DataFolder => inner.DataFolder;
    public string SystemLanguage => inner.SystemLanguage;
    public string? CacheFolder => inner.CacheFolder;
    public ITextMeasurer Text => inner.Text;
    public IAudio Audio => inner.Audio;

    public void LoadSprites(IReadOnlyList<SpriteDefinition> sprites) => inner.LoadSprites(sprites);

    public double BeginFrame(InputSnapshot input)
    {
        inner.BeginFrame(input);
        return 1.0 / 60;
    }

    public void Render(IFrameDrawer drawer) => inner.Render(drawer);
    public void SaveScreenshot(string path) => inner.SaveScreenshot(path);
    public void OpenUrl(string url) { }
    public void Dispose() => inner.Dispose();
}
