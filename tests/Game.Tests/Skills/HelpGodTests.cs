/*
 * Summons the help god, by the button, by SkillHelpGod.Summon or by the start upgrade, and follows
 * its visit to the end. While a god carries the hero it raises the normal speed, pushes the damage
 * factor to zero or below and sets the HelpGod flag. Its leaving goes in steps: the animator's End
 * flag, then Carrying turned off with the bonuses taken back, then the level-ups held in
 * Help_LevelUpList offered one by one, and last the HelpGod flag cleared. The tests replace
 * OpenCardChoice and OpenClassChoice to record the offers without opening the card screens.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;
using static Pathbreaker.Tests.Game.Skills.SkillRun;

namespace Pathbreaker.Tests.Game.Skills;

public class HelpGodTests
{
    /// <summary>
    /// The level alone changes nothing in play; Update_UpgadeValue has to follow to work out the
    /// values from it. Passing this to Enter has the upgrade in place before the run is looked at.
    /// </summary>
    private static void Upgrade(GameManager game, UPGRADE upgrade, int level)
    {
        game.UpgadeInfo[(int)upgrade] = level;
        game.Update_UpgadeValue();
    }

    /// <summary>
    /// Single throws unless exactly one god is in the effect list, so a test with two gods has to
    /// pick them out itself.
    /// </summary>
    private static HelpGodEffect God(Pathbreaker.Tests.Game.Hero.HeroRun run) =>
        run.Effects.EffectList.OfType<HelpGodEffect>().Single();

    /// <summary>
    /// Upgrade level 2 gives three charges. The first tap falls on a stopped clock and the third on
    /// a god already out, so the taps spend one charge. UseSkill skips those checks but not the
    /// count: of its three calls two spend the rest and the last does nothing, which is why
    /// HelpGods ends at 3.
    /// </summary>
    [Fact]
    public void Three_charges_all_spent_leave_the_button_dark_until_one_refills_forty_seconds_later()
    {
        using var run = Enter(g => Upgrade(g, UPGRADE.BOMBNUM, 2), start: true);
        var button = Manager.HelpGodSkill!;
        Assert.Equal(3, button.SkillNum);
        Assert.Equal("3", button.Label_SkillNum!.text);
        Time.timeScale = 0f;
        button.Button_UseSkill();
        Assert.Equal(3, button.SkillNum);
        Time.timeScale = 1f;
        button.Button_UseSkill();
        // With a help god out the button is ignored; the charges go by the summon itself.
        button.Button_UseSkill();
        Assert.Equal(2, button.SkillNum);
        button.UseSkill();
        button.UseSkill();
        button.UseSkill();
        Assert.Equal(0, button.SkillNum);
        run.Step(6);
        Assert.False(button.myButton!.isEnabled);
        float spent = Time.time;
        run.StepUntil(() => button.SkillNum == 1, 60 * 45);
        Assert.InRange(Time.time - spent, 39.5f, 40.5f);
        Assert.True(button.myButton.isEnabled);
        Assert.Equal(3, Manager.HelpGods);
    }

    /// <summary>
    /// Level 3 plus ten makes 13 metres, and the normal speed goes from 1 to 1 + 3 = 4. The
    /// distance is measured from the whole metre the god came at. Speed and damage factor are back
    /// once Carrying ends, but the HelpGod flag falls a few frames later.
    /// </summary>
    [Fact]
    public void The_button_god_stays_for_the_meter_upgrade_plus_ten_metres_at_normal_speed_plus_three()
    {
        using var run = Enter(g => Upgrade(g, UPGRADE.BOMBMETER, 3), start: true);
        float from = run.Run.RunMiter;
        Manager.HelpGodSkill!.Button_UseSkill();
        var god = God(run);
        Assert.Equal(EffectType.Bullet, god.Type);
        Assert.Equal(4f, GameSceneManager.stGameNormalSpeed);
        Assert.Equal(4f, GameSceneManager.stGameSpeed);
        Assert.True(run.Players.HelpGod);
        Assert.True(run.Players.DamageStap <= 0);
        Assert.False(run.Players.DamageBug);
        run.StepUntil(() => god.Ani!.GetBool("End"), 60 * 10);
        Assert.InRange(run.Run.RunMiter - (int)from, 13f, 13.5f);
        run.StepUntil(() => !god.Carrying, 60 * 2);
        Assert.Equal(1f, GameSceneManager.stGameNormalSpeed);
        Assert.Equal(1f, run.Players.DamageStap, 3);
        Assert.True(run.Players.DamageBug);
        run.Step(3);
        Assert.False(run.Players.HelpGod);
        Assert.False(god.gameObject.activeSelf);
    }

    [Fact]
    public void Level_ups_held_back_by_the_god_are_offered_in_order_each_after_the_last_choice()
    {
        using var run = Enter(start: true);
        var offered = new List<string>();
        SkillHelpGod.Summon(EffectType.Skill, 9999999, 40f);
        var god = God(run);
        Assert.Equal(13f, GameSceneManager.stGameNormalSpeed);
        god.OpenCardChoice = () => { offered.Add("card"); Time.timeScale = 0f; };
        god.OpenClassChoice = level => { offered.Add("class " + level); Time.timeScale = 0f; };
        run.Players.Help_LevelUpList.AddRange([14, 15]);
        run.StepUntil(() => offered.Count > 0, 60 * 10);
        // Thirty frames on a stopped clock must bring no second offer; the next one waits until
        // the clock runs again.
        run.Step(30);
        Assert.Equal(["card"], offered);
        Time.timeScale = 1f;
        run.StepUntil(() => offered.Count > 1, 10);
        Assert.Equal(["card", "class 15"], offered);
        Assert.True(run.Players.HelpGod);
        Time.timeScale = 1f;
        run.Step(5);
        Assert.False(run.Players.HelpGod);
        Assert.Empty(run.Players.Help_LevelUpList);
    }

    /// <summary>
    /// The god still has to finish its exit after the run is over, but then the game speed goes to
    /// 0 and the waiting level 7 must not open a card screen.
    /// </summary>
    [Fact]
    public void A_god_leaving_after_the_run_is_over_stops_the_game_and_replays_nothing()
    {
        using var run = Enter(start: true);
        SkillHelpGod.Summon(EffectType.Skill, 99999999, 5f);
        var god = God(run);
        bool offered = false;
        god.OpenCardChoice = () => offered = true;
        run.Players.Help_LevelUpList.Add(7);
        GameSceneManager.stGameAllover = true;
        run.StepUntil(() => !god.Carrying, 60 * 5);
        Assert.Equal(0f, GameSceneManager.stGameSpeed);
        run.Step(10);
        Assert.False(offered);
    }

    /// <summary>
    /// Level 1 gives two charges. After 30 frames, half a second of the forty, the refill stands
    /// near 0.0125 and the button is still lit. Spending the second charge must not start the
    /// refill over, so one is back within 41 seconds.
    /// </summary>
    [Fact]
    public void Charges_spent_one_by_one_leave_the_button_dark_at_none_while_the_first_refills()
    {
        using var run = Enter(g => Upgrade(g, UPGRADE.BOMBNUM, 1), start: true);
        var button = Manager.HelpGodSkill!;
        Assert.Equal(2, button.SkillNum);
        button.UseSkill();
        run.Step(30);
        Assert.True(button.myButton!.isEnabled);
        Assert.InRange(button.RefillFill, 0.001f, 0.1f);
        button.UseSkill();
        run.Step(3);
        Assert.Equal(0, button.SkillNum);
        Assert.False(button.myButton.isEnabled);
        run.StepUntil(() => button.SkillNum == 1, 60 * 41);
        Assert.True(button.myButton.isEnabled);
    }

    /// <summary>
    /// The speed bonuses add up: 1 + 3 for the button's god + 12 for the other makes 16, and each
    /// god takes back only its own, so 13 and then 1 remain. The flags shared by both and the
    /// waiting level-up belong to the last one to leave. Both gods count into the same number, so
    /// an offer made twice would show as 2.
    /// </summary>
    [Fact]
    public void With_two_gods_out_the_first_to_leave_keeps_the_hero_riding_and_the_last_offers_the_waiting_choices()
    {
        using var run = Enter(start: true);
        Manager.HelpGodSkill!.Button_UseSkill();
        SkillHelpGod.Summon(EffectType.Skill, 9999999, 40f);
        var gods = run.Effects.EffectList.OfType<HelpGodEffect>().ToList();
        Assert.Equal(2, gods.Count);
        // The order in the effect list is not relied on; the button's god is known by its Bullet
        // type.
        var (button, card) = gods[0].Type == EffectType.Bullet ? (gods[0], gods[1]) : (gods[1], gods[0]);
        int offered = 0;
        foreach (var god in gods) god.OpenCardChoice = () => offered++;
        run.Players.Help_LevelUpList.Add(7);
        Assert.Equal(16f, GameSceneManager.stGameNormalSpeed);

        run.StepUntil(() => !button.Carrying, 60 * 5);
        run.Step(3);
        Assert.False(button.gameObject.activeSelf);
        Assert.True(card.Carrying);
        Assert.Equal(13f, GameSceneManager.stGameNormalSpeed);
        Assert.True(run.Players.DamageStap <= 0);
        Assert.True(run.Hero.MyAnimator!.GetBool(HelpGodEffect.HeroFlag));
        Assert.True(run.Players.HelpGod);
        Assert.Equal(0, offered);

        run.StepUntil(() => !card.Carrying, 60 * 10);
        run.Step(3);
        Assert.Equal(1, offered);
        Assert.Equal(1f, GameSceneManager.stGameNormalSpeed);
        Assert.Equal(1f, run.Players.DamageStap, 3);
        Assert.False(run.Hero.MyAnimator.GetBool(HelpGodEffect.HeroFlag));
        Assert.False(run.Players.HelpGod);
    }

    [Fact]
    public void A_level_up_arriving_during_the_replay_is_offered_too_and_a_repeated_end_event_changes_nothing()
    {
        using var run = Enter(start: true);
        SkillHelpGod.Summon(EffectType.Skill, 9999999, 5f);
        var god = God(run);
        var offered = new List<int>();
        var list = run.Players.Help_LevelUpList;
        list.Add(7);
        // Reading the list at the number of offers so far works only because handled level-ups
        // stay in it until the replay is done; removing them one by one would shift the entries.
        // The 8 added during the first offer is then found at index 1.
        god.OpenCardChoice = () =>
        {
            offered.Add(list[offered.Count]);
            // A kill in the short wait after the first choice queues one more level-up behind it.
            if (offered.Count == 1) list.Add(8);
        };
        run.StepUntil(() => !god.Carrying, 60 * 5);
        // Carrying has just ended, so the bonuses are already taken back; a second anim_Finish
        // that took them back again would change these two values.
        float speed = GameSceneManager.stGameNormalSpeed, stap = run.Players.DamageStap;
        god.anim_Finish();
        Assert.Equal(speed, GameSceneManager.stGameNormalSpeed);
        Assert.Equal(stap, run.Players.DamageStap);
        run.Step(10);
        Assert.Equal([7, 8], offered);
        Assert.Empty(list);
        Assert.False(run.Players.HelpGod);
        Assert.False(god.gameObject.activeSelf);
    }

    /// <summary>
    /// The upgrade summons its god as the run starts, without the button, so it is of the Skill
    /// type; level 2 gives it a RunTime of 20.
    /// </summary>
    [Fact]
    public void The_start_upgrade_opens_the_run_on_the_gods_back()
    {
        using var run = Enter(g => Upgrade(g, UPGRADE.START, 2), start: true);
        var god = God(run);
        Assert.Equal(EffectType.Skill, god.Type);
        Assert.Equal(20f, god.RunTime);
        Assert.Equal(99999999, god.myDamage.m_Damge);
        Assert.Equal("Skill", god.tag);
    }
}
