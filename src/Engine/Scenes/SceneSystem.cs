/*
 * Keeps track of which scene owns each root object and carries out scene changes. Requests wait in
 * one queue that RunRequests works through from the front, ending in LoadNow or Unload; LoadNow
 * can also be called directly. While Build runs a scene's builder, _building directs new objects
 * into that scene. A GameObject's scene field and the Roots lists must agree, so parenting, moving
 * and removing objects all pass through here.
 */
namespace Quenthorn.Engine;

/// <summary>The loaded scenes, the active one, the keep-alive one, and the queue of load and unload requests.</summary>
internal sealed class SceneSystem
{
    internal const string KEEP_SCENE_NAME = "DontDestroyOnLoad";
    private const string DEFAULT_SCENE_NAME = "Untitled";

    private readonly List<Scene> _loaded = new();
    private readonly List<SceneRequest> _requests = new();
    private Scene? _active;
    private Scene? _keep;
    private Scene? _building;

    public IReadOnlyList<Scene> Loaded => _loaded;
    public Scene? Active => _active;
    /// <summary>
    /// Made on first use and kept out of _loaded, so scene counts skip it and a Single load does
    /// not unload it.
    /// </summary>
    public Scene Keep => _keep ??= new Scene(KEEP_SCENE_NAME) { isLoaded = true };

    public void AdoptNewObject(GameObject go)
    {
        // The scene being built comes before the active one, so an additive scene's builder does
        // not put its objects into another scene.
        var target = _building ?? _active ?? CreateDefaultScene();
        go.scene = target;
        target.Roots.Add(go);
    }

    public void ParentChanged(GameObject go)
    {
        var parent = go.transform.parent;
        if (parent is null)
        {
            if (!go.scene.Roots.Contains(go)) go.scene.Roots.Add(go);
            return;
        }
        // Must run before SetSceneOfTree, while go.scene still names the scene whose Roots may
        // list the object.
        RemoveRoot(go.scene.Roots, go);
        SetSceneOfTree(go, parent.gameObject.scene);
    }

    public void Removed(GameObject root)
    {
        if (root.scene is not null) RemoveRoot(root.scene.Roots, root);
    }

    public int RootIndexOf(GameObject root) => root.scene.Roots.IndexOf(root);

    public void SetRootIndex(GameObject root, int index)
    {
        var roots = root.scene.Roots;
        roots.Remove(root);
        // The count is read after the removal, so an index past the end puts the root last.
        roots.Insert(Math.Clamp(index, 0, roots.Count), root);
    }

    public void MoveToKeepScene(GameObject root)
    {
        if (ReferenceEquals(root.scene, Keep)) return;
        root.scene.Roots.Remove(root);
        Keep.Roots.Add(root);
        SetSceneOfTree(root, Keep);
    }

    // A root that leaves is most often the newest (an object made and then parented), so the search
    // runs from the end: building a level of many objects stays linear.
    private static void RemoveRoot(List<GameObject> roots, GameObject root)
    {
        int index = roots.LastIndexOf(root);
        if (index >= 0) roots.RemoveAt(index);
    }

    public void SetActive(Scene scene)
    {
        if (ReferenceEquals(scene, _active)) return;
        var previous = _active;
        _active = scene;
        SceneManager.RaiseActiveSceneChanged(previous, scene);
    }

    public AsyncOperation RequestLoad(string name, LoadSceneMode mode)
    {
        var op = new AsyncOperation(Time.frameCount);
        // An unknown name is only logged, because LoadNow looks it up again when the request runs;
        // a builder registered by then is used.
        if (!SceneRegistry.Contains(name))
            Log.Error($"SceneManager.LoadSceneAsync: no scene is registered as '{name}'; nothing is loaded");
        _requests.Add(new SceneRequest(op, name, mode, null));
        return op;
    }

    public AsyncOperation RequestUnload(Scene scene)
    {
        // A repeated request shares the waiting operation instead of queueing a second unload of
        // the same scene.
        foreach (var pending in _requests)
            if (ReferenceEquals(pending.UnloadTarget, scene)) return pending.Operation;
        var op = new AsyncOperation(Time.frameCount);
        if (!scene.isLoaded || ReferenceEquals(scene, _keep))
        {
            Log.Error($"SceneManager.UnloadSceneAsync: scene '{scene.name}' is not loaded; nothing to unload");
            op.Complete();
            return op;
        }
        scene.IsUnloading = true;
        _requests.Add(new SceneRequest(op, scene.name, LoadSceneMode.Additive, scene));
        return op;
    }

