/*
 * Checks what a panel does to the widgets below it: fading, draw order, hovering and clipping.
 * UiScene supplies the host, root, canvas and pointer; a test builds panels and widgets, steps a
 * frame, then reads what the canvas recorded or which object the root reports as hovered. Alpha
 * multiplies down through nested panels, whereas depth applies only to widgets whose nearest panel
 * it is. A widget's sortingOrder is already up to date when read right after a depth change, while
 * drawing and hovering are read after the next step.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

public class PanelTests
{
    /// <summary>
    /// The columns multiply: 0.5 * 1 * 0.8 = 0.4 in the second row.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.8f, 0.8f)]
    [InlineData(0.5f, 1f, 0.8f, 0.4f)]
    [InlineData(0.5f, 0.5f, 1f, 0.25f)]
    public void Widgets_draw_with_their_alpha_times_every_panel_above(float outer, float inner, float own, float drawn)
    {
        using var ui = new UiScene();
        ui.Panel.alpha = outer;
        var innerPanel = ui.Add<UIPanel>("Inner");
        innerPanel.alpha = inner;
        var label = ui.Add<UILabel>("Label", innerPanel.transform);
        label.text = "hi";
        label.alpha = own;

        ui.Step();

        var text = Assert.Single(ui.Canvas.Texts);
        Assert.Equal(drawn, text.Color.a, 4);
        Assert.Equal(drawn, label.finalAlpha, 4);
    }

    [Fact]
    public void A_panel_at_alpha_zero_hides_its_widgets_and_their_clicks()
    {
        using var ui = new UiScene();
        var popup = ui.Add<UIPanel>("Popup");
        popup.depth = 5;
        int clicks = 0;
        ui.AddButton("Hidden", Vector2.Zero, parent: popup.transform).onClick.Add(() => clicks++);
        var label = ui.Add<UILabel>("Label", popup.transform);
        label.text = "hi";

        popup.alpha = 0;
        ui.Click(Vector2.Zero);

        Assert.Empty(ui.Canvas.Texts);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Draw_order_is_panel_depth_then_widget_depth_and_follows_later_changes()
    {
        using var ui = new UiScene();
        var low = ui.Add<UIPanel>("Low");
        low.depth = 1;
        var high = ui.Add<UIPanel>("High");
        high.depth = 2;
        var a = ui.Add<UILabel>("A", low.transform);
        // Far deeper than B and C, yet A draws first, because the depth of the panel outranks that
        // of the widget.
        a.depth = 50;
        var b = ui.Add<UILabel>("B", high.transform);
        var c = ui.Add<UILabel>("C", high.transform);
        c.depth = -1;
        a.text = "a"; b.text = "b"; c.text = "c";

        ui.Step();
        Assert.Equal(new[] { "a", "c", "b" }, ui.Canvas.Texts.Select(t => t.Text));

        // Recorded texts pile up, so the first frame has to go before the second is compared.
        ui.Canvas.Clear();
        low.depth = 3;                           // the whole panel moves to the front
        // Read before any step: the order is the panel's depth times the stride plus the widget's
        // own depth.
        Assert.Equal(3 * UIPanel.DepthStride + 50, a.sortingOrder);
        c.transform.SetParent(low.transform);    // and c now belongs to it
        ui.Step();
        // B stays at 2 strides, C is now at 3 strides - 1 and A at 3 strides + 50.
        Assert.Equal(new[] { "b", "c", "a" }, ui.Canvas.Texts.Select(t => t.Text));
    }

    [Fact]
    public void A_panel_depth_orders_its_own_widgets_and_leaves_a_nested_panel_to_order_its_own()
    {
        using var ui = new UiScene();
        var outer = ui.Add<UIPanel>("Outer");
        outer.depth = 1;
        var own = ui.Add<UILabel>("Own", outer.transform);
        own.depth = 3;
        var nested = ui.Add<UIPanel>("Nested", outer.transform);
        nested.depth = 5;
        // Deep hangs under another label, so its panel has to be found through a widget in
        // between.
        var deep = ui.Add<UILabel>("Deep", ui.Add<UILabel>("Holder", nested.transform).transform);
        var other = ui.Add<UIPanel>("Other");
        other.depth = 2;
        var elsewhere = ui.Add<UILabel>("Elsewhere", other.transform);
        // Lets the orders settle first, so the change below has to refresh values already in use.
        ui.Step();

        outer.depth = 7;

        // Own moves from 1 to 7 strides and keeps its + 3. Deep stays at 5 although Outer is its
        // ancestor too, since Nested is the nearer panel.
        Assert.Equal(7 * UIPanel.DepthStride + 3, own.sortingOrder);
        Assert.Equal(5 * UIPanel.DepthStride, deep.sortingOrder);
        Assert.Equal(2 * UIPanel.DepthStride, elsewhere.sortingOrder);
    }

    [Fact]
    public void A_still_pointer_hovers_the_button_whose_panel_came_to_the_front()
    {
        using var ui = new UiScene();
        var back = ui.Add<UIPanel>("Back");
        back.depth = 1;
        var front = ui.Add<UIPanel>("Front");
        front.depth = 2;
        var a = ui.AddButton("A", Vector2.Zero, parent: back.transform);
        var b = ui.AddButton("B", Vector2.Zero, parent: front.transform);
        ui.Pointer.MoveTo(Vector2.Zero);
        ui.Step();
        Assert.Same(b.gameObject, ui.Root.hoveredObject);

        // Back now has 3 against 2 for Front. The pointer gets no new move, so the hover must be
        // worked out again from the depth change alone.
        back.depth = 3;
        ui.Step();
        Assert.Same(a.gameObject, ui.Root.hoveredObject);
    }

    // The pointer rests over button A; then the UI changes under it without the pointer moving.
    [Theory]
    [InlineData("move A away", null)]
    [InlineData("move A's parent away", null)]
    [InlineData("show B over A", "B")]
    [InlineData("hide A", null)]
    [InlineData("fade A's panel out", null)]
    [InlineData("clip A out", null)]
    [InlineData("shrink A", null)]
    [InlineData("raise B's depth", "B")]
    [InlineData("move B under the pointer", "B")]
    public void A_still_pointer_hovers_what_the_ui_moved_under_it(string change, string? hovered)
    {
        using var ui = new UiScene();
        var holder = ui.Add<UIPanel>("Holder");
        var a = ui.AddButton("A", Vector2.Zero, depth: 1, parent: holder.transform);
        var b = ui.AddButton("B", new Vector2(300, 0), depth: 0);
        // Lies over A with depth 2 against 1, but stays inactive until the "show B over A" case,
        // which renames it so that the expected name is B.
        var cover = ui.AddButton("Cover", Vector2.Zero, depth: 2);
        cover.gameObject.SetActive(false);
        ui.Pointer.MoveTo(new Vector2(10, 5));
        ui.Step(2);
        Assert.Same(a.gameObject, ui.Root.hoveredObject);

        switch (change)
        {
            case "move A away": a.transform.localPosition = new Vector3(-300, 0, 0); break;
            case "move A's parent away": holder.transform.localPosition = new Vector3(0, 300, 0); break;
            case "show B over A": cover.gameObject.name = "B"; cover.gameObject.SetActive(true); break;
            case "hide A": a.gameObject.SetActive(false); break;
            case "fade A's panel out": holder.alpha = 0f; break;
            // The clip rectangle is centred on x = 200 and 10 wide, so it spans 195 to 205 and the
            // pointer at x = 10 falls outside it.
            case "clip A out": holder.clipping = true; holder.clipSize = new Vector2(10, 10); holder.clipOffset = new Vector2(200, 0); break;
            case "shrink A": a.GetComponent<UISprite>()!.width = 0; break;
            // B first slides under the pointer at depth 0, still behind A, and a step is run;
            // after that only the new depth can change the hover.
            case "raise B's depth": b.transform.localPosition = Vector3.Zero; ui.Step(); b.GetComponent<UISprite>()!.depth = 5; break;
            default:
                b.GetComponent<UISprite>()!.depth = 3; // while it is away, so only the move brings it under the pointer
                ui.Step();
                b.transform.localPosition = Vector3.Zero;
                break;
        }
        // A single frame must be enough for the hover to catch up.
        ui.Step();
        Assert.Equal(hovered, ui.Root.hoveredObject?.name);
    }

    [Fact]
    public void A_clipping_panel_draws_its_widgets_inside_its_rectangle_in_design_space()
    {
        using var ui = new UiScene();
        var view = ui.Add<UIPanel>("View", position: new Vector2(100, 50));
        view.transform.localScale = new Vector3(2, 2, 1);
        view.clipping = true;
        view.clipSize = new Vector2(100, 60);
        view.clipOffset = new Vector2(10, 0);
        var inside = ui.Add<UILabel>("Inside", view.transform);
        inside.text = "in";
        var outside = ui.Add<UILabel>("Outside");
        outside.text = "out";
        // Puts this label after Inside in the draw order, so its text must be logged once the clip
        // has been popped.
        outside.depth = 1;

        // The clip is logged by its corner, which is the centre less half the size: 120 - 100 = 20
        // and 50 - 60 = -10. Both the offset and the size are doubled by the panel's scale.
        ui.Step();

        // centre (100 + 10 * 2, 50), size (200, 120)
        Assert.Equal(new[] { "clip 20,-10,200,120", "text in", "pop", "text out" }, ui.Canvas.Log);
    }
}
