namespace Quenthorn.Framework.Popups;

/// <summary>Opens a popup from its template, the portrait variant when the screen is taller than wide.</summary>
public sealed class PopupOpener : ScriptBehaviour
{
    public ObjectTemplate? popupGameobject;
    public ObjectTemplate? popupPortraitPrefab;
    internal bool _stackable;

    public Popup? OpenPopup()
    {
        PopupManager? manager = PopupManager.Instance;
        return manager == null ? null : manager.ShowPopup(GetPopupForCurrentOrientation(), _stackable);
    }

    public void OpenPopupNoReturn() => OpenPopup();

    public ObjectTemplate? GetPopupForCurrentOrientation()
    {
        if (popupPortraitPrefab == null) return popupGameobject;
        bool portrait = Screen.orientation == ScreenOrientation.Portrait;
        return popupGameobject == null || portrait ? popupPortraitPrefab : popupGameobject;
    }
}
