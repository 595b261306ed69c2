/*
 * Shapes tween progress in two stages. UITweener.Sample clamps its factor and passes it through
 * Apply, then through its optional curve delegate, which can be a UICurve's Evaluate.
 */
namespace Pathbreaker.Engine.UI;

public enum UIEase { Linear, EaseIn, EaseOut, EaseInOut, BounceIn, BounceOut }

/// <summary>Shapes of a tween's progress, each mapping 0 to 0 and 1 to 1.</summary>
public static class UIEasing
{
    public static float Apply(UIEase ease, float f) => ease switch
    {
        UIEase.EaseIn => 1f - MathF.Cos(f * MathF.PI * 0.5f),
        UIEase.EaseOut => MathF.Sin(f * MathF.PI * 0.5f),
        UIEase.EaseInOut => (1f - MathF.Cos(f * MathF.PI)) * 0.5f,
        UIEase.BounceIn => 1f - BounceOut(1f - f),
        UIEase.BounceOut => BounceOut(f),
        _ => f,
    };

    /// <summary>
    /// Four parabolas of equal steepness that meet at 1; each shift centres f on its arc's lowest
    /// point. For 0.5 the second arc gives 7.5625 * 0.04545² + 0.75, about 0.766.
    /// </summary>
    private static float BounceOut(float f)
    {
        const float n = 7.5625f, d = 2.75f;
        if (f < 1f / d) return n * f * f;
        if (f < 2f / d) { f -= 1.5f / d; return n * f * f + 0.75f; }
        if (f < 2.5f / d) { f -= 2.25f / d; return n * f * f + 0.9375f; }
        f -= 2.625f / d;
        return n * f * f + 0.984375f;
    }
}

/// <summary>A curve through keyframes (time, value), straight between keys and flat beyond the ends.</summary>
public sealed class UICurve
{
    private readonly float[] _times;
    private readonly float[] _values;

    public UICurve(params (float time, float value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        // Sorts a copy, so the caller's array keeps its order.
        var sorted = ((float time, float value)[])keys.Clone();
        Array.Sort(sorted, static (a, b) => a.time.CompareTo(b.time));
        _times = new float[sorted.Length];
        _values = new float[sorted.Length];
        for (int i = 0; i < sorted.Length; i++) (_times[i], _values[i]) = sorted[i];
    }

    public float Evaluate(float t)
    {
        if (t <= _times[0]) return _values[0];
        int last = _times.Length - 1;
        if (t >= _times[last]) return _values[last];
        // The early returns leave t strictly between the end keys, so the search stops by the last
        // one. With keys (0,0), (0.5,1), (1,0), t 0.75 gives k 2, u 0.5 and result 0.5.
        int k = 1;
        while (_times[k] < t) k++;
        float span = _times[k] - _times[k - 1];
        float u = span > 0f ? (t - _times[k - 1]) / span : 1f;
        return _values[k - 1] + (_values[k] - _values[k - 1]) * u;
    }
}
