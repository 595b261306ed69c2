/*
 * Turns the command-line arguments into one object of settings that the rest of the start reads.
 * Parse begins with the rehearsal switches of the environment, then walks the arguments once, each
 * option overwriting its own field. Small helpers below check a value and throw an
 * ArgumentException naming the option. Launch prints that message and returns exit code 2, so a
 * bad value stops the start before a host exists.
 */
using System.Globalization;
using Pathbreaker.Game.Devil;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Desktop;

/// <summary>The command line of the desktop build, and the development switches of its environment.</summary>
public sealed class Options
{
    /// <summary>
    /// Null leaves the choice to GameStart.FirstScene, which then takes PathbreakerGame.StartScene.
    /// </summary>
    public string? Scene;
    /// <summary>
    /// When set, it wins over Seconds in a headless run: --frames 90 --seconds 10 simulates 90
    /// frames, not 600.
    /// </summary>
    public int? Frames;
    public string? ScreenshotPath;
    public bool Headless;
    /// <summary>
    /// HeadlessRun turns this into frames of 1/60 s, rounded up: 60 gives 3600 frames and 0.01
    /// gives 1.
    /// </summary>
    public double Seconds = 60;
    public bool Autopilot;
    public int Seed;
    /// <summary>
    /// Null sends a headless run's report to standard output; a path is tested for writing before
    /// the simulation begins.
    /// </summary>
    public string? ReportPath;
    /// <summary>
    /// Null or empty falls back to the folders DataFolder tries; a relative path is made absolute
    /// there.
    /// </summary>
    public string? DataDir;
    /// <summary>
    /// Null means that neither --windowed nor --fullscreen was given, which is different from
    /// false, an explicit request for a window.
    /// </summary>
    public bool? Fullscreen;
    /// <summary>The window's size at start, in pixels.</summary>
    public (int Width, int Height) WindowSize = (1280, 720);
    /// <summary>The size came from --size: it wins over the one the last window left.</summary>
    public bool WindowSizeGiven;
    public bool Help;
    public bool Verbose;
    public string? Map;
    public bool DevButtons;
    public string? StartClass;
    public RehearsalOptions Rehearsal = RehearsalOptions.None;

    /// <summary>The longest simulation --seconds asks for: a day of game time (a few minutes at the simulation's pace).</summary>
    public const double MaxSeconds = 86_400;

    /// <summary>The hero's classes, as --class takes them.</summary>
    public static readonly string[] ClassNames = ["NOBIS", "WARRIOR", "ARCHER", "MAGICION", "CRUSADER", "HAWKEYE", "ARCHMAGE"];

