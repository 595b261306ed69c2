/*
 * Plays whole games through SoakRun and fails on any fault it reports. One theory takes each map
 * and seed through a soak whose length Minutes decides, and asks for an empty fault list. The
 * other breaks the game on purpose through Play's per-frame callback and asks for the matching
 * fault, which shows that an empty list means something.
 */
using System.Diagnostics;
using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Xunit.Abstractions;

namespace Pathbreaker.Tests.Game.Soak;

/// <summary>
/// The autopilot plays each map from a fresh save, through the tutorial, deaths, revivals, devils and level-ups and
/// back through the lobby into further runs. Short by default; PATHBREAKER_SOAK_MINUTES sets the game minutes per
/// case for a long soak.
/// </summary>
public class SoakTests(ITestOutputHelper output)
{
    private const double DefaultMinutes = 20;

    /// <summary>
    /// Three maps with two seeds each, plus one entry through the logo: seven cases.
    /// </summary>
    public static TheoryData<string, int, string> Cases()
    {
        var cases = new TheoryData<string, int, string>();
        foreach (var map in new[] { "NORMAL", "GHOST", "DINO" })
            foreach (var seed in new[] { 11, 23 })
                cases.Add(map, seed, SceneNames.Game);
        cases.Add("NORMAL", 37, SceneNames.Logo); // the whole way in: logo, title, lobby
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_autopilot_plays_on_without_a_fault(string map, int seed, string startScene)
    {
        double minutes = Minutes();
        var clock = Stopwatch.StartNew();
        using var soak = new SoakRun(map, seed, startScene);
        // Play takes game seconds at 60 frames each, so 20 minutes are 72,000 frames.
        var faults = soak.Play(minutes * 60);
        output.WriteLine($"{map} seed {seed} from {startScene}: {minutes} game minutes in {clock.Elapsed.TotalSeconds:0.0} s: {soak.Figures}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The figures are complete only after Play returns, since it folds in the last run at its
        // end.
        Assert.True(soak.Figures.Runs >= 1 && soak.Figures.Metres > 0, "the autopilot never got a run going");
    }

    [Theory]
    [InlineData("clock", "time scale 0 with no panel open")]
    [InlineData("hp", "above its maximum")]
    [InlineData("effects", "effects grew")]
    public void The_soak_notices_what_it_looks_for(string meddling, string fault)
    {
        using var soak = new SoakRun("NORMAL", 5);
        // Frame 4,800 lies past the first third of the 10,800 frames, which ends at 3,600, so the
        // early peaks are measured without meddling.
        const int From = 60 * 80;
        var faults = soak.Play(180, frame =>
        {
            if (frame < From) return;
            var players = PlayerManager.Instance;
            switch (meddling)
            {
                // Set once: the checks at frames 4,800, 4,830 and 4,860 must each find the clock
                // stopped before the fault is raised.
                case "clock" when frame == From: Time.timeScale = 0f; break;
                case "hp" when frame == From && players != null: players.Player.m_iHp = players.Player.m_MaxHP + 1; break;
                // One more entry each frame lifts the later peak past the allowed one and a half
                // times the early peak plus 64.
                case "effects" when EffectManager.Instance is { EffectList.Count: > 0 } effects:
                    effects.EffectList.Add(effects.EffectList[0]);
                    break;
            }
        });
        Assert.Contains(faults, f => f.Contains(fault));
    }

    /// <summary>
    /// A missing, unreadable, zero or negative value falls back to the default; the invariant
    /// culture reads "1.5" alike on every machine.
    /// </summary>
    private static double Minutes()
    {
        var text = Environment.GetEnvironmentVariable("PATHBREAKER_SOAK_MINUTES");
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var m) && m > 0 ? m : DefaultMinutes;
    }
}
