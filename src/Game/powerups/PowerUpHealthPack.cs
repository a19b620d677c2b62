/*
 * Heals the player who touched it by a share of starting health, then destroys itself. OnPickup
 * works out the amount once, so the label and the heal in OnUse agree.
 */
using Quenthorn.Game.Player;

namespace Quenthorn.Game.PowerUps;

// Gives back a share of the player's maximum health.
public sealed class PowerUpHealthPack : PowerUpBase
{
    public float _restoreHealthAmount = 0.5f;
    public PlayerController? _player;
    public float _healAmount;
    public Health? _healthScript;

    public override void OnPickup(PlayerController playerController)
    {
        _player = playerController;
        _healthScript = playerController.GetComponent<Health>();
        // Based on starting health, not what is left: 0.5 of 100 gives 50 however hurt the player
        // is. Without a Health component the amount is 0.
        _healAmount = _healthScript == null ? 0f : _restoreHealthAmount * _healthScript._startingHealth;
        SetPickupText(_healAmount + " Health!");
        OnUse();
    }

    public override void OnUse()
    {
        if (_healthScript != null) _healthScript.Heal(_healAmount, false);
        Destroy(gameObject);
    }
}