    /// <summary>
    /// Written by hand: a new option needs a line here as well as a case in Parse, and the names
    /// and limits repeated here (the classes, 86400, 0 to 4) must change together with the checks
    /// below. The indentation of the closing quotes is cut from the lines when the text is
    /// compiled.
    /// </summary>
    public const string Usage = """
        Pathbreaker - a one-button action runner.

        Usage: Pathbreaker [options]
          --scene NAME        start in a scene (Logo, TitleScene, StageScene, GameScene, ArtSheet)
          --map NAME          the map of a run started with --scene GameScene (NORMAL, GHOST, DINO,
                              or DAILY: today's daily run)
          --class NAME        development: runs start with the hero in this class (NOBIS, WARRIOR, ARCHER,
                              MAGICION, CRUSADER, HAWKEYE, ARCHMAGE)
          --frames N          run N frames, then exit (with --screenshot: write the last frame first)
          --screenshot PATH   write a PNG of the last frame to PATH (not with --headless)
          --headless          simulate without a window or sound
          --seconds S         with --headless: game seconds to simulate (default 60, at most 86400)
          --autopilot         a bot plays (holds and releases the screen, answers choices)
          --seed N            seed of the game's random source (default 0)
          --report PATH       with --headless: write a JSON summary of the simulation
          --data-dir DIR      folder of the save file (default: the user's data folder)
          --dev               show the development test buttons
          --devil N           the devil comes with curse N (0 to 4) a second into the run
          --devil-freeze S    with --devil: the game's clock stops S seconds after the devil was called
          --rings N           runs start with N companions on both rings
          --panel NAME        a panel opens a while into the run (cards, class, both, result,
                              pause, leave, settings, potion)
          --panel-at S        with --panel: seconds into the run (default 1)
          --tab N             the lobby opens on page N (0 maps, 1 upgrades, 2 boxes,
                              3 pets, 4 shop)
          --box-reveals N     the lobby opens a box and reveals N of its 4 rewards (0: closed)
          --settings-page NAME   the lobby opens the settings screen on a page: controls, accessibility, display or save
          --service-screen NAME  once signed in, the lobby opens the game service's screen
                              (achievements, boards) or the options panel (options)
          --records PAGE      the lobby opens the records panel on a page (history, cards, classes,
                              monsters)
          --sheet PATTERNS    with --scene ArtSheet: the sprites to lay out, by name beginnings
                              (comma-separated, * for any characters, $ for the name's end:
                              Pet_,PetRun_ or Pet_*_off or Pet_1$)
          --ad NAME           once the lobby is up and an ad has loaded: a rewarded break, an
                              interstitial or the exit popup with its banner (rewarded,
                              interstitial, banner; needs "adsProvider": "house")
          --size WxH          the window's size at start, in pixels (default 1280x720)
          --windowed          start in a window (default: as the display settings say)
          --fullscreen        start covering the screen (F11 or Alt+Enter toggles)
          --verbose           when the game cannot start or stops on a fault, print where (the stack trace);
                              also print raylib's information lines
          --help              this text
        """;

