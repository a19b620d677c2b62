using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// How far a drag has gone from its press along each axis.
internal static class DragSpan
{
    public static (float dx, float dy) Of(PointerEventData eventData) =>
        (MathF.Abs(eventData.position.X - eventData.pressPosition.X), MathF.Abs(eventData.position.Y - eventData.pressPosition.Y));
}
