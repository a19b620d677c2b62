/*
 * Shows the reason for a failed purchase, or nothing if no text is assigned.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Shop.UI;

public sealed class IAPFailedPopup : ScriptBehaviour
{
    internal Text? _failedText;

    public void SetFailedReason(string text)
    {
        if (_failedText != null) _failedText.text = text;
    }
}
