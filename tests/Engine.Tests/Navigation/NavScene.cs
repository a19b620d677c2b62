namespace Quenthorn.Engine.Tests.Navigation;

/// <summary>
/// Builds a level from a picture the way the level builder does: '.' is a floor tile under a walkable
/// surface, '#' a wall block under a not-walkable one. Row 0 lies at z = 0, one unit per character.
/// </summary>
internal static class NavScene
{
    public static void Build(params string[] rows)
    {
        var level = new GameObject("Level");
        NavMeshSurface walkable = Group("Walkable", level, 0);
        NavMeshSurface blocked = Group("NotWalkable", level, 1);
        for (int z = 0; z < rows.Length; z++)
            for (int x = 0; x < rows[z].Length; x++)
            {
                bool wall = rows[z][x] == '#';
                var tile = new GameObject(wall ? "wall" : "floor") { layer = LayerMask.NameToLayer(wall ? "AINotWalkable" : "AIWalkable") };
                tile.transform.position = new Vector3(x + 0.5f, wall ? 1f : -0.05f, z + 0.5f);
                tile.transform.SetParent((wall ? blocked : walkable).transform);
                tile.AddComponent<BoxCollider>(c => c.size = wall ? new Vector3(1f, 2f, 1f) : new Vector3(1f, 0.1f, 1f));
            }
        walkable.BuildNavMesh();
        blocked.BuildNavMesh();
    }

    public static NavMeshAgent Agent(string name, Vector3 at, Action<NavMeshAgent>? configure = null)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        return go.AddComponent(configure);
    }

    private static NavMeshSurface Group(string name, GameObject level, int area)
    {
        var group = new GameObject(name);
        group.transform.SetParent(level.transform);
        return group.AddComponent<NavMeshSurface>(s =>
        {
            s.collectObjects = CollectObjects.Children;
            s.layerMask = LayerMask.GetMask("AIWalkable", "AINotWalkable");
            s.defaultArea = area;
        });
    }
}
