namespace Quenthorn.Meta.Flow;

public static class DefaultFlowCatalog
{
    // Four energy a game: a full bar of 20 is five games, one more every twelve minutes of refill.
    // One-player games start behind the matchmaking screen; two-player games go straight in.
    public static IntegrationConfigScriptable CreateIntegrationConfig() => new()
    {
        GameSceneNames = ["GameSetup", "GameUI"],
        ExtraTutorialSceneNames = [],
        UseMatchMaking = true,
        UseMatchMakingForP2 = false,
        MetaHandlesTransitionOut = true,
        EnergyCostForPlaying = 4,
        giveShardsToMaxLevelItems = false,
    };
}
