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
}
