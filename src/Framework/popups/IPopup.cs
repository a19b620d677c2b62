/*
 * Life cycle of a popup: set up, show, hide, remove.
 */
namespace Quenthorn.Framework.Popups;

public interface IPopup
{
    void Initialize();
    void Show();
    void Hide();
    void Destroy();
}
