/*
 * Works in two modes, set by whether AllHits is null: nearest hit, where Count is only 0 or 1, or
 * collecting, where Count is the next free index. Visit filters a collider before testing its
 * shape.
 */
using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Tests the colliders along a ray; keeps the nearest hit, or every hit into a buffer.</summary>
internal struct RaycastVisitor : IGridRayVisitor
{
    public PhysicsWorld World;
    public Vector3 Origin;
    public Vector3 Direction;
    public QueryFilter Filter;
    public RaycastHit[]? AllHits;
    public int Count;
    public RaycastHit Nearest;
    public float MaxDistance;

    /// <summary>
    /// With MaxDistance 10 and a nearest hit at 3, later shapes are tested up to 3; with a buffer
    /// the limit stays 10, since farther hits count too.
    /// </summary>
    public readonly float Limit => AllHits is null && Count > 0 ? Nearest.distance : MaxDistance;

    public void Visit(int id)
    {
        Collider? collider = World.ColliderAt(id);
        if (collider is null || !Filter.Accepts(collider)) return;
        if (!ShapeRaycast.Ray(World.ShapeAt(id), Origin, Direction, Limit, out float distance, out Vector3 normal)) return;
        var hit = new RaycastHit(collider, Origin + Direction * distance, normal, distance);
        if (AllHits is null) { Nearest = hit; Count = 1; }
        else if (Count < AllHits.Length) AllHits[Count++] = hit;
    }
}
