/*
 * Starts a real game with a companion as second player, moves the companion to set distances from
 * player one, and checks when it has a point to follow.
 */
using Quenthorn.Game.Ai;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Game.Tests.Game.Run;

namespace Quenthorn.Game.Tests.Game.Ai;

// The companion's follow point, refreshed by the stage each frame and forgotten at the stage's clean-up.
[Collection("Engine")]
public class SimpleFollowingAITests
{
    [Fact]
    public void TheFollowPointIsPlayerOneWithinTheFollowDistancesAndTheListEmptiesAtCleanUp()
    {
        using TestHost host = RunFixture.StartFromGameSetup();
        host.RunUntil(() => StagePlay.GameStarted);
        PlayerHelper p1 = PlayerHelper.Player1!, companion = PlayerHelper.Player2!;
        SimpleFollowingAI follower = companion.GetComponent<SimpleFollowingAI>()!;
        // The list is static and outlives a stage, so followers left in it would be carried into
        // the next one.
        Assert.Equal([follower], SimpleFollowingAI.allFollowingAis);

        // 8 units lies within the follow distances. The step is needed because the point is
        // refreshed once a frame.
        companion.transform.position = p1.transform.position + new Vector3(8f, 0f, 0f);
        host.Step();
        Assert.Equal(p1.transform.position, follower.GetTargetPosition());

        // Closer than the minimum follow distance: no point.
        companion.transform.position = p1.transform.position + new Vector3(1f, 0f, 0f);
        host.Step();
        Assert.Null(follower.GetTargetPosition());

        // No step follows, so the list has to be emptied within this call.
        Object.FindObjectOfType<LevelScript>()!.GameOver();
        Assert.Empty(SimpleFollowingAI.allFollowingAis);
    }
}
