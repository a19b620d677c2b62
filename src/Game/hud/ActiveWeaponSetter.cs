/*
 * Switches two indicator objects so that one is active for the pistol and the other for any other
 * weapon. Enabling subscribes to the chosen player's equip event through HudPlayers and sets a
 * first state from the inventory; after that each event drives OnWeaponEquipped until disabling
 * unsubscribes.
 */
using Quenthorn.Game.Run;
using Quenthorn.Game.Player;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Hud;

// Shows whether the player holds the pistol or the special weapon.
public sealed class ActiveWeaponSetter : ScriptBehaviour
{
    public PlayerID Player;
    public GameObject? SpecialWeaponActive;
    public GameObject? PistolWeaponActive;

    private Action<WeaponType>? _onEquipped;

    // Both players' indicators start from the first slot's item.
    protected override void OnEnable()
    {
        // The delegate is created once and kept, as OnDisable needs it to unsubscribe.
        HudPlayers.OnWeaponEquipped(Player, _onEquipped ??= OnWeaponEquipped, listen: true);
        // Without an inventory manager the slot counts as Item1, which shows the pistol.
        ItemIds first = InventoryManager.Instance?.GetEquippedItem(ItemEquipSlot.Slot1) ?? ItemIds.Item1;
        OnWeaponEquipped(first != ItemIds.Item1 ? WeaponType.AssaultRifle : WeaponType.Pistol);
    }

    protected override void OnDisable() => HudPlayers.OnWeaponEquipped(Player, _onEquipped!, listen: false);

    public void OnWeaponEquipped(WeaponType weaponType)
    {
        bool special = weaponType != WeaponType.Pistol;
        if (SpecialWeaponActive != null) SpecialWeaponActive.SetActive(special);
        if (PistolWeaponActive != null) PistolWeaponActive.SetActive(!special);
    }
}
