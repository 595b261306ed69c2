namespace Pathbreaker.Tests.Engine;

/// <summary>Bytes a stretch of frames allocates on the test's thread.</summary>
internal static class Allocation
{
    /// <summary>
    /// Measured twice and the lesser counts: a collection on another test's thread can make the runtime rebuild its
    /// own type-test cache on this thread once, which is not the code's doing; what the code allocates shows twice.
    /// </summary>
    public static long Of(Action stretch)
    {
        long first = Once(stretch);
        return first == 0 ? 0 : Math.Min(first, Once(stretch));
    }

    private static long Once(Action stretch)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        stretch();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
