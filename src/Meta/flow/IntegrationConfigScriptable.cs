/*
 * Settings for the scene moves and shard draws. IntegrationManager falls back on these defaults
 * when it gets no config instance.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Flow;

public sealed class IntegrationConfigScriptable : ScriptableRecord
{
    public List<string> GameSceneNames = ["TestGameScene"];
    public List<string> ExtraTutorialSceneNames = [];
    public bool UseMatchMaking = true;
    public bool UseMatchMakingForP2;
    public bool MetaHandlesTransitionOut;
    public int EnergyCostForPlaying;
    public bool giveShardsToMaxLevelItems;
}
