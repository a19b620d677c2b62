/*
 * StartWaves runs two coroutines that share _spawners. Waves looks the spawners up by tag and,
 * once it has some, starts a wave every period through StartNextWave. PollForSpawners restarts
 * Waves while the array is empty, so a late spawner need not wait out a whole period.
 */
using Quenthorn.Engine.UI;
using System.Collections;

namespace Quenthorn.Game.Enemies;

// Waves over the scene's spawners: every wave wakes a growing number of them, chosen at random.
// Nothing in the game starts it; StartWaves is there to be bound to a scene event.
public sealed class WaveController : ScriptBehaviour
{
    private const float FIRST_WAIT_SECONDS = 0.1f;
    private const float POLL_SECONDS = 1f;

    public Text? _waveText;
    public int _enemyAmountIncreasePerWave = 1;
    public int _spawerAmountIncreasesInXWaves = 3;
    public float _maxTimeBetweenWaves = 45f;
    public int _numberOfEnemiesPerWave = 8;
    public int _maxNumberOfEnemiesPerWave = 20;
    public int _numberOfSpawnersInWave = 5;

    private EnemySpawner[] _spawners = Array.Empty<EnemySpawner>();
    private readonly List<int> _picked = new();
    private int _waveNumber = 1;
    private Coroutine? _waveRoutine;

    public int WaveNumber => _waveNumber;
    public int NumberOfEnemiesPerWave => _numberOfEnemiesPerWave;
    public int NumberOfSpawnersInWave => _numberOfSpawnersInWave;
    public IReadOnlyList<int> PickedSpawners => _picked;

    public void StartWaves()
    {
        // An empty array makes Waves search the scene again and keeps the poll running.
        _spawners = Array.Empty<EnemySpawner>();
        _waveRoutine = StartCoroutine(Waves());
        StartCoroutine(PollForSpawners());
    }

    public void StartNextWave()
    {
        // Grows before picking, so the extra spawner joins this very wave: with the defaults,
        // waves 1 and 2 want 5 spawners and wave 3 wants 6.
        if (GrowsSpawnersThisWave()) _numberOfSpawnersInWave++;
        PickSpawners();
        foreach (int index in _picked)
            _spawners[index].CanSpawn = true;
        Log.Info($"New wave started: {_waveNumber}. Number of enemies per wave: {_numberOfEnemiesPerWave}. Number of spawners in wave: {_numberOfSpawnersInWave}");
        if (_waveText != null) _waveText.text = "Wave " + _waveNumber;
        _waveNumber++;
        // Raised after the log line, so wave 1 reports 8; with the defaults the cap of 20 is
        // reached at wave 13.
        _numberOfEnemiesPerWave = Math.Min(_numberOfEnemiesPerWave + _enemyAmountIncreasePerWave, _maxNumberOfEnemiesPerWave);
    }

    /// <summary>
    /// Zero has its own case because a remainder by zero throws; as waves count up from 1, it means
    /// no growth. -1 grows on every wave.
    /// </summary>
    private bool GrowsSpawnersThisWave() => _spawerAmountIncreasesInXWaves switch
    {
        0 => _waveNumber == 0,
        -1 => true,
        _ => _waveNumber % _spawerAmountIncreasesInXWaves == 0,
    };

    private void PickSpawners()
    {
        _picked.Clear();
        // The cap lets the loop below end: it redraws repeated indices and could never find more
        // distinct ones than there are spawners.
        int wanted = Math.Min(_numberOfSpawnersInWave, _spawners.Length);
        while (_picked.Count < wanted)
        {
            int index = Random.Range(0, _spawners.Length);
            if (!_picked.Contains(index)) _picked.Add(index);
        }
    }

    private IEnumerator Waves()
    {
        while (true)
        {
            // Runs on every turn, so waves come about 45.1 seconds apart with the defaults.
            yield return new WaitForSeconds(FIRST_WAIT_SECONDS);
            if (_spawners.Length == 0) _spawners = FindSpawners();
            if (_spawners.Length > 0) StartNextWave();
            yield return new WaitForSeconds(_maxTimeBetweenWaves);
        }
    }

    // Spawners may appear after the waves start (a stage still being built): until one is found,
    // the waves start over every second; then the poll ends.
    private IEnumerator PollForSpawners()
    {
        while (_spawners.Length == 0)
        {
            yield return new WaitForSeconds(POLL_SECONDS);
            // Leaving before the restart keeps a wave cycle that has found its spawners from being
            // cut off.
            if (_spawners.Length > 0) yield break;
            StopCoroutine(_waveRoutine);
            _waveRoutine = StartCoroutine(Waves());
        }
    }

    private static EnemySpawner[] FindSpawners()
    {
        GameObject[] tagged = GameObject.FindGameObjectsWithTag(EnemySpawner.TAG);
        var spawners = new List<EnemySpawner>(tagged.Length);
        foreach (GameObject spawnerObject in tagged)
            if (spawnerObject.GetComponent<EnemySpawner>() is { } spawner) spawners.Add(spawner);
        return spawners.ToArray();
    }
}
