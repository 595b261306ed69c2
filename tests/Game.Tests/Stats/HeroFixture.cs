using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Stats;

/// <summary>
/// The hero and the player manager, one frame after they were created. <see cref="OnField"/> builds only them and the
/// game state on a bare host (fast: no sounds, no run controller); <see cref="InRunScene"/> loads the whole run scene,
/// entered from the logo so the game state can be prepared first. Both record the numbers shown at the hero, the
/// choices level-ups ask for, mission updates and saves.
/// </summary>
internal sealed class HeroFixture : IDisposable
{
    private readonly GameFixture? _game;
    private readonly GameHost? _bareHost;
    private readonly string? _bareFolder;

    private HeroFixture(GameFixture game)
    {
        _game = game;
        Players = PlayerManager.Instance!;
        Listen();
    }

    private HeroFixture(Action<GameManager>? prepare)
    {
        _bareFolder = Directory.CreateTempSubdirectory("pb-hero").FullName;
        _bareHost = new GameHost(new HeadlessPlatform(_bareFolder), 1);
        var state = new GameObject("GameManager").AddComponent<GameManager>();
        prepare?.Invoke(state);
        var hero = new GameObject("Player") { tag = "Player" };
        var figure = new GameObject("Spine");
        figure.transform.SetParent(hero.transform, false);
        var warning = new GameObject("Warning");
        warning.SetActive(false);
        Players = new GameObject("PlayerManager").AddComponent<PlayerManager>();
        Players.Player = hero.AddComponent<PlayerCharacter>();
        Players.obj_Player_Spine = figure;
        Players.obj_Warning = warning;
        // No run controller here to reset the run flags.
        GameSceneManager.stGameSpeed = 1f;
        GameSceneManager.stGameNormalSpeed = 1f;
        _bareHost.Step();
        Listen();
    }

    public static HeroFixture OnField(Action<GameManager>? prepare = null) => new(prepare);

    public static HeroFixture InRunScene(Action<GameManager>? prepare = null)
    {
        var game = new GameFixture(SceneNames.Logo);
        prepare?.Invoke(GameManager.Instance!);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step();
        return new HeroFixture(game);
    }

    public PlayerManager Players { get; }
    public PlayerCharacter Hero => Players.Player;
    public GameManager State => GameManager.Instance!;
    /// <summary>The run scene's controller and host (run-scene fixtures only).</summary>
    public GameSceneManager Run => GameSceneManager.Instance!;
    public GameFixture Game => _game ?? throw new InvalidOperationException("Only a run-scene fixture has the whole game.");

    public List<(DamageType Type, int Number)> Numbers { get; } = new();
    /// <summary>0 for a card choice, the level for a class choice.</summary>
    public List<int> Choices { get; } = new();
    public int MissionUpdates { get; private set; }
    public int Saves { get; private set; }

    private void Listen()
    {
        Players.NumberShown += (type, number) => Numbers.Add((type, number));
        Players.CardChoiceDue += () => Choices.Add(0);
        Players.ClassChoiceDue += level => Choices.Add(level);
        Players.MissionsChanged += () => MissionUpdates++;
        Players.SaveDue += () => Saves++;
    }

    /// <summary>How often a sound was played since the game started (run-scene fixtures only).</summary>
    public int Played(SOUNDLIST sound)
    {
        int handle = SoundManager.Instance!.SoundList[(int)sound]!.Handle;
        return Game.Platform.SilentAudio.OneShots.Count(s => s.Handle == handle);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) (_bareHost ?? _game!.Host).Step();
    }

    /// <summary>Steps seconds of game time at 60 frames per second.</summary>
    public void Seconds(float seconds) => Step((int)MathF.Round(seconds * 60));

    public void Dispose()
    {
        if (_game != null)
        {
            _game.Dispose();
            return;
        }
        _bareHost!.Dispose();
        try { Directory.Delete(_bareFolder!, true); } catch (IOException) { }
    }
}
