/*
 * Maps a player ID to that player's loadout and equip event for the HUD components. Any ID but
 * Player1 is treated as the second player.
 */
using Quenthorn.Game.Run;
using Quenthorn.Game.Player;

namespace Quenthorn.Game.Hud;

// The HUD may start before the players exist: their loadouts are looked up when first needed.
public static class HudPlayers
{
    public static PlayerLoadout? Loadout(PlayerID player)
    {
        PlayerHelper? helper = player == PlayerID.Player1 ? PlayerHelper.Player1 : PlayerHelper.Player2;
        return helper == null ? null : helper.GetComponent<PlayerLoadout>();
    }

    public static void OnWeaponEquipped(PlayerID player, Action<WeaponType> handler, bool listen)
    {
        if (player == PlayerID.Player1)
        {
            // Removing first keeps a repeated listen call from subscribing the handler twice;
            // removing one that is not subscribed does nothing.
            PlayerLoadout.weaponEquippedP1Event -= handler;
            if (listen) PlayerLoadout.weaponEquippedP1Event += handler;
            return;
        }
        PlayerLoadout.weaponEquippedP2Event -= handler;
        if (listen) PlayerLoadout.weaponEquippedP2Event += handler;
    }
}
