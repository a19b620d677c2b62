/*
 * Listens for each player's weapon changes while enabled and passes them to Show, which uses the
 * weapon's number as the index into both sprite arrays. The arrays must therefore follow the
 * numbering of WeaponType.
 */
using Quenthorn.Game.Run;
using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Hud;

// Each player's special-weapon icon: the pistol leaves the last special weapon shown.
public sealed class UIWeapon : ScriptBehaviour
{
    public Image? _weaponIconP1;
    public Image? _weaponIconP2;
    public Image? _weaponIconP1Background;
    public Image? _weaponIconP2Background;
    public Sprite?[] _weaponSprites = Array.Empty<Sprite?>();
    public Sprite?[] _weaponSpritesBackgrounds = Array.Empty<Sprite?>();

    /// <summary>
    /// Filled on the first OnEnable and used again after that, so OnDisable hands back the same
    /// delegate that was registered.
    /// </summary>
    private Action<WeaponType>? _p1;
    private Action<WeaponType>? _p2;

    protected override void OnEnable()
    {
        HudPlayers.OnWeaponEquipped(PlayerID.Player1, _p1 ??= P1GunIconChanged, listen: true);
        HudPlayers.OnWeaponEquipped(PlayerID.Player2, _p2 ??= P2GunIconChanged, listen: true);
    }

    protected override void OnDisable()
    {
        HudPlayers.OnWeaponEquipped(PlayerID.Player1, _p1!, listen: false);
        HudPlayers.OnWeaponEquipped(PlayerID.Player2, _p2!, listen: false);
    }

    public void P1GunIconChanged(WeaponType weaponType) => Show(_weaponIconP1, _weaponIconP1Background, weaponType);

    public void P2GunIconChanged(WeaponType weaponType) => Show(_weaponIconP2, _weaponIconP2Background, weaponType);

    // Only the special weapons, 1 to 4, index the sprites.
    private void Show(Image? icon, Image? background, WeaponType weaponType)
    {
        int index = (int)weaponType;
        // The length check also covers the default empty array, where no index fits and the icon
        // stays as it is.
        if (weaponType == WeaponType.Pistol || icon == null || index < 1 || index >= _weaponSprites.Length) return;
        icon.sprite = _weaponSprites[index];
        // The background array may be shorter than the icon array; the icon then changes and the
        // background keeps its sprite.
        if (background != null && index < _weaponSpritesBackgrounds.Length) background.sprite = _weaponSpritesBackgrounds[index];
    }
}
