namespace Pathbreaker.Engine.Audio;

/// <summary>
/// The few voices one sound plays through, and how loud a new play of it starts. A new play takes a free voice if
/// there is one, else the voice that started longest ago (nearest its end, so the cut is the quietest). A play that
/// starts while others of the same sound still ring is turned down to 1/√(1+n) for n of them: the burst's power then
/// grows slowly instead of its peaks piling up, and a run of coins stays a run of coins, not a roar.
/// </summary>
public sealed class RepeatVoices
{
    private readonly long[] _started;
    private long _plays;

    public RepeatVoices(int voices)
    {
        if (voices < 1) throw new ArgumentOutOfRangeException(nameof(voices));
        _started = new long[voices];
        Array.Fill(_started, -1);
    }

    public int Count => _started.Length;

    /// <summary>
    /// Picks the voice for a new play, given which voices still sound, and the gain the play starts at.
    /// </summary>
    public int Start(ReadOnlySpan<bool> sounding, out float gain)
    {
        int ringing = 0, pick = -1;
        for (int i = 0; i < _started.Length; i++)
        {
            bool busy = i < sounding.Length && sounding[i];
            if (busy) ringing++;
            else if (pick < 0) pick = i;
        }
        if (pick < 0)
        {
            // Every voice rings: the oldest gives way and no longer counts.
            pick = 0;
            for (int i = 1; i < _started.Length; i++)
                if (_started[i] < _started[pick]) pick = i;
            ringing--;
        }
        _started[pick] = _plays++;
        gain = RepeatGain(ringing);
        return pick;
    }

    /// <summary>The gain of a play that starts over <paramref name="ringing"/> others of its sound.</summary>
    public static float RepeatGain(int ringing) => 1f / MathF.Sqrt(1 + Math.Max(0, ringing));
}
