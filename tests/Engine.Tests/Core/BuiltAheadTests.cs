using System.Numerics;
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

/// <summary>
/// A tree built ahead of its use (a pool filled when a scene is set up) must play exactly as one instantiated at
/// the moment it enters: the same hooks in the same order, the same place in the frame's updates, the same order
/// of contact calls, no draws from the random source before then.
/// </summary>
public class BuiltAheadTests
{
    private static GameObject Shot(List<string> log, string label)
    {
        var go = new GameObject(label) { tag = label };
        go.AddComponent<BoxCollider>().size = new Vector2(10, 10);
        go.AddComponent<Recorder>().Configure(log, label);
        var contacts = go.AddComponent<ContactLog>();
        contacts.OnEnter = other => log.Add($"{label}.enter:{other.tag}");
        var child = new GameObject(label + "-child");
        child.transform.SetParent(go.transform, false);
        child.AddComponent<Recorder>().Configure(log, label + "-child");
        return go;
    }

    /// <summary>Target and early object exist; the shot enters after a frame, built ahead or built then.</summary>
    private static List<string> Play(bool ahead)
    {
        using var t = new TestHost(seed: 5);
        var log = new List<string>();
        var template = new Template("Shot", () => Shot(log, "shot"));
        var early = ahead ? template.InstantiateAhead() : null;
        Assert.True(early == null || !early.activeInHierarchy);
        var target = t.Host.World.Build(() => Shot(log, "target"));
        t.Step();
        log.Add("-- enter");
        var shot = early ?? template.Instantiate();
        shot.Enter();
        t.Step(2);
        log.Add("random " + Pathbreaker.Engine.Core.Random.Range(0, 1000));
        return log.ToList(); // before the host's teardown, which goes in order of building
    }

    [Fact]
    public void A_tree_built_ahead_plays_as_one_instantiated_when_it_enters()
    {
        var built = Play(ahead: false);
        var ahead = Play(ahead: true);
        Assert.Contains("shot.enter:target", built);
        Assert.Equal(built, ahead);
    }

    [Fact]
    public void A_tree_built_ahead_runs_no_hook_until_it_enters_and_is_destroyed_cleanly_unused()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var template = new Template("Shot", () => Shot(log, "shot"));
        var waiting = template.InstantiateAhead();
        var entered = template.InstantiateAhead();
        t.Step(3);
        Assert.Empty(log);
        entered.SetActive(true); // showing it enters it too
        t.Step();
        Assert.Equal(new[] { "shot.Awake", "shot.OnEnable", "shot-child.Awake", "shot-child.OnEnable" },
            log.Take(4).ToArray());
        log.Clear();
        EngineObject.Destroy(waiting);
        t.Step();
        Assert.DoesNotContain(log, l => l.StartsWith("shot.On", StringComparison.Ordinal) && l != "shot.OnEnable");
        Assert.False(waiting.activeInHierarchy);
    }

    /// <summary>
    /// Trees built ahead are counted into the lists they will join (behaviours, colliders, renderers, widgets), so
    /// entering them during play grows none of those lists, however many were held.
    /// </summary>
    [Fact]
    public void Entering_trees_built_ahead_grows_no_list_of_the_world()
    {
        using var t = new TestHost();
        var template = new Template("Flash", () =>
        {
            var go = new GameObject("Flash");
            go.AddComponent<BoxCollider>().size = new Vector2(4, 4);
            go.AddComponent<Pathbreaker.Engine.Drawing.SpriteRenderer>();
            go.AddComponent<Pathbreaker.Engine.Animation.Animator>();
            go.AddComponent<Pathbreaker.Engine.UI.UISprite>();
            return go;
        });
        var held = new List<GameObject>();
        for (int i = 0; i < 1500; i++)
        {
            var copy = template.InstantiateAhead();
            copy.transform.localPosition = new Vector3(i * 10, 0, 0); // apart: no contacts
            held.Add(copy);
        }
        t.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < held.Count; i += 100)
        {
            for (int j = i; j < i + 100; j++) held[j].Enter();
            t.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(held[^1].activeInHierarchy);
    }
}
