/*
 * Covers how a player object picks, loads and swaps its gun, and how the run's state feeds into
 * it. Start brings up the managers, fills the inventory and sets the run's depth; Player then
 * builds the object, and the first host step equips it. From there the tests call EquipWeapon or
 * CollectableCollected, or empty the gun, and compare the loadout with what RunData stores for
 * player 1. Anything the first equip depends on, such as the carried weapon, its rounds or a
 * missing template, has to be set before that step.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;
using Quenthorn.Meta.Economy;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Player;

[Collection("Engine")]
public class PlayerLoadoutTests
{
    // The managers up, every weapon item owned at level 1, and a run under way at the given depth.
    private static TestHost Start(ItemIds equipped, int depth = 1)
    {
        // Scenes and managers are registered while the host is being created, and
        // ManagersFixture.Start then needs the finished host. Only after both is
        // InventoryManager.Instance there to be filled.
        var host = TestHost.Create(() =>
        {
            GameScenes.RegisterAll();
            ManagersFixture.Register();
        });
        ManagersFixture.Start(host);
        InventoryDataObject inventory = InventoryManager.Instance!.Data;
        // None is an enum value but stands for no item, so it gets no level.
        foreach (ItemIds item in Enum.GetValues<ItemIds>().Where(i => i != ItemIds.None))
            inventory.itemLevels[item] = 1;
        inventory.equippedItem1 = equipped;
        RunData.Instance.ResetRunData();
        // Set after the reset, so that the reset can't undo the chosen depth.
        RunData.Instance.LevelDepth = depth;
        return host;
    }

    /// <summary>
    /// Builds player 1, which is why the tests look at p1Weapon and p1AmmoCount. The loadout goes
    /// on last, when the health, helper, buff and stats components it shares the object with are
    /// already in place. Without arguments it gets a full set of gun templates and no aura. Callers
    /// step the host once before they read the equipped weapon.
    /// </summary>
    private static PlayerLoadout Player(WeaponDataScriptable? weapons = null, RadioactiveField? aura = null)
    {
        var player = new GameObject("Player");
        player.AddComponent<PlayerHealth>(h => h._enableDamageFlash = false);
        player.AddComponent<PlayerHelper>(h => h._playerId = 1);
        player.AddComponent<BuffController>();
        player.AddComponent<StatsProcessorHuman>();
        return player.AddComponent<PlayerLoadout>(l =>
        {
            l._weaponData = weapons ?? GunTemplates.Create();
            l._radioactiveField = aura;
        });
    }

    /// <summary>
    /// Reads the item's ammunition limit from the default catalogue at level 1, the level Start
    /// gives every item, so the expected counts follow the catalogue when it changes. Single throws
    /// if the item is listed twice or not at all.
    /// </summary>
    private static int MaxAmmo(ItemIds item) =>
        DefaultItemCatalog.CreateItemConfigs().Single(c => c.itemId == item).GetStatForLevel(ItemStatIds.ItemStat3, 1);

    /// <summary>
    /// Items without a kind of their own, here Item7 and None, come out as a pistol instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Item1, WeaponType.Pistol)]
    [InlineData(ItemIds.Item2, WeaponType.AssaultRifle)]
    [InlineData(ItemIds.Item3, WeaponType.Shotgun)]
    [InlineData(ItemIds.Item4, WeaponType.LaserGun)]
    [InlineData(ItemIds.Item5, WeaponType.Crossbow)]
    [InlineData(ItemIds.Item7, WeaponType.Pistol)]
    [InlineData(ItemIds.None, WeaponType.Pistol)]
    public void ItemsMapToWeaponKinds(ItemIds item, WeaponType weapon) =>
        Assert.Equal(weapon, PlayerLoadout.ItemToWeapon(item));

    /// <summary>
    /// The two mappings are not inverses: Item7 becomes Pistol, but Pistol leads back to Item1.
    /// None and the bare number 9 also end at Item1, so a caller gets a usable item for them too.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.AssaultRifle, ItemIds.Item2)]
    [InlineData(WeaponType.Shotgun, ItemIds.Item3)]
    [InlineData(WeaponType.LaserGun, ItemIds.Item4)]
    [InlineData(WeaponType.Crossbow, ItemIds.Item5)]
    [InlineData(WeaponType.Pistol, ItemIds.Item1)]
    [InlineData(WeaponType.None, ItemIds.Item1)]
    [InlineData((WeaponType)9, ItemIds.Item1)]
    public void WeaponKindsMapToItems(WeaponType weapon, ItemIds item) =>
        Assert.Equal(item, PlayerLoadout.WeaponToItemId(weapon));

    [Fact]
    public void TheFirstStageEquipsTheInventorysItemWithTheStartingAmmunition()
    {
        using var host = Start(ItemIds.Item3);
        var announced = new List<WeaponType>();
        // Subscribed before the player is built, because the equip happens by the end of the first
        // step and would otherwise go unheard.
        PlayerLoadout.weaponEquippedP1Event += announced.Add;

        PlayerLoadout player = Player();
        host.Step();

        Assert.Equal(WeaponType.Shotgun, player.GetEquippedWeaponType());
        Assert.Equal(WeaponType.Shotgun, RunData.Instance.p1Weapon);
        Assert.Equal([WeaponType.Shotgun], announced);
        // A fresh gun starts with half its limit, by whole-number division, and the run's stored
        // count has to agree with the gun's at once.
        Assert.Equal(MaxAmmo(ItemIds.Item3) / 2, player.EquippedWeapon!.GetAmmoCount());
        Assert.Equal(player.EquippedWeapon.GetAmmoCount(), RunData.Instance.p1AmmoCount);
        Assert.Equal(5, player.EquippedWeapon.GetComponent<Quenthorn.Game.Weapons.Shooting.GunHitScan>()!.bulletsPerShot);
    }

    // The object's first equip takes the equipped item's numbers, whatever the kind it fights as.
    [Fact]
    public void AnItemWithoutAKindFightsAsAPistolWithItsOwnNumbers()
    {
        using var host = Start(ItemIds.Item7);
        PlayerLoadout player = Player();
        host.Step();

        Assert.Equal(WeaponType.Pistol, player.GetEquippedWeaponType());
        // 16 is Item7's own damage. A pistol that takes the numbers of its own kind's item does
        // 10, as AFirstEquipOfAnotherKindTakesThatKindsItem shows.
        Assert.Equal(16f, player.EquippedWeapon!._damage);
        Assert.Equal(-1, player.GetCurrentAmmoCount());
    }

    [Fact]
    public void ALaterStageKeepsTheCarriedWeaponAndItsAmmunition()
    {
        using var host = Start(ItemIds.Item2, depth: 4);
        // The carried weapon and rounds must be stored before the player is built, since the first
        // equip at a later depth takes them from the run. The 17 rounds then survive in place of
        // the rifle's starting 60.
        RunData.Instance.p1Weapon = WeaponType.AssaultRifle;
        RunData.Instance.p1AmmoCount = 17;

        PlayerLoadout player = Player();
        host.Step();

        Assert.Equal(WeaponType.AssaultRifle, player.GetEquippedWeaponType());
        Assert.Equal(17, player.GetCurrentAmmoCount());
        Assert.Equal(7f, player.EquippedWeapon!._damage);
    }

    // A first equip of another kind than the equipped item's takes the kind's own item: a pistol after
    // the rifle ran dry must not fire with the rifle's rate and endless rounds, and a carried shotgun
    // must not take the rifle's numbers.
    [Theory]
    [InlineData(WeaponType.Pistol, 10f, 150f)]
    [InlineData(WeaponType.Shotgun, 8f, 70f)]
    public void AFirstEquipOfAnotherKindTakesThatKindsItem(WeaponType carried, float damage, float rate)
    {
        // The inventory's item stays the rifle in both rows, so damage or rate taken from it
        // instead of from the carried kind would show up here.
        using var host = Start(ItemIds.Item2, depth: 4);
        RunData.Instance.p1Weapon = carried;
        RunData.Instance.p1AmmoCount = 9;

        PlayerLoadout player = Player();
        host.Step();

        Assert.Equal(carried, player.GetEquippedWeaponType());
        Assert.Equal((damage, rate), (player.EquippedWeapon!._damage, player.EquippedWeapon._fireRate));
    }

    [Theory]
    [InlineData(WeaponType.AssaultRifle, 10, 10 + 60)]  // another kind, picked up: the carried count, then the starting count
    [InlineData(WeaponType.Shotgun, 10, 10 + 15)]       // the kind already held: only the starting count
    public void PickingUpAWeaponLoadsTheCarriedAndTheStartingCount(WeaponType picked, int carried, int after)
    {
        using var host = Start(ItemIds.Item3);
        PlayerLoadout player = Player();
        host.Step();
        player.EquippedWeapon!.SetAmmo(carried);
        // Gives the loadout a frame with the new count in the gun before the pickup happens.
        host.Step();

        player.EquipWeapon(picked);

        Assert.Equal(picked, player.GetEquippedWeaponType());
        // The gun's limit caps the sum: a shotgun with 10 rounds gets 15 more and holds 25, while
        // a sum over the limit leaves just a full gun.
        Assert.Equal(Math.Min(after, player.EquippedWeapon!._maxAmmoCount), player.EquippedWeapon.GetAmmoCount());
    }

    /// <summary>
    /// Two requests that can't be met, a kind without a template and None, must change neither the
    /// gun nor its rounds. Each is reported by one error of its own.
    /// </summary>
    [Fact]
    public void AWeaponWithoutATemplateLeavesTheHeldGunAlone()
    {
        using var host = Start(ItemIds.Item2);
        WeaponDataScriptable weapons = GunTemplates.Create();
        weapons.laserGun = null;
        PlayerLoadout player = Player(weapons);
        host.Step();
        Gun held = player.EquippedWeapon!;
        int rounds = held.GetAmmoCount();

        player.EquipWeapon(WeaponType.LaserGun);
        player.EquipWeapon(WeaponType.None);
        host.Step();

        Assert.Equal(WeaponType.AssaultRifle, player.GetEquippedWeaponType());
        // A destroyed engine object compares equal to null, so this also fails if the gun was
        // destroyed while the variable still refers to it.
        Assert.True(held != null && held.gameObject.activeInHierarchy);
        Assert.Same(held, player.EquippedWeapon);
        Assert.Equal(rounds, held.GetAmmoCount());
        Assert.Single(host.Errors, e => e.Message == "Can't equip weapon type NONE");
        Assert.Single(host.Errors, e => e.Message.Contains("no gun template for LaserGun"));
    }

    [Fact]
    public void ASpecialWeaponThatRunsDryGivesWayToThePistolAndAmmunitionBringsItBack()
    {
        using var host = Start(ItemIds.Item2);
        PlayerLoadout player = Player();
        host.Step();
        // Only the count changes here; the swap to the pistol comes from the loadout's own update
        // in the next step. The run then stores the pistol with 0 rounds.
        player.EquippedWeapon!.SetAmmo(0);

        host.Step();
        Assert.Equal(WeaponType.Pistol, player.GetEquippedWeaponType());
        Assert.Equal(WeaponType.Pistol, RunData.Instance.p1Weapon);
        Assert.Equal(0, RunData.Instance.p1AmmoCount);

        // The amount collected doesn't matter for the return: 25 rounds bring the rifle back with
        // half its limit, 60, and not with 25.
        player.CollectableCollected(CollectableType.Ammo, 25f);
        host.Step();
        Assert.Equal(WeaponType.AssaultRifle, player.GetEquippedWeaponType());
        Assert.Equal(MaxAmmo(ItemIds.Item2) / 2, player.EquippedWeapon!.GetAmmoCount());

        // With the rifle already in hand the amount is added, cut down to whole rounds: 7.9 counts
        // as 7.
        player.CollectableCollected(CollectableType.Ammo, 7.9f);
        Assert.Equal(MaxAmmo(ItemIds.Item2) / 2 + 7, player.EquippedWeapon.GetAmmoCount());
    }

    // The emptied gun stays in hand without a pistol to fall back on; the fault is told once, not every frame.
    [Fact]
    public void AMissingPistolIsReportedOnceWhenTheSpecialRunsDry()
    {
        using var host = Start(ItemIds.Item2);
        WeaponDataScriptable weapons = GunTemplates.Create();
        weapons.pistol = null;
        PlayerLoadout player = Player(weapons);
        host.Step();
        player.EquippedWeapon!.SetAmmo(0);

        host.Step(30);

        // The rifle is empty in all 30 frames, so the reason to fall back lasts throughout, yet a
        // failed swap must leave the gun equipped.
        Assert.Equal(WeaponType.AssaultRifle, player.GetEquippedWeaponType());
        Assert.Single(host.Errors, e => e.Message.Contains("no gun template for Pistol"));
    }

    [Fact]
    public void TheRunsAbilitiesPowerUpTheGunAndSwitchOnTheAura()
    {
        using var host = Start(ItemIds.Item2);
        AbilityTable.Game.Set(new AbilityScriptable { id = AbilityId.Fastshot, maxLevel = 3 });
        AbilityTable.Game.Set(new AbilityScriptable { id = AbilityId.Radioactive, maxLevel = 1 });
        RunData.Instance.AbilityData.AddActiveAbility(AbilityId.Fastshot);
        RunData.Instance.AbilityData.AddActiveAbility(AbilityId.Radioactive);
        var auraHolder = new GameObject("Aura");
        // Starts switched off, so the aura can only become active below if the loadout turns its
        // object on.
        auraHolder.SetActive(false);
        RadioactiveField aura = auraHolder.AddComponent<RadioactiveField>();

        PlayerLoadout player = Player(aura: aura);
        host.Step();

        Assert.True(player.EquippedWeapon!._poweredUpEffect!.activeSelf);
        Assert.True(aura.isActiveAndEnabled);
        // The effect belongs to the gun, so a gun equipped later has to be powered up as well, not
        // just the first one.
        player.EquipWeapon(WeaponType.Shotgun);
        Assert.True(player.EquippedWeapon!._poweredUpEffect!.activeSelf);
    }

    [Fact]
    public void HitPointsFollowThePowerLevelAndTheCarriedFraction()
    {
        using var host = Start(ItemIds.Item1, depth: 6);
        RunData.Instance.P1HealthPercentage = 0.5f;
        PlayerLoadout player = Player();
        host.Step();

        // Depth 6: two abilities due, power level 19; the default character has 10 hit points.
        PlayerHealth health = player.GetComponent<PlayerHealth>()!;
        // 19 x 10 = 190 at most, and the carried fraction of 0.5 leaves 95.
        Assert.Equal(190f, health.GetMaxHealth());
        Assert.Equal(95f, health.GetCurrentHealth());

        // A health pickup is a fraction of the maximum, not of the current health: 0.25 x 190 =
        // 47.5, which makes 142.5.
        player.CollectableCollected(CollectableType.Health, 0.25f);
        Assert.Equal(95f + 47.5f, health.GetCurrentHealth());
    }
}
