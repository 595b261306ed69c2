/*
 * Pins down the catalogue that GameSounds offers: which paths it registers with a host, how many
 * effects and tracks it lists, and which place an effect holds. The number tests matter because a
 * list that is complete but reordered would still pass the registration test.
 */
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Audio;

namespace Pathbreaker.Tests.Game.Audio;

public sealed class GameSoundsTests
{
    [Fact]
    public void Every_effect_and_track_is_registered_under_its_sound_path_and_nothing_else()
    {
        var host = new GameHost(new HeadlessPlatform());
        try
        {
            GameSounds.Register(host.Content);
            // Both sides are sorted, so registration order is free, while a missing, extra or
            // repeated path still fails.
            var expected = GameSounds.EffectNames.Concat(GameSounds.MusicNames).Select(n => "Sound/" + n).Order();
            Assert.Equal(expected, host.Content.SoundPaths.Order());
        }
        finally
        {
            host.Dispose();
        }
    }

    [Fact]
    public void There_are_62_different_effects_and_the_four_tracks_in_order()
    {
        // The distinct count alone would miss a repeated name added to the list; together with the
        // length it rules out duplicates.
        Assert.Equal(62, GameSounds.EffectNames.Distinct().Count());
        Assert.Equal(62, GameSounds.EffectNames.Length);
        Assert.Equal(["BGM_Start", "BGM_Normal", "BGM_Ghost", "BGM_Dino"], GameSounds.MusicNames);
    }

    // The game plays effects by number, so an effect moving in the list would play the wrong sound.
    [Theory]
    [InlineData(0, "EQUIP")]
    [InlineData(4, "GOLDGET")]
    [InlineData(9, "SwordShot")]
    [InlineData(20, "MISSIONCLEAR")]
    [InlineData(23, "Tap")]
    [InlineData(26, "Slime_death")]
    [InlineData(38, "Devil_casting")]
    [InlineData(41, "MapChange")]
    [InlineData(47, "SSwordShot")]
    [InlineData(49, "Ghost_Boxer_death")]
    [InlineData(55, "Dino_Bird_death")]
    [InlineData(60, "TANOS")]
    [InlineData(61, "Antman")]
    public void An_effects_number_is_its_place_in_the_games_sound_list(int number, string name)
    {
        Assert.Equal(name, GameSounds.EffectNames[number]);
        // The path must come from the same index as the name.
        Assert.Equal("Sound/" + name, GameSounds.EffectPath(number));
    }

    [Fact]
    public void Asking_for_an_unknown_sound_names_it()
    {
        var error = Assert.Throws<ArgumentException>(() => GameSounds.Synthesise("Nope"));
        Assert.Contains("Nope", error.Message);
    }
}
