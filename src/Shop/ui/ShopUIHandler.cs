/*
 * Builds the shop's purchase buttons once the store is ready, and shows the page in its portrait
 * or landscape form. Start either calls Init at once or leaves it waiting on the store's
 * completion event; Init builds the buttons and then listens to the menu. TryFile picks a group
 * for each purchase, and Group turns that into the template, parent and lists to use. The layout
 * step then shows and places the buttons by their position in those lists.
 */
using System.Globalization;
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

// The shop page: one button per catalogue entry, filed into the packs, coins and gems groups; in landscape
// each group is a tab, and a tab whose free pack is ready carries a badge.
public sealed partial class ShopUIHandler : ScriptBehaviour
{
    public enum Tabs
    {
        Packs = 0,
        Coins = 1,
        Gems = 2,
    }

    /// <summary>The tab to select when the shop page next becomes the menu's target; other pages write it.</summary>
    public static Tabs targetTab = Tabs.Packs;

    private Tabs _activeTab = Tabs.Packs;
    /// <summary>
    /// Must be settled before the page is enabled: OnEnable picks the form from it, and OnDisable
    /// drops the tab handlers only while it is false.
    /// </summary>
    internal bool _portrait = true;
    internal GameObject? _tabs;
    internal ShopTab? _packsTab;
    internal ShopTab? _coinsTab;
    internal ShopTab? _gemsTab;
    internal Image? _packBadge;
    internal Image? _coinBadge;
    internal Image? _gemBadge;
    internal ShopContent? _packs;
    internal ShopContent? _coins;
    internal ShopContent? _gems;
    internal ObjectTemplate? _buttonPacksTemplate;
    internal ObjectTemplate? _buttonCoinsTemplate;
    internal ObjectTemplate? _buttonGemsTemplate;
    internal Sprite? _buttonBackgroundCoins;
    internal Sprite? _buttonBackgroundGems;
    internal Sprite? _buttonBackgroundPacks;
    /// <summary>
    /// The index of a button in its list is also its slot in the layout, so the order of adding
    /// matters.
    /// </summary>
    public readonly List<RectTransform> coinIAPs = new();
    public readonly List<RectTransform> gemIAPs = new();
    public readonly List<RectTransform> packIAPs = new();
    /// <summary>
    /// These three lists hold ids for which a free-pack row was found; the list an id is in decides
    /// which tab gets the badge.
    /// </summary>
    private readonly List<IAPIds> _freeIapsPacksTab = new();
    private readonly List<IAPIds> _freeIapsGemsTab = new();
    private readonly List<IAPIds> _freeIapsCoinsTab = new();

    /// <summary>
    /// targetTab is static and outlives any one page, so the registered action puts it back to
    /// Packs.
    /// </summary>
    static ShopUIHandler() => StaticReset.Register(() => targetTab = Tabs.Packs);

    public Tabs ActiveTab => _activeTab;

    protected override void Start()
    {
        // A store that has already started is handled directly, without waiting for its completion
        // event.
        if (IapManager.StoreIsInitialized) Init();
        else IapManager.OnInitializeCompleted += Init;
    }

    protected override void OnEnable()
    {
        if (_portrait)
        {
            if (_tabs != null) _tabs.SetActive(false);
            ShowGroups(true, true, true);
            return;
        }
        SetEvents(true);
        // This also sets targetTab to Packs, so a target meant for this opening has to be written
        // after the page is enabled.
        SelectTab(Tabs.Packs);
    }

    protected override void OnDisable()
    {
        if (!_portrait) SetEvents(false);
    }

    // The store's start-up may end after the page is gone; a handler left on it would build a destroyed page.
    protected override void OnDestroy()
    {
        IapManager.OnInitializeCompleted -= Init;
        MenuHandler.OnMenuSoonToBeActive -= MenuBecameActive;
    }

    public void Init()
    {
        // Stops a second completion event from building the buttons twice; it does nothing when
        // Start called Init directly.
        IapManager.OnInitializeCompleted -= Init;
        InitializeIAPButtons();
        MenuHandler.OnMenuSoonToBeActive += MenuBecameActive;
    }

    public void InitializeIAPButtons()
    {
        var purchases = IapManager.Instance?.Purchases;
        if (purchases == null) return;
        // Sorting has to come before building, because buttons are laid out in the order they are
        // created.
        if (purchases.Count >= 2) OrderPurchases(purchases);
        foreach (var entry in purchases) InitializeIAPButton(entry);
        SetupIAPButtonLayouts();
    }

    /// <summary>Soft-currency, rewarded-video and free entries first, then real-money ones, each cheapest first.</summary>
    public static void OrderPurchases(List<Purchase> purchases) => purchases.Sort(Compare);

    public static int Compare(Purchase? a, Purchase? b)
    {
        // False sorts before true, so a null entry goes last and two nulls compare equal.
        if (a == null || b == null) return (a == null).CompareTo(b == null);
        bool aHard = a.CurrencyType == CurrencyIds.Hard, bHard = b.CurrencyType == CurrencyIds.Hard;
        // The currency kind outranks the price: a soft-currency entry at 500 comes before a
        // real-money one at 1, since false.CompareTo(true) is negative. List.Sort is not stable,
        // so entries of the same kind and price may land in either order.
        return aHard != bHard ? aHard.CompareTo(bHard) : a.PriceInt.CompareTo(b.PriceInt);
    }

