/*
 * Drives a stage by events once StartGame has placed the players, subscribed the death, revival,
 * kill and power-up handlers, and started StagePlay. A kill then adds power-up score and may drop
 * a weapon, and a used power-up is spawned and replaced. A dead human either leaves the camera to
 * the partner or schedules GameOver. ExitScript polls AreAllEnemiesDead and calls
 * PlayerEnteredExitArea to finish the stage. The enemy and player lists and two of the events are
 * static and outlive this object, so CleanupStatics must run on game over and on destruction.
 */
using System.Collections;
using Quenthorn.Game.Ai;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Stage;

// The stage's play once it is built: places the players of the game type, wires their deaths and
// revivals, charges power-ups from kills, spawns the used ones, drops weapons and lays out
// collectables, and ends the stage when a player reaches the opened exit with no enemy left.
public sealed class LevelScript : ScriptBehaviour, ILevelScript
{
    public const float GAME_OVER_DELAY_SECONDS = 1f;
    /// <summary>
    /// Share of maximum health a revived player is missing: with a maximum of 100, Revive sets
    /// about 10.
    /// </summary>
    public const float REVIVED_DAMAGE_FRACTION = 0.9f;
    public const int FIRST_POWER_UP_SCORE = 500;
    public const int NEXT_POWER_UP_SCORE = 1000;
    private const float MIN_HEALTH_FRACTION = 0.01f;
    private const int DROP_TRIES = 6;
    private const int COLLECTABLE_TRIES = 1000;
    private const int NAV_AREA_MASK = 1;
    private const float RANDOM_SPAWN_WAIT_SECONDS = 5f;
    private const int RANDOM_SPAWN_TRIES = 30;

    public StagePlayers? _players;
    public PlayerCorpse? P1Corpse;
    public PlayerCorpse? P2Corpse;
    public PlayerCorpse? P2_AICorpse;
    public int _collectableCount = 10;

    private int _enemiesDied;
    private AIController? _controller;
    private ILevelDrops? _drops;
    /// <summary>
    /// Set by the first death that ends the run and not cleared in this class, so the delayed game
    /// over is scheduled once per instance.
    /// </summary>
    private bool _gameOverScheduled;
    private Coroutine? _randomPowerUpSpawner;
    /// <summary>
    /// Also holds the OutOfThinAir pick-ups, since PlaceCollectable adds both; the next
    /// SpawnCollectables destroys them together.
    /// </summary>
    private readonly List<GameObject> _spawnedCollectables = new();

    public int EnemiesKilledThisStage => _enemiesDied;

    private PlayerHelper? P1 => _players != null ? _players.P1 : null;
    private PlayerHelper? P2 => _players != null ? _players.P2 : null;
    private PlayerHelper? P2_AI => _players != null ? _players.P2_AI : null;
    private static DungeonManager? Dungeon => DungeonManager.InstanceExists ? DungeonManager.Instance : null;
    /// <summary>
    /// Every game type except P2 counts as one human with a companion; a missing game manager falls
    /// back to P1.
    /// </summary>
    private static bool OnePlayer => (KavriGameManager.Instance?.CurrentGameType ?? GameType.P1) != GameType.P2;

    protected override void Update()
    {
        if (StagePlay.GameStarted) SimpleFollowingAI.UpdateTargets();
    }

    protected override void LateUpdate()
    {
        if (StagePlay.GameStarted) TurnTowardsCamera.UpdateAllTowardsCamera();
    }

    protected override void OnDestroy() => CleanupStatics();

    /// <summary>
    /// Looks up exit, entrance, players and drops in the scene, so the stage must be built first. A
    /// second call does not double the work: handlers are removed before they are added, and the
    /// random spawner is restarted.
    /// </summary>
    public void StartGame()
    {
        WireCorpses();
        if (FindObjectOfType<ExitScript>() is { } exit) StagePlay.ExitNodePosition = exit.transform.position;
        if (FindObjectOfType<EnterScript>() is { } entrance) StagePlay.EnterNodePosition = entrance.transform.position;
        PlacePlayers();
        AIController.OnEnemyAIDied -= OnOnEnemyDeath;
        AIController.OnEnemyAIDied += OnOnEnemyDeath;
        _controller ??= FindObjectOfType<AIController>();
        if (_controller != null) _controller.enabled = true;
        StagePlay.Start();
        if (RunData.Instance.AbilityData.HasAbility(AbilityId.OutOfThinAir)) RestartRandomSpawns();
        PlayerHelper.PowerUpUsed -= PowerUpUsed;
        PlayerHelper.PowerUpUsed += PowerUpUsed;
        // Has to precede GiveFirstPowerUps and SpawnCollectables, which do nothing without _drops.
        _drops ??= FindObjectOfType<ILevelDrops>();
        GiveFirstPowerUps();
        if (Dungeon?.DungeonMode == DungeonMode.Normal) SpawnCollectables();
    }

