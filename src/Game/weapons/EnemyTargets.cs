namespace Quenthorn.Game.Weapons;

// Where guns and player controllers ask for the nearest enemies; the stage's enemy controller sets itself here.
public static class EnemyTargets
{
    static EnemyTargets() => StaticReset.Register(() => Registry = null);

    public static INearestEnemies? Registry { get; set; }
}
