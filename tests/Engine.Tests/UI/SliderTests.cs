/*
 * Checks how UISlider turns pointer positions into a value from 0 to 1 and shows it on its
 * foreground and thumb. The Slider helper builds a bar 200 units long, so a pointer d units from
 * the centre along the bar gives (d + 100) / 200. Tests then click, drag or set the value
 * directly, and compare the value, the change count and the two parts.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

public class SliderTests
{
    /// <summary>
    /// Away from the origin, so a result is right only if the bar's own position is taken into
    /// account.
    /// </summary>
    private static readonly Vector2 At = new(100, -50);

    /// <summary>A 200 x 20 bar centred at At, with a foreground and a thumb below it.</summary>
    private static UISlider Slider(UiScene ui, UISliderDirection direction = UISliderDirection.Horizontal)
    {
        var bar = ui.Add<UISprite>("Volume", position: At);
        bar.width = direction == UISliderDirection.Horizontal ? 200 : 20;
        bar.height = direction == UISliderDirection.Horizontal ? 20 : 200;
        var slider = bar.gameObject.AddComponent<UISlider>();
        slider.direction = direction;
        slider.foreground = ui.Add<UISprite>("Fill", bar.transform);
        slider.thumb = ui.Add<UISprite>("Thumb", bar.transform).transform;
        return slider;
    }

    /// <summary>
    /// For example, 50 right of the centre is (50 + 100) / 200 = 0.75, and the left end at -100
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(50f, 0.75f)]
    [InlineData(-100f, 0f)]
    [InlineData(-50f, 0.25f)]
    [InlineData(99f, 0.995f)]
    public void A_click_on_the_bar_sets_the_value_where_it_landed(float dx, float value)
    {
        using var ui = new UiScene();
        var slider = Slider(ui);
        int changes = 0;
        slider.onChange.Add(() => changes++);

        ui.Click(At + new Vector2(dx, 5));

        Assert.Equal(value, slider.value, 3);
        // A click lasts several frames with press and release at one point, yet it may report only
        // one change.
        Assert.Equal(1, changes);
        Assert.Equal(value, slider.foreground!.fillAmount, 3);
        Assert.Equal(FillMethod.Horizontal, slider.foreground.fillMethod);
        // For 0.75 this is 100 - 100 + 150 = 150, the x that was clicked.
        Assert.Equal(At.X - 100 + 200 * value, slider.thumb!.position.X, 2);
        Assert.Equal(At.Y, slider.thumb.position.Y, 3);
    }

    [Fact]
    public void Dragging_follows_the_pointer_and_stops_at_the_ends_even_off_the_bar()
    {
        using var ui = new UiScene();
        var slider = Slider(ui, UISliderDirection.Vertical);

        ui.Pointer.Down(At + new Vector2(0, -50));
        ui.Step();
        Assert.Equal(0.25f, slider.value, 3);
        // Far off the bar both ways: the drag goes on while the pointer is held, and the value
        // stops at exactly 1.
        ui.Pointer.MoveTo(At + new Vector2(300, 400));
        ui.Step();
        Assert.Equal(1f, slider.value);
        ui.Pointer.MoveTo(At + new Vector2(0, 0));
        ui.Step();
        ui.Pointer.Up();
        ui.Step();

        Assert.Equal(0.5f, slider.value, 3);
        Assert.Equal(At.Y, slider.thumb!.position.Y, 2);
    }

    [Fact]
    public void Steps_snap_the_value_and_setting_the_same_value_stays_quiet()
    {
        using var ui = new UiScene();
        var slider = Slider(ui);
        slider.numberOfSteps = 5;
        int changes = 0;
        slider.onChange.Add(() => changes++);

        // Five steps include both ends: 0, 0.25, 0.5, 0.75, 1. So 0.6 snaps to 0.5, and 0.55 snaps
        // to the value already held and raises no change.
        slider.value = 0.6f;
        Assert.Equal(0.5f, slider.value);
        slider.value = 0.55f;
        Assert.Equal(1, changes);
    }
}
