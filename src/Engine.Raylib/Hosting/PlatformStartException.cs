namespace Pathbreaker.Engine.Raylib.Hosting;

/// <summary>The window cannot open: no display, a font file missing or damaged, the native library absent. The message is one line naming the cause.</summary>
public sealed class PlatformStartException(string message, Exception? cause = null) : Exception(message, cause);
