using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Scenes;

// The HUD over a stage at the four window shapes: nothing leaves the screen, every text reads, and the
// panels along the top stand apart; the same for the popups a two-player stage opens over it.
[Collection("Engine")]
public class StageHudLayoutTests
{
    private static readonly string[] PopupCanvas = ["PopupCanvas"];
    private static readonly string[] Screens = ["PopupCanvas", "GameUI"];

    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 1024, 768 }, { 1920, 1080 }, { 720, 1280 } };

    [Theory]
    [MemberData(nameof(WindowSizes))]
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

    // The picked ability's text shows over the stage after the choice, so it is looked at with the HUD.
    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void TheTwoPlayerStagesPopupsStayOnScreenAndRead(int width, int height)
    {
        using TestHost host = RunFixture.StartFromGameSetup(() =>
        {
            RunFixture.ChoosePlayMode(onePlayer: false);
            // The popups are drawn on the menus' popup canvas, as the popup scene places it.
            PopupManager.Instance!.Canvas = UiObjects.PlaceMenuCanvas(PopupCanvas[0], sortingOrder: 100);
        });
        host.Backend.ScreenWidth = width;
        host.Backend.ScreenHeight = height;
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started);
        var problems = new List<string>();
        void Look(string what)
        {
            host.StepSeconds(1.5);
            problems.AddRange(ScreenLayout.Problems(Screens).Select(p => $"{what}: {p}"));
        }

        Object.FindObjectOfType<UIScript>()!.OnClickPause();
        Look("pause");
        Object.FindObjectOfType<Popup>()!.NegativeButtonClicked();
        Look("leave confirmation");
        Object.FindObjectOfType<Popup>()!.NegativeButtonClicked();
        AbilityTable.Game.Clear();
        foreach (AbilityScriptable ability in DefaultAbilities.Create()) AbilityTable.Game.Set(ability);
        DungeonManager.Instance!.OpenPickAbilityPopupDebug();
        Look("ability choice");
        Object.FindObjectOfType<SlotRoller>()!.ChooseAbility(0);
        Look("picked ability");
        DungeonManager.Instance!.GameOver();
        Look("two-player end");

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }
}
