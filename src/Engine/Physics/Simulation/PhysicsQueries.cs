/*
 * Answers queries from the grid and the world shapes as they were last refreshed; nothing here
 * syncs them, so a moved transform counts only after the world's sync. Rays go through CastRay,
 * where a RaycastVisitor is led through the grid and holds the result. Sphere queries instead loop
 * over the candidates of a bounding box and test each shape. That candidate list is reused and
 * cleared by the world, so such a loop must not start another candidate query.
 */
using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Ray, swept-sphere and overlap queries over the physics scene; they allocate nothing.</summary>
internal sealed class PhysicsQueries
{
    // Casts of unbounded length stop here, well past any level.
    private const float MAX_CAST_DISTANCE = 1e5f;

    private readonly PhysicsWorld _world;

    public PhysicsQueries(PhysicsWorld world) => _world = world;

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, QueryFilter filter)
    {
        RaycastVisitor visitor = CastRay(origin, direction, maxDistance, filter, null);
        // Stays default on a miss, as only an accepted hit writes Nearest.
        hit = visitor.Nearest;
        return visitor.Count > 0;
    }

    /// <summary>Every hit along the ray, in no particular order, up to the buffer's length.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance, QueryFilter filter)
    {
        ArgumentNullException.ThrowIfNull(results);
        return CastRay(origin, direction, maxDistance, filter, results).Count;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance,
        QueryFilter filter)
    {
        hit = default;
        Vector3 unit = Unit(direction);
        if (unit == Vector3.Zero) return false;
        float length = Math.Clamp(maxDistance, 0f, MAX_CAST_DISTANCE);
        Bounds swept = Bounds.FromMinMax(Vector3.Min(origin, origin + unit * length), Vector3.Max(origin, origin + unit * length));
        // The box so far spans only the path of the centre; without the radius, colliders that the
        // sphere merely grazes would not become candidates.
        swept.Expand(radius * 2f);
        bool found = false;
        foreach (int id in _world.QueryCandidates(swept))
        {
            Collider? collider = _world.ColliderAt(id);
            if (collider is null || !filter.Accepts(collider)) continue;
            // Each hit shortens the cast for the rest: after one at 4 in a cast of 10, later
            // candidates are tested up to 4, so the last hit kept is the nearest.
            float limit = found ? hit.distance : length;
            if (!ShapeRaycast.Sphere(_world.ShapeAt(id), origin, radius, unit, limit, out float distance, out Vector3 point, out Vector3 normal))
                continue;
            hit = new RaycastHit(collider, point, normal, distance);
            found = true;
        }
        return found;
    }

    /// <summary>Each collider touching the sphere once, up to the buffer's length.</summary>
    public int OverlapSphere(Vector3 center, float radius, Collider[] results, QueryFilter filter)
    {
        ArgumentNullException.ThrowIfNull(results);
        int count = 0;
        var reach = new Bounds(center, new Vector3(radius * 2f));
        foreach (int id in _world.QueryCandidates(reach))
        {
            // Checked before the shape test, so a full or zero-length buffer ends the loop;
            // colliders left over are not counted.
            if (count == results.Length) break;
            Collider? collider = _world.ColliderAt(id);
            if (collider is null || !filter.Accepts(collider) || !ShapeContact.OverlapsSphere(_world.ShapeAt(id), center, radius)) continue;
            results[count++] = collider;
        }
        return count;
    }

    private RaycastVisitor CastRay(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, RaycastHit[]? all)
    {
        var visitor = new RaycastVisitor
        {
            World = _world,
            Origin = origin,
            Direction = Unit(direction),
            Filter = filter,
            AllHits = all,
            MaxDistance = Math.Clamp(maxDistance, 0f, MAX_CAST_DISTANCE),
        };
        // A zero direction skips the walk and leaves Count at 0. The visitor is a struct, so it
        // goes by ref: hits noted in a copy would be lost.
        if (visitor.Direction != Vector3.Zero) _world.Grid.Raycast(origin, visitor.Direction, ref visitor);
        return visitor;
    }

    private static Vector3 Unit(Vector3 direction)
    {
        float length = direction.Length();
        // NaN fails the first comparison and infinity the second, so both become zero, which
        // callers treat as a miss.
        return length > 1e-8f && float.IsFinite(length) ? direction / length : Vector3.Zero;
    }
}