    public void InitializeIAPButton(Purchase entry)
    {
        if (!TryFile(entry, out IAPPayout group, out ShardPackIds pack))
        {
            Log.Warning($"{nameof(ShopUIHandler)}.{nameof(InitializeIAPButton)}: '{entry.Id}' pays nothing the shop has a group for; it gets no button");
            return;
        }
        var (template, background, content, rects, freeIds) = Group(group);
        if (template == null || content == null) return;
        GameObject copy = Instantiate(template, transform);
        // Hidden until it has a place; LayOut switches it on, or the free-pack branch below does
        // so earlier.
        copy.SetActive(false);
        var button = copy.GetComponent<IAPShopButton>()!;
        IAPIds iapId = IAPPayoutHelper.StringToIapId(entry.Id);
        // TryFile has refused entries without payouts, so the first one exists. The invariant
        // culture with F0 gives plain digits: 1200 becomes "x1200".
        string amount = entry.Payouts[0].quantity.ToString("F0", CultureInfo.InvariantCulture);
        button.Setup(entry.Id, "IAP Button", PriceText(entry), "x" + amount, iapId, background,
            () => OnClickIAP(entry), () => OnClickFreeIAP(entry), entry.CurrencyType, pack);
        FreePackInfo? row = null;
        // A missing wrapper or configuration makes the whole chain null, which is not true and so
        // counts as having no free row.
        if (GameWrapper.Instance?.GetScriptableInstance<FreePackConfigScriptable>()?.TryGetFreePackInfo(iapId, out row) == true)
        {
            copy.SetActive(true);
            button.AdditionalFreeItemSetup(row!);
            if (iapId != IAPIds.none) freeIds.Add(iapId);
        }
        rects.Add((RectTransform)copy.transform);
        copy.transform.SetParent(content.Content.transform, true);
    }

    public void SetupIAPButtonLayouts()
    {
        LayOut(coinIAPs);
        LayOut(gemIAPs);
        LayOut(packIAPs);
    }

    // Every button fills its anchor rectangle exactly.
    private static void LayOut(List<RectTransform> buttons)
    {
        // The loop counts the layout's slots, not the buttons, so the layout must not have more
        // slots than the list has buttons or the index would run past the end.
        var layout = ShopContent.GetItemLayout(buttons.Count);
        for (int i = 0; i < layout.Count; i++)
        {
            RectTransform button = buttons[i];
            button.gameObject.SetActive(true);
            button.anchorMin = layout[i].min;
            button.anchorMax = layout[i].max;
            button.localScale = Vector3.One;
            button.anchoredPosition = Vector2.Zero;
            button.localPosition = new Vector3(button.localPosition.X, button.localPosition.Y, 0f);
            button.sizeDelta = Vector2.Zero;
        }
    }

    /// <summary>
    /// Only the first payout decides the group. A currency payout goes by its subtype and must come
    /// out as coin, gem or pack; any other type goes to the packs group if its subtype reads as a
    /// shard pack. The group can already be set when the result is false, so callers must check the
    /// result first.
    /// </summary>
    private static bool TryFile(Purchase entry, out IAPPayout group, out ShardPackIds pack)
    {
        group = IAPPayout.None;
        pack = ShardPackIds.None;
        if (entry.Payouts.Count == 0) return false;
        var first = entry.Payouts[0];
        if (first.typeString == PurchaseReward.CURRENCY_PAYOUT)
        {
            group = IAPPayoutHelper.StringToPayout(first.subtype);
            return group is IAPPayout.Coin or IAPPayout.Gem or IAPPayout.Pack;
        }
        group = IAPPayout.Pack;
        return PurchaseReward.TryReadPack(first.subtype, out pack);
    }

    /// <summary>
    /// The last arm serves Pack, the one other group that TryFile lets through.
    /// </summary>
    private (ObjectTemplate? template, Sprite? background, ShopContent? content, List<RectTransform> rects, List<IAPIds> freeIds)
        Group(IAPPayout group) => group switch
    {
        IAPPayout.Coin => (_buttonCoinsTemplate, _buttonBackgroundCoins, _coins, coinIAPs, _freeIapsCoinsTab),
        IAPPayout.Gem => (_buttonGemsTemplate, _buttonBackgroundGems, _gems, gemIAPs, _freeIapsGemsTab),
        _ => (_buttonPacksTemplate, _buttonBackgroundPacks, _packs, packIAPs, _freeIapsPacksTab),
    };

    public const string VIDEO_PRICE_TEXT = "Watch video";

    // Real-money entries show the store's own price, a video offer what it costs (a video); the others their
    // price in whole units, the same in every culture.
    private static string PriceText(Purchase entry)
    {
        if (entry.CurrencyType == CurrencyIds.RewardedVideo) return VIDEO_PRICE_TEXT;
        string text = "";
        // No store, product or price string gives "Error", while an empty price string falls
        // through to the entry's own price, where 4.99 would show as "5".
        if (entry.CurrencyType == CurrencyIds.Hard)
            text = IapManager.Instance?.GetProduct(entry)?.metadata.localizedPriceString ?? "Error";
        return text.Length > 0 ? text : entry.Price.ToString("F0", CultureInfo.InvariantCulture);
    }
}
