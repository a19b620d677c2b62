/*
 * The order and timing of script callbacks are pinned down here: waking, starting, per-frame
 * passes, disabling and destroying. Most tests hang recorders on game objects, let them write to
 * one shared list, step the host and compare the whole list, so an extra, missing or misplaced
 * call fails. Where only later behaviour matters, a first step gets Start out of the way and the
 * list is cleared before the part under test.
 */
namespace Quenthorn.Engine.Tests.Core;

[Collection("Engine")]
public sealed class LifecycleTests
{
    [Fact]
    public void AddComponent_RunsAwakeAndOnEnableAtOnce_StartBeforeFirstUpdate()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        new GameObject("a").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "a"; });
        // Both calls have run by the time AddComponent returns. Start waits for the first frame,
        // so two steps add one Start and two Updates.
        Assert.Equal(["a:Awake", "a:OnEnable"], journal);
        host.Step(2);
        Assert.Equal(["a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:Update"], journal);
    }

    [Fact]
    public void SceneLoad_AwakesEveryObjectBeforeAnyStart()
    {
        var journal = new List<string>();
        using var host = TestHost.Start("Level", () => SceneRegistry.Register("Level", _ =>
        {
            new GameObject("a").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "a"; });
            // While the scene is being built no callback may run, not even for an object that is
            // already complete. That lets Awake find objects created later in the same scene.
            Assert.Empty(journal);
            new GameObject("b").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "b"; });
        }));
        // No step is made here; starting the host has already run the first frame.
        Assert.Equal(["a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable", "a:Start", "b:Start", "a:Update", "b:Update"], journal);
    }

    [Fact]
    public void Reactivation_RunsOnEnableAgain_ButNeverStartAgain()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var go = new GameObject("a");
        go.AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "a"; });
        host.Step();
        journal.Clear();
        go.SetActive(false);
        // This frame runs with the object inactive and must leave no entry, so the expected list
        // has just the one Update from the frame after reactivation.
        host.Step();
        go.SetActive(true);
        host.Step();
        Assert.Equal(["a:OnDisable", "a:OnEnable", "a:Update"], journal);
    }

    [Fact]
    public void Destroy_IsDeferredToFrameEnd_TakesChildren_DisablesBeforeDestroying()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        parent.AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "p"; });
        child.AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "c"; });
        host.Step();
        journal.Clear();

        Object.Destroy(parent);
        // The object still counts as alive until the frame ends. After the step the same variables
        // compare equal to null although they were not reassigned, because equality with null also
        // reports destroyed objects.
        Assert.True(parent != null);
        host.Step();

        Assert.True(parent == null);
        Assert.True(child == null);
        // Both objects still get their Update in the frame in which they are destroyed. Then the
        // whole tree is disabled, parent first, before the first OnDestroy runs.
        Assert.Equal(["p:Update", "c:Update", "p:OnDisable", "c:OnDisable", "p:OnDestroy", "c:OnDestroy"], journal);
    }

    private sealed class Thrower : ScriptBehaviour
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void ExceptionInUpdate_IsLoggedWithObjectAndComponent_AndOthersGoOn()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        new GameObject("bad").AddComponent<Thrower>();
        new GameObject("good").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "good"; });
        host.Step(2);
        Assert.Equal(2, journal.Count(j => j == "good:Update"));
        Assert.All(host.Errors, e => Assert.Contains("Thrower.Update on 'bad'", e.Message));
        // One error per frame shows that a behaviour that throws is neither switched off nor
        // dropped; it is called again in the next frame.
        Assert.Equal(2, host.Errors.Count());
    }

    [Fact]
    public void Instantiate_BuildsTheWholeTreeBeforeAwake_ThenAwakesAtOnce()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var template = new ObjectTemplate("enemy", root =>
        {
            root.AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "root"; });
            var child = new GameObject("gun");
            child.transform.SetParent(root.transform, false);
            child.AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "gun"; });
            // The root's recorder exists already, yet it may not wake before the builder has
            // returned, so that Awake sees the complete tree.
            Assert.Empty(journal);
        });
        var made = Object.Instantiate(template, new Vector3(1f, 0f, 2f), Quaternion.Identity);
        Assert.Equal(["root:Awake", "root:OnEnable", "gun:Awake", "gun:OnEnable"], journal);
        Assert.Equal("enemy", made.name);
        // The child was parented with its local pose kept at zero, so its world position equals
        // the one given to the root.
        Assert.Equal(new Vector3(1f, 0f, 2f), made.transform.GetChild(0).position);
    }

    [Fact]
    public void DisablingAComponent_RunsOnDisable_AndStopsItsUpdates()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var recorder = new GameObject("a").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "a"; });
        host.Step();
        journal.Clear();
        recorder.enabled = false;
        host.Step();
        recorder.enabled = true;
        // The frame between the two switches adds no Update. OnEnable runs inside the setter, and
        // no frame follows it.
        Assert.Equal(["a:OnDisable", "a:OnEnable"], journal);
    }

    private abstract class LateJournal : ScriptBehaviour
    {
        public List<string> Journal = new();
        protected override void LateUpdate() => Journal.Add($"{name}:LateUpdate");
    }

    /// <summary>
    /// It overrides nothing itself, so it gets LateUpdate only if an override in a base class
    /// counts too.
    /// </summary>
    private sealed class InheritsLateUpdate : LateJournal
    {
    }

    private sealed class FixedAndUpdate : ScriptBehaviour
    {
        public List<string> Journal = new();
        protected override void FixedUpdate() => Journal.Add($"{name}:FixedUpdate");
        protected override void Update() => Journal.Add($"{name}:Update");
    }

    // Each pass walks only the behaviours whose type (or a base of it) overrides its call, in the order they woke.
    [Fact]
    public void PerFrameCalls_ReachTheBehavioursThatOverrideThem_InTheOrderTheyWoke()
    {
        using var host = TestHost.Create();
        // With a frame as long as the fixed step, each frame holds exactly one FixedUpdate.
        host.FrameSeconds = Time.fixedDeltaTime;
        var journal = new List<string>();
        new GameObject("a").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "a"; });
        new GameObject("late").AddComponent<InheritsLateUpdate>(r => r.Journal = journal);
        new GameObject("both").AddComponent<FixedAndUpdate>(r => r.Journal = journal);
        new GameObject("b").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "b"; });
        host.Step();
        journal.Clear();

        host.Step();

        // The passes run one after the other: FixedUpdate, Update, then LateUpdate for all. That
        // is why "late", made second, comes last, while a, both and b keep their order of creation
        // within the Update pass.
        Assert.Equal(["both:FixedUpdate", "a:Update", "both:Update", "b:Update", "late:LateUpdate"], journal);
    }

    private sealed class ThrowsInEveryFrameCall : ScriptBehaviour
    {
        protected override void FixedUpdate() => throw new InvalidOperationException("broken");
        protected override void Update() => throw new InvalidOperationException("broken");
        protected override void LateUpdate() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void ExceptionInAnyPerFrameCall_IsLoggedUnderThatCall_AndThePassGoesOnAfterIt()
    {
        using var host = TestHost.Create();
        host.FrameSeconds = Time.fixedDeltaTime;
        var journal = new List<string>();
        new GameObject("bad").AddComponent<ThrowsInEveryFrameCall>();
        // A second failing object right behind the first shows that a pass continues even when the
        // next call throws as well.
        new GameObject("worse").AddComponent<ThrowsInEveryFrameCall>();
        new GameObject("both").AddComponent<FixedAndUpdate>(r => r.Journal = journal);
        new GameObject("late").AddComponent<InheritsLateUpdate>(r => r.Journal = journal);
        host.Step();
        journal.Clear();
        // The warm-up frame has logged errors of its own, which are counted here and skipped
        // below.
        int earlierErrors = host.Errors.Count();

        host.Step();

        Assert.Equal(["both:FixedUpdate", "both:Update", "late:LateUpdate"], journal);
        // Each message is cut before " threw" and loses the type name, so
        // "ThrowsInEveryFrameCall.Update on 'bad'" is compared as "Update on 'bad'".
        Assert.Equal(
            ["FixedUpdate on 'bad'", "FixedUpdate on 'worse'", "Update on 'bad'", "Update on 'worse'", "LateUpdate on 'bad'", "LateUpdate on 'worse'"],
            host.Errors.Skip(earlierErrors).Select(e => e.Message.Split(" threw")[0].Replace("ThrowsInEveryFrameCall.", "")));
    }

    /// <summary>
    /// Runs a given action once, in the middle of an Update pass. It notes its own Update first, so
    /// whatever the action causes appears after "m:Update" in the list.
    /// </summary>
    private sealed class PassMeddler : ScriptBehaviour
    {
        public List<string> Journal = new();
        public Action? Meddle;

        protected override void Update()
        {
            Journal.Add("m:Update");
            Meddle?.Invoke();
            Meddle = null;
        }
    }

    // A behaviour switched on behind the pass waits for the next frame, one switched off or destroyed ahead of it
    // is skipped, a new one starts next frame; after the destroyed one is dropped, the rest keep their order and switches.
    [Fact]
    public void ChangesDuringAnUpdatePass_ApplyAtOnceAndKeepTheOrder()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        CallbackRecorder Recorder(string label) =>
            new GameObject(label).AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = label; });
        var b = Recorder("b");
        var meddler = new GameObject("m").AddComponent<PassMeddler>(m => m.Journal = journal);
        var c = Recorder("c");
        var d = Recorder("d");
        var e = Recorder("e");
        host.Step();
        // With b switched off and one frame run, the action can switch on a behaviour that woke
        // before the meddler and whose turn has already passed.
        b.enabled = false;
        host.Step();
        journal.Clear();

        meddler.Meddle = () =>
        {
            b.enabled = true;
            c.enabled = false;
            // Unlike Destroy, this runs OnDisable and OnDestroy inside the call, so the list of
            // behaviours changes while the pass is walking it.
            Object.DestroyImmediate(d);
            Recorder("f");
        };
        host.Step();
        // Of the behaviours after the meddler only e is still due: c is off, d is gone and f has
        // not started.
        Assert.Equal(["m:Update", "b:OnEnable", "c:OnDisable", "d:OnDisable", "d:OnDestroy", "f:Awake", "f:OnEnable", "e:Update"], journal);

        journal.Clear();
        host.Step();
        // Start of the new f comes before the whole pass, and b is back in its old place ahead of
        // the meddler.
        Assert.Equal(["f:Start", "b:Update", "m:Update", "e:Update", "f:Update"], journal);

        journal.Clear();
        e.enabled = false;
        c.enabled = true;
        host.Step();
        // Switching e off and c on after d was removed shows that each switch still acts on its
        // own behaviour. Had the positions slipped by one, the wrong one would run. c returns
        // between m and f, where it woke.
        Assert.Equal(["e:OnDisable", "c:OnEnable", "b:Update", "m:Update", "c:Update", "f:Update"], journal);
    }
}
