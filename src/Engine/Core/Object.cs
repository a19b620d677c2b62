namespace Quenthorn.Engine;

/// <summary>
/// Base of scene objects, components and records. A destroyed object compares equal to null through
/// <c>==</c>, <c>!=</c> and the bool conversion; <c>is null</c>, <c>?.</c> and <c>??</c> do not see that.
/// </summary>
public abstract class Object
{
    private static int _nextInstanceId;

    private readonly int _instanceId = Interlocked.Increment(ref _nextInstanceId);
    private string _name = "";

    public string name
    {
        get => NameOf();
        set => SetName(value);
    }

    internal bool IsDestroyed { get; private protected set; }

    public int GetInstanceID() => _instanceId;

    public static bool operator ==(Object? a, Object? b)
    {
        bool aNone = a is null || a.IsDestroyed;
        bool bNone = b is null || b.IsDestroyed;
        if (aNone || bNone) return aNone && bNone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    public static implicit operator bool(Object? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is Object o ? this == o : obj is null && IsDestroyed;

    public override int GetHashCode() => _instanceId;

    public override string ToString() => $"{_name} ({GetType().Name})";

    private protected virtual string NameOf() => _name;

    private protected virtual void SetName(string value) => _name = value ?? "";

    /// <summary>Destroys at the end of the frame (or after <paramref name="delaySeconds"/> of level time).</summary>
    public static void Destroy(Object? obj, float delaySeconds = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Current.Destroyer.Schedule(obj, delaySeconds);
    }

    /// <summary>Destroys at once, for pools and tools; game code uses <see cref="Destroy"/>.</summary>
    public static void DestroyImmediate(Object? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Current.Destroyer.DestroyNow(obj);
    }

    public static void DontDestroyOnLoad(Object target)
    {
        GameObject? go = target switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null || go.IsDestroyed) return;
        World.Current.Scenes.MoveToKeepScene(go.transform.root.gameObject);
    }

    public static GameObject Instantiate(ObjectTemplate template) => template.Build(null, null, null);

    public static GameObject Instantiate(ObjectTemplate template, Transform? parent, bool worldPositionStays = false) =>
        template.Build(parent, null, null, worldPositionStays);

    public static GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation) =>
        template.Build(null, position, rotation);

    public static GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent) =>
        template.Build(parent, position, rotation);

    /// <summary>The first active component of type <typeparamref name="T"/> in creation order.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.Objects.FindFirst<T>(includeInactive);

    /// <summary>All components of type <typeparamref name="T"/> in creation order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.Objects.FindAll<T>(includeInactive);

    internal void MarkDestroyed() => IsDestroyed = true;
}
