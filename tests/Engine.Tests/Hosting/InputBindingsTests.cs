/*
 * Checks the table that ties actions to inputs on each device, and how InputSnapshot and UI
 * buttons read it. Map builds the shared set of four actions, Pressing puts a table behind a
 * snapshot with one key down, and Snapshot flattens a table to text so that two states can be
 * compared. Refusals come back as a result holding a reason and the action in the way, not as
 * exceptions. Rebinding changes the table in place, so whatever holds a reference to it sees the
 * new input.
 */
using System.Numerics;
using Pathbreaker.Tests.Engine.UI;

namespace Pathbreaker.Tests.Engine.Hosting;

public class InputBindingsTests
{
    /// <summary>
    /// Actions are plain indexes from 0, so they must stay below the count of 4 passed to
    /// InputBindings in Map.
    /// </summary>
    private const int Jump = 0, Fire = 1, Confirm = 2, Menu = 3;
    private const int Field = 1, Results = 2;

    // Jump and Fire are live on the field, Confirm on the results, Menu everywhere; the left mouse is the pointer,
    // which only Jump shares.
    private static InputBindings Map()
    {
        var b = new InputBindings(4);
        b.SetContexts(Jump, Field);
        b.SetContexts(Fire, Field);
        b.SetContexts(Confirm, Results);
        // The reservation names the one action allowed to share the pointer: Jump can be set to it
        // below, while Fire is refused with Jump as the holder.
        b.Reserve(KeyCode.MouseLeft, Jump);
        b.Set(Jump, InputDevice.Keyboard, KeyCode.Space, KeyCode.W);
        b.Set(Jump, InputDevice.Mouse, KeyCode.MouseLeft);
        b.Set(Fire, InputDevice.Keyboard, KeyCode.Z);
        b.Set(Confirm, InputDevice.Keyboard, KeyCode.Return);
        // Menu gets no SetContexts call, and an action without contexts is live everywhere, which
        // is why its PadB is refused to Jump.
        b.Set(Menu, InputDevice.Keyboard, KeyCode.Escape);
        b.Set(Menu, InputDevice.Gamepad, KeyCode.PadB);
        // Only the keyboard side is fixed; trying Return on the gamepad side fails as WrongDevice
        // instead.
        b.Fix(Menu, InputDevice.Keyboard);
        return b;
    }

    private static InputSnapshot Pressing(InputBindings bindings, KeyCode key)
    {
        var input = new InputSnapshot { Bindings = bindings };
        // The frame is begun before the key is set, so the key counts as both held and newly
        // pressed in the current frame.
        input.BeginFrame();
        input.SetKey(key, true, true);
        return input;
    }

    [Fact]
    public void A_rebound_action_fires_on_its_new_input_and_no_longer_on_the_old_ones()
    {
        var bindings = Map();
        Assert.True(Pressing(bindings, KeyCode.W).Pressed(InputAction.Bound(Jump)));

        // Binding replaces all the codes the action had on that device, so Space and W both go.
        Assert.True(bindings.TryBind(Jump, InputDevice.Keyboard, KeyCode.K).Bound);

        Assert.True(Pressing(bindings, KeyCode.K).Pressed(InputAction.Bound(Jump)));
        Assert.True(Pressing(bindings, KeyCode.K).Held(InputAction.Bound(Jump)));
        Assert.False(Pressing(bindings, KeyCode.Space).Pressed(InputAction.Bound(Jump)));
        Assert.False(Pressing(bindings, KeyCode.W).Held(InputAction.Bound(Jump)));
        Assert.True(Pressing(bindings, KeyCode.MouseLeft).Held(InputAction.Bound(Jump))); // the other devices stay
    }

    [Theory]
    // action, device, input -> refusal, holder
    [InlineData(Fire, InputDevice.Keyboard, KeyCode.Space, BindRefusal.Taken, Jump)] // both live on the field
    [InlineData(Jump, InputDevice.Gamepad, KeyCode.PadB, BindRefusal.Taken, Menu)] // live everywhere
    [InlineData(Menu, InputDevice.Gamepad, KeyCode.Return, BindRefusal.WrongDevice, -1)]
    [InlineData(Menu, InputDevice.Keyboard, KeyCode.Q, BindRefusal.Fixed, -1)]
    [InlineData(Fire, InputDevice.Mouse, KeyCode.MouseLeft, BindRefusal.Reserved, Jump)] // the pointer
    [InlineData(Confirm, InputDevice.Keyboard, KeyCode.Z, BindRefusal.None, -1)] // never live beside Fire
    [InlineData(Fire, InputDevice.Mouse, KeyCode.MouseRight, BindRefusal.None, -1)]
    public void A_binding_is_refused_when_another_live_action_holds_the_input_and_a_refusal_changes_nothing(
        int action, InputDevice device, KeyCode code, BindRefusal refusal, int holder)
    {
        var bindings = Map();
        // Taken as text because TryBind alters the table itself; a second reference would compare
        // equal whatever happened.
        var before = Snapshot(bindings);

        var result = bindings.TryBind(action, device, code);

        Assert.Equal(refusal, result.Refusal);
        if (refusal == BindRefusal.None)
        {
            Assert.Equal(new[] { code }, bindings.Codes(action, device).ToArray());
            return;
        }
        // The holder is -1 when the refusal is not about another action, as with Fixed and
        // WrongDevice.
        Assert.Equal(holder, result.Holder);
        Assert.Equal(before, Snapshot(bindings));
    }

