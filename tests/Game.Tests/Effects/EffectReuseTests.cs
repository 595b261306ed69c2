/*
 * Checks the effect manager's reuse of ended effects: which one a new request takes, what is set
 * afresh at a start and what carries over from the last use. An effect is free once its object is
 * inactive, either because it hit something or because the test called Ani_objOff. The last test
 * covers the depth service, which turns a height into a drawing depth.
 */
using System.Numerics;
using Pathbreaker.Game.Effects;
using static Pathbreaker.Tests.Game.Effects.EffectField;

namespace Pathbreaker.Tests.Game.Effects;

public class EffectReuseTests
{
    [Fact]
    public void Shots_in_flight_each_have_their_own_effect_and_a_fourth_takes_the_one_that_ended()
    {
        using var f = new EffectField();
        f.Box("Limit", -600);
        var first = f.Create(Arrow, new Vector3(-540, 0, 0), damage: 10);
        var second = f.Create(Arrow, new Vector3(200, 0, 0), damage: 20);
        var third = f.Create(Arrow, new Vector3(400, 0, 0), damage: 30);
        Assert.Equal(3, new[] { first, second, third }.Distinct().Count());

        f.Step(5);
        Assert.False(first.gameObject.activeSelf); // flew into the left edge
        Assert.True(second.gameObject.activeSelf && third.gameObject.activeSelf);

        var fourth = f.Create(Arrow, new Vector3(300, 50, 0), damage: 40);
        // Create finds its return value by its own search for an idle effect, so this alone does
        // not prove reuse. The active flag, the unchanged counts, and the new place and damage
        // show that the manager really restarted it.
        Assert.Same(first, fourth);
        Assert.True(first.gameObject.activeSelf);
        Assert.Equal(3, f.Count(Arrow));
        Assert.Equal(3, f.Effects.EffectList.Count);
        Assert.Equal(new Vector3(300, 50, 0), first.transform.localPosition);
        Assert.Equal(40, first.myDamage.m_Damge);
    }

    [Fact]
    public void A_reused_effect_is_set_up_afresh_under_its_new_parent()
    {
        using var f = new EffectField();
        var glow = f.Create(Glow, new Vector3(10, 20, 0), rotate: 3, damage: 5, runTime: 7);
        glow.transform.localScale = new Vector3(2, 2, 1);
        glow.Ani_objOff();

        // Called directly because Create always uses the manager's own transform and the Skill
        // type, and here both must change.
        f.Effects.CreatEffect(Glow, f.Hero.transform, new Vector3(1, 2, 0), EffectType.Bullet, 9, 4, 8);
        Assert.Same(f.Hero.transform, glow.transform.parent);
        Assert.Equal((Glow, EffectType.Bullet, 9, 4f, 8f), (glow.Name, glow.Type, glow.myDamage.m_Damge, glow.Rotate, glow.RunTime));
        Assert.Equal((new Vector3(1, 2, 0), Vector3.One), (glow.transform.localPosition, glow.transform.localScale));
    }

    /// <summary>
    /// Rock and Arrow share one class and differ in tag, which decides whether a start sets the
    /// speed. No frame runs between the two starts, so the -2.5 can only come from the second
    /// start.
    /// </summary>
    [Theory]
    [InlineData(Glow, 4f, 4f)] // no kind of its own
    [InlineData(Rock, 4f, 4f)] // a shot of neither side
    [InlineData(Arrow, 4f, -2.5f)] // a monster's shot gets its speed at every start
    public void A_reused_effect_keeps_the_speed_of_its_last_use_unless_its_kind_sets_one(string name, float speed,
        float after)
    {
        using var f = new EffectField();
        var effect = f.Create(name, new Vector3(0, 200, 0));
        effect.MoveBullet(speed);
        effect.Ani_objOff();
        Assert.False(effect.isMoved);

        var again = f.Create(name, new Vector3(0, 200, 0));
        Assert.Same(effect, again);
        Assert.Equal(after, again.m_fMoveSpeed);
    }

    /// <summary>
    /// Both are built from the same parts, so an idle rock would fit an arrow's request if the name
    /// were not compared.
    /// </summary>
    [Fact]
    public void Effects_of_different_names_are_never_taken_for_each_other()
    {
        using var f = new EffectField();
        var rock = f.Create(Rock, Vector3.Zero);
        rock.Ani_objOff();
        var arrow = f.Create(Arrow, Vector3.Zero);
        Assert.NotSame(rock, arrow);
        Assert.False(rock.gameObject.activeSelf);
        Assert.Equal(2, f.Effects.EffectList.Count);
    }

    /// <summary>
    /// Depth is 100 minus the height, with the fraction cut toward zero: -250.9 counts as -250 and
    /// gives 350, where rounding down would give 351.
    /// </summary>
    [Theory]
    [InlineData(-250, 350)]
    [InlineData(40, 60)]
    [InlineData(0, 100)]
    public void Lower_field_objects_draw_in_front(int y, int depth)
    {
        using var f = new EffectField();
        Assert.Equal(depth, DepthManager.Instance!.SetDepth(y));
        Assert.Equal(depth, DepthManager.DepthOf(y + (y < 0 ? -0.9f : 0.9f))); // heights count in whole units
    }
}
