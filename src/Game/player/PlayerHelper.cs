/*
 * Joins a player object's own parts to static state that the whole stage shares. Awake lists the
 * object in ActivePlayers and hooks its Health, whose reports then come out as PlayerDied, camera
 * shake, haptics and the hit sound; OnDestroy undoes both. StagePlayers numbers the players and
 * fills Player1 and Player2, which UsePowerUp needs to tell whether a player is in play. Power-up
 * charge lives in RunData: AddPowerUpScore raises it, UsePowerUp checks it, and both reach their
 * listeners through static events.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Haptics;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Player;

// The hub on every player object, and the level's registry of players and their power-up charge.
public sealed class PlayerHelper : ScriptBehaviour
{
    private const float HAPTICS_RESERVE_SECONDS = 0.01f;

    /// <summary>
    /// StagePlayers.PlacePlayers fills both references; in a one-player game Player2 is the
    /// companion.
    /// </summary>
    public static PlayerHelper? Player1;
    public static PlayerHelper? Player2;
    /// <summary>
    /// An entry stays from Awake to OnDestroy, so a player that is merely switched off is still
    /// listed and readers have to test activeInHierarchy.
    /// </summary>
    public static readonly List<GameObject> ActivePlayers = new();

    public static event Action<int, PowerUpType>? PowerUpUsed;
    public static event Action<int>? PowerUpUsable;
    public static event Action<int, int>? PowerUpScoreAdded;

    public int _playerId;

    private Health? _health;
    private PlayerController? _playerController;

    static PlayerHelper() => StaticReset.Register(() =>
    {
        Player1 = null;
        Player2 = null;
        ActivePlayers.Clear();
        ClearPowerUpEvents();
    });

    // Raised once per life, by the hit that crosses to zero; later reports of a dead player raise nothing.
    public event Action? PlayerDied;
    public event Action? PlayerRevived;

    /// <summary>
    /// StagePlayers assigns this after switching the object on, so hooks that run at activation
    /// should not rely on it.
    /// </summary>
    public int PlayerId { get => _playerId; set => _playerId = value; }
    public Vector3 MoveDirection { get; set; }
    public IDamageable? Damageable => _health;
    public Health? Health => _health;
    public PlayerController? PlayerController => _playerController ??= GetComponent<PlayerController>();

    protected override void Awake()
    {
        ActivePlayers.Add(gameObject);
        _health = GetComponent<Health>();
        if (_health == null) return;
        // Removing a handler that is not subscribed does nothing, so taking it off first leaves
        // one subscription even if Awake runs again.
        _health.HealthChanged -= OnHealthChanged;
        _health.HealthChanged += OnHealthChanged;
        _health.OnDeath -= OnDeath;
        _health.OnDeath += OnDeath;
    }

    protected override void OnDestroy()
    {
        ActivePlayers.Remove(gameObject);
        if (_health != null)
        {
            _health.HealthChanged -= OnHealthChanged;
            _health.OnDeath -= OnDeath;
        }
        // Their owners subscribe again when the next stage starts.
        ClearPowerUpEvents();
    }

    public void OnRevived() => PlayerRevived?.Invoke();

    public void IgnoreInputs(bool ignore)
    {
        if (PlayerController != null) PlayerController.IgnoreInputs = ignore;
    }

    /// <summary>
    /// Both players' charges gain the full score, and PowerUpScoreAdded is raised for both ids even
    /// where a player has no charge record.
    /// </summary>
    public static void AddPowerUpScore(int score)
    {
        RunData run = RunData.Instance;
        AddScore(run.P1PowerUp, 1, score);
        AddScore(run.P2PowerUp, 2, score);
        PowerUpScoreAdded?.Invoke(1, score);
        PowerUpScoreAdded?.Invoke(2, score);
    }

    /// <summary>
    /// Announces the power-up if it is ready and leaves CurrentScore as it is. An id other than 1
    /// is checked against player 2's charge.
    /// </summary>
    public static void UsePowerUp(int playerId)
    {
        RunData run = RunData.Instance;
        if (playerId == 1)
        {
            if (!IsReady(run.P1PowerUp, Player1)) return;
            PowerUpType type = run.P1PowerUp!.Type;
            PowerUpUsed?.Invoke(1, type);
            // In a one-player game the companion shares player 1's power-up without needing a
            // charge of its own.
            if (IsOnePlayerGame() && IsInPlay(Player2) && HelpsTheCompanion(type)) PowerUpUsed?.Invoke(2, type);
            return;
        }
        if (IsReady(run.P2PowerUp, Player2)) PowerUpUsed?.Invoke(playerId, run.P2PowerUp!.Type);
    }

    public static GameObject? GetClosestPlayer(Vector3 pos, out float distance) => GetClosestObject(ActivePlayers, pos, out distance);

    // On equal distances the earlier entry wins; inactive entries never count.
    public static GameObject? GetClosestObject(List<GameObject> objects, Vector3 pos, out float distance)
    {
        GameObject? closest = null;
        // Stays -1 when nothing qualifies, together with a null result, so callers can test
        // either.
        distance = -1f;
        foreach (GameObject candidate in objects)
        {
            if (candidate == null || !candidate.activeInHierarchy) continue;
            float d = Vector3.Distance(candidate.transform.position, pos);
            if (closest != null && d >= distance) continue;
            closest = candidate;
            distance = d;
        }
        return closest;
    }

    public static Vector3 PlayerMidPoint()
    {
        Vector3 sum = Vector3.Zero;
        int count = 0;
        foreach (GameObject player in ActivePlayers)
        {
            if (player == null || !player.activeInHierarchy) continue;
            sum += player.transform.position;
            count++;
        }
        // The count guard avoids dividing by zero when no player is active. Players at x 0 and x 4
        // give x 2.
        return count == 0 ? Vector3.Zero : sum / count;
    }

    private static void AddScore(RunData.PowerUpStatus? charge, int playerId, int score)
    {
        if (charge == null) return;
        charge.CurrentScore += score;
        // True only for the addition that crosses the threshold. With 100 to gain, going from 90
        // to 110 raises the event; going on to 130 does not, because 110 was already enough.
        if (charge.CurrentScore >= charge.ScoreToGain && charge.CurrentScore - score < charge.ScoreToGain)
            PowerUpUsable?.Invoke(playerId);
    }

    private static bool IsReady(RunData.PowerUpStatus? charge, PlayerHelper? player) =>
        charge != null && charge.Type != PowerUpType.None && IsInPlay(player) && charge.IsCharged;

    private static bool IsInPlay(PlayerHelper? player) => player != null && player.gameObject.activeInHierarchy;

    /// <summary>
    /// False without a game manager, and then nothing is passed on to the companion.
    /// </summary>
    private static bool IsOnePlayerGame() =>
        KavriGameManager.Instance is { } game && game.CurrentGameType == GameType.P1;

    private static bool HelpsTheCompanion(PowerUpType type) =>
        type is PowerUpType.HealthPack or PowerUpType.SpeedBoost or PowerUpType.FireRateBoost or PowerUpType.Immunity;

    private static void ClearPowerUpEvents()
    {
        PowerUpUsed = null;
        PowerUpUsable = null;
        PowerUpScoreAdded = null;
    }

    private void OnDeath() => PlayerDied?.Invoke();

    private void OnHealthChanged(float current, float change)
    {
        // Healing and zero changes end here; only a loss of health shakes, vibrates or sounds.
        if (change >= 0f) return;
        GlobalEffectsManager? effects = GlobalEffectsManager.Instance;
        if (effects != null)
        {
            // Strictly more than half the maximum counts as a heavy hit: of 100 points, losing 50
            // is Small and losing 51 is Medium.
            effects.ShakeCamera(change < -0.5f * _health!.GetMaxHealth() ? ShakeAmount.Medium : ShakeAmount.Small);
            if (effects.IsHapticsAvailable(HapticImpact.Medium))
            {
                effects.ReserveHaptics(HAPTICS_RESERVE_SECONDS, HapticImpact.Medium);
                PlatformServices.haptics.PlayPreset(HapticPreset.MediumImpact);
            }
        }
        // The killing hit leaves nothing above zero and so skips the hit sound.
        if (current > 0f) KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.PlayerHit);
    }
}