    [Fact]
    public void Clearing_is_refused_for_the_last_input_of_an_action_and_for_a_fixed_binding()
    {
        var bindings = Map();
        // Z is the only input Fire has, so clearing it would leave the action unreachable. Menu
        // still has PadB, so its refusal comes from being fixed, and Jump may lose its keys
        // because the mouse remains.
        Assert.Equal(BindRefusal.LastBinding, bindings.Clear(Fire, InputDevice.Keyboard).Refusal);
        Assert.Equal(BindRefusal.Fixed, bindings.Clear(Menu, InputDevice.Keyboard).Refusal);
        Assert.True(bindings.Clear(Jump, InputDevice.Keyboard).Bound);
        Assert.True(bindings.Codes(Jump, InputDevice.Keyboard).IsEmpty);
        // With the keyboard side empty, the first code is found on the next device that has one.
        Assert.Equal(KeyCode.MouseLeft, bindings.FirstCode(Jump));
    }

    [Fact]
    public void While_actions_wait_for_a_binding_none_fires_nor_back_and_the_frame_that_ends_the_wait_stays_quiet()
    {
        var input = Pressing(Map(), KeyCode.Z);
        // Ties the back signal to the binding of Menu, which is how PadB raises BackPressedNow at
        // the end.
        input.Bindings.Back = Menu;
        input.SuspendActions();
        input.BackPressed = true;
        Assert.False(input.Pressed(InputAction.Bound(Fire)));
        Assert.False(input.BackPressedNow);
        Assert.True(input.GetKeyDown(KeyCode.Z)); // the page waiting reads the keys themselves

        // Z still counts as pressed in this frame. If actions woke at once, the key just chosen
        // would also fire its action; BeginFrame ends the quiet.
        input.ResumeActions();
        Assert.False(input.Pressed(InputAction.Bound(Fire)));

        input.BeginFrame();
        input.SetKey(KeyCode.PadB, true, true);
        Assert.True(input.BackPressedNow);
    }

    [Fact]
    public void A_button_shortcut_on_an_action_follows_its_binding()
    {
        using var ui = new UiScene();
        var bindings = Map();
        ui.Host.Input.Bindings = bindings;
        var button = ui.AddButton("Fire", Vector2.Zero);
        button.shortcut = InputAction.Bound(Fire);
        int clicks = 0;
        button.onClick.Add(() => clicks++);

        ui.Platform.PressKey(KeyCode.Z);
        ui.Step(2);
        Assert.Equal(1, clicks);

        bindings.TryBind(Fire, InputDevice.Keyboard, KeyCode.X);
        // Z no longer belongs to Fire, so only X may add a click: a total of 3 would mean the old
        // key still worked.
        ui.Platform.PressKey(KeyCode.Z);
        ui.Step(2);
        ui.Platform.PressKey(KeyCode.X);
        ui.Step(2);
        Assert.Equal(2, clicks);
        Assert.Equal(0, Allocation.Of(() => ui.Step(60))); // asking the bindings every frame costs nothing
    }

    [Theory]
    [InlineData("PadA", KeyCode.PadA)]
    [InlineData("MouseLeft", KeyCode.MouseLeft)]
    [InlineData("F11", KeyCode.F11)]
    [InlineData("5", KeyCode.None)] // a number is not a name
    [InlineData("pada", KeyCode.None)]
    [InlineData("None", KeyCode.None)]
    [InlineData("Count", KeyCode.None)]
    [InlineData("", KeyCode.None)]
    public void Only_the_stored_name_of_a_real_input_reads_back(string name, KeyCode expected)
    {
        // Enum.TryParse on its own would accept "5", so the parser has to be stricter, and a
        // refused name must also leave None in the out value.
        Assert.Equal(expected != KeyCode.None, KeyCodes.TryParse(name, out var code));
        Assert.Equal(expected, code);
    }

    private static string Snapshot(InputBindings b)
    {
        var parts = new List<string>();
        // Devices are numbered from 1, hence the inclusive bound. An empty slot still adds an
        // empty string, so a code that moves to another action or device changes the text.
        for (int a = 0; a < b.Count; a++)
            for (int d = 1; d <= InputBindings.Devices; d++)
                parts.Add(string.Join(",", b.Codes(a, (InputDevice)d).ToArray()));
        return string.Join(";", parts);
    }
}
