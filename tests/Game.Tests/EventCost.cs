namespace Pathbreaker.Tests.Game;

/// <summary>
/// What a gameplay event (a hit, a kill, a skill, a visit) may allocate: a few routines' iterators and closures, a
/// bounded amount that does not grow with repetition. Per-frame paths allocate nothing at all.
/// </summary>
internal static class EventCost
{
    public static void AtMost(long bytes, int events, int bytesPerEvent, string what)
        => Assert.True(bytes <= (long)events * bytesPerEvent,
            $"{what}: {bytes} B for {events} events ({bytes / Math.Max(1, events)} B each), more than {bytesPerEvent} B each");
}
