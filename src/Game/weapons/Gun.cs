using Quenthorn.Game.Data;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons.Shooting;
using Quenthorn.Meta.Economy;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Game.Weapons;

/// <summary>
/// The weapon a player holds: a hit-scan turret whose numbers come from the weapon item's level, scaled
/// by the character's stats and the run's power level. It aims at the nearest enemy in range and in its
/// sector, fires while it has one, and hurts and pushes back what it hits.
/// </summary>
public sealed partial class Gun : VeruncoStyleTurretHitscan, IPlayerGun
{
    public enum GunOwner { Player1 = 0, Player2 = 1, Enemy = 2 }

    private const string SHOTGUN_NAME = "shotgun";

    public ObjectTemplate? weaponModel;
    public GameObject? _poweredUpEffect;
    public float _damage;
    public float _fireRate;
    public float _range;
    public int _startingAmmoCount;
    public int _maxAmmoCount;
    public float _pushBack = 0.2f;
    public PlayerSpecificSFX _weaponSound = PlayerSpecificSFX.Pistol;
    public GunOwner _gunOwner = GunOwner.Player1;

    private float squareRange = -1f;
    private float _currentDamage;
    private Transform? _equippedGunTransform;
    private bool laserStarted;

    public float CurrentDamage => _currentDamage;

    private int OwnerPlayerId => _gunOwner == GunOwner.Player1 ? 1 : 2;
    private SFXEnumSource Source => _gunOwner == GunOwner.Player1 ? SFXEnumSource.P1 : SFXEnumSource.P2;

    protected override void Update()
    {
        if (laserStarted && Time.timeScale == 0f) StopLaser(SFXType.Stop);
    }

    protected override void LateUpdate() => StepKick();

    protected override void OnDisable()
    {
        if (laserStarted) StopLaser(SFXType.Stop);
    }

    public void SetGunBaseStats(ItemConfigScriptable itemConfig) =>
        SetGunBaseStats(itemConfig, InventoryManager.Instance?.GetItemLevel(itemConfig.itemId) ?? 0);

    internal void SetGunBaseStats(ItemConfigScriptable itemConfig, int level)
    {
        int Stat(ItemStatIds id) => itemConfig.GetStatForLevel(id, level);
        _damage = Stat(ItemStatIds.ItemStat1);
        _fireRate = Stat(ItemStatIds.ItemStat2);
        if (_allGuns.Count > 0 && !_allGuns[0].HasInfiniteAmmo())
        {
            _maxAmmoCount = Stat(ItemStatIds.ItemStat3);
            _startingAmmoCount = _maxAmmoCount / 2;
        }
        _range = Stat(ItemStatIds.ItemStat4) / 10f;
        GunHitScan? firstBarrel = GetComponent<GunHitScan>();
        if (IsShotgun && firstBarrel != null)
        {
            firstBarrel.bulletsPerShot = Stat(ItemStatIds.ItemStat5);
            firstBarrel._maxDeviation = Stat(ItemStatIds.ItemStat6) / 100f;
        }
        Log.Info("Equipped Weapon: " + itemConfig.itemId);
    }

    public void SetGunStats(CharacterStatsScriptable stats)
    {
        SetRange(_range * stats.rangeMultiplier);
        _currentDamage = _damage * PowerProgressionData.GetPlayerPowerLevel(RunData.Instance.LevelDepth) * stats.damageMultiplier;
    }

    public void ApplyFireRateMultiplier(float fireRateMultiplier) => SetFireRate(_fireRate * fireRateMultiplier);

    public int GetInitialAmmoCount() => _startingAmmoCount;

    public void LoadInitialAmmo() => LoadMoreAmmo(_startingAmmoCount);

    // Brings the first barrel to at most the maximum, taking rounds away when it already holds more.
    public void LoadAmmo(int count) => LoadMoreAmmo(Math.Min(_maxAmmoCount - GetAmmoCount(), count));

    public void SetAmmo(int count) => _allGuns[0].SetAmmoCount(count);

    public void SetInfiniteAmmo() => _allGuns[0].SetInfiniteAmmo();

    public void SetForwardReference(Transform reference) => _forwardReference = reference;

    public void SetEquippedGunTransform(Transform model) => _equippedGunTransform = model;

    public float GetGunRange() => _range;

    public void SetPoweredUp(bool onOff)
    {
        if (_poweredUpEffect != null) _poweredUpEffect.SetActive(onOff);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // A trail particle dies one unit short of the range.
        if (_bulletTrail != null && _bulletTrail.main.startSpeed > 0f)
            _bulletTrail.main.startLifetime = (GetRange() - 1f) / _bulletTrail.main.startSpeed;
        squareRange = GetRange() * GetRange();
    }

    // The lists are sorted by distance, so the first one in the sector is the nearest target in range.
    // The lists are refreshed only every few frames; the distance is measured here, at the pick, on the
    // ground plane as the registry measures player distances, so the height the gun is held at does not count.
    protected override void UpdateClosestTarget()
    {
        INearestEnemies? enemies = EnemyTargets.Registry;
        int playerId = OwnerPlayerId;
        for (int offset = 0; enemies != null; offset++)
        {
            GameObject? candidate = enemies.GetClosestEnemy(playerId, offset);
            if (candidate == null || !(VectorMath.Flat(candidate.transform.position - transform.position).LengthSquared() < squareRange)) break;
            if (!IsTargetInAimSector(candidate.transform.position)) continue;
            _currentTarget = candidate.transform;
            ToggleAutofire(true);
            return;
        }
        _currentTarget = null;
        if (laserStarted) StopLaser(SFXType.OutroEnd);
        ToggleAutofire(false);
    }

    // Held at chest height over enemies that stand on the ground, the gun would see one close at the
    // player's feet steeply below it and outside the sector, so it judges the sector at its own height.
    public override bool IsTargetInAimSector(Vector3 targetPosition) =>
        base.IsTargetInAimSector(new Vector3(targetPosition.X, transform.position.Y, targetPosition.Z));

    private bool IsShotgun => weaponModel != null && weaponModel.name.ToLowerInvariant().Contains(SHOTGUN_NAME);

    private void StopLaser(SFXType how)
    {
        laserStarted = false;
        KavriGameAudioManager.Instance?.PlayIntroLoopOutroPlayerSpecific(PlayerSpecificSFX.Laser, how, Source);
    }
}
