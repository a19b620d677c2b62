/*
 * Hands its weapon to the player who touches it and announces the pick-up through a static event.
 * OnPickup does all the work and does not call OnUse. WeaponSpawner listens to the event to keep
 * its list of drops still lying in the stage.
 */
using System.Text.RegularExpressions;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.PowerUps;

// A dropped weapon: the first player to touch it equips it.
public sealed partial class PowerUpWeapon : PowerUpBase
{
    public WeaponType _weaponType = WeaponType.None;
    public ObjectTemplate? _weaponPrefab;

    static PowerUpWeapon() => StaticReset.Register(() => OnWeaponPickedUp = null);

    /// <summary>
    /// Static, so it outlives any stage: listeners must detach themselves, as WeaponSpawner does
    /// when destroyed.
    /// </summary>
    public static event Action<PowerUpWeapon>? OnWeaponPickedUp;

    public WeaponType WeaponType => _weaponType;

    // AssaultRifle reads "Assault Rifle".
    public static string SpacedName(WeaponType type) => InnerCapital().Replace(type.ToString(), " $1");

    public override void OnPickup(PlayerController playerController)
    {
        // Raised first, so WeaponSpawner has dropped this weapon from its list before the object
        // is destroyed.
        OnWeaponPickedUp?.Invoke(this);
        SetPickupText(SpacedName(_weaponType));
        playerController.GetComponent<PlayerLoadout>()?.EquipWeapon(_weaponPrefab, _weaponType, false);
        Destroy(gameObject);
        KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.PickupItem);
    }

    /// <summary>
    /// Matches a capital that is not at the start of a word, so the first letter gets no space
    /// before it.
    /// </summary>
    [GeneratedRegex(@"(\B[A-Z])")]
    private static partial Regex InnerCapital();
}
