/*
 * Checks the general settings file: the typed readers, which give a default for anything unusable,
 * and the round trip of a section through the disk. A new PlayerSettings on the same folder stands
 * for a restart.
 */
using System.Text.Json.Nodes;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Settings;

public class PlayerSettingsTests
{
    [Theory]
    [InlineData("""{"v":120}""", 120)]
    [InlineData("""{}""", 100)]
    [InlineData("""{"v":"120"}""", 100)]
    [InlineData("""{"v":12.5}""", 100)]
    [InlineData("""{"v":151}""", 100)]
    [InlineData("""{"v":null}""", 100)]
    public void A_value_out_of_range_or_of_another_kind_reads_as_its_default(string json, int expected)
    {
        var section = JsonNode.Parse(json)!.AsObject();
        // The arguments after the name are the default 100 and the range 100 to 150. A value
        // outside it is not clamped: 151 reads as 100 and not as 150.
        Assert.Equal(expected, PlayerSettings.ReadInt(section, "v", 100, 100, 150));
    }

    [Fact]
    public void A_choice_outside_the_list_and_a_non_boolean_read_as_their_defaults()
    {
        var section = JsonNode.Parse("""{"mode":"sideways","vsync":"yes","shake":"off"}""")!.AsObject();
        Assert.Equal("windowed", PlayerSettings.ReadChoice(section, "mode", "windowed", "windowed", "borderless", "fullscreen"));
        Assert.Equal("off", PlayerSettings.ReadChoice(section, "shake", "full", "full", "reduced", "off"));
        Assert.True(PlayerSettings.ReadBool(section, "vsync", true));
    }

    [Fact]
    public void Sections_come_back_after_a_restart_and_a_damaged_file_is_kept_aside()
    {
        var folder = Directory.CreateTempSubdirectory("pb-settings").FullName;
        var settings = new PlayerSettings(folder, TimeProvider.System);
        // The section is edited in place, and Save must pick up the change without its being
        // handed back.
        settings.Section("display")["vsync"] = false;
        Assert.True(settings.Save());
        Assert.False(PlayerSettings.ReadBool(new PlayerSettings(folder, TimeProvider.System).Section("display"), "vsync", true));

        File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), "{ not json");
        var damaged = new PlayerSettings(folder, TimeProvider.System);
        Assert.True(damaged.Damaged);
        Assert.NotNull(damaged.KeptAside);
        Assert.Equal("{ not json", File.ReadAllText(damaged.KeptAside!));
        // After the damage the section can still be used and is empty, so the reader returns the
        // fallback.
        Assert.True(PlayerSettings.ReadBool(damaged.Section("display"), "vsync", true));
    }
}
