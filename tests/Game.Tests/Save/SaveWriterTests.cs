using System.Text;
using System.Text.Json.Nodes;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Save;

/// <summary>
/// The writer makes the file's bytes through its own buffers and writes them at once or on its thread. The file must
/// be what the store's JSON text always was, a write made at once must never be undone by an older one still waiting,
/// and a save point in the middle of a run must make nothing on the game's thread.
/// </summary>
public class SaveWriterTests : IDisposable
{
    private readonly string _folder;
    private readonly string SaveFilePath;

    public SaveWriterTests()
    {
        _folder = Directory.CreateTempSubdirectory("pb-writer").FullName;
        SaveFilePath = Path.Combine(_folder, "userData.txt");
    }

    public void Dispose() => Directory.Delete(_folder, true);

    private static JsonObject Store(int gold) => new()
    {
        ["PLAYER_GOLD"] = gold,
        ["SHOP_PET0"] = 100,
        ["NAME"] = "Ünïcode \"quoted\" <tag> 한글",
        ["LANGUAGE"] = -1,
    };

    [Fact]
    public void The_file_holds_the_stores_json_text()
    {
        using var writer = new SaveWriter();
        var store = Store(1234);
        Assert.True(writer.WriteNow(store, SaveFilePath));
        Assert.Equal(Encoding.UTF8.GetBytes(store.ToJsonString()), File.ReadAllBytes(SaveFilePath));

        writer.WriteSoon(Store(99), SaveFilePath);
        writer.Flush();
        Assert.Equal(Store(99).ToJsonString(), File.ReadAllText(SaveFilePath));
    }

    [Fact]
    public void A_write_made_at_once_is_never_followed_by_an_older_waiting_one()
    {
        using var writer = new SaveWriter();
        for (int i = 0; i < 200; i++)
        {
            writer.WriteSoon(Store(i), SaveFilePath);
            writer.WriteNow(Store(1000 + i), SaveFilePath);
            writer.Flush();
            Assert.Equal(Store(1000 + i).ToJsonString(), File.ReadAllText(SaveFilePath));
        }
    }

    [Fact]
    public void Handing_a_save_to_the_thread_makes_nothing_once_the_buffers_are_grown()
    {
        using var writer = new SaveWriter();
        var store = Store(5);
        writer.WriteSoon(store, SaveFilePath);
        writer.Flush();
        long before = GC.GetAllocatedBytesForCurrentThread();
        writer.WriteSoon(store, SaveFilePath);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        writer.Flush();
        Assert.Equal(store.ToJsonString(), File.ReadAllText(SaveFilePath));
    }
}
