/*
 * Makes the player who touched it immune for a while, then destroys itself; OnPickup must store
 * the player before OnUse reads it.
 */
using Quenthorn.Game.Player;

namespace Quenthorn.Game.PowerUps;

public sealed class PowerUpImmunity : PowerUpBase
{
    public float _duration = 4f;
    public PlayerController? _player;

    public override void OnPickup(PlayerController playerController)
    {
        _player = playerController;
        SetPickupText("Immunity for " + Duration + "s!");
        OnUse();
    }

    public override void OnUse()
    {
        if (_player != null) _player.GetPlayerHelper().Damageable?.GiveImmunity(Duration);
        Destroy(gameObject);
    }

    /// <summary>
    /// Shared by the label and the effect so both give the same time: 4 seconds, or 6 with the
    /// multiplier.
    /// </summary>
    private float Duration => _duration * GetPowerUpDurationMultiplier();
}
