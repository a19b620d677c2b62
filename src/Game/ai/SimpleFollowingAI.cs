namespace Quenthorn.Game.Ai;

// Works out where a follower would walk: its owner's target while that lies between the owner's
// minimum and maximum follow distance, else nowhere. The level refreshes every follower each frame.
public sealed class SimpleFollowingAI : ScriptBehaviour
{
    public static readonly List<SimpleFollowingAI> allFollowingAis = new();

    private IFollowing? _following;
    private Vector3? _target;

    static SimpleFollowingAI() => StaticReset.Register(ClearStatics);

    protected override void Awake() => _following = GetComponent<IFollowing>();

    protected override void OnEnable() => allFollowingAis.Add(this);

    protected override void OnDisable() => allFollowingAis.Remove(this);

    public static void UpdateTargets()
    {
        for (int i = 0; i < allFollowingAis.Count; i++) allFollowingAis[i].UpdateTarget();
    }

    public static void ClearStatics() => allFollowingAis.Clear();

    public void UpdateTarget()
    {
        _target = Vector3.Zero;
        Transform? target = _following?.GetTarget();
        if (target == null) return;
        float distance = Vector3.Distance(transform.position, target.position);
        _target = distance >= _following!.GetMinFollowDistance() && distance <= _following.GetMaxFollowDistance()
            ? target.position
            : null;
    }

    public Vector3? GetTargetPosition() => _target;
}
