/*
 * Pins down when the engine calls each hook of a behaviour as objects are built, switched,
 * destroyed or carried through a scene load. Recorder writes its hooks to a list, and Switcher
 * makes a change in the middle of a frame. Tests drive frames with Step and compare the whole list
 * or a part of it, so the order of entries is what they check. Configure has to run before the
 * hooks a test wants to see, which is why many objects are made inside World.Build, where Awake is
 * held back.
 */
using System.Collections;
using Pathbreaker.Engine;

namespace Pathbreaker.Tests.Engine.Core;

/// <summary>Writes every hook call into a shared log as "name.Hook".</summary>
public sealed class Recorder : MonoBehaviour
{
    /// <summary>
    /// Hooks that run while this is null leave no entry.
    /// </summary>
    public List<string>? Log;
    public string Label = "";
    /// <summary>
    /// Called from inside Awake, so a test can look at the tree as it stands at that moment.
    /// </summary>
    public Action<Recorder>? OnAwake;

    private void Add(string hook) => Log?.Add($"{Label}.{hook}");
    protected override void Awake() { Add("Awake"); OnAwake?.Invoke(this); }
    protected override void OnEnable() => Add("OnEnable");
    protected override void Start() => Add("Start");
    protected override void Update() => Add("Update");
    protected override void LateUpdate() => Add("LateUpdate");
    protected override void OnDisable() => Add("OnDisable");
    protected override void OnDestroy() => Add("OnDestroy");

    /// <summary>
    /// Never ends by itself. It writes one entry when started and one each time it is resumed, so
    /// the entries show where in the frame coroutines run.
    /// </summary>
    public IEnumerator Routine()
    {
        while (true)
        {
            Add("Routine");
            yield return null;
        }
    }
}

/// <summary>Runs one action in its next Update.</summary>
public sealed class Switcher : MonoBehaviour
{
    public Action? Act;

    protected override void Update()
    {
        var act = Act;
        // Cleared before the call, so the action runs once, and an action that sets Act again
        // keeps its new value for the next Update.
        Act = null;
        act?.Invoke();
    }
}

public class LifecycleTests
{
    // t is switched by s during s's Update; z comes last and must update whatever happened before it.
    [Theory]
    [InlineData(false, "activate", "t.OnEnable t.Update z.Update t.LateUpdate z.LateUpdate")]
    [InlineData(true, "activate", "t.OnEnable z.Update t.LateUpdate z.LateUpdate")]
    [InlineData(false, "deactivate", "t.OnDisable z.Update z.LateUpdate")]
    [InlineData(true, "deactivate", "t.Update t.OnDisable z.Update z.LateUpdate")]
    [InlineData(false, "toggle", "t.OnDisable t.OnEnable t.Update z.Update t.LateUpdate z.LateUpdate")]
    [InlineData(true, "disable", "t.Update t.OnDisable z.Update z.LateUpdate")]
    public void An_object_switched_mid_frame_updates_only_if_its_turn_is_still_to_come(bool targetFirst, string action,
        string expected)
    {
        using var t = new TestHost();
        var log = new List<string>();
        Recorder? target = null;
        // Objects update in the order they were created, so this choice puts t before or after s:
        // t, s, z or s, t, z.
        if (targetFirst) target = new GameObject("t").AddComponent<Recorder>();
        var switcher = new GameObject("s").AddComponent<Switcher>();
        target ??= new GameObject("t").AddComponent<Recorder>();
        var tail = new GameObject("z").AddComponent<Recorder>();
        target.Configure(log, "t");
        tail.Configure(log, "z");
        // Gets Start out of the way, so no Start entry turns up in the frame under test.
        t.Step(2);
        // To be activated, the target must be inactive first. The OnDisable this writes is cleared
        // with the rest.
        if (action == "activate") target.gameObject.SetActive(false);
        log.Clear();
        // The last case serves "disable": it turns off the component and leaves its object active.
        switcher.Act = action switch
        {
            "activate" => () => target.gameObject.SetActive(true),
            "deactivate" => () => target.gameObject.SetActive(false),
            "toggle" => () => { target.gameObject.SetActive(false); target.gameObject.SetActive(true); },
            _ => () => target.enabled = false,
        };
        t.Step();
        // With t first and "activate", t's turn has passed when s wakes it, so it gets no Update.
        // The late pass is still to come, so it does get LateUpdate.
        Assert.Equal(expected, string.Join(" ", log));
    }

