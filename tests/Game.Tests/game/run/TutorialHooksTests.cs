/*
 * Checks that starting the managers moves a tutorial on when the save already holds the upgraded
 * item. The test writes an inventory save into the host's data folder, loads the first scene and
 * compares the stage reached with the one expected for that item level.
 */
using Quenthorn.Framework.Tutorial;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Economy;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Game.Run;

[Collection("Engine")]
public class TutorialHooksTests
{
    [Theory]
    [InlineData(3, TutorialStepIds.Step4)] // already past the upgrade at start-up
    [InlineData(2, TutorialStepIds.Step0)]
    public void TheStartUpCheckMovesATutorialWhoseItemIsUpgradedAlready(int itemLevel, TutorialStepIds stage)
    {
        using var host = TestHost.Create(() =>
        {
            GameScenes.RegisterAll();
            ManagersFixture.Register();
        });
        // Key names keep the map's enum keys as names, as the save files have them.
        File.WriteAllText(Path.Combine(host.DataFolder, InventoryManager.PELLAM_SAVE_FILE_NAME),
            $"{{\"initialized\":true,\"itemLevels\":{{\"Item1\":{itemLevel}}},\"shardCounts\":{{}},\"equippedItem1\":1,\"equippedItem2\":1}}");
        var changes = new List<(TutorialStepIds, string, string)>();
        // Subscribed before the first scene loads, since the change is raised during start-up and
        // would otherwise be missed.
        TutorialManager.OnTutorialChanged += (step, _, from, fromId) => changes.Add((step, from, fromId));

        host.Loop.LoadFirstScene(ManagersFixture.NAME);
        host.RunUntil(() => KavriGameManager.IsInitialized);

        Assert.Equal(stage, TutorialManager.Instance!.GetTutorialStage());
        // Level 3 jumps to Step4 and names its cause; level 2 stays at Step0, where only the stage
        // is checked.
        if (stage == TutorialStepIds.Step4)
            Assert.Contains((TutorialStepIds.Step4, "tutorial", "manual_check"), changes);
    }
}
