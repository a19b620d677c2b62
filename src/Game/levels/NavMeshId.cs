namespace Quenthorn.Game.Levels;

// Marks a cell template with its navigation group: 0 walkable, 1 not walkable.
public sealed class NavMeshId : ScriptBehaviour
{
    public const int WALKABLE = 0;
    public const int NOT_WALKABLE = 1;

    public int TypeId;
}
