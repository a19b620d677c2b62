using Quenthorn.Framework.Popups;

namespace Quenthorn.Game.Services;

// The game's popup opener: one template, queued or stacked as set in the scene.
public sealed class PopupOpener : ScriptBehaviour
{
    public ObjectTemplate? popupGameobject;
    public bool _stackable;

    public Popup? OpenPopup() => PopupManager.Instance?.ShowPopup(popupGameobject, _stackable);

    public void OpenPopupNoReturn() => OpenPopup();
}
