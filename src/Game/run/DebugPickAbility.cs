namespace Quenthorn.Game.Run;

// Developer button: during a stage, opens the ability choice for a pick that starts no stage.
public sealed class DebugPickAbility : ScriptBehaviour
{
    public void PickAbility()
    {
        if (StagePlay.GameStarted) DungeonManager.Instance?.OpenPickAbilityPopupDebug();
    }
}
