/*
 * Keeps the equipped gun, the run record and the player's effects in step while the stage runs.
 * Update copies the gun's ammunition into the record and, once a special weapon is dry, calls
 * EquipWeapon for the pistol. Buff, ability and health events arrive through handlers that
 * OnEnable adds and OnDisable removes; Awake has to fetch the components before that. The Carried
 * properties and HealthFraction pick the player's own fields in RunData, and the equipping code
 * reads and writes the same ones.
 */
using System.Collections;
using Quenthorn.Framework.Movement;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Player;

// During play: the carried ammunition, the fall-back to the pistol, collectables, buffs, abilities
// and the hit and dodge effects.
public sealed partial class PlayerLoadout
{
    private const float SPEED_EASE_PER_SECOND = 5f;
    private const float SPEED_CLOSE_ENOUGH = 0.1f;

    /// <summary>
    /// Kept so that a new speed buff can stop the ease still running; two at once would both write
    /// the mover's speed.
    /// </summary>
    private Coroutine? _movementSpeedRoutine;

    /// <summary>
    /// Any id other than 1 reads and writes player 2's field.
    /// </summary>
    private WeaponType CarriedWeapon
    {
        get => PlayerId == 1 ? Run.p1Weapon : Run.p2Weapon;
        set
        {
            if (PlayerId == 1) Run.p1Weapon = value;
            else Run.p2Weapon = value;
        }
    }

    /// <summary>
    /// Reading falls back to player 2's count for any id but 1, while writing ignores ids other
    /// than 1 and 2.
    /// </summary>
    private int CarriedAmmo
    {
        get => PlayerId == 1 ? Run.p1AmmoCount : Run.p2AmmoCount;
        set
        {
            if (PlayerId == 1) Run.p1AmmoCount = value;
            else if (PlayerId == 2) Run.p2AmmoCount = value;
        }
    }

    /// <summary>
    /// Health is carried as a share of the maximum, so it still fits when the next stage raises
    /// that maximum.
    /// </summary>
    private float HealthFraction
    {
        get => PlayerId == 1 ? Run.P1HealthPercentage : Run.P2HealthPercentage;
        set
        {
            if (PlayerId == 1) Run.P1HealthPercentage = value;
            else Run.P2HealthPercentage = value;
        }
    }

    /// <summary>
    /// The neutral 1 stands when there is no buff controller. SetUpGun multiplies by this, so a gun
    /// equipped during a buff gets it too.
    /// </summary>
    private float FireRateBuff => _buffController != null ? _buffController.GetBuffMultiplier(BuffType.FireRate) : 1f;

    protected override void OnEnable()
    {
        if (_buffController != null) _buffController.OnBuffChanged += BuffChanged;
        // This event is static and would keep a reference to a disabled player, so OnDisable has
        // to remove the handler.
        SlotRoller.abilityChosen += GainedAbility;
        if (_health == null) return;
        _health.OnDodge += DodgeEffect;
        _health.HealthChanged += HealthChanged;
    }

    protected override void Update()
    {
        if (_equippedWeapon == null) return;
        // The pistol's count is not recorded, so the record keeps the special weapon's last
        // figure. Negative counts are stored as 0.
        if (_equippedWeaponType != WeaponType.Pistol && (PlayerId == 1 || PlayerId == 2))
            CarriedAmmo = Math.Max(_equippedWeapon.GetAmmoCount(), 0);
        // Nothing to do if the record already says pistol, the gun can still fire, or the pistol
        // was refused for this very gun. The last test compares gun objects, so a newly equipped
        // gun gets its own try.
        if (CarriedWeapon == WeaponType.Pistol || _equippedWeapon.HasEnoughAmmo() || _pistolRefusedFor == _equippedWeapon) return;
        EquipWeapon(_weaponData.GetPrefab(WeaponType.Pistol), WeaponType.Pistol, false);
        // A type that is still not Pistol means EquipWeapon kept the old gun; remembering it stops
        // a new attempt and a new error message every frame.
        if (_equippedWeaponType != WeaponType.Pistol) _pistolRefusedFor = _equippedWeapon;
    }

    protected override void OnDisable()
    {
        if (_buffController != null) _buffController.OnBuffChanged -= BuffChanged;
        SlotRoller.abilityChosen -= GainedAbility;
        if (_health == null) return;
        _health.OnDodge -= DodgeEffect;
        _health.HealthChanged -= HealthChanged;
    }

    /// <summary>
    /// For health the amount is a share of the maximum: 0.25 with a maximum of 200 heals 50. For
    /// ammunition it is a number of rounds, cut to a whole number.
    /// </summary>
    public void CollectableCollected(CollectableType type, float amount)
    {
        if (type == CollectableType.Ammo) CollectAmmo(amount);
        else if (type == CollectableType.Health && _health != null) _health.Heal(_health.GetMaxHealth() * amount, true);
    }

