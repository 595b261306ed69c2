namespace Pathbreaker.Bench;

/// <summary>
/// What the frames of a run in play cost the runtime: bytes allocated, collections of each generation and the time
/// the collector paused the game. Read before a frame and added after it only when the frame counts, so frames left
/// out (a death's result, the lobby, a load) bring nothing in, not even a collection their garbage set off.
/// </summary>
public sealed class PlayStretch
{
    private long _bytesBefore;
    private int _gen0Before, _gen1Before, _gen2Before;
    private TimeSpan _pauseBefore;

    public int Frames { get; private set; }
    public long Bytes { get; private set; }
    /// <summary>The most bytes any one frame allocated.</summary>
    public long LargestFrameBytes { get; private set; }
    /// <summary>Collections of generation 0 or higher: a gen-1 or gen-2 collection collects gen 0 as well.</summary>
    public int Gen0 { get; private set; }
    public int Gen1 { get; private set; }
    public int Gen2 { get; private set; }
    /// <summary>The most pause time of any one frame: a frame's hitch, whatever number of collections made it.</summary>
    public TimeSpan LongestFramePause { get; private set; }
    public TimeSpan TotalPause { get; private set; }

    public double GameMinutes => Frames / 3600.0;
    public double BytesPerFrame => Frames > 0 ? (double)Bytes / Frames : 0;
    public double Gen0Per5GameMinutes => Frames > 0 ? Gen0 * 5 / GameMinutes : 0;

    /// <summary>Takes the counters' readings just before the frame is stepped.</summary>
    public void BeforeFrame()
    {
        _gen0Before = GC.CollectionCount(0);
        _gen1Before = GC.CollectionCount(1);
        _gen2Before = GC.CollectionCount(2);
        _pauseBefore = GC.GetTotalPauseDuration();
        // Last, so the readings above are not among the frame's bytes.
        _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Adds what the counters moved by since <see cref="BeforeFrame"/> to the stretch.</summary>
    public void CountFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesBefore;
        Bytes += bytes;
        if (bytes > LargestFrameBytes) LargestFrameBytes = bytes;
        Gen0 += GC.CollectionCount(0) - _gen0Before;
        Gen1 += GC.CollectionCount(1) - _gen1Before;
        Gen2 += GC.CollectionCount(2) - _gen2Before;
        var pause = GC.GetTotalPauseDuration() - _pauseBefore;
        TotalPause += pause;
        if (pause > LongestFramePause) LongestFramePause = pause;
        Frames++;
    }
}
