/*
 * Drives the popup that opens shard packs by tapping it and stepping the host's frames. Open shows
 * the popup and hands it the packs, and TapThrough or a loop of its own then moves a test along.
 * The popup runs across frames, so each tap has to be followed by steps before its effect can be
 * read. The tests cover the number of taps, the layout of the recap, empty packs and the order of
 * the reveal.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Game.Tests.Scenes;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Rewards;

namespace Quenthorn.Game.Tests.Meta.Rewards;

[Collection("Engine")]
public class ShardPackOpeningPopupTests
{
    /// <summary>
    /// Each item comes with an amount of 2, which is where the "x2" texts expected below come from.
    /// Calling it without items gives an empty pack.
    /// </summary>
    private static OpenedShardPack Pack(params ItemIds[] items) => new()
    {
        packId = ShardPackIds.RandomCommon,
        containedItems = items.Select(item => new KeyValuePair<ItemIds, int>(item, 2)).ToList(),
    };

    private static ShardPackOpeningPopup Open(List<OpenedShardPack> packs)
    {
        // Raised here so that the later checks for false prove that closing the popup cleared it.
        RewardPopup.ShowingRewards = true;
        Popup popup = PopupManager.Instance!.ShowPopup(ShardPackOpeningTemplate.Create(), isStackable: true)!;
        var opening = popup.GetComponent<ShardPackOpeningPopup>()!;
        opening.GiveShardPacks(packs);
        return opening;
    }

    // Taps, a few frames apart so that each reaches a wait, until the popup is gone.
    private static int TapThrough(MetaWorld world, ShardPackOpeningPopup opening)
    {
        int taps = 0;
        // The steps before the first tap let the popup reach its first wait. The variable is never
        // reassigned: it compares equal to null once the popup is destroyed. A popup that never
        // closes ends the loop at 50 taps, so the test fails on the count instead of hanging.
        for (world.Host.Step(5); opening != null && taps < 50; world.Host.Step(5))
        {
            opening.OnClickPopup();
            taps++;
        }
        return taps;
    }

    /// <summary>
    /// Packs of 3 and 1 shards take (3 + 2) + (1 + 2) = 8 taps, and an empty pack before one of 2
    /// shards takes 0 + (2 + 2) = 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1 }, 8)]
    [InlineData(new[] { 1 }, 3)]
    [InlineData(new[] { 0, 2 }, 4)]        // an empty pack is skipped without taps
    public void EachPackTakesATapPerShardPlusTwo(int[] shardsPerPack, int taps)
    {
        using var world = RewardScreens.Start();
        var packs = shardsPerPack.Select(n => Pack(Enumerable.Range(1, n).Select(i => (ItemIds)i).ToArray())).ToList();
        int closed = 0;
        // Counts closings over the whole run: two packs in one popup must still raise the event
        // once, not once per pack.
        RewardPopup.OnRewardsClosed += () => closed++;

        ShardPackOpeningPopup opening = Open(packs);

        Assert.Equal(taps, TapThrough(world, opening));
        Assert.Equal(1, closed);
        Assert.False(RewardPopup.ShowingRewards);
    }

    // A pack with shards of every weapon: its recap shows all the tiles between the title and the hint, on screen
    // and readable at every window shape.
    [Theory]
    [MemberData(nameof(MenuLayoutTests.WindowSizes), MemberType = typeof(MenuLayoutTests))]
    public void TheRecapOfAPackOfEveryWeaponFitsItsPopup(int width, int height)
    {
        using var world = RewardScreens.Start();
        world.Host.Backend.ScreenWidth = width;
        world.Host.Backend.ScreenHeight = height;
        // The manager gets this canvas before the popup is opened, and its name has to match the
        // one given to ScreenLayout.Problems below.
        PopupManager.Instance!.Canvas = UiObjects.PlaceMenuCanvas("PopupCanvas", sortingOrder: 100);
        ItemIds[] everyWeapon = DefaultItemCatalog.CreateItemConfigs().Select(item => item.itemId).ToArray();
        ShardPackOpeningPopup opening = Open([Pack(everyWeapon)]);
        // A tap per shard until the recap shows; one more would close it.
        for (int taps = 0; taps < 50; taps++)
        {
            world.Host.Step(5);
            // Checked before tapping, so the recap stays open. It takes one tap per shard plus one
            // to get here, so with 50 rounds a pack of more than 48 weapons would end the loop too
            // early.
            if (opening._shardRecapView!.activeSelf) break;
            opening.OnClickPopup();
        }
        // Its tiles come in one after another.
        world.Host.StepSeconds(1);

        Assert.Equal(everyWeapon.Length, opening.RecapItems.Count);
        List<string> problems = ScreenLayout.Problems(["PopupCanvas"]);
        Rect title = ScreenLayout.Drawn(opening._title!);
        Rect hint = ScreenLayout.Drawn(opening.transform.Find("Panel")!.Find("Hint")!.GetComponent<Text>()!);
        foreach (RewardItem tile in opening.RecapItems)
        {
            Rect r = tile.GetComponent<RectTransform>()!.GetScreenRect();
            // Screen y grows upwards.
            if (r.yMax > title.yMin || r.yMin < hint.yMax) problems.Add($"a tile at {r} runs into the title {title} or the hint {hint}");
        }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void OnlyEmptyPacksCloseAtOnceWithAnErrorLineEach()
    {
        using var world = RewardScreens.Start();
        ShardPackOpeningPopup opening = Open([Pack(), Pack()]);
        // No tap is sent: the popup has to go away by itself within these frames.
        world.Host.Step(3);

        Assert.True(opening == null);
        Assert.Equal(2, world.Host.Errors.Count(e => e.Message == "Got empty shardpack. Skipping opening animation"));
        Assert.False(RewardPopup.ShowingRewards);
    }

    [Fact]
    public void TheRevealShowsEachShardThenTheRecapOfThePack()
    {
        using var world = RewardScreens.Start();
        ShardPackOpeningPopup opening = Open([Pack(ItemIds.Item1, ItemIds.Item2)]);
        opening.OnClickPopup();               // before the first wait: lost
        world.Host.Step(5);
        // The early tap left no trace, so the next one is the first that counts.
        Assert.Equal("", opening._shardCountText!.text);

        opening.OnClickPopup();
        world.Host.Step(5);
        Assert.Equal(MetaWorld.Records.GetItemName(ItemIds.Item1) + " x2", opening._shardCountText.text);
        Assert.Equal("Pistol x2", opening._shardCountText.text);
        Assert.True(opening._shardImage!.enabled);
        Assert.False(opening._shardRecapView!.activeSelf);

        // This tap brings up the second shard, and the one after it swaps the chest for the recap.
        opening.OnClickPopup();
        world.Host.Step(5);
        opening.OnClickPopup();
        world.Host.Step(5);
        Assert.True(opening._shardRecapView.activeSelf);
        Assert.False(opening._chestContainer!.activeSelf);
        Assert.Equal(["x2", "x2"], opening.RecapItems.Select(tile => tile._amountText!.text));
    }
}
