using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// On a scroll view inside a page: a drag mostly along the pager's axis goes to the pager (and to the
// scroll view the pager's handler names) instead of this view, which is switched off until it ends.
public sealed class ScrollPasser : ScriptBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public SimpleScrollSnapMetaMenu? _scrollSnapMeta;
    public MultiScrollRectHandler? _passTo;
    public bool _passScrolling;
    public ScrollRect? _thisScrollRect;
    public bool _enabledAtStart;

    public bool ScrollRectEnabled { get => _enabledAtStart; set => _enabledAtStart = value; }

    public bool PassToOtherHorizontally => _passTo != null && !_passTo.ScrollOtherHorizontally;

    protected override void Start()
    {
        _thisScrollRect = GetComponent<ScrollRect>();
        _enabledAtStart = _thisScrollRect != null && _thisScrollRect.enabled;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (_passTo == null || _scrollSnapMeta == null) return;
        var (dx, dy) = DragSpan.Of(eventData);
        bool horizontal = _passTo.ScrollOtherHorizontally;
        if (!((dx > dy && !horizontal) || (dx < dy && horizontal))) return;
        _passScrolling = true;
        if (_thisScrollRect != null) _thisScrollRect.enabled = false;
        _passTo.ThisScrollRect?.OnBeginDrag(eventData);
        _scrollSnapMeta.OnBeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_passScrolling) return;
        _passTo!.ThisScrollRect?.OnDrag(eventData);
        _scrollSnapMeta!.OnDrag(eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!_passScrolling) return;
        _passScrolling = false;
        if (_thisScrollRect != null) _thisScrollRect.enabled = ScrollRectEnabled;
        _passTo!.ThisScrollRect?.OnEndDrag(eventData);
        _scrollSnapMeta!.OnEndDrag(eventData);
    }
}
