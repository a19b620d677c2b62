/*
 * Presses the cards and buttons of the inventory menu and reads the outcome both from MetaWorld's
 * inventory and currencies and from the labels on screen. MenuWorld.Start gives one equip slot
 * holding Item1; the swapping tests pass TwoSlotMenu, which changes the records for a second slot.
 * The sorting test needs no world, but sets static fields and puts them back. The two kill tests
 * collect saves during an action, restart from them, and accept only the state before or after the
 * action.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using static Quenthorn.Game.Tests.Meta.Menus.MenuWorld;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class InventoryMenuTests
{
    private static ItemConfigScriptable Item(ItemIds id, Rarities rarity) => new() { itemId = id, rarity = rarity };

    // Items 1 to 5: Common, Rare, Legendary, Rare, Common; no inventory, so levels all tie.
    [Theory]
    [InlineData(InventorySortingMethod.SortByRarity, true, InventorySortingMethod.NoSorting, false, "3 2 4 1 5")]
    [InlineData(InventorySortingMethod.SortByRarity, true, InventorySortingMethod.NoSorting, true, "3 4 2 5 1")]
    [InlineData(InventorySortingMethod.SortByRarity, false, InventorySortingMethod.SortById, true, "5 1 4 2 3")]
    [InlineData(InventorySortingMethod.NoSorting, false, InventorySortingMethod.NoSorting, false, "1 2 3 4 5")]
    [InlineData(InventorySortingMethod.NoSorting, true, InventorySortingMethod.SortByLevel, true, "5 4 3 2 1")]
    [InlineData(InventorySortingMethod.SortById, true, InventorySortingMethod.SortByRarity, false, "5 4 3 2 1")]
    public void CompareItems_AppliesThePrimaryRule_ThenTheSecondary_ThenTheId_EachInvertible(
        InventorySortingMethod primary, bool invertPrimary, InventorySortingMethod secondary, bool invertSecondary, string order)
    {
        (InventoryMenu.primarySort, InventoryMenu.invertPrimarySorting) = (primary, invertPrimary);
        (InventoryMenu.secondarySort, InventoryMenu.invertSecondarySorting) = (secondary, invertSecondary);
        // The starting order 4 1 5 3 2 is none of the expected ones, so a comparison that changes
        // nothing cannot pass.
        var items = new List<ItemConfigScriptable>
        {
            Item(ItemIds.Item4, Rarities.Rare), Item(ItemIds.Item1, Rarities.Common), Item(ItemIds.Item5, Rarities.Common),
            Item(ItemIds.Item3, Rarities.Legendary), Item(ItemIds.Item2, Rarities.Rare),
        };
        // With rarity inverted, Legendary 3 comes first, then Rare 2 and 4, then Common 1 and 5.
        // The id that breaks ties follows the secondary flag, not the primary: in the first case
        // only the primary is inverted and 2 still precedes 4, while in the second the secondary
        // flag turns the pairs into 4 2 and 5 1, although its rule is NoSorting.
        items.Sort(InventoryMenu.CompareItems);
        Assert.Equal(order, string.Join(" ", items.Select(i => (int)i.itemId)));
        // The sort settings are static and would otherwise outlast this test and reorder the grid
        // in others.
        InventoryMenu.primarySort = InventoryMenu.secondarySort = InventorySortingMethod.NoSorting;
        InventoryMenu.invertPrimarySorting = InventoryMenu.invertSecondarySorting = false;
    }

    [Fact]
    public void TheGrid_ListsTheBuiltInItems_LegendaryFirst_HigherLevelsFirstWithinARarity()
    {
        using var world = MenuWorld.Start();
        MetaWorld.Inventory.UpgradeItem(ItemIds.Item6, "test", "test");
        MetaWorld.Inventory.GiveShards(ShardIds.Shard6, 1, "test", "test");

        // No step runs between the changes and this read, so the grid must be in its new order by
        // the time those calls return.
        var cards = Menu._inventoryItems.Select(c => c.GetItemId()).ToList();
        Assert.Equal([ItemIds.Item11, ItemIds.Item10, ItemIds.Item5], cards.Take(3));
        Assert.Equal([ItemIds.Item6, ItemIds.Item1], cards.Skip(7).Take(2));
        Assert.Equal(MetaWorld.Records.ItemConfigs.Count, cards.Count);
    }

    /// <summary>
    /// The double-press window ends somewhere between 0.25 and 0.35 seconds; the two cases pin it
    /// from both sides.
    /// </summary>
    [Theory]
    [InlineData(0.25, true)]
    [InlineData(0.35, false)]
    public void TwoPressesOfAnUnlockedCard_WithinTheThreshold_EquipIt(double gapSeconds, bool equipped)
    {
        using var world = MenuWorld.Start();
        // Item2 starts locked, and its first upgrade is what unlocks it; a locked card would not
        // be equipped however fast it is pressed.
        MetaWorld.Inventory.UpgradeItem(ItemIds.Item2, "test", "test");
        InventoryItem card = Card(ItemIds.Item2);

        card.ItemSelected();
        Assert.Equal(ItemIds.Item2, Menu._selectedItem);
        world.Host.StepSeconds(gapSeconds);
        card.ItemSelected();
        // Two slow presses only select the card, so slot one keeps Item1, which it held from the
        // start.
        Assert.Equal(equipped ? ItemIds.Item2 : ItemIds.Item1, MetaWorld.Inventory.GetEquippedItem(ItemEquipSlot.Slot1));
        Assert.Equal(equipped, card._equippedIndicator!.enabled);
    }

    [Fact]
    public void ALockedCard_PressedTwice_IsNotEquipped_ItsEquipButtonSaysToUnlockIt_AndUnlockShowsItsShards()
    {
        using var world = MenuWorld.Start();
        InventoryItem card = Card(ItemIds.Item3);
        card.ItemSelected();
        // Both presses fall in the same frame, well inside the double-press window, so only the
        // lock can be what prevents the equipping.
        card.ItemSelected();
        Assert.Equal(ItemIds.Item1, MetaWorld.Inventory.GetEquippedItem(ItemEquipSlot.Slot1));
        Text equipLabel = Menu._equipButtonMode1!.GetComponentInChildren<Text>()!;
        // Kept because the refusal overwrites the label for ANSWER_SECONDS, after which exactly
        // this text must return.
        string own = equipLabel.text;

        Menu.OnClickEquipSlot1();
        Assert.Equal(InventoryMenu.UNLOCK_FIRST_TEXT, equipLabel.text);
        Assert.Equal(ItemIds.Item1, MetaWorld.Inventory.GetEquippedItem(ItemEquipSlot.Slot1));
        world.Host.StepSeconds(InventoryMenu.ANSWER_SECONDS + 0.1);
        Assert.Equal(own, equipLabel.text);

        UpgradeButton upgrade = Menu._upgradeButtonScript!;
        Assert.Equal("Unlock", upgrade._buttonText!.text);
        // For a locked item the cost label shows shards; for an unlocked one it shows coins, as
        // the next test reads.
        Assert.Equal(MetaWorld.Inventory.GetUpgradeCostShards(ItemIds.Item3).ToString(), upgrade._costText!.text);
        Assert.True(upgrade._costText.gameObject.activeSelf);
    }

    [Fact]
    public void UpgradePressedWithoutEnoughShardsOrCoins_SaysWhatIsMissing_ThenShowsItsCostAgain()
    {
        using var world = MenuWorld.Start();
        var inventory = MetaWorld.Inventory;
        int shardCost = inventory.GetUpgradeCostShards(ItemIds.Item1), coinCost = inventory.GetUpgradeCostCoins(ItemIds.Item1);
        // Leaves the player two shards short, the number the message has to name.
        inventory.GiveShards(ShardIds.Shard1, shardCost - 2, "test", "test");
        int coins = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;
        UpgradeButton upgrade = Menu._upgradeButtonScript!;

        Menu.OnClickUpgrade();
        Assert.Equal("2 more shards", upgrade._justText!.text);
        Assert.True(upgrade._justText.gameObject.activeSelf);
        Assert.Equal(1, inventory.GetItemLevel(ItemIds.Item1));

        // The argument is a change, not a new balance: coins + (coinCost - coins - 1) leaves
        // coinCost - 1. With a cost of 100 and a balance of 250 the change would be -151, leaving
        // 99, one coin short.
        MetaWorld.Currencies.ChangeCurrencyAmount(CurrencyIds.Coin, coinCost - coins - 1, false, null, "test", "test");
        Menu.OnClickUpgrade();
        // Each missing thing gets its own line, shards first, and a single coin is named in the
        // singular.
        Assert.Equal("2 more shards\n1 more coin", upgrade._justText.text);

        world.Host.StepSeconds(InventoryMenu.ANSWER_SECONDS + 0.1);
        Assert.False(upgrade._justText.gameObject.activeSelf);
        Assert.Equal(coinCost.ToString(), upgrade._costText!.text);
        Assert.Equal(1, inventory.GetItemLevel(ItemIds.Item1));
    }

    [Fact]
    public void InTwoSlotMode_TheSlotTwoButton_ForTheSlotOneItem_SwapsTheSlots()
    {
        using var world = MenuWorld.Start(TwoSlotMenu);
        var inventory = MetaWorld.Inventory;
        Assert.Equal(ItemIds.Item2, inventory.GetEquippedItem(ItemEquipSlot.Slot2));
        Assert.Equal(ItemIds.Item1, Menu._selectedItem);

        // Item1 already sits in slot one. Moving it alone would either leave it in both slots or
        // push Item2 out, so the two items have to trade places.
        Menu.OnClickEquipSlot2();
        Assert.Equal(ItemIds.Item2, inventory.GetEquippedItem(ItemEquipSlot.Slot1));
        Assert.Equal(ItemIds.Item1, inventory.GetEquippedItem(ItemEquipSlot.Slot2));
        Assert.True(Card(ItemIds.Item1)._equippedIndicator!.enabled && Card(ItemIds.Item2)._equippedIndicator!.enabled);
        // The selected Item1 now occupies slot two, so that slot's button has nothing left to do,
        // while slot one's can be pressed again.
        Assert.False(Menu._equipItem2ButtonMode2!.interactable);
        Assert.True(Menu._equipItem1ButtonMode2!.interactable);
    }

    [Fact]
    public void SwappingTheSlotTwoItemIntoSlotOne_WhileSlotOneIsEmpty_LeavesItInSlotOneOnly()
    {
        using var world = MenuWorld.Start(TwoSlotMenu);
        var inventory = MetaWorld.Inventory;
        // Emptied after the menu has loaded, so the swap finds no item to hand back to slot two.
        inventory.ResetEquipSlot(ItemEquipSlot.Slot1);
        Card(ItemIds.Item2).ItemSelected();

        Menu.OnClickEquipSlot1();
        Assert.Equal(ItemIds.Item2, inventory.GetEquippedItem(ItemEquipSlot.Slot1));
        Assert.Equal(ItemIds.None, inventory.GetEquippedItem(ItemEquipSlot.Slot2));
        // The None that goes back to slot two has to clear it and must not be treated as an item
        // to equip, which could be reported as a locked one.
        Assert.DoesNotContain(world.Host.Errors, e => e.Message.Contains("locked item"));
    }

    [Fact]
    public void OneSlotMode_ClearsSlotTwo_AndHidesTheEquippedItemsView()
    {
        using var world = MenuWorld.Start();
        Assert.Equal(ItemIds.None, MetaWorld.Inventory.GetEquippedItem(ItemEquipSlot.Slot2));
        Assert.False(Menu._equippedItemsView!.activeSelf);
        Assert.False(Menu._selectedItemViewMode2!.gameObject.activeSelf);
    }

    [Fact]
    public void AnUpgrade_PaysItsCoinsAndShards_RaisesTheLevelOnEveryCard_AndOpensTheAbilityPopupOnce()
    {
        using var world = MenuWorld.Start(records =>
        {
            // The ability opens at level 2, so the one upgrade made below is the one that crosses
            // its unlock level.
            var pistol = records._itemConfigs.Single(i => i.itemId == ItemIds.Item1);
            pistol.hasAbility = true;
            pistol.abilityUnlockLevel = 2;
        });
        var inventory = MetaWorld.Inventory;
        int coins = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;
        int coinCost = inventory.GetUpgradeCostCoins(ItemIds.Item1), shardCost = inventory.GetUpgradeCostShards(ItemIds.Item1);
        // Pressed before any shards are given, so it must be refused and take nothing; the coin
        // count at the end allows for one payment only.
        Menu.OnClickUpgrade();
        Assert.Equal(1, inventory.GetItemLevel(ItemIds.Item1));

        // Three more than the price, so exactly 3 left over shows that the shards were paid once.
        inventory.GiveShards(ShardIds.Shard1, shardCost + 3, "test", "test");
        Assert.True(Menu._upgradeButton!.interactable);
        Menu.OnClickUpgrade();
        // Gives the display time to follow the upgrade before the level texts, the popup and the
        // currency bar are read.
        world.Host.StepSeconds(2);

        Assert.Equal(2, inventory.GetItemLevel(ItemIds.Item1));
        Assert.Equal(coins - coinCost, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin));
        Assert.Equal(3, inventory.GetShardCount(ShardIds.Shard1));
        Assert.Equal("2", Card(ItemIds.Item1)._levelText!.text);
        Assert.Equal("2", Menu._selectedItemViewMode1!._levelText!.text);
        // Fails on a second popup as well as on a missing one.
        Assert.Single(Object.FindObjectsOfType<AbilityUnlockedPopup>());
        Assert.True(Menu._statViewInfoButton!.activeSelf);
        Assert.Equal(Shown(CurrencyBarCurrencyIds.Coins), (coins - coinCost).ToString());
    }

    [Fact]
    public void AtTheMaximumLevel_TheUpgradeButtonReadsMaxAlone_AndCannotBePressed()
    {
        using var world = MenuWorld.Start();
        // The loop goes straight to the inventory and needs no shards; CanUpgradeItem turning
        // false at the top level is what ends it.
        var inventory = MetaWorld.Inventory;
        while (inventory.CanUpgradeItem(ItemIds.Item1)) inventory.UpgradeItem(ItemIds.Item1, "test", "test");
        // With shards in hand, the missing fill bar and upgrade mark can only come from the level.
        inventory.GiveShards(ShardIds.Shard1, 40, "test", "test");
        // Selecting another card and coming back makes the menu show Item1 afresh at its final
        // level.
        Card(ItemIds.Item2).ItemSelected();
        Card(ItemIds.Item1).ItemSelected();

        var button = Menu._upgradeButtonScript!;
        Assert.Equal("Max", button._justText!.text);
        Assert.True(button._justText.gameObject.activeSelf);
        Assert.False(button._costText!.gameObject.activeSelf);
        Assert.False(Menu._upgradeButton!.interactable);
        Assert.False(Card(ItemIds.Item1)._fillBar!.gameObject.activeSelf);
        Assert.False(Card(ItemIds.Item1)._upgradeAvailableIndicator!.enabled);
    }

    /// <summary>
    /// At level 1 the stage stays at Step3 and the highlight moves on to the upgrade button. At
    /// level 2 the upgrade this stage asks for is already made, so pressing the card moves the
    /// stage to Step4.
    /// </summary>
    [Theory]
    [InlineData(1, TutorialStepIds.Step3)]
    [InlineData(2, TutorialStepIds.Step4)]
    public void AtTheInventoryTutorialStage_TheWeaponsCardLeadsToTheUpgradeButton_OrMovesOnWhenAlreadyUpgraded(int level, TutorialStepIds after)
    {
        using var world = MenuWorld.Start();
        var inventory = MetaWorld.Inventory;
        while (inventory.GetItemLevel(ItemIds.Item1) < level) inventory.UpgradeItem(ItemIds.Item1, "test", "test");
        TutorialManager.Instance!.SetTutorialStage(TutorialStepIds.Step3, "test", "test");
        // Read without a step in between, so the highlight has to be placed before
        // SetTutorialStage returns.
        Assert.Same(GameObject.Find("CardItem1"), Highlighter.Instance!.scaling!.gameObject);

        GameObject.Find("CardItem1")!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(after, TutorialManager.Instance.GetTutorialStage());
        if (level == 1) Assert.Same(Menu._upgradeButtonScript!.gameObject, Highlighter.Instance.scaling!.gameObject);
    }

    /// <summary>
    /// Passed to MenuWorld.Start to change the records. Item2 is both slot two's default and
    /// unlocked from the start, so that the slot begins with an item the player owns.
    /// </summary>
    private static void TwoSlotMenu(GameWrapper records)
    {
        var config = DefaultMenuCatalog.CreateMenuConfig();
        config.equip2Items = true;
        config.defaultEquippedItem2 = ItemIds.Item2;
        MetaWorld.Replace(records, config);
        records._itemConfigs.Single(i => i.itemId == ItemIds.Item2).unlockedOnStart = true;
    }

    private static InventoryMenu Menu => Object.FindObjectOfType<InventoryMenu>()!;

    /// <summary>
    /// Single throws when an item has no card or more than one, so each lookup also checks that the
    /// grid holds it once.
    /// </summary>
    private static InventoryItem Card(ItemIds item) => Menu._inventoryItems.Single(c => c._itemConfig!.itemId == item);

    [Fact]
    public void AKillAtAnyMomentOfAnUpgrade_LeavesItPaidAndDone_OrNotBegun()
    {
        (int coins, int shards, int level) State() => (MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value,
            MetaWorld.Inventory.GetShardCount(ShardIds.Shard1), MetaWorld.Inventory.GetItemLevel(ItemIds.Item1));
        using var world = MenuWorld.Start();
        var inventory = MetaWorld.Inventory;
        inventory.GiveShards(ShardIds.Shard1, inventory.GetUpgradeCostShards(ItemIds.Item1), "test", "test");
        var before = State();
        // Created after the shards are given, so the collected saves belong to the upgrade alone
        // and the earliest acceptable state is the one in before.
        using var kills = new KillCopies(world);

        Menu.OnClickUpgrade();
        var after = State();

        Assert.Equal(before.level + 1, after.level);
        // Assert.All passes on an empty list, so without this check a run that collected no saves
        // would prove nothing.
        Assert.NotEmpty(kills.Folders);
        // Coins, shards and level are compared as one value: coins already paid with the level
        // still old matches neither allowed state and fails.
        Assert.All(kills.StatesAfterRestarts(State), state => Assert.Contains(state, new[] { before, after }));
    }

    [Fact]
    public void AKillWhileTheSlotsAreSwapped_NeverLeavesOneItemInBoth()
    {
        using var world = MenuWorld.Start(TwoSlotMenu);
        using var kills = new KillCopies(world);

        Menu.OnClickEquipSlot2();

        Assert.NotEmpty(kills.Folders);
        var slots = kills.StatesAfterRestarts(() =>
            (MetaWorld.Inventory.GetEquippedItem(ItemEquipSlot.Slot1), MetaWorld.Inventory.GetEquippedItem(ItemEquipSlot.Slot2)));
        // A swap saved one slot at a time would pass through a state with the same item in both
        // slots, which is neither of these pairs.
        Assert.All(slots, s => Assert.Contains(s, new[] { (ItemIds.Item1, ItemIds.Item2), (ItemIds.Item2, ItemIds.Item1) }));
    }
}
