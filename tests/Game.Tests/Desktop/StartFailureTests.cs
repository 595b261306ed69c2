/*
 * Covers how a failed start is reported and how an unwritable report is caught early. Launch.Fail
 * turns an exception into an exit code and text on the writer it is given, so the first tests need
 * no process. The later tests build real paths in a temporary folder and call HeadlessRun.Run or
 * RunReport.CheckWritable on them.
 */
using Pathbreaker.Desktop;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.Raylib.Hosting;

namespace Pathbreaker.Tests.Game.Desktop;

/// <summary>What the player reads when the game cannot start or stops: one line naming the cause, and an exit code.</summary>
public class StartFailureTests
{
    /// <summary>
    /// A usage error gives code 2 and the other kinds give 1. Two messages hold a line break, and
    /// their expected text ends before it, which is how the report stays on one line.
    /// </summary>
    public static TheoryData<Exception, int, string> Failures => new()
    {
        { new UsageException("No scene named \"Moon\"."), 2, "No scene named \"Moon\"." },
        { new StartFailure("The report cannot be written to /r.json: denied"), 1, "The report cannot be written to /r.json: denied" },
        { new PlatformStartException("No display to open the window on."), 1, "No display to open the window on." },
        { new DllNotFoundException("Unable to load shared library 'raylib'\nsearched: a, b"), 1,
            "A native library the window needs could not be loaded: Unable to load shared library 'raylib'" },
        { new InvalidOperationException("Broken.\nSecond line"), 1,
            "Pathbreaker stopped on a fault: InvalidOperationException: Broken. (--verbose shows where)" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_one_line_and_an_exit_code(Exception failure, int code, string line)
    {
        var error = new StringWriter();
        Assert.Equal(code, Launch.Fail(Thrown(failure), verbose: false, error));
        // Compares the whole output, so an extra line or a stack trace would fail here.
        Assert.Equal(line + Environment.NewLine, error.ToString());
    }

    [Fact]
    public void Verbose_adds_the_stack_trace()
    {
        var error = new StringWriter();
        Launch.Fail(Thrown(new InvalidOperationException("Broken.")), verbose: true, error);
        Assert.Contains(" at ", error.ToString());
        // The helper's name can get into the output just through the trace, as the exception is
        // thrown inside it.
        Assert.Contains(nameof(Thrown), error.ToString());
    }

    /// <summary>
    /// An exception that was created but not thrown has no stack trace, so it is thrown and caught
    /// once to gain one.
    /// </summary>
    private static Exception Thrown(Exception e)
    {
        try { throw e; }
        catch (Exception caught) { return caught; }
    }

    [Theory]
    [InlineData("under-a-file")]
    [InlineData("a-folder")]
    public void A_report_that_cannot_be_written_is_refused_before_the_run(string place)
    {
        var dir = Directory.CreateTempSubdirectory("pb-report").FullName;
        try
        {
            string report;
            if (place == "a-folder")
            {
                // A folder already sits at the report's own path, so no file can be opened there.
                report = Path.Combine(dir, "report.json");
                Directory.CreateDirectory(report);
            }
            else
            {
                // An ordinary file stands where the report's parent folder would have to be, so
                // that folder cannot be created.
                File.WriteAllText(Path.Combine(dir, "blocker"), "");
                report = Path.Combine(dir, "blocker", "report.json");
            }
            // Ten minutes of play are asked for, and the refusal has to come before any of it is
            // simulated.
            var e = Assert.Throws<StartFailure>(() => HeadlessRun.Run(Options.Parse(new[]
                { "--headless", "--seconds", "600", "--report", report, "--data-dir", dir })));
            Assert.Contains(report, e.Message);
            // A host left current would get in the way of a later run on this thread.
            Assert.False(GameHost.HasCurrent);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_writable_report_place_is_left_as_it_was_by_the_check()
    {
        var dir = Directory.CreateTempSubdirectory("pb-report").FullName;
        try
        {
            var report = Path.Combine(dir, "new", "report.json");
            RunReport.CheckWritable(report);
            // Trying out the place must not leave an empty report behind. The assertion covers the
            // file and says nothing about the "new" folder.
            Assert.False(File.Exists(report));
        }
        finally { Directory.Delete(dir, true); }
    }
}
