using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Lobby;

/// <summary>Starts the game in a scene on a prepared save, finds its parts and presses its buttons as a player would.</summary>
internal static class LobbyKit
{
    public const string Codes = """["WELCOME","GEMDROP","STARTUP","RUNNERS","GEMRAIN","BOXDAYS","TREASURE"]""";

    public static GameOptions Options(string? configJson = null, bool dev = false, bool tutorial = false, bool autopilot = false)
        => new()
        {
            Configuration = GameConfiguration.FromJson(configJson ?? $$"""{"couponCodes": {{Codes}}}"""),
            DevButtons = dev,
            FirstRunTutorial = tutorial,
            Autopilot = autopilot,
        };

    /// <summary>The game entered in a scene (the lobby by default), with an optional save file in place first.</summary>
    public static GameFixture Boot(string? save = null, GameOptions? options = null, string scene = SceneNames.Stage,
        string device = "en-US")
    {
        var game = new GameFixture(scene, options ?? Options(), setUp: p =>
        {
            p.SystemLanguage = device;
            // Without a save of its own the lobby starts as a fresh one would, but with the check-ins taken.
            if (save != null || scene == SceneNames.Stage)
                File.WriteAllText(Path.Combine(p.DataFolder, GameDataManager.FileName), CheckInDone(save ?? "{}"));
        });
        game.Step(2);
        return game;
    }

    /// <summary>
    /// The save with the seven check-ins taken, unless it speaks of them itself: otherwise the check-in board would
    /// open over the lobby of every test.
    /// </summary>
    public static string CheckInDone(string save)
    {
        if (save.Contains("CHOOLCHECK", StringComparison.Ordinal) || !save.TrimStart().StartsWith('{')) return save;
        var days = string.Join(",", Enumerable.Range(0, 7).Select(i => $"\"CHOOLCHECKLIST{i}\":1"));
        int brace = save.IndexOf('{');
        return save[..(brace + 1)] + days + (save[(brace + 1)..].TrimStart().StartsWith('}') ? "" : ",") + save[(brace + 1)..];
    }

    public static GameManager State => GameManager.Instance!;
    public static StageManager Stage => StageManager.Instance!;
    public static Stage_Choice Maps => EngineObject.FindObjectOfType<Stage_Choice>()!;

    public static string? SaveText(GameFixture game)
    {
        GameDataManager.Instance?.WaitForSaves(); // a save point of a run writes on the writer's thread
        var path = Path.Combine(game.Platform.DataFolder, GameDataManager.FileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>The live object of that name (or "name/child/child" path), shown or hidden.</summary>
    public static GameObject Find(string name)
    {
        int slash = name.IndexOf('/');
        if (slash > 0)
            return Find(name[..slash]).transform.Find(name[(slash + 1)..])?.gameObject
                   ?? throw new Xunit.Sdk.XunitException($"no object at \"{name}\"");
        var objects = GameHost.Current.World.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].name == name) return objects[i];
        throw new Xunit.Sdk.XunitException($"no object named \"{name}\"");
    }

    public static T All<T>(Func<T, bool> which) where T : Component
    {
        foreach (var go in GameHost.Current.World.Objects)
            if (go.GetComponent<T>() is { } c && which(c)) return c;
        throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} matches");
    }

    public static UIButton Button(string name) => Find(name).GetComponent<UIButton>()!;

    /// <summary>Clicks the middle of a button through the pointer, as a player would, and lets the frames pass.</summary>
    public static void Press(GameFixture game, UIButton button)
    {
        var widget = button.GetComponent<UIWidget>()!;
        widget.GetWorldBounds(out var min, out var max);
        game.Platform.Click((min + max) * 0.5f);
        game.Step(3);
    }

    public static void Press(GameFixture game, string buttonName) => Press(game, Button(buttonName));

    /// <summary>The effect sounds played since start, by name.</summary>
    public static List<SOUNDLIST> Sounds(GameFixture game)
    {
        var sound = SoundManager.Instance!;
        var played = new List<SOUNDLIST>();
        foreach (var (handle, _) in game.Platform.SilentAudio.OneShots)
        {
            int index = sound.SoundList.FindIndex(c => c != null && c.Handle == handle);
            if (index >= 0) played.Add((SOUNDLIST)index);
        }
        return played;
    }

    public static Vector2 Centre(UIWidget widget)
    {
        widget.GetWorldBounds(out var min, out var max);
        return (min + max) * 0.5f;
    }
}
