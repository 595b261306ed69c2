/*
 * Each case copies the game to a temporary folder, breaks one thing in the copy or in the child's
 * environment, and starts it through GameProcess.Run. The order matters: the copy must be complete
 * before the switch damages it. Working on a copy keeps the test's own output folder intact for
 * other tests. The player's data goes to a second temporary folder, and Dispose removes both.
 */
namespace Pathbreaker.Tests.Game.Desktop;

/// <summary>
/// The built game in a copy of its folder with one thing it needs taken away or damaged: it says what in one line and
/// exits with code 1, with no stack trace.
/// </summary>
[Collection("Window")]
public sealed class StartRefusalTests : IDisposable
{
    private readonly string _copy = Directory.CreateTempSubdirectory("pb-game").FullName;
    private readonly string _data = Directory.CreateTempSubdirectory("pb-data").FullName;

    public void Dispose()
    {
        Directory.Delete(_copy, true);
        Directory.Delete(_data, true);
    }

    [Theory]
    [InlineData("no display", "No display to open the window on: DISPLAY is not set.")]
    [InlineData("a display nobody answers", "No display to open the window on: no X server answers at DISPLAY=:97.")]
    [InlineData("font missing", "The font file {copy}/fonts/Loma-Bold.ttf is missing.")]
    [InlineData("font cut short", "The font file {copy}/fonts/Loma-Bold.ttf is damaged: The file is cut short: its table 'glyf' runs past the end.")]
    [InlineData("font of noise", "The font file {copy}/fonts/Loma-Bold.ttf is damaged: Not a TrueType font (CFF outlines are not supported).")]
    [InlineData("native library missing", "The native raylib library could not be loaded (DllNotFoundException)")]
    public void What_is_missing_is_named_in_one_line(string missing, string line)
    {
        if (Environment.GetEnvironmentVariable("PATHBREAKER_SKIP_WINDOW") == "1") return;
        CopyGame();
        var environment = new Dictionary<string, string?>();
        var font = Path.Combine(_copy, "fonts", "Loma-Bold.ttf");
        // There is no default branch, so a new row whose name matches no case would start an
        // undamaged game and fail on the exit code.
        switch (missing)
        {
            // Null tells GameProcess.Run to remove the variable from the child's environment.
            case "no display": environment["DISPLAY"] = null; break;
            // This case needs a machine on which no X server is running at number 97.
            case "a display nobody answers": environment["DISPLAY"] = ":97"; break;
            case "font missing": File.Delete(font); break;
            // The first 5000 bytes still hold the list of tables, so the loader gets as far as
            // finding that 'glyf' ends beyond the file.
            case "font cut short": File.WriteAllBytes(font, File.ReadAllBytes(font)[..5000]); break;
            // The cast keeps the low byte, so the bytes run 0, 37, 74, 111 and so on, with 259
            // becoming 3 at the eighth. The noise is the same on every run, and so is the message.
            case "font of noise": File.WriteAllBytes(font, Enumerable.Range(0, 3000).Select(i => (byte)(i * 37)).ToArray()); break;
            case "native library missing": Directory.Delete(Path.Combine(_copy, "runtimes"), true); break;
        }
        var (code, output) = GameProcess.Run(_copy, ["--frames", "5", "--data-dir", _data], environment);
        Assert.Equal(1, code);
        // Sound warnings depend on the machine and not on the damage, so they are dropped before
        // the lines are counted.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(l => !l.StartsWith("ALSA lib") && !l.StartsWith("WARNING: AUDIO") && !l.StartsWith("No sound device")).ToArray();
        // One line must remain, which also rules out a stack trace. Just its beginning is
        // compared, because the text after it may vary, as with the native library's message.
        Assert.StartsWith(line.Replace("{copy}", _copy), Assert.Single(lines));
    }

    /// <summary>What the game's own folder holds: its assemblies, configuration, fonts and native libraries.</summary>
    private void CopyGame()
    {
        var from = AppContext.BaseDirectory;
        foreach (var file in Directory.GetFiles(from))
        {
            var name = Path.GetFileName(file);
            // The configuration file is named on its own because it starts with a small letter and
            // the ordinal prefix test is case-sensitive.
            if (name.StartsWith("Pathbreaker", StringComparison.Ordinal) || name is "Raylib-cs.dll" or "pathbreaker.config.json")
                File.Copy(file, Path.Combine(_copy, name));
        }
        foreach (var folder in new[] { "fonts", "runtimes" })
        foreach (var file in Directory.GetFiles(Path.Combine(from, folder), "*", SearchOption.AllDirectories))
        {
            // The path relative to the game's folder is kept, so a font lands in "fonts" and a
            // native library in its own subfolder, where the copied game looks for them.
            var to = Path.Combine(_copy, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
    }
}
