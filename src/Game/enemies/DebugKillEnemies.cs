namespace Quenthorn.Game.Enemies;

// Developer button: every enemy of the stage dies at once.
public sealed class DebugKillEnemies : ScriptBehaviour
{
    public void OnClick() => AIController.KillEnemies();
}
