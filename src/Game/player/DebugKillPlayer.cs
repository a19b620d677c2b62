using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Player;

// Developer buttons: a player dies at once, unless immune.
public sealed class DebugKillPlayer : ScriptBehaviour
{
    public void KillPlayer1() => Kill(PlayerHelper.Player1);

    public void KillPlayer2() => Kill(PlayerHelper.Player2);

    private static void Kill(PlayerHelper? player)
    {
        if (player != null && player.GetComponent<IDamageable>() is { } damageable) damageable.DealLethalDamage();
    }
}
