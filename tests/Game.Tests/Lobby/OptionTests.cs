using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Lobby;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Lobby;

/// <summary>The options panel: the sliders start at the saved volumes, play live, and are stored as whole percents on close.</summary>
public class OptionTests
{
    private static Option Open(GameFixture game)
    {
        Stage.Button_Option_Open();
        game.Step(20);
        return Stage.obj_Option.GetComponent<Option>()!;
    }

    [Fact]
    public void The_sliders_start_at_the_saved_volumes_and_change_the_sound_while_they_move()
    {
        using var game = Boot("""{"FIRST_PLAY":0,"BGMSOUND":40,"EFFECTSOUND":70}""");
        var option = Open(game);
        Assert.Equal((0.4f, 0.7f), (option.BGMSlider.value, option.EfSlider.value));
        // Drag the music bar to its left quarter.
        var bar = option.BGMSlider.GetComponent<UIWidget>()!;
        bar.GetWorldBounds(out var min, out var max);
        game.Platform.Click(new System.Numerics.Vector2(min.X + (max.X - min.X) * 0.25f, (min.Y + max.Y) / 2));
        game.Step(2);
        Assert.Equal(0.25f, option.BGMSlider.value, 2);
        Assert.Equal(0.25f, game.Platform.SilentAudio.MusicVolume, 2);
        Assert.Equal(40, State.BGMSoundValum); // stored only when the panel closes
    }

    [Fact]
    public void Closing_stores_the_music_at_0555_as_55_and_saves()
    {
        using var game = Boot("""{"FIRST_PLAY":0}""");
        var option = Open(game);
        option.BGMSlider.value = 0.555f;
        option.EfSlider.value = 0.2f;
        Press(game, "obj_Option/Window/Ok");
        Assert.False(Stage.obj_Option.activeSelf);
        Assert.Equal((55, 20), (State.BGMSoundValum, State.EfffectSoundValum));
        Assert.Contains("\"BGMSOUND\":55,\"EFFECTSOUND\":20", SaveText(game));
    }

    [Fact]
    public void Closing_with_the_volumes_unchanged_writes_nothing_and_a_changed_one_saves()
    {
        using var game = Boot("""{"FIRST_PLAY":0,"BGMSOUND":40,"EFFECTSOUND":70}""");
        var save = Path.Combine(game.Platform.DataFolder, Pathbreaker.Game.Frame.GameDataManager.FileName);
        File.Delete(save);
        var option = Open(game);
        option.BGMSlider.value = 0.9f; // moved and brought back before closing
        option.BGMSlider.value = 0.4f;
        Press(game, "obj_Option/Window/Ok");
        Assert.False(File.Exists(save));
        option = Open(game);
        option.EfSlider.value = 0.71f;
        Press(game, "obj_Option/Window/Ok");
        Assert.Contains("\"BGMSOUND\":40,\"EFFECTSOUND\":71", SaveText(game));
    }

    [Fact]
    public void Opening_and_closing_keeps_every_saved_percent()
    {
        // A percent read back as n / 100 and stored as value x 100 must not lose a point each time.
        using var game = Boot("""{"FIRST_PLAY":0}""");
        var drifted = new List<int>();
        for (int n = 0; n <= 100; n++)
        {
            State.BGMSoundValum = n;
            Stage.Button_Option_Open();
            Stage.Button_Option_Close();
            if (State.BGMSoundValum != n) drifted.Add(n);
        }
        Assert.Empty(drifted);
    }
}
