using Quenthorn.Game.Player;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Tests.Game.Weapons;

// Stands in for the enemy registry: targets sorted by squared distance to the player each time it is asked.
internal sealed class TestTargets : INearestEnemies
{
    private readonly List<Transform> _targets = [];
    private readonly Transform _player;

    public TestTargets(Transform player)
    {
        _player = player;
        EnemyTargets.Registry = this;
    }

    public GameObject? GetClosestEnemy(int playerId, int offset)
    {
        Transform[] live = _targets.Where(t => t != null && t.gameObject.activeInHierarchy)
            .OrderBy(t => Vector3.DistanceSquared(t.position, _player.position)).ToArray();
        return offset < live.Length ? live[offset].gameObject : null;
    }

    // A creature on the enemy layer with hit points and a body the rays can meet.
    public Health Add(Vector3 at, float health = 100f)
    {
        var target = new GameObject("Target") { layer = LayerMask.NameToLayer("Enemy") };
        target.transform.position = at;
        target.AddComponent<CapsuleCollider>(c => { c.center = new Vector3(0f, 0.5f, 0f); c.height = 1.2f; c.radius = 0.35f; });
        Health hitPoints = target.AddComponent<TestTarget>(h => h._enableDamageFlash = false);
        hitPoints.SetHealth(health, -1f);
        _targets.Add(target.transform);
        return hitPoints;
    }

    // The small creature the guns are tested against; it leaves play when it dies.
    private sealed class TestTarget : Health
    {
        protected override void Awake() => OnDeath += () => gameObject.SetActive(false);
    }
}
