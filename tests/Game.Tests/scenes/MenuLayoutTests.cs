using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Menu;
using Quenthorn.Shop.UI;

namespace Quenthorn.Game.Tests.Scenes;

// Every page of the main menu, every popup it opens and the end screens over it, at the window sizes a player uses, portrait
// included: nothing leaves the screen or runs past its place, and every text can be read.
[Collection("Engine")]
public sealed class MenuLayoutTests
{
    private static readonly string[] MenuCanvases = ["MainMenuCanvas", "PopupCanvas", "GameEndCanvas", "MatchEndCanvas"];
    private static readonly string[] EndScreens = [GameEndScreen.SCENE_NAME, MatchEndScreen.SCENE_NAME];

    public static TheoryData<int, int> WindowSizes => new() { { 1024, 768 }, { 1280, 720 }, { 1920, 1080 }, { 720, 1280 } };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void EveryPageAndPopup_StaysOnScreen_AndReads(int width, int height)
    {
        // A player past level 3, for whom every page is open.
        using var host = MenuAt(width, height, playerLevel: 5);

        var problems = new List<string>();
        foreach (MenuIds page in PagerBuilder.PAGES)
        {
            MenuHandler.GoToMenu(page);
            host.StepSeconds(1.5);
            problems.AddRange(ScreenLayout.Problems(MenuCanvases).Select(p => $"{page} page: {p}"));
        }
        foreach (ObjectTemplate popup in PopupsOfTheMenu())
        {
            Popup? shown = PopupManager.Instance!.ShowPopup(popup, false);
            host.StepSeconds(1);
            problems.AddRange(ScreenLayout.Problems(MenuCanvases).Select(p => $"{popup.name} popup: {p}"));
            shown?.Destroy();
            host.StepSeconds(0.5);
        }

        foreach (string endScreen in EndScreens)
        {
            SceneManager.LoadScene(endScreen, LoadSceneMode.Additive);
            host.StepSeconds(4);
            problems.AddRange(ScreenLayout.Problems(MenuCanvases).Select(p => $"{endScreen}: {p}"));
            problems.AddRange(RunsUnderTheBars(endScreen));
            SceneManager.UnloadSceneAsync(endScreen);
            host.StepSeconds(1);
        }

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void TheLockedTabsOfANewPlayer_FitTheirButtons(int width, int height)
    {
        // Below level 2 the League and Quests buttons name the level that opens them.
        using var host = MenuAt(width, height, playerLevel: 1);
        host.StepSeconds(1.5);

        var problems = ScreenLayout.Problems(MenuCanvases).ToList();
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    // The landscape shop stretches its cards to the window's height: their pictures grow with them.
    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void ShopCards_GiveTheirPictureAFairShareOfTheCard(int width, int height)
    {
        using var host = MenuAt(width, height, playerLevel: 5);
        MenuHandler.GoToMenu(MenuIds.Shop);
        host.StepSeconds(1.5);

        IAPShopButton[] cards = Object.FindObjectsOfType<IAPShopButton>();
        Assert.NotEmpty(cards);
        var problems = new List<string>();
        foreach (IAPShopButton card in cards)
        {
            Rect body = card._backgroundImage!.rectTransform.GetScreenRect();
            Rect picture = card._image!.rectTransform.GetScreenRect();
            if (picture.height < body.height / 4f) problems.Add($"{card._itemName!.text}: a picture {picture.height:0} px high on a card {body.height:0} px high");
        }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    // Two runs open a weapon, three a power-up; the main page celebrates it with a pulsing heading and icon
    // at the screen's right edge, which must stay on screen and clear of each other all through the pulse.
    public static TheoryData<int, int, int> CelebrationCases()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (var size in WindowSizes)
            foreach (int runsDone in new[] { 2, 3 })
                cases.Add((int)size[0], (int)size[1], runsDone);
        return cases;
    }

    [Theory]
    [MemberData(nameof(CelebrationCases))]
    public void TheUnlockCelebration_StaysOnScreenThroughItsPulse(int width, int height, int runsDone)
    {
        using var host = MenuAt(width, height, playerLevel: 5, runsDone);
        MenuHandler.GoToMenu(MenuIds.Main);
        Text heading = Object.FindObjectOfType<ProgressionBar>()!._levelText!;
        Assert.StartsWith("New ", heading.text);

        var problems = new HashSet<string>();
        Image icon = Object.FindObjectOfType<ProgressionBar>()!._coloredImage!;
        for (int sample = 0; sample < 12; sample++)
        {
            host.StepSeconds(0.1);
            foreach (string problem in ScreenLayout.Problems(MenuCanvases)) problems.Add(problem.Split(" at ")[0]);
            if (ScreenLayout.Overlap(ScreenLayout.Drawn(heading), ScreenLayout.Drawn(icon)))
                problems.Add($"'{heading.text}' runs over its icon");
        }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    // The currency bar above and the screen's own buttons below are drawn over the result popup: its panel keeps
    // between them, or its title and its reward tiles are hidden.
    private static IEnumerable<string> RunsUnderTheBars(string endScreen)
    {
        Rect panel = Object.FindObjectOfType<RewardPopup>()!.transform.Find("Panel")!.GetComponent<RectTransform>()!.GetScreenRect();
        Rect bar = GameObject.Find("TopBar")!.GetComponent<RectTransform>()!.GetScreenRect();
        Rect buttons = Object.FindObjectsOfType<RectTransform>().Single(rt => rt.name == "Buttons" && rt.transform.parent?.name == endScreen + "Canvas").GetScreenRect();
        // Screen y grows upwards.
        if (panel.yMax > bar.yMin + 1f) yield return $"{endScreen}: the popup's top {panel.yMax:0} runs under the top bar, which ends at {bar.yMin:0}";
        if (panel.yMin < buttons.yMax - 1f) yield return $"{endScreen}: the popup's bottom {panel.yMin:0} runs under the buttons, which reach {buttons.yMax:0}";
    }

    // The main menu in a window of the given size, for a player of the given level and runs done.
    private static TestHost MenuAt(int width, int height, int playerLevel, int runsDone = 0)
    {
        var host = TestHost.Create(GameScenes.RegisterAll);
        host.Backend.ScreenWidth = width;
        host.Backend.ScreenHeight = height;
        File.WriteAllText(Path.Combine(host.DataFolder, PlayerProfileManager.PELLAM_SAVE_FILE_NAME), $"{{\"PlayerLevel\":{playerLevel}}}");
        if (runsDone > 0)
            File.WriteAllText(Path.Combine(host.DataFolder, KavriGameManager.SAVE_FILE_NAME), $"{{\"RunsDone\":{runsDone}}}");
        PastTheTutorial.ReachTheMainMenu(host);
        return host;
    }

    private static IEnumerable<ObjectTemplate> PopupsOfTheMenu() =>
        Object.FindObjectsOfType<PopupOpener>(includeInactive: true)
            .Select(opener => opener.GetPopupForCurrentOrientation())
            .OfType<ObjectTemplate>()
            .DistinctBy(template => template.name);
}
