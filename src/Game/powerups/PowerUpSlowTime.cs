/*
 * Asks DungeonManager to slow time by a factor for a set duration, then destroys itself. No player
 * is kept, since the effect belongs to the level.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

public sealed class PowerUpSlowTime : PowerUpBase
{
    public float _slowDownFactor = 0.4f;
    public float _duration = 4f;

    public override void OnPickup(PlayerController playerController)
    {
        SetPickupText("Time Slowed for " + Duration + "s!");
        OnUse();
    }

    public override void OnUse()
    {
        // Without a DungeonManager nothing slows, but the pick-up is still used up.
        DungeonManager.Instance?.ActivateSlowTime(_slowDownFactor, Duration);
        Destroy(gameObject);
    }

    private float Duration => _duration * GetPowerUpDurationMultiplier();
}
