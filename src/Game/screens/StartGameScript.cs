using Quenthorn.Engine.UI;
using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Screens;

// The earlier start screen: the high score, the one- or two-player choice and Play.
public sealed class StartGameScript : ScriptBehaviour
{
    public Text? _highscoreText;

    protected override void Start()
    {
        if (_highscoreText != null) _highscoreText.text = "Highscore\n" + (KavriGameManager.Instance?.GetHightScore() ?? 0);
    }

    public void OnClickP1() => KavriGameManager.Instance?.SetGameType(GameType.P1);

    public void OnClickP2() => KavriGameManager.Instance?.SetGameType(GameType.P2);

    public void OnClickPlay() => StartGame();

    // Only between scene moves, and only where a run controller is loaded.
    public void StartGame()
    {
        if (RunServices.CurrentLoadingState != SceneLoadingState.Done || !DungeonManager.InstanceExists) return;
        DungeonManager.Instance!.StartDungeon();
        if (KavriGameManager.Instance is { } game) game.gameStartTime = Time.time;
    }
}
