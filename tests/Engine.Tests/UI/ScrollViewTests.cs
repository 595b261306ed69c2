/*
 * Checks UIScrollView through scripted pointer input: dragging, coasting, the wheel, and clicks at
 * the window's edge. Build makes the panel, grid, items and scroll view, and Drag plays a press
 * and a move but leaves the pointer held, so a test chooses when to release. The results are read
 * from the content's local position, where a larger y shows later items. That position can run
 * from 75 (first item at the top) to 375 (last item at the bottom).
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

/// <summary>
/// A 200 x 200 vertical window at the origin over ten 200 x 50 items (500 tall); at the start item i is centred at
/// y = 75 - 50 i, so items 0 to 3 show.
/// </summary>
public class ScrollViewTests
{
    private sealed class List
    {
        public UIScrollView View = null!;
        public Transform Content = null!;
        public List<UIButton> Items = new();
    }

    /// <summary>
    /// The closing Step lets the grid place its items before a test touches them. With the content
    /// at y = 75 and rows of 50, item 0 spans 50 to 100, so its top meets the window's top edge.
    /// </summary>
    private static List Build(UiScene ui)
    {
        var list = new List();
        var panel = ui.Add<UIPanel>("Scores");
        panel.depth = 1;
        panel.clipSize = new Vector2(200, 200);
        list.Content = ui.Add<UIGrid>("Content", panel.transform).transform;
        var grid = list.Content.GetComponent<UIGrid>()!;
        grid.cellHeight = 50;
        grid.maxPerLine = 1;
        list.Content.localPosition = new Vector3(0, 75, 0);
        for (int i = 0; i < 10; i++) list.Items.Add(ui.AddButton("Item " + i, Vector2.Zero, 200, 50, parent: list.Content));
        list.View = panel.gameObject.AddComponent<UIScrollView>();
        ui.Step();
        return list;
    }

    /// <summary>
    /// The press gets a frame of its own, then the move is split evenly: 60 units over 3 frames is
    /// 20 a frame. The pointer is still down on return.
    /// </summary>
    private static void Drag(UiScene ui, Vector2 from, Vector2 by, int frames)
    {
        ui.Pointer.Down(from);
        ui.Step();
        for (int i = 1; i <= frames; i++)
        {
            ui.Pointer.MoveTo(from + by * i / frames);
            ui.Step();
        }
    }

    [Fact]
    public void Dragging_moves_the_content_along_its_axis_within_its_bounds_and_cancels_the_item_click()
    {
        using var ui = new UiScene();
        var list = Build(ui);
        int clicks = 0;
        list.Items[1].onClick.Add(() => clicks++);

        // The item rides along under the pointer, but a drag is no click.
        Drag(ui, new Vector2(0, 25), new Vector2(40, 30), 3);
        // Only y follows the pointer, 75 + 30 = 105; the 40 units sideways are ignored by a
        // vertical view.
        Assert.Equal(new Vector3(0, 105, 0), list.Content.localPosition);
        ui.Pointer.Up();
        ui.Step();
        Assert.Equal(0, clicks);

        Drag(ui, new Vector2(0, -50), new Vector2(0, 1000), 2);
        ui.Pointer.Up();
        ui.Step();
        Assert.Equal(375f, list.Content.localPosition.Y, 3);  // the last item's bottom at the window's bottom
        Drag(ui, new Vector2(0, 50), new Vector2(0, -1000), 2);
        ui.Pointer.Up();
        ui.Step();
        Assert.Equal(75f, list.Content.localPosition.Y, 3);   // and back to the first item's top at the top
    }

    [Fact]
    public void A_flick_coasts_on_after_release_and_slows_to_a_stop()
    {
        using var ui = new UiScene();
        var list = Build(ui);

        // The content moves 20 units a frame up to 135, which leaves 240 units of room to coast
        // before the limit at 375.
        Drag(ui, new Vector2(0, -80), new Vector2(0, 60), 3);
        ui.Pointer.Up();
        ui.Step();
        float released = list.Content.localPosition.Y;
        ui.Host.Time.timeScale = 0; // coasting is UI time
        ui.Step(5);
        float coasted = list.Content.localPosition.Y;
        ui.Step(300);

        Assert.True(coasted > released + 10, $"{released} -> {coasted}");
        // Exact zero: the velocity has to end, not merely become very small.
        Assert.Equal(Vector2.Zero, list.View.velocity);
        Assert.InRange(list.Content.localPosition.Y, coasted, 375f);
    }

    [Fact]
    public void Holding_still_before_release_leaves_no_momentum()
    {
        using var ui = new UiScene();
        var list = Build(ui);

        Drag(ui, new Vector2(0, -80), new Vector2(0, 60), 3);
        // The pointer stays down without moving for these frames, which must use up the speed the
        // drag had built.
        ui.Step(3);
        ui.Pointer.Up();
        ui.Step();
        float released = list.Content.localPosition.Y;
        ui.Step(10);

        Assert.Equal(released, list.Content.localPosition.Y);
    }

    [Fact]
    public void The_wheel_scrolls_while_the_pointer_is_over_the_window()
    {
        using var ui = new UiScene();
        var list = Build(ui);

        ui.Platform.MovePointer(new Vector2(0, 0));
        // Two notches towards the player move the content up 120 units, 60 a notch. The pointer
        // script starts at the origin, inside the window, and sends the wheel for one frame only.
        ui.Pointer.Wheel(-2);
        ui.Step();
        Assert.Equal(75f + 120f, list.Content.localPosition.Y, 3);

        // The window ends at x = 100, so the same turn out here must change nothing.
        ui.Pointer.MoveTo(new Vector2(400, 0));
        ui.Pointer.Wheel(-2);
        ui.Step();
        Assert.Equal(195f, list.Content.localPosition.Y, 3);
    }

    [Fact]
    public void Items_take_clicks_only_where_the_window_shows_them()
    {
        using var ui = new UiScene();
        var list = Build(ui);
        // Spans y = -145 to -105, just below the window's bottom edge at -100. Item 4, centred at
        // 75 - 200 = -125, covers the same spot on a panel in front, so it would take the click if
        // clipping did not apply to input.
        var behind = ui.AddButton("Behind", new Vector2(0, -125), 200, 40);
        var hits = new List<string>();
        list.Items[1].onClick.Add(() => hits.Add("item 1"));
        list.Items[4].onClick.Add(() => hits.Add("item 4"));
        behind.onClick.Add(() => hits.Add("behind"));

        ui.Click(new Vector2(0, 25));    // item 1, inside the window
        ui.Click(new Vector2(0, -125));  // item 4 sits here too, but clipped away

        Assert.Equal(new[] { "item 1", "behind" }, hits);
    }
}
