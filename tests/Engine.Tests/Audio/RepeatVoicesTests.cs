using Pathbreaker.Engine.Audio;

namespace Pathbreaker.Tests.Engine.Audio;

public sealed class RepeatVoicesTests
{
    // Voices still ringing when a new play starts: which voice it takes and how loud it starts.
    [Theory]
    [InlineData("....", 0, 1.0)]
    [InlineData("x...", 1, 0.7071)]
    [InlineData("xx.x", 2, 0.5)]
    [InlineData(".x.x", 0, 0.5774)]
    public void A_play_takes_a_free_voice_and_starts_quieter_over_each_one_still_ringing(string ringing, int voice, double gain)
    {
        var voices = new RepeatVoices(4);
        var sounding = ringing.Select(c => c == 'x').ToArray();
        Assert.Equal(voice, voices.Start(sounding, out float started));
        Assert.Equal(gain, started, 3);
    }

    [Fact]
    public void When_every_voice_rings_the_one_that_started_first_gives_way()
    {
        var voices = new RepeatVoices(3);
        bool[] none = [false, false, false], all = [true, true, true];
        // Voices 0, 1, 2 start in turn; voice 1 ends and starts again; then all ring.
        voices.Start(none, out _);
        voices.Start([true, false, false], out _);
        voices.Start([true, true, false], out _);
        Assert.Equal(1, voices.Start([true, false, true], out _));
        Assert.Equal(0, voices.Start(all, out float gain));
        // The one cut no longer counts: the play starts over the other two.
        Assert.Equal(RepeatVoices.RepeatGain(2), gain);
        Assert.Equal(2, voices.Start(all, out _));
        Assert.Equal(1, voices.Start(all, out _));
    }
}
