/*
 * Checks the window mode, vsync and frame cap from the settings file to the platform and back.
 * Read turns a JSON section into options, Peek does so straight from a folder, and Save writes
 * them. The page tests boot the lobby, press buttons and compare the platform, the file and the
 * lit buttons. The last test changes the mode from the platform's side, which only reaches the
 * file and the page after Follow and a step.
 */
using System.Text.Json.Nodes;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Tests.Game.Lobby;

namespace Pathbreaker.Tests.Game.Settings;

public class DisplaySettingsTests
{
    /// <summary>
    /// Mode names must match in case, so "Fullscreen" reads as windowed. A cap of 0 is a valid
    /// choice and is kept, while 75 and -30 are not offered and read as 60. Each value falls back
    /// by itself.
    /// </summary>
    [Theory]
    [InlineData("""{"mode":"borderless","vsync":false,"frameCap":144}""", WindowMode.Borderless, false, 144)]
    [InlineData("""{"mode":"fullscreen","frameCap":0}""", WindowMode.Fullscreen, true, 0)]
    [InlineData("""{}""", WindowMode.Windowed, true, 60)]
    [InlineData("""{"mode":"Fullscreen","vsync":"no","frameCap":75}""", WindowMode.Windowed, true, 60)] // not one offered
    [InlineData("""{"mode":2,"vsync":0,"frameCap":"144"}""", WindowMode.Windowed, true, 60)]
    [InlineData("""{"mode":null,"vsync":null,"frameCap":-30}""", WindowMode.Windowed, true, 60)]
    public void A_saved_value_that_is_not_one_of_the_choices_reads_as_its_default(string json, WindowMode mode, bool vsync, int cap)
    {
        Assert.Equal(new DisplayOptions(mode, vsync, cap), DisplaySettings.Read(JsonNode.Parse(json)!.AsObject()));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"display":[1,2]}""")]
    [InlineData("""["display"]""")]
    public void A_damaged_file_opens_the_window_with_the_defaults_and_is_left_for_the_install_to_keep_aside(string text)
    {
        var folder = Directory.CreateTempSubdirectory("pb-display").FullName;
        var path = Path.Combine(folder, PlayerSettings.FileName);
        File.WriteAllText(path, text);

        Assert.Equal(DisplayOptions.Default, DisplaySettings.Peek(folder));
        // Peek must only read: the damaged text has to be on disk unchanged afterwards.
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void The_page_applies_each_choice_at_once_lights_it_and_keeps_it_for_the_next_start()
    {
        using var game = LobbyKit.Boot();
        LobbyKit.All<SettingsScreen>(_ => true).Open(SettingsScreen.DisplayPage);
        game.Step(2);
        var page = LobbyKit.All<DisplayPage>(_ => true);

        LobbyKit.Press(game, page.Modes.Buttons[1]);
        LobbyKit.Press(game, page.VSync.Buttons[1]);
        // The cap starts at its default of 60, and two presses up bring it to 144.
        LobbyKit.Press(game, page.CapUp);
        LobbyKit.Press(game, page.CapUp);

        var chosen = new DisplayOptions(WindowMode.Borderless, false, 144);
        Assert.Equal(chosen, game.Platform.Display);
        Assert.Equal(144, game.Platform.FrameRate);
        Assert.Equal(chosen, DisplaySettings.Peek(game.DataFolder));
        Assert.Equal(ChoiceRow.Lit, page.Modes.Buttons[1].normalSprite);
        Assert.Equal(Pathbreaker.Game.Art.UiArt.ButtonGray, page.Modes.Buttons[0].normalSprite);
        Assert.Equal("144 FPS", page.CapLabel.text);

        LobbyKit.Press(game, page.CapUp); // to no cap, the end of the list
        // A press beyond the end must change nothing: the cap stays at 0 and does not wrap round
        // to the lowest one.
        LobbyKit.Press(game, page.CapUp);
        Assert.Equal(0, game.Platform.Display.FrameCap);
        Assert.False(page.CapUp.isEnabled);
    }

    [Fact]
    public void F11_keeps_the_saved_vsync_and_cap_and_saves_the_mode_it_switched_to()
    {
        using var game = LobbyKit.Boot();
        // A cap and vsync unlike the defaults are saved first, so a mode switch that wrote default
        // options over them would show.
        DisplaySettings.Save(new DisplayOptions(WindowMode.Windowed, false, 30));
        DisplaySettings.Follow(game.Host);
        game.Step();
        Assert.Equal(30, game.Platform.FrameRate);

        game.Platform.SwitchMode(WindowMode.Borderless);
        game.Step();

        Assert.Equal(new DisplayOptions(WindowMode.Borderless, false, 30), DisplaySettings.Peek(game.DataFolder));
        LobbyKit.All<SettingsScreen>(_ => true).Open(SettingsScreen.DisplayPage);
        // The page is opened after the switch, so it has to light the mode now in force.
        var modes = LobbyKit.All<DisplayPage>(_ => true).Modes;
        Assert.Equal(ChoiceRow.Lit, modes.Buttons[1].normalSprite);
        game.Platform.SwitchMode(WindowMode.Windowed); // while the page is up
        game.Step(2);
        Assert.Equal(ChoiceRow.Lit, modes.Buttons[0].normalSprite);
    }
}
