/*
 * Saves a fixed list of files, one after the other, through the save manager.
 */
using Quenthorn.Framework.Save;

namespace Quenthorn.Meta.Economy;

// Developer button: writes the meta save files at once.
public sealed class DebugSaveGame : ScriptBehaviour
{
    /// <summary>
    /// Names come from the managers' own constants, so a renamed file is followed here, but a new
    /// manager's file must be added by hand.
    /// </summary>
    private static readonly string[] Files =
    [
        CurrencyManager.PELLAM_SAVE_FILE_NAME,
        PlayerProfileManager.PELLAM_SAVE_FILE_NAME,
        GameSettingsManager.PELLAM_SAVE_FILE_NAME,
        ProgressionManager.PELLAM_SAVE_FILE_NAME,
        DailyQuestManager.PELLAM_SAVE_FILE_NAME,
    ];

    public void OnClick()
    {
        var saves = SaveGameManager.Instance;
        if (saves == null) return;
        foreach (string file in Files) saves.SaveGame(file);
    }
}
