/*
 * Routes the level script's requests to sibling components and to three data tables. Awake finds
 * the spawners and the thrower once; each may be missing, and then its request makes nothing or,
 * for the thrower, the drop stays where it was made. Power-ups and weapons follow the same path: a
 * spawner makes the object, then Init clears its triggered flag so a touch can set it off. The
 * random draws come from the tables, whose unlocked lists stay in use until ForgetUnlockedLists.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

// The level's power-up and pick-up makers behind the one seam the level script talks to.
public sealed class LevelDrops : ScriptBehaviour, ILevelDrops
{
    public PowerUpsScriptable _powerUps = new();
    public WeaponsScriptable _weapons = new();
    public CollectablesScriptable _collectables = new();

    private PowerUpSpawner? _powerUpSpawner;
    private NukeSpawner? _nukeSpawner;
    private WeaponSpawner? _weaponSpawner;
    private SpawnPowerUp? _thrower;
    private ObjectTemplate[] _collectableTemplates = Array.Empty<ObjectTemplate>();

    protected override void Awake()
    {
        _powerUpSpawner = GetComponent<PowerUpSpawner>();
        _nukeSpawner = GetComponent<NukeSpawner>();
        _weaponSpawner = GetComponent<WeaponSpawner>();
        _thrower = GetComponent<SpawnPowerUp>();
        // Entries without a prefab are left out here, so callers can copy each template without a
        // null check. The array is built once, so items put in the table after Awake do not show
        // up.
        _collectableTemplates = _collectables.collectableItems
            .Where(item => item.prefab != null).Select(item => item.prefab!).ToArray();
    }

    public int SpawnedWeaponCount => WeaponSpawner.SpawnedWeapons.Count;

    public IReadOnlyList<ObjectTemplate> CollectableTemplates => _collectableTemplates;

    public PowerUpType GetRandomPowerUp() => _powerUps.GetRandomPowerUp()?._type ?? PowerUpType.None;

    public void SpawnPowerUp(Vector3 position, PowerUpType type)
    {
        // Nukes are pooled while the other kinds are new instances, hence two makers. Init matters
        // most for the nuke: one that has been used before comes back with triggered still set and
        // would ignore the player.
        GameObject? made = type == PowerUpType.Nuke
            ? _nukeSpawner?.SpawnNuke(position)
            : _powerUpSpawner?.SpawnPowerUp(type, position);
        if (made != null) made.GetComponent<PowerUpBase>()?.Init();
    }

    public bool SpawnWeapon(Vector3 position, Vector3 direction, float distance)
    {
        GameObject? weapon = _weaponSpawner?.SpawnWeapon(_weapons.GetRandomWeapon(), position);
        if (weapon == null) return false;
        weapon.GetComponent<PowerUpBase>()?.Init();
        // With a distance of zero or less the weapon rests where it was made, and the call still
        // returns true.
        if (_thrower != null && distance > 0f) _thrower.ThrowThisPowerUp(weapon, direction, distance);
        return true;
    }

    public void ForgetUnlockedLists()
    {
        // Only the flag is lowered here; the next GetRandomPowerUp sees it and filters the
        // power-ups again.
        _powerUps.SetUnlockedPowerupsPopulated(false);
        _weapons.SetUnlockedWeaponsPopulated(false);
    }
}