    // Holding the pistol with a special item equipped, ammunition brings the special weapon back at its
    // starting count instead of adding the collectable's amount.
    private void CollectAmmo(float amount)
    {
        if (KavriGameManager.DEBUG_AMMO_EQUIPS_WEAPON && _equippedWeaponType == WeaponType.Pistol)
        {
            ItemIds item = EquippedItem(UsesSecondSlot(PlayerId != 1));
            // Item1 stands for the pistol and is also the answer without an inventory; there is
            // then no special weapon to bring back, and the pistol is loaded instead.
            if (item != ItemIds.Item1)
            {
                WeaponType special = ItemToWeapon(item);
                EquipWeapon(_weaponData.GetPrefab(special), special, false);
                return;
            }
        }
        _equippedWeapon?.LoadAmmo((int)amount);
    }

    /// <summary>
    /// Both multipliers apply to the unbuffed combined stats, so successive buffs do not compound:
    /// a move speed of 4 goes to 6 at 1.5 and back to 4 at 1. A negative duration plays the
    /// inactive sound, whatever the buff type.
    /// </summary>
    private void BuffChanged(BuffType type, float newBuffMultiplier, float duration)
    {
        if (type == BuffType.MoveSpeed)
        {
            StopCoroutine(_movementSpeedRoutine);
            _movementSpeedRoutine = StartCoroutine(ChangeMovementSpeedByTime(_combinedStats.moveSpeed * newBuffMultiplier));
        }
        else if (type == BuffType.FireRate)
        {
            _equippedWeapon?.ApplyFireRateMultiplier(_combinedStats.fireRateMultiplier * newBuffMultiplier);
        }
        if (duration < 0f) KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.SpecialEffectInactive);
    }

    private IEnumerator ChangeMovementSpeedByTime(float targetSpeed)
    {
        IMovement? mover = GetComponent<IMovement>();
        if (mover == null) yield break;
        // Starting from the mover's present speed lets an interrupted ease go on without a jump.
        float speed = mover.GetMovementSpeed();
        while (true)
        {
            // Covers a part of the remaining gap that grows with frame time: from 4 towards 6, a
            // frame of 0.02 s takes a tenth of it, giving 4.2. The cap at 1 stops a frame longer
            // than 0.2 s from overshooting.
            speed += (targetSpeed - speed) * MathF.Min(1f, Time.deltaTime * SPEED_EASE_PER_SECOND);
            // The ease alone only creeps closer to the target, so the last 0.1 is jumped and the
            // routine can end.
            if (MathF.Abs(targetSpeed - speed) < SPEED_CLOSE_ENOUGH)
            {
                mover.SetMovementSpeed(targetSpeed);
                yield break;
            }
            mover.SetMovementSpeed(speed);
            yield return null;
        }
    }

    /// <summary>
    /// The event names no player, so every enabled loadout reacts. Abilities won earlier are
    /// applied again from the run record when a stage or a gun starts.
    /// </summary>
    private void GainedAbility(int abilityId)
    {
        if (abilityId == (int)AbilityId.Fastshot && _equippedWeapon != null) _equippedWeapon.SetPoweredUp(true);
        else if (abilityId == (int)AbilityId.Radioactive) SwitchOnRadioactiveField();
    }

    // The aura may wait on an object of its own or as a switched-off component.
    private void SwitchOnRadioactiveField()
    {
        if (_radioactiveField == null) return;
        _radioactiveField.gameObject.SetActive(true);
        _radioactiveField.enabled = true;
    }

    private void DodgeEffect()
    {
        if (_dodgeEffect != null) _dodgeEffect.SetActive(true);
    }

    private void HealthChanged(float current, float change)
    {
        if (change < 0f && _onHitEffect != null) _onHitEffect.SetActive(true);
    }

    // The special weapon of the item a player brings: the pistol when there is none.
    public static WeaponType SpecialWeaponOf(bool notPlayerOne) => ItemToWeapon(EquippedItem(UsesSecondSlot(notPlayerOne)));

    /// <summary>
    /// Player 2 gets the second slot only when the menu configuration allows two items; without
    /// that configuration both players share slot 1.
    /// </summary>
    private static ItemEquipSlot UsesSecondSlot(bool notPlayerOne) =>
        notPlayerOne && (GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>()?.equip2Items ?? false)
            ? ItemEquipSlot.Slot2
            : ItemEquipSlot.Slot1;

    // Without an inventory (a bare test stage) the player fights with the pistol item.
    private static ItemIds EquippedItem(ItemEquipSlot slot) =>
        InventoryManager.Instance?.GetEquippedItem(slot) ?? ItemIds.Item1;
}
