/*
 * Adds a timed Buff to the player who touched it, then destroys itself. OnPickup stores the player
 * and shows the text before calling OnUse, which needs the stored player.
 */
using Quenthorn.Game.Player;

namespace Quenthorn.Game.PowerUps;

// A timed boost of one of the player's numbers.
public sealed class PowerUpGenericBuff : PowerUpBase
{
    public BuffType _buffType = BuffType.MoveSpeed;
    public float _duration = 5f;
    public float _amount = 1.5f;
    public PlayerController? _player;

    public override void OnPickup(PlayerController playerController)
    {
        _player = playerController;
        // Shows the multiplied duration, the same one OnUse gives the buff: 5 seconds with the 1.5
        // multiplier reads 7.5.
        SetPickupText("+ " + _buffType + " for " + _duration * GetPowerUpDurationMultiplier() + "s");
        OnUse();
    }

    public override void OnUse()
    {
        // Without a player or an IBuffable on it no buff is added, yet the pick-up is still used
        // up.
        if (_player != null)
            _player.GetComponent<IBuffable>()?.AddBuff(new Buff(_buffType, _duration * GetPowerUpDurationMultiplier(), _amount));
        Destroy(gameObject);
    }
}
