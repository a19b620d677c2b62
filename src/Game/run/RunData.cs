/*
 * Carries the state of the current run from one stage to the next: scores, health, weapons, ammo,
 * power-ups and abilities, in one instance built on first use. ResetRunData prepares a new run,
 * ClearBetweenLevels drops what must not outlast a stage, and setting LevelDepth also sets the
 * enemies' power.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Game.Run;

public sealed class RunData
{
    public sealed class PowerUpStatus
    {
        public PowerUpType Type = PowerUpType.None;
        public int ScoreToGain;
        public int CurrentScore;

        /// <summary>
        /// True for a fresh status as well, since both scores are 0 until someone sets them.
        /// </summary>
        public bool IsCharged => CurrentScore >= ScoreToGain;
    }

    // A player who leaves with almost no health must not come back at full health, which 0 means.
    private const float MIN_HEALTH_FRACTION = 0.01f;

    private static RunData? _instance;

    private AbilityData _abilityData = new();
    public PowerUpType p1PowerUp = PowerUpType.None;
    public PowerUpType p2PowerUp = PowerUpType.None;
    public WeaponType p1Weapon = WeaponType.None;
    public WeaponType p2Weapon = WeaponType.None;
    public int p1AmmoCount;
    public int p2AmmoCount;
    public Action? p1OnUsePowerUp;
    public Action? p2OnUsePowerUp;
    public PowerUpStatus? P1PowerUp;
    public PowerUpStatus? P2PowerUp;
    public int score;
    // Each player's share of the score in a two-player game; kills nobody's hit made count for neither.
    public int p1Score;
    public int p2Score;
    public int scoreMultiplier = 1;
    private float _player1HealthPercentage = 1f;
    private float _player2HealthPercentage = 1f;
    private int _levelDepth;

    static RunData() => StaticReset.Register(() => _instance = null);

    /// <summary>
    /// A newly built instance is not the same as a reset one: it has health 1, depth 0 and null
    /// power-up statuses.
    /// </summary>
    public static RunData Instance => _instance ??= new RunData();

    public AbilityData AbilityData => _abilityData;

    // Zero, set only by the reset, means full health: the player set-up falls back to maximum health.
    public float P1HealthPercentage
    {
        get => _player1HealthPercentage;
        set => _player1HealthPercentage = MathF.Max(value, MIN_HEALTH_FRACTION);
    }

    public float P2HealthPercentage
    {
        get => _player2HealthPercentage;
        set => _player2HealthPercentage = MathF.Max(value, MIN_HEALTH_FRACTION);
    }

    public int LevelDepth
    {
        get => _levelDepth;
        // The enemy power follows the depth, so the two cannot drift apart through this setter:
        // depth 3 gives 1 + 3 + 4 = 8.
        set
        {
            _levelDepth = value;
            LevelPrefabCreator.EnemyPower = PowerProgressionData.GetEnemyPowerLevel(value);
        }
    }

    public void ResetRunData()
    {
        _abilityData = new AbilityData();
        P1PowerUp = new PowerUpStatus();
        P2PowerUp = new PowerUpStatus();
        // Written to the fields, because the property setters would raise 0 to 0.01 and lose its
        // meaning of full health.
        _player1HealthPercentage = 0f;
        _player2HealthPercentage = 0f;
        // Goes through the property, so the enemy power falls back to 1 as well.
        LevelDepth = -1;
        score = 0;
        p1Score = 0;
        p2Score = 0;
        scoreMultiplier = 1;
        p1Weapon = WeaponType.None;
        p2Weapon = WeaponType.None;
        p1AmmoCount = 0;
        p2AmmoCount = 0;
        ClearBetweenLevels();
    }

    public void AddKillScore(int gained, int playerId)
    {
        score += gained;
        if (playerId == 1) p1Score += gained;
        else if (playerId == 2) p2Score += gained;
    }

    /// <summary>
    /// The use actions go together with the power-ups, so none from the old stage can be called
    /// from here; weapons, ammo and the P1PowerUp and P2PowerUp statuses are kept.
    /// </summary>
    public void ClearBetweenLevels()
    {
        p1PowerUp = PowerUpType.None;
        p2PowerUp = PowerUpType.None;
        p1OnUsePowerUp = null;
        p2OnUsePowerUp = null;
    }
}
