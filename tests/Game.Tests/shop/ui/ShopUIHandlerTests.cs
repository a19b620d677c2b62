/*
 * Builds the shop page in a running world and checks what a player sees and presses: sorting and
 * grouping, button layout, tabs, the free chest, the video offer and the popups.
 * ShopPageWorld.Start takes catalogue JSON made by Entry and an optional platform set-up, and the
 * tests then read the page's lists and button fields or click through Host. Time passes only when
 * a test steps the host or advances the device clock, so timers and popups can be checked at exact
 * moments.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Purchasing;
using Quenthorn.Engine.UI;
using Quenthorn.Game.Tests.Meta;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Shop.Purchases;
using Quenthorn.Shop.UI;

namespace Quenthorn.Game.Tests.Shop.UI;

[Collection("Engine")]
public class ShopUIHandlerTests
{
    /// <summary>
    /// The doubled dollar sign makes {{ }} the interpolation and leaves single braces as JSON. The
    /// price goes in unquoted, so it must be written as a JSON number with a dot.
    /// </summary>
    private static string Entry(string id, string price, int currency, string payouts, string googleId = "") =>
        $$"""{"enabled":1,"iapId":"{{id}}","GoogleId":"{{googleId}}","price":{{price}},"currencyId":{{currency}},"payouts":[{{payouts}}]}""";

    /// <summary>
    /// The order matters: the page files an entry by its first payout, so this one lands among the
    /// gems and shows x500, not the 100 coins.
    /// </summary>
    private const string GEMS_500 = """{"payoutId":1,"subtype":"Gem","value":500},{"payoutId":1,"subtype":"Coin","value":100}""";
    private const string COINS_100 = """{"payoutId":1,"subtype":"Coin","value":100}""";
    private const string RARE_PACK = """{"payoutId":2,"subtype":"RandomRare","value":1}""";
    private const string ENERGY = """{"payoutId":1,"subtype":"Energy","value":5}""";

    /// <summary>
    /// Listed out of order on purpose, with three ways of paying and one entry that pays only
    /// energy, so that sorting and grouping both have something to do.
    /// </summary>
    private static string MixedCatalogue() => ShopWorld.Catalogue(
        Entry("coinpack1", "250", 0, COINS_100), Entry("gempack1", "4.99", 3, GEMS_500, "gems.big"),
        Entry("coinpack2", "100", 1, COINS_100), Entry("gempack2", "0.99", 3, GEMS_500, "gems.small"),
        Entry("shardpack2", "30", 1, RARE_PACK), Entry("custompack1", "5", 1, ENERGY));

    /// <summary>
    /// Store prices are keyed by the Google id, not the catalogue id, and have to be in place
    /// before the store starts. They are passed as platform set-up for that reason.
    /// </summary>
    private static void Prices() => (PlatformSettings.store.Prices["gems.big"], PlatformSettings.store.Prices["gems.small"]) = (4.99m, 0.99m);

    [Fact]
    public void ThePage_SortsTheCatalogue_AndFilesEachEntryByItsFirstPayout()
    {
        using var world = ShopPageWorld.Start(MixedCatalogue(), Prices);
        var page = ShopPageWorld.Page;

        // Price alone does not decide the order: entries paid in coins or gems come first and
        // real-money ones last, with prices rising inside each part, so 0.99 follows 250.
        Assert.Equal(["custompack1", "shardpack2", "coinpack2", "coinpack1", "gempack2", "gempack1"], ShopWorld.Iap.Purchases!.Select(p => p.Id));
        Assert.Equal(["100", "250"], page.coinIAPs.Select(PriceOf));
        Assert.Equal(["$0.99", "$4.99"], page.gemIAPs.Select(PriceOf));
        Assert.Equal(["x500", "x500"], page.gemIAPs.Select(rt => rt.GetComponent<IAPShopButton>()!._rewardAmount!.text));
        var pack = Assert.Single(page.packIAPs).GetComponent<IAPShopButton>()!;
        Assert.Equal(ShardPackIds.RandomRare, pack.PackReward);
        Assert.True(pack._infoButton!.gameObject.activeSelf);
        Assert.False(page.coinIAPs[0].GetComponent<IAPShopButton>()!._infoButton != null);
        // An entry without a matching group stays in the sorted catalogue but gets no button, and
        // the log is the only sign of it on the page.
        Assert.Contains(world.Host.Log, e => e.Message.Contains("'custompack1' pays nothing the shop has a group for"));
    }

    // A price paid in coins or gems sits beside its currency's icon; a store price has no icon and sits in the
    // middle of its button.
    [Fact]
    public void APriceSitsBesideItsCurrencyIcon_OrInTheMiddleOfTheButtonWithoutOne()
    {
        using var world = ShopPageWorld.Start(MixedCatalogue(), Prices);
        IAPShopButton soft = ShopPageWorld.Page.coinIAPs[0].GetComponent<IAPShopButton>()!;
        IAPShopButton store = ShopPageWorld.Page.gemIAPs[0].GetComponent<IAPShopButton>()!;

        Assert.True(soft._currencyIcon!.enabled);
        Rect price = soft._price!.rectTransform.GetScreenRect();
        // The measured width is in the text's own units, while the rectangles compared below are
        // in screen units. Multiplying by screen width over local width converts it: a 200-unit
        // box drawn 100 wide halves the letters too. The next check takes the text as centred, so
        // its left edge is the centre minus half this width.
        float letters = TextMeasure.Current.MeasureWidth(soft._price.text, soft._price.fontSize, soft._price.IsBold) * price.width / soft._price.rectTransform.rect.width;
        Assert.True(price.center.X - letters / 2f >= soft._currencyIcon.rectTransform.GetScreenRect().xMax, "the coin price runs over its icon");
        Assert.False(store._currencyIcon!.enabled);
        float middle = store._buyButton!.GetComponent<RectTransform>()!.GetScreenRect().center.X;
        Assert.Equal(middle, store._price!.rectTransform.GetScreenRect().center.X, 0.5f);
    }

    [Fact]
    public void ButtonsFillTheirColumns_AndAnEmptyCatalogueBuildsNothing()
    {
        using (var world = ShopPageWorld.Start(ShopWorld.Catalogue(
                   Entry("coinpack1", "1", 1, COINS_100), Entry("coinpack2", "2", 1, COINS_100), Entry("coinpack3", "3", 1, COINS_100))))
        {
            var columns = ShopPageWorld.Page.coinIAPs.Select(rt => (rt.anchorMin.X, rt.anchorMax.X, rt.anchorMin.Y, rt.anchorMax.Y));
            // The last column runs to 1 instead of 0.99, so the row ends flush with its container.
            Assert.Equal([(0f, 0.33f, 0f, 1f), (0.33f, 0.66f, 0f, 1f), (0.66f, 1f, 0f, 1f)], columns);
            // With stretched anchors, sizeDelta is the difference from the anchored area, so zero
            // means that the button fills its column exactly.
            Assert.All(ShopPageWorld.Page.coinIAPs, rt => Assert.Equal(Vector2.Zero, rt.sizeDelta));
        }
        using (ShopPageWorld.Start(ShopWorld.Catalogue()))
        {
            // Inactive objects are included because buttons on a hidden tab would otherwise be
            // missed.
            Assert.Empty(Object.FindObjectsOfType<IAPShopButton>(includeInactive: true));
        }
    }

    [Fact]
    public void AnotherPagesChoice_SelectsItsTabWhenTheShopIsShown_AndAChoiceByHandIsRemembered()
    {
        using var world = ShopPageWorld.Start();
        var page = ShopPageWorld.Page;
        Assert.Equal(ShopUIHandler.Tabs.Packs, page.ActiveTab);

        // targetTab is static, so another page can set it before the shop is shown. It takes
        // effect in MenuBecameActive, not on assignment.
        ShopUIHandler.targetTab = ShopUIHandler.Tabs.Gems;
        page.MenuBecameActive(MenuIds.Shop);
        Assert.Equal(ShopUIHandler.Tabs.Gems, page.ActiveTab);
        Assert.True(page._gems!.gameObject.activeSelf);
        Assert.False(page._packs!.gameObject.activeSelf);

        world.Host.ClickUi(page._coinsTab!);
        // A click updates both values. If targetTab kept Gems, the next showing of the shop would
        // undo the player's choice.
        Assert.Equal((ShopUIHandler.Tabs.Coins, ShopUIHandler.Tabs.Coins), (page.ActiveTab, ShopUIHandler.targetTab));
        Assert.True(page._gemsTab!.Selected!.activeSelf, "a tab left keeps its state objects as its last selection set them");
        // The sprite shows that the tab was left, while its Selected object stays active. Whether
        // a tab is open must therefore be read from ActiveTab, not from that object.
        Assert.Equal(Quenthorn.Scenes.Shop.ShopLooks.TabUnselected, page._gemsTab.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void AFreePackReadyWhileItsTabWasHidden_IsClaimableWhenShownAgain_AndLightsItsBadge()
    {
        using var world = ShopPageWorld.Start();
        var page = ShopPageWorld.Page;
        var free = ShopPageWorld.Button("Free Chest");
        page.MenuBecameActive(MenuIds.Shop);
        Assert.True(free.CanBeCollectedForFree);
        Assert.True(page._packBadge!.gameObject.activeSelf);
        // Events may have been recorded already, so the claim is measured as a difference of one.
        int rewards = RewardsGiven();

        Assert.Equal("Claim", free._price!.text);
        world.Host.ClickUi(free._buyButton!);
        world.Host.Step();
        Assert.False(page._packBadge.gameObject.activeSelf);
        Assert.False(free.CanBeCollectedForFree);
        Assert.Equal(rewards + 1, RewardsGiven());
        // Nothing was bought: the chest opens in the reward popup without a purchase's thanks.
        Assert.Equal(0, ShopPageWorld.OpenPopups("IAPSuccessPopup"));
        Assert.Equal(IAPShopButton.WAITING_TEXT, free._price.text);
        // The wait is four hours from the claim. The text starts with words, so only its end is
        // compared with the time, and one second on the device clock must bring it to 03:59:59.
        Assert.EndsWith("04:00:00", free._timerText!.text);
        world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(1));
        world.Host.Step();
        Assert.EndsWith("03:59:59", free._timerText.text);
        Assert.StartsWith("Free in", free._timerText.text);

        // The chest's tab is hidden while the wait runs out, so its button cannot be counted on to
        // notice. Showing the tab again has to work out the state afresh, with 4 hours and 1
        // second gone since the claim.
        page.OnClickCoinTab();
        world.Host.AdvanceDeviceClock(TimeSpan.FromHours(4));
        world.Host.Step();
        page.OnClickPackTab();

        Assert.True(free.CanBeCollectedForFree);
        Assert.True(free._buyButton!.interactable);
        Assert.True(page._packBadge.gameObject.activeSelf);
        Assert.Equal("Claim", free._price.text);
    }

    [Fact]
    public void TheVideoOffer_SaysItCostsAVideo_AndPressedWithNoVideoReady_SaysSo()
    {
        // Such a long load time means that no video can be ready within the single step this test
        // takes.
        using var world = ShopPageWorld.Start(setUpPlatform: () => PlatformSettings.ads.LoadSeconds = 1000f);
        // The offer is recognised by its price text, and Single fails the test unless exactly one
        // button carries it.
        var video = Object.FindObjectsOfType<IAPShopButton>(includeInactive: true).Single(b => b._price!.text == ShopUIHandler.VIDEO_PRICE_TEXT);
        int coins = ShopWorld.Coins;

        video.OnClick();
        world.Host.Step();

        Assert.Equal(ShopManager.NO_VIDEO_TEXT, Object.FindObjectOfType<IAPFailedPopup>()!._failedText!.text);
        Assert.Equal(coins, ShopWorld.Coins);
    }

    [Fact]
    public void APageGoneBeforeTheStoreStarts_IsNotBuiltLater()
    {
        ShopUIHandler? removed = null;
        using var world = ShopPageWorld.Start(ShopWorld.Catalogue(Entry("gempack1", "0.99", 3, GEMS_500, "gems.small")),
            alsoOnPage: page =>
            {
                removed = page.GetComponentInChildren<ShopUIHandler>();
                // The page is destroyed from a Start method, after it has been built but before
                // the store is ready, which is the gap under test.
                new GameObject("Remover").AddComponent<RemoveOnStart>(r => r.Target = page);
            });

        // Without this check the empty lists below could just mean that the store never started.
        Assert.True(IapManager.StoreIsInitialized);
        Assert.Null(ShopPageWorld.Page);
        Assert.Empty(removed!.gemIAPs);
        // The store's start-up must not hand the dead page to the menu either.
        var menuEvent = (Delegate?)typeof(MenuHandler).GetField(nameof(MenuHandler.OnMenuSoonToBeActive),
            System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!.GetValue(null);
        // The event is null when nobody subscribes, hence the empty fallback. The cast compares
        // plain references, which still works on a destroyed page.
        Assert.DoesNotContain(menuEvent?.GetInvocationList() ?? [], handler => handler.Target == (object)removed);
        Assert.DoesNotContain(world.Host.Errors, e => e.Message.Contains(nameof(ShopUIHandler)));
    }

    [Fact]
    public void EachPurchaseClosesItsOwnWaitingPopup_NoneIsLeftOpen()
    {
        using var world = ShopPageWorld.Start(ShopWorld.Catalogue(
            Entry("gempack1", "0.99", 3, GEMS_500, "gems.small"), Entry("coinpack1", "1", 1, COINS_100)),
            () => PlatformSettings.store.Approval = PurchaseApproval.AskPlayer);

        // This purchase waits at the modal while the next one, paid in gems, goes through. After
        // 1.5 seconds the one popup left must belong to this purchase. If the second purchase
        // closed the wrong popup or none, the count here or at the end would be off.
        ShopWorld.Iap.Buy("gempack1", false, "Shop", "Hard");
        world.Host.Step();
        ShopWorld.Iap.Buy("coinpack1", false, "Shop", "Gem");
        world.Host.StepSeconds(1.5);
        Assert.Equal(1, ShopPageWorld.OpenPopups("IAPWaitingPopup"));

        PlatformServices.modals.top!.PressNegative();
        world.Host.Step();
        Assert.Equal(1, ShopPageWorld.OpenPopups("IAPFailedPopup"));
        // The failure shows after one step, but the waiting popup is given more time to close
        // before it is counted.
        world.Host.StepSeconds(2.5);

        Assert.Equal(0, ShopPageWorld.OpenPopups("IAPWaitingPopup"));
        Assert.Equal(0, Object.FindObjectOfType<ShopManager>()!.WaitingPurchases);
        Assert.Contains("Reason: UserCancelled", Object.FindObjectOfType<IAPFailedPopup>()!._failedText!.text);
    }

    /// <summary>
    /// The chances in the first two rows add up to 100. Fixed1 shows that a pack without random
    /// shards still gives a full text with zeros and does not fail.
    /// </summary>
    [Theory]
    [InlineData(ShardPackIds.RandomRare, "Rare Chest", "Contains 20 Shards.\n\nCommon Shards: 55%\nRare Shards: 38%\nLegendary Shards: 7%\n")]
    [InlineData(ShardPackIds.Free1, "Free Chest", "Contains 6 Shards.\n\nCommon Shards: 85%\nRare Shards: 14%\nLegendary Shards: 1%\n")]
    [InlineData(ShardPackIds.Fixed1, "Special Chest", "Contains 0 Shards.\n\nCommon Shards: 0%\nRare Shards: 0%\nLegendary Shards: 0%\n")]
    public void TheInfoPopup_NamesThePackAndItsChances(ShardPackIds pack, string headline, string text)
    {
        using var world = ShopPageWorld.Start();
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // Number formats follow the current culture, so the expected text holds only under a fixed
        // one.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        try
        {
            // The text fields are assigned in the set-up callback, as SetShardPackId writes to
            // both.
            var popup = new GameObject("Info").AddComponent<IAPInfoPopup>(p =>
            {
                p._headline = p.gameObject.AddComponent<Text>();
                p._text = new GameObject("Text").AddComponent<Text>();
            });
            popup.SetShardPackId(pack);
            Assert.Equal((headline, text), (popup._headline!.text, popup._text!.text));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The recorded events pile up over a test, so callers compare two counts and do not expect a
    /// fixed number.
    /// </summary>
    private static int RewardsGiven() => RecordingAnalyticsManager.Events.Count(e => e.name == "RewardGained");

    private static string PriceOf(RectTransform button) => button.GetComponent<IAPShopButton>()!._price!.text;

    private sealed class RemoveOnStart : ScriptBehaviour
    {
        /// <summary>
        /// Has to be set in the AddComponent callback, before Start reads it.
        /// </summary>
        public GameObject? Target;

        protected override void Start() => Destroy(Target);
    }
}
