/*
 * Plays a run from the set-up scene to stage 3, ends it there with a chosen score and waits for
 * the menus. Only then are the match record, high score and league score read, as the hand-over
 * happens on the way out.
 */
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Game.Run;

// What a finished one-player run hands to the meta layer: the match record, the high score, the
// league score and the reward by the last stage.
[Collection("Engine")]
public class HandBackTests
{
    [Fact]
    public void ARunEqualToTheHighScoreRecordsNoHighScoreButRaisesTheLeagueScoreByItsScore()
    {
        using TestHost host = RunFixture.StartFromGameSetup(() => KavriGameManager.Instance!.SetHighScore(1200));
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.GetCurrentDepth() == 1 && DungeonManager.Instance!.LevelState == LevelState.Started);
        DungeonManager dungeon = DungeonManager.Instance!;
        int leagueBefore = PlayerProfileManager.Instance!.GetPlayerScore();
        for (int stage = 2; stage <= 3; stage++)
        {
            // Each clear leads one stage on, and the wait for Started keeps the next clear from
            // hitting a stage still loading.
            Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
            host.RunUntil(() => dungeon.GetCurrentDepth() == stage && dungeon.LevelState == LevelState.Started);
        }
        // Overwrites whatever the clears scored, so the run ties the stored 1200 exactly.
        RunData.Instance.score = 1200;
        ((LevelScript)dungeon.GetLevelScript()!).GameOver();
        host.RunUntil(RunFixture.BackInTheMenus);

        Assert.Equal((1200, false, false, RewardIds.MatchReward2), (MatchData.playerScore, MatchData.isHighScore, MatchData.forfeit, MatchData.playerRewardGained));
        Assert.Equal(1200, KavriGameManager.Instance!.GetHightScore());
        Assert.Equal(leagueBefore + 1200, LeagueManager.Instance!.GetPlayerScore());
        Assert.True(RunFixture.IsLoaded(RunFixture.GAME_END));
    }
}