    // The exit's contact: the stage ends only on an empty enemy list, carrying each player's health.
    public bool PlayerEnteredExitArea()
    {
        // On false, ExitScript stays untriggered and asks again at the next contact.
        if (!AreAllEnemiesDead()) return false;
        RunData run = RunData.Instance;
        run.P1HealthPercentage = HealthFraction(P1);
        // This slot carries the companion's health in a one-player game and the second human's
        // otherwise.
        run.P2HealthPercentage = HealthFraction(OnePlayer ? P2_AI : P2);
        Dungeon?.LevelEnded();
        StagePlay.Stop();
        return true;
    }

    /// <summary>
    /// Counts only the list, so clearing it in CleanupStatics also makes this true, whether or not
    /// the enemies were killed.
    /// </summary>
    public static bool AreAllEnemiesDead() => AIController.ActiveEnemyAIs.Count == 0;

    // Ends the run: one second after the last living player died, or the pause menu's restart.
    public void GameOver()
    {
        Dungeon?.GameOver();
        _drops?.ForgetUnlockedLists();
        CleanupStatics();
    }

    /// <summary>
    /// Can run twice, from GameOver and again from OnDestroy; clearing an empty list or removing an
    /// absent handler does nothing. Without the removals the static events would go on calling this
    /// object after its scene has gone.
    /// </summary>
    public void CleanupStatics()
    {
        AIController.ActiveEnemyAIs.Clear();
        PlayerHelper.ActivePlayers.Clear();
        TurnTowardsCamera.ClearStatics();
        SimpleFollowingAI.ClearStatics();
        AIController.OnEnemyAIDied -= OnOnEnemyDeath;
        PlayerHelper.PowerUpUsed -= PowerUpUsed;
        StagePlay.Stop();
        KavriGameAudioManager.Instance?.PlayIntroLoopOutroGeneric(KavriGameAudioManager.GenericSFX.Heal, KavriGameAudioManager.SFXType.Stop);
    }

    public void P1Died() => HumanDied(P1, P1Corpse, P2);

    public void P2Died() => HumanDied(P2, P2Corpse, P1);

