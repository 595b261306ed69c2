/*
 * Starts the game at the logo, loads the run scene and steps frames until the run has begun, so
 * tests can use its managers straight after construction.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Devil;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Devil;

/// <summary>A run scene whose run is moving, with a hero that survives whatever comes while a test waits.</summary>
internal sealed class DevilRun : IDisposable
{
    public const int Fps = 60;

    public DevilRun()
    {
        Game = new GameFixture(SceneNames.Logo);
        SceneManager.LoadScene(SceneNames.Game);
        // The start flag is static and may linger from another test; these frames let the scene's
        // start reset it before the wait below reads it.
        Game.Step(2);
        Game.StepUntil(() => GameSceneManager.stGameStart, 400);
        var hero = Players.Player;
        hero.m_MaxHP = hero.m_iHp = 10_000_000;
    }

    public GameFixture Game { get; }
    public GameSceneManager Run => GameSceneManager.Instance!;
    public PlayerManager Players => PlayerManager.Instance!;
    public DevilManager Devils => DevilManager.Instance!;
    public Pathbreaker.Game.Devil.Devil Figure => Devils.DevilSpine;

    public void Step(int frames = 1) => Game.Step(frames);

    /// <summary>
    /// Rounds to whole frames: 22 seconds step 1320, 0.008 seconds none.
    /// </summary>
    public void Seconds(float seconds) => Game.Step((int)MathF.Round(seconds * Fps));

    public void Dispose() => Game.Dispose();
}
