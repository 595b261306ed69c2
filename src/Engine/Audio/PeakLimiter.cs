using System.Runtime.CompilerServices;

namespace Pathbreaker.Engine.Audio;

/// <summary>
/// A look-ahead peak limiter over interleaved frames. Its gain starts falling one look-ahead before a peak that would
/// pass the ceiling, so the peak comes out exactly at the ceiling with no step in the gain, and recovers gently after
/// it; sound that stays under the ceiling comes out untouched, only delayed by <see cref="Latency"/> frames. All
/// channels share one gain, so a stereo picture holds still. Processing allocates nothing: it can run on a sound
/// device's own thread, block after block, its state carried over.
/// </summary>
public sealed class PeakLimiter
{
    private readonly int _channels, _window;
    private readonly float _ceiling;
    private readonly double _release;

    // Input frames waiting for their gain: the look-ahead.
    private readonly float[] _delay;
    private int _delayAt;

    // The lowest gain any frame of the window asks for, kept as a queue of rising minima (index, gain).
    private readonly long[] _minIndex;
    private readonly float[] _minGain;
    private int _minHead, _minCount;

    // The held gain of the last frames, averaged into a smooth ramp.
    private readonly double[] _held;
    private double _heldSum;
    private int _heldAt;
    private double _lastHeld = 1;
    private long _frame;

    /// <param name="channels">Samples per frame.</param>
    /// <param name="lookAheadFrames">How early the gain starts to fall before a peak: also the delay.</param>
    /// <param name="releaseFrames">Time constant of the recovery after a peak, in frames.</param>
    /// <param name="ceiling">The largest magnitude that comes out.</param>
    public PeakLimiter(int channels, int lookAheadFrames, int releaseFrames, float ceiling)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (lookAheadFrames < 1) throw new ArgumentOutOfRangeException(nameof(lookAheadFrames));
        if (ceiling is <= 0 or > 1) throw new ArgumentOutOfRangeException(nameof(ceiling));
        _channels = channels;
        _window = lookAheadFrames;
        _ceiling = ceiling;
        _release = 1 - Math.Exp(-1.0 / Math.Max(1, releaseFrames));
        _delay = new float[channels * lookAheadFrames];
        _minIndex = new long[lookAheadFrames + 1];
        _minGain = new float[lookAheadFrames + 1];
        _held = new double[lookAheadFrames];
        Array.Fill(_held, 1.0);
        _heldSum = lookAheadFrames;
    }

    public float Ceiling => _ceiling;

    /// <summary>Frames between a frame going in and the same frame coming out.</summary>
    public int Latency => _window;

    /// <summary>The gain applied to the last frame that came out (1 when idle).</summary>
    public float Gain { get; private set; } = 1f;



    /// <summary>Limits whole frames in place: what comes out is the input of <see cref="Latency"/> frames before.</summary>
    /// <remarks>
    /// The state lives in locals for the loop and goes back to the fields after it: the JIT keeps fields in memory,
    /// and the loop then runs several times slower.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> frames)
    {
        int channels = _channels, window = _window, size = _minGain.Length;
        float ceiling = _ceiling;
        double release = _release, perHeld = 1.0 / window;
        float[] delay = _delay, minGain = _minGain;
        long[] minIndex = _minIndex;
        double[] held = _held;
        int delayAt = _delayAt, minHead = _minHead, minCount = _minCount, heldAt = _heldAt;
        double heldSum = _heldSum, lastHeld = _lastHeld, gain = Gain;
        long frame = _frame;
        for (int at = 0; at + channels <= frames.Length; at += channels, frame++)
        {
            float peak = 0;
            for (int c = 0; c < channels; c++) peak = MathF.Max(peak, MathF.Abs(frames[at + c]));
            float wanted = peak > ceiling ? ceiling / peak : 1f;

            // Hold: the lowest gain asked for by this frame and the look-ahead before it, so it holds until the frame
            // that asked has come out; once nothing asks for less it recovers towards one at the release rate.
            if (minCount > 0 && minIndex[minHead] < frame - window)
            {
                minHead = Wrap(minHead + 1, size);
                minCount--;
            }
            while (minCount > 0 && minGain[Wrap(minHead + minCount - 1, size)] >= wanted) minCount--;
            int tail = Wrap(minHead + minCount, size);
            minIndex[tail] = frame;
            minGain[tail] = wanted;
            minCount++;
            lastHeld = Math.Min(minGain[minHead], lastHeld + (1 - lastHeld) * release);

            // Smooth: the average of the held gains of the last look-ahead of frames. Each of them held the gain that
            // the frame now coming out asked for (or less), so their average is at or under it: no peak gets through.
            heldSum += lastHeld - held[heldAt];
            held[heldAt] = lastHeld;
            if (++heldAt == window) heldAt = 0;
            gain = Math.Min(1.0, heldSum * perHeld);

            // Swap the frame for the one a look-ahead older and give that one the gain.
            int slot = delayAt * channels;
            for (int c = 0; c < channels; c++)
            {
                float older = delay[slot + c];
                delay[slot + c] = frames[at + c];
                frames[at + c] = (float)(older * gain);
            }
            if (++delayAt == window) delayAt = 0;
        }
        (_delayAt, _minHead, _minCount, _heldAt) = (delayAt, minHead, minCount, heldAt);
        (_heldSum, _lastHeld, _frame) = (heldSum, lastHeld, frame);
        Gain = (float)gain;
    }

    private static int Wrap(int i, int size) => i >= size ? i - size : i;
}
