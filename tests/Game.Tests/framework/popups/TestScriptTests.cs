/*
 * Loads the game's own popup test scene and drives its panel through one queued and one stacked
 * popup, checking that the state text reports a ready manager and that closing each popup uncovers
 * or clears the screen.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Framework.Popups;

[Collection("Engine")]
public class TestScriptTests
{
    [Fact]
    public void TestScene_ReportsTheManager_OpensBothTemplates_AndEitherButtonCloses()
    {
        using var host = TestHost.Create(GameScenes.RegisterAll);
        host.Loop.LoadFirstScene("PopupTest");
        host.RunUntil(() => PopupManager.InstanceExists, 20);
        Assert.Equal("PopupManager: Initialized", GameObject.Find("PopupManagerState")!.GetComponent<Text>()!.text);

        var panel = Object.FindObjectOfType<TestScript>()!;
        panel.ShowPopupClicked();
        Popup queued = PopupManager.Instance!.GetActivePopup()!;
        panel.ShowPopupStackableClicked();
        Popup stacked = PopupManager.Instance.GetActivePopup()!;
        // The queued popup still exists but is hidden under the stacked one.
        Assert.True(stacked.IsStackable && queued.IsQueueable && !queued.gameObject.activeSelf);

        // One popup is closed by its negative button and the other by its positive one, so both
        // paths are covered.
        stacked.NegativeButtonClicked();
        host.Step();
        Assert.True(stacked == null && queued.gameObject.activeSelf);
        queued.PositiveButtonClicked();
        host.Step();
        Assert.True(queued == null);
        Assert.Null(PopupManager.Instance.GetActivePopup());
    }
}
