/*
 * Turns the outcome into the exit code: 0 for help, 2 for an escaping ArgumentException, otherwise
 * the run's own.
 */
using Pathbreaker.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }
    return options.Headless ? HeadlessRun.Run(options) : WindowRun.Run(options);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
