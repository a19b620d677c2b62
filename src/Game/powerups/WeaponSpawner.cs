using System.Collections;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.PowerUps;

// Makes the weapon drops of a stage and keeps the list of those still lying in it.
public sealed class WeaponSpawner : ScriptBehaviour
{
    public static readonly List<PowerUpWeapon> SpawnedWeapons = new();

    public WeaponDataScriptable? _weaponData;

    static WeaponSpawner() => StaticReset.Register(SpawnedWeapons.Clear);

    protected override void Awake()
    {
        PowerUpWeapon.OnWeaponPickedUp -= OnPickup;
        PowerUpWeapon.OnWeaponPickedUp += OnPickup;
        CompanionWeaponSearch.SpawnedWeapons = PickupObjects.Instance;
    }

    protected override void OnDestroy()
    {
        PowerUpWeapon.OnWeaponPickedUp -= OnPickup;
        SpawnedWeapons.Clear();
    }

    // Null without a template for the kind; the drop keeps the template's own rotation.
    public GameObject? SpawnWeapon(WeaponType weaponType, Vector3 position)
    {
        ObjectTemplate? template = _weaponData?.GetPrefab(weaponType);
        if (template == null) return null;
        GameObject copy = Instantiate(template);
        copy.transform.position = position;
        PowerUpWeapon? pickup = copy.GetComponent<PowerUpWeapon>();
        if (pickup != null) SpawnedWeapons.Add(pickup);
        return copy;
    }

    public void OnPickup(PowerUpWeapon weapon) => SpawnedWeapons.Remove(weapon);

    // The companion reads the drops as scene objects.
    private sealed class PickupObjects : IReadOnlyList<GameObject>
    {
        public static readonly PickupObjects Instance = new();

        public int Count => SpawnedWeapons.Count;

        public GameObject this[int index] => SpawnedWeapons[index] == null ? null! : SpawnedWeapons[index].gameObject;

        public IEnumerator<GameObject> GetEnumerator()
        {
            for (int i = 0; i < SpawnedWeapons.Count; i++) yield return this[i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
