/*
 * Checks how two configuration files, one in a shipped folder and one in a data folder, are merged
 * into a single set of keys. Each case writes its files into fresh temporary folders, loads them,
 * then reads values and the list of problems. A file that can't be used is skipped whole with one
 * problem reported, while the other file still counts.
 */
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Frame;

public sealed class GameConfigurationTests : IDisposable
{
    private readonly string _shipped = Directory.CreateTempSubdirectory("pb-shipped").FullName;
    private readonly string _data = Directory.CreateTempSubdirectory("pb-data").FullName;

    /// <summary>
    /// xUnit builds a new instance for each case and disposes it afterwards, so no file carries
    /// over to the next one.
    /// </summary>
    public void Dispose()
    {
        Directory.Delete(_shipped, true);
        Directory.Delete(_data, true);
    }

    private void Write(string folder, string json) => File.WriteAllText(Path.Combine(folder, GameConfiguration.FileName), json);

    [Fact]
    public void The_data_folder_file_overrides_the_shipped_one_key_by_key()
    {
        Write(_shipped, """{ "versionServer": "http://shipped", "couponCodes": ["A", "B"], "storePage": "http://store" }""");
        Write(_data, """{ "versionServer": "http://local" }""");
        var config = GameConfiguration.Load(_shipped, _data);
        Assert.Equal("http://local", config.GetString("versionServer"));
        Assert.Equal("http://store", config.GetString("storePage"));
        Assert.Equal(new[] { "A", "B" }, config.GetStrings("couponCodes"));
        Assert.Empty(config.Problems);
    }

    /// <summary>
    /// The cases are a cut-off object, a root that isn't an object, an empty file and a key doubled
    /// at the top or in a nested object.
    /// </summary>
    [Theory]
    [InlineData("{ \"secret\": \"hunter2\" ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    [InlineData("{ \"secret\": \"hunter2\", \"secret\": \"hunter3\" }")]
    [InlineData("{ \"other\": { \"secret\": \"hunter2\", \"secret\": \"hunter3\" } }")]
    public void A_broken_override_is_reported_without_its_contents_and_the_defaults_stay(string broken)
    {
        Write(_shipped, """{ "secret": "shipped-value" }""");
        Write(_data, broken);
        var config = GameConfiguration.Load(_shipped, _data);
        Assert.Equal("shipped-value", config.GetString("secret"));
        var problem = Assert.Single(config.Problems);
        // The message may name the file but not quote it, since a configuration can hold secrets.
        Assert.DoesNotContain("hunter2", problem);
        Assert.Contains(GameConfiguration.FileName, problem);
    }

    [Fact]
    public void A_key_written_twice_in_the_shipped_file_skips_it_and_the_override_still_counts()
    {
        Write(_shipped, """{ "storePage": "http://a", "storePage": "http://b" }""");
        Write(_data, """{ "versionServer": "http://local" }""");
        var config = GameConfiguration.Load(_shipped, _data);
        // Neither of the two values wins: the key is absent.
        Assert.False(config.Has("storePage"));
        Assert.Equal("http://local", config.GetString("versionServer"));
        Assert.Contains("twice", Assert.Single(config.Problems));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pipe_in_place_of_a_file_is_reported_and_never_opened(bool inDataFolder)
    {
        Write(inDataFolder ? _shipped : _data, """{ "storePage": "http://store" }""");
        // Opening a pipe for reading waits for a writer, so a loader that opened it would hang
        // here instead of failing.
        NamedPipe.Make(Path.Combine(inDataFolder ? _data : _shipped, GameConfiguration.FileName));
        var config = GameConfiguration.Load(_shipped, _data);
        Assert.Equal("http://store", config.GetString("storePage"));
        Assert.Contains("not a regular file", Assert.Single(config.Problems));
    }

    [Fact]
    public void Missing_files_and_keys_give_the_fallbacks()
    {
        // Nothing was written to the shipped folder and the data folder is null, so both sources
        // are missing.
        var config = GameConfiguration.Load(_shipped, null);
        Assert.Equal("none", config.GetString("anything", "none"));
        Assert.Empty(config.GetStrings("list"));
    }
}
