using Quenthorn.Engine.UI;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Game.Tests.Game.Run;

namespace Quenthorn.Game.Tests.Game.Hud;

// The HUD of a real stage: kills are fed to its counters by enemies of known scores.
[Collection("Engine")]
public class GameHudTests
{
    private sealed class ScoredEnemy : EnemyAI
    {
        public int Score;
        public override int GetScore() => Score;
    }

    // The stage's own enemies go first, so only the kills of a case count.
    private static TestHost StartStage(bool clear = true)
    {
        TestHost host = RunFixture.StartFromGameSetup();
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.GetCurrentDepth() == 1
            && DungeonManager.Instance!.LevelState == LevelState.Started);
        if (!clear) return host;
        AIController.KillEnemies();
        host.Step();
        RunData.Instance.score = 0;
        Counter.scoreGained = 0;
        return host;
    }

    private static EnemyAI Worth(int score)
    {
        var go = new GameObject("Scored");
        go.SetActive(false);
        ScoredEnemy enemy = go.AddComponent<ScoredEnemy>();
        enemy.Score = score;
        return enemy;
    }

    private static ScoreCounter Counter => Object.FindObjectOfType<ScoreCounter>()!;

    // Kills at the given seconds into the stage; each case reads the multiplier and the score at the end.
    public static TheoryData<int, (double At, int Score)[], double, int, int, int> Timelines => new()
    {
        // start, kills, seconds watched, multiplier, run score, score gained since the last rise
        { 3, [(0, 100)], 0.1, 3, 300, 100 },
        { 1, [(0, 200), (1, 200), (2, 200)], 2.1, 2, 600, 0 },
        { 2, [(0, 600), (1, 500)], 1.1, 3, 2200, 0 },
        { 5, [(0, 1500), (1, 1500)], 1.1, 5, 15000, 0 },
        { 4, [], 12, 2, 0, 0 },
        // A fall keeps the score gained: 400 at 2 still waits for more than 1000.
        { 2, [(0, 400)], 5.2, 1, 800, 400 },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void TheMultiplierRisesWithFastKillsAndFallsEveryFiveSecondsWithout(int start, (double At, int Score)[] kills, double watched, int multiplier, int score, int gained)
    {
        using TestHost host = StartStage();
        ScoreCounter counter = Counter;
        RunData.Instance.scoreMultiplier = start;
        RunData.Instance.score = 0;
        counter.scoreGained = 0;
        double now = 0;
        foreach ((double at, int worth) in kills)
        {
            host.StepSeconds(at - now);
            now = at;
            counter.AddScore(Worth(worth));
        }
        host.StepSeconds(watched - now);

        Assert.Equal((multiplier, score, gained), (RunData.Instance.scoreMultiplier, RunData.Instance.score, counter.scoreGained));
    }

    // Each kill counts, at the multiplier, for the run and for the player whose hit made it.
    [Fact]
    public void AKillIsScoredToThePlayerWhoseHitMadeIt()
    {
        using TestHost host = StartStage();
        RunData run = RunData.Instance;
        run.scoreMultiplier = 2;
        (run.p1Score, run.p2Score) = (0, 0);
        foreach ((int player, int worth) in new[] { (1, 100), (2, 300), (2, 50), (0, 70) })
        {
            EnemyAI enemy = Worth(worth);
            enemy.MarkHitBy(player);
            Counter.AddScore(enemy);
        }

        Assert.Equal((1040, 200, 700), (run.score, run.p1Score, run.p2Score));
    }

    [Fact]
    public void TheMultiplierLabelGrowsWithItsValueAndTheScoreLabelPopsBackToSize()
    {
        using TestHost host = StartStage();
        RunData.Instance.scoreMultiplier = 3;
        host.Step();
        Text multiplier = Counter._scoreMultiplier!, score = Counter._scoreText!;
        Assert.Equal("3ˣ", multiplier.text);
        Assert.Equal(96f, multiplier.fontSize);

        int before = RunData.Instance.score;
        Counter.AddScore(Worth(100));
        float peak = 0f, dip = 2f;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            peak = MathF.Max(peak, score.transform.localScale.X);
            if (peak >= 1.18f) dip = MathF.Min(dip, score.transform.localScale.X);
        }
        // Each target is reached within the threshold and the next leg starts in the same frame.
        Assert.InRange(peak, 1.19f, 1.2f);
        Assert.InRange(dip, 0.9f, 0.91f);
        Assert.Equal(1f, score.transform.localScale.X, 3);
        Assert.Equal((before + 300).ToString(), score.text);
        // Right after a kill the label stands at twice its size, shrinking as the timer runs out.
        Assert.InRange(multiplier.transform.localScale.X, 1.7f, 1.9f);
    }

    [Fact]
    public void TheKillCounterShowsAnEmptyBarForNoEnemiesAndCountsTheStagesKills()
    {
        using TestHost host = StartStage();
        var bar = Object.FindObjectOfType<LevelProgressionBarScript>()!;
        bar.EnemiesCleared();
        bar.UpdateText();
        Assert.Equal("0/0", bar._text!.text);
        Assert.Equal(0f, bar._fillImage!.fillAmount);

        for (int i = 0; i < 12; i++) bar.EnemyAdded(Worth(0));
        for (int i = 0; i < 3; i++) bar.EnemyDied(Worth(0));
        host.StepSeconds(1.0);
        Assert.Equal("3/12", bar._text.text);
        Assert.Equal(0.25f, bar._fillImage.fillAmount, 3);
    }

    [Fact]
    public void TheHudStaysSubscribedAcrossStages()
    {
        using TestHost host = StartStage(clear: false);
        var bar = Object.FindObjectOfType<LevelProgressionBarScript>()!;
        Assert.Equal($"0/{AIController.ActiveEnemyAIs.Count}", bar._text!.text);
        Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
        host.RunUntil(() => DungeonManager.Instance!.GetCurrentDepth() == 2 && DungeonManager.Instance!.LevelState == LevelState.Started);
        // The players step aside and their shots in flight land first: the test's kill is then the only one.
        foreach (GameObject stagePlayer in PlayerHelper.ActivePlayers.ToList()) stagePlayer.SetActive(false);
        host.StepSeconds(1.0);
        var level = (LevelScript)DungeonManager.Instance!.GetLevelScript()!;
        int killedBefore = level.EnemiesKilledThisStage;
        int score = RunData.Instance.score;
        int enemies = AIController.ActiveEnemyAIs.Count + killedBefore;

        EnemyAI first = AIController.ActiveEnemyAIs[0];
        first.KillSelf();
        host.StepSeconds(1.0);

        Assert.Equal(score + first.GetScore() * RunData.Instance.scoreMultiplier, RunData.Instance.score);
        Assert.Equal($"{killedBefore + 1}/{enemies}", bar._text.text);
        Assert.Equal(killedBefore + 1, level.EnemiesKilledThisStage);
    }

    [Fact]
    public void TheStageBannerWaitsFiveSecondsAfterAnAbilityPickAndThenShrinksAway()
    {
        using TestHost host = StartStage(clear: false);
        var banner = Object.FindObjectOfType<StageNumberText>()!;
        Transform label = banner._text!.transform;
        Assert.Equal("Stage 1", banner._text.text);
        Assert.Equal(1f, label.localScale.Y);

        banner.SetWaitTime(0);
        banner.ShowText();
        host.StepSeconds(4.9);
        Assert.Equal(0f, label.localScale.Y);
        host.StepSeconds(0.2);
        Assert.Equal(1f, label.localScale.Y);
        host.StepSeconds(7.0);
        Assert.Equal(0f, label.localScale.Y);
        Assert.Equal(0f, banner._waitTime);
    }
}
