namespace Quenthorn.Game.Levels;

// The level's enemy registry and scheduler; the builder hands it every enemy it places.
public interface ILevelEnemyRegistry
{
    void GroupEnemies();
}
