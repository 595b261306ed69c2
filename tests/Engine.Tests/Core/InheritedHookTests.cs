/*
 * Checks that the frame and trigger hooks run when a base class, not the component's own class,
 * overrides them.
 */
using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

/// <summary>A behaviour's hooks written by a class it derives from are called like its own.</summary>
public class InheritedHookTests
{
    public class Base : MonoBehaviour
    {
        public readonly List<string> Calls = new();
        protected override void Update() => Calls.Add("update");
        protected override void LateUpdate() => Calls.Add("late");
        public override void OnTriggerStay(Collider other) => Calls.Add("stay");
    }

    /// <summary>
    /// Declares no hook itself, so a search limited to the members a type declares would find
    /// nothing to call.
    /// </summary>
    public sealed class Derived : Base { }

    public sealed class LateOnly : MonoBehaviour
    {
        public int Lates;
        protected override void LateUpdate() => Lates++;
    }

    [Fact]
    public void Update_late_update_and_trigger_hooks_of_a_base_class_run()
    {
        using var t = new TestHost();
        var a = new GameObject("A");
        a.AddComponent<BoxCollider>().size = new Vector2(10, 10);
        var derived = a.AddComponent<Derived>();
        var late = a.AddComponent<LateOnly>();
        var b = new GameObject("B");
        b.AddComponent<BoxCollider>().size = new Vector2(10, 10);
        t.Step(2);
        // Both boxes stay where they were created and overlap from the first frame. Each frame
        // sends the contact call before Update, and LateUpdate comes last.
        Assert.Equal(["stay", "update", "late", "stay", "update", "late"], derived.Calls);
        Assert.Equal(2, late.Lates);
    }
}
