using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

public class TransformAndRandomTests
{
    [Fact]
    public void World_position_follows_parent_scale_rotation_and_flip()
    {
        using var t = new TestHost();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform, false);
        child.transform.localPosition = new Vector3(10, 0, 0);
        root.transform.localPosition = new Vector3(100, 50, 0);
        root.transform.localScale = new Vector3(2, 2, 1);
        AssertNear(new Vector3(120, 50, 0), child.transform.position);
        root.transform.localEulerAngles = new Vector3(0, 0, 90);
        AssertNear(new Vector3(100, 70, 0), child.transform.position);
        root.transform.localEulerAngles = new Vector3(180, 0, 0); // upside down: y mirrors
        child.transform.localPosition = new Vector3(0, 10, 0);
        AssertNear(new Vector3(100, 30, 0), child.transform.position);
    }

    [Fact]
    public void SetParent_keeps_the_world_position_when_asked()
    {
        using var t = new TestHost();
        var a = new GameObject("a");
        a.transform.localPosition = new Vector3(30, 0, 0);
        var b = new GameObject("b");
        b.transform.localPosition = new Vector3(50, 5, 0);
        b.transform.SetParent(a.transform, true);
        AssertNear(new Vector3(20, 5, 0), b.transform.localPosition);
        var c = new GameObject("c");
        c.transform.localPosition = new Vector3(1, 1, 0);
        c.transform.SetParent(a.transform, false);
        AssertNear(new Vector3(31, 1, 0), c.transform.position);
    }

    [Fact]
    public void Random_ranges_exclude_the_integer_top_and_replay_by_seed()
    {
        var r = new GameRandom(7);
        var seen = new bool[3];
        for (int i = 0; i < 1000; i++)
        {
            int v = r.Range(0, 3);
            Assert.InRange(v, 0, 2);
            seen[v] = true;
        }
        Assert.All(seen, Assert.True);
        Assert.Equal(5, r.Range(5, 5));
        var x = new GameRandom(42);
        var y = new GameRandom(42);
        for (int i = 0; i < 10; i++) Assert.Equal(x.Range(0f, 1f), y.Range(0f, 1f));
        float min = 1, max = 0;
        for (int i = 0; i < 100000; i++)
        {
            float f = r.Value;
            min = Math.Min(min, f);
            max = Math.Max(max, f);
        }
        Assert.InRange(min, 0f, 0.001f);
        Assert.InRange(max, 0.999f, 1f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
