/*
 * Boots the run scene and checks how the pickup managers are placed in it: beside the hero under
 * one parent, with full pools and no coin showing until the run has begun.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Pickups;

public class PickupSceneTests
{
    [Fact]
    public void In_the_run_scene_pickups_share_the_heros_field_space_and_coins_come_once_the_run_begins()
    {
        using var game = new GameFixture(SceneNames.Game);
        game.Step();
        var money = MoneyManager.Instance!;
        var potions = PortionManager.Instance!;
        var hero = PlayerManager.Instance!.Player.transform;
        // The magnet and the drops compare local positions, so the managers stand at the hero's parent's origin.
        Assert.Same(hero.parent, money.transform.parent);
        Assert.Same(hero.parent, potions.transform.parent);
        Assert.Equal(System.Numerics.Vector3.Zero, money.transform.localPosition);
        Assert.Equal(System.Numerics.Vector3.Zero, potions.transform.localPosition);
        Assert.Equal(MoneyManager.PoolSize, money.MoneyList.Count);
        Assert.Equal(PortionManager.PoolSize, potions.PortionList.Count);

        // The first wait ends on the frame the run starts, so an active coin there would have come
        // too early; the second allows 600 frames, 10 s at 60 per second.
        game.StepUntil(() => GameSceneManager.stGameStart, 400);
        Assert.DoesNotContain(money.MoneyList, c => c.gameObject.activeSelf);
        game.StepUntil(() => money.MoneyList.Exists(c => c.gameObject.activeSelf), 600);
    }
}
