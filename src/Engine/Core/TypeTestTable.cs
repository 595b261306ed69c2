using System.Runtime.CompilerServices;

namespace Pathbreaker.Engine.Core;

/// <summary>
/// The runtime remembers the outcome of type tests (a component tested against the type a GetComponent asks for) in
/// one table. A full collection empties it, and the first test that misses afterwards makes the whole table again
/// (about 100 KB once the game has run a while), on whichever thread tests. Calling <see cref="Refill"/> when a
/// stretch of play begins makes that happen then, not at some test in the middle of play.
/// </summary>
public static class TypeTestTable
{
    // Never a Component, so testing it against one always goes to the table.
    private static readonly object Probe = new();

    public static void Refill() => _ = Is<Component>(Probe);

    // A shared generic test: the runtime answers it through the table, as it does GetComponent's.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool Is<T>(object o) where T : class => o is T;
}
