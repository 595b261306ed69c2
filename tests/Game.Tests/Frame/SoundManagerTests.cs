/*
 * Watches the sound manager through the silent audio device, which records loaded clips, music
 * starts and one-shots instead of playing them. The tests compare those records before and after a
 * call, so they also catch a needless reload or restart.
 */
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Frame;

public class SoundManagerTests
{
    [Fact]
    public void Every_effect_and_track_is_loaded_once_and_the_lobby_music_plays()
    {
        using var game = new GameFixture(SceneNames.Logo);
        var sound = SoundManager.Instance!;
        // MAX is the number of effects, not an effect, and so also the first index out of range.
        Assert.Equal((int)SOUNDLIST.MAX, sound.SoundList.Count);
        Assert.All(sound.SoundList, Assert.NotNull);
        Assert.NotNull(sound.StartBGM);
        Assert.NotNull(sound.Dino_BGM);
        var audio = game.Platform.SilentAudio;
        Assert.Equal(sound.StartBGM!.Handle, audio.CurrentMusic);
        int loaded = audio.Clips.Count;
        sound.SoundStart(SOUNDLIST.GOLDGET);
        sound.SoundStart(SOUNDLIST.GOLDGET);
        Assert.Equal(loaded, audio.Clips.Count);
        Assert.Equal(2, audio.OneShotCount);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void A_track_outside_zero_to_three_leaves_the_music(int track)
    {
        using var game = new GameFixture(SceneNames.Logo);
        var sound = SoundManager.Instance!;
        sound.BGMChange(2);
        var audio = game.Platform.SilentAudio;
        // The current track would look the same after a restart of track 2; only the count of
        // starts shows that nothing was touched.
        int starts = audio.MusicStarts;
        sound.BGMChange(track);
        Assert.Equal(sound.Ghost_BGM!.Handle, audio.CurrentMusic);
        Assert.Equal(starts, audio.MusicStarts);
    }

    [Fact]
    public void Saved_volumes_apply_to_music_and_effects()
    {
        using var game = new GameFixture(SceneNames.Logo);
        // Volumes are stored from 0 to 100 and set before the load, so the new scene's sound
        // manager starts with them: 50 becomes 0.5.
        GameManager.Instance!.BGMSoundValum = 50;
        GameManager.Instance!.EfffectSoundValum = 0;
        Pathbreaker.Engine.Hosting.SceneManager.LoadScene(SceneNames.Game);
        game.Step();
        var audio = game.Platform.SilentAudio;
        Assert.Equal(0.5f, audio.MusicVolume);
        SoundManager.Instance!.SoundStart(SOUNDLIST.HIT);
        Assert.Equal(0f, audio.OneShots[^1].Volume);
        // MAX names no effect, so the count stays at the one shot from HIT, which was issued even
        // at volume 0.
        SoundManager.Instance!.SoundStart(SOUNDLIST.MAX);
        Assert.Single(audio.OneShots);
    }
}
