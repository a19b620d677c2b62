/*
 * Tests the parts of an inventory card without the menu around them: the fill bar, the stat row
 * and the card, each instantiated from its template. Where no player data is needed a bare host
 * with an empty scene is enough; the other tests start MetaWorld for its inventory, records and
 * badges. A card may be set up repeatedly, and the latest SetupItem must win even over an icon
 * still loading for an earlier one. The result of SetupItem is not awaited, so tests step the host
 * when they want the icon.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Menu;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class ItemCardTests
{
    private static TestHost Start() => TestHost.Start("Cards", () => SceneRegistry.Register("Cards", _ => { }));

    private static InventoryItem NewCard() => Object.Instantiate(InventoryCardTemplate.Create()).GetComponent<InventoryItem>()!;

    [Fact]
    public void AReusedCard_ShowsTheNewItemsNumbers_EvenForATargetOfZero()
    {
        using var host = Start();
        SimpleFillBar bar = NewCard()._fillBar!;
        bar.SetFillAmout(3f, 10f);
        Assert.Equal("3 / 10", bar._text!.text);
        Assert.Equal(0.3f, bar._filler!.fillAmount, 5);

        // Past the target the text keeps the real count, 12 of 10, while the full image takes the
        // place of the filler.
        bar.SetFillAmout(12f, 10f);
        Assert.Equal("12 / 10", bar._text.text);
        Assert.True(bar._fullImage!.enabled);
        Assert.False(bar._filler.enabled);

        // A target of zero counts as reached. The division by zero it invites must not put NaN
        // into fillAmount.
        bar.SetFillAmout(2f, 0f);
        Assert.Equal("2 / 0", bar._text.text);
        Assert.True(bar._fullImage.enabled);
        Assert.False(float.IsNaN(bar._filler.fillAmount));
    }

    /// <summary>
    /// Each fill is its value's share of max, held to at most 1: 40 and 50 of 100 give 0.4 and 0.5
    /// with a gain of +10, and 150 of 100 gives 1. With a max of zero any positive value fills the
    /// bar and zero leaves it empty. Without a gain the text is empty, not "+0".
    /// </summary>
    [Theory]
    [InlineData(40, 50, 100, "40", "+10", 0.4f, 0.5f)]
    [InlineData(50, 50, 100, "50", "", 0.5f, 0.5f)]
    [InlineData(0, 0, 0, "0", "", 0f, 0f)]
    [InlineData(5, 7, 0, "5", "+2", 1f, 1f)]
    [InlineData(150, 150, 100, "150", "", 1f, 1f)]
    public void AStatRow_ShowsItsValue_BothFills_AndTheGainPastTheUpgradeBar(int current, int next, int max, string value, string gain,
        float fill, float upgradeFill)
    {
        using var host = Start();
        StatViewRow row = Object.Instantiate(StatRowTemplate.Create()).GetComponent<StatViewRow>()!;
        row.Setup("Damage", current, next, max, null);
        Assert.Equal(value, row._statValue!.text);
        Assert.Equal(gain, row._upgradeValue!.text);
        Assert.Equal(fill, row._fillBar!.fillAmount, 5);
        Assert.Equal(upgradeFill, row._upgradeFillBar!.fillAmount, 5);
        // The gain label is anchored 0.08 past the end of the upgrade bar, so a fill of 0.5 puts
        // it at 0.58.
        if (gain != "") Assert.Equal(upgradeFill + 0.08f, row._upgradeValue.rectTransform.anchorMin.X, 5);
    }

    [Fact]
    public void WithNegativeStatsInfinite_ANegativeValueReadsInfinite_WithAFullBar()
    {
        using var world = MetaWorld.Start();
        StatViewRow row = Object.Instantiate(StatRowTemplate.Create()).GetComponent<StatViewRow>()!;
        row.Setup("Ammo", -1, -1, 400, null);
        Assert.Equal("\u221e", row._statValue!.text);
        Assert.Equal("", row._upgradeValue!.text);
        Assert.Equal(1f, row._fillBar!.fillAmount);
        // A share of -1 in 400 would be meaningless, so the main bar is full and the upgrade bar
        // empty.
        Assert.Equal(0f, row._upgradeFillBar!.fillAmount);
    }

    [Fact]
    public void ALockedCard_ShowsItsUnlockShards_AndAnAffordableOne_ItsUpgradeMark()
    {
        using var world = MetaWorld.Start();
        InventoryItem card = NewCard();
        MetaWorld.Inventory.GiveShards(ShardIds.Shard3, 3, "test", "test");
        // The checks below run without a step, so lock, texts and background have to be set before
        // the call first waits for anything.
        _ = card.SetupItem(MetaWorld.Records.GetItemConfig(ItemIds.Item3)!);
        Assert.True(card._locked!.activeSelf);
        Assert.Equal("", card._levelText!.text);
        Assert.Same(card._backgroundLocked, card._backgroundImage!.sprite);
        Assert.Equal("3 / 10", card._fillBar!._text!.text);
        Assert.False(card._upgradeAvailableIndicator!.enabled);

        // 3 + 9 = 12 shards exceed the price of 10. The card is set up again to show the new
        // count, which also tests its reuse.
        MetaWorld.Inventory.GiveShards(ShardIds.Shard3, 9, "test", "test");
        _ = card.SetupItem(MetaWorld.Records.GetItemConfig(ItemIds.Item3)!);
        Assert.True(card._upgradeAvailableIndicator.enabled);
        Assert.Equal("12 / 10", card._fillBar._text.text);
        Assert.Equal(ItemIds.Item3, card.GetItemId());
    }

    [Fact]
    public void PressingABadgedCard_RemovesTheBadgeOnce()
    {
        using var world = MetaWorld.Start();
        MetaWorld.Inventory.GiveShards(ShardIds.Shard4, 50, "test", "test");
        // Confirms that the shards did raise a badge; otherwise its absence at the end would prove
        // nothing.
        Assert.True(MetaWorld.Badges().InventoryItemHasBadge(ItemIds.Item4));
        InventoryItem card = NewCard();
        var pressed = new List<ItemIds>();
        card.SetSelectedCallback(config => pressed.Add(config.itemId));
        _ = card.SetupItem(MetaWorld.Records.GetItemConfig(ItemIds.Item4)!);
        Assert.True(card._badge!.enabled);

        card.ItemSelected();
        // The second press finds no badge left to remove, but must still reach the callback.
        card.ItemSelected();
        Assert.False(card._badge.enabled);
        Assert.False(MetaWorld.Badges().InventoryItemHasBadge(ItemIds.Item4));
        Assert.Equal([ItemIds.Item4, ItemIds.Item4], pressed);
    }

    [Fact]
    public void AnIconOfAnOlderSetUp_ArrivingAfterTheCardWasGivenAnotherItem_IsDropped()
    {
        // Item2 gets no locked icon, so nothing of its own arrives that could cover up a late icon
        // of Item1.
        using var world = MetaWorld.Start(records =>
            records._allWrappers.OfType<ItemWrapperScriptable>().Single().items.Single(i => i.id == ItemIds.Item2).lockedIconAssetReference = null);
        InventoryItem card = NewCard();
        _ = card.SetupItem(MetaWorld.Records.GetItemConfig(ItemIds.Item1)!);
        // Follows with no step in between, so that Item1's icon can still be on its way when the
        // card changes hands.
        _ = card.SetupItem(MetaWorld.Records.GetItemConfig(ItemIds.Item2)!);
        world.Host.Step(3);
        Assert.Null(card._itemIcon!.sprite);

        // The counter-check: the same icon does arrive within three steps when nothing replaces
        // it, so the empty sprite above was not just a slow load.
        _ = card.SetupItem(MetaWorld.Records.GetItemConfig(ItemIds.Item1)!);
        world.Host.Step(3);
        Assert.NotNull(card._itemIcon.sprite);
    }

    [Fact]
    public void GetItemId_BeforeTheFirstSetUp_LogsAndGivesNone()
    {
        using var host = Start();
        // Asking too early is logged as an error but does not throw; the caller gets None.
        Assert.Equal(ItemIds.None, NewCard().GetItemId());
        Assert.Contains(host.Errors, e => e.Message.Contains("InventoryItem has not been initialized yet"));
    }
}
