/*
 * Turns an enemy's template index and the run's power into the template to instantiate and a slot
 * in that enemy kind's texture array.
 */
namespace Quenthorn.Game.Levels;

// Enemy model and texture by the run's enemy power level (1, 4, 8, 12, 16 for stages 1-5, ...).
public static class EnemyLooks
{
    public static int GetEnemyVisualsBasedOnDifficulty(int templateIndex, int enemyPower)
    {
        if (templateIndex < 11 || templateIndex > 15) return templateIndex;
        // Template 12 becomes 18 at power 21, 23 at power 61 and 28 from power 72.
        if (enemyPower >= 21 && enemyPower <= 51) return templateIndex + 6;
        if (enemyPower == 61) return templateIndex + 11;
        if (enemyPower >= 72) return templateIndex + 16;
        return templateIndex;
    }

    public static int TextureIndex(int enemyPower) => enemyPower switch
    {
        4 or 27 => 1,
        8 or 34 => 2,
        12 or 42 => 3,
        16 or 51 => 4,
        _ => 0,
    };
}
