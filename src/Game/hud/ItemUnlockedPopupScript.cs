/*
 * Fills the popup's text and image from a name and an icon looked up by type in the item
 * container: the big icon for a power-up, the plain one for a weapon.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

// The content of the popup announcing a newly unlocked weapon or power-up.
public sealed class ItemUnlockedPopupScript : ScriptBehaviour
{
    public Image? _itemIcon;
    public Text? _itemText;
    public ItemContainer? _items;

    public void InitializeForItem(PowerUpType type, string name) => InitializeItem(_items != null ? _items.GetBigIcon(type) : null, name);

    public void InitializeForItem(WeaponType type, string name) => InitializeItem(_items != null ? _items.GetIcon(type) : null, name);

    public void InitializeItem(Sprite? icon, string name)
    {
        if (_itemText != null) _itemText.text = name;
        // A null icon is assigned too, replacing any sprite set before.
        if (_itemIcon != null) _itemIcon.sprite = icon;
    }
}
