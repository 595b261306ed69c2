using System.Diagnostics;

namespace Pathbreaker.Game.Localisation;

/// <summary>
/// Where the game's one message goes: the error of a text table that fails to parse, written to the debug output.
/// Tests listen in through <see cref="Sink"/>, which also works in builds that compile debug output away.
/// </summary>
internal static class DebugOutput
{
    public static Action<string> Sink = static message => Debug.WriteLine(message);

    public static void Write(string message) => Sink(message);
}
