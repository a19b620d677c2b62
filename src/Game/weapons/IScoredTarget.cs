namespace Quenthorn.Game.Weapons;

// Something whose kill is scored to the player whose hit last struck it.
public interface IScoredTarget
{
    void MarkHitBy(int playerId);
}
