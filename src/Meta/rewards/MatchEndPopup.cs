/*
 * Fills the score panel as a coroutine that MatchEndScreen waits on before it grants the reward.
 * The two flags load one after the other, and names, score and result mark follow only when both
 * loads have ended. The names, flags and two-player result come from MatchData, while the score
 * text and the one-player outcome come from the arguments.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

/// <summary>The score panel of the match-end popups: both sides' names and flags, the score and the result mark.</summary>
public sealed class MatchEndPopup : ScriptBehaviour
{
    internal Text? Score;
    internal Image? _flagPlayer;
    internal Image? _flagOpponent;
    internal Text? _nameTextPlayer;
    internal Text? _nameTextOpponent;
    internal GameObject? _victory;
    internal GameObject? _defeat;
    internal GameObject? _forfeit;

    public IEnumerator Setup(string score, bool playerWon, bool forfeit)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper != null)
        {
            Task<Sprite?> flag = wrapper.GetFlagIconAsync(PlayerProfileManager.Instance?.GetPlayerNationality() ?? Nationalities.UNKNOWN);
            // Reading Result before the task is done would block the thread, so each flag is
            // waited for first.
            yield return TaskWait.Until(flag);
            if (_flagPlayer != null) _flagPlayer.sprite = flag.Result;
            flag = wrapper.GetFlagIconAsync(MatchData.opponentNationality);
            yield return TaskWait.Until(flag);
            if (_flagOpponent != null) _flagOpponent.sprite = flag.Result;
        }
        if (_nameTextPlayer != null) _nameTextPlayer.text = MatchData.playerName ?? "";
        if (_nameTextOpponent != null) _nameTextOpponent.text = MatchData.opponentName ?? "";
        if (Score != null) Score.text = score;
        // In one-player mode a forfeit outranks playerWon, so exactly one mark is chosen.
        // Otherwise the scores decide and a tie counts as a victory: 2 against 2 shows _victory.
        if (PlayModeSwitch.selectedPlayModeIs1P) ShowResult(playerWon && !forfeit, !playerWon && !forfeit, forfeit);
        else ShowResult(MatchData.playerScore >= MatchData.opponentScore, MatchData.playerScore < MatchData.opponentScore, null);
    }

    /// <summary>
    /// A null forfeit leaves that mark's active state as it was.
    /// </summary>
    private void ShowResult(bool victory, bool defeat, bool? forfeit)
    {
        if (_victory != null) _victory.SetActive(victory);
        if (_defeat != null) _defeat.SetActive(defeat);
        if (_forfeit != null && forfeit is { } shown) _forfeit.SetActive(shown);
    }
}
