/*
 * Draws known shapes and texts in a real RaylibPlatform window, saves a screenshot and counts the
 * pixels of a given colour inside boxes. The small IFrameDrawer classes say what is drawn, and
 * Screenshot turns design units, with the origin in the middle and y upwards, into pixels of the
 * 1280 x 720 image. A box in a test therefore has to match the position and size used by its
 * drawer. Each test asks DisplayAvailable first and returns early when window tests are switched
 * off. Two tests look beyond pixels, at when sounds are made and at which cached sprite atlas is
 * taken.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Drawing;
using Pathbreaker.Engine.Raylib.Hosting;
using Xunit.Abstractions;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Tests.Game.Window;

/// <summary>Opens a real window (under a virtual screen in CI) and checks what reaches the screen.</summary>
[Collection("Window")]
public class RaylibWindowTests
{
    private const string Label = "Pathbreaker 길 道 みち ทาง";
    /// <summary>
    /// Joined together the parts must give exactly Label, spaces included, because the test adds up
    /// their widths to find where each script begins.
    /// </summary>
    private static readonly string[] LabelParts = { "Pathbreaker ", "길 ", "道 ", "みち ", "ทาง" };
    /// <summary>
    /// The three colours differ from one another by well over 60 in at least one channel, so
    /// Screenshot.Count cannot take one for another. Text and square are close in red (255 and 229)
    /// but far apart in green (209 and 51).
    /// </summary>
    private static readonly Color TextColor = new(1f, 0.82f, 0.15f);
    private static readonly Color Background = new(0.12f, 0.16f, 0.25f);
    private static readonly Color SquareColor = new(0.9f, 0.2f, 0.25f);

    private readonly ITestOutputHelper _output;

    public RaylibWindowTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_frame_shows_sprites_and_a_label_in_all_five_scripts()
    {
        if (!DisplayAvailable()) return;
        // Kept beside the test binaries (overwritten each run) so the last frame can be looked at.
        string dir = Path.Combine(AppContext.BaseDirectory, "window-test");
        string shot = Path.Combine(dir, "shots", "frame.png");
        // A picture left by an earlier run would satisfy the File.Exists check below even if this
        // run saved nothing.
        if (File.Exists(shot)) File.Delete(shot);
        ITextMeasurer measurer;
        // The block closes the platform before the picture is read; only the measurer is carried
        // out of it, to find the label's parts.
        using (var platform = new RaylibPlatform(new RaylibPlatformOptions(dir) { Audio = false }))
        {
            // The place in this array is the number Drawer passes to DrawSprite: 0 is the square,
            // 1 the arrow.
            platform.LoadSprites(new[]
            {
                new SpriteDefinition("square", 40, 40).Rect(0, 0, 40, 40, SquareColor),
                new SpriteDefinition("arrow", 40, 40).Polygon(new float[] { 0, 0, 40, 20, 0, 40 }, SquareColor),
            });
            // Registered before the first BeginFrame, so the label's glyphs are ready for the
            // single frame that is drawn.
            platform.RegisterText(Label);
            measurer = platform.Text;
            var drawer = new Drawer();
            platform.BeginFrame(new InputSnapshot());
            platform.Render(drawer);
            platform.SaveScreenshot(shot);

            Assert.Empty(platform.FontProblems);
            Assert.Equal((1280, 720), (platform.ScreenWidth, platform.ScreenHeight));
        }

        Assert.True(File.Exists(shot), "no screenshot at " + shot);
        using var image = new Screenshot(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // Each script's stretch of the label holds pixels of the text colour.
        float x = Drawer.LabelX;
        foreach (var part in LabelParts)
        {
            float width = measurer.MeasureWidth(part, Drawer.LabelSize);
            // The box runs from the label's top at 60 down to 60 - 64 = -4, and the width of one
            // part moves x to the start of the next.
            int found = image.Count(x, Drawer.LabelTop, x + width, Drawer.LabelTop - Drawer.LabelSize, TextColor);
            _output.WriteLine($"'{part.Trim()}': {found} text pixels");
            Assert.True(found > 40, $"'{part.Trim()}' left no text-coloured pixels ({found})");
            x += width;
        }

        // The sprite as painted, the same sprite flipped (culling must not drop it) and the pie's shown quarter only.
        Assert.True(image.Count(-420, 220, -380, 180, SquareColor) > 1000, "square missing");
        // The box is 40 x 40 = 1600 pixels, so a limit of 1000 leaves room for blended edges but
        // not for a missing sprite.
        Assert.True(image.Count(-320, 220, -280, 180, SquareColor) > 1000, "flipped square missing");
        // At scale 2 the square covers -220 to -140 by 160 to 240. A quarter fill shows its upper
        // right part, and the next check looks at the lower left; both boxes stay 2 units clear of
        // the centre lines.
        Assert.True(image.Count(-180, 240, -142, 202, SquareColor) > 1000, "radial fill's first quarter missing");
        Assert.True(image.Count(-218, 198, -182, 160, SquareColor) < 10, "radial fill drew its hidden part");
        // Both clips together leave 320 to 400 by 200 to 280. The box sits 4 units inside that, so
        // 72 x 72 = 5184 pixels can match.
        Assert.True(image.Count(324, 276, 396, 204, SquareColor) > 5000, "the clipped square's shown quarter missing");
        // The first box is the whole right half, cut by the outer clip; the second is the lower
        // left quarter, cut by the inner one.
        Assert.True(image.Count(404, 276, 476, 124, SquareColor) + image.Count(324, 196, 396, 124, SquareColor) < 10,
            "drawn outside its clip");
    }

    [Fact]
    public void Text_drawn_without_registering_is_rasterised_for_the_next_frame()
    {
        if (!DisplayAvailable()) return;
        string dir = Path.Combine(AppContext.BaseDirectory, "window-test");
        string shot = Path.Combine(dir, "shots", "late.png");
        using (var platform = new RaylibPlatform(new RaylibPlatformOptions(dir) { Audio = false }))
        {
            var drawer = new LateDrawer();
            platform.BeginFrame(new InputSnapshot());
            int before = platform.GlyphCount; // the characters always there, ready from the first frame
            platform.Render(drawer);
            // The first Render meets characters it has no glyphs for, and this second BeginFrame
            // makes them. Only the next Render can show them, so the screenshot waits for it.
            platform.BeginFrame(new InputSnapshot());
            Assert.Equal(before + LateDrawer.NewGlyphs, platform.GlyphCount);
            platform.Render(drawer);
            platform.SaveScreenshot(shot);
            Assert.Empty(platform.FontProblems);
        }
        using var image = new Screenshot(shot);
        Assert.True(image.Count(-300, 100, 300, 20, TextColor) > 200, "late text missing");
    }

    [Fact]
    public void Glyphs_and_outlines_added_to_pages_already_up_draw_as_they_do_once_the_page_is_sent_whole()
    {
        if (!DisplayAvailable()) return;
        string dir = Path.Combine(AppContext.BaseDirectory, "window-test");
        // The same text is counted twice in one window, first from glyphs added piece by piece and
        // then after the page was sent whole.
        var drawer = new OutlinedDrawer("한국 日本 ก");
        (int Fill, int Outline) Shown(RaylibPlatform platform, string name)
        {
            // Text is drawn one frame and rasterised at the start of the next, so a single frame
            // would not show late glyphs; three leave one to spare.
            for (int frame = 0; frame < 3; frame++)
            {
                platform.BeginFrame(new InputSnapshot());
                platform.Render(drawer);
            }
            string shot = Path.Combine(dir, "shots", name);
            platform.SaveScreenshot(shot);
            using var image = new Screenshot(shot);
            // The fill and the rim have different colours and are counted apart. The box reaches
            // 20 units past the text's line box to take in the 4-unit rim.
            return (image.Count(-320, 120, 320, 0, TextColor), image.Count(-320, 120, 320, 0, SquareColor));
        }

        (int Fill, int Outline) late, whole;
        using (var platform = new RaylibPlatform(new RaylibPlatformOptions(dir) { Audio = false }))
        {
            // Latin text first puts both pages on the GPU: the late characters and their rims are sent into them.
            platform.BeginFrame(new InputSnapshot());
            platform.Render(new OutlinedDrawer("Pathbreaker"));
            late = Shown(platform, "late-outlined.png");
            // A whole script makes the glyph page anew, and sends it whole.
            platform.RegisterCodepoints(Pathbreaker.Engine.Raylib.Fonts.FontStack.OpenShipped().Fonts[2].Info.Codepoints());
            whole = Shown(platform, "whole-outlined.png");
            Assert.Empty(platform.FontProblems);
        }

        _output.WriteLine($"sent in parts {late}, whole {whole}");
        // Without this floor two empty pictures would pass, since zero lies within 3 percent of
        // zero.
        Assert.True(whole.Fill > 1000 && whole.Outline > 1000, $"the text did not draw: {whole}");
        // Allows small differences in blended edges: for a whole count of 2000, anything from 1940
        // to 2060 passes.
        Assert.InRange(late.Fill, whole.Fill * 0.97, whole.Fill * 1.03);
        Assert.InRange(late.Outline, whole.Outline * 0.97, whole.Outline * 1.03);
    }

    [Fact]
    public void A_whole_script_of_glyphs_fits_the_atlas_and_draws()
    {
        if (!DisplayAvailable()) return;
        string dir = Path.Combine(AppContext.BaseDirectory, "window-test");
        string shot = Path.Combine(dir, "shots", "many.png");
        using (var platform = new RaylibPlatform(new RaylibPlatformOptions(dir) { Audio = false }))
        {
            // Font 2 holds the Kana and Han, and its full list of code points is the largest load
            // these tests put on the glyph page.
            var han = Pathbreaker.Engine.Raylib.Fonts.FontStack.OpenShipped().Fonts[2].Info.Codepoints().ToList();
            platform.RegisterCodepoints(han);
            platform.BeginFrame(new InputSnapshot());
            // Strictly more than the registered characters, because the glyphs that are always
            // present count as well.
            Assert.True(platform.GlyphCount > han.Count, $"{platform.GlyphCount} glyphs for {han.Count} characters");
            Assert.Empty(platform.FontProblems);

            // The last ideographs of the set were packed last: they must still be on the page.
            string tail = string.Concat(han.Where(cp => cp is >= 0x4E00 and <= 0x9FFF).TakeLast(6).Select(char.ConvertFromUtf32));
            // Six ideographs at size 80 take at most about 480 units, so they fit the 600-unit box
            // counted below.
            var drawer = new TextDrawer(tail);
            platform.Render(drawer);
            platform.SaveScreenshot(shot);
        }
        using var image = new Screenshot(shot);
        Assert.True(image.Count(-300, 100, 300, 20, TextColor) > 300, "the last glyphs did not draw");
    }

    [Fact]
    public void Sounds_are_made_only_once_the_first_frame_is_on_screen()
    {
        if (!DisplayAvailable()) return;
        string dir = Path.Combine(AppContext.BaseDirectory, "window-test");
        using var platform = new RaylibPlatform(new RaylibPlatformOptions(dir) { Audio = false, CacheFolder = null });
        using var made = new ManualResetEventSlim();
        // The callback is only handed over here; the event records the moment it runs, on
        // whichever thread that is.
        platform.Audio.LoadPending("tap", () =>
        {
            made.Set();
            return new PcmClip("tap", 22050, 1, new short[64]);
        });

        // Wait returns false when the time runs out, so this passes if nothing ran within 200 ms.
        // It must come before the first BeginFrame and Render.
        Assert.False(made.Wait(200), "a sound was made before the first frame");
        platform.BeginFrame(new InputSnapshot());
        platform.Render(new TextDrawer("Logo"));
        Assert.True(made.Wait(5000), "the sound was not made after the first frame");
    }

    /// <summary>
    /// The cases differ in what lies in the cache folder before the platform starts; the outcome
    /// must be the same in each, namely the ink of these sprites.
    /// </summary>
    [Theory]
    [InlineData("newer atlas of other sprites")]
    [InlineData("other sprites' atlas under these sprites' name")]
    [InlineData("these sprites' atlas")]
    public async Task The_atlas_cached_last_is_taken_only_when_it_is_the_one_for_these_sprites(string cached)
    {
        if (!DisplayAvailable()) return;
        string dir = Path.Combine(AppContext.BaseDirectory, "window-test");
        // A fresh folder per case, so that nothing but the atlases saved below can be found.
        string cache = Directory.CreateTempSubdirectory("pb-platform-cache").FullName;
        try
        {
            // Same names and sizes; the ink sits in a different corner, so the inked part tells the atlases apart.
            IReadOnlyList<SpriteDefinition> Corner(float x) => new[] { new SpriteDefinition("badge", 40, 40).Rect(x, 0, 10, 10, SquareColor) };
            // The ink spans x 0 to 10 in these sprites and 30 to 40 in the others.
            var these = Corner(0);
            var others = Corner(30);
            var othersAtlas = SpriteAtlasBuilder.Build(others, 1f);
            var theseKey = SpriteAtlasCache.Key(these, 1f);
            switch (cached)
            {
                case "newer atlas of other sprites":
                    SpriteAtlasCache.Save(SpriteAtlasCache.FileFor(cache, theseKey), theseKey, SpriteAtlasBuilder.Build(these, 1f));
                    // Both files are written moments apart, so the right one is set back an hour.
                    // Choosing by the newest date would then clearly pick the others' atlas.
                    File.SetLastWriteTimeUtc(SpriteAtlasCache.FileFor(cache, theseKey), DateTime.UtcNow.AddHours(-1));
                    var othersKey = SpriteAtlasCache.Key(others, 1f);
                    SpriteAtlasCache.Save(SpriteAtlasCache.FileFor(cache, othersKey), othersKey, othersAtlas);
                    break;
                case "other sprites' atlas under these sprites' name":
                    var key = SpriteAtlasCache.Key(others, 1f);
                    // The file name belongs to these sprites but the key saved with it to the
                    // others, so the name alone must not be enough to accept the atlas.
                    SpriteAtlasCache.Save(SpriteAtlasCache.FileFor(cache, theseKey), key, othersAtlas);
                    break;
                default:
                    SpriteAtlasCache.Save(SpriteAtlasCache.FileFor(cache, theseKey), theseKey, SpriteAtlasBuilder.Build(these, 1f));
                    break;
            }
            // Worked out from a fresh build, without the cache, so it holds for all three cases.
            var expected = PreparedSprites.Make(SpriteAtlasBuilder.Build(these, 1f)).InkOf(0);
            // If both atlases had the same ink, the final check would pass whichever one was
            // loaded.
            Assert.NotEqual(expected, PreparedSprites.Make(othersAtlas).InkOf(0));

            // The scale of 1 has to equal the one used for the keys above, or the saved atlas
            // would not be the one for this platform's settings.
            using var platform = new RaylibPlatform(new RaylibPlatformOptions(dir)
            {
                Audio = false, CacheFolder = cache, SpritePixelsPerUnit = 1f, SpriteDefinitions = Task.FromResult(these),
            });
            platform.LoadSprites(these);
            Assert.Equal(expected, platform.InkOf(0));
        }
        finally
        {
            // A cache write may still be running; deleting the folder under it could make either
            // of them fail. The platform is already disposed here, as its using ends with the try
            // block.
            await SpriteAtlasCache.LastWrite;
            Directory.Delete(cache, true);
        }
    }

    /// <summary>
    /// Draws from (-300, 100) at size 80 without a rim, which is why its tests count from 100 down
    /// to 20.
    /// </summary>
    private sealed class TextDrawer : IFrameDrawer
    {
        private readonly string _text;
        public TextDrawer(string text) => _text = text;
        public Color ClearColor => Background;

        public void Draw(ICanvas canvas) =>
            canvas.DrawText(_text, Matrix3x2.Identity, -300, 100, 80, TextColor, Color.clear, 0);
    }

    private sealed class OutlinedDrawer(string text) : IFrameDrawer
    {
        public Color ClearColor => Background;

        public void Draw(ICanvas canvas) =>
            canvas.DrawText(text, Matrix3x2.Identity, -300, 100, 80, TextColor, SquareColor, 4f);
    }

    private sealed class LateDrawer : IFrameDrawer
    {
        // Five characters outside the always-present Latin set.
        public const int NewGlyphs = 5;
        /// <summary>
        /// NewGlyphs must follow the text below: 한, 국, 日, 本 and ก make five, and the spaces do not
        /// count.
        /// </summary>
        public Color ClearColor => Background;

        public void Draw(ICanvas canvas) =>
            canvas.DrawText("한국 日本 ก", Matrix3x2.Identity, -300, 100, 80, TextColor, Color.clear, 0);
    }

    /// <summary>
    /// Has three outcomes: false when the variable switches the tests off, with a note in the
    /// output; a failed test on Linux with neither DISPLAY nor WAYLAND_DISPLAY set, so that a
    /// missing screen does not pass unnoticed; and true otherwise.
    /// </summary>
    private bool DisplayAvailable()
    {
        if (Environment.GetEnvironmentVariable("PATHBREAKER_SKIP_WINDOW") == "1")
        {
            _output.WriteLine("Window test not run: PATHBREAKER_SKIP_WINDOW=1.");
            return false;
        }
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Assert.Fail("No display for the window tests: run them under xvfb-run -a -s \"-screen 0 1280x720x24\", " +
                "or set PATHBREAKER_SKIP_WINDOW=1 to leave them out.");
        return true;
    }

    private sealed class Drawer : IFrameDrawer
    {
        /// <summary>
        /// Shared with the test, which builds its boxes from these values; the sprite positions
        /// below are repeated there as plain numbers and must be changed together.
        /// </summary>
        public const float LabelX = -560f, LabelTop = 60f, LabelSize = 64f;

        public Color ClearColor => Background;

        public void Draw(ICanvas canvas)
        {
            var options = SpriteDrawOptions.Default;
            canvas.DrawSprite(0, Matrix3x2.CreateTranslation(-400, 200), Color.white, options);
            // Matrix3x2 applies the left factor first: the square is mirrored about its own centre
            // and then moved. The other way round the move would be mirrored too, and the square
            // would land at x = 300.
            canvas.DrawSprite(0, Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(-300, 200), Color.white, options);
            var pie = new SpriteDrawOptions { Fill = FillMethod.Radial360, FillAmount = 0.25f };
            canvas.DrawSprite(0, Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(-180, 200), Color.white, pie);
            canvas.DrawSprite(1, Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(0, 200), Color.white, options);
            // A 160-unit square seen through its left half, inside a clip that covers only its top half: a quarter.
            canvas.PushClip(320, 120, 80, 200);
            canvas.PushClip(300, 200, 200, 100);
            canvas.DrawSprite(0, Matrix3x2.CreateScale(4) * Matrix3x2.CreateTranslation(400, 200), Color.white, options);
            // Each PushClip needs its PopClip, or the texts below would be cut to the same small
            // area.
            canvas.PopClip();
            canvas.PopClip();
            canvas.DrawText(Label, Matrix3x2.Identity, LabelX, LabelTop, LabelSize, TextColor, new Color(0.2f, 0.1f, 0.05f), 3f);
            // No pixels are counted for this text or the next; both start below the label's box,
            // which ends at -4, and so leave its counts alone.
            canvas.DrawText("Score 12,345 ★ 점수 スコア 分数 คะแนน ปี่ น้ำ ญุ", Matrix3x2.Identity, -560, -80, 36,
                Color.white, Color.black, 2f);
            canvas.DrawText("Small body text: the quick brown fox jumps over the lazy dog.", Matrix3x2.Identity,
                -560, -160, 24, Color.white, Color.clear, 0f);
        }
    }

    /// <summary>A saved PNG read back through raylib, addressed in design units of a 1280 x 720 window.</summary>
    private sealed class Screenshot : IDisposable
    {
        /// <summary>
        /// Holds memory allocated by raylib, which the garbage collector does not free, so each
        /// Screenshot belongs in a using.
        /// </summary>
        private readonly Raylib_cs.Image _image;

        public Screenshot(string path) => _image = Rl.LoadImage(path);

        public int Width => _image.Width;
        public int Height => _image.Height;

        /// <summary>Pixels within 60 of the colour per channel, inside the box from (left, top) to (right, bottom).</summary>
        public int Count(float left, float top, float right, float bottom, Color color)
        {
            int count = 0;
            int r = (int)(color.r * 255), g = (int)(color.g * 255), b = (int)(color.b * 255);
            // Moves the origin to the middle and turns y over: (-420, 220) becomes pixel (220,
            // 140). The right and bottom edges are left out, so -420 to -380 is 40 columns. The
            // top must be given above the bottom, or the loop never runs and the count is 0.
            for (int py = (int)(360 - top); py < (int)(360 - bottom); py++)
            for (int px = (int)(640 + left); px < (int)(640 + right); px++)
            {
                // A negative number cast to uint becomes huge, so one comparison rejects both
                // sides; -1 turns into 4294967295.
                if ((uint)px >= (uint)Width || (uint)py >= (uint)Height) continue;
                var c = Rl.GetImageColor(_image, px, py);
                // All three channels must match, each by less than 60, so lightly blended edge
                // pixels count and strongly blended ones do not.
                if (Math.Abs(c.R - r) < 60 && Math.Abs(c.G - g) < 60 && Math.Abs(c.B - b) < 60) count++;
            }
            return count;
        }

        public void Dispose() => Rl.UnloadImage(_image);
    }
}
