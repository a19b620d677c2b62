namespace Quenthorn.Game.Weapons;

// The enemy registry's per-player lists, nearest first.
public interface INearestEnemies
{
    GameObject? GetClosestEnemy(int playerId, int offset);
}
