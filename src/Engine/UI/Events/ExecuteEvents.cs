namespace Quenthorn.Engine.UI;

/// <summary>
/// Sends a pointer event to the handlers on an object, or to the nearest object above it that has one.
/// Only enabled components on active objects hear it. Handlers forward events with the same calls.
/// </summary>
public static class ExecuteEvents
{
    public delegate void EventFunction<in T>(T handler, PointerEventData eventData);

    public static readonly EventFunction<IPointerDownHandler> pointerDownHandler = (h, e) => h.OnPointerDown(e);
    public static readonly EventFunction<IPointerUpHandler> pointerUpHandler = (h, e) => h.OnPointerUp(e);
    public static readonly EventFunction<IPointerClickHandler> pointerClickHandler = (h, e) => h.OnPointerClick(e);
    public static readonly EventFunction<IPointerEnterHandler> pointerEnterHandler = (h, e) => h.OnPointerEnter(e);
    public static readonly EventFunction<IPointerExitHandler> pointerExitHandler = (h, e) => h.OnPointerExit(e);
    public static readonly EventFunction<IInitializePotentialDragHandler> initializePotentialDrag = (h, e) => h.OnInitializePotentialDrag(e);
    public static readonly EventFunction<IBeginDragHandler> beginDragHandler = (h, e) => h.OnBeginDrag(e);
    public static readonly EventFunction<IDragHandler> dragHandler = (h, e) => h.OnDrag(e);
    public static readonly EventFunction<IEndDragHandler> endDragHandler = (h, e) => h.OnEndDrag(e);
    public static readonly EventFunction<IScrollHandler> scrollHandler = (h, e) => h.OnScroll(e);

    /// <summary>Calls every listening <typeparamref name="T"/> on <paramref name="target"/>; true when one heard it.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData eventData, EventFunction<T> function) where T : class, IEventSystemHandler
    {
        if (target == null || !target!.activeInHierarchy) return false;
        bool heard = false;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !Listens(components[i])) continue;
            heard = true;
            try { function(handler, eventData); }
            catch (Exception e) { Log.Error($"ExecuteEvents.Execute: {components[i].GetType().Name} on '{target.name}' threw on {typeof(T).Name}; the event goes on", e); }
        }
        return heard;
    }

    /// <summary>Sends to the nearest object from <paramref name="root"/> upward that listens; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, PointerEventData eventData, EventFunction<T> function) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        if (handler is not null) Execute(handler, eventData, function);
        return handler;
    }

    /// <summary>The nearest object from <paramref name="root"/> upward with a listening <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (root == null) return null;
        for (var t = root!.transform; t is not null; t = t.parent)
            if (CanHandleEvent<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    public static bool CanHandleEvent<T>(GameObject go) where T : class, IEventSystemHandler
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && Listens(components[i])) return true;
        return false;
    }

    private static bool Listens(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
