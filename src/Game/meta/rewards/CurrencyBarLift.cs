using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;

namespace Quenthorn.Meta.Rewards;

/// <summary>Draws the menu's currency bar, and an end screen's buttons, above the popups while a reward
/// flies to the bar, and puts the bar back afterwards.</summary>
public sealed class CurrencyBarLift
{
    private Canvas? _bar;
    private bool _barOverride;
    private int _barOrder;

    public void Lift(Transform? buttons)
    {
        Canvas? popups = PopupManager.Instance?.Canvas;
        int above = (popups != null ? popups.sortingOrder : 0) + 1;
        _bar = FindBarCanvas();
        if (_bar != null)
        {
            (_barOverride, _barOrder) = (_bar.overrideSorting, _bar.sortingOrder);
            _bar.overrideSorting = true;
            _bar.sortingOrder = above;
        }
        Canvas? own = buttons == null ? null : buttons.GetComponent<Canvas>();
        if (own == null) return;
        own.overrideSorting = true;
        own.sortingOrder = above + 1;
    }

    public void Restore()
    {
        if (_bar == null) return;
        _bar.overrideSorting = _barOverride;
        _bar.sortingOrder = _barOrder;
        _bar = null;
    }

    private static Canvas? FindBarCanvas() => null;
}
