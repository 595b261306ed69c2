/*
 * Hits monsters through DecreaseHP and checks what is left of them and what the hero gains. The
 * hit is a DamageAndType, whose type decides how the raw value becomes damage and which number
 * effect appears. The damage number is found in EffectList by the name of that type. Later tests
 * follow the death itself: rewards given once, the sound chosen by kind and the motion that ends
 * with the monster back in the pool.
 */
using Pathbreaker.Engine.Animation;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Xunit;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>A hit on a monster: defence, critical and head shots, the damage number, death and its rewards.</summary>
public sealed class MonsterDamageTests
{
    /// <summary>
    /// A critical hit is raised by half before defence is taken off: 200 becomes 300, less 40 is
    /// 260, and 7 becomes 10.5, cut to 10. A normal 10 against a defence of 10 or 50 would deal
    /// nothing, so it is lifted to 1.
    /// </summary>
    [Theory]
    [InlineData(10, DamageType.DAMAGE_NORMAL, 10, 1)]
    [InlineData(10, DamageType.DAMAGE_NORMAL, 50, 1)]
    [InlineData(11, DamageType.DAMAGE_NORMAL, 10, 1)]
    [InlineData(7, DamageType.DAMAGE_CRITICAL, 0, 10)]
    [InlineData(200, DamageType.DAMAGE_CRITICAL, 40, 260)]
    [InlineData(200, DamageType.DAMAGE_NORMAL, 30, 170)]
    public void Defence_is_taken_from_the_hit_but_at_least_one_point_goes_through(int raw, DamageType type,
        int defend, int dealt)
    {
        using var field = new MonsterField();
        var slime = field.Spawn<NormalMonster>(MonsterClass.Slime, hp: 1000, defend: defend);
        slime.DecreaseHP(new DamageAndType(raw, type));
        Assert.Equal(1000 - dealt, slime.hp);
        var number = Assert.Single(field.Effects.EffectList, e => e.Name == type.ToString());
        // The effect carries the damage in RunTime and the type in Rotate, so for a number these
        // fields are neither a time nor an angle.
        Assert.Equal(dealt, number.RunTime);
        Assert.Equal((int)type, number.Rotate);
    }

    [Fact]
    public void A_head_shot_kills_whatever_the_defence_and_shows_a_head_shot_number()
    {
        using var field = new MonsterField();
        var orc = field.Spawn<NormalMonster>(MonsterClass.Orc, hp: 500_000, defend: 5000, exp: 77);
        int exp = field.Hero.m_iExp;
        // The raw value of 1 plays no part: a head shot uses HeadShotDamage instead.
        orc.DecreaseHP(new DamageAndType(1, DamageType.DAMAGE_HEADSOHT));
        Assert.True(orc.m_Die);
        Assert.Equal("Untagged", orc.gameObject.tag);
        Assert.Equal(exp + 77, field.Hero.m_iExp);
        var number = Assert.Single(field.Effects.EffectList, e => e.Name == "DAMAGE_HEADSOHT");
        // Defence still comes off a head shot, so the constant must exceed health and defence
        // together, 505,000 for this orc.
        Assert.Equal(MonsterBase.HeadShotDamage - 5000, number.RunTime);
        Assert.Equal(1, field.Monsters.KillsByKind[(int)MonsterClass.Orc]);
    }

    [Fact]
    public void Hits_after_death_grant_nothing_again_and_show_no_number()
    {
        using var field = new MonsterField();
        var bomb = field.Spawn<NormalMonster>(MonsterClass.BombMan, hp: 100, exp: 40);
        bomb.DecreaseHP(new DamageAndType(150, DamageType.DAMAGE_NORMAL));
        // The dead bomb man keeps its tag so that its blast can still touch the hero, which is why
        // later hits can reach it at all.
        Assert.Equal("Monster", bomb.gameObject.tag);
        int exp = field.Hero.m_iExp;
        bomb.DecreaseHP(new DamageAndType(150, DamageType.DAMAGE_NORMAL));
        Assert.Equal(exp, field.Hero.m_iExp);
        // Two hits but a single number: the second one stops before damage is shown, experience
        // given or the kill counted.
        Assert.Single(field.Effects.EffectList, e => e.Name == "DAMAGE_NORMAL");
        Assert.Equal(1, field.Monsters.KillsByKind[(int)MonsterClass.BombMan]);
    }

    [Theory]
    [InlineData(MonsterClass.StrongSkeleton, "Skeleton_death")]
    [InlineData(MonsterClass.GoldBox, "Slime_death")]
    [InlineData(MonsterClass.Ghost_Roboti, "Ghost_Roboti_death")]
    public void Death_sounds_follow_the_kind_with_two_exceptions(MonsterClass kind, string sound)
    {
        Assert.Equal(sound, MonsterDeathSound.NameOf(kind));
        // The name is checked against the sound value as well, so both ways of asking must agree.
        Assert.Equal(sound, MonsterDeathSound.Of(kind).ToString());
    }

    [Fact]
    public void The_card_kill_plays_the_dust_away_motion_and_its_end_resets_the_flag()
    {
        using var field = new MonsterField();
        var tirano = field.Spawn<NormalMonster>(MonsterClass.Dino_Tirano, hp: 5000);
        // The flag has to be set before the hit, because the death inside DecreaseHP reads it to
        // choose between the Tanos and Die motions.
        tirano.bTanos = true;
        tirano.DecreaseHP(new DamageAndType(99999999, DamageType.DAMAGE_NORMAL));
        var animator = tirano.MyAnimator!;
        Assert.True(animator.GetBool("Tanos"));
        Assert.False(animator.GetBool("Die"));
        // The death uses the flag up, so a monster reused from the pool does not start with it
        // set.
        Assert.False(tirano.bTanos);
        int frames = 0;
        while (tirano.gameObject.activeSelf && frames++ < 300) field.Step();
        Assert.False(tirano.gameObject.activeSelf);
        // The animator's own flag outlasts the hit and is cleared only when the motion ends.
        Assert.False(animator.GetBool("Tanos"));
    }
}
