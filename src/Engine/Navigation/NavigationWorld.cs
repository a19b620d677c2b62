using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// The navigation state of one engine world: the enabled surfaces merged into one grid, the path search,
/// and the agents, which move once per frame after Update.
/// </summary>
internal sealed class NavigationWorld : IEngineModule
{
    /// <summary>How far a path's start may lie from the mesh and still be taken onto it.</summary>
    public const float START_SNAP_DISTANCE = 1f;

    private readonly List<NavMeshSurface> _surfaces = new();
    private readonly List<NavMeshAgent> _agents = new();
    private readonly List<NavMark> _allMarks = new();
    private readonly List<int> _cells = new();
    private readonly GridPathfinder _pathfinder = new();
    private readonly AgentSeparation _separation = new();

    public static NavigationWorld Current => World.Current.GetModule<NavigationWorld>();

    public NavGrid Grid { get; private set; } = new(0f, 0f, 1f, 0, 0);

    public void AddSurface(NavMeshSurface surface)
    {
        _surfaces.Add(surface);
        if (surface.HasData) SurfaceChanged();
    }

    public void RemoveSurface(NavMeshSurface surface)
    {
        if (_surfaces.Remove(surface) && surface.HasData) SurfaceChanged();
    }

    public void SurfaceChanged()
    {
        _allMarks.Clear();
        float cellSize = float.PositiveInfinity;
        foreach (NavMeshSurface surface in _surfaces)
        {
            if (!surface.HasData) continue;
            _allMarks.AddRange(surface.Marks);
            cellSize = MathF.Min(cellSize, surface.voxelSize);
        }
        Grid = _allMarks.Count == 0 ? new NavGrid(0f, 0f, 1f, 0, 0) : NavGrid.FromMarks(_allMarks, cellSize);
    }

    public void AddAgent(NavMeshAgent agent) => _agents.Add(agent);

    public void RemoveAgent(NavMeshAgent agent) => _agents.Remove(agent);

    public void AfterUpdate(float deltaSeconds)
    {
        if (deltaSeconds <= 0f) return;
        for (int i = 0; i < _agents.Count; i++) _agents[i].Step(deltaSeconds);
        _separation.Apply(_agents, Grid);
    }

    /// <summary>A* over the cells, smoothed by line of sight; a goal out of reach gives a partial path.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path, float clearance)
    {
        path.ClearCorners();
        if (!NavGridQueries.Sample(Grid, from, START_SNAP_DISTANCE, areaMask, out int startCell, out Vector3 start))
            return false;
        bool reached = _pathfinder.FindPath(Grid, startCell, Grid.CellX(to.X), Grid.CellZ(to.Z), areaMask, _cells);
        int endCell = _cells[^1];
        Vector3 end = reached ? new Vector3(to.X, Grid.HeightAt(endCell), to.Z) : Grid.ClosestInCell(endCell, to);
        PathSmoother.Smooth(Grid, _cells, start, end, areaMask, clearance, path.Corners);
        path.status = reached ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
        return true;
    }
}
