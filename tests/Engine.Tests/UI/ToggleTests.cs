/*
 * Checks UIToggle alone and in groups, by clicking 40 x 40 boxes and reading the value and the
 * alpha of the check sprite. Toggle builds a box with its check as a child; boxes are spaced along
 * x so that a click reaches just one.
 */
using System.Numerics;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

public class ToggleTests
{
    /// <summary>
    /// Group 0 leaves a toggle on its own; toggles sharing another number switch each other off.
    /// </summary>
    private static UIToggle Toggle(UiScene ui, string name, float x, int group = 0)
    {
        var box = ui.Add<UISprite>(name, position: new Vector2(x, 0));
        box.width = box.height = 40;
        var toggle = box.gameObject.AddComponent<UIToggle>();
        toggle.group = group;
        toggle.activeSprite = ui.Add<UISprite>(name + " check", box.transform);
        return toggle;
    }

    [Fact]
    public void A_click_flips_a_lone_toggle_and_shows_its_check()
    {
        using var ui = new UiScene();
        var music = Toggle(ui, "Music", 0);
        int changes = 0;
        music.onChange.Add(() => changes++);
        // The check's alpha is read after a frame, once the toggle has had the chance to hide it.
        ui.Step();
        Assert.Equal(0f, music.activeSprite!.alpha);

        ui.Click(Vector2.Zero);
        Assert.True(music.value);
        Assert.Equal(1f, music.activeSprite.alpha);

        ui.Click(Vector2.Zero);
        Assert.False(music.value);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void In_a_group_one_is_on_and_clicking_the_active_one_keeps_it_on()
    {
        using var ui = new UiScene();
        var easy = Toggle(ui, "Easy", -100, group: 1);
        var hard = Toggle(ui, "Hard", 100, group: 1);
        var other = Toggle(ui, "Other", 300, group: 2);
        easy.value = true;
        other.value = true;

        ui.Click(new Vector2(100, 0));
        // Turning "Hard" on turns "Easy" off, while "Other" in group 2 stays on.
        Assert.Equal((false, true, true), (easy.value, hard.value, other.value));
        Assert.Same(hard, UIToggle.GetActiveToggle(1));

        // A lone toggle would flip off here; in a group that would leave none on.
        ui.Click(new Vector2(100, 0));
        Assert.True(hard.value);
        Assert.Equal(0f, easy.activeSprite!.alpha);
    }
}
