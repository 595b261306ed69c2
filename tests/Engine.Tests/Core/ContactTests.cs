/*
 * Checks how colliders meet: the enter, stay and exit calls both sides receive, the overlap shapes
 * under position, scale and turn, and which collider a raycast picks. Box builds a tagged object
 * with a collider and a ContactLog, which turns each trigger call into a text entry. Tests move or
 * switch objects between calls to Step and then compare the entries, whose order is the order of
 * the calls.
 */
using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

public sealed class ContactLog : MonoBehaviour
{
    /// <summary>
    /// Entries hold the other side's tag, so two objects sharing a tag cannot be told apart here.
    /// </summary>
    public readonly List<string> Events = new();
    /// <summary>
    /// Runs after the entry is written, so the enter is on record even when the callback switches
    /// the other object off.
    /// </summary>
    public Action<Collider>? OnEnter;

    public override void OnTriggerEnter(Collider other)
    {
        Events.Add("enter:" + other.tag);
        OnEnter?.Invoke(other);
    }

    public override void OnTriggerStay(Collider other) => Events.Add("stay:" + other.tag);
    public override void OnTriggerExit(Collider other) => Events.Add("exit:" + other.tag);
}

public class ContactTests
{
    /// <summary>
    /// The size is the full width, centred on x: a size of 10 at x 5 covers 0 to 10.
    /// </summary>
    private static (GameObject go, ContactLog log) Box(string tag, float x, float size = 10)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.localPosition = new Vector3(x, 0, 0);
        go.AddComponent<BoxCollider>().size = new Vector2(size, size);
        return (go, go.AddComponent<ContactLog>());
    }

    [Fact]
    public void Enter_once_stay_every_frame_then_exit_on_both_sides()
    {
        using var t = new TestHost();
        var (player, playerLog) = Box("Player", 0);
        var (monster, monsterLog) = Box("Monster", 100);
        t.Step();
        // The boxes now cover -5 to 5 and 0 to 10, so they overlap.
        monster.transform.localPosition = new Vector3(5, 0, 0);
        t.Step(3);
        monster.transform.localPosition = new Vector3(100, 0, 0);
        t.Step(2);
        // Three overlapping frames give one enter and three stays, because the frame of the enter
        // sends a stay too. Of the two frames apart, the first sends the exit and the second sends
        // nothing.
        Assert.Equal(new[] { "enter:Monster", "stay:Monster", "stay:Monster", "stay:Monster", "exit:Monster" },
            playerLog.Events);
        Assert.Equal(new[] { "enter:Player", "stay:Player", "stay:Player", "stay:Player", "exit:Player" },
            monsterLog.Events);
    }

    [Fact]
    public void Inactive_objects_and_disabled_colliders_take_part_in_nothing()
    {
        using var t = new TestHost();
        var (_, log) = Box("Player", 0);
        var (hidden, _) = Box("Bullet", 0);
        hidden.SetActive(false);
        var (off, _) = Box("Monster", 0);
        // Here the object stays active and just its collider is off, the other way of being left
        // out.
        off.GetComponent<BoxCollider>()!.enabled = false;
        t.Step(3);
        Assert.Empty(log.Events);
    }

    [Fact]
    public void Deactivating_the_other_side_inside_enter_is_safe_and_sends_no_exit()
    {
        using var t = new TestHost();
        var (_, log) = Box("Player", 0);
        var (bullet, bulletLog) = Box("Bullet", 0);
        log.OnEnter = other => other.gameObject.SetActive(false);
        t.Step(3);
        Assert.Equal(new[] { "enter:Bullet" }, log.Events);
        // The player's call comes first and switches the bullet off, so the bullet never hears of
        // the contact, and the player gets neither a stay nor an exit for it.
        Assert.Empty(bulletLog.Events);
        // A pooled object coming back while still overlapping enters afresh.
        log.OnEnter = null;
        bullet.SetActive(true);
        t.Step();
        Assert.Equal(new[] { "enter:Bullet", "enter:Bullet", "stay:Bullet" }, log.Events);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(14f, 0f, true)]   // circle radius 10 reaches the box edge at 5
    [InlineData(16f, 0f, false)]
    [InlineData(9.5f, 9.5f, true)] // near the corner: 6.4 from it
    [InlineData(13f, 13f, false)] // 11.3 from the corner
    public void Circle_against_box(float x, float y, bool overlaps)
    {
        using var t = new TestHost();
        var (_, log) = Box("Player", 0);
        var c = new GameObject("c") { tag = "Bullet" };
        c.transform.localPosition = new Vector3(x, y, 0);
        // What counts is the distance from the centre to the nearest point of the box. At x 16
        // that is 16 - 5 = 11, more than the radius of 10.
        c.AddComponent<CircleCollider>().radius = 10;
        t.Step();
        Assert.Equal(overlaps, log.Events.Contains("enter:Bullet"));
    }

    [Fact]
    public void Scale_of_parents_grows_the_area()
    {
        using var t = new TestHost();
        // A size of 12 reaches x 6, one past the child's near edge at 5. The default size of 10
        // would end exactly on that edge and leave the result to how touching edges are treated.
        var (_, log) = Box("Player", 0, 12);
        var parent = new GameObject("p");
        parent.transform.localScale = new Vector3(10, 10, 1);
        var (child, _) = Box("Monster", 0, 2);
        // Passing false keeps the local values, so the parent's scale multiplies both the child's
        // size and its offset.
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = new Vector3(1.5f, 0, 0); // world x 15, half size 10: reaches 5
        t.Step();
        Assert.Contains("enter:Monster", log.Events);
    }

    // A box of 10 or a circle of radius 5 under a parent scaled and turned about z (a box ignores the turn, both
    // keep the scale of each axis); a box of 2 at (x, y) touches it when within the scaled half size plus 1.
    [Theory]
    [InlineData(false, 2f, 1f, 0f, 10.5f, 0f, true)]
    [InlineData(false, 2f, 1f, 0f, 11.5f, 0f, false)]
    [InlineData(false, -2f, 1f, 0f, -10.5f, 0f, true)]
    [InlineData(false, 2f, 3f, 0f, 0f, 15.5f, true)]
    [InlineData(false, 2f, 3f, 0f, 0f, 16.5f, false)]
    [InlineData(false, 2f, 1f, 90f, 10.5f, 0f, true)]
    [InlineData(false, 2f, 1f, 90f, 11.5f, 0f, false)]
    [InlineData(true, 1f, 3f, 0f, 15.5f, 0f, true)]
    [InlineData(true, 1f, 3f, 0f, 16.5f, 0f, false)]
    [InlineData(true, 3f, 1f, 30f, 0f, -15.5f, true)]
    [InlineData(true, 3f, 1f, 30f, 0f, -16.5f, false)]
    public void Contacts_follow_the_scale_of_a_scaled_or_turned_object(bool circle, float sx, float sy, float turn,
        float x, float y, bool touches)
    {
        using var t = new TestHost();
        var (probe, log) = Box("Player", 0, 2);
        probe.transform.localPosition = new Vector3(x, y, 0);
        var parent = new GameObject("p");
        parent.transform.localScale = new Vector3(sx, sy, 1);
        parent.transform.localEulerAngles = new Vector3(0, 0, turn);
        var subject = new GameObject("s") { tag = "Monster" };
        subject.transform.SetParent(parent.transform, false);
        // For a circle the larger of the two scales sets the radius: scaled (1, 3) it reaches 15
        // along x as well, so the probe, with its half size of 1, touches at 15.5 and not at 16.5.
        if (circle) subject.AddComponent<CircleCollider>().radius = 5;
        else subject.AddComponent<BoxCollider>().size = new Vector2(10, 10);
        t.Step(2);
        Assert.Equal(touches ? new[] { "enter:Monster", "stay:Monster", "stay:Monster" } : [], log.Events);
        // Moved away, it leaves; the cached shape of the last frame is not reused.
        parent.transform.localPosition = new Vector3(500, 0, 0);
        // Just the parent has moved, so the exit depends on the child's world position being
        // worked out again. Rows that never touched have an empty log, for which LastOrDefault
        // gives null.
        t.Step();
        Assert.Equal(touches ? "exit:Monster" : null, log.Events.LastOrDefault());
    }

    [Fact]
    public void Raycast_prefers_widgets_then_the_higher_order()
    {
        using var t = new TestHost();
        // The monster covers -50 to 50 and both widgets -25 to 25, so a ray at 0 meets all three
        // and one at 40 meets the monster alone.
        var (_, _) = Box("Monster", 0, 100);
        var (back, _) = Box("UI", 0, 50);
        back.GetComponent<BoxCollider>()!.raycastOnly = true;
        var (front, _) = Box("UI", 0, 50);
        var frontCollider = front.GetComponent<BoxCollider>()!;
        frontCollider.raycastOnly = true;
        frontCollider.rayOrder = 5;
        Assert.True(Physics.Raycast(Vector2.Zero, out var hit));
        // Compared by reference, since both widgets carry the same tag.
        Assert.Same(frontCollider, hit);
        Assert.True(Physics.Raycast(new Vector2(40, 0), out hit));
        Assert.Equal("Monster", hit!.tag);
        Assert.False(Physics.Raycast(new Vector2(400, 0), out _));
    }

    [Fact]
    public void Steady_contacts_allocate_nothing()
    {
        using var t = new TestHost();
        for (int i = 0; i < 100; i++)
        {
            var go = new GameObject("m") { tag = "Monster" };
            // Boxes 10 wide and 7 apart overlap their direct neighbours by 3 and miss the next
            // ones, which makes 99 lasting pairs.
            go.transform.localPosition = new Vector3(i * 7, 0, 0);
            go.AddComponent<BoxCollider>().size = new Vector2(10, 10);
        }
        // The enters, and any growth of lists they cause, happen here, before the measured frames.
        t.Step(5);
        Assert.Equal(0, Allocation.Of(() => t.Step(60)));
    }
}
