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
            Assert.Empty(journal);
            new GameObject("b").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "b"; });
        }));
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
        Assert.True(parent != null);
        host.Step();

        Assert.True(parent == null);
        Assert.True(child == null);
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
            Assert.Empty(journal);
        });
        var made = Object.Instantiate(template, new Vector3(1f, 0f, 2f), Quaternion.Identity);
        Assert.Equal(["root:Awake", "root:OnEnable", "gun:Awake", "gun:OnEnable"], journal);
        Assert.Equal("enemy", made.name);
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
        Assert.Equal(["a:OnDisable", "a:OnEnable"], journal);
    }

    private abstract class LateJournal : ScriptBehaviour
    {
        public List<string> Journal = new();
        protected override void LateUpdate() => Journal.Add($"{name}:LateUpdate");
    }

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
        host.FrameSeconds = Time.fixedDeltaTime;
        var journal = new List<string>();
        new GameObject("a").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "a"; });
        new GameObject("late").AddComponent<InheritsLateUpdate>(r => r.Journal = journal);
        new GameObject("both").AddComponent<FixedAndUpdate>(r => r.Journal = journal);
        new GameObject("b").AddComponent<CallbackRecorder>(r => { r.Journal = journal; r.Label = "b"; });
        host.Step();
        journal.Clear();

        host.Step();

        Assert.Equal(["both:FixedUpdate", "a:Update", "both:Update", "b:Update", "late:LateUpdate"], journal);
    }
}
