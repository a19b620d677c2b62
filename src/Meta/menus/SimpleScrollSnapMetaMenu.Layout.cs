/*
 * SetUp turns the content's children into numbered pages, sizes and places them, rests the content
 * on startingPanel and wires the buttons and toggles; it can run again whenever the set of pages
 * changes. The other passes work on the lists it fills: they measure each page with Displacement
 * and then switch canvases, deactivate far pages or move pages round the ends. Page i, toggle i
 * and canvas i belong together by index.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// Set-up and the passes that run while the content moves: layout, toggles, canvases, hiding, wrapping, swipe control.
public sealed partial class SimpleScrollSnapMetaMenu
{
    /// <summary>
    /// The order matters: size feeds the layout, the layout gives the content its length, and
    /// wrapping needs that length. Runs from Start and again after a page is added or removed, with
    /// startingPanel naming the page to rest on.
    /// </summary>
    private void SetUp()
    {
        if (NumberOfPanels == 0) return;
        bool free = movementType == MovementType.Free;
        scrollRect.horizontal = free || Horizontal;
        scrollRect.vertical = free || !Horizontal;
        if (sizeControl == SizeControl.Fit) size = rectTransform.rect.size;
        CollectPanels();
        // Free movement leaves pages where they were placed, so the three features that rely on a
        // regular row are turned off.
        if (free) useOcclusionCulling = infinitelyScroll = automaticallyLayout = false;
        else
        {
            if (automaticallyLayout) LayOutPanels();
            if (infinitelyScroll)
            {
                // Without this the scroll rect would hold the content at its ends and the wrapped
                // pages could not be reached.
                scrollRect.movementType = ScrollRect.MovementType.Unrestricted;
                contentLength = Horizontal
                    ? Content.rect.width + size.X * infiniteScrollingEndSpacing
                    : Content.rect.height + size.Y * infiniteScrollingEndSpacing;
                Wrap();
            }
            if (useOcclusionCulling) HideFarPanels();
        }
        Content.anchoredPosition = PanelRestPosition(startingPanel);
        // Starting the measurement from the new position keeps this jump from counting as velocity
        // in the next Update.
        previousContentAnchoredPosition = Content.anchoredPosition;
        // Set before BindToggles, which reads TargetPanel to decide which toggle can be clicked.
        CurrentPanel = TargetPanel = NearestPanel = startingPanel;
        BindButtons();
        BindToggles();
        StartCoroutine(Ready());
    }

    private RectTransform rectTransform => (RectTransform)transform;

    // The desktop window can be resized: fitted pages take the pager's new size and the content stays on its page.
    private void FollowResize()
    {
        if (sizeControl != SizeControl.Fit || movementType != MovementType.Fixed || !automaticallyLayout) return;
        var fitted = rectTransform.rect.size;
        // An unchanged size needs no work, and an empty one would make the pivot in LayOutPanels
        // divide by zero.
        if (fitted == size || fitted.X <= 0f || fitted.Y <= 0f) return;
        size = fitted;
        LayOutPanels();
        Content.anchoredPosition = PanelRestPosition(TargetPanel);
        previousContentAnchoredPosition = Content.anchoredPosition;
    }

    /// <summary>
    /// Sibling order under the content is the page number used everywhere else.
    /// </summary>
    private void CollectPanels()
    {
        Panels.Clear();
        PanelsRT.Clear();
        for (int i = 0; i < NumberOfPanels; i++)
        {
            var panel = (RectTransform)Content.GetChild(i);
            Panels.Add(panel.gameObject);
            PanelsRT.Add(panel);
        }
    }

    /// <summary>
    /// Pages advance by size times (1 + spacing). At width 400 and spacing 0.25 the centres lie at
    /// 200, 700 and 1200, and three pages make the content 500 * 3 - 100 = 1400 wide, the last gap
    /// being taken off.
    /// </summary>
    private void LayOutPanels()
    {
        float spacing = automaticLayoutSpacing;
        var anchor = Horizontal ? new Vector2(0f, 0.5f) : new Vector2(0.5f, 0f);
        // Unequal margins move the pivot off centre, shifting the page towards the narrower side:
        // left 40 and right 0 at width 400 give 0.5 + (20 - 40) / 400 = 0.45.
        var pivot = new Vector2(0.5f + ((rightMargin + leftMargin) * 0.5f - leftMargin) / size.X,
            0.5f + ((topMargin + bottomMargin) * 0.5f - bottomMargin) / size.Y);
        for (int i = 0; i < PanelsRT.Count; i++)
        {
            var panel = PanelsRT[i];
            panel.anchorMin = panel.anchorMax = anchor;
            panel.pivot = pivot;
            panel.sizeDelta = new Vector2(size.X - (leftMargin + rightMargin), size.Y - (topMargin + bottomMargin));
            panel.anchoredPosition = Horizontal
                ? new Vector2(size.X * 0.5f + (spacing + 1f) * i * size.X, 0f)
                : new Vector2(0f, size.Y * 0.5f + size.Y * (spacing + 1f) * i);
        }
        int n = PanelsRT.Count;
        Content.anchorMin = Content.anchorMax = Content.pivot = anchor;
        Content.sizeDelta = Horizontal
            ? new Vector2(size.X * (spacing + 1f) * n - spacing * size.X, size.Y)
            : new Vector2(size.X, size.Y * (spacing + 1f) * n - spacing * size.Y);
    }

    // The content position that centres a page in the viewport.
    private Vector2 PanelRestPosition(int panel)
    {
        bool free = movementType == MovementType.Free;
        var viewport = Viewport.rect;
        // With a 400 wide viewport, a page centred at 700 needs the content at -700 + 200 = -500.
        return -PanelsRT[panel].anchoredPosition
            + new Vector2(free || Horizontal ? viewport.width * 0.5f : 0f, free || !Horizontal ? viewport.height * 0.5f : 0f);
    }

    private void BindButtons()
    {
        if (previousButton != null)
        {
            previousButton.onClick.RemoveAllListeners();
            previousButton.onClick.AddListener(GoToPreviousPanel);
        }
        if (nextButton == null) return;
        nextButton.onClick.RemoveAllListeners();
        nextButton.onClick.AddListener(GoToNextPanel);
    }

    private void BindToggles()
    {
        if (pagination == null) return;
        Toggles.Clear();
        Toggles.AddRange(pagination.GetComponentsInChildren<Toggle>());
        for (int i = 0; i < Toggles.Count; i++)
        {
            var toggle = Toggles[i];
            if (toggle == null) continue;
            toggle.isOn = i == startingPanel;
            toggle.interactable = i != TargetPanel && _menuHandler.IsMenuAvailable(i);
            // Clearing first keeps a repeated SetUp from stacking a second handler on the same
            // toggle.
            toggle.onValueChanged.RemoveAllListeners();
            // The lambda needs its own copy: the loop variable is shared by all passes and would
            // hold the final count by the time of a click.
            int page = i;
            toggle.onValueChanged.AddListener(on =>
            {
                if (on && toggleNavigation && !_updatingToggles) GoToPanel(page);
            });
        }
    }

    // The toggles' own listeners hear the change (a page button's look follows it); the pager's do not.
    private void UpdateToggles()
    {
        // GoToPanel calls this method, so a listener reacting to isOn would otherwise call
        // GoToPanel again.
        _updatingToggles = true;
        for (int i = 0; i < Toggles.Count; i++)
        {
            var toggle = Toggles[i];
            if (toggle == null) continue;
            toggle.isOn = i == TargetPanel;
            toggle.interactable = i != TargetPanel && _menuHandler.IsMenuAvailable(i);
        }
        _updatingToggles = false;
    }

    private void ShowCanvasesAround(int panel)
    {
        if (_canvases.Count < PageCanvasStates.MIN_PAGES_SWITCHED) return;
        _canvasStates.SetForPage(panel, infinitelyScroll);
        ApplyCanvasStates();
    }

    private void ShowCanvasesForDrag()
    {
        // _distances is sized once in Awake; after pages are added or removed the counts can
        // differ, and the drag then leaves the canvases as they are.
        if (_canvases.Count < PageCanvasStates.MIN_PAGES_SWITCHED || _distances.Length != PanelsRT.Count) return;
        for (int i = 0; i < _distances.Length; i++) _distances[i] = Displacement(i).LengthSquared();
        _canvasStates.SetForDrag(CurrentPanel, _distances);
        ApplyCanvasStates();
    }

    private void ApplyCanvasStates()
    {
        for (int i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas != null && canvas.enabled != _canvasStates[i]) canvas.enabled = _canvasStates[i];
        }
    }

    /// <summary>
    /// Keeps pages whose centre is within half a viewport plus one page size. With both at 400 the
    /// reach is 600, so a neighbour 500 away stays active and a page 1000 away is switched off.
    /// </summary>
    private void HideFarPanels()
    {
        var viewport = Viewport.rect;
        float reach = Horizontal ? viewport.width * 0.5f + size.X : viewport.height * 0.5f + size.Y;
        for (int i = 0; i < Panels.Count; i++)
        {
            var d = Displacement(i);
            bool near = MathF.Abs(Horizontal ? d.X : d.Y) <= reach;
            if (Panels[i].activeSelf != near) Panels[i].SetActive(near);
        }
    }

    /// <summary>
    /// A page more than half the content from the centre moves one contentLength to the other side.
    /// With content 1400 wide and an end gap of 100, a page at 1000 goes to 1000 - 1500 = -500,
    /// just before the first page.
    /// </summary>
    private void Wrap()
    {
        float half = (Horizontal ? Content.rect.width : Content.rect.height) * 0.5f;
        var step = Horizontal ? new Vector2(contentLength, 0f) : new Vector2(0f, contentLength);
        for (int i = 0; i < PanelsRT.Count; i++)
        {
            var d = Displacement(i);
            float x = Horizontal ? d.X : d.Y;
            if (x > half) PanelsRT[i].anchoredPosition -= step;
            else if (x < -half) PanelsRT[i].anchoredPosition += step;
        }
    }

    /// <summary>
    /// With swipe gestures off, both axes are locked during a drag, so it moves nothing. Otherwise
    /// the drag is held inside the window that OnBeginDrag set around its starting position.
    /// </summary>
    private void ControlSwipe()
    {
        bool free = movementType == MovementType.Free;
        if (swipeGestures)
        {
            scrollRect.horizontal = Horizontal || free;
            scrollRect.vertical = !Horizontal || free;
        }
        else scrollRect.horizontal = scrollRect.vertical = !dragging;
        if (!dragging) return;
        float position = scrollRect.horizontalNormalizedPosition;
        float clamped = Math.Clamp(position, minValue, maxValue);
        if (clamped != position) scrollRect.horizontalNormalizedPosition = clamped;
    }
}
