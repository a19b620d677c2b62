namespace Quenthorn.Game.Run;

// Developer button: starts the tutorial level directly.
public sealed class DebugStartTutorial : ScriptBehaviour
{
    public void StartTutorial() => DungeonManager.Instance?.GoToTutorialLevel();
}
