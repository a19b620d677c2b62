namespace Quenthorn.Game.Player;

// The enemy registry's per-player lists, nearest first.
public interface INearestEnemies
{
    GameObject? GetClosestEnemy(int playerId, int offset);
}