    /// <summary>
    /// Reads the arguments over the development switches of the environment (the process's own unless another is
    /// given); an unknown option or a bad value is an error naming it.
    /// </summary>
    public static Options Parse(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        // The environment goes in first so that options can replace its values one by one: with
        // PATHBREAKER_RINGS=3 set, --rings 5 gives 5, and --panel cards leaves the 3 alone.
        var o = new Options { Rehearsal = DevelopmentEnvironment.Rehearsal(environment ?? Environment.GetEnvironmentVariable) };
        // The last of several conflicting options wins: --windowed --fullscreen leaves Fullscreen
        // true. A rule about two options together has to wait until the loop ends, because they
        // may come in either order.
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Moves the loop's own index, so the value is not read again as an option: for
            // --frames 10 --dev, i goes from 0 to 1 here and the loop continues at 2. The value is
            // taken whatever it looks like, which lets --seed -5 work but also makes --report
            // --dev write to a file named "--dev".
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{a} needs a value.");
            switch (a)
            {
                case "--scene": o.Scene = ParseScene(Next()); break;
                case "--map": o.Map = ParseMap(Next()); break;
                case "--class": o.StartClass = ParseClass(Next()); break;
                case "--frames": o.Frames = PositiveInt(a, Next()); break;
                case "--screenshot": o.ScreenshotPath = Next(); break;
                case "--headless": o.Headless = true; break;
                case "--seconds": o.Seconds = SimulatedSeconds(a, Next()); break;
                case "--autopilot": o.Autopilot = true; break;
                case "--seed": o.Seed = Int(a, Next()); break;
                case "--report": o.ReportPath = Next(); break;
                case "--data-dir": o.DataDir = Next(); break;
                case "--dev": o.DevButtons = true; break;
                // Each with expression copies the rehearsal and changes one property, so earlier
                // switches are kept and the shared RehearsalOptions.None is not altered.
                case "--devil": o.Rehearsal = o.Rehearsal with { DevilCurse = Curse(a, Next()) }; break;
                case "--devil-freeze": o.Rehearsal = o.Rehearsal with { DevilFreezeAfter = (float)SecondsOrZero(a, Next()) }; break;
                case "--rings": o.Rehearsal = o.Rehearsal with { Rings = PositiveInt(a, Next()) }; break;
                case "--panel": o.Rehearsal = o.Rehearsal with { Panel = ParsePanel(Next()) }; break;
                case "--panel-at": o.Rehearsal = o.Rehearsal with { PanelAt = (float)SecondsOrZero(a, Next()) }; break;
                case "--tab": o.Rehearsal = o.Rehearsal with { LobbyTab = Tab(a, Next()) }; break;
                case "--box-reveals": o.Rehearsal = o.Rehearsal with { BoxReveals = Reveals(a, Next()) }; break;
                case "--settings-page": o.Rehearsal = o.Rehearsal with { SettingsPage = ParseSettingsPage(Next()) }; break;
                case "--service-screen": o.Rehearsal = o.Rehearsal with { ServiceScreen = ParseServiceScreen(Next()) }; break;
                case "--records": o.Rehearsal = o.Rehearsal with { Records = ParseRecords(Next()) }; break;
                case "--sheet": o.Rehearsal = o.Rehearsal with { Sheet = Next() }; break;
                case "--ad": o.Rehearsal = o.Rehearsal with { AdBreak = ParseAd(Next()) }; break;
                case "--size": o.WindowSize = Size(a, Next()); o.WindowSizeGiven = true; break;
                case "--windowed": o.Fullscreen = false; break;
                case "--fullscreen": o.Fullscreen = true; break;
                case "--verbose": o.Verbose = true; break;
                // Only sets a flag and reads on, so a bad argument after --help still ends in an
                // error and not in the usage text.
                case "--help" or "-h": o.Help = true; break;
                // A stray word without a switch before it ends here too. Switches are matched by
                // exact case, so --Scene is unknown.
                default: throw new ArgumentException($"Unknown option \"{a}\". Try --help.");
            }
        }
        // A headless run draws nothing, so there would be no picture to write.
        if (o.Headless && o.ScreenshotPath != null)
            throw new ArgumentException("--screenshot needs a window: it cannot be used with --headless.");
        return o;
    }

    // Checked with the other options, so a wrong name never opens a window first.
    private static string ParseScene(string value)
        => Array.IndexOf(SceneNames.All, value) >= 0
            ? value : throw new ArgumentException($"--scene needs one of {string.Join(", ", SceneNames.All)}, not \"{value}\".");

    private static string ParseMap(string value)
    {
        // Upper-cased first, so "ghost" is accepted and stored as GHOST. The comparison is exact,
        // so DailyRun.StartOption must itself be upper case to be reachable.
        var map = value.ToUpperInvariant();
        return map is "NORMAL" or "GHOST" or "DINO" or DailyRun.StartOption
            ? map : throw new ArgumentException($"--map needs NORMAL, GHOST, DINO or {DailyRun.StartOption}, not \"{value}\".");
    }

    private static string ParseClass(string value)
    {
        // The upper-case form is what gets stored, because GameStart parses it as a name of the
        // Class enum with exact case. An entry in ClassNames therefore needs an enum member
        // spelled the same.
        var name = value.ToUpperInvariant();
        return Array.IndexOf(ClassNames, name) >= 0
            ? name : throw new ArgumentException($"--class needs one of {string.Join(", ", ClassNames)}, not \"{value}\".");
    }

    private static string ParsePanel(string value)
    {
        // Lower-cased before the search, so PanelRehearsal.Panels must hold lower-case names for
        // an entry to be found.
        var panel = value.ToLowerInvariant();
        return Array.IndexOf(PanelRehearsal.Panels, panel) >= 0
            ? panel : throw new ArgumentException($"--panel needs one of {string.Join(", ", PanelRehearsal.Panels)}, not \"{value}\".");
    }

    private static int ParseSettingsPage(string value)
    {
        // The result is the position in SettingsRehearsal.Names, not the name: the first entry
        // gives 0. Reordering that list changes which number a name stands for.
        int page = Array.IndexOf(SettingsRehearsal.Names, value.ToLowerInvariant());
        return page >= 0
            ? page : throw new ArgumentException($"--settings-page needs one of {string.Join(", ", SettingsRehearsal.Names)}, not \"{value}\".");
    }

    private static string ParseServiceScreen(string value)
    {
        // Returns the lower-cased name, unlike the settings page, which becomes a number.
        var name = value.ToLowerInvariant();
        return Array.IndexOf(ServiceScreenRehearsal.Names, name) >= 0
            ? name : throw new ArgumentException($"--service-screen needs one of {string.Join(", ", ServiceScreenRehearsal.Names)}, not \"{value}\".");
    }

    private static string ParseRecords(string value)
    {
        // The error quotes the value as typed, not the lower-cased form that was searched for.
        var name = value.ToLowerInvariant();
        return Array.IndexOf(RecordsRehearsal.Names, name) >= 0
            ? name : throw new ArgumentException($"--records needs one of {string.Join(", ", RecordsRehearsal.Names)}, not \"{value}\".");
    }

    private static string ParseAd(string value)
    {
        // Only the name is checked here; whether an ad can be shown depends on the run.
        var name = value.ToLowerInvariant();
        return Array.IndexOf(AdRehearsal.Names, name) >= 0
            ? name : throw new ArgumentException($"--ad needs one of {string.Join(", ", AdRehearsal.Names)}, not \"{value}\".");
    }

    private static (int, int) Size(string option, string value)
    {
        // Exactly two parts are needed, so "1280" and "1280x720x2" both fail. NumberStyles.None
        // allows digits only, which rejects signs and blanks such as "1280 x 720". Both ends of
        // the ranges are included, so 320x240 passes and 319x240 does not.
        var parts = value.Split('x', 'X');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 320 and <= 7680 && h is >= 240 and <= 4320)
            return (w, h);
        throw new ArgumentException($"{option} needs a size such as 1280x720 (320x240 to 7680x4320), not \"{value}\".");
    }

    private static int Tab(string option, string value)
    {
        // Text that is not a whole number fails inside Int with its own message; the range check
        // sees only numbers that were read.
        int v = Int(option, value);
        return v is >= 0 and <= 4 ? v : throw new ArgumentException($"{option} needs a lobby page from 0 to 4, not \"{value}\".");
    }

    private static int Curse(string option, string value)
    {
        int v = Int(option, value);
        // Count itself is excluded, as curses are numbered from 0, and the message shows Count - 1
        // as the highest. The range follows DevilDebuff.Count, but the usage text does not.
        return v is >= 0 and < DevilDebuff.Count
            ? v : throw new ArgumentException($"{option} needs a curse from 0 to {DevilDebuff.Count - 1}, not \"{value}\".");
    }

    /// <summary>
    /// Zero is allowed, for something that happens at once. The invariant culture reads "1.5" the
    /// same way on every machine, and "NaN" is refused because it fails the comparison.
    /// </summary>
    private static double SecondsOrZero(string option, string value)
        => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v >= 0
            ? v : throw new ArgumentException($"{option} needs a number of seconds, 0 or more, not \"{value}\".");

    /// <summary>
    /// Negative numbers pass, which suits --seed; callers that need a range add their own check. A
    /// number too large for an int fails like text does.
    /// </summary>
    private static int Int(string option, string value)
        => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw new ArgumentException($"{option} needs a whole number, not \"{value}\".");

    private static int Reveals(string option, string value)
    {
        // Zero is a valid choice of its own: the box is opened on screen with none of its rewards
        // revealed.
        int v = Int(option, value);
        return v is >= 0 and <= 4 ? v : throw new ArgumentException($"{option} needs a number from 0 to 4, not \"{value}\".");
    }

    private static int PositiveInt(string option, string value)
    {
        // Zero is refused, so a frame or ring count that was given is at least 1.
        int v = Int(option, value);
        return v > 0 ? v : throw new ArgumentException($"{option} needs a number above 0, not \"{value}\".");
    }

    /// <summary>
    /// The upper limit also refuses infinity and keeps the frame count within an int: 86400 seconds
    /// make 5,184,000 frames. Very small values pass and still give one frame, because HeadlessRun
    /// rounds up.
    /// </summary>
    private static double SimulatedSeconds(string option, string value)
        => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 && v <= MaxSeconds
            ? v : throw new ArgumentException($"{option} needs a number of seconds above 0 and at most {MaxSeconds:0}, not \"{value}\".");
}
