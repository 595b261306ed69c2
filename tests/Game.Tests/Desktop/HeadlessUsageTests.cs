using Pathbreaker.Desktop;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Tests.Game.Desktop;

public class HeadlessUsageTests
{
    [Fact]
    public void An_unknown_scene_is_a_usage_error_that_leaves_no_host_behind()
    {
        var dir = Directory.CreateTempSubdirectory("pb-usage").FullName;
        try
        {
            // The command line refuses the name already; a scene set by a caller is checked at the start.
            var options = Options.Parse(new[] { "--headless", "--seconds", "1", "--data-dir", dir });
            options.Scene = "NoSuchScene";
            var e = Assert.Throws<UsageException>(() => HeadlessRun.Run(options));
            Assert.Contains("NoSuchScene", e.Message);
            Assert.False(GameHost.HasCurrent); // the next run on this thread can start its own host
        }
        finally { Directory.Delete(dir, true); }
    }
}
