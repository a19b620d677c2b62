/*
 * Chooses one target each LateUpdate, in the order forced point, enemy, exit. FollowEnemy eases
 * the arrow towards a moving enemy, while PointAt sets it directly for a fixed point. Both hide
 * the graphics when the target is near, and both need _arrowGraphics and its child to be set.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

// Points player 1 to the nearest enemy, or, with none left, to the exit; a forced point wins.
// It shows only for targets farther away than its threshold.
public sealed class TrackingArrow : ScriptBehaviour
{
    private const float EASE_RATE = 5f;
    private const float TIP_HEIGHT = 2f;
    private const float MAX_TIP_DISTANCE = 5f;

    public static Vector3? OverrideArrowToHere;

    public GameObject? _arrowGraphics;
    public GameObject? _arrowGraphicsChild;
    public float _renderIfDistanceMoreThanThis = 4f;

    /// <summary>
    /// Worked out once in Start, 16 for a threshold of 4. FollowEnemy compares with this, PointAt
    /// with the plain threshold.
    /// </summary>
    private float _renderDistanceSquared;

    /// <summary>
    /// Registers a reset for the static override, which would otherwise outlive this component.
    /// </summary>
    static TrackingArrow() => StaticReset.Register(() => OverrideArrowToHere = null);

    protected override void Start() => _renderDistanceSquared = _renderIfDistanceMoreThanThis * _renderIfDistanceMoreThanThis;

    protected override void LateUpdate()
    {
        if (OverrideArrowToHere is { } forced)
        {
            PointAt(forced);
            return;
        }
        EnemyAI? enemy = AIController.GetClosestEnemyToP1(0) ?? AIController.GetAnyAliveEnemy();
        if (enemy != null) FollowEnemy(enemy);
        else PointAt(StagePlay.ExitNodePosition);
    }

    // The first frame of showing snaps; later frames ease in.
    private void FollowEnemy(EnemyAI enemy)
    {
        // DistanceToP1 is treated as a squared distance here, so it is held against the squared
        // threshold.
        if (enemy.DistanceToP1 <= _renderDistanceSquared)
        {
            Show(false);
            return;
        }
        // Read before Show(true) changes it; read afterwards it would be true every time and the
        // arrow would not snap.
        bool shown = _arrowGraphics!.activeSelf;
        Show(true);
        Vector3 at = enemy.AIObject!.transform.position;
        Quaternion facing = Facing(at);
        // The tip stops 2 short of the enemy and at most 5 out: an enemy at 6 gives 4, one at 10
        // gives 5.
        var tip = new Vector3(0f, TIP_HEIGHT, MathF.Min(Vector3.Distance(at, transform.position) - 2f, MAX_TIP_DISTANCE));
        Transform arrow = _arrowGraphics.transform;
        Transform child = _arrowGraphicsChild!.transform;
        float ease = Time.deltaTime * EASE_RATE;
        arrow.rotation = shown ? QuaternionMath.Slerp(arrow.rotation, facing, ease) : facing;
        child.localPosition = shown ? VectorMath.Lerp(child.localPosition, tip, ease) : tip;
    }

    private void PointAt(Vector3 point)
    {
        float distance = Vector3.Distance(transform.position, point);
        if (distance <= _renderIfDistanceMoreThanThis)
        {
            Show(false);
            return;
        }
        Show(true);
        _arrowGraphics!.transform.rotation = Facing(point);
        _arrowGraphicsChild!.transform.localPosition = new Vector3(0f, TIP_HEIGHT, MathF.Min(distance - 1f, MAX_TIP_DISTANCE));
    }

    /// <summary>
    /// The target is taken at height 0, so its own height does not tilt the arrow.
    /// </summary>
    private Quaternion Facing(Vector3 target) =>
        QuaternionMath.LookRotation(new Vector3(target.X, 0f, target.Z) - _arrowGraphics!.transform.position, Vector3.UnitY);

    private void Show(bool shown)
    {
        if (_arrowGraphics!.activeSelf != shown) _arrowGraphics.SetActive(shown);
    }
}
