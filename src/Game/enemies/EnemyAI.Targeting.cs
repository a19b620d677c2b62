using Quenthorn.Game.Ai;
using Quenthorn.Game.Player;

namespace Quenthorn.Game.Enemies;

// Which player an enemy goes after: the nearer active one, reached by a road short enough, with
// its scanning group in tow; a hit without a target aggroes it on the nearer player.
public partial class EnemyAI
{
    // A road longer than this share of the scan range (both squared) is too far to set out on.
    private const float ROAD_LENGTH_FACTOR = 1.2f;
    // One list for every alert: alerts never nest, an alerted enemy is only handed a chase.
    private static readonly List<EnemyAI> GROUP = new();
    private readonly NavMeshPath _foundPath = new();
    private readonly Vector3[] _corners = new Vector3[64];

    public override bool CanChaseTarget()
    {
        if (ChaseTarget == null) return false;
        PlayerHelper? p1 = PlayerHelper.Player1;
        PlayerHelper? p2 = PlayerHelper.Player2;
        if (distanceToP1 < distanceToP2 && IsActive(p1)) return Target(p1!);
        if (IsActive(p2)) return Target(p2!);
        if (IsActive(p1)) return Target(p1!);
        return false;
    }

    public virtual void FoundTarget(PlayerHelper target)
    {
        if (!TakeRoadTo(target)) return;
        InterruptWithState(StateOnFound(_weapon!.TargetInRange(target.transform.position, GetDistanceToTarget())));
        AlertGroup();
    }

    protected virtual IAIState StateOnFound(bool inWeaponRange) =>
        inWeaponRange ? NewAttackAndChase() : NewChase();

    protected void AggroOnNearerPlayer()
    {
        PlayerHelper? p1 = PlayerHelper.Player1;
        PlayerHelper? p2 = PlayerHelper.Player2;
        PlayerHelper? player = distanceToP1 < distanceToP2 ? (IsActive(p1) ? p1 : p2) : (IsActive(p2) ? p2 : p1);
        if (player == null) return;
        ChaseTarget = player.transform;
        _targetPlayer = player;
        InterruptWithState(NewChase());
    }

    private bool Target(PlayerHelper player)
    {
        _targetPlayer = player;
        ChaseTarget = player.transform;
        Prediction = player.MoveDirection;
        return true;
    }

    // Sets out only when the road is short enough; a failed path search skips the test.
    private bool TakeRoadTo(PlayerHelper target)
    {
        Vector3 goal = target.transform.position;
        _agent!.enabled = true;
        if (_agent.CalculatePath(goal, _foundPath) && RoadLengthSquared() > ROAD_LENGTH_FACTOR * _targetingDistanceSquared)
        {
            _agent.enabled = false;
            return false;
        }
        _agent.SetPath(_foundPath);
        ChaseTarget = target.transform;
        TargetOldPosition = goal;
        _targetPlayer = target;
        return true;
    }

    // The sum of squared legs, as the designers tuned it, not the squared length of the road.
    private float RoadLengthSquared()
    {
        int count = _foundPath.GetCornersNonAlloc(_corners);
        Vector3 previous = _aiObject!.transform.position;
        float sum = 0f;
        for (int i = 0; i < count; i++)
        {
            sum += Vector3.DistanceSquared(previous, _corners[i]);
            previous = _corners[i];
        }
        return sum;
    }

    // Scanning members of the group join the chase of the same player, without the road test.
    private void AlertGroup()
    {
        AIController.GetActiveEnemiesWithGroupId(_groupId, GROUP);
        foreach (EnemyAI other in GROUP)
        {
            if (other == this || other._currentStateName != "Scanning") continue;
            other.ChaseTarget = ChaseTarget;
            other.SetPlayerTarget(_targetPlayer!);
            other.InterruptWithState(other.NewChase());
        }
    }
}
