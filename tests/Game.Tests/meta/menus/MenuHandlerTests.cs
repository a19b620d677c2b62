/*
 * Checks which menu pages are open, and how the navigation bar, the pager and the lock screens
 * learn of a change. Access comes from rules in the menu config, weighed against the player's
 * level and tutorial stage, and a change is announced through MenuBase.MenuAvailabilityUpdated.
 * Moving to a page takes time, so tests step the host after GoToMenu before they read the current
 * page. MenuWorld.Start already leaves a menu running, so the tests about loading unload it first
 * and load another.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using static Quenthorn.Game.Tests.Meta.Menus.MenuWorld;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class MenuHandlerTests
{
    [Fact]
    public void ASecondMenuLoad_IsReadyOnce_AfterItsPagerIsLaidOut_AndKeepsThePageAskedForWhenReady()
    {
        using var world = MenuWorld.Start();
        UnloadMenu(world.Host);
        // Both flags are static and have to fall with the menu; left standing, they would call the
        // next one ready before it is laid out.
        Assert.False(MenuHandler.Initialized);
        Assert.False(SimpleScrollSnapMetaMenu.Initialized);

        var readyWithPagerLaidOut = new List<bool>();
        // Subscribed between unloading and loading, so only the second load is counted. The
        // handler asks for a page at the earliest moment a listener can.
        MenuHandler.OnInit += () =>
        {
            readyWithPagerLaidOut.Add(SimpleScrollSnapMetaMenu.Initialized);
            MenuHandler.GoToMenu(MenuIds.Inventory);
        };
        LoadMenu(world.Host);
        // Long enough for a start page chosen late to show itself by overriding the requested one.
        world.Host.StepSeconds(2);

        // A single entry means that OnInit was raised once, and its value that the pager was laid
        // out by then.
        Assert.Equal([true], readyWithPagerLaidOut);
        Assert.Equal(IndexOf(MenuIds.Inventory), Pager.CurrentPanel);
        Assert.Equal(MenuIds.Inventory, MenuHandler.ActiveMenu);
    }

    [Fact]
    public void ClosedPages_ShowTheirLockScreen_AreNamedLocked_AndCannotBeEntered()
    {
        using var world = MenuWorld.Start();
        Assert.Equal(1, MetaWorld.Profile.GetPlayerLevel());

        foreach (var (menu, open) in new[] { (MenuIds.Main, true), (MenuIds.Shop, true), (MenuIds.League, false), (MenuIds.DailyQuests, false) })
        {
            Assert.Equal(open, Handler.IsMenuAvailable(IndexOf(menu)));
            Assert.Equal(!open, Page(menu).lockScreen!.activeSelf);
            // Later siblings are drawn on top, so the lock screen has to be the last child to
            // cover the page's content.
            Assert.Equal(Page(menu).transform.childCount - 1, Page(menu).lockScreen!.transform.GetSiblingIndex());
        }
        Assert.Equal("Locked · Lv 2", NavLabel(MenuIds.League).text);
        Assert.Equal("Weapons", NavLabel(MenuIds.Inventory).text);

        // A closed page must refuse both ways in: the call from code here and the press on its
        // navigation button below.
        MenuHandler.GoToMenu(MenuIds.League);
        world.Host.StepSeconds(1);
        Assert.Equal(IndexOf(MenuIds.Main), Pager.CurrentPanel);
        world.Host.ClickUi(GameObject.Find("NavLeague")!);
        world.Host.StepSeconds(1);
        Assert.Equal(IndexOf(MenuIds.Main), Pager.CurrentPanel);
    }

    // League opens at level 2 and Quests at level 3 in the built-in records.
    [Fact]
    public void ALevelReachedWhileTheMenuIsUp_OpensItsPagesAtOnce_AndAClosedPageShowsNoBadge()
    {
        using var world = MenuWorld.Start();
        Image questsBadge = GameObject.Find("NavDailyQuests")!.transform.Find("Badge")!.GetComponent<Image>()!;
        // There is something to show a badge for, so its being hidden is due to the closed page
        // and not to an empty count.
        Assert.True(MetaWorld.Badges().GetBadgeCountForMenu(MenuIds.DailyQuests) > 0);
        Assert.False(questsBadge.enabled);
        Assert.Equal("Locked · Lv 3", NavLabel(MenuIds.DailyQuests).text);

        // Two level-ups take the player from 1 to 3, enough for League and Quests alike, with no
        // reload of the menu.
        MetaWorld.Profile.LevelUpNow();
        MetaWorld.Profile.LevelUpNow();
        world.Host.Step();

        Assert.Equal("League", NavLabel(MenuIds.League).text);
        Assert.Equal("Quests", NavLabel(MenuIds.DailyQuests).text);
        Assert.True(questsBadge.enabled);
        Assert.True(GameObject.Find("NavLeague")!.GetComponent<Toggle>()!.interactable);
        MenuHandler.GoToMenu(MenuIds.League);
        world.Host.StepSeconds(1);
        Assert.Equal(MenuIds.League, MenuHandler.ActiveMenu);
    }

    [Fact]
    public void AForcedAvailability_IsHeardByTheBarAndThePager_AndLeavesTheLockScreenAsItWas()
    {
        using var world = MenuWorld.Start();
        MenuHandler.SetMenuAvailability(MenuIds.League, true);
        MenuHandler.SetMenuAvailability(MenuIds.Shop, false);

        Assert.Equal("League", NavLabel(MenuIds.League).text);
        // No level is named here, since the player already meets the Shop's own rule and only the
        // forced value closes it.
        Assert.Equal("Locked", NavLabel(MenuIds.Shop).text);
        // Forcing reaches the bar and the pager but not the lock screens, which keep the state the
        // access rules gave them.
        Assert.True(Page(MenuIds.League).lockScreen!.activeSelf);
        Assert.False(Page(MenuIds.Shop).lockScreen!.activeSelf);
        MenuHandler.GoToMenu(MenuIds.League);
        world.Host.StepSeconds(1);
        Assert.Equal(MenuIds.League, MenuHandler.ActiveMenu);
    }

    // The player is at level 1; the tutorial stage is moved to Step5 for every case.
    [Theory]
    [InlineData(true, 0, TutorialStepIds.None, true)]
    [InlineData(true, 1, TutorialStepIds.Step5, true)]
    [InlineData(true, 2, TutorialStepIds.None, false)]
    [InlineData(true, 1, TutorialStepIds.Step6, false)]
    [InlineData(false, 0, TutorialStepIds.None, false)]
    public void AnAccessRule_OpensAPage_WhenInUse_AndLevelAndStageHaveReachedIt(bool inUse, int level, TutorialStepIds stage, bool open)
    {
        using var world = MetaWorld.Start();
        TutorialManager.Instance!.SetTutorialStage(TutorialStepIds.Step5, "test", "test");
        // Both requirements are lower bounds: levels 0 and 1 are met at level 1 and level 2 is
        // not, and Step5 is met at Step5 while Step6 is not. A page not in use stays closed even
        // when both are met.
        var rule = new MenuConfigScriptable.MenuAccessInfo { menu = MenuIds.League, inUse = inUse, unlockLevelRequirement = level, tutorialStateRequirement = stage };

        Assert.Equal(open, MenuAccessRules.IsOpen(rule));
        // A page without a rule counts as closed.
        Assert.False(MenuAccessRules.IsOpen((MenuConfigScriptable.MenuAccessInfo?)null));
    }

    [Fact]
    public void OnlyATutorialChangeOntoThePagesStage_AnnouncesThePage()
    {
        using var world = MenuWorld.Start(records =>
        {
            var config = DefaultMenuCatalog.CreateMenuConfig();
            // With the level requirement at 0, the tutorial stage alone decides about League.
            config.GetMenuAccess(MenuIds.League)!.unlockLevelRequirement = 0;
            config.GetMenuAccess(MenuIds.League)!.tutorialStateRequirement = TutorialStepIds.Step5;
            MetaWorld.Replace(records, config);
        });
        var announced = new List<MenuIds>();
        MenuBase.MenuAvailabilityUpdated += announced.Add;
        var tutorial = TutorialManager.Instance!;

        tutorial.SetTutorialStage(TutorialStepIds.Step4, "test", "test");
        // Step6 lies beyond the page's Step5 and still announces nothing, as only landing on that
        // very stage does. The label waits for the announcement and so still reads locked.
        tutorial.SetTutorialStage(TutorialStepIds.Step6, "test", "test");
        Assert.Empty(announced);
        Assert.Equal("Locked", NavLabel(MenuIds.League).text);
        tutorial.SetTutorialStage(TutorialStepIds.Step5, "test", "test");
        Assert.Equal([MenuIds.League], announced);
        Assert.Equal("League", NavLabel(MenuIds.League).text);
    }

    [Fact]
    public void AMenuLoadedWhileTheGameIsPaused_RunsAtFullSpeed_SoItsPagerBecomesReady()
    {
        using var world = MenuWorld.Start();
        UnloadMenu(world.Host);
        // Set while no menu is loaded, as if the player had left a paused game. The new menu must
        // bring time back to 1, or a pager that depends on it would never become ready.
        Time.timeScale = 0f;
        LoadMenu(world.Host);
        Assert.Equal(1f, Time.timeScale);
        MenuHandler.GoToMenu(MenuIds.Shop);
        world.Host.StepSeconds(1);
        Assert.Equal(MenuIds.Shop, MenuHandler.ActiveMenu);
    }

    [Fact]
    public void GoToMenu_WithNoMenuLoaded_ChangesNothing()
    {
        using var world = MetaWorld.Start();
        // GoToMenu is static and can be called with no handler alive; it must then return quietly
        // and leave ActiveMenu at None.
        MenuHandler.GoToMenu(MenuIds.Shop);
        world.Host.Step(5);
        Assert.Equal(MenuIds.None, MenuHandler.ActiveMenu);
    }
}
