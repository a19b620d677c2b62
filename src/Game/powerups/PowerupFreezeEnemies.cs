/*
 * Stuns the enemies active at the moment of pick-up with the Frozen effect and no push, then
 * destroys itself. Enemies that appear later are not touched by it.
 */
using Quenthorn.Game.Ai;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;

namespace Quenthorn.Game.PowerUps;

public sealed class PowerupFreezeEnemies : PowerUpBase
{
    public float _duration = 4f;

    public override void OnPickup(PlayerController playerController)
    {
        SetPickupText("Enemies Frozen for " + Duration + "s!");
        OnUse();
    }

    public override void OnUse()
    {
        // Read once, so all the enemies are given the same time.
        float duration = Duration;
        // Walks the live registry rather than a copy, so it relies on StunAI not adding or
        // removing enemies during the loop.
        foreach (EnemyAI enemy in AIController.ActiveEnemyAIs)
            if (enemy != null) enemy.StunAI(duration, Vector3.Zero, 0f, EnemyEffectType.Frozen);
        Destroy(gameObject);
    }

    private float Duration => _duration * GetPowerUpDurationMultiplier();
}
