/*
 * Runs the game from end to end in two ways. DesktopRunTests starts it as a separate process with
 * a real window, has it save a screenshot and judges the picture by counting colours.
 * HeadlessRunTests calls the command line parser and the windowless run inside the test process
 * and reads the JSON report that the run leaves behind.
 */
using System.Text.Json.Nodes;
using Pathbreaker.Desktop;
using Pathbreaker.Tests.Game.Window;
using Xunit.Abstractions;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Tests.Game.Desktop;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so this one and the other class marked
/// "Window" do not open windows at the same time.
/// </summary>
[Collection("Window")]
public class DesktopRunTests
{
    private readonly ITestOutputHelper _output;

    public DesktopRunTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void The_logo_scene_in_a_real_window_gives_a_picture_with_the_badge_and_wordmark()
    {
        // Returning early makes the test pass, not show as skipped, on a machine that sets this
        // variable.
        if (Environment.GetEnvironmentVariable("PATHBREAKER_SKIP_WINDOW") == "1") return;
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display: run the tests under xvfb-run -a -s \"-screen 0 1280x720x24\".");
        var dir = Directory.CreateTempSubdirectory("pb-shot").FullName;
        var shot = Path.Combine(dir, "logo.png");
        // The data folder is the temporary one too, so the run neither reads nor changes a
        // player's save.
        var (code, output) = RunGame("--scene", "Logo", "--frames", "60", "--screenshot", shot, "--data-dir", dir);
        _output.WriteLine(output);
        Assert.Equal(0, code);
        Assert.True(File.Exists(shot), "no screenshot written");
        // raylib speaks through the game's console, marked as its own, and keeps its information lines to itself.
        Assert.DoesNotContain(output.Split('\n'), line => line.StartsWith("INFO:") || line.StartsWith("raylib info:"));

        // The pixels live in native memory that the garbage collector does not free, hence the
        // unload in the finally block.
        var image = Rl.LoadImage(shot);
        try
        {
            Assert.Equal(1280, image.Width);
            Assert.Equal(720, image.Height);
            // Every fourth pixel both ways gives 320 by 180, or 57,600 samples. The limits below
            // are low shares of that, so small drawing differences pass while a blank or wrongly
            // coloured picture fails.
            var colours = new HashSet<int>();
            int gold = 0, cream = 0;
            for (int y = 0; y < image.Height; y += 4)
            for (int x = 0; x < image.Width; x += 4)
            {
                var c = Rl.GetImageColor(image, x, y);
                // Packs the three channels into one number so that the set counts distinct
                // colours; alpha is left out.
                colours.Add(c.R << 16 | c.G << 8 | c.B);
                if (c.R > 200 && c.G > 150 && c.G < 230 && c.B < 90) gold++;
            }
            // The wordmark's cream letters on the ribbon, below the badge.
            for (int y = 460; y < 530; y++)
            for (int x = 440; x < 840; x++)
            {
                // Here every pixel of a 400 by 70 strip is read, 28,000 in all, because thin
                // lettering could slip between coarser samples.
                var c = Rl.GetImageColor(image, x, y);
                if (c.R > 235 && c.G > 225 && c.B > 200) cream++;
            }
            Assert.True(colours.Count > 200, $"only {colours.Count} colours: the picture is nearly blank");
            Assert.True(gold > 300, $"only {gold} samples of the badge's gold rim");
            Assert.True(cream > 1500, $"only {cream} pixels of wordmark lettering");
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static (int Code, string Output) RunGame(params string[] args) => GameProcess.Run(AppContext.BaseDirectory, args);
}

public class HeadlessRunTests
{
    [Fact]
    public void A_headless_run_writes_a_report_with_every_key()
    {
        var dir = Directory.CreateTempSubdirectory("pb-report").FullName;
        // The "out" folder does not exist yet, so the run has to create it before it can write.
        var report = Path.Combine(dir, "out", "report.json");
        int code = HeadlessRun.Run(Options.Parse(new[]
            { "--headless", "--seconds", "2", "--seed", "3", "--report", report, "--data-dir", dir }));
        Assert.Equal(0, code);
        var json = JsonNode.Parse(File.ReadAllText(report))!.AsObject();
        // Two seconds at sixty frames a second.
        Assert.Equal(120, (int)json["frames"]!);
        Assert.Equal(2.0, (double)json["scaledSeconds"]!, 2);
        Assert.Equal("Logo", (string)json["scenes"]![0]!);
        Assert.True((int)json["objectsAlive"]! > 0);
        // The indexer gives null both for a missing key and for a JSON null, so the key's presence
        // is checked on its own first.
        Assert.True(json.ContainsKey("exception"));
        Assert.Null(json["exception"]);
        Assert.IsType<JsonObject>(json["game"]);
    }

    [Theory]
    [InlineData(new[] { "--frames", "0" }, "--frames")]
    [InlineData(new[] { "--seconds", "abc" }, "--seconds")]
    [InlineData(new[] { "--bogus" }, "--bogus")]
    [InlineData(new[] { "--map", "moon" }, "--map")]
    [InlineData(new[] { "--scene" }, "--scene")]
    [InlineData(new[] { "--seconds", "Infinity" }, "--seconds")]
    [InlineData(new[] { "--scene", "Nope" }, "--scene")]
    [InlineData(new[] { "--size", "12x9000" }, "--size")]
    [InlineData(new[] { "--tab", "7" }, "--tab")]
    [InlineData(new[] { "--seconds", "1e99" }, "--seconds")]
    [InlineData(new[] { "--seconds", "86401" }, "--seconds")]
    [InlineData(new[] { "--seconds", "NaN" }, "--seconds")]
    [InlineData(new[] { "--headless", "--screenshot", "shot.png" }, "--screenshot")]
    [InlineData(new[] { "--screenshot", "shot.png", "--headless" }, "--screenshot")]
    public void Bad_options_name_themselves(string[] args, string named)
    {
        // Parsing alone must throw. The two rows with a screenshot in a headless run differ in
        // order, so the clash has to be found whichever option comes first.
        var e = Assert.Throws<ArgumentException>(() => Options.Parse(args));
        Assert.Contains(named, e.Message);
    }

    [Fact]
    public void Options_are_read()
    {
        // The map is given in lower case and comes back as "GHOST", and "-4" must be taken as the
        // seed's value although it starts with a dash.
        var o = Options.Parse(new[] { "--scene", "GameScene", "--map", "ghost", "--frames", "30", "--seed", "-4",
            "--headless", "--autopilot", "--fullscreen", "--data-dir", "/tmp/x" });
        Assert.Equal(("GameScene", "GHOST", 30, -4, true, true, true, "/tmp/x"),
            (o.Scene, o.Map, o.Frames, o.Seed, o.Headless, o.Autopilot, o.Fullscreen!.Value, o.DataDir));
    }
}
