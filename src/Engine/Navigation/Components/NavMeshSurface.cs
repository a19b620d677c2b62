namespace Quenthorn.Engine;

/// <summary>
/// Bakes navigation cells from geometry on the chosen layers (solid colliders and mesh renderers): each
/// collected piece marks the cells under it with this surface's area. Area 1 (not walkable) blocks cells even where another surface walks.
/// The baked cells count while the surface is enabled.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    private readonly List<NavMark> _marks = new();
    private bool _hasData;

    public LayerMask layerMask { get; set; } = ~0;
    public int defaultArea { get; set; }
    public CollectObjects collectObjects { get; set; } = CollectObjects.All;

    /// <summary>The side of one navigation cell in world units.</summary>
    public float voxelSize { get; set; } = 0.5f;

    internal IReadOnlyList<NavMark> Marks => _marks;
    internal bool HasData => _hasData;

    public void BuildNavMesh()
    {
        if (!(voxelSize > 0f)) throw new InvalidOperationException($"{nameof(voxelSize)} must be above 0, is {voxelSize}");
        _marks.Clear();
        foreach (INavMeshGeometry geometry in Collect<INavMeshGeometry>())
            if (OnChosenLayer((Component)geometry) && geometry.TryGetNavMeshBounds(out Bounds bounds))
                _marks.Add(new NavMark(bounds, defaultArea));
        foreach (MeshRenderer renderer in Collect<MeshRenderer>())
            if (renderer.enabled && OnChosenLayer(renderer))
                _marks.Add(new NavMark(renderer.bounds, defaultArea));
        _hasData = true;
        if (IsEnabledState) NavigationWorld.Current.SurfaceChanged();
    }

    public void Build() => BuildNavMesh();

    public void RemoveData()
    {
        _marks.Clear();
        _hasData = false;
        NavigationWorld.Current.SurfaceChanged();
    }

    internal override void EnableCore() => NavigationWorld.Current.AddSurface(this);

    internal override void DisableCore() => NavigationWorld.Current.RemoveSurface(this);

    private T[] Collect<T>() where T : class => collectObjects == CollectObjects.Children
        ? GetComponentsInChildren<T>()
        : Object.FindObjectsOfType<T>();

    private bool OnChosenLayer(Component component) => layerMask.Contains(component.gameObject.layer);
}
