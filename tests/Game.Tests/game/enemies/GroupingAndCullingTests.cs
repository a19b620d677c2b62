using Quenthorn.Game.Enemies;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class GroupingAndCullingTests
{
    // A, B, C in a row 1.5 apart: in list order A, B, C one group passes along the chain; in the
    // order A, C, B, C opens its own group before B can hand it A's; from C back to A it passes too.
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 2, 1, 0 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 0, 2, 1 }, new[] { 0, 0, 1 })]
    public void GroupsPassAlongInListOrderNotByFloodFill(int[] order, int[] groups)
    {
        using var stage = new EnemyStage();
        EnemyAIBat[] row = Enumerable.Range(0, 3)
            .Select(i => stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(5 + 1.5f * i, 5))).ToArray();

        GroupEnemyAIs.CreateGroups(order.Select(i => (EnemyAI)row[i]).ToArray());

        Assert.Equal(groups, row.Select(e => e.GroupId));
    }

    [Fact]
    public void APresetGroupStaysAndPassesOnWhileNewGroupsStillStartAtZero()
    {
        using var stage = new EnemyStage();
        EnemyAIBat preset = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(5, 5));
        EnemyAIBat neighbour = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(6, 5));
        EnemyAIBat alone = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(20, 5));
        preset.GroupId = 7;

        GroupEnemyAIs.CreateGroups(new EnemyAI[] { preset, neighbour, alone });

        Assert.Equal(new[] { 7, 7, 0 }, new[] { preset.GroupId, neighbour.GroupId, alone.GroupId });
    }

    // Off every camera an enemy's animator rests; without an animator nothing is ever switched.
    [Fact]
    public void AnEnemyOffScreenStopsAnimatingAndStartsAgainInView()
    {
        using var stage = new EnemyStage();
        var camera = new GameObject("Camera").AddComponent<Camera>(c => c.orthographic = true);
        camera.transform.position = new Vector3(5f, 20f, -5f);
        camera.transform.rotation = QuaternionMath.Euler(90f, 0f, 0f);
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), new Vector3(500f, 0f, 500f));
        EnemyFunctionalityCulling culling = bat.GetComponentInChildren<EnemyFunctionalityCulling>()!;
        stage.Host.Step(2);
        Assert.Equal((true, false), (culling.FunctionalityDisabled, bat._animator!.enabled));

        bat.transform.position = new Vector3(5f, 0f, -5f);
        stage.Host.Step(2);

        Assert.Equal((false, true), (culling.FunctionalityDisabled, bat._animator.enabled));
    }
}
