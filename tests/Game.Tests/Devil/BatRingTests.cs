/*
 * Exercises the two rings that circle the hero, the bats and the justice orbs, in a real run
 * driven by DevilRun. AddVat stands for taking a card and switches on one more member of a ring.
 * Tests then place a shot or a monster on a member, step the run so that collisions and movement
 * happen, and read the outcome from the objects themselves.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Devil;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;

namespace Pathbreaker.Tests.Game.Devil;

public class BatRingTests
{
    [Theory]
    [InlineData(BatList.BatRing)]
    [InlineData(BatList.JusticeRing)]
    public void Cards_fill_a_ring_in_order_and_a_full_ring_stays_as_it_is(int index)
    {
        using var run = new DevilRun();
        var ring = index == BatList.BatRing ? run.Players.BatSkill! : run.Players.JusticeSkill!;
        Assert.Equal(index, ring.Index);
        Assert.Equal(0, ring.ActiveCount);
        ring.AddVat();
        Assert.True(ring.objList[0].gameObject.activeSelf);
        Assert.Equal((index, 499), (ring.objList[0].Index, ring.objList[0].Render.sortingOrder));
        // Starts at one because a member was already added above, so the ring is exactly full
        // after the loop.
        for (int i = 1; i < ring.objList.Length; i++) ring.AddVat();
        Assert.All(ring.objList, b => Assert.True(b.gameObject.activeSelf));
        // Copied into an array at once; a lazy query would read the positions after the extra card
        // and compare them with themselves.
        var before = ring.objList.Select(b => b.transform.localPosition).ToArray();
        ring.AddVat();
        Assert.Equal(ring.objList.Length, ring.ActiveCount);
        Assert.Equal(before, ring.objList.Select(b => b.transform.localPosition).ToArray());
    }

    [Theory]
    // ring, tag of the shot -> the shot is caught
    [InlineData(BatList.BatRing, "Bullet", true)]
    [InlineData(BatList.BatRing, "Spine_Bullet", true)]
    [InlineData(BatList.BatRing, "MonsterSkill", false)]
    [InlineData(BatList.JusticeRing, "Bullet", false)]
    public void Bats_catch_monster_shots_that_touch_them(int index, string tag, bool caught)
    {
        using var run = new DevilRun();
        var ring = index == BatList.BatRing ? run.Players.BatSkill! : run.Players.JusticeSkill!;
        ring.AddVat();
        run.Step();
        var shot = new GameObject("Shot") { tag = tag };
        shot.AddComponent<BoxCollider>().size = new Vector2(20, 20);
        // The box is centred on the bat, so the two surely touch and the tag alone decides the
        // outcome.
        shot.transform.position = ring.objList[0].transform.position;
        run.Step();
        // A caught shot is switched off, and one that is not caught stays active.
        Assert.Equal(!caught, shot.activeSelf);
    }

    [Fact]
    public void A_justice_orb_strikes_a_monster_it_meets_with_the_heros_attack()
    {
        using var run = new DevilRun();
        var orbs = run.Players.JusticeSkill!;
        // With the ring full there is an orb on the far side of the hero to choose.
        for (int i = 0; i < orbs.objList.Length; i++) orbs.AddVat();
        run.Step();
        var monsters = MonsterManager.Instance!;
        // So large a number lets the slime survive the blow and also tells it apart from other
        // monsters in the list below.
        const int hp = 100_000;
        monsters.CreatMonster(new MonsterInfo { TYPE = MonsterClass.Slime, HP = hp, ATTACK = 1, EXP = 1 });
        var slime = monsters.MonsterList.Last(m => m.gameObject.activeSelf && m.hp == hp);
        // The orb behind the hero, where the hero's own attacks do not reach; the slime's body centred on it.
        var orb = orbs.objList.OrderBy(o => o.transform.position.X).First();
        slime.transform.position = orb.transform.position - new Vector3(0, 36, 0);
        // A single step, so the loss must be one blow's worth.
        run.Step();
        Assert.Equal(hp - run.Players.Player.m_iAttack, slime.hp);
    }

    [Fact]
    public void The_bat_ring_turns_and_keeps_its_bats_upright_while_the_justice_ring_spins_its_orbs()
    {
        using var run = new DevilRun();
        var bats = run.Players.BatSkill!;
        var orbs = run.Players.JusticeSkill!;
        bats.AddVat();
        orbs.AddVat();
        // The starting angles are noted because the assertions measure turns and not absolute
        // positions.
        float ring0 = bats.transform.localEulerAngles.Z, bat0 = bats.objList[0].transform.localEulerAngles.Z;
        float ring1 = orbs.transform.localEulerAngles.Z, orb1 = orbs.objList[0].transform.localEulerAngles.Z;
        // Over ten frames the bat ring turns 3 degrees a frame and each bat turns 3 back, which
        // cancels out and keeps it upright. The justice ring turns 2 a frame the other way while
        // its orb spins 16 on its own.
        run.Step(10);
        Assert.Equal(30f, Turned(ring0, bats.transform.localEulerAngles.Z), 0.01f);
        Assert.Equal(-30f, Turned(bat0, bats.objList[0].transform.localEulerAngles.Z), 0.01f);
        Assert.Equal(-20f, Turned(ring1, orbs.transform.localEulerAngles.Z), 0.01f);
        Assert.Equal(-160f, Turned(orb1, orbs.objList[0].transform.localEulerAngles.Z), 0.01f);
    }

    /// <summary>The turn from one angle to another, between -180 and 180 degrees.</summary>
    private static float Turned(float from, float to)
    {
        // The remainder keeps the sign of the difference, so both ends need folding: 350 to 20
        // gives -330 and then 30, and 0 to 200 gives -160. A turn beyond half a circle would be
        // reported the wrong way round, so the orb's 160 degrees in ten frames is near the most
        // this can measure.
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
