using Quenthorn.Game.PowerUps;

namespace Quenthorn.Scenes.Dungeon;

// The level's makers of power-ups, nukes and weapon drops, on one object the level script finds.
public static class PowerUpRig
{
    public const string NAME = "PowerUps";

    public static GameObject Place()
    {
        var root = new GameObject(NAME);
        root.AddComponent<PowerUpSpawner>(s => s._allPowerUps = PowerUpTemplates.Items());
        root.AddComponent<NukeSpawner>(s =>
        {
            s.NukePrefab = PowerUpTemplates.Nuke();
            s.NukeEffectPrefab = PowerUpTemplates.NukeEffect();
        });
        root.AddComponent<SpawnPowerUp>();
        root.AddComponent<WeaponSpawner>(s => s._weaponData = PickupTemplates.WeaponPickups());
        root.AddComponent<LevelDrops>(d => d._collectables = PickupTemplates.Collectables());
        return root;
    }
}
