using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.League;

namespace Quenthorn.Meta.Rewards;

/// <summary>The score panel of the game-end popup: the run's score, the high-score badge and the player's league.</summary>
public sealed class GameEndPopup : ScriptBehaviour
{
    internal Text? Score;
    internal Text? LeagueName;
    internal Image? LeagueIcon;
    internal GameObject? NewHighscore;

    /// <summary>Returns at once; the league's trophy arrives with its load.</summary>
    public async void Setup(string score, bool isNewHighScore)
    {
        if (Score != null) Score.text = score;
        if (NewHighscore != null) NewHighscore.SetActive(isNewHighScore);
        int league = LeagueManager.Instance?.GetPlayerLeague() ?? 0;
        if (LeagueName != null) LeagueName.text = LeagueNameOf(league) + " League";
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        Sprite? trophy = await wrapper.GetLeagueTrophyChangeAsync(league);
        if (LeagueIcon != null) LeagueIcon.sprite = trophy;
    }

    private static string LeagueNameOf(int league)
    {
        string[] names = GameWrapper.Instance?.GetScriptableInstance<LeagueWrapperScriptable>()?.leagueNames ?? [];
        return league >= 0 && league < names.Length ? names[league] : "";
    }
}
