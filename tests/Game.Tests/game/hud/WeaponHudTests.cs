/*
 * Checks two small parts of the weapon HUD and the developer key that cycles through power-ups.
 * The cycle is a plain function from one kind to the next. The weapon icon and the active-weapon
 * indicator are separate components that are told of the same weapon change by separate calls, and
 * they treat the pistol differently.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Hud;

[Collection("Engine")]
public class WeaponHudTests
{
    // The value 2 does not exist; past the meteor shower the cycle starts again at the nuke.
    [Theory]
    [InlineData(PowerUpType.None, PowerUpType.Nuke)]
    [InlineData(PowerUpType.Nuke, PowerUpType.HealthPack)]
    [InlineData(PowerUpType.Immunity, PowerUpType.MeteorShower)]
    [InlineData(PowerUpType.MeteorShower, PowerUpType.Nuke)]
    public void TheDeveloperKeyCyclesPowerUpKindsInRisingOrder(PowerUpType current, PowerUpType next) =>
        Assert.Equal(next, DebugCyclePowerUps.Next(current));

    [Fact]
    public void ThePistolLeavesTheLastSpecialWeaponsIconWhileTheIndicatorTurnsToIt()
    {
        using var host = TestHost.Create();
        var sprites = Enumerable.Range(0, 5).Select(i => Sprite.FromPlaceholder("w" + i, new SpritePlaceholder(Color.white, "", 0f), Vector2.One)).ToArray();
        var canvas = new GameObject("Canvas");
        Image icon = new GameObject("Icon").AddComponent<Image>();
        UIWeapon icons = canvas.AddComponent<UIWeapon>(w => { w._weaponIconP1 = icon; w._weaponSprites = sprites; });
        var pistolMark = new GameObject("Pistol");
        var specialMark = new GameObject("Special");
        ActiveWeaponSetter indicator = canvas.AddComponent<ActiveWeaponSetter>(s => { s.PistolWeaponActive = pistolMark; s.SpecialWeaponActive = specialMark; });

        // The shotgun comes first so that there is an icon to keep. The pistol then turns the
        // indicator to its own mark, but the icon must still show the shotgun's sprite, at index
        // 2.
        icons.P1GunIconChanged(WeaponType.Shotgun);
        indicator.OnWeaponEquipped(WeaponType.Shotgun);
        icons.P1GunIconChanged(WeaponType.Pistol);
        indicator.OnWeaponEquipped(WeaponType.Pistol);

        Assert.Same(sprites[2], icon.sprite);
        Assert.True(pistolMark.activeSelf);
        Assert.False(specialMark.activeSelf);
    }
}
