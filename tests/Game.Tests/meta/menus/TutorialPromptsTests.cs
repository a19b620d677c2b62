/*
 * Drives the menu tutorial end to end: a test sets a stage, steps the host so that the prompt can
 * open, presses its button and checks the menu page, the loaded scenes and the stage that follows.
 * StartInMenu prepares the records before the world starts, and tests that need other steps or
 * texts replace those records in its callback. The stage lives in the TutorialManager singleton,
 * while prompts are looked up in the scene each time, so Prompt is null whenever none is open.
 */
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Scenes;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using static Quenthorn.Game.Tests.Meta.Menus.MenuWorld;

namespace Quenthorn.Game.Tests.Meta.Menus;

// The menu tutorial's prompts in the real main menu, from the stages the game's hooks set.
[Collection("Engine")]
public class TutorialPromptsTests
{
    private const string GAME = "TestGame";

    /// <summary>
    /// Points the flow at the test's own game scene with matchmaking off, so a play button can
    /// reach the game without an opponent search. The callback runs after that replacement and
    /// before the world is up, so what it replaces is in place when the menu is built.
    /// </summary>
    private static MetaWorld StartInMenu(Action<GameWrapper>? adjust = null) => MenuWorld.Start(records =>
    {
        var flow = DefaultFlowCatalog.CreateIntegrationConfig();
        flow.GameSceneNames = [GAME];
        flow.UseMatchMaking = false;
        MetaWorld.Replace(records, flow);
        adjust?.Invoke(records);
    }, GAME);

