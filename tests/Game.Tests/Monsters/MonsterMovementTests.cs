/*
 * Brings monsters on through the spawner and compares tr_Monster.localPosition with the expected
 * place, at entry or after ten frames. The walking tests start the run, while the entry test
 * leaves it stopped so that the position read is still the spawn point. Speed and run state are
 * statics on GameSceneManager that the MonsterField constructor resets, so a test has to set them
 * after building the field.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Xunit;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>Where each kind enters and how it moves with the run.</summary>
public sealed class MonsterMovementTests
{
    [Theory]
    [InlineData(MonsterClass.Slime, 1f, -7f)]
    [InlineData(MonsterClass.Orc, 1f, -10f)]
    [InlineData(MonsterClass.BombMan, 1f, -11f)]
    [InlineData(MonsterClass.GoldGoblin, 2f, -10f)]
    [InlineData(MonsterClass.Ghost_Boxer, 1f, -12f)]
    [InlineData(MonsterClass.Ghost_Employee, 1f, -8f)]
    [InlineData(MonsterClass.Skeleton, 1f, -7f)]
    [InlineData(MonsterClass.Rock, 1f, -15f)]
    [InlineData(MonsterClass.Trap, 1f, -7f)]
    public void Each_kind_walks_at_its_pace_times_the_game_speed(MonsterClass kind, float speed, float perFrame)
    {
        using var field = new MonsterField(runGoing: true);
        GameSceneManager.stGameSpeed = speed;
        var monster = field.Spawn<MonsterBase>(kind);
        float x = monster.tr_Monster.localPosition.X;
        field.Step(10);
        // The perFrame figure already includes the speed: a GoldGoblin at speed 2 covers 10 units
        // a frame, so it ends 100 further left after ten frames.
        Assert.Equal(x + perFrame * 10, monster.tr_Monster.localPosition.X, 1);
    }

    [Theory]
    [InlineData(MonsterClass.Slime, -290f, 15f)]
    [InlineData(MonsterClass.Cyclops, -290f, 15f)]
    [InlineData(MonsterClass.Trap, -270f, -55f)]
    [InlineData(MonsterClass.Rock, -270f, -55f)]
    public void Monsters_enter_just_off_the_right_edge_a_lane_away_from_the_last_one(MonsterClass kind, float low,
        float high)
    {
        using var field = new MonsterField();
        // The first monster is held against 0 too, so a first Slime has only -290 to -100 of its
        // range left.
        float lastY = 0;
        for (int i = 0; i < 30; i++)
        {
            // A different HP each time lets Spawn find the newest monster among those still
            // standing on the field.
            var monster = field.Spawn<MonsterBase>(kind, hp: 100 + i);
            var at = monster.tr_Monster.localPosition;
            Assert.InRange(at.X, 1000f, 1100f);
            Assert.InRange(at.Y, low, high);
            Assert.True(MathF.Abs(at.Y - lastY) >= 100f);
            Assert.Equal((field.Monsters.fLastRespawnX, field.Monsters.fLastRespawnY), (at.X, at.Y));
            lastY = at.Y;
        }
    }

    [Fact]
    public void After_the_run_ends_a_rock_rolls_on_and_walkers_and_traps_stand()
    {
        using var field = new MonsterField(runGoing: true);
        var rock = field.Spawn<Trap>(MonsterClass.Rock);
        var trap = field.Spawn<Trap>(MonsterClass.Trap);
        var slime = field.Spawn<NormalMonster>(MonsterClass.Slime);
        GameSceneManager.stGameEnd = true;
        GameSceneManager.stGameSpeed = 0f;
        float r = rock.tr_Monster.localPosition.X, t = trap.tr_Monster.localPosition.X, s = slime.tr_Monster.localPosition.X;
        field.Step(10);
        // Ten frames at the rock's usual 15 units, although the game speed is 0 by now.
        Assert.Equal(r - 150f, rock.tr_Monster.localPosition.X, 1);
        Assert.Equal(t, trap.tr_Monster.localPosition.X);
        Assert.Equal(s, slime.tr_Monster.localPosition.X);
    }
}
