using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

// Adds each kill's score times the kill multiplier to the run's score. The multiplier (1 to 5)
// rises once the kill score gained since its last rise passes 500 times its value, and falls one
// step for every 5 s without a kill; the score gained stays through a fall.
public sealed class ScoreCounter : ScriptBehaviour
{
    public const float MULTIPLIER_SECONDS = 5f;
    public const int MAX_MULTIPLIER = 5;
    public const int RISE_SCORE_PER_STEP = 500;
    private const float BASE_FONT_SIZE = 80f;
    private const float FONT_SIZE_STEP = 8f;
    private const float SCALE_STEP = 0.05f;
    private static readonly string[] MULTIPLIER_TEXTS = ["0ˣ", "1ˣ", "2ˣ", "3ˣ", "4ˣ", "5ˣ"];

    public Text? _scoreText;
    public Text? _scoreMultiplier;
    public List<Color> _multiplierColors = new();
    public int scoreGained;

    private Coroutine? _popRoutine;
    private float _multiplierTimer;
    private int _shownMultiplier = -1;
    private DungeonManager? _dungeon;

    public float MultiplierTimer => _multiplierTimer;

    private static RunData Run => RunData.Instance;

    // Kills after a run's end (a death's game over, a leave) add nothing to the score handed back.
    private static bool RunInPlay =>
        StagePlay.GameStarted && !(DungeonManager.InstanceExists && DungeonManager.Instance!.DungeonState == DungeonState.Ended);

    protected override void OnEnable()
    {
        AIController.OnEnemyAIDied += AddScore;
        _dungeon = DungeonManager.InstanceExists ? DungeonManager.Instance : null;
        if (_dungeon != null) _dungeon.DungeonLevelStarted += SubscribeToNewEnemies;
        StartCoroutine(MultiplierRoutine());
    }

    protected override void OnDisable()
    {
        AIController.OnEnemyAIDied -= AddScore;
        if (_dungeon != null) _dungeon.DungeonLevelStarted -= SubscribeToNewEnemies;
        _dungeon = null;
        StopAllCoroutines();
        _popRoutine = null;
    }

    // Held exactly once at the start of every stage, whatever cleared the events before.
    public void SubscribeToNewEnemies()
    {
        AIController.OnEnemyAIDied -= AddScore;
        AIController.OnEnemyAIDied += AddScore;
    }

    public void AddScore(EnemyAI enemyAI)
    {
        if (!RunInPlay) return;
        int score = enemyAI.GetScore();
        Run.AddKillScore(score * Run.scoreMultiplier, enemyAI.LastHitByPlayer);
        scoreGained += score;
        _multiplierTimer = MULTIPLIER_SECONDS;
        if (_popRoutine != null)
        {
            StopCoroutine(_popRoutine);
            ShowScore();
            ShowMultiplier(Run.scoreMultiplier);
        }
        if (_scoreText != null) _popRoutine = StartCoroutine(LabelPop.Pop(_scoreText.transform, ShowScore));
        else ShowScore();
    }

    private void ShowScore()
    {
        if (_scoreText != null) _scoreText.text = Run.score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private IEnumerator MultiplierRoutine()
    {
        _shownMultiplier = -1;
        ShowScore();
        ShowMultiplier(Run.scoreMultiplier);
        while (true)
        {
            if (StagePlay.GameStarted) StepMultiplier();
            yield return null;
        }
    }

    private void StepMultiplier()
    {
        int m = Run.scoreMultiplier;
        if (_multiplierTimer <= 0f)
        {
            _multiplierTimer = MULTIPLIER_SECONDS;
            m = Math.Max(1, m - 1);
        }
        else if (m * RISE_SCORE_PER_STEP < scoreGained)
        {
            m = Math.Min(MAX_MULTIPLIER, m + 1);
            scoreGained = 0;
        }
        Run.scoreMultiplier = m;
        if (_scoreMultiplier != null)
        {
            // In steps of 0.05: each change of a label lays the HUD out again, so not every frame.
            float scale = 1f + MathF.Round(_multiplierTimer / MULTIPLIER_SECONDS / SCALE_STEP) * SCALE_STEP;
            if (_scoreMultiplier.transform.localScale.X != scale) _scoreMultiplier.transform.localScale = new Vector3(scale);
            ShowMultiplier(m);
        }
        _multiplierTimer -= Time.deltaTime;
    }

    // Set only on a change: a new text or size lays the label out again.
    private void ShowMultiplier(int m)
    {
        if (_scoreMultiplier == null || m == _shownMultiplier) return;
        _shownMultiplier = m;
        _scoreMultiplier.fontSize = BASE_FONT_SIZE + FONT_SIZE_STEP * (m - 1);
        _scoreMultiplier.text = MULTIPLIER_TEXTS[Math.Clamp(m, 0, MAX_MULTIPLIER)];
        if (m < _multiplierColors.Count) _scoreMultiplier.color = _multiplierColors[m];
    }
}
