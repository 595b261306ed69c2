/*
 * Checks transform arithmetic, child lookup by path and the seeded random generator. The transform
 * tests build small GameObject hierarchies inside a TestHost, set local values and compare the
 * resulting world position, local position or matrix with figures worked out by hand or by
 * System.Numerics. The random test needs no host, since a GameRandom depends on its seed alone
 * here.
 */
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
        // The child's 10 is doubled by the parent's scale and added to 100, giving 120.
        AssertNear(new Vector3(120, 50, 0), child.transform.position);
        root.transform.localEulerAngles = new Vector3(0, 0, 90);
        // A quarter turn carries the scaled offset (20, 0) to (0, 20), so y becomes 50 + 20.
        AssertNear(new Vector3(100, 70, 0), child.transform.position);
        root.transform.localEulerAngles = new Vector3(180, 0, 0); // upside down: y mirrors
        // The offset moves to y because a turn about X leaves a point on the x axis in place.
        // Scaled to 20 and mirrored, it gives 50 - 20 = 30.
        child.transform.localPosition = new Vector3(0, 10, 0);
        AssertNear(new Vector3(100, 30, 0), child.transform.position);
    }

    /// <summary>
    /// A flat transform (turned about Z only) builds its matrix by a short path; it must equal the general product of
    /// scale, turns and move bit for bit (zeros' signs included), or runs would drift from what the full product gives.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData(-1f, 1f, 1f, 0f, -350f, -0f, 0f)]
    [InlineData(0f, 0f, 1f, 180f, 12.5f, -7.25f, 0f)]
    [InlineData(-2.5f, 0.75f, 1f, 90f, -0f, 3f, -1f)]
    [InlineData(1.2f, -1.2f, -1f, -33.3f, 1000.1f, -280f, 0f)]
    [InlineData(0.001f, 3f, 1f, 270f, 0f, 0f, 0f)]
    [InlineData(1f, 1f, 0f, 359.9f, 640f, 360f, 5f)]
    public void A_flat_turn_gives_the_general_products_matrix(float sx, float sy, float sz, float z, float px, float py, float pz)
    {
        using var t = new TestHost();
        var go = new GameObject("flat");
        go.transform.localScale = new Vector3(sx, sy, sz);
        go.transform.localEulerAngles = new Vector3(0f, 0f, z);
        go.transform.localPosition = new Vector3(px, py, pz);
        const float deg = MathF.PI / 180f;
        // System.Numerics applies the leftmost matrix first, so this order means scale, then Z, X
        // and Y turns, then the move. Reordering the factors, or dropping the zero turns, could
        // change the exact bits.
        var expected = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateRotationZ(z * deg)
                       * Matrix4x4.CreateRotationX(0f) * Matrix4x4.CreateRotationY(0f)
                       * Matrix4x4.CreateTranslation(px, py, pz);
        var actual = go.transform.localToWorldMatrix;
        // Raw bits are compared because float equality treats 0 and -0 as the same.
        for (int r = 0; r < 4; r++)
        for (int c = 0; c < 4; c++)
            Assert.Equal(BitConverter.SingleToInt32Bits(expected[r, c]), BitConverter.SingleToInt32Bits(actual[r, c]));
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
        // To stay at world x 50 under a parent at 30, the local x must become 20.
        AssertNear(new Vector3(20, 5, 0), b.transform.localPosition);
        var c = new GameObject("c");
        c.transform.localPosition = new Vector3(1, 1, 0);
        c.transform.SetParent(a.transform, false);
        // Without keeping the world position, the local (1, 1) stands and the parent's 30 is added
        // to it.
        AssertNear(new Vector3(31, 1, 0), c.transform.position);
    }

    [Theory]
    [InlineData("Window", "Window")]
    [InlineData("Window/Ribbon/Title", "Title")]
    [InlineData("Window/Ribbon", "Ribbon")]
    [InlineData("Window/Title", null)]
    [InlineData("Window/", null)]
    [InlineData("Window//Ribbon", null)]
    [InlineData("", null)]
    [InlineData("Missing", null)]
    public void Find_walks_a_path_of_child_names_and_makes_nothing(string path, string? found)
    {
        using var t = new TestHost();
        var root = new GameObject("Panel").transform;
        var window = new GameObject("Window").transform;
        window.SetParent(root, false);
        var ribbon = new GameObject("Ribbon").transform;
        ribbon.SetParent(window, false);
        // Title hangs under Ribbon, so "Window/Title" must fail: each name is matched against
        // direct children only, not deeper ones.
        new GameObject("Title").transform.SetParent(ribbon, false);
        root.Find(path); // warm
        long before = GC.GetAllocatedBytesForCurrentThread();
        var result = root.Find(path);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(found, result?.name);
    }

    [Fact]
    public void Random_ranges_exclude_the_integer_top_and_replay_by_seed()
    {
        var r = new GameRandom(7);
        var seen = new bool[3];
        // A thousand draws from three values make a missing one extremely unlikely, and the fixed
        // seed repeats the same draws on each run.
        for (int i = 0; i < 1000; i++)
        {
            int v = r.Range(0, 3);
            Assert.InRange(v, 0, 2);
            seen[v] = true;
        }
        Assert.All(seen, Assert.True);
        // An empty range returns its lower bound instead of failing.
        Assert.Equal(5, r.Range(5, 5));
        var x = new GameRandom(42);
        var y = new GameRandom(42);
        for (int i = 0; i < 10; i++) Assert.Equal(x.Range(0f, 1f), y.Range(0f, 1f));
        // Each starts at the opposite end of the range, so the samples pull them outwards.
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

    /// <summary>
    /// The tolerance applies to the distance between the points, not to each coordinate.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
