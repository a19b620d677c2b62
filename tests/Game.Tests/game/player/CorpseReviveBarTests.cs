/*
 * Drives the kill buttons through real UI clicks and checks what follows in the run.
 * StageWithPanel starts a stage and opens the panel's run tab; the tests then click a kill button,
 * step time and look at the players, the corpse and the dungeon state. One test calls the kill
 * component directly, with no stage loaded.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Devtools;

namespace Quenthorn.Game.Tests.Game.Player;

// The developer panel's kill buttons on a real stage, and the corpse's bar filling as the partner revives.
[Collection("Engine")]
public class CorpseReviveBarTests
{
    /// <summary>
    /// The order matters: the stage must have started before the panel is placed, and DevButton has
    /// to be clicked before RunTab, since the kill buttons are looked up by name afterwards. The
    /// caller owns the returned host and disposes it.
    /// </summary>
    private static TestHost StageWithPanel()
    {
        TestHost host = RunFixture.StartFromGameSetup();
        host.RunUntil(() => StagePlay.GameStarted);
        DebugPanels.Place(UiObjects.PlaceCanvas("DebugCanvas", 200));
        host.ClickUi(GameObject.Find("DevButton")!);
        host.ClickUi(GameObject.Find("RunTab")!);
        return host;
    }

    private static float BarLength(PlayerCorpse corpse) => corpse.transform.Find("ReviveBar")!.Find("Fill")!.localScale.X;

    [Fact]
    public void KillPlayerTwoLeavesACorpseWhoseBarFillsWithTheRevival()
    {
        using TestHost host = StageWithPanel();
        PlayerHelper p1 = PlayerHelper.Player1!, companion = PlayerHelper.Player2!;
        PlayerCorpse corpse = Object.FindObjectOfType<LevelScript>()!.P2_AICorpse!;

        host.ClickUi(GameObject.Find("Kill player 2")!);
        Assert.False(companion.gameObject.activeSelf);
        Assert.True(corpse.gameObject.activeSelf);
        Assert.Equal(0f, BarLength(corpse));

        // Player 1 is put right on the corpse, as the revival advances while the partner is near
        // it.
        p1.transform.position = corpse.transform.position;
        host.StepSeconds(2.5);
        // Half of the 5 s revival: half of the bar's full scale of 5.
        Assert.Equal(2.5f, BarLength(corpse), 0.15f);

        // This brings the total to 5.1 s, just past the 5 s revival. The companion is back and the
        // bar is reset to zero, ready for another death.
        host.StepSeconds(2.6);
        Assert.True(companion.gameObject.activeSelf);
        Assert.Equal(0f, BarLength(corpse));
        Assert.True(p1.gameObject.activeSelf);
    }

    [Fact]
    public void KillPlayerOneSparesAnImmunePlayerAndEndsTheRunOtherwise()
    {
        using TestHost host = StageWithPanel();
        PlayerHelper p1 = PlayerHelper.Player1!;
        // Immunity lasts 10 s, so the first click must leave player 1 standing. The 10.5 s step
        // below lets it run out before the same button is tried again.
        p1.Health!.GiveImmunity(10f);
        host.ClickUi(GameObject.Find("Kill player 1")!);
        Assert.True(p1.gameObject.activeSelf);

        host.StepSeconds(10.5);
        host.ClickUi(GameObject.Find("Kill player 1")!);
        Assert.False(p1.gameObject.activeSelf);
        // The run does not have to end in the frame of the death; the state is checked 1.2 s
        // later.
        host.StepSeconds(1.2);
        Assert.Equal(DungeonState.Ended, DungeonManager.Instance!.DungeonState);
    }

    [Fact]
    public void KillPlayerTwoWithoutAStageDoesNothing()
    {
        using var host = TestHost.Create();
        // Without a stage there is no player 2, and the call has to return quietly instead of
        // logging an error.
        new GameObject("Debug").AddComponent<DebugKillPlayer>().KillPlayer2();
        Assert.Null(PlayerHelper.Player2);
        Assert.Empty(host.Errors);
    }
}
