/*
 * Each object owns a component list and its place in the active hierarchy. Construction attaches a
 * transform, then registers the object with the world's registry and scenes. Added components go
 * to the Lifecycle, which wakes them at once or when the current build ends. SetActive recomputes
 * activeInHierarchy here and pushes any change down through the children, telling the Lifecycle at
 * each object. The queries walk the component list and the transform tree, passing over destroyed
 * components.
 */
namespace Quenthorn.Engine;

/// <summary>A scene object: a name, a tag, a layer, an active switch, a transform and its components.</summary>
public sealed class GameObject : Object
{
    /// <summary>
    /// The transform is put in first and stays at index 0, which ReplaceTransform relies on.
    /// </summary>
    private readonly List<Component> _components = new(4);
    private int _layer;
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject")
    {
        this.name = name;
        transform = new Transform();
        transform.Attach(this);
        _components.Add(transform);
        // A new object has no parent and is switched on, so it starts active. Set directly, as
        // there are no scripts to notify yet.
        activeInHierarchy = true;
        World.Current.Objects.Add(this);
        World.Current.Scenes.AdoptNewObject(this);
    }

    public string tag { get; set; } = "Untagged";
    public int layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            foreach (Component component in _components)
                if (component is Collider collider) collider.LayerChanged();
        }
    }

    public Transform transform { get; private set; }
    public Scene scene { get; internal set; } = null!;
    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy { get; private set; }

    internal IReadOnlyList<Component> Components => _components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        RefreshActiveInHierarchy();
    }

    public bool CompareTag(string value) => tag == value;

    /// <summary>Adds a component; <paramref name="configure"/> runs before its Awake.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        // An object has one transform, so asking for a transform type swaps the current one
        // instead of adding a second.
        if (typeof(Transform).IsAssignableFrom(typeof(T))) return ReplaceTransform(configure);
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        // Configured before Created, because outside a build Created may run Awake and OnEnable at
        // once, and those should see the configured values.
        configure?.Invoke(component);
        World.Current.Lifecycle.Created(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T match && !c.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectComponents(found);
        return found.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, since its descendants are
        // inactive too.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < transform.childCount; i++)
        {
            var found = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            // Skips rather than stops, since an inactive object can sit under an active parent.
            // With an active root and a switched-off child, a search from the child passes over it
            // and still finds the root's component.
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active object with this name, in creation order.</summary>
    public static GameObject? Find(string name) => World.Current.Objects.FindByName(name);

    public static GameObject? FindWithTag(string tag) => World.Current.Objects.FindByTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.Objects.FindAllByTag(tag);

    internal void CollectComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T match && !c.IsDestroyed) into.Add(match);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>Re-reads the parent's state and delivers enable/disable to everything that changed.</summary>
    internal void RefreshActiveInHierarchy()
    {
        // Active needs both its own switch and an active parent. A child with activeSelf true
        // under an inactive parent gives false, and turns true without its own switch changing
        // once the parent is active.
        bool now = _activeSelf && (transform.parent is null || transform.parent.gameObject.activeInHierarchy);
        // Descendants depend on this object only through activeInHierarchy, so when it is
        // unchanged the branch below needs no visit.
        if (now == activeInHierarchy) return;
        // Stored before the Lifecycle is told, since Activate reads it and would refuse to wake
        // the components. The children follow last, because each reads its parent's new value.
        activeInHierarchy = now;
        World.Current.Lifecycle.ActiveChanged(this, now);
        for (int i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.RefreshActiveInHierarchy();
    }

    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        CollectComponents(into);
        for (int i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.CollectInChildren(into, includeInactive);
    }

    private T ReplaceTransform<T>(Action<T>? configure) where T : Component, new()
    {
        if (transform is T existing) return existing;
        // The detour through Component is needed because the compiler knows T only as a Component;
        // the check in AddComponent ensures that the cast to Transform holds.
        var replacement = (Transform)(Component)new T();
        replacement.Attach(this);
        // Takes over from the old transform before that one is marked destroyed and the property
        // moves on to the replacement.
        replacement.TakeOver(transform);
        _components[0] = replacement;
        transform.MarkDestroyed();
        transform = replacement;
        configure?.Invoke((T)(Component)replacement);
        return (T)(Component)replacement;
    }
}
