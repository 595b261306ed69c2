/*
 * Drives UIButton with simulated clicks, pointer moves and key presses on a UiScene, then checks
 * which handlers ran and how the button's widget looks. Handlers count calls or record names, so a
 * test can tell a missing click from a doubled one and see the order. Click has already reached
 * the handlers when it returns, while raw Pointer and PressKey calls are followed by Step so that
 * a frame can process them. Positions are in units with y pointing up, and a button's default box
 * is 100 x 40 around its position.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

public class ButtonTests
{
    /// <summary>
    /// Lies off the origin, so hit areas must follow the button's position for the clicks to land.
    /// </summary>
    private static readonly Vector2 At = new(200, -100);

    [Fact]
    public void A_click_at_the_button_runs_its_handlers_once_even_while_the_game_is_paused()
    {
        using var ui = new UiScene();
        var button = ui.AddButton("Play", At);
        int first = 0, second = 0;
        UIButton? seen = null;
        // UIButton.current is read inside the handler, because what matters is its value while the
        // callback runs.
        button.onClick.Add(() => { first++; seen = UIButton.current; });
        button.onClick.Add(() => second++);
        ui.Host.Time.timeScale = 0;

        // Near the corner but inside: the box reaches 50 units sideways and 20 up from its centre.
        ui.Click(At + new Vector2(45, 15));
        // Extra frames after the click would expose a handler that fires again.
        ui.Step(5);

        Assert.Equal((1, 1), (first, second));
        Assert.Same(button, seen);
    }

    [Theory]
    [InlineData(-60f, 0f)]  // left of the 100 x 40 box
    [InlineData(0f, 25f)]   // above it
    public void A_click_beside_the_button_does_nothing(float dx, float dy)
    {
        using var ui = new UiScene();
        int clicks = 0;
        ui.AddButton("Play", At).onClick.Add(() => clicks++);

        // Both offsets miss narrowly: -60 is 10 units past the left edge at -50, and 25 is 5 units
        // above the top edge at 20.
        ui.Click(At + new Vector2(dx, dy));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_disabled_button_ignores_clicks_and_its_shortcut_until_enabled_again()
    {
        using var ui = new UiScene();
        var button = ui.AddButton("Play", At);
        button.shortcut = KeyCode.Return;
        int clicks = 0;
        button.onClick.Add(() => clicks++);

        button.isEnabled = false;
        ui.Click(At);
        ui.Platform.PressKey(KeyCode.Return);
        ui.Step(2);
        Assert.Equal(0, clicks);

        button.isEnabled = true;
        ui.Click(At);
        // A total of exactly one also shows that the Return press made while disabled was not kept
        // and replayed on enabling.
        Assert.Equal(1, clicks);
    }

    // Depth within a panel, then the panel's depth, decides which of two overlapping buttons takes the click.
    [Theory]
    [InlineData(0, 0, 0, 1, "B")]
    [InlineData(0, 5, 0, 1, "A")]
    [InlineData(1, 0, 0, 99, "A")]
    [InlineData(0, 0, 2, -5, "B")]
    public void Of_two_overlapping_buttons_the_front_one_takes_the_click(int panelA, int depthA, int panelB, int depthB,
        string winner)
    {
        // The third case shows the order of comparison: A's panel depth 1 beats B's panel depth 0,
        // although B's own depth is 99. In the fourth, B wins through panel depth 2 despite its
        // own depth of -5.
        using var ui = new UiScene();
        var hits = new List<string>();
        var pa = ui.Add<UIPanel>("PanelA");
        var pb = ui.Add<UIPanel>("PanelB");
        var a = ui.AddButton("A", At, depth: depthA, parent: pa.transform);
        var b = ui.AddButton("B", At + new Vector2(20, 0), depth: depthB, parent: pb.transform);
        // Panel depths are set after the buttons exist, so the order in which clicks are resolved
        // has to take up later changes.
        pa.depth = panelA;
        pb.depth = panelB;
        a.onClick.Add(() => hits.Add("A"));
        b.onClick.Add(() => hits.Add("B"));

        // A spans -50 to 50 and B, shifted by 20, spans -30 to 70 relative to At, so an offset of
        // 10 falls within both.
        ui.Click(At + new Vector2(10, 0));

        Assert.Equal(new[] { winner }, hits);
    }

    [Fact]
    public void The_button_area_is_a_ray_only_box_tagged_UI_that_follows_size_and_pivot()
    {
        using var ui = new UiScene();
        var button = ui.AddButton("Play", At);
        var widget = button.GetComponent<UIWidget>()!;

        Assert.True(Physics.Raycast(At, out var hit));
        Assert.Same(button.gameObject, hit!.gameObject);
        Assert.Equal(UIRoot.Tag, hit.tag);
        Assert.True(hit.raycastOnly);

        // With the left pivot the box runs from At to 300 units right of it. So 290 hits, and -10
        // misses although it lay inside the earlier centred box. No frame is stepped in between:
        // the raycast must see the new size and pivot at once.
        widget.width = 300;
        widget.pivot = UIPivot.Left;
        Assert.True(Physics.Raycast(At + new Vector2(290, 0), out _));
        Assert.False(Physics.Raycast(At + new Vector2(-10, 0), out _));
    }

    [Fact]
    public void A_label_button_is_clickable_over_its_printed_text()
    {
        using var ui = new UiScene();
        var label = ui.Add<UILabel>("Link", position: At);
        label.fontSize = 20;
        label.pivot = UIPivot.Left;
        label.text = "privacy policy";  // 154 x 24
        int clicks = 0;
        label.gameObject.AddComponent<UIButton>().onClick.Add(() => clicks++);

        // The left pivot puts the text between 0 and 154 units from At, so the click at 150 lands
        // and the one at 160 misses.
        ui.Click(At + new Vector2(150, 0));
        ui.Click(At + new Vector2(160, 0));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Pressing_on_one_button_and_releasing_on_another_clicks_neither()
    {
        using var ui = new UiScene();
        var hits = new List<string>();
        ui.AddButton("A", new Vector2(-200, 0)).onClick.Add(() => hits.Add("A"));
        ui.AddButton("B", new Vector2(200, 0)).onClick.Add(() => hits.Add("B"));

        // Press, move and release are stepped separately, so the button under the pointer at
        // release differs from the one that was pressed.
        ui.Pointer.Down(new Vector2(-200, 0));
        ui.Step();
        ui.Pointer.MoveTo(new Vector2(200, 0));
        ui.Step();
        ui.Pointer.Up();
        ui.Step();

        Assert.Empty(hits);
    }

    [Fact]
    public void The_target_is_tinted_while_pressed_and_when_disabled_and_scaled_while_pressed()
    {
        using var ui = new UiScene();
        var button = ui.AddButton("Play", At);
        var widget = button.GetComponent<UIWidget>()!;
        // Half alpha makes it visible that the tints scale red, green and blue but leave alpha
        // alone: white at 0.5 becomes 0.7 grey, still at 0.5.
        widget.color = new Color(1, 1, 1, 0.5f);
        button.pressedScale = new Vector3(0.9f, 0.9f, 1);
        ui.Step();

        ui.Pointer.Down(At);
        ui.Step();
        Assert.Equal(new Color(0.7f, 0.7f, 0.7f, 0.5f), widget.color);
        Assert.Equal(new Vector3(0.9f, 0.9f, 1), button.transform.localScale);

        ui.Pointer.Up();
        ui.Step();
        Assert.Equal(new Color(1, 1, 1, 0.5f), widget.color);
        Assert.Equal(Vector3.One, button.transform.localScale);

        // No Step follows, so the disabled tint has to be in place as soon as isEnabled is set.
        button.isEnabled = false;
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), widget.color);
    }

    [Fact]
    public void Disabling_swaps_the_target_sprite_and_enabling_brings_it_back()
    {
        using var ui = new UiScene(new SpriteDefinition("btn", 100, 40), new SpriteDefinition("btn-off", 100, 40));
        var button = ui.AddButton("Play", At);
        button.normalSprite = "btn";
        button.disabledSprite = "btn-off";
        // The cast holds because the widget AddButton gives the button is a UISprite; another
        // widget type would throw here.
        var sprite = (UISprite)button.GetComponent<UIWidget>()!;
        sprite.spriteName = "btn";

        button.isEnabled = false;
        Assert.Equal("btn-off", sprite.spriteName);
        button.isEnabled = true;
        Assert.Equal("btn", sprite.spriteName);
    }

    [Fact]
    public void The_shortcut_runs_the_same_handlers_only_while_the_button_is_active()
    {
        using var ui = new UiScene();
        var button = ui.AddButton("Pause", At);
        button.shortcut = KeyCode.P;
        int clicks = 0;
        button.onClick.Add(() => clicks++);

        ui.Platform.PressKey(KeyCode.P);
        ui.Step(2);
        Assert.Equal(1, clicks);

        // Deactivating the object, unlike isEnabled, takes the whole button out of play; the
        // second P must leave the count at 1.
        button.gameObject.SetActive(false);
        ui.Platform.PressKey(KeyCode.P);
        ui.Step(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Of_buttons_sharing_a_shortcut_only_the_frontmost_fires()
    {
        using var ui = new UiScene();
        var hits = new List<string>();
        var popup = ui.Add<UIPanel>("Popup");
        popup.depth = 10;
        var menuBack = ui.AddButton("MenuBack", new Vector2(-300, 0), depth: 50);
        var popupClose = ui.AddButton("PopupClose", new Vector2(300, 0), parent: popup.transform);
        // Both buttons answer to Escape, which PressBack triggers. PopupClose wins although
        // MenuBack has depth 50, because its panel's depth of 10 is compared first.
        menuBack.shortcut = popupClose.shortcut = KeyCode.Escape;
        menuBack.onClick.Add(() => hits.Add("menu"));
        // The handler hides its own popup, so the second back press finds MenuBack as the
        // frontmost active button. A press that fired both would record menu too early.
        popupClose.onClick.Add(() => { hits.Add("popup"); popup.gameObject.SetActive(false); });

        ui.Platform.PressBack();
        ui.Step(2);
        ui.Platform.PressBack();
        ui.Step(2);

        Assert.Equal(new[] { "popup", "menu" }, hits);
    }

    [Fact]
    public void Only_one_dispatcher_runs_per_scene()
    {
        using var ui = new UiScene();
        // If this second root also dispatched input, the single click below would be counted
        // twice.
        new GameObject("Second root").AddComponent<UIRoot>();
        int clicks = 0;
        ui.AddButton("Play", At).onClick.Add(() => clicks++);

        ui.Click(At);

        Assert.Equal(1, clicks);
        Assert.Same(ui.Root, UIRoot.current);
    }

    [Fact]
    public void A_steady_frame_of_ui_allocates_nothing()
    {
        using var ui = new UiScene();
        ui.Platform.Canvas = new NullCanvas();
        // Buttons 40 wide stand 50 apart from x -500 to 450, so they do not overlap and the
        // pointer at -500 rests on the first.
        for (int i = 0; i < 20; i++)
        {
            var b = ui.AddButton("B" + i, new Vector2(-500 + i * 50, 0), width: 40);
            b.shortcut = KeyCode.F1;
            var label = ui.Add<UILabel>("L" + i, b.transform);
            label.text = "[FFCC00]" + i + "[-] go";
        }
        ui.Platform.MovePointer(new Vector2(-500, 0)); // hovering a button
        ui.Step(120); // long enough for every one-time set-up to be behind us

        // The counter covers allocations made by this thread alone. It is read after the warm-up
        // frames, so the difference belongs to the 30 steady frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        ui.Step(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
