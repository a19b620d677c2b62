using Quenthorn.Game.Data;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

// Draws the kind of a weapon drop among the unlocked ones. The unlocked list is made once a run.
public sealed class WeaponsScriptable
{
    public List<WeaponType> _possibleWeapons = [WeaponType.AssaultRifle, WeaponType.Shotgun, WeaponType.LaserGun, WeaponType.Crossbow];
    public List<WeaponType> _unlockedWeapons = new();
    public bool _unlockedWeaponsPopulated;

    public List<WeaponType> PossibleWeapons { get => _possibleWeapons; set => _possibleWeapons = value; }

    public WeaponType GetRandomWeapon()
    {
        if (!_unlockedWeaponsPopulated) PopulateUnlockedWeapons();
        return _unlockedWeapons.Count == 0 ? WeaponType.None : _unlockedWeapons[Random.Range(0, _unlockedWeapons.Count)];
    }

    // Without the data manager nothing is locked.
    public void PopulateUnlockedWeapons()
    {
        DataManager? data = DataManager.Instance;
        _unlockedWeapons = _possibleWeapons.FindAll(w => data == null || data.IsWeaponUnlocked(w));
        _unlockedWeaponsPopulated = true;
    }

    public void SetUnlockedWeaponsPopulated(bool populated) => _unlockedWeaponsPopulated = populated;
}
