using System.Globalization;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Screens;

// The earlier game-over screen: the run's kill score with a time bonus that is shown only, and the
// high-score marker, which a score equal to the best also earns.
public sealed class GameOverScript : ScriptBehaviour
{
    private const float TIME_BONUS_SECONDS = 10f;

    public GameObject? _highScoreContainer;
    public Text? _yourScoreText;
    public Text? _killScoreTimeBonus;
    public bool _isPortrait = true;

    protected override void Awake()
    {
        Screen.orientation = _isPortrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
        KavriGameManager? game = KavriGameManager.Instance;
        int score = RunData.Instance.score;
        float bonus = TimeBonus(Time.time - (game?.gameStartTime ?? 0f));
        if (_killScoreTimeBonus != null)
            _killScoreTimeBonus.text = string.Create(CultureInfo.InvariantCulture, $"Kill score: {score}\nTime bonus: x{bonus:F2}");
        bool best = game != null && score >= game.GetHightScore();
        if (best) game!.SetHighScore(score);
        if (_highScoreContainer != null) _highScoreContainer.SetActive(best);
        if (_yourScoreText != null) _yourScoreText.text = score.ToString(CultureInfo.InvariantCulture);
    }

    // 20 s after the start the bonus is x1.50; the sooner the run ended, the larger it is.
    public static float TimeBonus(float secondsSinceStart) => TIME_BONUS_SECONDS / secondsSinceStart + 1f;

    public void OnClickContinue()
    {
        if (LoadingDone && DungeonManager.InstanceExists) DungeonManager.Instance!.StartAgain();
    }

    public void OnClickHome()
    {
        if (LoadingDone && DungeonManager.InstanceExists) DungeonManager.Instance!.ReturnToMenu();
    }

    public void StartAgain()
    {
        if (DungeonManager.InstanceExists) DungeonManager.Instance!.StartAgain();
        if (KavriGameManager.Instance is { } game) game.gameStartTime = Time.time;
    }

    private static bool LoadingDone => RunServices.CurrentLoadingState == SceneLoadingState.Done;
}
