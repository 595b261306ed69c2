using Pathbreaker.Game.Frame;
using static Pathbreaker.Tests.Game.Save.SaveKit;

namespace Pathbreaker.Tests.Game.Save;

/// <summary>A save file's name taken by something that is no file: the start neither waits on it nor writes into it.</summary>
public class NonRegularSaveTests
{
    [Fact]
    public void A_pipe_named_like_the_save_is_moved_aside_unopened_and_the_game_starts_fresh()
    {
        using var game = Boot(more: p => NamedPipe.Make(Path.Combine(p.DataFolder, GameDataManager.FileName)));
        Assert.Equal(1000, State.Money);
        var aside = Assert.Single(Directory.GetFiles(game.Platform.DataFolder, "userData.corrupt-*.txt"));
        Assert.Equal(0, new FileInfo(aside).Length);

        State.Money = 42;
        SaveNow();
        Assert.StartsWith("""{"PLAYER_GOLD":42,""", SaveText(game));
    }
}
