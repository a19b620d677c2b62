/*
 * Holds one character's tuning numbers as public fields, which remote JSON fills by name and
 * RemoteRecordCheck reads by reflection, so renaming a field also changes the name a remote entry
 * must use.
 */
namespace Quenthorn.Game.Data;

// A remote entry is laid over the designer's record, which backs any field it leaves out.
public sealed class CharacterStatsScriptable
{
    public string? Id;
    [AboveZero] public float maxHP;
    public float criticalHitDamage;
    public float criticalHitChance;
    [AboveZero] public float moveSpeed;
    public float dodgeChance;
    public int goldGainPerCoin;
    public float armor;
    public float damageReduction;
    public float pickUpRadius;
    [AboveZero] public float fireRateMultiplier = 1f;
    [AboveZero] public float rangeMultiplier = 1f;
    public float instantKillChance;
    public int bulletsPerShot;
    public int bulletsPerBurst;
    public int diagonalBarrels;
    public float lifeSteal;
    public int lives = 1;
    public float extraHeal;
    [AboveZero] public float damageMultiplier = 1f;
    public float healthRegeneration;
    public bool highlanderEnabled;
    public float highlanderSurvivalChance;

    /// <summary>
    /// A shallow copy is enough to separate two records, since the fields are numbers, a bool and
    /// an immutable string.
    /// </summary>
    public CharacterStatsScriptable Clone() => (CharacterStatsScriptable)MemberwiseClone();
}
