/*
 * Drives one shop button through two modes. Setup fills in the product and its click delegates;
 * for a free pack, AdditionalFreeItemSetup must follow, since it reuses the price text stored by
 * Setup and shows the timer panel that Setup hides. From then on each frame compares the cached
 * next claim time with the clock and either shows the countdown or makes the button claimable. A
 * click reads that state: it runs the ordinary purchase delegate, or records the claim time, runs
 * the free delegate and restarts the countdown.
 */
using System.Globalization;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

// One button of the shop: title, price, amount and icons, an info button for shard packs, and for a free pack
// a countdown that turns the button into a free claim once the wait is over.
public sealed class IAPShopButton : ScriptBehaviour
{
    public delegate void OnClickedShopItem();
    public delegate void OnClickedFreeShopItem();

    internal Text? _itemName;
    internal Text? _itemDescription;
    internal Text? _price;
    internal Text? _rewardAmount;
    internal Image? _image;
    internal Image? _currencyIcon;
    internal Image? _backgroundImage;
    internal Button? _buyButton;
    internal GameObject? _timerPanel;
    internal Text? _timerText;
    internal Button? _infoButton;
    internal PopupOpener? _infoButtonPopupOpener;

    private IAPIds _iapId;
    /// <summary>
    /// Decides which delegate a click runs, and also marks that the claimable look has already been
    /// applied, so it is not reapplied every frame.
    /// </summary>
    private bool _canBeCollectedForFree;
    private FreePackInfo? _freePackInfo;
    public const string WAITING_TEXT = "Wait";

    private string _originalPriceText = "";
    /// <summary>
    /// The price's left inset as laid out, captured before the first change so that it can be
    /// restored when the icon is shown again.
    /// </summary>
    private float? _priceInsetBesideIcon;
    private ShardPackIds _packReward;
    public OnClickedShopItem? onClickDel;
    public OnClickedFreeShopItem? onClickFreeDel;
    private readonly string _timerFormat = @"hh\:mm\:ss";
    private readonly CultureInfo _timerCultureInfo = CultureInfo.GetCultureInfo("en-US");
    /// <summary>
    /// The second count last written to the timer text; -1 matches no running countdown and so
    /// forces the next write.
    /// </summary>
    private long _shownRemainingSeconds = -1;
    /// <summary>
    /// Cached so that the frame update need not look up and parse the saved text. A pack never
    /// claimed gives the minimum date plus its wait, which is long past, so it is ready at once.
    /// </summary>
    private DateTime _nextFreeClaim;

    public IAPIds IapId => _iapId;
    public bool CanBeCollectedForFree => _canBeCollectedForFree;
    public bool IsFreePack => _freePackInfo != null;
    public ShardPackIds PackReward => _packReward;

    protected override void Awake()
    {
        if (_buyButton != null) _buyButton.onClick.AddListener(OnClick);
        if (_infoButton != null) _infoButton.onClick.AddListener(OpenInfoPopup);
    }

    // The stored claim time is read whenever the button is shown and compared with the clock on every frame
    // after, so a pack that became ready while its tab was hidden is claimable the moment the tab comes back.
    protected override void OnEnable()
    {
        ReadNextFreeClaim();
        RefreshFreePack();
    }

    protected override void Update() => RefreshFreePack();

    public void Setup(string name, string description, string price, string rewardAmount, IAPIds iapId, Sprite? backgroundImage,
        OnClickedShopItem onClickDelegate, OnClickedFreeShopItem onClickFreeDelegate, CurrencyIds currencyType, ShardPackIds packReward)
    {
        SetActive(_timerPanel, false);
        // The title is looked up by product id and is empty when there is no registry.
        OptionalText.Set(_itemName, GameWrapper.Instance?.GetIAPName(iapId) ?? "");
        OptionalText.Set(_itemDescription, description);
        OptionalText.Set(_price, price);
        _originalPriceText = price;
        OptionalText.Set(_rewardAmount, rewardAmount);
        if (backgroundImage != null && _backgroundImage != null) _backgroundImage.sprite = backgroundImage;
        // Hard and None have no currency icon to load, so the icon is hidden and the price
        // centred.
        bool pricedInCurrency = currencyType is not (CurrencyIds.Hard or CurrencyIds.None);
        if (!pricedInCurrency) ShowCurrencyIcon(false);
        _iapId = iapId;
        _packReward = packReward;
        if (packReward == ShardPackIds.None && _infoButton != null) _infoButton.gameObject.SetActive(false);
        onClickDel = onClickDelegate;
        onClickFreeDel = onClickFreeDelegate;
        // Reads _iapId, so it has to come after the id is stored above.
        GetImageSpriteAsync();
        if (pricedInCurrency) GetCurrencySpriteAsync(currencyType);
    }

    /// <summary>
    /// Puts the button back into its waiting state, then lets the clock decide. A pack that can
    /// also be bought keeps its price, its currency icon and a working button during the wait; any
    /// other pack is disabled until it is ready.
    /// </summary>
    public void AdditionalFreeItemSetup(FreePackInfo freePackInfo)
    {
        _freePackInfo = freePackInfo;
        SetActive(_timerPanel, true);
        _canBeCollectedForFree = false;
        _shownRemainingSeconds = -1;
        bool buyable = freePackInfo.canPurchaseWithCurrency;
        OptionalText.Set(_price, buyable ? _originalPriceText : freePackInfo.claimButtonText);
        ShowCurrencyIcon(buyable);
        if (_buyButton != null) _buyButton.interactable = buyable;
        // Read before the refresh, which would otherwise judge the pack by the previous claim
        // time.
        ReadNextFreeClaim();
        RefreshFreePack();
    }

