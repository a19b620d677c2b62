/*
 * Exercises weapon pick-ups and collectables by laying them on a player's spot and checking who
 * gets what. Tests with a world begin with Start, which brings up the managers, the run and two
 * players standing 10 apart, then place an item, call Touch so that the triggers meet, and read
 * the result from the players and the item. Player 1 and player 2 are far enough apart for an item
 * on one spot to be touched by one of them only, which is how the tests tell a shared effect from
 * a personal one. The host that Start returns must be disposed, so each caller hands it to a using
 * variable.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;
using Quenthorn.Meta.Economy;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.PowerUps;

/// <summary>
/// The managers, the run data and the list of dropped weapons are static, so these tests must not
/// run beside others that use them; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection("Engine")]
public class PickupTests
{
    private static readonly Vector3 P1_AT = new(0f, 0f, 0f);
    private static readonly Vector3 P2_AT = new(10f, 0f, 0f);

    // The managers up, every item owned, the pistol in both slots, a run under way at depth 1, and both players in place.
    private static (TestHost host, PlayerLoadout p1, PlayerLoadout p2) Start()
    {
        var host = TestHost.Create(() => { GameScenes.RegisterAll(); ManagersFixture.Register(); });
        ManagersFixture.Start(host);
        InventoryDataObject inventory = InventoryManager.Instance!.Data;
        foreach (ItemIds item in Enum.GetValues<ItemIds>().Where(i => i != ItemIds.None))
            inventory.itemLevels[item] = 1;
        inventory.equippedItem1 = ItemIds.Item1;
        // The reset comes before the depth is set, so the run starts at depth 1 whatever the reset
        // leaves behind.
        RunData.Instance.ResetRunData();
        RunData.Instance.LevelDepth = 1;
        GamePools.Place();
        PlayerLoadout p1 = Player(1, P1_AT), p2 = Player(2, P2_AT);
        PlayerHelper.Player1 = p1.GetComponent<PlayerHelper>();
        PlayerHelper.Player2 = p2.GetComponent<PlayerHelper>();
        host.Step();
        return (host, p1, p2);
    }

    /// <summary>
    /// The capsule's centre at 0.9 with a height of 1.8 makes it reach from 0 to 1.8 above the
    /// player's position, so the position is at the feet and an item laid there, or 0.5 above it,
    /// lies within reach.
    /// </summary>
    private static PlayerLoadout Player(int id, Vector3 at)
    {
        var player = new GameObject("Player" + id) { layer = LayerMask.NameToLayer("Player") };
        player.transform.position = at;
        player.AddComponent<CapsuleCollider>(c => { c.center = new Vector3(0f, 0.9f, 0f); c.height = 1.8f; c.radius = 0.4f; });
        player.AddComponent<PlayerHealth>(h => h._enableDamageFlash = false);
        player.AddComponent<PlayerHelper>(h => h._playerId = id);
        player.AddComponent<BuffController>();
        player.AddComponent<StatsProcessorHuman>();
        PlayerLoadout loadout = player.AddComponent<PlayerLoadout>(l => l._weaponData = GunTemplates.Create());
        player.AddComponent<PlayerController>();
        return loadout;
    }

    // Triggers meet in the fixed step, which a first frame of 1/60 s may not reach.
    private static void Touch(TestHost host) => host.Step(2);

    /// <summary>
    /// Player 2 stands on one shotgun, while the other at x = -10 is 10 away from player 1 and 20
    /// from player 2. Taking the first must therefore leave exactly the second on the list.
    /// </summary>
    [Fact]
    public void AWeaponPickupEquipsThePlayerWhoTouchesItAndLeavesOnlyItselfOffTheList()
    {
        var (host, _, p2) = Start();
        using var _host = host;
        WeaponSpawner spawner = PowerUpRig.Place().GetComponent<WeaponSpawner>()!;
        GameObject taken = spawner.SpawnWeapon(WeaponType.Shotgun, P2_AT + new Vector3(0f, 0.5f, 0f))!;
        GameObject other = spawner.SpawnWeapon(WeaponType.Shotgun, new Vector3(-10f, 0.5f, 0f))!;
        taken.GetComponent<PowerUpBase>()!.Init();
        Assert.Equal(2, WeaponSpawner.SpawnedWeapons.Count);

        Touch(host);

        Assert.Equal(WeaponType.Shotgun, p2.GetEquippedWeaponType());
        // The variable still holds a reference, since it was used above. The comparison is true
        // only because the engine's own equality counts a destroyed object as null.
        Assert.True(taken == null);
        Assert.Equal([other.GetComponent<PowerUpWeapon>()!], WeaponSpawner.SpawnedWeapons);
        // The companions' search is checked as well as the spawner's list, since a taken weapon
        // left in either could still be sought.
        Assert.Equal([other], PlayerReadsOfTheDrops());
        Assert.Null(spawner.SpawnWeapon(WeaponType.Pistol, P1_AT));
    }

    private static List<GameObject> PlayerReadsOfTheDrops() => CompanionWeaponSearch.SpawnedWeapons.ToList();

    /// <summary>
    /// The first letter is an inner capital for no name: "AssaultRifle" gains one space before its
    /// R, while "Shotgun" has no later capital and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.AssaultRifle, "Assault Rifle")]
    [InlineData(WeaponType.LaserGun, "Laser Gun")]
    [InlineData(WeaponType.Shotgun, "Shotgun")]
    public void AWeaponsNameIsSpacedBeforeEachInnerCapital(WeaponType type, string shown) =>
        Assert.Equal(shown, PowerUpWeapon.SpacedName(type));

    // Health is shared between the players; the other kinds go to the collector alone.
    [Theory]
    [InlineData(CollectableType.Health, 0.2f, 60f, 60f)]
    [InlineData(CollectableType.Points, 0f, 40f, 40f)]
    public void ACollectableGivesByItsKind(CollectableType type, float amount, float p1Health, float p2Health)
    {
        var (host, p1, p2) = Start();
        using var _host = host;
        PlayerHealth h1 = p1.GetComponent<PlayerHealth>()!, h2 = p2.GetComponent<PlayerHealth>()!;
        // With 40 of 100 left, a share of 0.2 tells maximum from current health: 0.2 of the
        // maximum gives 40 + 20 = 60, whereas 0.2 of the current value would give 48.
        h1.SetHealth(100f, 40f);
        h2.SetHealth(100f, 40f);
        ObjectTemplate item = PickupTemplates.Collectables().collectableItems.Single(c => c.type == type).prefab!;
        GameObject placed = Object.Instantiate(item, P1_AT, Quaternion.Identity);
        // Set on the placed copy, before the first step lets a player touch it, so the shared
        // template keeps its own amount.
        placed.GetComponent<Collectable>()!._amount = amount;

        Touch(host);

        Assert.True(placed == null);
        Assert.Equal(p1Health, h1.GetCurrentHealth(), 3);
        Assert.Equal(p2Health, h2.GetCurrentHealth(), 3);
        Assert.Equal(WeaponType.Pistol, p1.GetEquippedWeaponType());
    }

    [Fact]
    public void AmmunitionLoadsRoundsIntoTheCollectorsSpecialWeapon()
    {
        var (host, p1, p2) = Start();
        using var _host = host;
        p1.EquipWeapon(WeaponType.AssaultRifle);
        // Read after the rifle is equipped, as the count belongs to the weapon in hand.
        int before = p1.EquippedWeapon!.GetAmmoCount();
        ObjectTemplate ammo = PickupTemplates.Collectables().collectableItems.Single(c => c.type == CollectableType.Ammo).prefab!;
        Object.Instantiate(ammo, P1_AT, Quaternion.Identity);

        Touch(host);

        Assert.Equal(before + (int)PickupTemplates.AMMO_ROUNDS, p1.EquippedWeapon.GetAmmoCount());
        Assert.Equal(WeaponType.Pistol, p2.GetEquippedWeaponType());
    }

    // On the stage's player-only layer an enemy walks over a collectable, which waits for a player.
    [Fact]
    public void OnlyAPlayerTakesACollectable()
    {
        var (host, p1, _) = Start();
        using var _host = host;
        PlayerOnlyLayer.MeetOnlyPlayers();
        PlayerHealth health = p1.GetComponent<PlayerHealth>()!;
        health.SetHealth(100f, 40f);
        var enemy = new GameObject("Enemy") { layer = LayerMask.NameToLayer("Enemy") };
        enemy.transform.position = new Vector3(-20f, 0f, 0f);
        enemy.AddComponent<BoxCollider>();
        // Single also checks the table: it throws if the kind has no row or more than one.
        ObjectTemplate item = PickupTemplates.Collectables().collectableItems.Single(c => c.type == CollectableType.Health).prefab!;
        GameObject placed = Object.Instantiate(item, enemy.transform.position, Quaternion.Identity);

        Touch(host);
        Assert.True(placed != null);
        Assert.Equal(40f, health.GetCurrentHealth());

        // The same item is now met by a player, so the first half has shown that the enemy's touch
        // did not use it up. The template's own amount must restore a fifth of the maximum here,
        // 40 + 20 = 60.
        p1.transform.position = enemy.transform.position;
        Touch(host);
        Assert.True(placed == null);
        Assert.Equal(60f, health.GetCurrentHealth(), 3);
    }
}
