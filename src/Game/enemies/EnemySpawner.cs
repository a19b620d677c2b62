using System.Collections;
using Quenthorn.Framework.Common;
using Quenthorn.Game.Ai;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Enemies;

// A nest's spawner: once the stage plays and a player has come within the nest's range, it takes
// a small enemy from its pool every spawn time, up to its total. A spawn that dies returns to the pool.
public sealed class EnemySpawner : ScriptBehaviour
{
    public const string TAG = "EnemySpawner";
    public const int NO_CAP = -1;
    private static readonly Vector3 SPAWN_OFFSET = new(0f, 0f, 1.5f);

    public ObjectTemplate? _enemyToSpawn;
    public float _spawnRadius = 2f;
    public int _maxEnemiesToSpawn = 20;
    public float _spawnTime = 0.1f;
    public int InitSize = 4;

    private ObjectPool _enemyPool = null!;
    private List<GameObject> _spawnedEnemies = null!;
    private bool spawnEnemies = true;
    private int _totalEnemiesSpawned;
    private bool initalized;
    private AIController? _controller;
    private Vector3? _templateScale;
    private WaitForSeconds? _wait;
    private Action<IKillableAI>? _onSpawnKilled;
    private Action? _initPool;

    public bool CanSpawn { get; set; }
    public int TotalEnemiesSpawned => _totalEnemiesSpawned;
    public IReadOnlyList<GameObject> SpawnedEnemies => _spawnedEnemies;

    protected override void Awake()
    {
        _enemyPool = new ObjectPool();
        _spawnedEnemies = new List<GameObject>();
        _controller = FindObjectOfType<AIController>();
        _onSpawnKilled = OnSpawnKilled;
        _initPool = InitPool;
    }

    protected override void OnEnable()
    {
        if (StagePlay.GameStarted) InitPool();
        else StagePlay.OnGameStarted += _initPool;
    }

    protected override void OnDisable()
    {
        StagePlay.OnGameStarted -= _initPool;
        spawnEnemies = false;
        StopAllCoroutines();
        ClearSpawnedEnemies();
    }

    // The pool is set up once: a spawner switched off and on again does not spawn again.
    public void InitPool()
    {
        StagePlay.OnGameStarted -= _initPool;
        if (initalized) return;
        initalized = true;
        _enemyPool.InitializePool(_enemyToSpawn, InitSize, PoolParent());
        StartCoroutine(SpawnEnemies());
    }

    // Every live spawn dies with its nest, wherever its pooled object sits, so the stage can clear.
    public void ClearSpawnedEnemies()
    {
        for (int i = _spawnedEnemies.Count - 1; i >= 0; i--)
        {
            GameObject spawn = _spawnedEnemies[i];
            if (spawn != null && spawn.GetComponent<EnemyAISpawned>() is { } enemy) enemy.DieWithNest();
        }
        _spawnedEnemies.Clear();
    }

    public Vector3 GetSpawnPosition()
    {
        float t = Time.timeSinceLevelLoad;
        var direction = VectorMath.Normalized(new Vector3(MathF.Sin(t + gameObject.GetInstanceID()), 0f, MathF.Sin(t + gameObject.GetHashCode())));
        return direction * (_spawnRadius * MathF.Sin(t));
    }

    // The copies live beside the nest, not under it: its hit scaling and its removal leave them alone.
    private Transform? PoolParent()
    {
        Transform? nest = transform.parent;
        return nest != null && nest.parent != null ? nest.parent : nest;
    }

    private IEnumerator SpawnEnemies()
    {
        _wait ??= new WaitForSeconds(_spawnTime);
        while (true)
        {
            yield return _wait;
            if (!CanSpawn) continue;
            if (!spawnEnemies) yield break;
            if (_maxEnemiesToSpawn != NO_CAP && _spawnedEnemies.Count >= _maxEnemiesToSpawn) continue;
            Spawn();
            if (_maxEnemiesToSpawn != NO_CAP && _totalEnemiesSpawned >= _maxEnemiesToSpawn) yield break;
        }
    }

    private void Spawn()
    {
        GameObject? copy = _enemyPool.AcquireObject();
        if (copy == null) return;
        _templateScale ??= copy.transform.localScale;
        EnemyAISpawned enemy = copy.GetComponent<EnemyAISpawned>()!;
        enemy.OnClearSpawnAssets -= _onSpawnKilled;
        enemy.OnClearSpawnAssets += _onSpawnKilled;
        _spawnedEnemies.Add(copy);
        _totalEnemiesSpawned++;
        if (_controller != null) enemy.Initialize(_controller);
        copy.transform.position = transform.position - SPAWN_OFFSET;
        if (enemy.Agent != null) enemy.Agent.Move(GetSpawnPosition());
        copy.transform.localScale = _templateScale.Value;
    }

    private void OnSpawnKilled(IKillableAI ai)
    {
        GameObject? spawn = ai.AIObject;
        if (spawn == null) return;
        _spawnedEnemies.Remove(spawn);
        _enemyPool.ReturnObject(spawn);
    }
}
