using Pathbreaker.Engine;
using Pathbreaker.Game.Devil;
using Pathbreaker.Game.Monsters;

namespace Pathbreaker.Tests.Game.Devil;

/// <summary>A devil's visit costs a few routines at most, the run's first visit and first curse of each kind included.</summary>
public sealed class DevilVisitCostTests
{
    // From the call to the devil background gone again: summoning and casting, the longest curse, the sky's return,
    // the background's wait and its fade.
    private const float VisitSeconds = 22f;
    // The first visit shows the devil's figures and panels for the first time; later ones cost their routines.
    private const int FirstVisitBytes = 8192, LaterVisitBytes = 2048;

    [Fact]
    public void Visits_of_every_curse_cost_little_the_first_ones_included()
    {
        using var run = new DevilRun();
        // No monsters come, so what the run makes besides the devil (kills, cards) stays out of the count.
        var monsters = MonsterManager.Instance!;
        monsters.StopAllCoroutines();
        foreach (var monster in monsters.MonsterList) monster.gameObject.SetActive(false);
        run.Run.RunMiter = 45f; // the run's first distance banner comes and goes before any devil
        run.Seconds(4f);

        var costs = new List<string>();
        for (int visit = 1; visit <= 2; visit++)
        {
            for (int curse = 0; curse < DevilDebuff.Count; curse++)
            {
                run.Run.RunMiter = 60f; // far from the marks where a devil comes by itself
                AllocationProbe.Clear();
                AllocationProbe.Enabled = true; // names the sites when something is made
                long before = GC.GetAllocatedBytesForCurrentThread();
                try
                {
                    run.Devils.Devil_Init(curse);
                    run.Seconds(VisitSeconds);
                }
                finally
                {
                    AllocationProbe.Enabled = false;
                }
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (bytes > (visit == 1 ? FirstVisitBytes : LaterVisitBytes))
                    costs.Add($"visit {visit} with {DevilDebuff.Names[curse]}: {bytes} B in "
                              + string.Join(", ", AllocationProbe.Sites().Select(s => $"{s.Name} {s.Bytes} B")));
                Assert.Equal(visit, run.Devils.DebuffsLaid[curse]);
                Assert.False(run.Devils.obj_DevilBackGround.activeSelf); // the visit is over
            }
        }
        AllocationProbe.Clear();
        Assert.True(costs.Count == 0, string.Join("\n", costs));
    }
}
