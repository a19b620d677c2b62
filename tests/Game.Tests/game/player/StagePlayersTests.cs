/*
 * Plays a stage started through the game's own setup and checks who takes part in it, where they
 * stand and what the camera follows. StartStage chooses one or two players and runs the host until
 * the level has started; the tests then find the scene's StagePlayers, or use PlayerHelper's
 * Player1 and Player2, which point at the players in use. Movement is driven by held keys, so
 * input, movement and camera are tested together.
 */
using Quenthorn.Game.Cameras;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Game.Player;

[Collection("Engine")]
public class StagePlayersTests
{
    /// <summary>
    /// The level state turns to Started within a step, so one more step lets the objects update in
    /// the started level before a test looks at them.
    /// </summary>
    private static TestHost StartStage(bool onePlayer)
    {
        TestHost host = RunFixture.StartFromGameSetup(() => RunFixture.ChoosePlayMode(onePlayer));
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started);
        host.Step();
        return host;
    }

    /// <summary>
    /// Searches the scene on each use, so the tests keep the result in a local.
    /// </summary>
    private static StagePlayers Rigs => Object.FindObjectOfType<StagePlayers>()!;

    [Fact]
    public void InAOnePlayerStageTheCompanionIsPlayerTwoAndFollowsPlayerOne()
    {
        using TestHost host = StartStage(onePlayer: true);
        StagePlayers rigs = Rigs;
        Vector3 entrance = GameObject.FindWithTag(StagePlayers.P1_SPAWN_TAG)!.transform.position;

        Assert.Same(rigs.P1, PlayerHelper.Player1);
        Assert.Same(rigs.P2_AI, PlayerHelper.Player2);
        // Both candidates for player 2 exist in the scene. The human one is switched off here and
        // the companion one in a two-player stage.
        Assert.False(rigs.P2!.gameObject.activeSelf);
        Assert.Equal((1, 2), (rigs.P1!.PlayerId, rigs.P2_AI!.PlayerId));
        Assert.Equal(entrance.X, rigs.P1.transform.position.X, 3);
        Assert.True(rigs.CameraFollowScript1P!.gameObject.activeSelf);
        Assert.False(rigs.CameraFollowScript2P!.gameObject.activeSelf);

        host.Hold(Key.W);
        host.StepSeconds(1.0);
        host.Release(Key.W);
        // Player 1 stands still for these 3 seconds, which gives the companion time to catch up.
        // It should end near player 1 but not on the same spot, hence the lower bound of 0.5.
        host.StepSeconds(3.0);

        Assert.True(rigs.P1.transform.position.Z > entrance.Z + 2f);
        Assert.InRange(Vector3.Distance(rigs.P2_AI.transform.position, rigs.P1.transform.position), 0.5f, 4.5f);
        Assert.Empty(host.Errors);
    }

    // Both players start on walkable floor, clear of the near edge, where the wall in front would hide them.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayersStartOnOpenFloorClearOfTheWallInFront(bool onePlayer)
    {
        using TestHost host = StartStage(onePlayer);
        foreach (PlayerHelper player in new[] { PlayerHelper.Player1!, PlayerHelper.Player2! })
        {
            Vector3 at = player.transform.position;
            // The tiny search radius of 0.05 turns the lookup into a test of whether the position
            // itself lies on the floor.
            Assert.True(NavMesh.SamplePosition(at, out NavMeshHit hit, 0.05f, 1), $"{player.name} at {at} is off the floor");
            // Raycast returns true when the floor ends before the target point, so false means
            // there is open floor all the way towards the near edge. The 0.05 taken off keeps a
            // player who stands at exactly the required clearance from failing.
            Assert.False(NavMesh.Raycast(at, at - Vector3.UnitZ * (OpenFloor.CLEAR_OF_NEAR_EDGE - 0.05f), out _, 1), $"{player.name} at {at} stands at the near edge");
        }
    }

    // Side by side on the entrance, the two players' health labels stand a line apart, not over each other.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayersStandingSideBySideShowTheirHealthLabelsApart(bool onePlayer)
    {
        using TestHost host = StartStage(onePlayer);
        PlayerHelper second = PlayerHelper.Player2!;
        // 0.8 apart in X and level in Z, so the labels would overlap if each simply stayed over
        // its player.
        second.transform.position = PlayerHelper.Player1!.transform.position + new Vector3(0.8f, 0f, 0f);
        host.Step(2);

        Vector3 a = PlayerHelper.Player1.GetComponent<Healthbar>()!._barRoot!.position;
        Vector3 b = second.GetComponent<Healthbar>()!._barRoot!.position;
        // Enough distance along either axis will do: a label's width in X or a line's height in Z.
        Assert.True(MathF.Abs(a.X - b.X) >= LabelSpacing.WIDTH || MathF.Abs(a.Z - b.Z) >= LabelSpacing.LINE - 0.01f, $"{a} and {b}");

        // Apart again, each label returns over its own player.
        second.transform.position = PlayerHelper.Player1.transform.position + new Vector3(4f, 0f, 0f);
        host.Step(2);
        Assert.Equal(PlayerHelper.Player1.transform.position.Z, PlayerHelper.Player1.GetComponent<Healthbar>()!._barRoot!.position.Z, 3);
        Assert.Equal(second.transform.position.Z, second.GetComponent<Healthbar>()!._barRoot!.position.Z, 3);
    }

    [Fact]
    public void InATwoPlayerStageEachHumanWalksOnItsKeysAndTheCameraFramesBoth()
    {
        using TestHost host = StartStage(onePlayer: false);
        StagePlayers rigs = Rigs;
        // Vector3 is a value type, so these stay at the starting points while the players move.
        Vector3 p1Start = rigs.P1!.transform.position, p2Start = rigs.P2!.transform.position;

        Assert.Same(rigs.P2, PlayerHelper.Player2);
        Assert.False(rigs.P2_AI!.gameObject.activeSelf);
        Assert.Equal(2, rigs.CameraFollowScript2P!.TargetsToFollow.Count);

        host.Hold(Key.D);
        host.Hold(Key.LeftArrow);
        host.StepSeconds(0.5);

        Assert.InRange(rigs.P1.transform.position.X - p1Start.X, 2f, 3.1f);
        // Player 2 walks towards negative X, so the subtraction is turned round to give a positive
        // distance. 2 to 3.1 units in half a second means 4 to 6.2 units a second, which leaves
        // room for getting up to speed.
        Assert.InRange(p2Start.X - rigs.P2.transform.position.X, 2f, 3.1f);
        Assert.Empty(host.Errors);
    }
}
