using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Common;

/// <summary>Forwards pointer presses and releases on its object to listeners.</summary>
public sealed class PointerEventTrigger : ScriptBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public readonly UiEvent pointerDown = new();
    public readonly UiEvent pointerUp = new();

    public void OnPointerDown(PointerEventData eventData) => pointerDown.Invoke();

    public void OnPointerUp(PointerEventData eventData) => pointerUp.Invoke();
}
