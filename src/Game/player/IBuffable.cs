/*
 * Lets a caller hand a Buff to whatever implements it.
 */
namespace Quenthorn.Game.Player;

public interface IBuffable
{
    void AddBuff(Buff newBuff);
}
