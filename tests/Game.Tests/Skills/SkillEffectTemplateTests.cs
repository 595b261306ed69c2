/*
 * Creates skill effects from their templates on a test field and steps them until they switch
 * themselves off. Attacks are measured against the length and speed in SkillEffectArt, a buff aura
 * against the run time it was given. Effects are reused once they are off, so a second use must
 * start afresh.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;
using Pathbreaker.Tests.Game.Effects;

namespace Pathbreaker.Tests.Game.Skills;

public class SkillEffectTemplateTests
{
    /// <summary>
    /// Auras and Heal are left out because they do not hit, so the checks for a collider and damage
    /// would not fit them.
    /// </summary>
    public static TheoryData<string> AttackNames => new(SkillEffectArt.Names.Where(n => !SkillEffectArt.IsAura(n) && n != "Heal"));

    /// <summary>
    /// The motion's length in seconds times 60 gives the expected frames, with three to spare. From
    /// x = -350 a flying effect must have passed -300 by its end, while one without speed stays
    /// behind it. Ten frames after reuse even a slow flyer has left -349.
    /// </summary>
    [Theory]
    [MemberData(nameof(AttackNames))]
    public void An_attack_effect_hits_as_a_skill_with_its_damage_and_ends_with_its_motion(string name)
    {
        using var field = new EffectField();
        var effect = field.Create(name, new System.Numerics.Vector3(-350, -125, 0), damage: 1234);
        Assert.Equal("Skill", effect.tag);
        Assert.NotNull(effect.GetComponent<Collider>());
        Assert.Equal(1234, effect.GetComponent<Damage>()!.m_Damge);
        float length = SkillEffectArt.LengthOf(name);
        int frames = field.StepUntil(() => !effect.gameObject.activeSelf, (int)(length * 60) + 10);
        Assert.InRange(frames, (int)(length * 60) - 3, (int)(length * 60) + 3);
        bool flies = SkillEffectArt.SpeedOf(name) > 0;
        Assert.Equal(flies, effect.transform.localPosition.X > -300);
        // Used again, it sets off afresh.
        var again = field.Create(name, new System.Numerics.Vector3(-350, -125, 0), damage: 1);
        Assert.Same(effect, again);
        field.Step(10);
        Assert.Equal(flies, again.transform.localPosition.X > -349);
    }

    /// <summary>
    /// Two seconds make about 120 frames. Without a collider the aura cannot hit anything.
    /// </summary>
    [Fact]
    public void A_buff_aura_lasts_its_run_time()
    {
        using var field = new EffectField();
        var aura = field.Create("MagicUp", new System.Numerics.Vector3(-350, -125, 0), runTime: 2f);
        Assert.IsType<BuffEffect>(aura);
        Assert.Null(aura.GetComponent<Collider>());
        int frames = field.StepUntil(() => !aura.gameObject.activeSelf, 200);
        Assert.InRange(frames, 118, 122);
    }
}
