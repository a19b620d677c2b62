/*
 * Offers rays, sphere sweeps and sphere overlaps as static calls over the current physics world.
 * The overloads that take a Ray unpack it and forward to those that take vectors, which pack the
 * layer mask and trigger choice into a QueryFilter. Every query then goes through Synced, which
 * brings the world up to date before handing out its query object. The array-returning calls run
 * the NonAlloc versions on shared static buffers, grow those when they fill up, and give the
 * caller a separate copy.
 */
using System.Numerics;

namespace Quenthorn.Engine;

public static partial class Physics
{
    /// <summary>
    /// Both scratch buffers are kept between calls and only ever replaced by larger ones, so a
    /// scene with many hits pays for the growth once. Their contents mean nothing after a query
    /// returns.
    /// </summary>
    private static RaycastHit[] _allHits = new RaycastHit[16];
    private static Collider[] _overlapHits = new Collider[16];

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The nearest collider the ray enters; a ray starting inside a collider does not hit that one.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Synced().Raycast(origin, direction, out hitInfo, maxDistance, new QueryFilter(layerMask, queryTriggerInteraction));

    /// <summary>
    /// Ray keeps its direction at unit length, so maxDistance is a plain world distance here. The
    /// vector overloads pass their direction on exactly as the caller gave it.
    /// </summary>
    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider along the ray, in no particular order. Allocates the array; see <see cref="RaycastNonAlloc(Vector3, Vector3, RaycastHit[], float, int, QueryTriggerInteraction)"/>.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // A completely full buffer can't be told from one that was too small, so the query is
        // repeated at double the size until a slot is left over. With 20 hits, the first pass
        // fills all 16 slots, the second returns 20 of 32 and the loop ends. Exactly 16 hits also
        // cost a second pass. The outgrown buffer is dropped, so it needs no clearing.
        int count;
        while ((count = RaycastNonAlloc(origin, direction, _allHits, maxDistance, layerMask, queryTriggerInteraction)) == _allHits.Length)
            _allHits = new RaycastHit[_allHits.Length * 2];
        return CopyAndClear(_allHits, count);
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Fills <paramref name="results"/> with hits in no particular order; returns how many.</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Synced().RaycastAll(origin, direction, results, maxDistance, new QueryFilter(layerMask, queryTriggerInteraction));

    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastNonAlloc(ray.origin, ray.direction, results, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Sweeps a sphere along the ray; colliders it overlaps at the start are not reported.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Synced().SphereCast(origin, radius, direction, out hitInfo, maxDistance, new QueryFilter(layerMask, queryTriggerInteraction));

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(ray.origin, radius, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static bool SphereCast(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        SphereCast(ray.origin, radius, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider touching the sphere, once each. Allocates the array; see <see cref="OverlapSphereNonAlloc"/>.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Same scheme as RaycastAll: only a count below the buffer's length proves that no
        // collider was left out, so a full buffer is doubled and the whole query runs again.
        int count;
        while ((count = OverlapSphereNonAlloc(position, radius, _overlapHits, layerMask, queryTriggerInteraction)) == _overlapHits.Length)
            _overlapHits = new Collider[_overlapHits.Length * 2];
        return CopyAndClear(_overlapHits, count);
    }

    /// <summary>Fills <paramref name="results"/> with the colliders touching the sphere; returns how many.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Synced().OverlapSphere(position, radius, results, new QueryFilter(layerMask, queryTriggerInteraction));

    // The scratch buffers are shared between calls, so they must not keep colliders alive.
    private static T[] CopyAndClear<T>(T[] scratch, int count)
    {
        // The copy has exactly count elements and belongs to the caller, so a later query can't
        // overwrite it. With no hits it is an empty array, not null.
        T[] copy = scratch.AsSpan(0, count).ToArray();
        // Clearing the first count slots is enough, because the earlier calls emptied theirs in
        // the same way. This has to come after the copy, or the result would be blank.
        Array.Clear(scratch, 0, count);
        return copy;
    }

    /// <summary>
    /// New queries should get their PhysicsQueries here and not from the world directly. Otherwise
    /// they could run against colliders whose latest moves have not been taken over yet.
    /// </summary>
    private static PhysicsQueries Synced()
    {
        PhysicsWorld world = PhysicsWorld.Current;
        // Must run before the query object is used. It follows the world's own rule for when a
        // sync is due; SyncTransforms is the call that forces one.
        world.EnsureSynced();
        return world.Queries;
    }
}
