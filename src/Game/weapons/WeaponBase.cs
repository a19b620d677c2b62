namespace Quenthorn.Game.Weapons;

/// <summary>An enemy's weapon: reach, attack cone and a cooldown in level time; the subclass says what
/// an attack does. Cooldown is checked first, then range, then the cone.</summary>
public abstract class WeaponBase : ScriptBehaviour, IAIWeapon
{
    public float _attackRange = 2f;
    public float _angleOfAttackInDegrees = 45f;
    public float _cooldown = 1f;

    private float squaredAttackRange;
    private bool _onCooldown;
    private float _cooldownEndsAt;

    public bool IsOnCooldown
    {
        get
        {
            // A stamp rather than a waiting routine: nothing is made per attack, and an enemy switched off
            // mid-cooldown is not left on cooldown for ever.
            if (_onCooldown && Time.time >= _cooldownEndsAt) _onCooldown = false;
            return _onCooldown;
        }
    }

    protected override void Awake() => OnCreated();

    public virtual bool TargetInRange(Vector3 targetPosition, float distance) => InRange(targetPosition, distance);

    public virtual bool TargetInAngleOfAttack(Vector3 targetPosition, float distance) => InAngleOfAttack(targetPosition);

    public virtual bool TryToAttack(Vector3 targetPosition, IDamageable? targetDamageable, float damage, float distance, bool useCooldown)
    {
        Vector3 target = new(targetPosition.X, transform.position.Y, targetPosition.Z);
        if (IsOnCooldown || !InRange(target, distance) || !InAngleOfAttack(target)) return false;
        if (useCooldown && _cooldown > 0f)
        {
            _onCooldown = true;
            _cooldownEndsAt = Time.time + _cooldown;
        }
        Attack(target, targetDamageable, damage);
        return true;
    }

    public virtual float GetCooldownBetweenAttacks() => _cooldown;

    public virtual float GetWeaponRange() => _attackRange;

    protected virtual void OnCreated() => squaredAttackRange = _attackRange * _attackRange;

    protected virtual void Attack(Vector3 targetPos, IDamageable? targetDamageable, float damage)
    {
    }

    private bool InRange(Vector3 targetPosition, float distance) =>
        distance >= 0f
            ? distance <= squaredAttackRange
            : Vector3.Distance(transform.position, targetPosition) <= _attackRange;

    private bool InAngleOfAttack(Vector3 targetPosition)
    {
        Vector3 toTarget = VectorMath.Flat(targetPosition - transform.position);
        Vector3 forward = VectorMath.Flat(transform.forward);
        return VectorMath.Angle(toTarget, forward) <= _angleOfAttackInDegrees * 0.5f;
    }
}
