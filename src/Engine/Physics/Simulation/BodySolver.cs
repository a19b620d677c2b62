using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Pushes dynamic bodies out of the solid colliders they overlap: fully out of static and kinematic ones,
/// shared by mass between two dynamic ones. A couple of passes settle bodies wedged between several walls.
/// </summary>
internal sealed class BodySolver
{
    private const int PASSES = 3;

    private readonly PhysicsWorld _world;

    public BodySolver(PhysicsWorld world) => _world = world;

    public void Solve()
    {
        for (int pass = 0; pass < PASSES; pass++)
        {
            bool moved = false;
            IReadOnlyList<Rigidbody> bodies = _world.Bodies;
            for (int i = 0; i < bodies.Count; i++)
                if (bodies[i].IsDynamic) moved |= SolveBody(bodies[i]);
            if (!moved) return;
        }
    }

    private bool SolveBody(Rigidbody body)
    {
        bool moved = false;
        for (int c = 0; c < body.Colliders.Count; c++)
        {
            Collider collider = body.Colliders[c];
            if (!collider.IsInWorld || _world.ProxyAt(collider.ProxyId).IsTrigger) continue;
            // Pushing bodies out refreshes the grid but leaves the candidate list alone, so it can be walked as is.
            foreach (int otherId in _world.QueryCandidates(_world.ShapeAt(collider.ProxyId).Bounds))
                moved |= Separate(body, collider.ProxyId, otherId);
        }
        return moved;
    }

    // The proxies are read in place: each push refreshes the moved body's shape for the next test.
    private bool Separate(Rigidbody body, int id, int otherId)
    {
        ref readonly ColliderProxy self = ref _world.ProxyAt(id);
        ref readonly ColliderProxy other = ref _world.ProxyAt(otherId);
        if (other.IsTrigger || ReferenceEquals(other.Body, body)) return false;
        Rigidbody? otherBody = other.Body;
        bool otherDynamic = otherBody is not null && otherBody.IsDynamic;
        if (otherDynamic && otherBody!.BodyId < body.BodyId) return false;
        if (Physics.Matrix.IsIgnored(self.Layer, other.Layer)) return false;
        if (!ShapeContact.TryGet(self.Shape, other.Shape, out Vector3 normal, out float depth, out _)) return false;
        float share = otherDynamic ? otherBody!.mass / (body.mass + otherBody.mass) : 1f;
        Move(body, normal * (depth * share), normal);
        if (otherDynamic) Move(otherBody!, -normal * (depth * (1f - share)), -normal);
        return true;
    }

    // A push smaller than the position's precision leaves the transform as it was, and its shapes with it.
    private void Move(Rigidbody body, Vector3 offset, Vector3 normal)
    {
        body.PushOut(offset, normal);
        foreach (Collider collider in body.Colliders)
            if (collider.IsInWorld && collider.IsShapeStale) _world.Refresh(collider);
    }
}
