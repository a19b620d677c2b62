/*
 * Attaches the tracking arrow to a player on a test stage and checks where it points and how far
 * out its tip sits. The target is a forced point if there is one, otherwise an enemy, and the exit
 * when no enemy is left. Each test places the player and attaches the arrow before it sets a
 * target, then lets the stage run and reads the graphics object's rotation and the tip's local
 * position.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Enemies;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Hud;

[Collection("Engine")]
public class TrackingArrowTests
{
    private static (TrackingArrow Arrow, GameObject Graphics, Transform Tip) Arrow(EnemyStage stage)
    {
        TrackingArrow arrow = TrackingArrowRig.Attach(stage.Player1.transform);
        return (arrow, arrow._arrowGraphics!, arrow._arrowGraphicsChild!.transform);
    }

    // With no enemy left it points at the exit: hidden within its threshold of 4, the tip at most 5 out.
    [Theory]
    [InlineData(3f, false, 0f)]
    [InlineData(10f, true, 5f)]
    [InlineData(5f, true, 4f)]
    public void WithNoEnemyLeftItPointsAtTheExitOnlyFromAfar(float exitDistance, bool shown, float tip)
    {
        using var stage = new EnemyStage();
        stage.Put(stage.Player1, EnemyStage.Cell(2, 2));
        (TrackingArrow _, GameObject graphics, Transform tipPart) = Arrow(stage);
        // The exit lies along the player's own row. At 5 cells the tip is 4 out, one short of the
        // exit; at 10 it would be 9, but the limit of 5 holds.
        StagePlay.ExitNodePosition = EnemyStage.Cell(2 + exitDistance, 2);

        stage.Host.Step(2);

        Assert.Equal(shown, graphics.activeSelf);
        if (shown) Assert.Equal(new Vector3(0f, 2f, tip), tipPart.localPosition);
    }

    [Fact]
    public void TheFirstFrameOfShowingAnEnemySnapsAndLaterFramesEase()
    {
        using var stage = new EnemyStage();
        stage.Put(stage.Player1, EnemyStage.Cell(2, 2));
        (TrackingArrow _, GameObject graphics, Transform tip) = Arrow(stage);
        EnemyAIMushroom mushroom = stage.Place<EnemyAIMushroom>(EnemyTemplates.Mushroom(0), EnemyStage.Cell(2, 12));
        stage.Cycle();
        Assert.Equal(new Vector3(0f, 2f, 5f), tip.localPosition);
        Quaternion first = graphics.transform.rotation;

        // Seen from the player, the enemy moves from straight along the column to straight along
        // the row, a quarter turn. A turn between 1 and 89 degrees after one cycle shows that the
        // arrow has started to turn but hasn't snapped.
        mushroom.transform.position = EnemyStage.Cell(12, 2);
        stage.Cycle();
        float turned = QuaternionMath.Angle(first, graphics.transform.rotation);

        Assert.InRange(turned, 1f, 89f);
        Assert.True(graphics.activeSelf);
    }

    [Fact]
    public void AForcedPointWinsOverTheEnemies()
    {
        using var stage = new EnemyStage();
        stage.Put(stage.Player1, EnemyStage.Cell(2, 2));
        (TrackingArrow _, GameObject graphics, Transform tip) = Arrow(stage);
        stage.Place<EnemyAIMushroom>(EnemyTemplates.Mushroom(0), EnemyStage.Cell(2, 12));
        TrackingArrow.OverrideArrowToHere = EnemyStage.Cell(9, 2);

        stage.Cycle();

        Assert.Equal(new Vector3(0f, 2f, 5f), tip.localPosition);
        // The forced point lies along the row, at a yaw of 90 degrees, while the mushroom is at a
        // right angle to it, so the angle tells which of the two the arrow follows.
        Assert.Equal(90f, QuaternionMath.EulerAngles(graphics.transform.rotation).Y, 1);
    }
}
