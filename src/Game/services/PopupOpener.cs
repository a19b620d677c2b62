using Quenthorn.Framework.Popups;

namespace Quenthorn.Game.Services;

// The game's popup opener: a template (and its portrait variant for a tall screen), queued or stacked as set in the scene.
public sealed class PopupOpener : ScriptBehaviour
{
    public ObjectTemplate? popupGameobject;
    public ObjectTemplate? popupPortraitPrefab;
    public bool _stackable;

    public Popup? OpenPopup() =>
        PopupManager.Instance?.ShowPopup(Quenthorn.Framework.Popups.PopupOpener.ForCurrentOrientation(popupGameobject, popupPortraitPrefab), _stackable);

    public void OpenPopupNoReturn() => OpenPopup();
}
