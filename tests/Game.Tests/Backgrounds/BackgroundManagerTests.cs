/*
 * Runs a BackgroundManager on a bare headless host with two tiles placed by hand, and follows
 * their X through the first step, a wrap and ten more frames.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Backgrounds;

public class BackgroundManagerTests
{
    [Fact]
    public void It_steps_7_a_frame_whatever_the_run_flags_and_wraps_to_2020()
    {
        var folder = Directory.CreateTempSubdirectory("pb-scroller").FullName;
        using var host = new GameHost(new HeadlessPlatform(folder), 1);
        // Not started and at speed 0: scenery that obeyed these flags would stand still, so the
        // movement below proves that this scroller does not.
        GameSceneManager.stGameStart = false;
        GameSceneManager.stGameSpeed = 0f;
        try
        {
            var scroller = new GameObject("BackgroundManager").AddComponent<BackgroundManager>();
            var near = new GameObject("Tile0").transform;
            var far = new GameObject("Tile1").transform;
            near.localPosition = new Vector3(-1660, 0, 0);
            far.localPosition = new Vector3(300, 0, 0);
            scroller.TrBackGroundList = [near, far];
            host.Step();
            // The routine starts with the manager and takes its first step at once.
            Assert.Equal(-1667f, near.localPosition.X);
            Assert.Equal(293f, far.localPosition.X);
            host.Step();
            Assert.Equal(new Vector3(2020, 0, 0), near.localPosition);
            for (int i = 0; i < 10; i++) host.Step();
            Assert.Equal(2020f - 70, near.localPosition.X);
            // Eleven steps of 7 from 293, one more than the near tile shows, because the far tile
            // also moved in the frame that put the near one at 2020.
            Assert.Equal(293f - 77, far.localPosition.X);
        }
        finally
        {
            // The speed is static and outlives this host, so it is put back for tests that run
            // later.
            GameSceneManager.stGameSpeed = 1f;
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