    // The companion's death never ends the run.
    public void P2_AIDied()
    {
        KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.PlayerDeath);
        ShowCorpse(P2_AI, P2_AICorpse);
    }

    public void Player1Revived() => Revive(P1, P1Corpse, reframe: true);

    public void Player2Revived() => Revive(P2, P2Corpse, reframe: true);

    public void Player2_AIRevived() => Revive(P2_AI, P2_AICorpse, reframe: false);

    /// <summary>
    /// Spawns the fired type at the user's position, then refills the player's status with a new
    /// random type, zero score and the higher threshold. An id other than 1 is taken as player 2. A
    /// missing user skips only the spawn, not the refill.
    /// </summary>
    public void PowerUpUsed(int playerId, PowerUpType type)
    {
        PlayerHelper? user = playerId == 1 ? PlayerHelper.Player1 : PlayerHelper.Player2;
        if (user != null) _drops?.SpawnPowerUp(user.transform.position, type);
        RunData.PowerUpStatus? status = playerId == 1 ? RunData.Instance.P1PowerUp : RunData.Instance.P2PowerUp;
        if (status == null || _drops == null) return;
        status.Type = _drops.GetRandomPowerUp();
        status.ScoreToGain = NEXT_POWER_UP_SCORE;
        status.CurrentScore = 0;
    }

    /// <summary>
    /// Without StagePlayers or P1 it returns before wiring, so no death would reach this class.
    /// Only the second player that the game type uses gets a handler.
    /// </summary>
    private void PlacePlayers()
    {
        _players ??= FindObjectOfType<StagePlayers>();
        if (_players == null || P1 == null) return;
        _players.PlacePlayers();
        Rewire(P1, P1Died);
        if (OnePlayer) Rewire(P2_AI, P2_AIDied);
        else Rewire(P2, P2Died);
    }

    private static void Rewire(PlayerHelper? player, Action died)
    {
        if (player == null) return;
        player.PlayerDied -= died;
        player.PlayerDied += died;
    }

    private void WireCorpses()
    {
        WireCorpse(P1Corpse, Player1Revived);
        WireCorpse(P2Corpse, Player2Revived);
        WireCorpse(P2_AICorpse, Player2_AIRevived);
    }

    private static void WireCorpse(PlayerCorpse? corpse, Action revived)
    {
        if (corpse == null) return;
        corpse.gameObject.SetActive(false);
        corpse.OnPlayerRevived -= revived;
        corpse.OnPlayerRevived += revived;
    }

    /// <summary>
    /// ShowCorpse switches the dead player off before the partner is checked. With two humans, the
    /// first death therefore hands the camera to the survivor, and a second one finds the partner
    /// inactive and ends the run. In a one-player game the human's death ends it, whatever the
    /// companion's state.
    /// </summary>
    private void HumanDied(PlayerHelper? dead, PlayerCorpse? corpse, PlayerHelper? partner)
    {
        KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.PlayerDeath);
        ShowCorpse(dead, corpse);
        bool partnerPlays = !OnePlayer && partner != null && partner.gameObject.activeSelf;
        if (partnerPlays)
        {
            FollowInTwoPlayer(partner!, null);
            return;
        }
        // Later deaths, heals or reports must not end the run a second time.
        if (_gameOverScheduled) return;
        _gameOverScheduled = true;
        StartCoroutine(GameOverAfterDelay());
    }

    private IEnumerator GameOverAfterDelay()
    {
        yield return new WaitForSeconds(GAME_OVER_DELAY_SECONDS);
        GameOver();
    }

    /// <summary>
    /// A missing corpse still leaves the player switched off, the state that HumanDied and Revive
    /// read as dead.
    /// </summary>
    private static void ShowCorpse(PlayerHelper? dead, PlayerCorpse? corpse)
    {
        if (dead == null) return;
        if (corpse != null)
        {
            corpse.transform.position = dead.transform.position;
            corpse.gameObject.SetActive(true);
        }
        dead.gameObject.SetActive(false);
    }

    // Hit points are set, not dealt: a dodge, an immunity or a survival ability must not undo a revival.
    private void Revive(PlayerHelper? player, PlayerCorpse? corpse, bool reframe)
    {
        // Only a switched-off player is revived, so a repeated report neither moves a living
        // player nor resets its health.
        if (player == null || player.gameObject.activeSelf) return;
        if (corpse != null)
        {
            player.transform.position = corpse.transform.position;
            corpse.gameObject.SetActive(false);
        }
        player.gameObject.SetActive(true);
        player.OnRevived();
        if (player.Health is { } health)
        {
            float max = health.GetMaxHealth();
            health.SetHealth(max, max * (1f - REVIVED_DAMAGE_FRACTION));
        }
        if (reframe && P1 != null && P2 != null && !OnePlayer) FollowInTwoPlayer(P1, P2);
    }

    /// <summary>
    /// The first target clears the camera's list and the second is added to it; with null for the
    /// second, the camera follows the first alone.
    /// </summary>
    private void FollowInTwoPlayer(PlayerHelper first, PlayerHelper? second)
    {
        if (_players?.CameraFollowScript2P is not { } camera) return;
        camera.AddTarget(first.transform, clearOtherTargets: true);
        if (second != null) camera.AddTarget(second.transform, clearOtherTargets: false);
    }

    /// <summary>
    /// A missing player, missing health or a maximum of zero or less gives the floor, which also
    /// avoids a division by zero. Otherwise 30 of 100 gives 0.3, and 0 of 100 is raised to 0.01.
    /// </summary>
    private static float HealthFraction(PlayerHelper? player)
    {
        if (player?.Health is not { } health || health.GetMaxHealth() <= 0f) return MIN_HEALTH_FRACTION;
        return MathF.Max(MIN_HEALTH_FRACTION, health.GetCurrentHealth() / health.GetMaxHealth());
    }

    /// <summary>
    /// Fills only an empty slot, so a power-up already held in RunData keeps its type and
    /// threshold.
    /// </summary>
    private void GiveFirstPowerUps()
    {
        if (_drops == null) return;
        foreach (RunData.PowerUpStatus? status in (ReadOnlySpan<RunData.PowerUpStatus?>)[RunData.Instance.P1PowerUp, RunData.Instance.P2PowerUp])
        {
            if (status == null || status.Type != PowerUpType.None) continue;
            status.Type = _drops.GetRandomPowerUp();
            status.ScoreToGain = FIRST_POWER_UP_SCORE;
        }
    }

    private void OnOnEnemyDeath(EnemyAI ai)
    {
        _enemiesDied++;
        PlayerHelper.AddPowerUpScore(ai.GetScore());
        if (_drops == null || !KavriGameManager.DEBUG_SPAWN_WEAPONS) return;
        // The count was just raised, so the first kill always asks for a drop. Integer ranges
        // leave out the upper bound, so <= 1 matches 0 and 1: 2 chances in 100 while
        // SpawnedWeaponCount is at most 1. At a count of 0 with player 1 on the pistol, a separate
        // roll adds 30 in 100.
        if (_enemiesDied <= 1
            || (Random.Range(0, 100) <= 1 && _drops.SpawnedWeaponCount <= 1)
            || (_drops.SpawnedWeaponCount == 0 && HoldsThePistol(P1) && Random.Range(0, 100) < 30))
            SpawnPowerUp(ai.transform.position);
    }

    private static bool HoldsThePistol(PlayerHelper? player) =>
        player != null && player.GetComponent<IPlayerLoadout>() is { } loadout && loadout.GetCurrentAmmoCount() == -1;

    /// <summary>
    /// Drops a weapon, not a power-up, and does nothing while DEBUG_SPAWN_WEAPONS is off.
    /// </summary>
    public void SpawnPowerUp(Vector3 position)
    {
        if (KavriGameManager.DEBUG_SPAWN_WEAPONS) DropWeapon(position);
    }

    // The weapon drop: thrown a little way onto walkable ground, or dropped in place.
    private bool DropWeapon(Vector3 position)
    {
        if (_drops == null)
        {
            Log.Error("WeaponSpawner was null");
            return false;
        }
        // Rolled once; only the direction is rolled again after a failed sample, and the sixth
        // failure sets the distance to 0.
        float distance = Random.Range(1f, 4f);
        Vector3 direction = RandomFlatDirection();
        int tries = 0;
        while (!NavMesh.SamplePosition(position + direction * distance, out _, 0.01f, NAV_AREA_MASK))
        {
            if (++tries >= DROP_TRIES)
            {
                distance = 0f;
                break;
            }
            direction = RandomFlatDirection();
        }
        return _drops.SpawnWeapon(new Vector3(position.X, 0.5f, position.Z), direction, distance);
    }

    /// <summary>
    /// Both axes can roll zero, and normalising a zero vector gives NaN, hence the fixed fallback.
    /// </summary>
    private static Vector3 RandomFlatDirection()
    {
        var direction = new Vector3(Random.Range(-1f, 1f), 0f, Random.Range(-1f, 1f));
        return direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitX;
    }

    public void SpawnCollectables()
    {
        foreach (GameObject old in _spawnedCollectables)
            if (old != null) Destroy(old);
        _spawnedCollectables.Clear();
        IReadOnlyList<ObjectTemplate>? templates = _drops?.CollectableTemplates;
        if (templates == null || templates.Count == 0) return;
        for (int i = 0; i < COLLECTABLE_TRIES && _spawnedCollectables.Count < _collectableCount; i++)
        {
            // X runs from 0 to 59 and Z from -79 to 0. A point off the walkable area still costs a
            // try, so a stage with little floor ends with fewer collectables instead of looping
            // on.
            var at = new Vector3(Random.Range(0, 60), 0f, Random.Range(-79, 1));
            if (NavMesh.SamplePosition(at, out _, 0.02f, NAV_AREA_MASK)) PlaceCollectable(at);
        }
    }

    private void PlaceCollectable(Vector3 at)
    {
        IReadOnlyList<ObjectTemplate>? templates = _drops?.CollectableTemplates;
        if (templates == null || templates.Count == 0) return;
        ObjectTemplate template = templates[Random.Range(0, templates.Count)];
        _spawnedCollectables.Add(Instantiate(template, new Vector3(at.X, 0.5f, at.Z), Quaternion.Identity));
    }

    /// <summary>
    /// Stops the running loop first; otherwise a second StartGame would leave two of them dropping
    /// pick-ups.
    /// </summary>
    private void RestartRandomSpawns()
    {
        if (_randomPowerUpSpawner != null) StopCoroutine(_randomPowerUpSpawner);
        _randomPowerUpSpawner = StartCoroutine(SpawnPowerupsRandomly());
    }

    // OutOfThinAir: every 5 s of level time a pick-up appears on walkable ground somewhere in view,
    // for as long as the stage's scene lives.
    private IEnumerator SpawnPowerupsRandomly()
    {
        var wait = new WaitForSeconds(RANDOM_SPAWN_WAIT_SECONDS);
        while (true)
        {
            yield return wait;
            // Tries one point per frame for up to 30 frames; if none fits, this round drops
            // nothing and the next wait begins.
            for (int i = 0; i < RANDOM_SPAWN_TRIES; i++)
            {
                if (RandomGroundPoint.TryPick(Camera.main, out Vector3 at))
                {
                    DropOutOfThinAir(at);
                    break;
                }
                yield return null;
            }
        }
    }

    // The weapon drop places nothing while weapon drops are off or no weapon is open yet; the
    // ability still promises pick-ups, so a collectable appears in its place.
    private void DropOutOfThinAir(Vector3 at)
    {
        if (!KavriGameManager.DEBUG_SPAWN_WEAPONS || !DropWeapon(at)) PlaceCollectable(at);
    }
}
