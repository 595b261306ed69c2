using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Hud;

/// <summary>The animation events a damage carrier answers: speed up and back, the damage step, following the hero.</summary>
public class DamageEventTests
{
    [Theory]
    [InlineData(1f, true, 2.5f)]
    [InlineData(2.5f, false, 1f)]
    [InlineData(3f, false, 1.5f)]
    [InlineData(2.4f, false, 2.4f)] // the speed already fell (a devil or a stop): nothing is taken back
    [InlineData(0f, false, 0f)]     // a stopped run stays stopped
    public void Speed_events_raise_and_take_back_one_and_a_half(float before, bool up, float after)
    {
        using var game = new GameFixture(SceneNames.Game);
        var damage = new GameObject("Shot").AddComponent<Damage>();
        GameSceneManager.stGameSpeed = before;
        if (up) damage.SpeedUp();
        else damage.SpeedNormal();
        Assert.Equal(after, GameSceneManager.stGameSpeed, 4);
    }

    [Fact]
    public void The_damage_step_and_the_position_follow_the_hero()
    {
        using var game = new GameFixture(SceneNames.Game);
        game.Step();
        var players = PlayerManager.Instance!;
        var effect = new GameObject("Effect");
        var damage = effect.AddComponent<Damage>();
        damage.parant = effect.transform;
        players.Player.transform.localPosition = new Vector3(-350, -120, 0);
        damage.SetPosition();
        Assert.Equal(new Vector3(-350, -120, 0), effect.transform.localPosition);
        float stap = players.DamageStap;
        damage.Ani_DamageStep(-0.5f);
        Assert.Equal(stap - 0.5f, players.DamageStap, 4);
    }
}
