namespace Pathbreaker.Engine.Drawing;

/// <summary>
/// Lets at most a few full-screen flashes begin within any one second of real time (three by default, the usual
/// safe limit for flashing light); a flash refused must show without flashing (fade in, or hold still).
/// </summary>
public sealed class FlashLimiter
{
    public const int DefaultPerSecond = 3;
    private const double Window = 1.0;

    // The start times of the last flashes allowed, oldest at _next once the ring is full.
    private readonly double[] _starts;
    private int _next, _count;

    public FlashLimiter(int perSecond = DefaultPerSecond)
    {
        if (perSecond < 1) throw new ArgumentOutOfRangeException(nameof(perSecond));
        _starts = new double[perSecond];
    }

    /// <summary>True, and counted, when a flash may begin at this moment (seconds of real time).</summary>
    public bool TryFlash(double now)
    {
        // A clock that went back belongs to a game started over.
        if (_count > 0 && now < _starts[(_next + _starts.Length - 1) % _starts.Length]) Clear();
        if (_count == _starts.Length && now - _starts[_next] < Window) return false;
        _starts[_next] = now;
        _next = (_next + 1) % _starts.Length;
        if (_count < _starts.Length) _count++;
        return true;
    }

    /// <summary>Forgets the flashes counted so far.</summary>
    public void Clear() => _next = _count = 0;
}
