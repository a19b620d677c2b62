/*
 * Opens test popups from two click methods and shows when the popup manager is ready. Both clicks
 * go through Show, which does nothing while there is no manager instance. The two event
 * subscriptions are static, so they last only while the component is enabled; leaving them in
 * place would keep calling a disabled panel.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Popups;

/// <summary>The developer panel of the popup test scene: opens the manager's two test templates and
/// makes either button of every popup that opens close it.</summary>
public sealed class TestScript : ScriptBehaviour
{
    public Text? PopupManagerStateText;

    protected override void OnEnable()
    {
        PopupManager.OnInitializeCompleted += OnInitializeCompleted;
        Popup.OnPopupOpened += OnPopupOpened;
    }

    protected override void OnDisable()
    {
        PopupManager.OnInitializeCompleted -= OnInitializeCompleted;
        Popup.OnPopupOpened -= OnPopupOpened;
    }

    public void ShowPopupClicked() => Show(manager => manager.PopupPrefab, isStackable: false);

    public void ShowPopupStackableClicked() => Show(manager => manager.PopupStackablePrefab, isStackable: true);

    private static void Show(Func<PopupManager, ObjectTemplate?> template, bool isStackable)
    {
        PopupManager? manager = PopupManager.Instance;
        if (manager != null) manager.ShowPopup(template(manager), isStackable);
    }

    private void OnInitializeCompleted()
    {
        if (PopupManagerStateText != null) PopupManagerStateText.text = "PopupManager: " + "Initialized";
    }

    /// <summary>
    /// Runs for popups opened from elsewhere too, and overwrites both actions with the popup's own
    /// Destroy.
    /// </summary>
    private static void OnPopupOpened(Popup popup) => popup.PositiveButtonAction = popup.NegativeButtonAction = popup.Destroy;
}
