/*
 * Checks how key bindings and the rising mode are loaded, changed, refused, saved and used. The
 * first tests work on ControlSettings alone, with a temporary folder whose file can hold any
 * section, good or bad. The middle ones start a run and read the hero's height after a few steps,
 * where each step moves him 5 units up or down. The last drives the controls page in the lobby
 * with clicks and keys and then looks at the file.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Tests.Game.Hero;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Settings;

public class ControlSettingsTests
{
    /// <summary>
    /// Each call reads the folder afresh, so calling it a second time on the same folder plays the
    /// part of a restart.
    /// </summary>
    private static ControlSettings Read(string folder, InputSnapshot? input = null)
        => ControlSettings.Install(input ?? new InputSnapshot(), new PlayerSettings(folder, TimeProvider.System));

    /// <summary>
    /// Without an argument no file is written, which gives the settings of a first start.
    /// </summary>
    private static string Folder(string? controls = null)
    {
        var folder = Directory.CreateTempSubdirectory("pb-controls").FullName;
        // With two dollar signs only double braces are filled in; the single braces at both ends
        // are the JSON object's own.
        if (controls != null)
            File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), $$"""{"{{ControlSettings.SectionName}}": {{controls}}}""");
        return folder;
    }

    private static KeyCode[] Keys(ControlSettings s, Control c, InputDevice d = InputDevice.Keyboard) => s.Bindings.Codes((int)c, d).ToArray();

    /// <summary>
    /// Clashes are judged on the whole set of bindings and not one at a time: X for skill 1 is
    /// accepted when skill 2 moves to Z in the same file, and refused when skill 2 still holds X.
    /// Damage is also reported when neither skill was touched, as with an unknown action or rising
    /// mode.
    /// </summary>
    [Theory]
    // the saved section -> skill 1's and skill 2's keys, and whether something fell back to its default
    [InlineData("""{"bindings":{"Skill1":{"keyboard":["K"]}}}""", "K", "X", false)]
    [InlineData("""{"bindings":{"Skill1":{"keyboard":["X"]},"Skill2":{"keyboard":["Z"]}}}""", "X", "Z", false)] // a swap
    [InlineData("""{"bindings":{"Skill1":{"keyboard":["Banana"]}}}""", "Z", "X", true)]
    [InlineData("""{"bindings":{"Skill1":{"keyboard":["PadA"]}}}""", "Z", "X", true)] // not a key
    [InlineData("""{"bindings":{"Skill1":{"keyboard":[5]}}}""", "Z", "X", true)]
    [InlineData("""{"bindings":{"Skill1":{"keyboard":"K"}}}""", "Z", "X", true)]
    [InlineData("""{"bindings":{"Skill1":{"keyboard":["K","K"]}}}""", "Z", "X", true)]
    [InlineData("""{"bindings":{"Skill1":{"keyboard":["X"]}}}""", "Z", "X", true)] // skill 2 holds it
    [InlineData("""{"bindings":{"Skill1":{"keyboard":["P"]}}}""", "Z", "X", true)] // pause holds it in a run
    [InlineData("""{"bindings":{"Skill1":{"keyboard":["R"]}}}""", "R", "X", false)] // retry is never live beside it
    [InlineData("""{"bindings":{"Skill1":{"mouse":["MouseLeft"]}}}""", "Z", "X", true)] // the pointer
    [InlineData("""{"bindings":{"Dance":{"keyboard":["K"]}}}""", "Z", "X", true)]
    [InlineData("""{"bindings":[]}""", "Z", "X", true)]
    [InlineData("""{"rise":"sideways"}""", "Z", "X", true)]
    public void A_saved_binding_that_cannot_be_used_falls_back_to_its_default(string section, string skill1, string skill2,
        bool damaged)
    {
        var settings = Read(Folder(section));
        // Assert.Single also demands that exactly one key is bound, so a saved key replaces the
        // default and is not added to it.
        Assert.Equal(Enum.Parse<KeyCode>(skill1), Assert.Single(Keys(settings, Control.Skill1)));
        Assert.Equal(Enum.Parse<KeyCode>(skill2), Assert.Single(Keys(settings, Control.Skill2)));
        Assert.Equal(damaged, settings.Damaged);
        // This holds for each row, including the one that tries to give the left button to skill
        // 1.
        Assert.Equal(new[] { KeyCode.MouseLeft }, Keys(settings, Control.Rise, InputDevice.Mouse));
    }

    [Fact]
    public void Escape_stays_back_whatever_the_file_says()
    {
        // Both ways of losing Escape are tried together: moving Back to another key, and giving
        // Escape to Pause. Each falls back on its own, so Pause returns to P.
        var settings = Read(Folder("""{"bindings":{"Back":{"keyboard":["K"]},"Pause":{"keyboard":["Escape"]}}}"""));
        Assert.Equal(new[] { KeyCode.Escape }, Keys(settings, Control.Back));
        Assert.Equal(new[] { KeyCode.P }, Keys(settings, Control.Pause));
        Assert.Equal(BindRefusal.Fixed, settings.TryBind(Control.Back, InputDevice.Keyboard, KeyCode.K).Refusal);
    }

    [Fact]
    public void Bindings_and_the_rising_mode_come_back_after_a_restart_and_reset_restores_the_defaults()
    {
        var folder = Folder();
        var settings = Read(folder);
        // A separate set of defaults, untouched by the changes below, to compare with after the
        // reset.
        var defaults = Controls.Defaults();
        Assert.True(settings.TryBind(Control.Skill1, InputDevice.Keyboard, KeyCode.K).Bound);
        // The refusal carries the number of the action that holds the button, which lets a caller
        // name it.
        Assert.Equal(new BindResult(BindRefusal.Taken, (int)Control.Skill2), settings.TryBind(Control.Pause, InputDevice.Gamepad, KeyCode.PadY));
        Assert.True(settings.TryBind(Control.Pause, InputDevice.Gamepad, KeyCode.PadLeftStick).Bound);
        // An emptied list is a valid choice. It must come back empty after the restart, neither
        // refilled with the default nor reported as damage.
        Assert.True(settings.Clear(Control.Rise, InputDevice.Mouse).Bound);
        settings.SetRiseMode(RiseMode.Toggle);
        Assert.True(settings.Save());
        // Codes are stored by name and not by number.
        Assert.Contains("\"PadLeftStick\"", File.ReadAllText(Path.Combine(folder, PlayerSettings.FileName)));

        var again = Read(folder);
        Assert.False(again.Damaged);
        Assert.Equal(new[] { KeyCode.K }, Keys(again, Control.Skill1));
        Assert.Empty(Keys(again, Control.Rise, InputDevice.Mouse));
        Assert.Equal(RiseMode.Toggle, again.RiseMode);

        again.ResetToDefaults();
        Assert.True(again.Save());
        var reset = Read(folder);
        Assert.Equal(RiseMode.Hold, reset.RiseMode);
        // Actions count from 0, but devices count from 1 up to and including
        // InputBindings.Devices.
        for (int a = 0; a < Controls.Count; a++)
            for (int d = 1; d <= InputBindings.Devices; d++)
                Assert.Equal(defaults.Codes(a, (InputDevice)d).ToArray(), reset.Bindings.Codes(a, (InputDevice)d).ToArray());
    }

    [Fact]
    public void The_defaults_are_sound_and_every_action_has_an_input()
    {
        var defaults = Controls.Defaults();
        for (int a = 0; a < Controls.Count; a++)
        {
            Assert.NotEqual(KeyCode.None, defaults.FirstCode(a));
            // Each default is put through the same kind of check as a player's choice, so two
            // defaults that clash would fail here with the action and device in the message.
            for (int d = 1; d <= InputBindings.Devices; d++)
                Assert.True(defaults.Check(a, (InputDevice)d).Bound, $"{(Control)a} {(InputDevice)d}: {defaults.Check(a, (InputDevice)d)}");
        }
    }

    [Fact]
    public void Toggling_rises_from_one_press_to_the_next_and_a_panel_that_stops_the_clock_lets_go()
    {
        using var run = HeroRun.Enter().StartRun();
        ControlSettings.Current!.SetRiseMode(RiseMode.Toggle);
        run.Game.Platform.MovePointer(new Vector2(-100, 250)); // on no button
        var hero = run.Hero.transform;
        hero.localPosition = new Vector3(-350, -100, 0);

        // Space starts the rise and three steps of 5 units lead from -100 to -85. W is another key
        // of the same action, so pressing it ends the rise, and three steps down lead back to
        // -100.
        run.Game.Platform.PressKey(KeyCode.Space);
        run.Step(3);
        Assert.Equal(-85f, hero.localPosition.Y, 0.001f); // rising without a key held
        run.Game.Platform.PressKey(KeyCode.W);
        run.Step(3);
        Assert.Equal(-100f, hero.localPosition.Y, 0.001f);

        // One step up reaches -95. The step with the clock stopped moves nothing but drops the
        // toggle, so the two steps after it fall to -105. Had the toggle survived, the hero would
        // be at -85.
        run.Game.Platform.PressKey(KeyCode.UpArrow);
        run.Step();
        Time.timeScale = 0f; // a card panel opens...
        run.Step();
        Time.timeScale = 1f; // ...and closes
        run.Step(2);
        Assert.Equal(-105f, hero.localPosition.Y, 0.001f);
    }

    [Theory]
    [InlineData(KeyCode.K, 5f)]
    [InlineData(KeyCode.Space, -5f)]
    public void Rising_follows_its_new_key_and_not_the_old_one(KeyCode held, float step)
    {
        using var run = HeroRun.Enter().StartRun();
        Assert.True(ControlSettings.Current!.TryBind(Control.Rise, InputDevice.Keyboard, KeyCode.K).Bound);
        run.Game.Platform.MovePointer(new Vector2(-100, 250));
        // The script sets the key for the step, so it counts as held. From -100, K must give -95
        // and Space, no longer bound, -105.
        run.Game.Platform.Script = (_, input) => input.SetKey(held, true, false);
        var hero = run.Hero.transform;
        hero.localPosition = new Vector3(-350, -100, 0);
        run.Step();
        Assert.Equal(-100f + step, hero.localPosition.Y, 0.001f);
    }

    [Fact]
    public void The_page_waits_for_a_key_names_the_holder_of_a_taken_one_cancels_on_escape_and_saves_a_new_one()
    {
        using var game = Boot();
        StageManager.Instance!.Button_Option_Open();
        var screen = EngineObject.FindObjectOfType<SettingsScreen>()!;
        screen.Open(SettingsScreen.ControlsPage);
        game.Step(2);
        var page = EngineObject.FindObjectOfType<ControlsPage>()!;
        // Rows are indexed by the action's number, and cell 0 is the keyboard's, as the wait below
        // confirms.
        var row = page.Rows[(int)Control.Pause];

        Press(game, row.Cells[0]);
        Assert.Equal((Control.Pause, InputDevice.Keyboard), page.Waiting);
        Assert.True(page.obj_Capture.activeInHierarchy);
        // Z belongs to skill 1. The refusal ends the wait, names the holder and leaves the label
        // at P, so the cell must be pressed again for another try.
        game.Platform.PressKey(KeyCode.Z);
        game.Step(2);
        Assert.Null(page.Waiting);
        Assert.Contains("Skill 1", page.Label_Status.text);
        Assert.Equal("P", row.Labels[0].text);

        Press(game, row.Cells[0]);
        game.Platform.PressKey(KeyCode.Escape);
        game.Step(2);
        Assert.Null(page.Waiting);
        Assert.True(screen.obj_Panel.activeInHierarchy); // Escape cancelled the wait, not the screen

        Press(game, row.Cells[0]);
        game.Platform.PressKey(KeyCode.K);
        game.Step(2);
        Assert.Equal("K", row.Labels[0].text);
        // The raw JSON is read here, and not through ControlSettings, to pin down the layout of
        // the file: action, then device, then a list of names.
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, PlayerSettings.FileName)))!;
        Assert.Equal("K", (string?)saved[ControlSettings.SectionName]!["bindings"]!["Pause"]!["keyboard"]![0]);

        Press(game, page.RiseModes.Buttons[1]); // toggle, lit and written
        Assert.Equal(1, page.RiseModes.Chosen);
        Assert.Equal(RiseMode.Toggle, Read(game.DataFolder).RiseMode);

        Press(game, page.Rows[(int)Control.Back].Cells[0]); // Escape is kept: the page says so and waits for nothing
        Assert.Null(page.Waiting);
        Assert.Contains("Esc", page.Label_Status.text);

        game.Platform.PressKey(KeyCode.Escape); // and now Escape goes back again
        game.Step(2);
        Assert.False(screen.obj_Panel.activeInHierarchy);
    }
}