    public void RestartFreePackTimer()
    {
        if (_freePackInfo != null) AdditionalFreeItemSetup(_freePackInfo);
    }

    public void OnClick()
    {
        // While a free pack is still waiting, a click counts as an ordinary purchase.
        if (!_canBeCollectedForFree)
        {
            onClickDel?.Invoke();
            return;
        }
        // The claim time and the pack it pays are saved as one, so a kill cannot keep one without the other.
        var saves = SaveGameManager.Instance;
        if (saves != null) saves.SaveTogether(ClaimFreePack);
        else ClaimFreePack();
        // Comes after the claim so that the new claim time is read and the countdown starts from
        // it.
        RestartFreePackTimer();
    }

    public void OpenInfoPopup()
    {
        Popup? popup = _infoButtonPopupOpener != null ? _infoButtonPopupOpener.OpenPopup() : null;
        var info = popup == null ? null : popup.GetComponent<IAPInfoPopup>();
        if (info != null) info.SetShardPackId(_packReward);
    }

    public async void GetImageSpriteAsync()
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        // The button may be gone by the time the icon arrives, so the image is checked after the
        // await and not before. An icon that was not found leaves the current sprite in place.
        Sprite? icon = await wrapper.GetIAPIconAsync(_iapId);
        if (_image == null) StaticWrite.WriteToFile("Broken Async - IAP IAP Icon", "Async.txt");
        else if (icon != null) _image.sprite = icon;
    }

    public async void GetCurrencySpriteAsync(CurrencyIds currencyId)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        Sprite? icon = await wrapper.GetCurrencyIconAsync(currencyId);
        if (_currencyIcon == null) StaticWrite.WriteToFile("Broken Async - Shop Currency Icon", "Async.txt");
        else if (icon != null) _currencyIcon.sprite = icon;
    }

    /// <summary>
    /// Runs only while the pack is claimable, which requires _freePackInfo to be set. The time is
    /// recorded before the delegate runs.
    /// </summary>
    private void ClaimFreePack()
    {
        var times = TimeManager.Instance;
        if (times != null) times.UpdateFreePackClaimTime(_freePackInfo!.iapId, times.TimeNow);
        onClickFreeDel?.Invoke();
    }

    /// <summary>
    /// Leaves the cached time as it was when this is no free pack or the time manager does not
    /// exist yet.
    /// </summary>
    private void ReadNextFreeClaim()
    {
        var times = TimeManager.Instance;
        if (_freePackInfo == null || times == null) return;
        _nextFreeClaim = times.GetPreviousFreePackClaimTime(_freePackInfo.iapId).AddMinutes(_freePackInfo.waitTimeMinutes);
    }

    private void RefreshFreePack()
    {
        var times = TimeManager.Instance;
        if (_freePackInfo == null || times == null) return;
        TimeSpan remaining = _nextFreeClaim - times.TimeNow;
        if (remaining.TotalSeconds <= 0) BecomeClaimable();
        else ShowRemaining(remaining);
    }

    private void BecomeClaimable()
    {
        // The update calls this every frame while the pack is ready; only the first call changes
        // the button.
        if (_canBeCollectedForFree) return;
        _canBeCollectedForFree = true;
        _shownRemainingSeconds = -1;
        var row = _freePackInfo!;
        ShowCurrencyIcon(false);
        OptionalText.Set(_price, row.claimButtonText);
        OptionalText.Set(_timerText, row.textAfterTimer);
        if (_buyButton != null) _buyButton.interactable = true;
        // A pack that can also be bought keeps the panel, which now shows textAfterTimer.
        if (!row.canPurchaseWithCurrency) SetActive(_timerPanel, false);
    }

    // The price sits beside the currency icon; without one it is centred on the button.
    private void ShowCurrencyIcon(bool shown)
    {
        if (_currencyIcon != null) _currencyIcon.enabled = shown;
        if (_price == null) return;
        RectTransform place = _price.rectTransform;
        _priceInsetBesideIcon ??= place.offsetMin.X;
        // Hiding the icon makes the left inset equal to the right one: with offsets of 40 on the
        // left and -10 on the right, the left becomes 10.
        place.offsetMin = new Vector2(shown ? _priceInsetBesideIcon.Value : -place.offsetMax.X, place.offsetMin.Y);
    }

    // The text is rebuilt only when the shown second changes.
    private void ShowRemaining(TimeSpan remaining)
    {
        // The pack was claimable but the clock now says it must wait, for example after the device
        // time was set back. The setup clears the flag before it refreshes, so the nested call
        // does not come through here again.
        if (_canBeCollectedForFree) AdditionalFreeItemSetup(_freePackInfo!);
        // A pack that cannot be bought says on its button that it is waiting, not "Claim".
        if (!_freePackInfo!.canPurchaseWithCurrency) OptionalText.Set(_price, WAITING_TEXT);
        // Rounded up only to detect a change: 59.2 seconds left counts as 60, while the formatted
        // text drops the fraction and shows 00:00:59.
        long seconds = (long)Math.Ceiling(remaining.TotalSeconds);
        if (seconds == _shownRemainingSeconds) return;
        _shownRemainingSeconds = seconds;
        string separator = Screen.orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown ? " " : "\n";
        OptionalText.Set(_timerText, _freePackInfo!.textDuringTimer + separator + remaining.ToString(_timerFormat, _timerCultureInfo));
    }

    private static void SetActive(GameObject? target, bool active)
    {
        if (target != null) target.SetActive(active);
    }
}
