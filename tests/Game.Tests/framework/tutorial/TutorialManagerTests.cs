/*
 * Checks that the tutorial manager has a save file once it is initialized, and that a new stage
 * reaches the disk before OnTutorialChanged is raised.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Game.Tests.Framework.Tutorial;

[Collection("Engine")]
public class TutorialManagerTests
{
    [Fact]
    public void Stage_StartsAtStepZero_AndAChangeIsSavedBeforeItIsAnnounced()
    {
        using var host = FrameworkFixture.Start(() =>
        {
            new GameObject("saves").AddComponent<SaveGameManager>();
            new GameObject("tutorial").AddComponent<TutorialManager>();
        });
        host.RunUntil(() => TutorialManager.IsInitialized, 10);
        string file = Path.Combine(host.DataFolder, TutorialManager.PELLAM_SAVE_FILE_NAME);
        Assert.Equal(TutorialStepIds.Step0, TutorialManager.Instance!.GetTutorialStage());
        // The untouched stage is stored as -1 although the getter answers Step0.
        Assert.Equal("{\"TutorialStage\":-1}", SaveFileStore.ReadFile(file));

        var heard = new List<string>();
        // Reading the file inside the handler captures what is on disk at the moment of the
        // announcement.
        TutorialManager.OnTutorialChanged += (step, old, from, fromId) =>
            heard.Add($"{step} {old} {from} {fromId} {SaveFileStore.ReadFile(file)}");
        // Setting the stage it already has must stay silent, so only the change to Step3 is heard.
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step0, "debug", "debug");
        TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step3, "Game", "Step3");
        Assert.Equal(["Step3 Step0 Game Step3 {\"TutorialStage\":3}"], heard);
    }
}
