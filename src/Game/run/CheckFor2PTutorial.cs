using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Save;
using PopupOpener = Quenthorn.Game.Services.PopupOpener;

namespace Quenthorn.Game.Run;

// Explains the two-player game once per save record, at the start of the first one. The flag reaches
// the disk with the record's next save.
public sealed class CheckFor2PTutorial : ScriptBehaviour
{
    public PopupOpener? _opener;

    protected override void Start()
    {
        if (KavriGameManager.Instance?.CurrentGameType != GameType.P2) return;
        KavriGameDataObject? record = SaveGameManager.Instance?.GetSavefile<KavriGameDataObject>(KavriGameManager.SAVE_FILE_NAME);
        if (record == null || record.P2TutorialShown) return;
        Popup? popup = _opener != null ? _opener.OpenPopup() : null;
        if (popup == null) return;
        popup.PositiveButtonAction = popup.Destroy;
        popup.Show();
        StageCover.HoldWhile(popup.gameObject);
        record.P2TutorialShown = true;
    }
}
