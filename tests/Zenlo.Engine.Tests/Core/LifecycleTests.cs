/*
 * Checks the order in which the engine calls lifecycle hooks. Each case is a scenario that builds
 * objects, steps a headless host and acts from inside hooks through the recorder's actions; the
 * recorders write "name.Hook" entries to the call log, which must equal the expected list exactly.
 * The log and the next recorder id are per-thread statics, so the constructor resets them before
 * each test. Two further tests cover the use of destroyed objects and exceptions thrown from
 * hooks.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Core;

public class LifecycleTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public LifecycleTests()
    {
        // The log is static and outlives a test instance, so entries left by an earlier test on
        // this thread would otherwise come first in the comparison.
        CallLog.Entries.Clear();
        Recorder.NextId = "R";
    }
    public void Dispose() => m_Host.Dispose();

    private static Recorder Add(GameObject go, string id)
    {
        // Must be set before AddComponent: the recorder reads it in a field initialiser, and Awake
        // and OnEnable may log before the call returns. The value stays in force for later
        // recorders until it is set again.
        Recorder.NextId = id;
        return go.AddComponent<Recorder>();
    }

    public static TheoryData<string, Action<HeadlessHost>, string[]> Cases => new()
    {
        {
            "added to active object: awake, enable, then start before first update",
            host =>
            {
                var go = new GameObject("a");
                Add(go, "A");
                // Two frames show that Start runs once while Update and LateUpdate repeat.
                host.Step(2);
            },
            new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.Update", "A.LateUpdate" }
        },
        {
            "added to inactive object: nothing until activated",
            host =>
            {
                var go = new GameObject("a");
                go.SetActive(false);
                Add(go, "A");
                host.Step();
                // The marker splits the log: being first in the expected list, it proves that
                // adding the component and stepping a frame logged nothing.
                CallLog.Add("test", "activate");
                go.SetActive(true);
                host.Step();
            },
            new[] { "test.activate", "A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate" }
        },
        {
            "disabled component: awake only; enabling later starts it",
            host =>
            {
                var go = new GameObject("a");
                go.SetActive(false);
                var r = Add(go, "A");
                // Disabled while the object is still inactive, so activation brings Awake alone.
                // The expected list has a single Update, which shows that the first Step ran none.
                r.enabled = false;
                go.SetActive(true);
                host.Step();
                r.enabled = true;
                host.Step();
            },
            new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate" }
        },
        {
            "components of one object in component order, objects in creation order",
            host =>
            {
                var first = new GameObject("first");
                var second = new GameObject("second");
                // The component on the second object is added first, so the expected F1, F2, S1
                // can only come from object order and not from the order of the AddComponent
                // calls.
                Add(second, "S1");
                Add(first, "F1");
                Add(first, "F2");
                // Drops the Awake and OnEnable entries logged while the components were added,
                // leaving only the frame's own hooks.
                CallLog.Entries.Clear();
                host.Step();
            },
            new[] { "F1.Start", "F2.Start", "S1.Start", "F1.Update", "F2.Update", "S1.Update", "F1.LateUpdate", "F2.LateUpdate", "S1.LateUpdate" }
        },
        {
            "created during an update and destroyed in Awake: torn down at end of frame, never started",
            host =>
            {
                var spawner = Add(new GameObject("s"), "S");
                host.Step();
                CallLog.Entries.Clear();
                spawner.OnUpdateDo = self =>
                {
                    // Without this the second frame would spawn another object.
                    self.OnUpdateDo = null;
                    var go = new GameObject("a");
                    // Kept inactive so that OnAwakeDo can be assigned before Awake runs; on an
                    // active object Awake would run inside AddComponent, too early for the action.
                    go.SetActive(false);
                    var r = Add(go, "A");
                    // Destroy is deferred, so OnEnable still follows Awake, and OnDisable and
                    // OnDestroy come only after S.LateUpdate. Start never appears, even with a
                    // second frame.
                    r.OnAwakeDo = me => EngineObject.Destroy(me.gameObject);
                    go.SetActive(true);
                };
                host.Step(2);
            },
            new[] { "S.Update", "A.Awake", "A.OnEnable", "S.LateUpdate", "A.OnDisable", "A.OnDestroy", "S.Update", "S.LateUpdate" }
        },
        {
            "DestroyImmediate in Awake: OnDestroy runs, OnEnable never",
            host =>
            {
                var go = new GameObject("a");
                go.SetActive(false);
                var r = Add(go, "A");
                // The component goes at once, inside its own Awake, so OnDestroy is logged next
                // and the activation does not go on to OnEnable.
                r.OnAwakeDo = self => EngineObject.DestroyImmediate(self);
                go.SetActive(true);
                host.Step();
            },
            new[] { "A.Awake", "A.OnDestroy" }
        },
        {
            "destroyed in Start: update never runs; teardown at end of frame",
            host =>
            {
                var go = new GameObject("a");
                var r = Add(go, "A");
                // The destroy waits for the end of the frame, so the expected list still holds one
                // Update and one LateUpdate before the teardown. The second frame adds nothing.
                r.OnStartDo = self => EngineObject.Destroy(self);
                host.Step(2);
            },
            new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy" }
        },
        {
            "object destroyed during another component's update: later components still run this frame",
            host =>
            {
                var killer = Add(new GameObject("k"), "K");
                var victim = Add(new GameObject("v"), "V");
                host.Step();
                CallLog.Entries.Clear();
                // The action stays set and runs again in the second frame, when the victim is
                // already torn down; that frame logs only K's hooks.
                killer.OnUpdateDo = _ => EngineObject.Destroy(victim.gameObject);
                host.Step(2);
            },
            new[] { "K.Update", "V.Update", "K.LateUpdate", "V.LateUpdate", "V.OnDisable", "V.OnDestroy", "K.Update", "K.LateUpdate" }
        },
        {
            "immediate destroy during another component's update: victim skipped at once",
            host =>
            {
                var killer = Add(new GameObject("k"), "K");
                var victim = Add(new GameObject("v"), "V");
                host.Step();
                CallLog.Entries.Clear();
                // V was created after K, so its Update is still to come when it is destroyed. Its
                // teardown is logged between K's two hooks, and V gets neither Update nor
                // LateUpdate.
                killer.OnUpdateDo = _ => EngineObject.DestroyImmediate(victim.gameObject);
                host.Step();
            },
            new[] { "K.Update", "V.OnDisable", "V.OnDestroy", "K.LateUpdate" }
        },
        {
            "deactivating a parent disables children; reactivating enables without a second awake or start",
            host =>
            {
                var parent = new GameObject("p");
                var child = new GameObject("c");
                child.transform.SetParent(parent.transform);
                Add(parent, "P");
                Add(child, "C");
                host.Step();
                CallLog.Entries.Clear();
                // No frame is stepped after the clear, so these entries come from inside the
                // SetActive calls themselves, parent before child.
                parent.SetActive(false);
                parent.SetActive(true);
            },
            new[] { "P.OnDisable", "C.OnDisable", "P.OnEnable", "C.OnEnable" }
        },
        {
            "component on a never-activated object: destroy runs no OnDestroy",
            host =>
            {
                var go = new GameObject("a");
                go.SetActive(false);
                Add(go, "A");
                // Awake never ran on this component, so there is nothing to pair with OnDestroy
                // and the log stays empty.
                EngineObject.DestroyImmediate(go);
                host.Step();
            },
            Array.Empty<string>()
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Hooks_run_in_engine_order(string description, Action<HeadlessHost> scenario, string[] expected)
    {
        // The description only labels the case in the test results.
        _ = description;
        scenario(m_Host);
        Assert.Equal(expected, CallLog.Entries);
    }

    [Fact]
    public void Destroyed_objects_raise_clear_errors_and_report_not_alive()
    {
        var go = new GameObject("gone");
        var r = go.AddComponent<Recorder>();
        EngineObject.Destroy(go);
        Assert.True(EngineObject.IsAlive(go)); // deferred to the end of the frame
        m_Host.Step();
        Assert.False(EngineObject.IsAlive(go));
        Assert.False(EngineObject.IsAlive(r));
        var e = Assert.Throws<ObjectDestroyedException>(() => go.SetActive(true));
        Assert.Contains("gone", e.Message);
        Assert.Throws<ObjectDestroyedException>(() => r.enabled = false);
        Assert.Null(GameObject.Find("gone"));
    }

    [Fact]
    public void Hook_exceptions_are_logged_and_do_not_stop_the_frame()
    {
        var logged = new List<string>();
        LogMessageHandler h = ThreadLog.Only((m, _, t) => { if (t == LogType.Exception) logged.Add(m); });
        Log.messageReceived += h;
        try
        {
            // Created before the good object, so the throw comes earlier in the update pass than
            // G.Update and would prevent it if it escaped.
            var bad = Add(new GameObject("bad"), "B");
            bad.OnUpdateDo = _ => throw new InvalidOperationException("boom");
            Add(new GameObject("good"), "G");
            m_Host.Step();
        }
        finally { Log.messageReceived -= h; }
        Assert.Contains("G.Update", CallLog.Entries);
        // One frame means one throwing Update, hence exactly one logged exception.
        Assert.Single(logged);
        Assert.Contains("boom", logged[0]);
    }
}
