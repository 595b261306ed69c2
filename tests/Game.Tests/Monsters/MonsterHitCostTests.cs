using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Xunit;

namespace Pathbreaker.Tests.Game.Monsters;

/// <summary>Hits (knock-back, flinch, hit flash, motion pulses) cost a hit's routines at most, however many come.</summary>
public sealed class MonsterHitCostTests
{
    [Theory]
    [InlineData(MonsterClass.Slime, "weapon")]
    [InlineData(MonsterClass.GoldGoblin, "weapon")]
    [InlineData(MonsterClass.Skeleton, "Skill")]
    [InlineData(MonsterClass.Shield, "WeaponBullet")]
    public void Repeated_hits_cost_no_more_than_their_routines(MonsterClass kind, string tag)
    {
        // Numbers that end by themselves, so their pool stops growing (their text is the number effect's business).
        using var field = new MonsterField(runGoing: true, numbers: ShortNumber);
        var monster = field.Spawn<MonsterBase>(kind, hp: 1_000_000_000);
        var attack = field.Toucher(tag, damage: 10, piercing: 1_000_000);
        void Hits(int rounds)
        {
            for (int i = 0; i < rounds; i++)
            {
                monster.OnTriggerEnter(attack);
                field.Step(i % 3 == 0 ? 40 : 4); // overlapping knock-backs, and ones that ran out
            }
        }
        Hits(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Hits(30);
        EventCost.AtMost(GC.GetAllocatedBytesForCurrentThread() - before, 30, 128, $"{kind} hit by {tag}"); // the two knock-back routines
        Assert.True(monster.hp < 1_000_000_000);
    }

    private static GameObject ShortNumber(string name)
    {
        var go = new GameObject(name);
        var effect = go.AddComponent<FadingNumber>();
        effect.myDamage = go.AddComponent<Damage>();
        return go;
    }

    private sealed class FadingNumber : EffectBasic
    {
        private int _frames;

        public override void InitEffect()
        {
            // Without this reset a number shown again would still hold 20 and switch off at its
            // next LateUpdate.
            _frames = 0;
            base.InitEffect();
        }

        protected override void LateUpdate()
        {
            if (++_frames >= 20) gameObject.SetActive(false);
        }
    }
}
