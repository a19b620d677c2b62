/*
 * Checks scene loading and unloading, object lookup and the order of root objects. CreateHost
 * registers scenes A, B and C, each holding one object of the scene's name with a Marker on it.
 * Markers and the scene events write to one static journal, so its order shows how object
 * callbacks and scene notices interleave. Asynchronous requests are carried out when the host is
 * stepped, so tests check the operation before and after a step.
 */
namespace Quenthorn.Engine.Tests.Scenes;

[Collection("Engine")]
public sealed class SceneManagerTests
{
    /// <summary>
    /// Static so that markers made inside the scene builders can reach it; CreateHost empties it,
    /// or entries from an earlier test would remain.
    /// </summary>
    private static readonly List<string> Journal = new();

    private sealed class Marker : ScriptBehaviour
    {
        /// <summary>
        /// The name is read during Awake, so the object must already belong to the scene being
        /// loaded.
        /// </summary>
        protected override void Awake() => Journal.Add($"{gameObject.scene.name}:Awake");
        protected override void OnDisable() => Journal.Add($"{gameObject.scene.name}:OnDisable");
        protected override void OnDestroy() => Journal.Add($"{gameObject.scene.name}:OnDestroy");
    }

    private static TestHost CreateHost()
    {
        Journal.Clear();
        var host = TestHost.Create(() =>
        {
            foreach (var name in new[] { "A", "B", "C" })
                SceneRegistry.Register(name, _ => new GameObject(name).AddComponent<Marker>());
        });
        SceneManager.sceneLoaded += (s, _) => Journal.Add($"{s.name}:loaded");
        SceneManager.sceneUnloaded += s => Journal.Add($"{s.name}:unloaded");
        return host;
    }

    [Fact]
    public void AdditiveLoads_CompleteOnALaterFrame_InOrder_AndUnloadDisablesThenDestroys()
    {
        using var host = CreateHost();
        var a = SceneManager.LoadSceneAsync("A", LoadSceneMode.Additive);
        var b = SceneManager.LoadSceneAsync("B", LoadSceneMode.Additive);
        // The request alone does no loading, so a caller can still set up the operation before the
        // next step.
        Assert.False(a.isDone);
        host.Step();
        Assert.True(a.isDone && b.isDone);
        Assert.Equal("A", SceneManager.GetActiveScene().name);

        SceneManager.UnloadSceneAsync("A");
        host.Step();
        // A is complete, notice included, before B begins. On unloading, the objects are disabled
        // and destroyed before the scene's own notice.
        Assert.Equal(["A:Awake", "A:loaded", "B:Awake", "B:loaded", "A:OnDisable", "A:OnDestroy", "A:unloaded"], Journal);
        // With the active scene gone, the one still loaded takes its place.
        Assert.Equal("B", SceneManager.GetActiveScene().name);
        Assert.False(SceneManager.GetSceneByName("A").IsValid());
    }

    [Fact]
    public void SingleLoad_UnloadsOthers_ButKeepsObjectsMarkedToSurvive()
    {
        using var host = CreateHost();
        SceneManager.LoadScene("A");
        var survivor = new GameObject("survivor");
        Object.DontDestroyOnLoad(survivor);
        SceneManager.LoadSceneAsync("B");
        host.Step();
        // Uses the engine's own comparison, by which a destroyed object equals null although the
        // reference is still set.
        Assert.True(survivor != null);
        Assert.Null(GameObject.Find("A"));
        Assert.NotNull(GameObject.Find("B"));
        // The survivor outlives its scene without adding to the scene count.
        Assert.Equal(1, SceneManager.sceneCount);
    }

    [Fact]
    public void HeldActivation_StopsAtNinetyPercent_AndHoldsBackLaterRequests()
    {
        using var host = CreateHost();
        var held = SceneManager.LoadSceneAsync("A", LoadSceneMode.Additive);
        held.allowSceneActivation = false;
        var later = SceneManager.LoadSceneAsync("B", LoadSceneMode.Additive);
        // B is free to activate, but requests are handled in order, so it waits behind A for all
        // five frames.
        host.Step(5);
        Assert.Equal(0.9f, held.progress);
        Assert.False(held.isDone || later.isDone);
        held.allowSceneActivation = true;
        // One step is enough to finish the held load and the one queued behind it.
        host.Step();
        Assert.True(held.isDone && later.isDone);
        Assert.Equal(1f, held.progress);
    }

    [Fact]
    public void UnloadingASceneAlreadyUnloading_GivesTheSameOperation_AndUnloadsOnce()
    {
        using var host = CreateHost();
        SceneManager.LoadScene("A", LoadSceneMode.Additive);
        SceneManager.LoadScene("B", LoadSceneMode.Additive);
        var first = SceneManager.UnloadSceneAsync("A");
        var second = SceneManager.UnloadSceneAsync("A");
        host.Step();
        Assert.Same(first, second);
        // The journal is checked too, since a shared operation alone wouldn't show that the unload
        // ran once.
        Assert.Single(Journal, "A:unloaded");
    }

    [Fact]
    public void UnknownScene_LogsAnError_AndTheOperationCompletes()
    {
        using var host = CreateHost();
        var op = SceneManager.LoadSceneAsync("Nowhere");
        host.Step();
        Assert.True(op.isDone);
        Assert.Contains(host.Errors, e => e.Message.Contains("'Nowhere'"));
        var unload = SceneManager.UnloadSceneAsync("Nowhere");
        // With nothing to unload the operation is done at once, whereas the failed load above is
        // checked after a step.
        Assert.True(unload.isDone);
    }

    [Fact]
    public void Find_SeesActiveObjectsOnly_InCreationOrder_AndDestroyedObjectsEqualNull()
    {
        using var host = CreateHost();
        var first = new GameObject("first").AddComponent<Marker>();
        var hidden = new GameObject("hidden").AddComponent<Marker>();
        var last = new GameObject("last").AddComponent<Marker>();
        hidden.gameObject.SetActive(false);
        Assert.Equal([first, last], Object.FindObjectsOfType<Marker>());
        Assert.Equal(3, Object.FindObjectsOfType<Marker>(includeInactive: true).Length);
        // A search by base type finds derived components as well, and gives the earliest created.
        Assert.Same(first, Object.FindObjectOfType<ScriptBehaviour>());

        Object.Destroy(first.gameObject);
        host.Step();
        Assert.True(first == null);
        // The implicit conversion to bool must agree with the null comparison.
        Assert.False(first);
        Assert.Same(last, Object.FindObjectOfType<Marker>());
    }

    // Roots that get a parent leave the scene's roots, wherever they stand among them; the rest keep their order.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ARootThatGetsAParent_LeavesTheRoots_AndTheOthersKeepTheirOrder(int moved)
    {
        using var host = CreateHost();
        GameObject[] roots = Enumerable.Range(0, 4).Select(i => new GameObject("root" + i)).ToArray();
        var parent = new GameObject("parent");

        // The cases take the first, a middle and the last of the four numbered roots. Moving root
        // 1 leaves root0, root2, root3 and parent.
        roots[moved].transform.SetParent(parent.transform);

        Assert.Equal(roots.Where((_, i) => i != moved).Append(parent), SceneManager.GetActiveScene().GetRootGameObjects());
    }
}
