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

    public ObjectTemplate? GetPopupForCurrentOrientation() => ForCurrentOrientation(popupGameobject, popupPortraitPrefab);

    /// <summary>The portrait template on a tall screen when there is one, else the other.</summary>
    public static ObjectTemplate? ForCurrentOrientation(ObjectTemplate? landscape, ObjectTemplate? portrait)
    {
        if (portrait == null) return landscape;
        return landscape == null || Screen.orientation == ScreenOrientation.Portrait ? portrait : landscape;
    }
}
