using Pathbreaker.Game.Monsters;
using Xunit;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>Monsters walking, animating and bumping into each other cost no allocation once warm.</summary>
public sealed class MonsterFrameCostTests
{
    [Fact]
    public void Walking_monsters_allocate_nothing_per_frame()
    {
        using var field = new MonsterField(runGoing: true);
        foreach (var kind in new[] { MonsterClass.Slime, MonsterClass.Orc, MonsterClass.Mimic, MonsterClass.Rock,
                     MonsterClass.Trap, MonsterClass.Ghost_Spider, MonsterClass.Dino_Tirano, MonsterClass.Shield })
            field.Spawn<MonsterBase>(kind);
        field.Step(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        field.Step(60);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
    }
}
