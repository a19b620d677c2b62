using Quenthorn.Game.Ai;

namespace Quenthorn.Game.Enemies;

// A bat closes in along 45-degree legs: towards the target's side on both axes, or, turned on x,
// the alternative, flipping between the two at random. It takes a new leg when it is within
// 2 units of the end of the last one or after 5 s.
public sealed class BatLegs
{
    public const float LEG_SECONDS = 5f;
    private const float NEAR_LEG_END = 2f;
    private const float ON_MESH_DISTANCE = 0.1f;
    private const int WALKABLE_AREA_MASK = 1;
    private static readonly float DIAGONAL = MathF.Sqrt(0.5f);
    public static readonly Vector3 DownLeft = new(-DIAGONAL, 0f, -DIAGONAL);
    public static readonly Vector3 DownRight = new(DIAGONAL, 0f, -DIAGONAL);
    public static readonly Vector3 UpLeft = new(-DIAGONAL, 0f, DIAGONAL);
    public static readonly Vector3 UpRight = new(DIAGONAL, 0f, DIAGONAL);

    public float MoveCooldown;
    public bool UsedAlternative;

    public void Tick(float deltaTime) => MoveCooldown -= deltaTime;

    // The destination is the computed point itself, not one sampled on the mesh.
    public void Follow(BasicAI bat)
    {
        NavMeshAgent agent = bat.Agent!;
        if (agent.remainingDistance >= NEAR_LEG_END && MoveCooldown > 0f) return;
        Vector3 target = bat.ChaseTarget!.position;
        agent.SetDestination(MovePoint(bat.AIObject!.transform.position, target, Random.Range(0, 2)));
        bat.TargetOldPosition = target;
        MoveCooldown = LEG_SECONDS;
    }

    // Standing level with the target on x counts as its lower side.
    public static (Vector3 Selected, Vector3 Alternative) Diagonals(Vector3 position, Vector3 target)
    {
        bool right = position.X > target.X;
        bool above = position.Z > target.Z;
        if (right) return above ? (DownLeft, DownRight) : (UpLeft, UpRight);
        return above ? (DownRight, DownLeft) : (UpRight, UpLeft);
    }

    // The point of the leg nearest the target; off the mesh, the midpoint, then the other leg. The
    // last point computed is taken even when it is off the mesh too.
    public Vector3 MovePoint(Vector3 position, Vector3 target, int coin)
    {
        (Vector3 selected, Vector3 alternative) = Diagonals(position, target);
        if (coin == 1) UsedAlternative = !UsedAlternative;
        Vector3 point = NearestOnLeg(position, target, UsedAlternative ? alternative : selected);
        if (OnMesh(point)) return point;
        Vector3 middle = (point + position) * 0.5f;
        if (OnMesh(middle)) return middle;
        Vector3 other = UsedAlternative ? selected : alternative;
        UsedAlternative = !UsedAlternative;
        return NearestOnLeg(position, target, other);
    }

    private static Vector3 NearestOnLeg(Vector3 position, Vector3 target, Vector3 leg) =>
        position + Vector3.Dot(target - position, leg) * leg;

    private static bool OnMesh(Vector3 point) => NavMesh.SamplePosition(point, out _, ON_MESH_DISTANCE, WALKABLE_AREA_MASK);
}
