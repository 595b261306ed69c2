/*
 * Takes a run from parsed Options to a host that is ready to boot: it settles the save folder,
 * loads the configuration with that folder, installs the game into the host and picks the first
 * scene. HeadlessRun calls the methods in that order. The class holds no state, so results pass
 * through arguments and the host.
 */
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Desktop;

/// <summary>What both kinds of run share: the data folder, the configuration, the game put into a host.</summary>
public static class GameStart
{
    public static string PrepareDataFolder(Options options)
    {
        // Resolved outside the try: a StartFailure, when no absolute folder is found, must stop
        // the start, while a folder that only cannot be created costs no more than the saves.
        var folder = DataFolder.Resolve(options.DataDir);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Play goes on without saving; the save code reports its own failures.
            Console.Error.WriteLine($"The data folder {folder} cannot be created ({e.GetType().Name}); progress will not be kept.");
        }
        return folder;
    }

    /// <summary>The shipped configuration with the player's overrides; what was skipped is reported.</summary>
    public static GameConfiguration LoadConfiguration(string dataFolder)
    {
        var configuration = GameConfiguration.Load(AppContext.BaseDirectory, dataFolder);
        foreach (var problem in configuration.Problems) Console.Error.WriteLine("Configuration skipped: " + problem);
        return configuration;
    }

    public static void Install(GameHost host, Options options, GameConfiguration configuration,
        Task<IReadOnlyList<SpriteDefinition>>? sprites = null)
    {
        // Enum.Parse is case-sensitive here and throws on an unknown name, so it relies on
        // Options.ParseClass having upper-cased and checked StartClass.
        PathbreakerGame.Install(host, new GameOptions
        {
            Configuration = configuration,
            Map = options.Map,
            Autopilot = options.Autopilot,
            DevButtons = options.DevButtons,
            FirstRunTutorial = true,
            StartClass = options.StartClass == null ? null : Enum.Parse<Class>(options.StartClass),
            Rehearsal = options.Rehearsal,
            Sprites = sprites,
            SaveProblem = line => Console.Error.WriteLine("Save: " + line),
        });
    }

    public static string FirstScene(GameHost host, Options options)
    {
        var scene = options.Scene ?? PathbreakerGame.StartScene;
        // Options checked the name against a fixed list; this asks the host itself. The
        // UsageException leads to exit code 2.
        if (!host.Scenes.Has(scene))
            throw new UsageException($"No scene named \"{scene}\". Scenes: {string.Join(", ", host.Scenes.Names)}.");
        return scene;
    }
}
