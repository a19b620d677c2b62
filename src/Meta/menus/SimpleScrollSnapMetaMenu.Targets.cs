/*
 * Every choice of page ends in GoToPanel, which sets TargetPanel and selected; from then on
 * SelectAndSnap, called each Update, glides the content there. A drag or added velocity clears
 * selected, and SelectAndSnap picks a new target once the drag is over and the speed allows it.
 * OnEndDrag leaves the release direction and speed that SelectTarget uses for that choice.
 * CurrentPanel follows only when the glide has come close to the target.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Choosing the page to rest on: by release direction and speed, by next and previous, by page id; and the glide there.
public sealed partial class SimpleScrollSnapMetaMenu
{
    /// <summary>
    /// A closed page is ignored and the old target stays. The canvases are switched before the
    /// events, so listeners find the new page's canvas state already applied.
    /// </summary>
    public void GoToPanel(int panelNumber)
    {
        if (!_menuHandler.IsMenuAvailable(panelNumber)) return;
        ShowCanvasesAround(panelNumber);
        TargetPanel = panelNumber;
        selected = true;
        onPanelSelected.Invoke();
        onPanelBecomingActive.Invoke(panelNumber);
        if (pagination != null) UpdateToggles();
        // Stops the scroll rect's leftover momentum from pulling against the glide; OnBeginDrag
        // turns inertia back on.
        if (hardSnap) scrollRect.inertia = false;
    }

    /// <summary>
    /// Counts from the page nearest the centre now, not from the last target.
    /// </summary>
    public void GoToNextPanel()
    {
        NearestPanel = FindNearestOpenPanel();
        GoToPanel(NextOpenPanel(NearestPanel));
    }

    public void GoToPreviousPanel()
    {
        NearestPanel = FindNearestOpenPanel();
        GoToPanel(PreviousOpenPanel(NearestPanel));
    }

    public void GoToMenu(MenuIds id)
    {
        if (id == MenuIds.None || !gameObject.activeInHierarchy) return;
        int index = _menuHandler.GetMenuIndex(id);
        if (_menuHandler.IsMenuAvailable(index)) GoToPanel(index);
    }

    public void AddVelocity(Vector2 added)
    {
        scrollRect.velocity += added;
        // Hands the choice back to SelectAndSnap, which settles on a page once the speed is within
        // the threshold.
        selected = false;
    }

    /// <summary>
    /// The id is not needed: all toggles are refreshed. Before SetUp the list is empty and there is
    /// nothing to update.
    /// </summary>
    public void OnMenuAvailabilityUpdated(MenuIds id)
    {
        if (pagination != null && Toggles.Count > 0) UpdateToggles();
    }

    public void OnPointerDown(PointerEventData eventData) => pressing = true;

    public void OnPointerUp(PointerEventData eventData) => pressing = false;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (hardSnap) scrollRect.inertia = true;
        dragging = true;
        selected = false;
        // The window is a quarter of the scroll range each way: a start at 0.5 allows 0.25 to
        // 0.75. With five viewport-sized pages one page step is exactly 0.25.
        minValue = scrollRect.horizontalNormalizedPosition - 0.25f;
        maxValue = minValue + 0.5f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging) return;
        ShowCanvasesForDrag();
        onPanelSelecting.Invoke();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        dragging = false;
        var v = scrollRect.velocity;
        // A velocity of exactly zero counts as Left, or as Down on a vertical pager.
        releaseDirection = Horizontal ? v.X > 0f ? Direction.Right : Direction.Left : v.Y > 0f ? Direction.Up : Direction.Down;
        releaseSpeed = v.Length();
    }

    internal void SelectAndSnap()
    {
        if (!selected)
        {
            if (dragging) return;
            float speed = scrollRect.velocity.Length();
            // A threshold of -1 means no waiting: the target is chosen in the first Update after
            // release.
            if (thresholdSnappingSpeed == -1f || speed <= thresholdSnappingSpeed) SelectTarget();
        }
        else if (!swipeGestures || (!dragging && !pressing)) Glide();
    }

    /// <summary>
    /// A slow release settles on the nearest open page. A faster one looks at which side of the
    /// centre that page lies. With pages 500 apart and snapTarget Next, dragging left by 100 from
    /// page 1 leaves it at -100, so page 2 is chosen; dragging by 300 makes page 2 nearest at +200,
    /// so it is kept rather than skipped.
    /// </summary>
    internal void SelectTarget()
    {
        NearestPanel = FindNearestOpenPanel();
        var d = Displacement(NearestPanel);
        if (snapTarget == SnapTarget.Nearest || releaseSpeed <= minimumSwipeSpeed)
        {
            GoToPanel(NearestPanel);
            return;
        }
        int move = (snapTarget, releaseDirection) switch
        {
            (SnapTarget.Next, Direction.Left) => d.X < 0f ? 1 : 0,
            (SnapTarget.Next, Direction.Right) => d.X > 0f ? -1 : 0,
            (SnapTarget.Next, Direction.Up) => d.Y > 0f ? -1 : 0,
            (SnapTarget.Next, Direction.Down) => d.Y < 0f ? 1 : 0,
            (SnapTarget.Previous, Direction.Left) => d.X > 0f ? -1 : 0,
            (SnapTarget.Previous, Direction.Right) => d.X < 0f ? 1 : 0,
            (SnapTarget.Previous, Direction.Up) => d.Y < 0f ? 1 : 0,
            (SnapTarget.Previous, Direction.Down) => d.Y > 0f ? -1 : 0,
            _ => 0,
        };
        if (move > 0) GoToNextPanel();
        else if (move < 0) GoToPreviousPanel();
        else GoToPanel(NearestPanel);
    }

    // A closed page counts as infinitely far; with none open, page 0.
    internal int FindNearestOpenPanel()
    {
        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < PanelsRT.Count; i++)
        {
            float distance = _menuHandler.IsMenuAvailable(i) ? Displacement(i).LengthSquared() : float.MaxValue;
            if (distance < best)
            {
                best = distance;
                nearest = i;
            }
        }
        return nearest;
    }

    /// <summary>
    /// Closed pages are passed over. If none is open further on, an infinite pager searches again
    /// from page 0 and a bounded one stays where it is.
    /// </summary>
    internal int NextOpenPanel(int nearest)
    {
        int last = NumberOfPanels - 1;
        if (nearest == last) return infinitelyScroll ? FirstOpenFrom(0, nearest) : nearest;
        for (int i = nearest + 1; i <= last; i++)
            if (_menuHandler.IsMenuAvailable(i)) return i;
        return infinitelyScroll ? FirstOpenFrom(0, nearest) : nearest;
    }

    internal int PreviousOpenPanel(int nearest)
    {
        if (nearest > 0)
        {
            for (int i = nearest - 1; i >= 0; i--)
                if (_menuHandler.IsMenuAvailable(i)) return i;
            return nearest;
        }
        // From page 0 an infinite pager searches down from the last page; a bounded one stays.
        if (!infinitelyScroll) return 0;
        for (int i = NumberOfPanels - 1; i >= 0; i--)
            if (_menuHandler.IsMenuAvailable(i)) return i;
        return 0;
    }

    // Upward from a page, stopping at the given page at the latest.
    private int FirstOpenFrom(int from, int stopAt)
    {
        for (int i = from; i < stopAt; i++)
            if (_menuHandler.IsMenuAvailable(i)) return i;
        return stopAt;
    }

    private void Glide()
    {
        var target = PanelRestPosition(TargetPanel);
        // Covers a share of the remaining way per frame: 0.02 s at speed 10 moves 20 percent. The
        // cap at 1 keeps a long frame from overshooting.
        float t = MathF.Min(1f, FrameSeconds * snappingSpeed);
        Content.anchoredPosition = Vector2.Lerp(Content.anchoredPosition, target, t);
        // The content keeps closing in after arrival, but the events are over.
        if (CurrentPanel == TargetPanel) return;
        // Arrival is announced within a tenth of the viewport's width, 40 for a width of 400,
        // because the glide slows down and would take long to land exactly.
        if (Displacement(TargetPanel).Length() < Viewport.rect.width / 10f)
        {
            CurrentPanel = TargetPanel;
            onPanelChanged.Invoke();
            onPanelBecameActive.Invoke(TargetPanel);
        }
        else onPanelChanging.Invoke();
    }
}
