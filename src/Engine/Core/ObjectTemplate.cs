namespace Quenthorn.Engine;

/// <summary>
/// A named builder of an object tree, the code-built stand-in for a designer's saved object.
/// The builder gets the new root; Awake and OnEnable of the whole tree run once it returns.
/// </summary>
public sealed class ObjectTemplate
{
    private readonly Action<GameObject> _build;

    public ObjectTemplate(string name, Action<GameObject> build)
    {
        this.name = name;
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string name { get; }

    internal GameObject Build(Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays = false)
    {
        var lifecycle = World.Current.Lifecycle;
        lifecycle.BeginBuild();
        try
        {
            var root = new GameObject(name);
            if (parent is not null) root.transform.SetParent(parent, worldPositionStays);
            if (position is { } p) root.transform.position = p;
            if (rotation is { } r) root.transform.rotation = r;
            _build(root);
            return root;
        }
        finally
        {
            lifecycle.EndBuild();
        }
    }
}
