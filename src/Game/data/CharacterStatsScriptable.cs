namespace Quenthorn.Game.Data;

// Remote entries fill a fresh record, so these defaults (not the designer's) back any missing field.
public sealed class CharacterStatsScriptable
{
    public string? Id;
    public float maxHP;
    public float criticalHitDamage;
    public float criticalHitChance;
    public float moveSpeed;
    public float dodgeChance;
    public int goldGainPerCoin;
    public float armor;
    public float damageReduction;
    public float pickUpRadius;
    public float fireRateMultiplier = 1f;
    public float rangeMultiplier = 1f;
    public float instantKillChance;
    public int bulletsPerShot;
    public int bulletsPerBurst;
    public int diagonalBarrels;
    public float lifeSteal;
    public int lives = 1;
    public float extraHeal;
    public float damageMultiplier = 1f;
    public float healthRegeneration;
    public bool highlanderEnabled;
    public float highlanderSurvivalChance;

    public CharacterStatsScriptable Clone() => (CharacterStatsScriptable)MemberwiseClone();
}
