/*
 * Checks how PlayerStateUp applies a passive skill record to the hero's stats. One test feeds it
 * the three factors, the other the fields that are added, with Snapshot showing that an empty
 * record leaves the listed stats alone. The expected numbers rest on the hero that OnField gives:
 * 1500 HP, 200 attack and no defence.
 */
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Tests.Game.Stats;

public class StatRecordTests
{
    [Theory]
    [InlineData(1.2f, 0f, 0f, 1800, 200, 10)]
    [InlineData(1f, 1f, 1f, 1500, 200, 10)]
    [InlineData(0.5f, 0.9f, 0.5f, 1500, 200, 10)]
    [InlineData(0f, 2f, 1.5f, 1500, 400, 15)]
    public void Factors_above_1_multiply_maximum_HP_attack_and_defence_but_never_the_current_HP(float hp, float attack,
        float depend, int maxAfter, int attackAfter, int defenceAfter)
    {
        using var f = HeroFixture.OnField();
        // Defence is 0 on the field, where no factor would show; from 10, a factor of 1.5 gives
        // 15.
        f.Hero.m_iDepend = 10;
        f.Players.PlayerStateUp(new PassiveSkillData { HP = hp, ATTACK = attack, DEPEND = depend });
        Assert.Equal((maxAfter, attackAfter, defenceAfter), (f.Hero.m_MaxHP, f.Hero.m_iAttack, f.Hero.m_iDepend));
        Assert.Equal(1500, f.Hero.m_iHp);
    }

    [Fact]
    public void Every_other_field_is_added_to_its_stat_and_the_empty_record_changes_nothing()
    {
        using var f = HeroFixture.OnField();
        var before = Snapshot(f);
        f.Players.PlayerStateUp(new PassiveSkillData());
        Assert.Equal(before, Snapshot(f));

        // The factors are 0 here, so line by line only the additions show: a stat starting at 1
        // goes to 1.1 with 0.1, while critical starts at 0 and becomes 5.
        f.Players.PlayerStateUp(new PassiveSkillData(index: 77, hp: 0, attack: 0, depend: 0, attackSpeed: 0.1f,
            attackAmount: 1, moveSpeed: 0.2f, healAmount: 0.3f, expAmount: 0.4f, downHpAmount: 0.5f, critical: 5,
            headshot: 6, heart: 1, coolTime: 9, magnet: 2, steampack: 3, bloodsuck: 0.05f, piercing: 4));
        var h = f.Hero;
        Assert.Equal(new float[] { 1.1f, 2f, 1.2f, 1.3f, 1.4f, 1.5f, 5f, 6f, 1f, 0.05f },
            new[] { h.m_fAttack_Speed, h.m_fAttack_Amount, h.m_fMoveSpeed, h.m_fHealing_Amount, h.m_fExp_Amount,
                h.m_fDownHP_Amonut, h.m_fCritical, h.m_fHeadshot, h.m_iLife, h.m_fBloodsuck });
        Assert.Equal((4, 2, 3), (h.m_iPiercing, f.Players.Magnet, f.Players.Steampack));
        Assert.Equal((1500, 1500, 200, 0), (h.m_MaxHP, h.m_iHp, h.m_iAttack, h.m_iDepend));
    }

    /// <summary>
    /// Joins the stats into one text so that a single comparison covers them; a stat missing from
    /// this list could change unnoticed.
    /// </summary>
    private static string Snapshot(HeroFixture f)
    {
        var h = f.Hero;
        return string.Join(",", h.m_MaxHP, h.m_iHp, h.m_iDepend, h.m_iAttack, h.m_iExp, h.m_iExpMax, h.m_fAttack_Amount,
            h.m_iLevel, h.m_fAttack_Speed, h.m_fHealing_Amount, h.m_fExp_Amount, h.m_fDownHP_Amonut, h.m_fMoveSpeed,
            h.m_fCritical, h.m_fHeadshot, h.m_iLife, h.m_fBloodsuck, h.m_iPiercing, h.m_fDcreaseHp_time, h.m_iDcreaseHp,
            f.Players.Magnet, f.Players.Steampack);
    }
}
