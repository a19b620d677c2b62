namespace Quenthorn.Engine.UI;

/// <summary>
/// A page-snapping list on a scroll view (on the same object): the content's active children are pages
/// of the viewport's size, side by side or stacked. When it becomes active it lays them out and shows
/// <see cref="startingPage"/>; after a drag it glides to the nearest page, or on to the next one in the
/// direction of a flick. With <see cref="inputEnabled"/> off a drag changes no page.
/// </summary>
public sealed class ScrollSnap : UIBehaviour, IBeginDragHandler, IEndDragHandler, IUiTicker
{
    public sealed class PageEvent : UiEvent<int>
    {
    }

    private ScrollRect? _scroll;
    private int _targetPage;
    private bool _dragging, _gliding;

    public int startingPage { get; set; }
    public bool horizontal { get; set; } = true;
    public bool inputEnabled { get; set; } = true;

    /// <summary>Gliding speed: the share of the way left covered per second.</summary>
    public float snapSpeed { get; set; } = 10f;

    /// <summary>Release speed in UI units per second above which a drag moves on to the neighbouring page.</summary>
    public float flickSpeed { get; set; } = 300f;

    public PageEvent onPageChanged { get; set; } = new();

    public int CurrentPage { get; private set; }

    public int PageCount => Content is { } c ? ActivePages(c) : 0;

    private RectTransform? Content => _scroll is not null ? _scroll.content : null;

    /// <summary>Glides to a page (kept inside the pages).</summary>
    public void GoToPage(int page)
    {
        if (PageCount == 0) return;
        _targetPage = Math.Clamp(page, 0, PageCount - 1);
        _gliding = true;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragging = true;
        _gliding = false;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        _dragging = false;
        if (!inputEnabled || _scroll is null || PageCount == 0) { GoToPage(CurrentPage); return; }
        float speed = horizontal ? -_scroll.velocity.X : _scroll.velocity.Y;
        int nearest = NearestPage();
        if (nearest == CurrentPage && MathF.Abs(speed) > flickSpeed) nearest += Math.Sign(speed);
        GoToPage(nearest);
    }

    void IUiTicker.Tick(float unscaledDeltaSeconds)
    {
        if (!_gliding || _dragging || Content is not { } content) return;
        _scroll!.velocity = Vector2.Zero;
        var target = PagePosition(_targetPage);
        var position = Vector2.Lerp(content.anchoredPosition, target, MathF.Min(1f, unscaledDeltaSeconds * snapSpeed));
        if (Vector2.Distance(position, target) < 0.5f) position = target;
        content.anchoredPosition = position;
        if (position != target) return;
        _gliding = false;
        if (_targetPage == CurrentPage) return;
        CurrentPage = _targetPage;
        onPageChanged.Invoke(CurrentPage);
    }

    private protected override void OnEnabled()
    {
        _scroll = GetComponent<ScrollRect>();
        if (_scroll is null || _scroll.content is null)
        {
            Log.Error($"ScrollSnap.OnEnable: '{name}' has no scroll view with content; it stays still");
            return;
        }
        System.AddTicker(this);
        SetUp(_scroll.content);
    }

    private protected override void OnDisabled() => System.RemoveTicker(this);

    private void SetUp(RectTransform content)
    {
        _scroll!.horizontal = horizontal;
        _scroll.vertical = !horizontal;
        var page = _scroll.ViewRect.rect.size;
        int count = LayOutPages(content, page);
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0f, 1f);
        content.sizeDelta = horizontal ? new Vector2(page.X * count, page.Y) : new Vector2(page.X, page.Y * count);
        CurrentPage = _targetPage = count == 0 ? 0 : Math.Clamp(startingPage, 0, count - 1);
        content.anchoredPosition = PagePosition(CurrentPage);
        _gliding = false;
    }

    private int LayOutPages(RectTransform content, Vector2 page)
    {
        int index = 0;
        for (int i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i) is not RectTransform child || !child.gameObject.activeSelf) continue;
            child.anchorMin = child.anchorMax = new Vector2(0f, 1f);
            child.pivot = new Vector2(0.5f, 0.5f);
            child.sizeDelta = page;
            child.anchoredPosition = horizontal
                ? new Vector2(page.X * (index + 0.5f), -page.Y / 2f)
                : new Vector2(page.X / 2f, -page.Y * (index + 0.5f));
            index++;
        }
        return index;
    }

    private Vector2 PagePosition(int page)
    {
        var size = _scroll!.ViewRect.rect.size;
        return horizontal ? new Vector2(-size.X * page, 0f) : new Vector2(0f, size.Y * page);
    }

    private int NearestPage()
    {
        var size = _scroll!.ViewRect.rect.size;
        var offset = Content!.anchoredPosition;
        float pages = horizontal ? -offset.X / MathF.Max(1f, size.X) : offset.Y / MathF.Max(1f, size.Y);
        return Math.Clamp((int)MathF.Round(pages), 0, Math.Max(0, PageCount - 1));
    }

    private static int ActivePages(RectTransform content)
    {
        int count = 0;
        for (int i = 0; i < content.childCount; i++)
            if (content.GetChild(i) is RectTransform child && child.gameObject.activeSelf) count++;
        return count;
    }
}
