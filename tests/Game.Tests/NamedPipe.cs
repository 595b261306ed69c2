using System.Diagnostics;

namespace Pathbreaker.Tests.Game;

/// <summary>Makes a named pipe (a FIFO) where a test wants a file that is no regular file.</summary>
internal static class NamedPipe
{
    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", new[] { path });
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
