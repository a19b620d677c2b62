/*
 * Turns character data, the run record and the inventory into a player ready to fight. Start runs
 * InitializeStatsAndComponents, which computes the combined stats, sets up health from them, picks
 * a weapon and hands it to EquipWeapon. Later weapon changes go through EquipWeapon as well:
 * TryReplaceGun swaps the gun and its model, and LoadEquippedAmmo then fills it. The order
 * matters, since guns and health read the combined stats and PlayerId decides which player's
 * fields in RunData are used.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Player;

/// <summary>
/// The weapon half of a player: at its first frame it works out the character's stats and hit points
/// and equips its weapon; it carries the weapon and its ammunition in the run record from stage to
/// stage and falls back to the pistol when a special weapon runs dry.
/// </summary>
public sealed partial class PlayerLoadout : ScriptBehaviour, IPlayerLoadout
{
    public string _characterIdString = "";
    public CharacterStatsScriptable _defaultStats = DefaultCharacterStats.Create();
    public WeaponDataScriptable _weaponData = new();
    public Transform? _weaponParent;
    public Transform? _weaponModelParent;
    public Transform? _weaponForwardReference;
    public RadialFillController? _gunRangeCircle;
    public RadioactiveField? _radioactiveField;
    public GameObject? _dodgeEffect;
    public GameObject? _onHitEffect;
    public Vector3 _weaponPosition;

    private PlayerHelper _helper = null!;
    private PlayerHealth? _health;
    private BuffController? _buffController;
    /// <summary>
    /// Blank until InitializeStatsAndComponents replaces it; guns, health and buffs all take their
    /// numbers from here.
    /// </summary>
    private CharacterStatsScriptable _combinedStats = new();
    private Gun? _equippedWeapon;
    /// <summary>
    /// A separate object under its own parent, so it does not go away with the gun and has to be
    /// destroyed alongside it.
    /// </summary>
    private GameObject? _equippedWeaponModel;
    // The emptied gun whose fall back on the pistol failed (no template): tried once, so told once.
    private Gun? _pistolRefusedFor;
    /// <summary>
    /// None until a gun has been equipped, which makes the first request count as a new kind.
    /// </summary>
    private WeaponType _equippedWeaponType = WeaponType.None;
    /// <summary>
    /// Cleared by ItemForEquip at this object's first equip as player 1, whether or not the
    /// inventory item matched the weapon.
    /// </summary>
    private bool firstWeaponEquipP1 = true;
    private bool firstWeaponEquipP2 = true;

    static PlayerLoadout() => StaticReset.Register(() =>
    {
        weaponEquippedP1Event = null;
        weaponEquippedP2Event = null;
    });

    // Raised with the new kind whenever player 1's or player 2's weapon changes.
    public static event Action<WeaponType>? weaponEquippedP1Event;
    public static event Action<WeaponType>? weaponEquippedP2Event;

    public IPlayerGun? EquippedGun => _equippedWeapon;
    public Gun? EquippedWeapon => _equippedWeapon;
    public CharacterStatsScriptable CombinedStats => _combinedStats;

    private int PlayerId => _helper.PlayerId;
    private RunData Run => RunData.Instance;

    protected override void Awake()
    {
        // Required, because PlayerId reads through it. The other two components may be missing,
        // and the code that uses them tests for null.
        _helper = GetComponent<PlayerHelper>()!;
        _health = GetComponent<PlayerHealth>();
        _buffController = GetComponent<BuffController>();
    }

    /// <summary>
    /// PlayerId has to be set by now, as it chooses the run fields and the inventory slot.
    /// </summary>
    protected override void Start() => InitializeStatsAndComponents(false);

    /// <summary>
    /// Several item ids can end up as the pistol, since it is the default. Going back through
    /// WeaponToItemId then gives Item1 and loses the exact item.
    /// </summary>
    public static WeaponType ItemToWeapon(ItemIds id) => id switch
    {
        ItemIds.Item2 => WeaponType.AssaultRifle,
        ItemIds.Item3 => WeaponType.Shotgun,
        ItemIds.Item4 => WeaponType.LaserGun,
        ItemIds.Item5 => WeaponType.Crossbow,
        _ => WeaponType.Pistol,
    };

    public static ItemIds WeaponToItemId(WeaponType type) => type switch
    {
        WeaponType.AssaultRifle => ItemIds.Item2,
        WeaponType.Shotgun => ItemIds.Item3,
        WeaponType.LaserGun => ItemIds.Item4,
        WeaponType.Crossbow => ItemIds.Item5,
        _ => ItemIds.Item1,
    };

    // forceHuman is carried for the callers and changes nothing.
    public void InitializeStatsAndComponents(bool forceHuman)
    {
        ICharacterStatsProcessor? processor = GetComponent<ICharacterStatsProcessor>();
        // Without a processor the method ends here, leaving the player with neither health set up
        // nor a weapon.
        if (processor == null)
        {
            Log.Error("StatsProcessor not found - " + name);
            return;
        }
        CharacterStatsScriptable baseStats = DataManager.Instance?.GetCharacterStatsData(_defaultStats) ?? _defaultStats;
        _combinedStats = processor.CalculateCharacterStats(_characterIdString, baseStats);
        // Has to come before SetUpHealth, which reads the share: a new run starts at full health,
        // later stages with what was carried.
        if (Run.LevelDepth == 1) HealthFraction = 1f;
        SetUpHealth();
        (WeaponType type, bool kept) = ChooseStartingWeapon();
        EquipWeapon(_weaponData.GetPrefab(type), type, kept);
        if (Run.AbilityData.HasAbility(AbilityId.Radioactive)) SwitchOnRadioactiveField();
        if (Run.AbilityData.HasAbility(AbilityId.Fastshot) && _equippedWeapon != null) _equippedWeapon.SetPoweredUp(true);
    }

    public WeaponType GetEquippedWeaponType() => _equippedWeaponType;

    /// <summary>
    /// Returns -1 for the pistol in place of a count.
    /// </summary>
    public int GetCurrentAmmoCount() => _equippedWeaponType == WeaponType.Pistol ? -1 : CarriedAmmo;

    public void EquipWeapon(WeaponType type) => EquipWeapon(_weaponData.GetPrefab(type), type, false);

    /// <summary>
    /// Asking for the kind already held ignores the template and just loads more ammunition. If a
    /// new kind cannot be built, the method returns before touching ammunition, and the held gun
    /// stays as it was.
    /// </summary>
    public void EquipWeapon(ObjectTemplate? newWeaponPrefab, WeaponType type, bool keptFromPreviousLevel)
    {
        // Taken before TryReplaceGun overwrites the field; the comparison further down would
        // otherwise never see a new kind.
        WeaponType previous = _equippedWeaponType;
        if (type == WeaponType.None)
        {
            Log.Error("Can't equip weapon type NONE");
            return;
        }
        if (type != previous && !TryReplaceGun(newWeaponPrefab, type)) return;
        if (_equippedWeapon == null) return;
        LoadEquippedAmmo(keptFromPreviousLevel, type != previous);
        // A fresh gun knows nothing of abilities chosen earlier, so Fastshot is switched on again
        // from the run record.
        if (Run.AbilityData.HasAbility(AbilityId.Fastshot)) _equippedWeapon.SetPoweredUp(true);
        if (KavriGameManager.DEBUG_INFINITE_AMMO) _equippedWeapon.SetInfiniteAmmo();
    }

    public void EquipSpecialWeapon()
    {
        // The recorded count is what the weapon should come back with. EquipWeapon also loads the
        // starting count, so SetAmmo comes after it: with 7 recorded and a starting count of 30,
        // the last call passes 7.
        int count = CarriedAmmo;
        WeaponType special = ItemToWeapon(EquippedItem(UsesSecondSlot(PlayerId != 1)));
        if (special == _equippedWeaponType) return;
        EquipWeapon(_weaponData.GetPrefab(special), special, false);
        // If the equip failed the old gun is still held, and it must not receive the special
        // weapon's count.
        if (_equippedWeaponType == special) _equippedWeapon?.SetAmmo(count);
    }

    private void SetUpHealth()
    {
        if (_health == null) return;
        // With 100 maxHP, power level 3 and a share of 0.5, the maximum is 300 and the player
        // starts at 150.
        float max = _combinedStats.maxHP * PowerProgressionData.GetPlayerPowerLevel(Run.LevelDepth);
        _health.SetHealth(max, max * HealthFraction);
        // Follows SetHealth because it starts regeneration, which heals a share of the maximum.
        _health.SetCharacterStats(_combinedStats);
    }

    // The first stage of a run starts from the inventory's equipped item; later stages keep what was carried.
    private (WeaponType type, bool kept) ChooseStartingWeapon()
    {
        // Marked as kept, so LoadEquippedAmmo loads the recorded count without adding a new
        // starting load.
        if (CarriedWeapon != WeaponType.None) return (CarriedWeapon, true);
        WeaponType type = WeaponType.Pistol;
        if (KavriGameManager.DEBUG_EQUIP_WEAPON_ON_DUNGEON_START)
        {
            type = ItemToWeapon(EquippedItem(UsesSecondSlot(PlayerId != 1)));
            CarriedWeapon = type;
        }
        return (type, false);
    }

    // Checked before the held gun goes: a kind without a usable template keeps the gun the player has.
    private bool TryReplaceGun(ObjectTemplate? template, WeaponType type)
    {
        if (template == null)
        {
            Log.Error($"{nameof(PlayerLoadout)}.{nameof(EquipWeapon)}: no gun template for {type}; keeping {_equippedWeaponType}");
            return false;
        }
        GameObject copy = Instantiate(template, _weaponParent != null ? _weaponParent : transform);
        Gun? gun = copy.GetComponent<Gun>();
        if (gun == null)
        {
            Log.Error($"{nameof(PlayerLoadout)}.{nameof(EquipWeapon)}: the template for {type} has no gun; keeping {_equippedWeaponType}");
            // The copy already hangs under the weapon parent, so it has to go before the method
            // gives up.
            DestroyImmediate(copy);
            return false;
        }
        if (_equippedWeapon != null) Destroy(_equippedWeapon.gameObject);
        if (_equippedWeaponModel != null) Destroy(_equippedWeaponModel);
        _equippedWeapon = gun;
        _equippedWeaponModel = ShowModel(gun);
        _equippedWeaponType = type;
        // Set before ItemForEquip, which uses the owner to choose the inventory slot. Any id but 1
        // counts as player 2.
        gun._gunOwner = PlayerId == 1 ? Gun.GunOwner.Player1 : Gun.GunOwner.Player2;
        // ItemForEquip uses up the first-equip flag, so call it once per swap. Without a
        // GameWrapper the argument is not evaluated and the flag stays set.
        ItemConfigScriptable? config = GameWrapper.Instance?.GetItemConfig(ItemForEquip(gun._gunOwner, type));
        // Listeners run at this point: the equipped fields already hold the new gun, but SetUpGun
        // has not yet given it its numbers.
        AnnounceWeapon(type);
        SetUpGun(gun, config);
        return true;
    }

    /// <summary>
    /// A gun without a model is allowed; the null result makes SetUpGun skip the model's transform.
    /// </summary>
    private GameObject? ShowModel(Gun gun)
    {
        if (gun.weaponModel == null) return null;
        GameObject model = Instantiate(gun.weaponModel, _weaponModelParent != null ? _weaponModelParent : transform);
        model.transform.localPosition = _weaponPosition;
        return model;
    }

    // The object's first equip takes the equipped inventory item (a pistol-kind item gives the pistol its
    // numbers); any other equip, or a first one of another kind (a pistol after a special ran dry, a weapon
    // picked up), takes the kind's own item, so no gun fights with another kind's numbers.
    private ItemIds ItemForEquip(Gun.GunOwner owner, WeaponType type)
    {
        ItemIds ownItem = WeaponToItemId(type);
        if (owner == Gun.GunOwner.Player1 && firstWeaponEquipP1)
        {
            firstWeaponEquipP1 = false;
            return MatchingOr(EquippedItem(ItemEquipSlot.Slot1), type, ownItem);
        }
        if (owner == Gun.GunOwner.Player2 && firstWeaponEquipP2)
        {
            firstWeaponEquipP2 = false;
            return MatchingOr(EquippedItem(UsesSecondSlot(true)), type, ownItem);
        }
        return ownItem;
    }

    /// <summary>
    /// With Item3 equipped, a shotgun gets Item3 but a pistol gets Item1. An equipped item that
    /// maps to the pistol by default keeps its own id for a pistol.
    /// </summary>
    private static ItemIds MatchingOr(ItemIds equipped, WeaponType type, ItemIds ownItem) =>
        ItemToWeapon(equipped) == type ? equipped : ownItem;

    private void AnnounceWeapon(WeaponType type)
    {
        if (PlayerId != 1 && PlayerId != 2) return;
        // Recorded before the event, so listeners read the new weapon. After a fall-back, the
        // recorded pistol is also what stops Update from equipping it again.
        CarriedWeapon = type;
        if (PlayerId == 1) weaponEquippedP1Event?.Invoke(type);
        else weaponEquippedP2Event?.Invoke(type);
    }

    private void SetUpGun(Gun gun, ItemConfigScriptable? config)
    {
        gun.SetForwardReference(_weaponForwardReference != null ? _weaponForwardReference : transform);
        if (config != null) gun.SetGunBaseStats(config);
        else Log.Error($"{nameof(PlayerLoadout)}.{nameof(EquipWeapon)}: no item configuration for {_equippedWeaponType}; its gun has no numbers");
        // The item's numbers go in first, then the character's stats, then fire rate with any
        // running buff. ShowRange comes last because it reads range and aim angle back from the
        // gun.
        gun.SetGunStats(_combinedStats);
        gun.ApplyFireRateMultiplier(_combinedStats.fireRateMultiplier * FireRateBuff);
        if (_equippedWeaponModel != null) gun.SetEquippedGunTransform(_equippedWeaponModel.transform);
        ShowRange(gun);
    }

    private void ShowRange(Gun gun)
    {
        if (_gunRangeCircle == null) return;
        // A range of 10 with a multiplier of 1.5 gives a scale of 3. It goes on the circle's
        // parent, so without a parent the size is left alone.
        float r = gun.GetGunRange() * _combinedStats.rangeMultiplier * 0.2f;
        float aim = gun.GetAutoAimAngle();
        if (_gunRangeCircle.transform.parent != null) _gunRangeCircle.transform.parent.localScale = new Vector3(r, r, 1f);
        // An aim angle of 90 degrees fills a quarter of the circle and turns it to 135 degrees.
        _gunRangeCircle.UpdateCircle(aim / 360f);
        _gunRangeCircle.transform.localRotation = QuaternionMath.Euler(0f, 0f, aim * 0.5f + 90f);
    }

    /// <summary>
    /// A kept weapon is loaded with the recorded count alone. A new kind that is not kept gets that
    /// count and its starting count; the same kind again gets just the starting count. With 12
    /// recorded and 30 to start, the loads are 12, then 12 and 30, then 30.
    /// </summary>
    private void LoadEquippedAmmo(bool kept, bool newKind)
    {
        if (kept || newKind) _equippedWeapon!.LoadAmmo(CarriedAmmo);
        if (!kept) _equippedWeapon!.LoadAmmo(_equippedWeapon.GetInitialAmmoCount());
    }
}
