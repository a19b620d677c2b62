using Quenthorn.Framework.Popups;
using PopupOpener = Quenthorn.Game.Services.PopupOpener;

namespace Quenthorn.Game.Run;

// The popups of the run's breaks: the ability choice after a stage and the end of a two-player game.
public static class RunPopups
{
    public static bool OpenAbilityChoice(PopupOpener? opener)
    {
        if (opener != null && opener.OpenPopup() != null) return true;
        Log.Error($"{nameof(RunPopups)}.{nameof(OpenAbilityChoice)}: the ability popup cannot be opened; the next stage loads without a pick");
        return false;
    }

    // Leave, or play again from inside the level; each button clears both actions and closes the popup.
    public static bool OpenTwoPlayerEnd(PopupOpener? opener, Action leave, Action playAgain)
    {
        Popup? popup = opener != null ? opener.OpenPopup() : null;
        if (popup == null)
        {
            Log.Error($"{nameof(RunPopups)}.{nameof(OpenTwoPlayerEnd)}: the two-player end popup cannot be opened; the game is left");
            return false;
        }
        popup.NegativeButtonAction = () => Close(popup, leave);
        popup.PositiveButtonAction = () => Close(popup, playAgain);
        return true;
    }

    private static void Close(Popup popup, Action then)
    {
        then();
        popup.NegativeButtonAction = null;
        popup.PositiveButtonAction = null;
        popup.Destroy();
    }
}
