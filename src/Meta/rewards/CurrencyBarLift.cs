using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

/// <summary>Draws the menu's currency bar with its particles, and an end screen's buttons, above the
/// popups while a reward flies to the bar, and puts the bar back afterwards.</summary>
public sealed class CurrencyBarLift
{
    private readonly List<(Canvas canvas, bool added, bool overrideSorting, int sortingOrder)> _lifted = [];

    public void Lift(Transform? buttons)
    {
        Canvas? popups = PopupManager.Instance?.Canvas;
        int above = (popups != null ? popups.sortingOrder : 0) + 1;
        CurrencyBarHandler? bar = Object.FindObjectOfType<CurrencyBarHandler>();
        CurrencyBarParticleHandler? particles = Object.FindObjectOfType<CurrencyBarParticleHandler>();
        if (bar != null) Raise(bar.gameObject, above);
        if (particles != null) Raise(particles.gameObject, above + 1);
        Canvas? own = buttons == null ? null : buttons.GetComponent<Canvas>();
        if (own == null) return;
        own.overrideSorting = true;
        own.sortingOrder = above + 2;
    }

    public void Restore()
    {
        foreach (var (canvas, added, overrideSorting, sortingOrder) in _lifted)
        {
            if (canvas == null) continue;
            if (added) Object.Destroy(canvas);
            else (canvas.overrideSorting, canvas.sortingOrder) = (overrideSorting, sortingOrder);
        }
        _lifted.Clear();
    }

    // The bar is drawn on the menu's canvas: a canvas of its own, sorted on its own, takes it out of it for a while.
    private void Raise(GameObject target, int sortingOrder)
    {
        Canvas? canvas = target.GetComponent<Canvas>();
        bool added = canvas == null;
        if (canvas == null) canvas = target.AddComponent<Canvas>();
        _lifted.Add((canvas, added, canvas.overrideSorting, canvas.sortingOrder));
        canvas.overrideSorting = true;
        canvas.sortingOrder = sortingOrder;
    }
}
