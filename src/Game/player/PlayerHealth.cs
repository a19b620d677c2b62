using Quenthorn.Game.Data;

namespace Quenthorn.Game.Player;

// A player's hit points with the character-stat rules: dodge chance, regeneration and the Highlander draw.
public sealed class PlayerHealth : Health
{
    private CharacterStatsScriptable? _stats;
    private Coroutine? _regenerationRoutine;
    private WaitForSeconds? _regenerationWait;

    public void SetCharacterStats(CharacterStatsScriptable stats)
    {
        _stats = stats;
        _dodgeChance = stats.dodgeChance;
        StopCoroutine(_regenerationRoutine);
        if (_regenerationWait == null || _regenerationWait.Seconds != _healthRegenerationInterval)
            _regenerationWait = new WaitForSeconds(_healthRegenerationInterval);
        _regenerationRoutine = StartCoroutine(RegenerateHealth(stats, _regenerationWait));
    }

    public override void DealDamage(float dmg)
    {
        if (IsImmune) return;
        if (_stats != null && _stats.highlanderEnabled) DoHighLanderLottery();
        else base.DealDamage(dmg);
    }

    // Each hit either kills outright or does nothing at all: no dodge, no number, no event.
    public void DoHighLanderLottery()
    {
        if (Random.value > _stats!.highlanderSurvivalChance) DealLethalDamage();
    }

    private System.Collections.IEnumerator RegenerateHealth(CharacterStatsScriptable stats, WaitForSeconds wait)
    {
        while (true)
        {
            if (stats.healthRegeneration > 0f) Heal(stats.healthRegeneration * GetMaxHealth(), false);
            yield return wait;
        }
    }
}
