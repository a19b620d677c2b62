using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Game.Run;

// The two-player explanation at the start of a game, once per save record.
[Collection("Engine")]
public class CheckFor2PTutorialTests
{
    private static KavriGameDataObject Record =>
        SaveGameManager.Instance!.GetSavefile<KavriGameDataObject>(KavriGameManager.SAVE_FILE_NAME)!;

    private static Popup? Explanation =>
        Object.FindObjectsOfType<Popup>().SingleOrDefault(p => p.gameObject.name.StartsWith("TwoPlayerTutorialPopup"));

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)] // shown before
    [InlineData(true, false, false)] // a one-player game
    public void TheFirstTwoPlayerGameExplainsItselfOnce(bool onePlayer, bool shownBefore, bool shown)
    {
        using TestHost host = RunFixture.StartFromTheMenu(() =>
        {
            PlayModeSwitch.selectedPlayModeIs1P = onePlayer;
            Record.P2TutorialShown = shownBefore;
        });
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started
            && RunServices.CurrentLoadingState == SceneLoadingState.Done);
        host.Step();

        Assert.Equal(shown, Explanation != null);
        Assert.Equal(shown || shownBefore, Record.P2TutorialShown);
        if (!shown) return;
        // Play waits while the explanation is up: the players stand, level time stands still.
        Assert.Equal(0f, Time.timeScale);
        Vector3 p1 = PlayerHelper.Player1!.transform.position;
        host.Hold(Key.W);
        host.StepSeconds(0.5);
        host.Release(Key.W);
        Assert.Equal(p1, PlayerHelper.Player1!.transform.position);
        // However long the players take to read it.
        host.StepSeconds(25);
        Assert.Equal(0f, Time.timeScale);
        // The fixture's popups sit on no canvas, so the button is pressed in code.
        Explanation!.PositiveButtonClicked();
        host.Step(2);
        Assert.Null(Explanation);
        Assert.Equal(1f, Time.timeScale);
    }

    // Queued behind another popup, the explanation is hidden for a while; play waits for it all the same.
    [Fact]
    public void AnExplanationWaitingBehindAnotherPopupStillHoldsPlay()
    {
        using TestHost host = RunFixture.StartFromTheMenu(() =>
        {
            PlayModeSwitch.selectedPlayModeIs1P = false;
            Record.P2TutorialShown = false;
        });
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started
            && RunServices.CurrentLoadingState == SceneLoadingState.Done);
        Popup explanation = Explanation!;
        explanation.gameObject.SetActive(false);
        host.Step(2);
        Assert.Equal(0f, Time.timeScale);

        explanation.gameObject.SetActive(true);
        explanation.PositiveButtonClicked();
        host.Step(2);
        Assert.Equal(1f, Time.timeScale);
    }
}
