/*
 * Tracks a run; tutorial and test levels go from Initialized straight to Ended.
 */
namespace Quenthorn.Game.Run;

public enum DungeonState
{
    None = 0,
    Initialized = 1,
    Started = 2,
    Ended = 3,
}
