namespace Quenthorn.Game.Levels;

// Sits on the object a level is built under and remembers the code it was built from.
public sealed class LevelCode : ScriptBehaviour
{
    public string? _levelCode;
}
