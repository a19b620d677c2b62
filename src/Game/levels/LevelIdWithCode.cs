/*
 * One designed level: its id, its code and the stage it suits.
 */
namespace Quenthorn.Game.Levels;

public sealed class LevelIdWithCode
{
    public string Id = "";
    public string Code = "";
    public int difficulty;
}
