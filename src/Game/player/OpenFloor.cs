namespace Quenthorn.Game.Player;

// A wall right in front of a player (toward the camera, which looks along +z) hides the ring round its
// feet: where a player starts, a point this close to the floor's near edge moves up, off it, when
// there is floor to move to.
public static class OpenFloor
{
    public const float CLEAR_OF_NEAR_EDGE = 1.2f;
    private const int WALKABLE_AREA_MASK = 1;
    private const float SEARCH = 2f;

    /// <summary>The walkable point nearest the one given, clear of the near edge; a stage without navigation keeps the point.</summary>
    public static Vector3 Clear(Vector3 point) => Clear(point, CLEAR_OF_NEAR_EDGE);

    /// <summary>The same, with the room left between the point and the near edge given.</summary>
    public static Vector3 Clear(Vector3 point, float clearOfNearEdge)
    {
        if (!NavMesh.SamplePosition(point, out NavMeshHit nearest, SEARCH, WALKABLE_AREA_MASK)) return point;
        Vector3 at = nearest.distance > 0.01f ? nearest.position with { Y = point.Y } : point;
        if (!NavMesh.Raycast(at, at - Vector3.UnitZ * clearOfNearEdge, out NavMeshHit edge, WALKABLE_AREA_MASK)) return at;
        Vector3 clear = at + Vector3.UnitZ * (clearOfNearEdge - edge.distance);
        return NavMesh.Raycast(at, clear, out _, WALKABLE_AREA_MASK) ? at : clear;
    }
}
