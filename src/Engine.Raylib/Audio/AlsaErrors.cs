using System.Runtime.InteropServices;

namespace Pathbreaker.Engine.Raylib.Audio;

/// <summary>
/// The sound library of Linux prints its own errors straight to the console (some thirty-five lines when the machine
/// has no sound card). Opening the device with its printer silenced keeps the console to the game's own lines; the
/// game says once itself when it plays silent.
/// </summary>
internal static unsafe class AlsaErrors
{
    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    // The printer is variadic; its fixed arguments come first, and one that reads none of them may ignore the rest.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    /// <summary>Silences the printer for the life of the process; nothing happens where the library is absent.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { snd_lib_error_set_handler(&Ignore); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
