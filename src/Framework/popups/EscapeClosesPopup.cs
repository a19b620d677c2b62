using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Popups;

/// <summary>Marks a popup that Esc closes while it is on top, through its own close button, so the key does
/// exactly what a click on that button does.</summary>
public sealed class EscapeClosesPopup : ScriptBehaviour
{
    public Button? _closeButton;

    public void Close()
    {
        if (_closeButton != null && _closeButton.interactable && _closeButton.gameObject.activeInHierarchy) _closeButton.onClick.Invoke();
    }
}
