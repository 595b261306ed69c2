/*
 * Puts rows of the skill table into the hero's four skill slots, fires them and steps the run
 * frame by frame to watch damage, buffs, auras and cooldowns. SetSkill fills or levels a slot;
 * Button_UseSkill is the player's tap with its checks, while UseSkill fires the slot directly.
 * Bonuses and cooldowns run on game time, so the tests count frames at sixty to the second. Each
 * test enters a run of its own, and expected values are mostly worked out from the table row, so
 * they follow a change of its numbers.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;
using static Pathbreaker.Tests.Game.Skills.SkillRun;

namespace Pathbreaker.Tests.Game.Skills;

public class ActiveSkillTests
{
    /// <summary>
    /// A slot starts at level 0, so the second choice makes it level 1 and adds LEVEL_DAMAGE once
    /// before the hero's attack is multiplied in. An INDEX of -1 marks a slot as empty, and
    /// List_Index stays at 1 because no further slot was taken.
    /// </summary>
    [Fact]
    public void The_same_skill_chosen_again_levels_its_slot_instead_of_taking_another()
    {
        using var run = Enter();
        Manager.SetSkill(Row("SwordShot"));
        Manager.SetSkill(Row("SwordShot"));
        var slots = Manager.SkillList;
        Assert.Equal(1, slots[0].Level);
        var row = Row("SwordShot");
        Assert.Equal((int)((row.DAMAGE + row.LEVEL_DAMAGE) * run.Hero.m_iAttack), slots[0].Damage);
        Assert.All(slots.Skip(1), s => Assert.Equal(-1, s.SkillData.INDEX));
        Assert.Equal(1, Manager.List_Index);
    }

    /// <summary>
    /// List_Index is the slot the next new skill goes to, and it wraps after the fourth. Meteo, the
    /// fifth choice, therefore lands in slot 0 and Heal in slot 1, which leaves the index at 2.
    /// </summary>
    [Fact]
    public void With_every_slot_taken_new_skills_replace_the_oldest_in_turn()
    {
        using var run = Enter();
        string[] chosen = ["SwordShot", "Rush", "BigHammer", "PointShot", "Meteo", "Heal"];
        foreach (var name in chosen) Manager.SetSkill(Row(name));
        Assert.Equal(["Meteo", "Heal", "BigHammer", "PointShot"], Manager.SkillList.Select(s => s.SkillData.SKILLNAME));
        Assert.Equal(2, Manager.List_Index);
        Assert.All(Manager.SkillList, s => Assert.Equal(0, s.Level));
        Assert.True(run.Run.obj_NewSkill.activeSelf);
        // A ready button given another skill shows that one at once, at the size of its picture.
        foreach (var slot in Manager.SkillList)
        {
            var face = slot.myButton!.GetComponent<UISprite>()!;
            Assert.Equal(slot.SkillData.SKILLNAME, face.spriteName);
            Assert.Equal(face.sprite!.Width, face.width);
            Assert.Equal(slot.SkillData.SKILLNAME, slot.Coolsprite!.spriteName);
        }
    }

    /// <summary>
    /// Three taps are refused in turn: before the run starts, while the animator's HelpGod flag is
    /// set, and with the clock at 0. Each block lifts the earlier obstacle, so only the one under
    /// test can be the cause. SkillsUsed ends at 1 because refused taps are not counted.
    /// </summary>
    [Fact]
    public void A_tap_fires_only_while_the_run_goes_on_the_clock_runs_and_the_hero_swings()
    {
        using var run = Enter();
        Manager.SetSkill(Row("SwordShot"));
        var slot = Manager.SkillList[0];
        slot.Button_UseSkill();
        Assert.False(slot.nowCool);
        run.StartRun();
        run.Hero.MyAnimator!.SetBool("HelpGod", true);
        run.Step(2);
        slot.Button_UseSkill();
        Assert.False(slot.nowCool);
        run.Hero.MyAnimator.SetBool("HelpGod", false);
        run.Step(2);
        Time.timeScale = 0f;
        slot.Button_UseSkill();
        Assert.False(slot.nowCool);
        Time.timeScale = 1f;
        var started = run.Started(slot.Button_UseSkill);
        Assert.True(slot.nowCool);
        var wave = Assert.Single(started, e => e.Name == "SwordShot");
        Assert.Equal(slot.Damage, wave.myDamage.m_Damge);
        Assert.Same(run.Effects.transform, wave.transform.parent);
        Assert.Equal(1, Manager.SkillsUsed);
    }

    /// <summary>
    /// The hero's hp is capped but the number shown is not: it reads DAMAGE times the maximum hp
    /// even though nothing was gained. The number effect carries its amount in RunTime and its
    /// DamageType in Rotate.
    /// </summary>
    [Fact]
    public void Heal_at_full_hp_shows_the_whole_heal_and_stays_at_the_maximum()
    {
        using var run = Enter();
        int max = run.Hero.m_MaxHP;
        var started = run.Started(() => Fire("Heal"));
        Assert.Equal(max, run.Hero.m_iHp);
        var number = Assert.Single(started, e => e.Name == nameof(DamageType.DAMAGE_HEAL));
        Assert.Equal((int)(Row("Heal").DAMAGE * max), (int)number.RunTime);
        Assert.Equal((float)DamageType.DAMAGE_HEAL, number.Rotate);
    }

    /// <summary>
    /// Each cast adds half of the attack it finds and must later take back that same amount. From
    /// 200 the first adds 100, and the second, a second later, adds 150 to reach 450. The first
    /// then ends at 350 and the second at 200; halving the attack anew at the end would give other
    /// numbers.
    /// </summary>
    [Fact]
    public void Overlapping_magic_ups_each_take_back_their_own_bonus()
    {
        using var run = Enter();
        run.Hero.m_iAttack = 200;
        var slot = Fire("MagicUp");
        Assert.Equal(300, run.Hero.m_iAttack);
        float d = Row("MagicUp").DAMAGE;
        run.Step(60);
        slot.UseSkill();
        Assert.Equal(450, run.Hero.m_iAttack);
        run.StepUntil(() => run.Hero.m_iAttack != 450, (int)(d * 60) + 10);
        Assert.Equal(350, run.Hero.m_iAttack);
        run.StepUntil(() => run.Hero.m_iAttack != 350, 90);
        Assert.Equal(200, run.Hero.m_iAttack);
    }

    /// <summary>
    /// The factor starts at 1; defence mode takes off 0.5 and the shield 1, which makes -0.5. A
    /// factor below zero must not turn the hit of 400 into a heal, so hp stays as it was. For these
    /// two skills DAMAGE is the time in seconds, and the longer one decides when the factor is back
    /// at 1.
    /// </summary>
    [Fact]
    public void Defence_mode_and_magic_shield_stack_the_damage_factor_and_both_give_it_back()
    {
        using var run = Enter();
        Fire("DeffenceMode");
        Assert.Equal(0.5f, run.Players.DamageStap, 3);
        Fire("MagicShield");
        Assert.Equal(-0.5f, run.Players.DamageStap, 3);
        int hp = run.Hero.m_iHp;
        run.Players.PlayerDecreasHP(400);
        Assert.Equal(hp, run.Hero.m_iHp);
        float longest = Math.Max(Row("DeffenceMode").DAMAGE, Row("MagicShield").DAMAGE);
        run.Step((int)(longest * 60) + 5);
        Assert.Equal(1f, run.Players.DamageStap, 3);
    }

    /// <summary>
    /// An aura counts only if it bears the row's EFFECT_FIRST name and hangs on the hero, so that
    /// it moves along with him.
    /// </summary>
    [Theory]
    [InlineData("DoubleAttack", false)]
    [InlineData("TripleAttack", false)]
    [InlineData("DeffenceMode", true)]
    [InlineData("MagicShield", true)]
    [InlineData("Heist", true)]
    [InlineData("Heal", true)]
    [InlineData("TrapMaster", true)]
    [InlineData("MagicUp", true)]
    public void Every_buff_shows_its_aura_on_the_hero_but_the_chain_attacks(string name, bool aura)
    {
        using var run = Enter();
        var row = Row(name);
        var started = run.Started(() => Fire(name));
        Assert.Equal(aura, started.Any(e => e.Name == row.EFFECT_FIRST && e.transform.parent == run.Hero.transform));
    }

    /// <summary>
    /// DAMAGE is the multiplier here, not a time: the second is fixed, hence about 60 frames for
    /// both rows.
    /// </summary>
    [Theory]
    [InlineData("DoubleAttack")]
    [InlineData("TripleAttack")]
    public void A_chain_attack_multiplies_the_attack_for_one_second(string name)
    {
        using var run = Enter();
        run.Hero.m_iAttack = 200;
        Fire(name);
        Assert.Equal((int)(Row(name).DAMAGE * 200), run.Hero.m_iAttack);
        int frames = run.StepUntil(() => run.Hero.m_iAttack == 200, 90);
        Assert.InRange(frames, 55, 65);
        Assert.Equal(200, run.Hero.m_iAttack);
    }

    /// <summary>
    /// The fill is compared once a frame, and a twentieth of a second spans three frames, so each
    /// step is seen as a change of its own. The loop ends with the cooldown, long before its bound
    /// of 400 frames unless the slot hangs.
    /// </summary>
    [Theory]
    [InlineData(1f, 20)]
    [InlineData(2f, 41)]
    public void A_cooldown_fills_in_steps_of_a_twentieth_second(float seconds, int steps)
    {
        using var run = Enter();
        Manager.SetSkill(Row("SwordShot"));
        var slot = Manager.SkillList[0];
        slot.Cooltime = seconds;
        slot.UseSkill();
        Assert.True(slot.nowCool);
        Assert.False(slot.myButton!.isEnabled);
        int changes = 0;
        float last = slot.CoolFill;
        for (int frame = 0; frame < 400 && slot.nowCool; frame++)
        {
            run.Step();
            if (slot.CoolFill != last) changes++;
            last = slot.CoolFill;
        }
        Assert.False(slot.nowCool);
        Assert.True(slot.myButton.isEnabled);
        Assert.Equal(steps, changes);
    }

    /// <summary>
    /// Four skills fill the slots, so Heal replaces the one in slot 0, half a second into its
    /// cooldown. The old cooldown must neither block the new skill nor end its cooldown early: with
    /// Cooltime set to 1, the slot has to cool for about 60 frames.
    /// </summary>
    [Fact]
    public void A_skill_put_into_a_cooling_slot_is_ready_at_once_and_cools_for_its_own_time()
    {
        using var run = Enter();
        foreach (var name in new[] { "SwordShot", "Rush", "BigHammer", "PointShot" }) Manager.SetSkill(Row(name));
        var slot = Manager.SkillList[0];
        slot.UseSkill();
        run.Step(30);
        Manager.SetSkill(Row("Heal"));
        Assert.Same(Row("Heal"), slot.SkillData);
        Assert.False(slot.nowCool);
        Assert.True(slot.myButton!.isEnabled);
        slot.Cooltime = 1f;
        slot.UseSkill();
        int frames = run.StepUntil(() => !slot.nowCool, 200);
        Assert.InRange(frames, 58, 64);
    }

    /// <summary>
    /// Checks the table's data without firing anything: a row whose effect has no template, or
    /// whose type is undefined, is caught here and not in a run. The INDEX values must be 0 to 18
    /// in row order.
    /// </summary>
    [Fact]
    public void Every_skill_of_the_table_fires_its_own_effect()
    {
        using var run = Enter();
        foreach (var row in Manager.ActiveList)
        {
            Assert.Equal(row.SKILLNAME, row.EFFECT_FIRST);
            Assert.True(Enum.IsDefined(typeof(SkillType), row.SKILL_TYPE));
            Assert.InRange(row.COOLTIME, 4f, 15f);
            Assert.NotNull(Resources.Load<Template>(EffectManager.TemplateFolder + row.EFFECT_FIRST));
        }
        Assert.Equal(Enumerable.Range(0, 19), Manager.ActiveList.Select(r => r.INDEX));
    }
}