    private static TutorialManager Tutorial => TutorialManager.Instance!;
    private static BasicTutorialPopup? Prompt => Object.FindObjectOfType<BasicTutorialPopup>();
    private static int Energy => MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy)!.Value;
    /// <summary>
    /// Asks for the menu to be gone as well as the game to be loaded, so a wait on it does not end
    /// halfway through the change of scenes.
    /// </summary>
    private static bool InGame => SceneManager.GetSceneByName(GAME).isLoaded && !SceneManager.GetSceneByName(MAIN_MENU).isLoaded;

    private static void SetStage(TutorialStepIds stage) => Tutorial.SetTutorialStage(stage, "test", "test");

    private static void Settle(TestHost host) => host.StepSeconds(1.5);

    [Fact]
    public void TheUpgradeStepShowsItsPopupOnTheMainPageAndItsButtonOpensTheInventoryAtTheSameStage()
    {
        using var world = StartInMenu();
        // Starting away from the main page proves that the prompt itself brings the player back
        // there.
        Pager.GoToPanel(IndexOf(MenuIds.Shop));
        Settle(world.Host);

        SetStage(TutorialStepIds.Step3);
        // Setting the stage does not open the prompt within the same call; it takes a step of the
        // host.
        Assert.Null(Prompt);
        world.Host.Step();
        Settle(world.Host);

        Assert.Equal(MenuIds.Main, MenuHandler.ActiveMenu);
        Assert.Equal("Upgrade", Prompt!.Title!.text);
        Assert.Contains("upgrade it", Prompt.Description!.text);

        world.Host.ClickUi(Prompt.CTAButton!);
        world.Host.Step();
        Settle(world.Host);
        Assert.Null(Prompt);
        Assert.Equal(MenuIds.Inventory, MenuHandler.ActiveMenu);
        // The button moved the player to another page but did not finish the step, which is what
        // lets the prompt return below.
        Assert.Equal(TutorialStepIds.Step3, Tutorial.GetTutorialStage());

        // Still at its stage, the step comes back with the next menu.
        UnloadMenu(world.Host);
        LoadMenu(world.Host);
        world.Host.Step();
        Assert.NotNull(Prompt);
    }

    [Fact]
    public void AStepReachedUnderARewardWaitsForTheRewardToClose()
    {
        using var world = StartInMenu();
        // The flag is set by hand in place of a real reward popup. Ten steps pass without a
        // prompt, then a single one after clearing the flag is enough.
        RewardPopup.ShowingRewards = true;
        SetStage(TutorialStepIds.Step3);
        world.Host.Step(10);
        Assert.Null(Prompt);

        RewardPopup.ShowingRewards = false;
        world.Host.Step();
        Assert.NotNull(Prompt);
    }

    // The one-player start sets the stage before the move into the game begins, the two-player start after.
    [Theory]
    [InlineData(true, false, "stage,move")]
    [InlineData(false, true, "move,stage")]
    [InlineData(true, true, "stage,move")] // both set: a one-player step
    public void APlayStepStartsAFreeGameInItsModeAndOrder(bool onePlayer, bool twoPlayers, string order)
    {
        using var world = StartInMenu(records =>
        {
            TutorialConfigScriptable config = DefaultMenuCatalog.CreateTutorialConfig();
            config.TryToGetStep(TutorialStepIds.Step4, out TutorialStep? step);
            step!.ctaIsPlay1P = onePlayer;
            step.ctaIsPlay2P = twoPlayers;
            MetaWorld.Replace(records, config);
        });
        // Starts from the opposite mode, so the check at the end passes only if the button
        // switched it. In the row with both flags set, the mode goes from false to true.
        PlayModeSwitch.selectedPlayModeIs1P = !onePlayer;
        int energy = Energy;
        var events = new List<string>();
        TutorialManager.OnTutorialChanged += (_, _, _, _) => events.Add("stage");
        SceneLoader.Instance!.OnSceneLoadingStateChanged += state =>
        {
            if (state == SceneLoadingState.TransitioningIn) events.Add("move");
        };
        SetStage(TutorialStepIds.Step4);
        world.Host.Step();
        // Setting Step4 has itself recorded a "stage", so the list is emptied here and holds just
        // what the button press causes.
        events.Clear();

        world.Host.ClickUi(Prompt!.CTAButton!);
        world.Host.RunUntil(() => InGame, 300);

        Assert.Equal(order, string.Join(",", events));
        Assert.Equal(onePlayer, PlayModeSwitch.selectedPlayModeIs1P);
        Assert.Equal(TutorialStepIds.Step5, Tutorial.GetTutorialStage());
        // Unchanged energy is what makes the game a free one.
        Assert.Equal(energy, Energy);
    }

    [Fact]
    public void AStepAtAPlayStepsEndStageDoesNotRideIntoTheGame()
    {
        using var world = StartInMenu(records =>
        {
            TutorialConfigScriptable config = DefaultMenuCatalog.CreateTutorialConfig();
            // Step4 ends at Step5, so a further step starting there becomes due the moment the
            // play button is pressed, while the menu may still be loaded.
            config._tutorialSteps.Add(new TutorialStep { id = TutorialStepIds.Step5, startMenu = MenuIds.Main });
            TutorialWrapperScriptable texts = DefaultMenuCatalog.CreateTutorialWrapper();
            texts.items.Add(new TutorialStepInfo { id = TutorialStepIds.Step5, popupTitle = "Later" });
            MetaWorld.Replace(records, config);
            MetaWorld.Replace(records, texts);
        });
        PopupOpener opener = Object.FindObjectOfType<TutorialBase>()!._tutorialPopup!;
        var later = new GameObject("LaterPrompt");
        // The added step shares the opener of the existing one, so its prompt would show up as the
        // same popup type that Prompt looks for.
        later.transform.SetParent(opener.transform, false);
        later.AddComponent<TutorialBase>(t =>
        {
            t.TutorialStartStage = TutorialStepIds.Step5;
            t.TutorialEndStage = TutorialStepIds.Step6;
            t._tutorialPopup = opener;
        });
        SetStage(TutorialStepIds.Step4);
        world.Host.Step();

        world.Host.ClickUi(Prompt!.CTAButton!);
        world.Host.RunUntil(() => InGame, 300);
        // The extra steps give a late prompt time to appear before its absence is checked.
        world.Host.Step(5);

        Assert.Null(Prompt);
        // Looks for the base type too, so a popup of another kind left over in the game would also
        // fail the test.
        Assert.Empty(Object.FindObjectsOfType<Popup>());
        Assert.Equal(TutorialStepIds.Step5, Tutorial.GetTutorialStage());
    }

    [Fact]
    public void AStepWithoutItsRowsAnswersItselfAtOnce()
    {
        using var world = StartInMenu(records =>
        {
            TutorialWrapperScriptable texts = DefaultMenuCatalog.CreateTutorialWrapper();
            // The step stays in the tutorial config and loses just its text rows. With nothing to
            // show or press, the stage has to move on from Step4 to Step5 by itself, or the player
            // would be stuck there.
            texts.items.RemoveAll(row => row.id == TutorialStepIds.Step4);
            MetaWorld.Replace(records, texts);
        });
        SetStage(TutorialStepIds.Step4);
        world.Host.Step();
        Assert.Null(Prompt);
        Assert.Equal(TutorialStepIds.Step5, Tutorial.GetTutorialStage());
    }
}
