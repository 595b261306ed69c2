/*
 * Passes the command line to Launch.Run and exits with its result.
 */
using Pathbreaker.Desktop;

return Launch.Run(args, Console.Out, Console.Error);
