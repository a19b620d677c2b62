/*
 * Offers the entry points for changing scenes and picks the move each one starts. LoadTutorial is
 * itself a coroutine that its caller must run; the other entry points hand a coroutine to
 * RunOnSceneLoader and return without waiting for it to finish. InGame and InTutorial hold where
 * the player is, and SetInGame is the way to change the first and tell listeners.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Flow;

// The moves between the main menu, matchmaking, the game, the two result scenes and the tutorial.
// Every move runs on the scene loader, which outlives the scenes it unloads.
public sealed partial class IntegrationManager : GenericManager<IntegrationManager>
{
    private const string MAIN_MENU = "MainMenu";
    private const string MATCH_MAKING = "MatchMaking";
    private const string GAME_END = "GameEnd";
    private const string MATCH_END = "MatchEnd";
    private const string TUTORIAL = "Tutorial";

    /// <summary>
    /// Assigning this directly raises no event.
    /// </summary>
    public bool InGame { get; set; }
    public bool InTutorial { get; set; }

    public static event Action<bool>? OnInGameChanged;
    /// <summary>(from, fromId), when a game is left for the menus.</summary>
    public static event Action<string, string>? OnMatchEnd;

    static IntegrationManager() => StaticReset.Register(() =>
    {
        OnInGameChanged = null;
        OnMatchEnd = null;
    });

    /// <summary>
    /// Looked up again on each read. Without a config instance the class defaults apply, such as
    /// "TestGameScene" as the only game scene.
    /// </summary>
    private static IntegrationConfigScriptable Config =>
        GameWrapper.Instance?.GetScriptableInstance<IntegrationConfigScriptable>() ?? new IntegrationConfigScriptable();

    protected override IEnumerator InitializeManager()
    {
        // Set before the wait, so a non-null Instance does not yet mean that the manager is ready.
        Instance = this;
        yield return WaitFor(() => GameWrapper.IsInitialized);
        EndInitialization();
    }

    public void ToGame()
    {
        bool onePlayer = PlayModeSwitch.selectedPlayModeIs1P;
        // Each play mode has its own switch: with the class defaults, one player goes through
        // matchmaking and two players go straight in.
        bool viaMatchMaking = onePlayer ? Config.UseMatchMaking : Config.UseMatchMakingForP2;
        RunOnSceneLoader(viaMatchMaking ? ToMatchMakingFromMenus() : FromMenusToGame());
    }

    public void GameEnded() => RunOnSceneLoader(FromGameToMetaMenu());

    public void MatchEnded(bool playerWon, int playerScore, int opponentScore)
    {
        // Raised before the move starts, so listeners run while InGame still has its old value.
        OnMatchEnd?.Invoke("Game", PlayModeSwitch.selectedPlayModeIs1P ? "1P" : "2P");
        RunOnSceneLoader(FromGameToMetaMenusWthMatchEnd());
        // Clears the flag without waiting for the scenes to change; listeners hear false again
        // when FinishLeaving ends the move.
        SetInGame(false);
    }

    public void ToMenus()
    {
        OnMatchEnd?.Invoke("Game", "2P");
        RunOnSceneLoader(FromGameToMetaMenuBasic());
    }

    public void ReloadMenus() => RunOnSceneLoader(Reload());

    public void ToMatchMakingFromTutorial() => RunOnSceneLoader(GoToMatchMakingFromTutorial());

    public IEnumerator LoadTutorial(bool fromSplash)
    {
        var loader = SceneLoader.Instance!;
        yield return FadeIn(loader);
        loader.SetState(SceneLoadingState.LoadingAsync);
        yield return loader.LoadSceneAdditive(TUTORIAL);
        var tutorial = SceneManager.GetSceneByName(TUTORIAL);
        // Unity puts newly created objects into the active scene, so this is set before the extra
        // scenes load.
        if (tutorial.IsValid()) SceneManager.SetActiveScene(tutorial);
        foreach (string scene in Config.ExtraTutorialSceneNames) yield return loader.LoadSceneAdditive(scene);
        loader.SetState(SceneLoadingState.UnloadingOld);
        // The scene to remove depends on where the tutorial was entered from; "Splash" serves when
        // the bootstrapper gives no name.
        yield return loader.UnloadScene(fromSplash ? GameBootstrapper.Instance?.Splash ?? "Splash" : MAIN_MENU);
        yield return FinishEntering(loader, inTutorial: true);
    }

    private void SetInGame(bool inGame)
    {
        InGame = inGame;
        OnInGameChanged?.Invoke(inGame);
    }

    private static void RunOnSceneLoader(IEnumerator move)
    {
        var loader = SceneLoader.Instance;
        // Without a loader the move is dropped, though events the caller raises itself still go
        // out.
        if (loader == null) return;
        loader.StartCoroutine(move);
    }
}
