/*
 * Lifts an item above a dimming overlay through canvas sorting and undoes it in ResetHighlight.
 * HighlightItem raises the item's canvas first, then shows the overlay, makes the item clickable
 * and starts its pulse. Canvases, raycasters and the button are recorded when they had to be
 * added, so the reset destroys those and leaves the components the item already had.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;

namespace Quenthorn.Meta.Menus;

// Lifts one object of the menu above a dimming overlay, pulses it and can route a click on it.
// It keeps one highlight: a second one before a reset stops the first one's pulse, and leaves its handler.
public sealed class Highlighter : ScriptBehaviour
{
    public const int OVERLAY_SORTING_ORDER = 8;
    /// <summary>
    /// Must stay above OVERLAY_SORTING_ORDER, or the item would be dimmed with the rest of the
    /// menu.
    /// </summary>
    public const int ITEM_SORTING_ORDER = 10;
    private const string DEFAULT_SORTING_LAYER = "Default";
    private const float PULSE_MULTIPLIER = 0.1f;
    private const float PULSE_SECONDS = 1f;

    public Canvas? _highlightCanvas;
    public List<Canvas> highlightedCanvases = new();
    public List<GraphicRaycaster> addedRaycasters = new();
    public List<Canvas> addedCanvases = new();
    public ScalePulse? scaling;
    public Action? OnClickHighlightedItem;
    public Button? btn;
    public bool buttonAdded;

    static Highlighter() => StaticReset.Register(() => Instance = null);

    public static Highlighter? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        if (_highlightCanvas != null) _highlightCanvas.gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so a late destruction does not wipe out a newer
        // instance.
        if (Instance == this) Instance = null;
    }

    public void HighlightItem(GameObject item, Action? onClick)
    {
        Raise(item);
        ShowOverlay();
        // A canvas with its own sorting needs its own raycaster to receive clicks, which is why
        // Raise has to come first.
        if (item.GetComponent<GraphicRaycaster>() == null) addedRaycasters.Add(item.AddComponent<GraphicRaycaster>());
        if (onClick != null) RouteClick(item, onClick);
        // Destroying the pulse gives its item back its scale.
        if (scaling != null) Destroy(scaling);
        scaling = item.AddComponent<ScalePulse>(pulse => pulse.Setup(PULSE_MULTIPLIER, PULSE_SECONDS, true, true));
    }

    public void ResetHighlight()
    {
        if (_highlightCanvas != null) _highlightCanvas.gameObject.SetActive(false);
        foreach (Canvas canvas in highlightedCanvases)
        {
            // An item may have been destroyed along with its menu while it was still highlighted.
            if (canvas == null) continue;
            canvas.sortingLayerName = DEFAULT_SORTING_LAYER;
            canvas.overrideSorting = false;
        }
        // Raycasters go before canvases, as each works on the canvas beside it.
        foreach (GraphicRaycaster raycaster in addedRaycasters)
            if (raycaster != null) Destroy(raycaster);
        foreach (Canvas canvas in addedCanvases)
            if (canvas != null) Destroy(canvas);
        ReleaseButton();
        highlightedCanvases.Clear();
        addedRaycasters.Clear();
        addedCanvases.Clear();
        if (scaling != null) Destroy(scaling);
        scaling = null;
    }

    private void Raise(GameObject item)
    {
        Canvas? canvas = item.GetComponent<Canvas>();
        if (canvas == null)
        {
            canvas = item.AddComponent<Canvas>();
            addedCanvases.Add(canvas);
        }
        highlightedCanvases.Add(canvas);
        // A nested canvas follows its parent's order until this is on, so the sorting order below
        // would have no effect without it.
        canvas.overrideSorting = true;
        if (_highlightCanvas != null)
        {
            // Sorting orders compare only within one layer, so the item joins the overlay's layer.
            canvas.sortingLayerName = _highlightCanvas.sortingLayerName;
            canvas.sortingLayerID = _highlightCanvas.sortingLayerID;
        }
        canvas.sortingOrder = ITEM_SORTING_ORDER;
    }

    private void ShowOverlay()
    {
        if (_highlightCanvas == null) return;
        _highlightCanvas.gameObject.SetActive(true);
        _highlightCanvas.sortingOrder = OVERLAY_SORTING_ORDER;
    }

    private void RouteClick(GameObject item, Action onClick)
    {
        btn = item.GetComponent<Button>();
        if (btn == null)
        {
            btn = item.AddComponent<Button>();
            // Marks the button as added here, so that ReleaseButton destroys it; a button the item
            // already had only loses the listener.
            buttonAdded = true;
        }
        OnClickHighlightedItem = onClick;
        btn.onClick.AddListener(onClick);
    }

    private void ReleaseButton()
    {
        if (btn == null) return;
        // Removes the very delegate that was added, which is why it is kept in a field; the
        // button's other listeners stay.
        if (OnClickHighlightedItem != null) btn.onClick.RemoveListener(OnClickHighlightedItem);
        if (buttonAdded) Destroy(btn);
        btn = null;
        buttonAdded = false;
    }
}
