/*
 * Decides at start whether this button variant stays visible and what cost it shows, then follows
 * the play mode through PlayModeSwitch's static event. A click goes straight to the game when it
 * is free or for two players; otherwise it checks the energy balance, deducts the cost and leaves
 * a frame later. Both paths that start a game set clickedPlay, which blocks further clicks.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;

namespace Quenthorn.Meta.Menus;

// Starts a game: a one-player game costs energy (or opens the energy popup when short); two-player
// games and free starts cost nothing. One start per visit to the menu.
public sealed class PlayButton : ScriptBehaviour
{
    public bool isTwoModeVariation;
    public Image? _energyIcon;
    public Text? _playCostTextField;
    public PopupOpener? _energyPopupOpener;
    public int _playCost;
    public bool clickedPlay;

    protected override void Start()
    {
        bool twoPlayerOffered = GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>()?.twoPlayerModeAvailable ?? false;
        // The variant flag must equal the config: while two-player mode is offered, only a button
        // with isTwoModeVariation set stays active.
        gameObject.SetActive(isTwoModeVariation == twoPlayerOffered);
        _playCost = GameWrapper.Instance?.GetScriptableInstance<IntegrationConfigScriptable>()?.EnergyCostForPlaying ?? 0;
        ShowCost(_playCost);
        if (_energyIcon != null && GameWrapper.Instance != null)
            _ = IconLoads.ShowWhenLoaded(_energyIcon, GameWrapper.Instance.GetCurrencyIconAsync(CurrencyIds.Energy));
        OnPlayModeChanged(PlayModeSwitch.selectedPlayModeIs1P);
        PlayModeSwitch.OnPlayModeChanged += OnPlayModeChanged;
    }

    protected override void OnDestroy() => PlayModeSwitch.OnPlayModeChanged -= OnPlayModeChanged;

    public void OnClickPlay(bool isFree)
    {
        if (clickedPlay) return;
        if (!PlayModeSwitch.selectedPlayModeIs1P || isFree)
        {
            clickedPlay = true;
            IntegrationManager.Instance?.ToGame();
            return;
        }
        var currencies = CurrencyManager.Instance;
        int? energy = currencies == null ? null : currencies.GetCurrencyAmount(CurrencyIds.Energy);
        // An exact balance is enough: a cost of 5 passes with 5 energy, while 4 leads to the
        // popup. Without a currency manager energy is null, which also counts as short. The popup
        // path leaves clickedPlay unset, so the player can press again.
        if (energy is { } amount && amount >= _playCost)
        {
            clickedPlay = true;
            currencies!.ChangeCurrencyAmount(CurrencyIds.Energy, -_playCost, false, null, "Play", "P1");
            currencies.DequeueAllVisuals();
            StartCoroutine(ToGameNextFrame());
        }
        else if (_energyPopupOpener != null) _energyPopupOpener.OpenPopup();
    }

    /// <summary>
    /// The switch sets the static mode before raising the event, so reading it here gives the new
    /// mode; two players see "x0".
    /// </summary>
    public void OnPlayModeChanged(bool onePlayer) => ShowCost(PlayModeSwitch.selectedPlayModeIs1P ? _playCost : 0);

    private void ShowCost(int cost)
    {
        if (_playCostTextField != null) _playCostTextField.text = $"x{cost}";
    }

    private static IEnumerator ToGameNextFrame()
    {
        yield return null;
        IntegrationManager.Instance?.ToGame();
    }
}
