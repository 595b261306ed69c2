/*
 * Tests a pool of hidden copies of a Template through Prepare, Get and Return. The Prepared helper
 * fills a pool and also returns the log its copies write their hooks to, so a test can see what
 * ran. A copy comes out inactive and the caller shows it. Return refuses a copy that is still
 * active, already back or not from the pool.
 */
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

/// <summary>Copies prepared hidden at load, handed out with a setup, and taken back only when truly free.</summary>
public class TemplatePoolTests
{
    private static (TemplatePool<Recorder> Pool, List<string> Log) Prepared(TestHost t, int count)
    {
        var log = new List<string>();
        var template = new Template("Shot", () =>
        {
            var go = new GameObject("Shot");
            go.AddComponent<Recorder>().Configure(log, "shot");
            return go;
        });
        var pool = new GameObject("Pool").AddComponent<TemplatePool<Recorder>>();
        pool.Prepare(template, count);
        // Gives a frame in which a copy's hook could run, so an empty log afterwards means
        // something.
        t.Step();
        return (pool, log);
    }

    [Fact]
    public void Prepared_copies_run_no_hook_until_shown_and_come_out_first_built_first()
    {
        using var t = new TestHost();
        var (pool, log) = Prepared(t, 3);
        Assert.Empty(log);
        Assert.Equal(3, pool.FreeCount);
        // The setup runs while the copy is inactive, so its position is set before Awake.
        var first = pool.Get(r => r.transform.localPosition = new System.Numerics.Vector3(5, 0, 0));
        Assert.Same(pool.transform, first.transform.parent);
        Assert.Equal(5f, first.transform.localPosition.X);
        Assert.False(first.gameObject.activeSelf);
        first.gameObject.SetActive(true);
        t.Step();
        Assert.Equal(new[] { "shot.Awake", "shot.OnEnable", "shot.Start" }, log.Take(3));
        Assert.Equal(2, pool.FreeCount);
        Assert.Equal(3, pool.Created);
    }

    [Fact]
    public void An_empty_pool_builds_another_copy_and_a_returned_one_is_handed_out_again()
    {
        using var t = new TestHost();
        var (pool, _) = Prepared(t, 1);
        var a = pool.Get();
        var b = pool.Get();
        Assert.NotSame(a, b);
        Assert.Equal(2, pool.Created);
        // Accepted without hiding it first, since Get hands copies out inactive and this one was
        // never shown.
        pool.Return(a);
        Assert.Same(a, pool.Get());
    }

    [Theory]
    [InlineData("still shown")]
    [InlineData("returned twice")]
    [InlineData("never handed out")]
    public void A_return_that_would_hand_a_copy_out_twice_is_refused(string fault)
    {
        using var t = new TestHost();
        var (pool, _) = Prepared(t, 2);
        var copy = pool.Get();
        switch (fault)
        {
            case "still shown":
                copy.gameObject.SetActive(true);
                break;
            case "returned twice":
                pool.Return(copy);
                break;
            case "never handed out":
                copy = new GameObject("stranger").AddComponent<Recorder>();
                // Hidden, so that being a stranger to the pool is the sole ground for refusal.
                copy.gameObject.SetActive(false);
                break;
        }
        Assert.Throws<InvalidOperationException>(() => pool.Return(copy));
    }
}
