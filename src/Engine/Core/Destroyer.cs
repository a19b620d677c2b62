/*
 * Scheduled targets wait in two lists until RunEndOfFrame moves the delayed ones that are due in
 * behind the others and passes each to DestroyNow, which picks a path by the target's kind. Game
 * objects go down as whole trees, and single components are deactivated, told and detached. Both
 * paths then flag the lifecycle, and the tree path the object registry too, so that their next
 * Compact drops the dead entries.
 */
namespace Quenthorn.Engine;

/// <summary>Destroys objects at the end of the frame, or after a delay in level time.</summary>
internal sealed class Destroyer
{
    private readonly List<Object> _endOfFrame = new();
    private readonly List<(Object target, float dueTime)> _delayed = new();

    public void Schedule(Object target, float delaySeconds)
    {
        if (delaySeconds > 0f) _delayed.Add((target, Time.time + delaySeconds));
        else _endOfFrame.Add(target);
    }

    /// <summary>Runs the frame's destroys; destroys scheduled by OnDestroy run in the same pass.</summary>
    public void RunEndOfFrame()
    {
        // Walks backwards so that RemoveAt shifts only entries already looked at. Due targets
        // therefore join in reverse order of scheduling.
        for (int i = _delayed.Count - 1; i >= 0; i--)
        {
            if (_delayed[i].dueTime > Time.time) continue;
            _endOfFrame.Add(_delayed[i].target);
            _delayed.RemoveAt(i);
        }
        // Indexed with Count re-read, since an OnDestroy may append here, which would make a
        // foreach throw. A target queued twice is skipped by DestroyNow's IsDestroyed check.
        for (int i = 0; i < _endOfFrame.Count; i++) DestroyNow(_endOfFrame[i]);
        _endOfFrame.Clear();
    }

    public void DestroyNow(Object target)
    {
        if (target.IsDestroyed) return;
        switch (target)
        {
            case GameObject go: DestroyTree(go); break;
            case Transform t: Log.Error($"Destroy: the transform of '{t.name}' cannot be destroyed alone; destroy its object"); break;
            case Component c: DestroyComponent(c); break;
            default: target.MarkDestroyed(); break;
        }
    }

    public static void DestroyTree(GameObject root) => DestroyTrees([root]);

    /// <summary>OnDisable across all the trees first, then OnDestroy, as a scene unload does.</summary>
    public static void DestroyTrees(IReadOnlyList<GameObject> roots)
    {
        var all = new List<GameObject>();
        foreach (var root in roots) Collect(root, all);
        foreach (var go in all) World.Current.Lifecycle.ActiveChanged(go, false);
        foreach (var go in all)
        {
            // Each object is marked only after its components heard OnDestroy, so their callbacks
            // still see it as alive.
            var components = go.Components;
            for (int i = 0; i < components.Count; i++) components[i].DeliverDestroy();
            go.MarkDestroyed();
        }
        foreach (var root in roots)
        {
            root.transform.RemoveFromParent();
            World.Current.Scenes.Removed(root);
        }
        World.Current.Objects.NoteDestroyed();
        World.Current.Lifecycle.NoteDestroyed();
    }

    private static void DestroyComponent(Component c)
    {
        Lifecycle.Deactivate(c);
        c.DeliverDestroy();
        c.gameObject.RemoveComponent(c);
        World.Current.Lifecycle.NoteDestroyed();
    }

    private static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        for (int i = 0; i < go.transform.childCount; i++) Collect(go.transform.GetChild(i).gameObject, into);
    }
}
