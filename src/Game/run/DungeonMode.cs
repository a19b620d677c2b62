/*
 * Tells DungeonManager how a run ends and whether it counts as a match.
 */
namespace Quenthorn.Game.Run;

public enum DungeonMode
{
    None = 0,
    Tutorial = 1,
    Normal = 2,
    Test = 3,
}