    /// <summary>Carries out requests made on earlier frames, in order, until one is held.</summary>
    public void RunRequests()
    {
        while (_requests.Count > 0)
        {
            var request = _requests[0];
            // A request made in frame 10 waits until frame 11. Entries behind it were queued no
            // earlier, so the loop can stop here.
            if (request.Operation.RequestFrame >= Time.frameCount) return;
            if (request.UnloadTarget is null)
            {
                request.Operation.progress = 0.9f;
                // A held load stays at the front, and the next call checks allowSceneActivation
                // again.
                if (!request.Operation.allowSceneActivation) return;
            }
            // Removed before the work starts. Requests that builders or handlers add meanwhile
            // carry this frame's number, so they wait for a later frame.
            _requests.RemoveAt(0);
            if (request.UnloadTarget is { } target) Unload(target);
            else LoadNow(request.Name, request.Mode);
            // Completes even when LoadNow found no builder, so code waiting on an unknown name is
            // not left hanging.
            request.Operation.Complete();
        }
    }

    /// <summary>Builds a scene at once: Single unloads the others first and makes the new one active.</summary>
    public Scene? LoadNow(string name, LoadSceneMode mode)
    {
        var build = SceneRegistry.Find(name);
        // Checked before the unloads, so an unknown name leaves the current scenes in place.
        if (build is null) return null;
        if (mode == LoadSceneMode.Single)
            for (int i = _loaded.Count - 1; i >= 0; i--) Unload(_loaded[i]);
        var scene = new Scene(name) { isLoaded = true };
        _loaded.Add(scene);
        // Done before Build, so a builder that asks for the active scene already gets this one. An
        // additive scene becomes active only when there is no active scene.
        if (mode == LoadSceneMode.Single || _active is null) SetActive(scene);
        Build(scene, build);
        // Set after the build, so timeSinceLevelLoad still counts from the previous mark while the
        // builder runs.
        if (mode == LoadSceneMode.Single) Time.LevelLoadTime = Time.timeAsDouble;
        SceneManager.RaiseSceneLoaded(scene, mode);
        return scene;
    }

    private void Build(Scene scene, Action<Scene> build)
    {
        // Restored afterwards, so a scene loaded from inside another builder hands new objects
        // back to the outer scene when it ends.
        var previous = _building;
        _building = scene;
        World.Current.Lifecycle.BeginBuild();
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            Log.Error($"SceneManager: building scene '{scene.name}' threw; the scene is left as far as it got", e);
        }
        finally
        {
            World.Current.Lifecycle.EndBuild();
            _building = previous;
        }
    }

    private void Unload(Scene scene)
    {
        // Passes a copy because Removed edits Roots. The scene still counts as loaded while its
        // objects are destroyed.
        Destroyer.DestroyTrees(scene.Roots.ToArray());
        scene.isLoaded = false;
        scene.IsUnloading = false;
        _loaded.Remove(scene);
        if (ReferenceEquals(_active, scene))
        {
            // Cleared first, so activeSceneChanged handlers receive null as the previous scene
            // rather than the unloaded one.
            _active = null;
            if (_loaded.Count > 0) SetActive(_loaded[0]);
        }
        SceneManager.RaiseSceneUnloaded(scene);
    }

    /// <summary>
    /// Gives objects made before any load a home. It raises activeSceneChanged but not sceneLoaded.
    /// </summary>
    private Scene CreateDefaultScene()
    {
        var scene = new Scene(DEFAULT_SCENE_NAME) { isLoaded = true };
        _loaded.Add(scene);
        SetActive(scene);
        return scene;
    }

    private static void SetSceneOfTree(GameObject go, Scene scene)
    {
        go.scene = scene;
        for (int i = 0; i < go.transform.childCount; i++) SetSceneOfTree(go.transform.GetChild(i).gameObject, scene);
    }

    /// <summary>
    /// A null UnloadTarget marks a load; for an unload, Mode is not read.
    /// </summary>
    private sealed record SceneRequest(AsyncOperation Operation, string Name, LoadSceneMode Mode, Scene? UnloadTarget);
}
