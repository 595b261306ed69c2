namespace Pathbreaker.Engine.Animation;

/// <summary>How a keyframe eases into the next one.</summary>
public enum FigureInterpolation
{
    Linear,
    /// <summary>Eases out of and into each key (smoothstep), for bobbing and swinging without a visible kink.</summary>
    Smooth,
}

/// <summary>
/// Keyframes of one or two floats over the normalised time of a state. A looping curve wraps from its last key back
/// to its first; one that does not loop holds its first and last values outside its keys.
/// </summary>
public sealed class FigureCurve
{
    private readonly float[] _times;
    private readonly float[] _values;
    private readonly FigureInterpolation _mode;

    internal FigureCurve(float[] times, float[] values, int stride, FigureInterpolation mode)
    {
        _times = times;
        _values = values;
        Stride = stride;
        _mode = mode;
    }

    public int Stride { get; }
    public int KeyCount => _times.Length;

    /// <summary>Builds a curve from (time, value...) groups, checking the times run from 0 to 1 in order.</summary>
    internal static FigureCurve FromGroups(float[] groups, int stride, FigureInterpolation mode, Func<string, Exception> error)
    {
        int group = stride + 1;
        if (groups.Length == 0 || groups.Length % group != 0)
            throw error($"needs groups of {group} numbers (a time, then {stride} value{(stride > 1 ? "s" : "")}); got {groups.Length}.");
        int n = groups.Length / group;
        var times = new float[n];
        var values = new float[n * stride];
        for (int k = 0; k < n; k++)
        {
            float t = groups[k * group];
            if (!(t >= 0f && t <= 1f)) throw error($"has a key at time {t}; key times are 0..1 of the state.");
            if (k > 0 && t < times[k - 1]) throw error($"has key times out of order ({times[k - 1]} then {t}).");
            times[k] = t;
            for (int s = 0; s < stride; s++) values[k * stride + s] = groups[k * group + 1 + s];
        }
        return new FigureCurve(times, values, stride, mode);
    }

    /// <summary>The value (first component) at a normalised time; see <see cref="Sample(double, bool, out float, out float)"/>.</summary>
    public float Sample(double time, bool loop)
    {
        Sample(time, loop, out var a, out _);
        return a;
    }

    /// <summary>Both components at a normalised time (b repeats a on a one-value curve).</summary>
    public void Sample(double time, bool loop, out float a, out float b)
    {
        int last = _times.Length - 1;
        Locate(time, loop, out int k0, out int k1, out float u);
        if (k0 == k1 || last == 0) u = 0f;
        else if (_mode == FigureInterpolation.Smooth) u = u * u * (3f - 2f * u);
        int s = Stride;
        a = Lerp(_values[k0 * s], _values[k1 * s], u);
        b = s > 1 ? Lerp(_values[k0 * s + 1], _values[k1 * s + 1], u) : a;
    }

    /// <summary>The two keys around a time and how far (0..1) the time lies between them.</summary>
    internal void Locate(double time, bool loop, out int k0, out int k1, out float u)
    {
        int last = _times.Length - 1;
        float t = loop ? (float)(time - Math.Floor(time)) : (float)Math.Clamp(time, 0.0, 1.0);
        if (t < _times[0] || t >= _times[last])
        {
            if (!loop || last == 0)
            {
                k0 = k1 = t < _times[0] ? 0 : last;
                u = 0f;
                return;
            }
            // Between the last key and the first key of the next loop.
            float span = _times[0] + 1f - _times[last];
            float into = t >= _times[last] ? t - _times[last] : t + 1f - _times[last];
            k0 = last;
            k1 = 0;
            u = span > 0f ? into / span : 0f;
            return;
        }
        int i = 0;
        while (_times[i + 1] <= t) i++;
        float gap = _times[i + 1] - _times[i];
        k0 = i;
        k1 = i + 1;
        u = gap > 0f ? (t - _times[i]) / gap : 0f;
    }

    private static float Lerp(float x, float y, float u) => x + (y - x) * u;
}
