/*
 * Checks the damage and heal numbers: the text of each style, how long it stays up, relative size
 * and colour, and the rule that showing a number allocates no managed memory. Each test opens its
 * own EffectField, creates effects by template name and inspects the FontEffect's label. The style
 * travels in the rotate argument and the number in runTime, so neither is an angle or a duration
 * here. The allocation tests read the thread's byte counter right around the work and assert only
 * afterwards.
 */
using System.Numerics;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;
using Pathbreaker.Tests.Game.Effects;

namespace Pathbreaker.Tests.Game.Hud;

public class NumberTemplateTests
{
    [Theory]
    [InlineData("DAMAGE_NORMAL", 0, 120, "120")]
    [InlineData("DAMAGE_CRITICAL", 1, 180, "180")]
    [InlineData("DAMAGE_HEADSOHT", 2, 999, "HEAD\nSHOT")]
    [InlineData("DAMAGE_GUARD", 3, 0, "GUARD\n")]
    [InlineData("DAMAGE_HEAL", 4, 25, "+25")]
    [InlineData("DAMAGE_PLAYER", 5, 40, "40")]
    public void Each_number_shows_its_text_stays_put_and_ends_after_its_animation(string name, int style, int number,
        string text)
    {
        using var f = new EffectField();
        var at = new Vector3(300, 200, 0);
        var effect = Assert.IsType<FontEffect>(f.Create(name, at, rotate: style, runTime: number));

        Assert.Equal(text, effect.label!.text);
        // The animation's length is bounded from both sides: still active after 30 frames,
        // inactive after 90 in all.
        f.Step(30);
        Assert.True(effect.gameObject.activeSelf, $"{name} ended before half a second");
        Assert.Equal(at, effect.transform.localPosition);
        f.Step(60);
        Assert.False(effect.gameObject.activeSelf, $"{name} still shows after its animation");
    }

    [Theory]
    [InlineData("DAMAGE_NORMAL", 0, 100000000, "100000000")]
    [InlineData("DAMAGE_GUARD", 3, 5000, "GUARD\n5000")]
    [InlineData("DAMAGE_GUARD", 3, 0, "GUARD\n")]
    [InlineData("DAMAGE_HEAL", 4, 4096, "+4096")]
    [InlineData("DAMAGE_PLAYER", 5, -4200, "-4200")]
    public void A_number_shows_its_digits_without_making_a_string(string name, int style, int number, string text)
    {
        using var f = new EffectField();
        var effect = (FontEffect)f.Create(name, Vector3.Zero, rotate: style, runTime: number);
        Assert.Equal(text, effect.label!.text);
        effect.Rotate = style;
        // Warming with number + 1 keeps one-time work out of the measurement and leaves another
        // text on the label, so the measured call must write new digits, such as 5001 back to
        // 5000.
        effect.RunTime = number + 1;
        effect.InitEffect(); // warm
        effect.RunTime = number;
        long before = GC.GetAllocatedBytesForCurrentThread();
        effect.InitEffect();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(text, effect.label.text);
    }

    [Fact]
    public void Numbers_of_copies_never_used_before_allocate_nothing()
    {
        using var f = new EffectField();
        var effects = f.Effects;
        // Styles index this array, so the enum's names in value order must be the template names.
        var names = Enum.GetNames<DamageType>();
        // Hits on monsters: normal, critical, head shot, and heals; as many as the copies prepared of each.
        int[] warm = [0, 1, 2, 4], styles = [0, 1, 2, 4, 0, 1, 0, 2, 4, 0, 1, 0];
        f.Step();
        foreach (int style in warm)
            effects.CreatEffect(names[style], effects.transform, Vector3.Zero, EffectType.Skill, 0, style, 7);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Every earlier number still shows, so each of these is a prepared copy, shown for the first time.
        for (int i = 0; i < styles.Length; i++)
            effects.CreatEffect(names[styles[i]], effects.transform, Vector3.Zero, EffectType.Skill, 0, styles[i],
                100 + 37 * i);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // 4 warm-up numbers plus 12 measured ones; fewer would mean that an earlier number had
        // ended or been reused.
        Assert.Equal(16, effects.EffectList.Count(e => e is FontEffect && e.gameObject.activeSelf));
        // The last heal is at i = 8, so its number is 100 + 37 * 8 = 396.
        Assert.Contains(effects.EffectList, e => e is FontEffect { label.text: "+396" });
    }

    [Fact]
    public void Criticals_are_drawn_larger_than_normal_hits()
    {
        using var f = new EffectField();
        var normal = (FontEffect)f.Create("DAMAGE_NORMAL", Vector3.Zero, rotate: 0, runTime: 5);
        var critical = (FontEffect)f.Create("DAMAGE_CRITICAL", Vector3.Zero, rotate: 1, runTime: 5);
        Assert.True(critical.label!.fontSize > normal.label!.fontSize);
        Assert.NotEqual(normal.label.color, critical.label.color);
    }
}
