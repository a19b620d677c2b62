using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Pushes dynamic bodies out of the solid colliders they overlap: fully out of static and kinematic ones,
/// shared by mass between two dynamic ones. A couple of passes settle bodies wedged between several walls;
/// a pass that moves nothing ends them, and a pair neither of whose colliders moved since its last test is
/// not tested again.
/// </summary>
internal sealed class BodySolver
{
    private const int PASSES = 3;

    private readonly PhysicsWorld _world;
    private readonly StepNeighbours _neighbours;

    public BodySolver(PhysicsWorld world, StepNeighbours neighbours)
    {
        _world = world;
        _neighbours = neighbours;
    }

    /// <summary>
    /// Whether a dynamic body's solid collider is pushed out of <paramref name="other"/>: a solid collider of
    /// another body, a pair of dynamic bodies only from the lower body id, on layers that collide.
    /// </summary>
    public static bool Pushes(in ColliderProxy self, in ColliderProxy other)
    {
        if (other.IsTrigger || ReferenceEquals(other.Body, self.Body)) return false;
        if (other.Moves && other.BodyId < self.BodyId) return false;
        return !Physics.Matrix.IsIgnored(self.Layer, other.Layer);
    }

    public void Solve()
    {
        for (int pass = 0; pass < PASSES; pass++)
        {
            int movesBefore = _neighbours.MoveCount;
            foreach (Rigidbody body in _world.Bodies)
                if (body.IsDynamic) SolveBody(body);
            if (_neighbours.MoveCount == movesBefore) return;
        }
    }

    private void SolveBody(Rigidbody body)
    {
        for (int c = 0; c < body.Colliders.Count; c++)
        {
            Collider collider = body.Colliders[c];
            if (!collider.IsInWorld || _world.ProxyAt(collider.ProxyId).IsTrigger) continue;
            int id = collider.ProxyId;
            // Pushes refresh the grids but leave the lists alone, so they can be walked as they are.
            foreach (ref StepNeighbours.Pair pair in _neighbours.SolverPairsOf(id))
            {
                if (_neighbours.IsUnchanged(pair, id)) continue;
                int moves = _neighbours.MoveCount;
                Separate(body, id, pair.OtherId);
                StepNeighbours.MarkTested(ref pair, moves);
            }
        }
    }

    // The proxies are read in place: each push refreshes the moved body's shape for the next test.
    private void Separate(Rigidbody body, int id, int otherId)
    {
        _world.Grid.BoxOf(id, out Vector3 min, out Vector3 max);
        if (!_world.Grid.Touches(otherId, min, max)) return;
        if (!ShapeContact.TryGet(_world.ShapeAt(id), _world.ShapeAt(otherId), out Vector3 normal, out float depth, out _)) return;
        Rigidbody? otherBody = _world.ProxyAt(otherId).Moves ? _world.ProxyAt(otherId).Body : null;
        float share = otherBody is not null ? otherBody.mass / (body.mass + otherBody.mass) : 1f;
        Move(body, normal * (depth * share), normal);
        if (otherBody is not null) Move(otherBody, -normal * (depth * (1f - share)), -normal);
    }

    // A push smaller than the position's precision leaves the transform as it was, and its shapes with it.
    private void Move(Rigidbody body, Vector3 offset, Vector3 normal)
    {
        body.PushOut(offset, normal);
        List<Collider> colliders = body.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider collider = colliders[i];
            if (!collider.IsInWorld || !collider.IsShapeStale) continue;
            _world.Refresh(collider);
            _neighbours.Moved(collider.ProxyId);
        }
    }
}
