using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Save;

/// <summary>Starts the game on a data folder that already holds what a test wants, and reads the save back.</summary>
internal static class SaveKit
{
    /// <summary>Boots the logo scene (where the save is loaded) with an optional save file and device language.</summary>
    public static GameFixture Boot(string? saveText = null, string device = "en-US", Action<HeadlessPlatform>? more = null,
        string scene = SceneNames.Logo, GameOptions? options = null)
        => new(scene, options, setUp: p =>
        {
            p.SystemLanguage = device;
            if (saveText != null) File.WriteAllText(Path.Combine(p.DataFolder, GameDataManager.FileName), saveText);
            more?.Invoke(p);
        });

    public static string SavePath(GameFixture game) => Path.Combine(game.Platform.DataFolder, GameDataManager.FileName);

    public static string? SaveText(GameFixture game)
    {
        GameDataManager.Instance?.WaitForSaves(); // a save point of a run writes on the writer's thread
        return File.Exists(SavePath(game)) ? File.ReadAllText(SavePath(game)) : null;
    }

    public static GameManager State => GameManager.Instance!;

    public static GameDataManager Store => GameDataManager.Instance!;

    public static void SaveNow() => Store.StartSavingGameData();
}