    [Fact]
    public void Hooks_run_in_order_across_creation_activation_and_frames()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var go = new GameObject("a");
        go.AddComponent<Recorder>().Configure(log, "a");
        // Outside a build the hooks of a new component run at once: Awake was before Configure, so add a second one.
        var r = t.Host.World.Build(() =>
        {
            var b = new GameObject("b").AddComponent<Recorder>();
            b.Configure(log, "b");
            return b;
        });
        // The routine runs up to its first yield at once, which puts one Routine entry before
        // Start. Later entries fall between Update and LateUpdate.
        r.StartCoroutine(r.Routine());
        t.Step(2);
        Assert.Equal(new[]
        {
            "b.Awake", "b.OnEnable", "b.Routine",
            "b.Start", "b.Update", "b.Routine", "b.LateUpdate",
            "b.Update", "b.Routine", "b.LateUpdate",
        }, log.Where(l => l.StartsWith("b")).ToArray());
    }

    [Fact]
    public void A_build_holds_awake_until_the_whole_tree_exists()
    {
        using var t = new TestHost();
        string? seenParent = null;
        t.Host.World.Build(() =>
        {
            var root = new GameObject("root");
            var child = new GameObject("child");
            var rec = child.AddComponent<Recorder>();
            // Set after AddComponent and still in time, because the build holds Awake back. For
            // the same reason the parent, set on the next line, is already there when Awake reads
            // it.
            rec.OnAwake = c => seenParent = c.transform.parent?.name;
            child.transform.SetParent(root.transform, false);
            return root;
        });
        Assert.Equal("root", seenParent);
    }

    [Fact]
    public void Inactive_object_gets_awake_only_when_first_activated()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var go = t.Host.World.Build(() =>
        {
            var g = new GameObject("x");
            g.AddComponent<Recorder>().Configure(log, "x");
            // Switched off before the build ends, so Awake does not run when it ends either.
            g.SetActive(false);
            return g;
        });
        t.Step(3);
        Assert.Empty(log);
        go.SetActive(true);
        t.Step();
        // SetActive brings Awake and OnEnable; Start waits for the frame, just ahead of the first
        // Update.
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.Start", "x.Update", "x.LateUpdate" }, log);
    }

    [Fact]
    public void An_object_created_and_deactivated_in_one_frame_gets_no_start_or_update()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var go = t.Host.World.Build(() =>
        {
            var g = new GameObject("x");
            g.AddComponent<Recorder>().Configure(log, "x");
            return g;
        });
        // Awake and OnEnable ran as the build ended, so this adds OnDisable, and Start, due in the
        // next frame, is never called.
        go.SetActive(false);
        t.Step(3);
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.OnDisable" }, log);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_starts_nothing_twice()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var parent = new GameObject("p");
        var child = t.Host.World.Build(() =>
        {
            var c = new GameObject("c");
            c.AddComponent<Recorder>().Configure(log, "c");
            c.transform.SetParent(parent.transform, false);
            return c;
        });
        t.Step();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        // The child's own switch is untouched by its parent, which is how it comes back when the
        // parent does.
        Assert.True(child.activeSelf);
        t.Step();
        parent.SetActive(true);
        t.Step();
        // The frame with the parent off adds nothing. On return there is an OnEnable but no second
        // Awake or Start.
        Assert.Equal(new[]
        {
            "c.Awake", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate",
            "c.OnDisable", "c.OnEnable", "c.Update", "c.LateUpdate",
        }, log);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_the_reference_reads_as_null()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var go = new GameObject("x");
        // Just the component is added inside the build, which is enough for Configure to come
        // before Awake.
        var rec = t.Host.World.Build(() =>
        {
            var r = go.AddComponent<Recorder>();
            r.Configure(log, "x");
            return r;
        });
        t.Step();
        EngineObject.Destroy(go);
        Assert.True(go != null);
        t.Step();
        // The variable still holds the same object; the comparison itself treats a destroyed one
        // as null. Its component, destroyed along with it, reads the same way.
        Assert.True(go == null);
        Assert.True(rec == null);
        Assert.Equal(new[] { "x.OnDisable", "x.OnDestroy" }, log.Skip(log.Count - 2));
    }

    [Fact]
    public void Scene_load_destroys_scene_objects_but_keeps_those_marked_to_survive()
    {
        using var t = new TestHost();
        t.Host.Scenes.Register("Other", () => new GameObject("other-root"));
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        var dropped = new GameObject("dropped");
        SceneManager.LoadScene("Other");
        // The load waits for the frame, so nothing is gone yet right after the call.
        Assert.True(dropped != null);
        t.Step();
        Assert.True(dropped == null);
        Assert.True(kept != null);
        Assert.Equal("Other", SceneManager.GetActiveScene().name);
        // "Test" is the scene the host was already in before the load.
        Assert.Equal(new[] { "Test", "Other" }, t.Host.Scenes.Entered);
        Assert.NotNull(t.Host.World.Objects.FirstOrDefault(o => o.name == "other-root"));
    }

    [Fact]
    public void FindObjectOfType_skips_inactive_unless_asked_and_forgets_destroyed()
    {
        using var t = new TestHost();
        var go = new GameObject("x");
        go.AddComponent<Recorder>();
        go.SetActive(false);
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        Assert.NotNull(EngineObject.FindObjectOfType<Recorder>(includeInactive: true));
        EngineObject.Destroy(go);
        // Destroy takes effect in this frame; without it the inactive component could still be
        // found.
        t.Step();
        Assert.Null(EngineObject.FindObjectOfType<Recorder>(includeInactive: true));
    }
}

/// <summary>
/// Connects a Recorder to a shared list under a label. Hooks that ran earlier are lost, so call it
/// inside a build to catch Awake and OnEnable, or after creation to leave them out.
/// </summary>
internal static class RecorderExtensions
{
    public static void Configure(this Recorder r, List<string> log, string label)
    {
        r.Log = log;
        r.Label = label;
    }
}
