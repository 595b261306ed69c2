using System.Diagnostics;
using System.Numerics;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Audio;
using Pathbreaker.Engine.Raylib.Drawing;
using Pathbreaker.Engine.Raylib.Fonts;
using Pathbreaker.Engine.Raylib.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Hosting;

/// <summary>
/// The desktop machine: a raylib window drawn in design units, keyboard, mouse and gamepad input, the font stack
/// and sound. Only one may be open at a time.
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    private static readonly int[] BaseCodepoints = BuildBaseCodepoints();
    private static bool _windowOpen;

    private readonly RaylibPlatformOptions _options;
    private readonly TextRenderer _text;
    private readonly RaylibCanvas _canvas;
    private readonly RaylibAudio _audio;
    private readonly RaylibInput _input = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Action<int> _registerTyped;
    private readonly float _spritePixelsPerUnit;
    private readonly Func<SpriteDefinition, bool>? _firstSprites;
    private SpriteTextures? _sprites;
    private readonly Task<PreparedAtlas>? _preparedAtlas;
    private bool _preparedTaken;
    private IFrameDrawer? _lastDrawer;
    private double _lastFrameAt = -1;
    private bool _renderedSinceInput = true;
    private bool _firstFrameShown;
    private bool _disposed;
    private WindowMode _mode = WindowMode.Windowed;
    private WindowMode _coverMode = WindowMode.Borderless; // where F11 goes from the window
    private (int X, int Y, int Width, int Height) _windowed;
    private bool _vsync;

    public RaylibPlatform(RaylibPlatformOptions options)
    {
        if (_windowOpen) throw new InvalidOperationException("A window is already open; raylib drives only one.");
        _options = options;
        var definitions = options.SpriteDefinitions;
        LoadNativeLibrary(options.VerboseLog);
        NativeBuffer.ReturnLargeBlocks();
        if (DisplayCheck.Problem() is { } noDisplay) throw new PlatformStartException(noDisplay);
        // The font files are read, and the sound device opened, beside the window's opening.
        var fonts = Task.Run(() => options.FontFolder == null
            ? FontStack.OpenShipped()
            : FontStack.Open(options.FontFolder, FontStack.ShippedFiles));
        var audio = Task.Run(() => new RaylibAudio(options.Audio, holdMaking: true));
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        if (options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(options.Width, options.Height, options.Title);
        FontStack stack;
        try
        {
            _audio = audio.GetAwaiter().GetResult();
            if (!Rl.IsWindowReady())
                throw new PlatformStartException("The window could not be opened: the display refused it.");
            stack = fonts.GetAwaiter().GetResult();
        }
        catch
        {
            if (audio.IsCompletedSuccessfully) audio.Result.Dispose();
            if (Rl.IsWindowReady()) Rl.CloseWindow();
            throw;
        }
        _windowOpen = true;
        Rl.SetWindowMinSize(320, 180);
        Rl.SetTargetFPS(options.TargetFps);
        Rl.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out
        if (options.Position is { } at) Rl.SetWindowPosition(at.X, at.Y);
        _vsync = options.VSync;
        ShowAs(options.WindowMode);

        // Paint for the rows the window really has (up to 1080): a 720-row window holds a third of the texels a
        // 1080-row paint would. A start in full screen paints for the monitor; going full screen later draws these
        // textures scaled up, a little softer.
        float windowScale = PaintScale(Rl.GetRenderHeight());
        _spritePixelsPerUnit = options.SpritePixelsPerUnit ?? windowScale;
        int emPixels = options.GlyphEmPixels ?? (int)MathF.Round(48 * windowScale);
        if (options.FirstSprites.Count > 0)
        {
            var firstNames = new HashSet<string>(options.FirstSprites, StringComparer.Ordinal);
            _firstSprites = sprite => firstNames.Contains(sprite.Name);
        }
        if (definitions != null)
        {
            float ppu = _spritePixelsPerUnit;
            string? cache = options.CacheFolder;
            var first = _firstSprites;
            _preparedAtlas = definitions.ContinueWith(t => PreparedAtlas.Make(t.Result, ppu, cache, first),
                TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        Text = new FontMetrics(stack);
        _text = new TextRenderer((FontMetrics)Text, emPixels);
        _canvas = new RaylibCanvas(_text);
        _registerTyped = _text.Register;
        // The characters that are always there are rasterised on workers while the game is put in; the first
        // flush after they are done takes them in, and a frame that draws one sooner waits for them.
        RegisterCodepoints(BaseCodepoints);
        StartRasterising();
    }

    /// <summary>Texels per design unit for a window of this many rows: 1 up to 720 rows, 1.5 from 1080 on.</summary>
    public static float PaintScale(int windowRows) => Math.Clamp(windowRows / DesignSpace.DesignHeight, 1f, 1.5f);

    /// <summary>The first call into raylib loads its native library; one that is missing or foreign is told by name.</summary>
    private static void LoadNativeLibrary(bool verbose)
    {
        try
        {
            RaylibLog.Install(verbose);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            throw new PlatformStartException(
                $"The native raylib library could not be loaded ({e.GetType().Name}); it belongs in runtimes/ beside the game in {AppContext.BaseDirectory}.", e);
        }
    }

    /// <summary>Folder of the sprite and sound caches; null when nothing is kept.</summary>
    public string? CacheFolder => _options.CacheFolder;

    public bool IsHeadless => false;
    public int ScreenWidth => Rl.GetRenderWidth();
    public int ScreenHeight => Rl.GetRenderHeight();
    public bool IsFocused => Rl.IsWindowFocused();
    public bool CloseRequested => Rl.WindowShouldClose();
    public string DataFolder => _options.DataFolder;
    public string SystemLanguage { get; } = Hosting.SystemLanguage.Detect();
    public ITextMeasurer Text { get; }
    public IAudio Audio => _audio;

    /// <summary>The mapping of design units to the window's pixels this frame.</summary>
    public DesignSpace Space => new(Rl.GetRenderWidth(), Rl.GetRenderHeight());

    /// <summary>Fonts that raylib could not read and glyphs left out; empty when text draws fully.</summary>
    public IReadOnlyList<string> FontProblems => _text.Atlas.Problems;

    /// <summary>
    /// The inked part of a sprite's box as fractions (left, bottom, right, top): the part of it the window draws. For
    /// benchmarks that draw as much as the game does.
    /// </summary>
    public Vector4 InkOf(int spriteId) => _sprites?.InkOf(spriteId) ?? new Vector4(0, 0, 1, 1);

    /// <summary>What the last frame asked of the renderer: filled area, draw calls, texture switches.</summary>
    public DrawFigures DrawFigures => _canvas.Figures;

    /// <summary>Glyphs rasterised so far (for checks and benchmarks).</summary>
    public int GlyphCount => _text.Atlas.GlyphCount;

    /// <summary>
    /// Makes sure these characters are rasterised before they are first drawn (say, every character of the shipped
    /// texts at start). Characters drawn without it still appear, one frame late. ASCII and Latin-1 are always there
    /// (from the first frame on).
    /// </summary>
    public void RegisterCodepoints(IEnumerable<int> codepoints)
    {
        foreach (int cp in codepoints) _text.Register(cp);
    }

    /// <summary>
    /// Starts rasterising every character registered so far on worker threads, so the work runs beside the rest of
    /// the start and the first frames; a frame after it is done takes it in, and a character of it drawn sooner
    /// waits for it then.
    /// </summary>
    public void StartRasterising() => _text.Atlas.Prefetch();

    /// <summary>Registers every character of a text (see <see cref="RegisterCodepoints"/>).</summary>
    public void RegisterText(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < text.Length;) _text.Register(Utf16.Next(text, ref i));
    }

    public void LoadSprites(IReadOnlyList<SpriteDefinition> sprites)
    {
        // Whatever glyphs are ready are packed and uploaded while the painted atlas is still coming.
        _text.Flush();
        if (_sprites != null)
        {
            _sprites.Dispose();
            _sprites.Preparation.Dispose();
        }
        var pages = PreparedFor(sprites)
                    ?? Prepare(SpriteAtlasCache.OpenPages(sprites, _spritePixelsPerUnit, _options.CacheFolder,
                        first: _firstSprites), _firstSprites);
        _sprites = new SpriteTextures(sprites, pages);
        if (_firstFrameShown) pages.Go();
        _canvas.Sprites = _sprites;
    }

    // The atlas made beside the start, when it was made from exactly these sprites (it is handed over once).
    private PreparedSprites? PreparedFor(IReadOnlyList<SpriteDefinition> sprites)
    {
        if (_preparedAtlas == null || _preparedTaken) return null;
        _preparedTaken = true;
        try
        {
            var ready = _preparedAtlas.Result;
            // The very definitions it was made from need no second key (see RaylibPlatformOptions.SpriteDefinitions).
            if (ready.Pages.Layout.Sprites.SequenceEqual(sprites, ReferenceEqualityComparer.Instance)
                || ready.Key.AsSpan().SequenceEqual(SpriteAtlasCache.Key(sprites, _spritePixelsPerUnit, first: _firstSprites)))
                return ready.Pages;
            ready.Pages.Dispose();
            return null;
        }
        catch (AggregateException e)
        {
            Console.Error.WriteLine("The sprites could not be prepared beside the start: " + e.InnerException?.Message);
            return null;
        }
    }

    // The pages of the sprites the first screens draw are made at once, the others once the first frame is up.
    private static PreparedSprites Prepare(SpriteAtlasPages pages, Func<SpriteDefinition, bool>? first)
    {
        var layout = pages.Layout;
        var early = new SortedSet<int>();
        if (first != null)
            for (int i = 0; i < layout.Entries.Count; i++)
                if (first(layout.Sprites[i])) early.Add(layout.Entries[i].Page);
        return PreparedSprites.Start(pages, early);
    }

    private sealed record PreparedAtlas(byte[] Key, PreparedSprites Pages)
    {
        public static PreparedAtlas Make(IReadOnlyList<SpriteDefinition> sprites, float ppu, string? cache,
            Func<SpriteDefinition, bool>? first)
        {
            // The key takes a while (every shape is flattened): meanwhile the atlas last written to the cache is
            // opened, and it is taken only when it is the one for this key. Its pages are read as they are needed.
            var latest = cache == null ? null : Task.Run(() => SpriteAtlasCache.TryOpenNewest(cache, sprites, ppu));
            var key = SpriteAtlasCache.Key(sprites, ppu, first: first);
            var read = latest?.Result;
            SpriteAtlasPages pages;
            if (read is { } found && found.Key.AsSpan().SequenceEqual(key)) pages = found.Pages;
            else
            {
                read?.Pages.Dispose();
                pages = SpriteAtlasCache.OpenPages(sprites, ppu, cache, key, first: first);
            }
            return new PreparedAtlas(key, Prepare(pages, first));
        }
    }


    public double BeginFrame(InputSnapshot input)
    {
        // raylib polls events when a frame is presented; a frame without drawing still needs fresh input.
        if (!_renderedSinceInput) Rl.PollInputEvents();
        _renderedSinceInput = false;

        if (RaylibInput.FullscreenToggled(input)) ShowAs(_mode == WindowMode.Windowed ? _coverMode : WindowMode.Windowed);
        // The sprite pages the first frames did not need go up one a frame, before anything draws from them (the
        // first frame uploads only the pages it draws from).
        if (_firstFrameShown) _sprites?.UploadNext();
        _input.Read(input, Space, RaylibInput.AltHeld, _registerTyped);
        if (Rl.IsFileDropped()) input.Dropped.AddRange(Rl.GetDroppedFiles());
        // The first frame has every character registered so far (those always there have been rasterised since
        // the window opened); later frames take a prefetch in once it is done.
        _text.Flush(waitForPrefetch: !_firstFrameShown);

        double now = _clock.Elapsed.TotalSeconds;
        double elapsed = _lastFrameAt < 0 ? StepClock.StepSeconds : now - _lastFrameAt; // the first frame runs one step
        _lastFrameAt = now;
        return elapsed;
    }

    public void SetFrameRate(int framesPerSecond) => Rl.SetTargetFPS(Math.Max(0, framesPerSecond));

    public WindowMode WindowMode => _mode;

    public void ApplyDisplay(DisplayOptions display)
    {
        if (display.VSync != _vsync)
        {
            _vsync = display.VSync;
            if (_vsync) Rl.SetWindowState(ConfigFlags.VSyncHint);
            else Rl.ClearWindowState(ConfigFlags.VSyncHint);
        }
        ShowAs(display.Mode);
    }

    /// <summary>
    /// Goes from the mode shown to another by way of the window: the window's size and place are kept on the way
    /// out and given back on the way in, so leaving a mode that covers the screen finds the window as it was.
    /// </summary>
    private void ShowAs(WindowMode mode)
    {
        if (mode == _mode) return;
        if (_mode == WindowMode.Windowed) _windowed = CurrentPlacement();
        else if (_mode == WindowMode.Borderless) Rl.ToggleBorderlessWindowed();
        else Rl.ToggleFullscreen();

        if (mode == WindowMode.Windowed)
        {
            Rl.SetWindowSize(_windowed.Width, _windowed.Height);
            Rl.SetWindowPosition(_windowed.X, _windowed.Y);
        }
        else if (mode == WindowMode.Borderless) Rl.ToggleBorderlessWindowed();
        else
        {
            // raylib asks the monitor for the window's size: at the monitor's own size its mode stays as it is.
            int monitor = Rl.GetCurrentMonitor();
            Rl.SetWindowSize(Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor));
            Rl.ToggleFullscreen();
        }
        _mode = mode;
        if (mode != WindowMode.Windowed) _coverMode = mode;
    }

    private static (int X, int Y, int Width, int Height) CurrentPlacement()
    {
        var at = Rl.GetWindowPosition();
        return ((int)at.X, (int)at.Y, Rl.GetScreenWidth(), Rl.GetScreenHeight());
    }

    public void Render(IFrameDrawer drawer)
    {
        _lastDrawer = drawer;
        DrawFrame(drawer, null);
    }

    /// <summary>Draws the last frame again and writes it to <paramref name="path"/> before showing it.</summary>
    public void SaveScreenshot(string path)
    {
        if (_lastDrawer == null) throw new InvalidOperationException("Nothing has been drawn yet.");
        DrawFrame(_lastDrawer, Path.GetFullPath(path));
    }

    /// <summary>
    /// raylib hands the address to a shell command, so only plain absolute http(s) addresses go through; anything
    /// else is ignored rather than risked.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return;
        foreach (char c in url)
            if (c <= ' ' || c is '"' or '\'' or '`' or '$' or '\\') return;
        Rl.OpenURL(url);
    }

    private void DrawFrame(IFrameDrawer drawer, string? screenshotPath)
    {
        _text.Flush();
        var space = Space;
        Rl.BeginDrawing();
        var clear = drawer.ClearColor;
        Rl.ClearBackground(new Raylib_cs.Color(ToByte(clear.r), ToByte(clear.g), ToByte(clear.b), (byte)255));
        Rlgl.DisableBackfaceCulling();
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
        _canvas.BeginFrame(space);
        drawer.Draw(_canvas);
        Rl.EndBlendMode();
        if (screenshotPath != null) Capture(screenshotPath, space);
        Rl.EndDrawing();
        _renderedSinceInput = true;
        if (!_firstFrameShown)
        {
            // What the first frame does not need waits for it: sounds are made from here on.
            _firstFrameShown = true;
            _audio.StartMaking();
            _sprites?.Preparation.Go();
        }
    }

    /// <summary>Reads the back buffer before it is presented (after presenting, its contents are undefined).</summary>
    private static unsafe void Capture(string path, DesignSpace space)
    {
        Rlgl.DrawRenderBatchActive();
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        byte* pixels = Rlgl.ReadScreenPixels(space.PixelWidth, space.PixelHeight);
        var image = new Image
        {
            Data = pixels, Width = space.PixelWidth, Height = space.PixelHeight, Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        bool written = Rl.ExportImage(image, path);
        Rl.MemFree(pixels);
        if (!written) throw new IOException($"Could not write the screenshot {path}.");
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    private static int[] BuildBaseCodepoints()
    {
        var list = new List<int>();
        for (int cp = 0x20; cp <= 0x7E; cp++) list.Add(cp);
        for (int cp = 0xA0; cp <= 0xFF; cp++) list.Add(cp);
        foreach (char c in "‘’‚“”„–—•…‰′″‹›€₩¥★☆♥♪→←↑↓×÷·") list.Add(c);
        return list.ToArray();
    }

    /// <summary>The window's place and size on the desktop: as it is, or while the screen is covered, as it will come back.</summary>
    public (int X, int Y, int Width, int Height) WindowPlacement
        => _mode == WindowMode.Windowed ? CurrentPlacement() : _windowed;

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _audio.Dispose();
        _sprites?.Dispose();
        _text.Dispose();
        Rl.CloseWindow();
        _windowOpen = false;
        // With the window gone, pages a first start did not get to are still painted into the cache file.
        _sprites?.Preparation.Dispose();
        if (!_preparedTaken && _preparedAtlas is { IsCompletedSuccessfully: true } unused) unused.Result.Pages.Dispose();
    }
}
