namespace Quenthorn.Meta.Flow;

public static class DefaultFlowCatalog
{
    // Four energy a game: a full bar of 20 is five games, one more every twelve minutes of refill.
    // Matchmaking stays off until the game has a "MatchMaking" scene to show.
    public static IntegrationConfigScriptable CreateIntegrationConfig() => new()
    {
        GameSceneNames = ["GameSetup", "GameUI"],
        ExtraTutorialSceneNames = [],
        UseMatchMaking = false,
        UseMatchMakingForP2 = false,
        MetaHandlesTransitionOut = true,
        EnergyCostForPlaying = 4,
        giveShardsToMaxLevelItems = false,
    };
}
