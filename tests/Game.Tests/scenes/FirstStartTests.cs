/*
 * Plays two starts of the whole game in one long test, each on its own TestHost with all scenes
 * registered. The first accepts the terms, finishes the tutorial level, dies in a normal run and
 * follows the menu prompts into another run. Its data folder is then copied to the second host,
 * which has to reach the menu without any of that. The helpers wait for a state instead of
 * counting frames, and each relies on the state the one before it left behind.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes;
using Quenthorn.Game.Tests.Meta;

namespace Quenthorn.Game.Tests.Scenes;

// A new player from the terms through the tutorial level and the menu prompts to a first real run;
// the next start on the same folder goes straight to the menu.
[Collection("Engine")]
public sealed class FirstStartTests
{
    private const int MAX_FRAMES = 3_000;

    private static bool Loaded(string scene) => SceneManager.GetSceneByName(scene).isLoaded;
    private static DungeonManager Dungeon => DungeonManager.Instance!;
    /// <summary>
    /// These properties look the object up on each use, so they stay right when a scene change
    /// replaces it. They may only be used once it exists.
    /// </summary>
    private static PlayerHelper P1 => PlayerHelper.Player1!;
    private static TutorialStepIds Stage => TutorialManager.Instance!.GetTutorialStage();
    /// <summary>
    /// Null while no prompt is on show, which the test uses to check that the menu is quiet.
    /// </summary>
    private static BasicTutorialPopup? Prompt => Object.FindObjectOfType<BasicTutorialPopup>();

    private static void WaitForRemoteValues(TestHost host)
    {
        double frameSeconds = host.FrameSeconds;
        // Frames of zero length keep game time still however many turns the fetch takes, which is
        // why the limit can be so far above MAX_FRAMES. The old frame length is put back
        // afterwards.
        host.FrameSeconds = 0;
        host.RunUntil(() => RemoteManager.dataFetched, 5_000_000);
        host.FrameSeconds = frameSeconds;
    }

    /// <summary>
    /// InstanceExists has to come first: the conditions after it go through Dungeon, which needs an
    /// instance.
    /// </summary>
    private static void RunUntilPlaying(TestHost host, DungeonMode mode) =>
        host.RunUntil(() => DungeonManager.InstanceExists && Dungeon.DungeonMode == mode && Dungeon.LevelState == LevelState.Started
            && StagePlay.GameStarted, MAX_FRAMES);

    private static void WalkInto(TestHost host, string zone)
    {
        // Places the player a little off the zone's position, without walking; the three frames
        // let the level react.
        P1.transform.position = GameObject.Find(zone)!.transform.position + new Vector3(0f, 0f, 0.1f);
        host.Step(3);
    }

    private static void PlayTheTutorialLevel(TestHost host)
    {
        WalkInto(host, TutorialLevel1Script.REVIVING);
        // Player 2 becomes active only after the reviving zone was entered, and the later zones
        // wait for that.
        host.RunUntil(() => PlayerHelper.Player2!.gameObject.activeSelf, MAX_FRAMES);
        host.Step();
        WalkInto(host, TutorialLevel1Script.WELCOME_TEXT);
        WalkInto(host, TutorialLevel1Script.BAT);
        // Held in reach of the bat, player 1's gun brings it down, and that charges the power-up.
        host.RunUntil(() => RunData.Instance.P1PowerUp!.IsCharged, MAX_FRAMES);
        Object.FindObjectOfType<UIScript>()!.OnClickP1PowerUp();
        host.RunUntil(() => Object.FindObjectOfType<ExitScript>()!.IsOpen, MAX_FRAMES);
        // No frame is stepped after this move. The level is left during the caller's next
        // RunUntil.
        P1.transform.position = StagePlay.ExitNodePosition;
    }

    private static void DieAndComeBackToTheMenu(TestHost host)
    {
        P1.Damageable!.DealLethalDamage();
        host.RunUntil(() => Loaded(GameEndScreen.SCENE_NAME) && RewardPopup.ShowingRewards, MAX_FRAMES);
        // The menu button is waited for only after the rewards have been shown, and it is clicked
        // only once it is interactable.
        host.RunUntil(() => !RewardPopup.ShowingRewards, MAX_FRAMES);
        GameEndScreen screen = Object.FindObjectOfType<GameEndScreen>()!;
        host.RunUntil(() => screen._menu!.interactable, MAX_FRAMES);
        host.ClickUi(screen._menu!.gameObject);
        // The end scene being gone is not enough: the menu also has to be initialized before it
        // can be looked at.
        host.RunUntil(() => !Loaded(GameEndScreen.SCENE_NAME) && MenuHandler.Initialized, MAX_FRAMES);
        host.StepSeconds(1.0);
    }

    [Fact]
    public void ANewPlayerGoesThroughTheTutorialLevelAndThePromptsToARealRun_AndTheNextStartSkipsItAll()
    {
        using var saved = new SavedFolder();
        using (var host = TestHost.Create(GameScenes.RegisterAll))
        {
            host.Loop.LoadFirstScene("Splash");
            host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);
            // Accepts the terms, the first modal of a fresh data folder.
            PlatformServices.modals.top!.PressPositive();
            WaitForRemoteValues(host);

            RunUntilPlaying(host, DungeonMode.Tutorial);
            Assert.True(Loaded(TutorialLevelScene.NAME));
            Assert.False(Loaded("MainMenu") || Loaded(StageScenes.TUTORIAL_ENTRY) || Loaded("Splash"));
            Assert.Equal(GameBootstrapper.GameLoadingStatus.Done, GameBootstrapper.CurrentLoadingStatus);
            // The menus, which load the popups otherwise, are not up yet: the pause must still open.
            UIScript hud = Object.FindObjectOfType<UIScript>()!;
            hud.OnClickPause();
            Assert.True(hud.IsPauseMenuOpen);
            Object.FindObjectOfType<Popup>()!.PositiveButtonClicked();
            Assert.False(hud.IsPauseMenuOpen);

            // Leaving the level ends the tutorial and a normal run follows at once.
            PlayTheTutorialLevel(host);
            // Depth 1 in normal mode shows that a new run began, not that the tutorial level went
            // on.
            host.RunUntil(() => Dungeon.DungeonMode == DungeonMode.Normal && Dungeon.GetCurrentDepth() == 1 && StagePlay.GameStarted, MAX_FRAMES);
            Assert.Equal(TutorialStepIds.Step2, Stage);

            DieAndComeBackToTheMenu(host);
            Assert.Null(Prompt);

            // Shards that make the pistol upgradable start the menu prompts.
            int energy = CurrencyManager.Instance!.GetCurrencyAmount(CurrencyIds.Energy)!.Value;
            // Moves the tutorial from Step2 to Step3, whose prompt leads to the inventory.
            // Upgrading the item there brings Step4, and that prompt's button starts matchmaking.
            InventoryManager.Instance!.GiveShards(ShardIds.Shard1, 10, "test", "test");
            host.Step(2);
            Assert.Equal(TutorialStepIds.Step3, Stage);
            host.ClickUi(Prompt!.CTAButton!);
            host.StepSeconds(1.0);
            Assert.Equal(MenuIds.Inventory, MenuHandler.ActiveMenu);

            InventoryManager.Instance.UpgradeItem(ItemIds.Item1, "test", "test");
            host.Step(2);
            Assert.Equal(TutorialStepIds.Step4, Stage);
            Assert.Equal("Stronger", Prompt!.Title!.text);
            host.ClickUi(Prompt.CTAButton!);

            host.RunUntil(() => Object.FindObjectOfType<MatchmakingScreen>()?.Searching == true, MAX_FRAMES);
            RunUntilPlaying(host, DungeonMode.Normal);
            Assert.Equal(TutorialStepIds.Step5, Stage);
            // The amount was read before the prompts, so the run they lead to must leave the
            // energy balance as it was.
            Assert.Equal(energy, CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Energy));
            Assert.Empty(host.Errors.Select(e => e.Message));
            // Copied while the first host still exists, since it is disposed at the end of this
            // block.
            SavedFolder.CopyTree(host.DataFolder, saved.Path);
        }

        using var second = TestHost.Create(GameScenes.RegisterAll);
        // Has to happen before the first scene loads, or the second start would find no saved
        // progress.
        SavedFolder.CopyTree(saved.Path, second.DataFolder);
        var loaded = new List<string>();
        // Records each scene from the start on, so a tutorial scene that loaded and went away
        // again would still be caught.
        SceneManager.sceneLoaded += (scene, _) => loaded.Add(scene.name);
        second.Loop.LoadFirstScene("Splash");
        WaitForRemoteValues(second);
        second.RunUntil(() => GameBootstrapper.CurrentLoadingStatus == GameBootstrapper.GameLoadingStatus.Done && MenuHandler.Initialized, MAX_FRAMES);
        second.StepSeconds(1.0);

        // The accepted terms were saved, so no modal may be open this time.
        Assert.Empty(PlatformServices.modals.open);
        Assert.True(Loaded("MainMenu"));
        Assert.DoesNotContain(StageScenes.TUTORIAL_ENTRY, loaded);
        Assert.DoesNotContain(TutorialLevelScene.NAME, loaded);
        Assert.Null(Prompt);
        Assert.Empty(second.Errors.Select(e => e.Message));
    }
}
