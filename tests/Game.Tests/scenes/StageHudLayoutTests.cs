using Quenthorn.Engine.UI;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Run;

namespace Quenthorn.Game.Tests.Scenes;

// The HUD over a stage at the four window shapes: nothing leaves the screen, every text reads, and the
// panels along the top stand apart.
[Collection("Engine")]
public class StageHudLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void TheStageHudFitsItsScreenAndItsTopPanelsStandApart(int width, int height)
    {
        using TestHost host = RunFixture.StartFromGameSetup();
        host.Backend.ScreenWidth = width;
        host.Backend.ScreenHeight = height;
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started);
        host.Step(3);

        Assert.Empty(ScreenLayout.Problems(["GameUI"]));
        Rect score = GameObject.Find("ScorePanel")!.GetComponent<RectTransform>()!.GetScreenRect();
        Rect kills = GameObject.Find("KillCounter")!.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.True(score.xMax <= kills.xMin, $"the score panel {score} runs into the kill counter {kills}");
    }
}
