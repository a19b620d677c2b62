using Quenthorn.Game.Ai;

namespace Quenthorn.Game.Enemies;

// Moves in bursts: a ready sniper counts as having caught its target at once, stops and aims;
// out of range the aim ends at once and the next scan starts the next burst.
public class EnemyAISniper : EnemyAI, ISnipingAndAttackingAI
{
    private const float AIM_POINT_AHEAD = 2f;
    private const float SNIPE_REST_SECONDS = 1f;

    public float _lockAndFireTimer = 0.4f;
    public float _snipeTimer = 0.6f;

    private float _snipingCooldown;

    public float LockAndFireTimer => _lockAndFireTimer;
    public float SnipeTimer => _snipeTimer;

    public override void Process(float deltaTime)
    {
        _snipingCooldown -= deltaTime;
        base.Process(deltaTime);
    }

    public override bool IsTargetCaught() => _snipingCooldown <= 0f;

    public override void CaughtTarget()
    {
        _agent!.ResetPath();
        InterruptWithState(NewSnipe());
    }

    public void Sniped() => _snipingCooldown = SNIPE_REST_SECONDS;

    // Fires along its facing; the weapon's cooldown is not started, the snipe cycle paces the shots.
    public override bool Attack()
    {
        Transform body = _aiObject!.transform;
        return _weapon!.TryToAttack(body.position + body.forward * AIM_POINT_AHEAD, null, _configs.Damage * EnemyPowerLevel, 0f, false);
    }

    protected override IAIState StateOnFound(bool inWeaponRange) =>
        inWeaponRange && _snipingCooldown <= 0f ? NewSnipe() : NewChase();

    private SnipeAndAttack NewSnipe() => Spare<SnipeAndAttack>()?.Restart() ?? new SnipeAndAttack(this, NextIsScan);
}
