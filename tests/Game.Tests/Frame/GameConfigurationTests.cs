/*
 * Loads GameConfiguration from two temporary folders, one for the shipped file and one for the
 * player's data folder, and checks how they merge. The test runner builds a new instance per case,
 * so each case gets its own empty folders and Dispose removes them.
 */
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Frame;

public sealed class GameConfigurationTests : IDisposable
{
    private readonly string _shipped = Directory.CreateTempSubdirectory("pb-shipped").FullName;
    private readonly string _data = Directory.CreateTempSubdirectory("pb-data").FullName;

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
        // Only the key present in both files changes; the store page and coupon list come through
        // from the shipped file.
        Assert.Equal("http://local", config.GetString("versionServer"));
        Assert.Equal("http://store", config.GetString("storePage"));
        Assert.Equal(new[] { "A", "B" }, config.GetStrings("couponCodes"));
        Assert.Empty(config.Problems);
    }

    /// <summary>
    /// The three rows are an unclosed object, valid JSON that is not an object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ \"secret\": \"hunter2\" ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_broken_override_is_reported_without_its_contents_and_the_defaults_stay(string broken)
    {
        Write(_shipped, """{ "secret": "shipped-value" }""");
        Write(_data, broken);
        var config = GameConfiguration.Load(_shipped, _data);
        Assert.Equal("shipped-value", config.GetString("secret"));
        var problem = Assert.Single(config.Problems);
        // The problem text names the file but must not quote it, since a configuration can hold
        // secrets.
        Assert.DoesNotContain("hunter2", problem);
        Assert.Contains(GameConfiguration.FileName, problem);
    }

    [Fact]
    public void Missing_files_and_keys_give_the_fallbacks()
    {
        // Here the shipped folder is empty and there is no data folder at all.
        var config = GameConfiguration.Load(_shipped, null);
        Assert.Equal("none", config.GetString("anything", "none"));
        Assert.Empty(config.GetStrings("list"));
    }
}
