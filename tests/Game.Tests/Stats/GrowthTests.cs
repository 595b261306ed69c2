/*
 * Checks how EXP becomes levels and what a level brings. PlayerIncreaseExp scales the gain, and on
 * reaching the maximum raises the level, resets the EXP, adds the stat steps and asks for a card
 * or class choice, which the fixture records. The steps come from LevelUpStatInit, which has to
 * run before a level-up for them to count; one test calls it directly and another lets the start
 * of the run do it.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Stats;

public class GrowthTests
{
    /// <summary>
    /// 150 + 100 passes the 160 needed, and the 90 left over are dropped. The second gain stops at
    /// 175, one short of the new maximum of 176, so no further level follows.
    /// </summary>
    [Fact]
    public void Reaching_the_EXP_max_levels_up_once_and_loses_the_excess()
    {
        using var f = HeroFixture.InRunScene();
        f.Hero.m_iExp = 150;
        f.Players.PlayerIncreaseExp(100);
        Assert.Equal((2, 0, 176), (f.Hero.m_iLevel, f.Hero.m_iExp, f.Hero.m_iExpMax));
        Assert.Equal(1, f.Played(SOUNDLIST.LEVELUP));
        Assert.Equal(new[] { 0 }, f.Choices);
        Assert.Equal(1, f.MissionUpdates);

        f.Players.PlayerIncreaseExp(175);
        Assert.Equal((2, 175), (f.Hero.m_iLevel, f.Hero.m_iExp));
        Assert.Equal(1, f.Played(SOUNDLIST.LEVELUP));
    }

    /// <summary>
    /// The upgrade's share is added after the item's doubling: 10 × 1.5 = 15, doubled to 30, plus 1
    /// gives 31. At level 5 that share is a tenth, truncated: 55 gains 5, not 5.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, false, 100, 100)]
    [InlineData(1.5f, 0, false, 10, 15)]
    [InlineData(1f, 5, false, 55, 60)]
    [InlineData(1f, 0, true, 40, 80)]
    [InlineData(1.5f, 5, true, 10, 31)]
    public void An_EXP_gain_takes_the_factor_the_upgrade_and_the_item(float factor, int upgradeLevel, bool item,
        int amount, int gained)
    {
        Action<GameManager> prepare = g =>
        {
            g.UpgadeInfo[(int)UPGRADE.EXP] = upgradeLevel;
            g.Update_UpgadeValue();
            g.UserItem[(int)ITEMTYPE.EXP] = item ? 1 : 0;
        };
        // Items are taken by the run controller, so only a run scene can use one.
        using var f = item ? HeroFixture.InRunScene(prepare) : HeroFixture.OnField(prepare);
        // A maximum out of reach keeps the gain readable, since a level-up would set the EXP back
        // to 0.
        f.Hero.m_iExpMax = 100_000;
        f.Hero.m_fExp_Amount = factor;
        f.Players.PlayerIncreaseExp(amount);
        Assert.Equal(gained, f.Hero.m_iExp);
    }

    [Fact]
    public void A_dead_hero_gains_no_EXP()
    {
        using var f = HeroFixture.OnField();
        f.Hero.b_Die = true;
        // With 150 of 160, the 100 offered would level up a living hero.
        f.Hero.m_iExp = 150;
        f.Players.PlayerIncreaseExp(100);
        Assert.Equal((1, 150), (f.Hero.m_iLevel, f.Hero.m_iExp));
    }

    /// <summary>
    /// Each step starts from the already truncated value: 176 gives 193.6, kept as 193, and 193
    /// then gives 212.3, kept as 212.
    /// </summary>
    [Fact]
    public void The_EXP_needed_grows_by_a_tenth_per_level()
    {
        using var f = HeroFixture.OnField();
        var needed = new List<int>();
        while (f.Hero.m_iLevel < 21)
        {
            needed.Add(f.Hero.m_iExpMax);
            // Gives just the amount missing, so each pass of the loop is one level.
            f.Players.PlayerIncreaseExp(f.Hero.m_iExpMax - f.Hero.m_iExp);
        }
        Assert.Equal(new[] { 160, 176, 193, 212, 233, 256, 281, 309, 339, 372, 409, 449, 493, 542, 596, 655, 720, 792, 871, 958 },
            needed);
    }

    /// <summary>
    /// The level reached decides, not the one left: 3 becomes 4 and offers a class, while 4 becomes
    /// 5 and offers cards, recorded as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    [InlineData(14, 15)]
    [InlineData(29, 30)]
    [InlineData(30, 0)]
    public void Levels_4_15_and_30_offer_a_class_instead_of_cards(int levelBefore, int choice)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_iLevel = levelBefore;
        f.Players.PlayerIncreaseExp(f.Hero.m_iExpMax);
        Assert.Equal(new[] { choice }, f.Choices);
    }

    [Fact]
    public void While_the_help_god_carries_the_hero_the_choices_wait_in_order()
    {
        using var f = HeroFixture.OnField();
        f.Players.HelpGod = true;
        f.Hero.m_iLevel = 3;
        f.Players.PlayerIncreaseExp(f.Hero.m_iExpMax);
        f.Players.PlayerIncreaseExp(f.Hero.m_iExpMax);
        // The list holds the levels reached, so the card choice waits as 5 and not as 0. The
        // levels themselves rise at once.
        Assert.Equal(new[] { 4, 5 }, f.Players.Help_LevelUpList);
        Assert.Empty(f.Choices);
        Assert.Equal(5, f.Hero.m_iLevel);
    }

    [Theory]
    [InlineData(Class.NOBIS, 400, 60, 1f)]
    [InlineData(Class.WARRIOR, 400, 64, 1f)]
    [InlineData(Class.ARCHER, 400, 60, 1.07f)]
    [InlineData(Class.MAGICION, 430, 60, 1f)]
    [InlineData(Class.CRUSADER, 400, 64, 1f)]
    [InlineData(Class.HAWKEYE, 400, 60, 1.09f)]
    [InlineData(Class.ARCHMAGE, 433, 60, 1f)]
    public void A_level_up_adds_the_HP_step_and_the_growth_of_the_class(Class heroClass, int attack, int defence,
        float attackSpeed)
    {
        using var f = HeroFixture.OnField();
        f.Hero.m_iAttack = 300;
        f.Hero.m_iDepend = 40;
        f.Hero.m_iHp = 1200;
        f.Players.LevelUpStatInit();
        // The steps are HP, defence and attack: 5 % of the current 1200 HP (not of the maximum),
        // 10 % of 40 and 10 % of 300.
        Assert.Equal(new[] { 60, 4, 30 }, f.Players.LevelUpStat);

        // Later changes do not move the step or the bases of the growth.
        f.Hero.m_iHp = 1000;
        f.Hero.m_iAttack = 400;
        f.Hero.m_iDepend = 60;
        f.Players.PlayerClass = heroClass;
        f.Players.PlayerIncreaseExp(f.Hero.m_iExpMax);
        // The HP step of 60 goes to both the maximum and the current HP, whatever the class.
        Assert.Equal((1560, 1060), (f.Hero.m_MaxHP, f.Hero.m_iHp));
        // Growth uses the attack of 300 stored earlier, not the present 400: a MAGICION gains 30,
        // an ARCHMAGE 33.
        Assert.Equal((attack, defence), (f.Hero.m_iAttack, f.Hero.m_iDepend));
        Assert.Equal(attackSpeed, f.Hero.m_fAttack_Speed, 4);
    }

    [Fact]
    public void The_level_up_steps_are_fixed_as_the_run_starts()
    {
        using var f = HeroFixture.InRunScene();
        f.Hero.m_iAttack = 250;
        // The attack is changed before the start, so the steps must be taken when the run begins,
        // not when the scene loads: a tenth of 250 is 25.
        f.Game.StepUntil(() => GameSceneManager.stGameStart, 400);
        Assert.Equal(new[] { 75, 0, 25 }, f.Players.LevelUpStat);
        Assert.Equal(250, f.Players.DefaltAttack);
    }
}
