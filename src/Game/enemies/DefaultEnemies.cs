using Quenthorn.Game.Data;

namespace Quenthorn.Game.Enemies;

// Values at enemy power level 1; health and damage grow with the run's enemy power (1 at stage 1,
// 21 at stage 6, 111 at stage 15) faster than the player's power (3 to 51), so early stages are
// easy and the deepest hard. Kill scores charge power-ups (500 points for the first), so a first
// one comes after about eight kills. The nest and the mushroom keep their health at every stage.
public static class DefaultEnemies
{
    public static EnemyBaseDataScriptable Bat() => Enemy("Bat", 8f, 3.5f, 20f, 1f, 50);
    public static EnemyBaseDataScriptable JellyGhost() => Enemy("JellyGhost", 7f, 2.5f, 30f, 1.5f, 60);
    public static EnemyBaseDataScriptable Mushroom() => Enemy("Mushroom", 10f, 0f, 60f, 2f, 80);
    public static EnemyBaseDataScriptable Charger() => Enemy("Charger", 8f, 3f, 40f, 2f, 100);
    public static EnemyBaseDataScriptable SpikeBall() => Enemy("SpikeBall", 8f, 3.5f, 45f, 2.5f, 120);
    public static EnemyBaseDataScriptable Sniper() => Enemy("Sniper", 11f, 2.5f, 35f, 2f, 110);
    public static EnemyBaseDataScriptable Robot() => Enemy("Robot", 12f, 2f, 60f, 3f, 150);
    public static EnemyBaseDataScriptable Crawler() => Enemy("Crawler", 9f, 3f, 10f, 0.75f, 50);
    public static EnemyBaseDataScriptable SmallBat() => Enemy("SmallBat", 9f, 4f, 8f, 0.5f, 50);
    public static EnemyBaseDataScriptable Nest() => Enemy("Nest", 12f, 0f, 150f, 0f, 200);

    private static EnemyBaseDataScriptable Enemy(string id, float rangeMeters, float speed, float health,
        float damage, int killScore) => new()
    {
        Id = id,
        TargetingDistance = rangeMeters,
        MovementSpeed = speed,
        Health = health,
        Damage = damage,
        KillScore = killScore,
    };
}
