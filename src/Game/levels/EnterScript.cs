namespace Quenthorn.Game.Levels;

// Marks the entrance; its position is where a stage begins.
public sealed class EnterScript : ScriptBehaviour
{
}
