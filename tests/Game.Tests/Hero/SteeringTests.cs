/*
 * Checks how the pointer steers the hero up and down, with buttons, reversed controls, the speed
 * factor and the limits at 30 and -280. Every case starts the run first, because input moves
 * nothing before that, then sets the pointer and the hero's fields and reads the height after one
 * and two frames.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Game.Hero;

public class SteeringTests
{
    /// <summary>
    /// A step is 5 times the factor. The limit is judged by where the hero stands before moving: at
    /// 28 it still takes a full step to 33, and the next frame puts it on 30.
    /// </summary>
    [Theory]
    // held, on a button, reversed controls, movement factor, start height -> after one frame, after two
    [InlineData(true, false, false, 1f, 0f, 5f, 10f)]
    [InlineData(false, false, false, 1f, 0f, -5f, -10f)]
    [InlineData(true, true, false, 1f, 0f, -5f, -10f)]
    [InlineData(true, true, true, 1f, 0f, -5f, -10f)] // a button sinks the hero even when reversed
    [InlineData(true, false, true, 1f, 0f, -5f, -10f)]
    [InlineData(false, false, true, 1f, 0f, 5f, 10f)]
    [InlineData(true, false, false, 2f, 0f, 10f, 20f)]
    [InlineData(true, false, false, 1f, 30f, 30f, 30f)] // at the upper limit
    [InlineData(true, false, false, 1f, 28f, 33f, 30f)] // one step past it, then onto it
    [InlineData(false, false, false, 1f, -280f, -280f, -280f)]
    [InlineData(false, false, false, 1f, -278f, -283f, -280f)]
    public void Holding_raises_the_hero_and_letting_go_lowers_it_between_the_limits(bool held, bool onButton,
        bool reversed, float factor, float start, float afterOne, float afterTwo)
    {
        using var run = HeroRun.Enter().StartRun();
        // A tagged collider is enough to count as a button here; it carries no UIButton.
        var button = new GameObject("Button") { tag = UIRoot.Tag };
        var area = button.AddComponent<BoxCollider>();
        area.size = new Vector2(100, 100);
        area.raycastOnly = true;
        button.transform.localPosition = new Vector3(500, 250, 0);
        // The other point has the same height but lies well left of the button, whose area spans
        // 450 to 550.
        run.Game.Platform.MovePointer(onButton ? new Vector2(500, 250) : new Vector2(-100, 250));
        run.Game.Platform.Hold(held);
        run.Players.Control_Debuff = reversed;
        run.Hero.m_fMoveSpeed = factor;
        var hero = run.Hero.transform;
        hero.localPosition = new Vector3(-350, start, 0);

        run.Step();
        Assert.Equal(afterOne, hero.localPosition.Y, 0.001f);
        // At a height of 5 the order is 95, at -5 it is 105; the cast drops the fraction.
        Assert.Equal(100 - (int)hero.localPosition.Y, run.Hero.MyRender!.sortingOrder); // lower draws in front
        run.Step();
        Assert.Equal(afterTwo, hero.localPosition.Y, 0.001f);
        Assert.Equal(-350f, hero.localPosition.X);
    }

    [Fact]
    public void The_hero_keeps_still_until_the_run_starts()
    {
        using var run = HeroRun.Enter();
        run.Game.Platform.Hold(true);
        var before = run.Hero.transform.localPosition;
        // StartRun was not called, so these 60 frames all fall before the start, though the
        // pointer is held throughout.
        run.Step(60);
        Assert.Equal(before, run.Hero.transform.localPosition);
    }
}
