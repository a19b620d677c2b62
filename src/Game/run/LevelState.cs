/*
 * Orders the states of a level from loaded through started to ended.
 */
namespace Quenthorn.Game.Run;

public enum LevelState
{
    None = 0,
    Loaded = 1,
    Started = 2,
    Ended = 3,
}
