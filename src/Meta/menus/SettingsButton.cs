using Quenthorn.Framework.Popups;

namespace Quenthorn.Meta.Menus;

// The menu's settings button: opens the settings popup.
public sealed class SettingsButton : ScriptBehaviour
{
    private PopupOpener? _popupOpener;

    protected override void Awake() => _popupOpener = GetComponent<PopupOpener>();

    public void OnClickSettings()
    {
        if (_popupOpener != null) _popupOpener.OpenPopupNoReturn();
    }
}
