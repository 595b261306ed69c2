/*
 * Covers two ways of getting a sound without holding up the start: PcmCache, which reads a clip
 * from disk or makes and stores it, and RaylibAudio, which hands out a handle before its clip
 * exists. The cache test fills, damages and reloads a file in a private folder; the pending test
 * opens no device and uses a gate to decide when the clip is ready.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Audio;
using Pathbreaker.Game.Audio;

namespace Pathbreaker.Tests.Game.Audio;

/// <summary>Sounds kept on disk between starts, and sounds made beside the game and handed to the device later.</summary>
public sealed class SoundCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case starts with an empty cache
    /// folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pb-sound-cache").FullName;

    private static void SameClip(PcmClip expected, PcmClip actual)
    {
        Assert.Equal((expected.Name, expected.SampleRate, expected.Channels), (actual.Name, actual.SampleRate, actual.Channels));
        Assert.Equal(expected.Samples, actual.Samples);
    }

    [Theory]
    [InlineData("HIT", "intact")]
    [InlineData("HIT", "missing")]
    [InlineData("HIT", "empty")]
    [InlineData("HIT", "truncated")]
    [InlineData("HIT", "one sample changed")]
    [InlineData("HIT", "garbage")]
    [InlineData("BGM_Ghost", "intact")]
    public void A_cached_sound_is_the_synthesised_one_and_a_damaged_file_is_made_again(string name, string damage)
    {
        string path = GameSounds.PathOf(name);
        Func<PcmClip> make = () => GameSounds.Synthesise(name);
        var fresh = SoundBank.Get(name);
        // The first call finds nothing and writes the file that the switch below then damages.
        SameClip(fresh, PcmCache.LoadOrMake(_folder, path, make));
        string file = Assert.Single(Directory.GetFiles(Path.Combine(_folder, "sounds")));
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "missing": File.Delete(file); break;
            case "empty": File.WriteAllBytes(file, []); break;
            case "truncated": File.WriteAllBytes(file, bytes[..^3]); break;
            // Flipping one bit leaves the file length unchanged, so a check of size alone would
            // not notice it.
            case "one sample changed": bytes[bytes.Length / 2] ^= 0x10; File.WriteAllBytes(file, bytes); break;
            // A fixed seed gives the same garbage on each run.
            case "garbage": new System.Random(5).NextBytes(bytes); File.WriteAllBytes(file, bytes); break;
        }
        int made = 0;
        // Counting calls to the maker shows whether the file was used: none for an intact file,
        // exactly one otherwise.
        var again = PcmCache.LoadOrMake(_folder, path, () => { made++; return make(); });

        SameClip(fresh, again);
        Assert.Equal(damage == "intact" ? 0 : 1, made);
        // This maker throws, so the call succeeds only if the previous one left a readable file.
        SameClip(fresh, PcmCache.LoadOrMake(_folder, path, () => throw new InvalidOperationException("rewritten file not read")));
    }

    [Fact]
    public void A_pending_clip_plays_nothing_until_made_then_carries_the_same_samples()
    {
        using var audio = new RaylibAudio(openDevice: false);
        using var gate = new ManualResetEventSlim();
        var clip = SoundBank.Get("GOLDGET");
        // The maker blocks until the gate opens, which keeps the clip pending during the checks
        // that follow.
        int handle = audio.LoadPending(clip.Name, () => { gate.Wait(); return clip; });
        int broken = audio.LoadPending("broken", () => throw new InvalidOperationException("no recipe"));

        audio.PlayOneShot(handle, 1f);
        audio.PlayMusic(handle, 0.5f, loop: true);
        audio.Update();
        Assert.Null(audio.WavOf(handle));
        // The music request is remembered although there are no samples to play yet.
        Assert.Equal(handle, audio.CurrentMusic);

        // Must come before FinishPending, since the maker cannot deliver its clip while the gate
        // is shut.
        gate.Set();
        audio.FinishPending();
        Assert.Equal(WavEncoder.Encode(clip), audio.WavOf(handle));
        // A maker that throws leaves its handle without sound but no longer pending, and playing
        // it must not throw.
        Assert.Null(audio.WavOf(broken));
        Assert.Equal(0, audio.PendingCount);
        audio.PlayOneShot(broken, 1f);
        audio.Update();
    }

    public void Dispose()
    {
        // A folder that cannot be deleted because of an I/O error should not fail a test that has
        // passed.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
