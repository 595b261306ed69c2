using Pathbreaker.Engine;
using Pathbreaker.Game;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Hero;

/// <summary>
/// The run scene entered from the logo (so the game state can be prepared first), one frame in: the hero has taken
/// its upgrades and shows its first class. <see cref="StartRun"/> waits for the loading screen and the start delay.
/// </summary>
internal sealed class HeroRun : IDisposable
{
    private HeroRun(GameFixture game)
    {
        Game = game;
        Players = PlayerManager.Instance!;
    }

    public static HeroRun Enter(Action<GameManager>? prepare = null, GameOptions? options = null)
    {
        var game = new GameFixture(SceneNames.Logo, options);
        prepare?.Invoke(GameManager.Instance!);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        return new HeroRun(game);
    }

    public GameFixture Game { get; }
    public PlayerManager Players { get; }
    public PlayerCharacter Hero => Players.Player;
    public GameSceneManager Run => GameSceneManager.Instance!;
    public EffectManager Effects => EffectManager.Instance!;
    public Character Shown => Hero.PlayerClassList.Single(c => c.gameObject.activeSelf);

    public HeroRun StartRun()
    {
        Game.StepUntil(() => GameSceneManager.stGameStart, 400);
        return this;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public int StepUntil(Func<bool> condition, int maxFrames) => Game.StepUntil(condition, maxFrames);

    /// <summary>The effects an action started: those idle or missing before it and showing after it.</summary>
    public List<EffectBasic> Started(Action action)
    {
        var before = Effects.EffectList.Where(e => e.gameObject.activeSelf).ToHashSet();
        action();
        return Effects.EffectList.Where(e => e.gameObject.activeSelf && !before.Contains(e)).ToList();
    }

    public void Dispose() => Game.Dispose();
}
