/*
 * Places an ItemContainer filled with one icon entry per power-up and special weapon, looking each
 * picture up by a name built from the enum member.
 */
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;
using Quenthorn.Scenes.League;

namespace Quenthorn.Scenes;

// The icon table of power-ups and special weapons, from the generated sprites.
internal static class HudIcons
{
    private static readonly Color MISSING = Color.FromRgba(120, 120, 140);

    public static ItemContainer Place(Transform parent)
    {
        var holder = new GameObject("ItemContainer");
        holder.transform.SetParent(parent, false);
        return holder.AddComponent<ItemContainer>(c =>
        {
            // The list follows the enum, so a new power-up gets an entry without a change here,
            // but its pictures must follow the naming in PowerUp.
            c._powerUpIcons = Enum.GetValues<PowerUpType>().Where(t => t != PowerUpType.None).Select(PowerUp).ToList();
            // Compares numeric enum values: Pistol and any value below it get no icon, so the
            // order of WeaponType matters.
            c._weaponIcons = Enum.GetValues<WeaponType>().Where(t => t > WeaponType.Pistol).Select(Weapon).ToList();
        });
    }

    public static Sprite Picture(string name) => LeagueLooks.Picture(name, MISSING);

    private static PowerUpIcons PowerUp(PowerUpType type)
    {
        // The invariant form keeps the names the same on every system language; a Turkish culture
        // would otherwise lower "I" to a dotless letter.
        string name = "powerup_" + type.ToString().ToLowerInvariant();
        Sprite icon = Picture(name);
        return new PowerUpIcons { Type = type, Icon = icon, InactiveIcon = Picture(name + "_off"), BigIcon = icon, IconMask = Picture(name + "_off") };
    }

    private static WeaponIcons Weapon(WeaponType type)
    {
        string name = "weapon_" + type.ToString().ToLowerInvariant();
        return new WeaponIcons { Type = type, Icon = Picture(name), IconMask = Picture(name + "_mask") };
    }
}
