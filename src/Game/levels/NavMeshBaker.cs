namespace Quenthorn.Game.Levels;

// Every bake rebuilds all surfaces added since the baker was made, in the order they came.
public sealed class NavMeshBaker : ScriptBehaviour
{
    private readonly List<NavMeshSurface> _surfaces = new();

    public void AddSurface(NavMeshSurface surface) => _surfaces.Add(surface);

    public void Bake()
    {
        foreach (NavMeshSurface surface in _surfaces)
            if (surface != null) surface.BuildNavMesh();
    }
}
