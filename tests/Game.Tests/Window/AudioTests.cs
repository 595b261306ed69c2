/*
 * Checks the sound code without needing a sound device. One test encodes a generated clip as a WAV
 * image, reads its header and last sample, and lets raylib decode it. The other takes RaylibAudio
 * through loading, playing and stopping with its device closed, and follows the returned ids and
 * CurrentMusic.
 */
using System.Buffers.Binary;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Audio;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Tests.Game.Window;

public class AudioTests
{
    /// <summary>
    /// Fills the clip with a rising ramp, so neighbouring samples differ. There is one sample per
    /// channel in each frame: 100 stereo frames make 200 samples.
    /// </summary>
    private static PcmClip Clip(string name, int rate, int channels, int frames)
    {
        var samples = new short[frames * channels];
        for (int i = 0; i < samples.Length; i++) samples[i] = (short)(i * 37 - 16000);
        return new PcmClip(name, rate, channels, samples);
    }

    [Theory]
    [InlineData(44100, 1, 441)]
    [InlineData(22050, 2, 100)]
    public void Wav_image_carries_the_format_and_the_samples(int rate, int channels, int frames)
    {
        var clip = Clip("beep", rate, channels, frames);
        var wav = WavEncoder.Encode(clip);

        Assert.Equal("RIFF"u8.ToArray(), wav[..4]);
        Assert.Equal("WAVE"u8.ToArray(), wav[8..12]);
        // In a plain 44-byte WAV header the channel count is at byte 22, the rate at 24 and the
        // data length at 40. Samples take two bytes each, so 441 mono samples give a length of
        // 882.
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(rate, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(clip.Samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // The image must end with the last sample, with nothing after it.
        Assert.Equal(clip.Samples[^1], BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(wav.Length - 2)));

        // raylib reads it back without a sound device (its frame count is named SampleCount here).
        var wave = Rl.LoadWaveFromMemory(".wav", wav);
        try
        {
            Assert.True(Rl.IsWaveValid(wave));
            Assert.Equal(((uint)rate, (uint)channels, (uint)frames), (wave.SampleRate, wave.Channels, wave.SampleCount));
        }
        finally
        {
            // raylib holds the wave in unmanaged memory, so it is released even when an assertion
            // throws.
            Rl.UnloadWave(wave);
        }
    }

    [Fact]
    public void Without_a_device_every_call_is_a_silent_no_op()
    {
        using var audio = new RaylibAudio(openDevice: false);
        Assert.False(audio.DeviceReady);
        int hit = audio.Load(Clip("hit", 44100, 1, 2000));
        int song = audio.Load(Clip("song", 44100, 2, 44100));
        // Ids count up from 0 in loading order, also without a device.
        Assert.Equal((0, 1), (hit, song));

        for (int i = 0; i < 6; i++) audio.PlayOneShot(hit, 0.8f);
        // Neither -1 nor 99 was returned by Load; playing them must not throw.
        audio.PlayOneShot(-1, 1f);
        audio.PlayOneShot(99, 1f);
        audio.PlayMusic(song, 0.5f, loop: true);
        Assert.Equal(song, audio.CurrentMusic);
        audio.SetMusicVolume(0.2f);
        audio.Update();
        audio.StopMusic();
        Assert.Equal(-1, audio.CurrentMusic);
        // Asking for an id below 0 leaves no music current.
        audio.PlayMusic(-1, 1f, loop: false);
        Assert.Equal(-1, audio.CurrentMusic);
    }
}
