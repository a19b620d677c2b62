namespace Quenthorn.Engine;

/// <summary>Something attached to a <see cref="GameObject"/>. Engine components hook the lifecycle internally.</summary>
public abstract class Component : Object
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform transform => gameObject.transform;
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    internal bool IsAwake { get; private set; }
    /// <summary>True between a delivered OnEnable and the matching OnDisable.</summary>
    internal bool IsEnabledState { get; private set; }

    private protected override string NameOf() => _gameObject?.name ?? "";
    private protected override void SetName(string value) => gameObject.name = value;

    public bool CompareTag(string value) => gameObject.CompareTag(value);
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Whether the component itself is switched on (always true for components without a switch).</summary>
    internal virtual bool IsSelfEnabled => true;

    internal bool ShouldBeEnabled => !IsDestroyed && IsSelfEnabled && _gameObject is { activeInHierarchy: true };

    internal void Attach(GameObject owner) => _gameObject = owner;

    internal void DeliverAwake()
    {
        if (IsAwake) return;
        IsAwake = true;
        Guard("Awake", static c => c.AwakeCore());
    }

    internal void DeliverEnable()
    {
        if (IsEnabledState) return;
        IsEnabledState = true;
        UI.UiChanges.Note();
        Guard("OnEnable", static c => c.EnableCore());
    }

    internal void DeliverDisable()
    {
        if (!IsEnabledState) return;
        IsEnabledState = false;
        UI.UiChanges.Note();
        Guard("OnDisable", static c => c.DisableCore());
    }

    internal void DeliverDestroy()
    {
        if (IsAwake) Guard("OnDestroy", static c => c.DestroyCore());
        MarkDestroyed();
    }

    /// <summary>Awake for engine components; scripts see it as Awake.</summary>
    internal virtual void AwakeCore() { }
    internal virtual void EnableCore() { }
    internal virtual void DisableCore() { }
    internal virtual void DestroyCore() { }

    /// <summary>
    /// Runs a callback so that its exception is logged and the frame goes on. Callers pass a static lambda,
    /// which is cached; a method group of this instance would allocate a delegate on every call.
    /// </summary>
    internal void Guard(string callback, Action<Component> action)
    {
        try { action(this); }
        catch (Exception e) { LogCallbackException(callback, e); }
    }

    internal void Guard<TArg>(string callback, Action<Component, TArg> action, TArg argument)
    {
        try { action(this, argument); }
        catch (Exception e) { LogCallbackException(callback, e); }
    }

    internal void LogCallbackException(string callback, Exception e) =>
        Log.Error($"{GetType().Name}.{callback} on '{_gameObject?.name}' threw; the frame goes on", e);
}
