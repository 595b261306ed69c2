using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Hosting;

/// <summary>
/// raylib's own messages go through the game's console line by line, marked as raylib's, at the level the start asked
/// for: warnings and errors unless the game runs verbose, then its information too. Places that expect a known
/// complaint (a missing sound device) hush it for a moment with <see cref="Hushed"/>.
/// </summary>
internal static unsafe class RaylibLog
{
    private const int LineLength = 512;
    private static TraceLogLevel _level = TraceLogLevel.Warning;
    private static TextWriter _out = Console.Error;

    /// <summary>Routes raylib's log; the first call into raylib, so a missing native library shows here.</summary>
    public static void Install(bool verbose, TextWriter? output = null)
    {
        _level = verbose ? TraceLogLevel.Info : TraceLogLevel.Warning;
        if (output != null) _out = output;
        Rl.SetTraceLogLevel(_level);
        Rl.SetTraceLogCallback(&Write);
    }

    /// <summary>Runs <paramref name="act"/> with only raylib's errors let through.</summary>
    public static void Hushed(Action act)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            act();
        }
        finally
        {
            Rl.SetTraceLogLevel(_level);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        try
        {
            byte* buffer = stackalloc byte[LineLength];
            int length = Format(buffer, text, args);
            if (length <= 0) return;
            var line = Encoding.UTF8.GetString(buffer, Math.Min(length, LineLength - 1));
            _out.WriteLine("raylib " + Name(level) + ": " + line);
        }
        catch (Exception)
        {
            // A log line must never take the game down from inside the native library.
        }
    }

    private static string Name(int level) => (TraceLogLevel)level switch
    {
        TraceLogLevel.Warning => "warning",
        TraceLogLevel.Error or TraceLogLevel.Fatal => "error",
        _ => "info",
    };

    private static int Format(byte* buffer, sbyte* format, sbyte* args)
        => OperatingSystem.IsWindows()
            ? WindowsFormat(buffer, LineLength, format, args)
            : UnixFormat(buffer, LineLength, format, args);

    [DllImport("libc", EntryPoint = "vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    private static extern int UnixFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [DllImport("msvcrt", EntryPoint = "vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    private static extern int WindowsFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
