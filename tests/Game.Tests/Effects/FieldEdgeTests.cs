using System.Numerics;
using Pathbreaker.Game;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Effects;

/// <summary>
/// The run's own field edges end the shots that leave the screen at any speed the run reaches. A help god raises
/// the normal speed to 4 or 13, and effects fly at the game speed times the normal speed: hundreds or thousands of
/// units a frame, more than an edge a few hundred units deep can catch.
/// </summary>
public class FieldEdgeTests
{
    [Theory]
    // the shot (the hero's start at the hero, a monster's on the right of the screen), its angle, the game speed
    // (the normal speed follows it)
    [InlineData(HeroEffectArt.ArcherNormal, 0f, 1f)]
    [InlineData(HeroEffectArt.ArcherNormal, 0f, 4f)]
    [InlineData(HeroEffectArt.ArcherNormal, 15f, 4f)]
    [InlineData(HeroEffectArt.ArcherNormal, -15f, 13f)]
    [InlineData(HeroEffectArt.ArcherNormal, 0f, 13.5f)]
    [InlineData(MonsterShotArt.Arrow, 0f, 1f)]
    [InlineData(MonsterShotArt.Arrow, 0f, 13f)]
    public void A_shot_that_leaves_the_screen_ends_at_the_edge_at_any_run_speed(string name, float angle, float speed)
    {
        using var game = new GameFixture(SceneNames.Game, new GameOptions { Map = "NORMAL" }, 3);
        game.Step(2); // the scene's start resets the run flags another test may have left
        game.StepUntil(() => GameSceneManager.stGameStart, 600);
        ClearField();
        GameSceneManager.stGameNormalSpeed = GameSceneManager.stGameSpeed = speed;
        var effects = EffectManager.Instance!;
        float x = name == MonsterShotArt.Arrow ? 500f : PlayerManager.Instance!.Player.TrCharacter.localPosition.X;
        var idle = effects.EffectList.FirstOrDefault(e => e.Name == name && !e.gameObject.activeSelf);
        // Above the hero's reach, so only an edge can end it.
        effects.CreatEffect(name, effects.transform, new Vector3(x, 250, 0), EffectType.Skill, 10, angle, 0);
        var shot = idle ?? effects.EffectList[^1];

        game.StepUntil(() => !shot.gameObject.activeSelf, 120);
        Assert.True(Math.Abs(shot.transform.localPosition.X) > 640, $"ended on screen at {shot.transform.localPosition}");
    }

    /// <summary>No monsters or coins: nothing but the edges stands in a shot's way.</summary>
    private static void ClearField()
    {
        var monsters = MonsterManager.Instance!;
        monsters.StopAllCoroutines();
        foreach (var m in monsters.MonsterList) m.gameObject.SetActive(false);
        var money = MoneyManager.Instance!;
        money.StopAllCoroutines();
        foreach (var c in money.MoneyList) c.gameObject.SetActive(false);
    }
}
