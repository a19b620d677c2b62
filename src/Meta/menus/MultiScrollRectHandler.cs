using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// On a scroll view (the pager's): a drag mostly across its axis goes to the scroll view registered for
// the pager's current page, and this view is switched off until the drag ends.
public sealed class MultiScrollRectHandler : ScriptBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<int> _otherScrollRectIndexes = new();
    public List<ScrollRect> _otherScrollRects = new();
    public SimpleScrollSnapMetaMenu? _simpleScrollSnap;
    public ScrollRect? _otherScrollRect;
    public ScrollRect? _thisScrollRect;
    public bool _scrollOther;
    public bool _scrollOtherHorizontally;

    public ScrollRect? ThisScrollRect => _thisScrollRect;
    public bool ScrollOtherHorizontally => _scrollOtherHorizontally;

    protected override void Start()
    {
        _thisScrollRect = GetComponent<ScrollRect>();
        _scrollOtherHorizontally = _thisScrollRect != null && _thisScrollRect.vertical;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (_otherScrollRectIndexes.Count == 0 || _simpleScrollSnap == null) return;
        int entry = _otherScrollRectIndexes.LastIndexOf(_simpleScrollSnap.CurrentPanel);
        if (entry < 0 || entry >= _otherScrollRects.Count) return;
        _otherScrollRect = _otherScrollRects[entry];
        var (dx, dy) = DragSpan.Of(eventData);
        // Otherwise this view, which hears the same drag, scrolls by itself.
        if (!((_scrollOtherHorizontally && dx > dy) || (dx < dy && !_scrollOtherHorizontally))) return;
        _scrollOther = true;
        if (_thisScrollRect != null) _thisScrollRect.enabled = false;
        _otherScrollRect.OnBeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_scrollOther && _otherScrollRect != null) _otherScrollRect.OnDrag(eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!_scrollOther) return;
        _scrollOther = false;
        if (_thisScrollRect != null) _thisScrollRect.enabled = true;
        if (_otherScrollRect != null) _otherScrollRect.OnEndDrag(eventData);
    }
}
