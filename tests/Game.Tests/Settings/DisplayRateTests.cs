using System.Text.Json.Nodes;
using Pathbreaker.Desktop;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Settings;

/// <summary>The game's rules see a 60 Hz step whatever the display draws at.</summary>
public class DisplayRateTests
{
    private const double GameSeconds = 120;

    [Fact]
    public void A_seeded_autopilot_run_ends_the_same_at_30_60_and_144_frames_a_second()
    {
        var atSixty = Report(60);
        Assert.True(atSixty["game"]!.AsObject().Count > 0, "the run reported nothing");
        foreach (var fps in new[] { 30, 144 })
            Assert.Equal(atSixty.ToJsonString(), Report(fps).ToJsonString());
    }

    private static JsonObject Report(int fps)
    {
        using var game = new GameFixture(SceneNames.Game, new GameOptions { Map = "NORMAL", Autopilot = true }, seed: 17,
            setUp: p => p.FramesPerSecond = fps);
        int frames = (int)Math.Round(GameSeconds * fps);
        game.Step(frames);
        var report = RunReport.Build(game.Host, frames, null);
        Assert.Equal(GameSeconds * 60, game.Host.Time.frameCount, 1.0);
        report.Remove("frames"); // the display's frames differ by design; everything the game did must not
        return report;
    }
}
