/*
 * Instantiates the assigned template on request; with no template set, OpenPopup returns null and
 * creates nothing.
 */
namespace Quenthorn.Game.Services;

// Opens a popup from its template.
public sealed class PopupOpener : ScriptBehaviour
{
    public ObjectTemplate? popupGameobject;
    public bool _stackable;

    public GameObject? OpenPopup() => popupGameobject == null ? null : Instantiate(popupGameobject);

    public void OpenPopupNoReturn() => OpenPopup();
}
