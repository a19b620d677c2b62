/*
 * Supplies the health tests with a ready creature, a pool of damage numbers and a text journal of
 * raised events. Creature builds the object and fills its health, then the constructor subscribes
 * to the events; tests act on Health and compare Events with expected lines.
 */
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Tests.Game.Player;

// A creature with hit points, a damage-number pool, and a journal of every event it raised.
internal sealed class HealthFixture
{
    public readonly List<string> Events = new();
    public readonly Health Health;

    private HealthFixture(Health health)
    {
        Health = health;
        // The strings are compared literally by the tests, so changing this format breaks their
        // expected lists. The order of entries is the order in which the events were raised.
        health.HealthChanged += (current, change) => Events.Add($"changed {current} {change}");
        health.OnDeath += () => Events.Add("death");
        health.OnDodge += () => Events.Add("dodge");
    }

    public static HealthFixture Creature<T>(float maxHealth, Action<T>? configure = null) where T : Health, new()
    {
        T health = new GameObject("creature").AddComponent<T>(h =>
        {
            // The flash is off by default, but configure runs afterwards and can turn it on again.
            h._enableDamageFlash = false;
            configure?.Invoke(h);
        });
        // A current value of -1 fills health to the maximum. This happens before the constructor
        // subscribes, so the journal starts empty.
        health.SetHealth(maxHealth, -1f);
        return new HealthFixture(health);
    }

    public static HealthFixture Creature(float maxHealth, Action<Health>? configure = null) => Creature<Health>(maxHealth, configure);

    public static GlobalObjectPool DamageTextPool(int count = 2) =>
        new GameObject("Pools").AddComponent<GlobalObjectPool>(p => p._poolInfos = new[]
        {
            new PoolInfo { poolID = PoolID.DamageText, prefab = DamageTextTemplate(), startingObjectCount = count },
        });

    /// <summary>
    /// The font size of 4 is the resting size that the number's grow and shrink animation must
    /// return to.
    /// </summary>
    public static ObjectTemplate DamageTextTemplate() => new("DamageText", go =>
    {
        go.AddComponent<TextMesh>(t => t.fontSize = 4f);
        go.AddComponent<KillScoreText>();
    });

    public static IEnumerable<KillScoreText> ShownNumbers() =>
        Object.FindObjectsOfType<KillScoreText>();
}
