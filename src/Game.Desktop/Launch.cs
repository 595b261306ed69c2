using Pathbreaker.Engine.Raylib.Hosting;

namespace Pathbreaker.Desktop;

/// <summary>
/// Reads the command line and runs the game. Whatever stops it is told in one line on the error output: exit code 2
/// for a mistake on the command line, 1 when the game cannot start or stops on a fault; --verbose adds the stack trace.
/// </summary>
public static class Launch
{
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (ArgumentException e)
        {
            error.WriteLine(e.Message);
            return 2;
        }
        if (options.Help)
        {
            output.WriteLine(Options.Usage);
            return 0;
        }
        try
        {
            return options.Headless ? HeadlessRun.Run(options) : WindowRun.Run(options);
        }
        catch (Exception e)
        {
            return Fail(e, options.Verbose, error);
        }
    }

    /// <summary>Tells why the game stopped and gives the exit code.</summary>
    public static int Fail(Exception e, bool verbose, TextWriter error)
    {
        error.WriteLine(Describe(e));
        if (verbose) error.WriteLine(e);
        return e is UsageException ? 2 : 1;
    }

    /// <summary>One line naming the cause; a fault of the game's own gets its kind and first line of message.</summary>
    public static string Describe(Exception e) => e switch
    {
        UsageException or StartFailure or PlatformStartException => e.Message,
        DllNotFoundException => "A native library the window needs could not be loaded: " + FirstLine(e.Message),
        _ => $"Pathbreaker stopped on a fault: {e.GetType().Name}: {FirstLine(e.Message)} (--verbose shows where)",
    };

    private static string FirstLine(string text)
    {
        int end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end];
    }
}
