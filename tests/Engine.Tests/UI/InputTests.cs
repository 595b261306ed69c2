/*
 * Checks the text field UIInput: gaining and losing focus, editing, submitting, the placeholder,
 * the length cap, the caret and its hold on the keyboard. Tests build a field with the Field
 * helper, focus it by a click or through isSelected, then feed typed characters or keys through
 * the platform and step a frame before reading the label or value. UIInput.selection names the
 * focused field and is null when there is none.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

public class InputTests
{
    /// <summary>
    /// Builds a 300 x 40 sprite at the origin with a child label for the text, which is why
    /// clicking Vector2.Zero focuses the field. A maxChars of 0 sets no cap.
    /// </summary>
    private static UIInput Field(UiScene ui, int maxChars = 0)
    {
        var box = ui.Add<UISprite>("Name field");
        box.width = 300;
        box.height = 40;
        var label = ui.Add<UILabel>("Text", box.transform);
        label.color = Color.yellow;
        var input = box.gameObject.AddComponent<UIInput>();
        input.defaultText = "Your name";
        input.maxChars = maxChars;
        return input;
    }

    [Fact]
    public void A_click_focuses_the_field_and_typing_backspace_and_return_edit_and_submit()
    {
        using var ui = new UiScene();
        var input = Field(ui);
        var submitted = new List<string>();
        int changes = 0;
        input.onChange.Add(() => changes++);
        input.onSubmit.Add(() => submitted.Add(input.value));
        Assert.Equal("Your name", input.label!.text);

        ui.Click(Vector2.Zero);
        Assert.True(input.isSelected);
        Assert.Same(input, UIInput.selection);
        Assert.Equal("", input.label.text);

        // The typed \b and the Backspace key below remove one character between them: Kim ends as
        // Ki, not K.
        ui.Platform.Type("Kim\b");
        ui.Step();
        ui.Platform.PressKey(KeyCode.Backspace);
        ui.Step();
        ui.Platform.Type("[FF0000]");
        ui.Step();
        Assert.Equal("Ki[FF0000]", input.label.text);
        // Colour codes are switched off for typed text, so [FF0000] shows as literal characters
        // and the label keeps its yellow.
        Assert.False(input.label.supportEncoding);
        Assert.Equal(Color.yellow, input.label.color);

        ui.Platform.PressKey(KeyCode.Return);
        ui.Step();
        Assert.Equal(new[] { "Ki[FF0000]" }, submitted);
        Assert.False(input.isSelected);
        // The four stepped inputs, Return included, raise onChange three times.
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Max_chars_caps_typing_and_setting_the_value()
    {
        using var ui = new UiScene();
        var input = Field(ui, maxChars: 4);
        input.isSelected = true;

        ui.Platform.Type("abcdef");
        ui.Step();
        Assert.Equal("abcd", input.value);

        // The setter cuts the text at once, with no frame stepped before the check.
        input.value = "123456";
        Assert.Equal("1234", input.value);
    }

    [Fact]
    public void A_press_elsewhere_lets_go_and_the_placeholder_returns_when_empty()
    {
        using var ui = new UiScene();
        var input = Field(ui);
        ui.Click(Vector2.Zero);

        ui.Click(new Vector2(500, 300));

        Assert.False(input.isSelected);
        Assert.Null(UIInput.selection);
        Assert.Equal("Your name", input.label!.text);
        // The placeholder is drawn in defaultColor, whereas typed text uses the label's own
        // colour.
        Assert.Equal(input.defaultColor, input.label.color);
        Assert.False(input.label.showCaret);
    }

    [Fact]
    public void The_caret_blinks_in_real_time_while_the_game_is_paused()
    {
        using var ui = new UiScene();
        var input = Field(ui);
        ui.Host.Time.timeScale = 0;
        input.isSelected = true;
        var seen = new List<bool>();

        for (int i = 0; i < 120; i++)
        {
            ui.Step();
            // Samples the caret once per frame; half a second is 30 frames, so the checked indexes
            // 14, 44, 74 and 104 lie 30 apart.
            seen.Add(input.label!.showCaret);
        }

        // On for half a second, off for half: looked at a quarter into each half.
        Assert.Equal(new[] { true, false, true, false }, new[] { seen[14], seen[44], seen[74], seen[104] });
        // Counts the changes between neighbouring frames: three changes make four phases, which
        // rules out flicker between the sampled frames.
        Assert.Equal(4, seen.Zip(seen.Skip(1)).Count(p => p.First != p.Second) + 1);
    }

    [Fact]
    public void Shortcuts_wait_while_a_field_has_the_keys()
    {
        using var ui = new UiScene();
        var input = Field(ui);
        var pause = ui.AddButton("Pause", new Vector2(0, 200));
        pause.shortcut = KeyCode.P;
        int pauses = 0;
        pause.onClick.Add(() => pauses++);

        input.isSelected = true;
        ui.Platform.PressKey(KeyCode.P);
        ui.Step(2);
        input.isSelected = false;
        ui.Platform.PressKey(KeyCode.P);
        ui.Step(2);

        // The first P, pressed while the field had focus, neither pauses nor fires later; the
        // second one counts.
        Assert.Equal(1, pauses);
    }
}
