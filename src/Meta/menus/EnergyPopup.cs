/*
 * Shows the energy as a text and a bar, counts down to the next refill and sells the missing
 * energy for gems. OnEnable fetches the save object, lays out the buttons for the current balance
 * and starts Countdown, which ticks once a second. ComputeCost sets _missingEnergy and _gemCost,
 * which both the display and the purchase read, so it has to run before either uses them.
 * PurchaseEnergy, GoToShop and Cancel all end in Close.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The energy level with the time to the next refill; fills the energy up at once for gems (one gem
// per two and a half missing, at least one), or sends the player to the shop for more gems.
public sealed class EnergyPopup : ScriptBehaviour
{
    private const float GEMS_PER_ENERGY = 0.4f;
    private const float TICK_SECONDS = 1f;
    private const float PARTICLE_SECONDS = 0.5f;

    public Text? _energyAmountText, _remainingTimeText, _remainingTimeTimerText, _gemCostText;
    public Image? _fillBar;
    public GameObject? _buyGemsButton, _goToShopButton, _cancelButton;
    public Text? _energyIsFullText;
    public Image? _gemIcon;
    public Text? _fillEnergyText;
    public CurrencyDataObject? _currencyDataObject;
    public int _gemCost;
    public int _missingEnergy;
    /// <summary>Bound in the scene to choose the shop's gem tab; the shop is not the menus' to know.</summary>
    public UiEvent onChoosingGemsTab = new();
    private readonly WaitForSeconds _tick = new(TICK_SECONDS);
    /// <summary>
    /// Starts at the lowest double, so the first tick counts as a rise in time left and redraws the
    /// bar.
    /// </summary>
    private double _previousLeftSeconds = double.MinValue;
    private string _shownTimer = "";

    private static CurrencyManager? Currencies => CurrencyManager.Instance;

    protected override void OnEnable()
    {
        // ShowCost uses Currencies without a null check and relies on this test having passed.
        if (Currencies == null || Currencies.GetCurrencyAmount(CurrencyIds.Energy) == null
            || Currencies.GetCurrencyMaxValue(CurrencyIds.Energy) == null) return;
        _currencyDataObject = SaveGameManager.Instance?.GetSavefile<CurrencyDataObject>(CurrencyManager.PELLAM_SAVE_FILE_NAME);
        ShowCost();
        ShowFill();
        _previousLeftSeconds = double.MinValue;
        StartCoroutine(Countdown());
    }

    public void PurchaseEnergy()
    {
        // The energy may have refilled while the popup was open: charge for what is missing now.
        ComputeCost();
        var currencies = Currencies;
        int? gems = currencies?.GetCurrencyAmount(CurrencyIds.Gem);
        // With full energy, an unknown gem balance or too few gems, nothing is charged and the
        // popup just closes.
        if (currencies != null && _missingEnergy > 0 && gems is { } balance && balance >= _gemCost)
        {
            // Payment and energy are handed over in one callback, so the save manager gets them as
            // a unit and not as two separate changes.
            SaveGameManager.SaveTogetherIfRunning(() =>
            {
                currencies.ChangeCurrencyAmount(CurrencyIds.Gem, -_gemCost, false, null, "debug", "debug");
                currencies.ChangeCurrencyAmount(CurrencyIds.Energy, _missingEnergy, false, null, "debug", "debug");
            });
            currencies.DequeueAllVisuals();
            Vector3 from = _buyGemsButton != null ? _buyGemsButton.transform.position : transform.position;
            // The shower has one particle per energy bought, held between 1 and 100, so 140 energy
            // still shows 100.
            currencies.ShowCurrencyParticles(ParticleShowerIds.Energy, from, Math.Clamp(_missingEnergy, 1, 100), PARTICLE_SECONDS);
            AudioManager.Instance?.PlayLootSFX(LootSounds.RewardEnergy);
        }
        Close();
    }

    public void GoToShop()
    {
        onChoosingGemsTab.Invoke();
        MenuHandler.GoToMenu(MenuIds.Shop);
        Close();
    }

    public void Cancel() => Close();

    /// <summary>
    /// Ten missing cost 4 gems and four cost 2 (1.6 rounded); one missing rounds to 0 and is raised
    /// to 1. Zero or less also gives 1, so callers must test _missingEnergy themselves.
    /// </summary>
    public static int GemCost(int missingEnergy) => Math.Max(1, (int)MathF.Round(missingEnergy * GEMS_PER_ENERGY));

    /// <summary>"4 min 12 sec", or "35 sec" under a minute: minutes truncated, seconds rounded.</summary>
    public static string TimerText(double leftSeconds)
    {
        int minutes = (int)(leftSeconds / 60.0);
        double seconds = leftSeconds - minutes * 60.0;
        // AwayFromZero turns 12.5 into 13, where the default rounding would go to the even 12.
        long shownSeconds = (long)Math.Round(seconds, MidpointRounding.AwayFromZero);
        return minutes > 0 ? $"{minutes} min {shownSeconds} sec" : $"{shownSeconds} sec";
    }

    private void ComputeCost()
    {
        // An absent amount or cap counts as 0, so without a currency manager nothing is missing
        // and nothing can be bought.
        int amount = Currencies?.GetCurrencyAmount(CurrencyIds.Energy) ?? 0;
        int cap = Currencies?.GetCurrencyMaxValue(CurrencyIds.Energy) ?? 0;
        _missingEnergy = cap - amount;
        _gemCost = GemCost(_missingEnergy);
    }

    private void ShowCost()
    {
        ComputeCost();
        if (_gemCostText != null) _gemCostText.text = _gemCost.ToString();
        int? gems = Currencies!.GetCurrencyAmount(CurrencyIds.Gem);
        // An unknown gem balance does not count as too low: the buy button shows, but
        // PurchaseEnergy will not charge.
        bool needsGems = gems is { } balance && balance < _gemCost;
        SetActive(_goToShopButton, needsGems);
        SetActive(_buyGemsButton, !needsGems);
        // The lines above always turn one of the two buttons on, so the full-energy layout has to
        // come after them to hide both.
        if (_missingEnergy > 0) return;
        SetActive(_energyIsFullText, true);
        SetActive(_remainingTimeText, false);
        SetActive(_remainingTimeTimerText, false);
        SetActive(_goToShopButton, false);
        SetActive(_buyGemsButton, false);
        SetActive(_fillEnergyText, false);
        SetActive(_gemIcon, false);
        SetActive(_gemCostText, false);
        if (_cancelButton != null)
        {
            // With the other buttons hidden, the cancel button moves to the horizontal middle and
            // keeps its height.
            var p = _cancelButton.transform.localPosition;
            _cancelButton.transform.localPosition = new Vector3(0f, p.Y, p.Z);
        }
    }

    private void ShowFill()
    {
        int amount = Currencies?.GetCurrencyAmount(CurrencyIds.Energy) ?? 0;
        int cap = Currencies?.GetCurrencyMaxValue(CurrencyIds.Energy) ?? 0;
        if (_fillBar != null) _fillBar.fillAmount = FillRatio.Of(amount, cap);
        if (_energyAmountText != null) _energyAmountText.text = amount + " / " + cap;
    }

    private IEnumerator Countdown()
    {
        var config = GameWrapper.Instance?.GetScriptableInstance<CurrencyConfigScriptable>();
        while (true)
        {
            // Reads the last refill time again on each tick, so a new value in the save object
            // moves the countdown. With an interval of 300 seconds and a refill 48 seconds ago,
            // 252 are left, shown as "4 min 12 sec". A time that can't be parsed leaves the text
            // as it is, and the loop goes on.
            if (config != null && _currencyDataObject != null && MetaTime.TryParseUtc(_currencyDataObject.LastTimeEnergyGiven, out var given))
                ShowLeft(config.energyGainIntervalInSeconds - (MetaTime.UtcNow - given).TotalSeconds);
            yield return _tick;
        }
    }

    // A refill restarts the countdown, so more time left than at the last tick means the energy changed.
    private void ShowLeft(double leftSeconds)
    {
        string text = TimerText(leftSeconds);
        if (_remainingTimeTimerText != null && text != _shownTimer) _remainingTimeTimerText.text = _shownTimer = text;
        if (leftSeconds > _previousLeftSeconds) ShowFill();
        _previousLeftSeconds = leftSeconds;
    }

    private void Close()
    {
        // Prefers the popup's own Destroy; the object is destroyed directly only when it carries
        // no Popup.
        var popup = GetComponent<Popup>();
        if (popup != null) popup.Destroy();
        else Destroy(gameObject);
    }

    private static void SetActive(Component? part, bool active)
    {
        if (part != null) part.gameObject.SetActive(active);
    }

    private static void SetActive(GameObject? part, bool active)
    {
        if (part != null) part.SetActive(active);
    }
}
