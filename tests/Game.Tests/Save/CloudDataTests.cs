/*
 * Checks how the save store trades bytes with the cloud. ByteArrayToUserData either replaces the
 * store, the live state and the file together or leaves all of them alone, and UserDataToByteArray
 * hands out the store. Each test boots from a known file and compares State with the text on disk.
 */
using System.Text;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Tests.Game.Save.SaveKit;

namespace Pathbreaker.Tests.Game.Save;

public class CloudDataTests
{
    private const string OnDisk = """{"PLAYER_GOLD":5,"FIRST_PLAY":0,"LANGUAGE":1}""";

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"PLAYER_GOLD\":")] // a damaged copy would wipe the progress
    [InlineData("[]")]
    public void Empty_or_damaged_cloud_bytes_change_nothing(string? cloud)
    {
        using var game = Boot(OnDisk);
        Store.ByteArrayToUserData(cloud == null ? null : Encoding.ASCII.GetBytes(cloud));
        Assert.Equal((5, LANGAUGE.ENG), (State.Money, State.Game_Language));
        Assert.Equal(OnDisk, SaveText(game));
    }

    [Fact]
    public void An_empty_cloud_object_resets_every_field_and_writes_an_empty_file()
    {
        using var game = Boot(OnDisk, "ja-JP");
        State.Unlock_Ghost = true;
        Store.ByteArrayToUserData(Encoding.ASCII.GetBytes("{}"));
        Assert.Equal(1000, State.Money);
        Assert.False(State.Unlock_Ghost);
        // FIRST_PLAY is gone, so this counts as a first play again and the language below follows
        // the ja-JP device.
        Assert.True(State.FirstPlayer);
        Assert.Equal(LANGAUGE.JAP, State.Game_Language);
        Assert.Equal("{}", SaveText(game));
    }

    [Fact]
    public void A_cloud_copy_replaces_the_store_whole_and_the_file_equals_it()
    {
        using var game = Boot(OnDisk);
        const string cloud = """{"PLAYER_GEM":40,"FIRST_PLAY":0}""";
        Store.ByteArrayToUserData(Encoding.ASCII.GetBytes(cloud));
        // Gold is missing from the copy and falls back to 1000 instead of keeping 5. FIRST_PLAY is
        // 0, so the missing language becomes KOR.
        Assert.Equal((1000, 40, LANGAUGE.KOR), (State.Money, State.Gem, State.Game_Language));
        Assert.Equal(cloud, SaveText(game));
        Assert.Equal(cloud, Store.ConvertByteToString(Store.UserDataToByteArray()));
    }

    [Fact]
    public void The_bytes_for_the_cloud_are_the_store_as_last_saved()
    {
        using var game = Boot(OnDisk);
        State.Money = 77;
        // The change to Money lives only in State; the store keeps 5 until SaveNow copies the
        // state into it.
        Assert.Equal(OnDisk, Encoding.ASCII.GetString(Store.UserDataToByteArray()));
        SaveNow();
        Assert.Equal(SaveText(game), Encoding.ASCII.GetString(Store.UserDataToByteArray()));
    }
}
