using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

// The icons of weapons and power-ups; the first entry of a type counts, a type without one has none.
public sealed class ItemContainer : ScriptBehaviour
{
    public List<WeaponIcons> _weaponIcons = new();
    public List<PowerUpIcons> _powerUpIcons = new();

    public WeaponIcons? GetIcons(WeaponType type) => _weaponIcons.Find(entry => entry.Type == type);
    public PowerUpIcons? GetIcons(PowerUpType type) => _powerUpIcons.Find(entry => entry.Type == type);

    public Sprite? GetIcon(WeaponType type) => GetIcons(type)?.Icon;
    public Sprite? GetMask(WeaponType type) => GetIcons(type)?.IconMask;
    public Sprite? GetIcon(PowerUpType type) => GetIcons(type)?.Icon;
    public Sprite? GetInactive(PowerUpType type) => GetIcons(type)?.InactiveIcon;
    public Sprite? GetBigIcon(PowerUpType type) => GetIcons(type)?.BigIcon;
    public Sprite? GetMask(PowerUpType type) => GetIcons(type)?.IconMask;
}
