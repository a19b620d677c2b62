namespace Quenthorn.Engine;

/// <summary>A component a navigation surface can collect as walkable or blocking geometry.</summary>
internal interface INavMeshGeometry
{
    bool TryGetNavMeshBounds(out Bounds bounds);
}
