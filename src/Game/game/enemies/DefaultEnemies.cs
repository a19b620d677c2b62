/*
 * Builds the default stats of six enemies by passing each one's numbers through a shared helper,
 * which makes a new object on every call.
 */
namespace Quenthorn.Game.Enemies;

// Kill scores charge power-ups (500 points for the first), so a first one comes after about eight kills.
public static class DefaultEnemies
{
    public static EnemyBaseDataScriptable Bat() => Enemy("Bat", 8f, 3.5f, 20f, 1f, 50);
    public static EnemyBaseDataScriptable JellyGhost() => Enemy("JellyGhost", 7f, 2.5f, 30f, 1.5f, 60);
    public static EnemyBaseDataScriptable Mushroom() => Enemy("Mushroom", 10f, 1.5f, 40f, 2f, 80);
    public static EnemyBaseDataScriptable Robot() => Enemy("Robot", 9f, 2f, 60f, 3f, 120);
    public static EnemyBaseDataScriptable SpikeBall() => Enemy("SpikeBall", 6f, 4f, 45f, 2.5f, 100);
    public static EnemyBaseDataScriptable Nest() => Enemy("Nest", 12f, 0f, 100f, 0f, 200);

    /// <summary>
    /// The four floats in a row share a type, so a swapped pair would still compile. Bat reads as
    /// range 8, speed 3.5, health 20, damage 1 and score 50.
    /// </summary>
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
