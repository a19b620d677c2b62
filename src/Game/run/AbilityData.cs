/*
 * Keeps the abilities picked in a run with their levels, and draws the choices for a pick from an
 * ability table. AddActiveAbility raises a level, and GetRandomNewAbilities reads the levels back
 * through IsEligible, so an ability at its top level drops out of later draws. abilityLevels is
 * the full record of picks; activeAbilities holds only ids that the table could resolve.
 */
namespace Quenthorn.Game.Run;

public sealed class AbilityData
{
    public readonly OrderedDictionary<AbilityId, AbilityScriptable> activeAbilities = new();
    public readonly OrderedDictionary<AbilityId, int> abilityLevels = new();

    private readonly AbilityTable _definitions;

    public AbilityData() : this(AbilityTable.Game) { }

    public AbilityData(AbilityTable definitions) => _definitions = definitions;

    public int TotalLevels => abilityLevels.Values.Sum();

    public bool HasAbility(AbilityId id) => activeAbilities.ContainsKey(id);

    public int GetLevel(AbilityId id) => abilityLevels.GetValueOrDefault(id);

    // An id without a definition still counts as a pick, so the stage loop stays in step.
    public void AddActiveAbility(AbilityId abilityId)
    {
        if (abilityLevels.TryGetValue(abilityId, out int level))
        {
            abilityLevels[abilityId] = level + 1;
            return;
        }
        // Only the first pick stores the definition, so one replaced in the table later does not
        // reach a run that already holds the ability.
        if (_definitions.TryGet(abilityId, out AbilityScriptable definition))
            activeAbilities[abilityId] = definition;
        abilityLevels[abilityId] = 1;
    }

    public void ClearActiveAbilities()
    {
        activeAbilities.Clear();
        abilityLevels.Clear();
    }

    public List<AbilityScriptable> GetEligibleAbilities() =>
        _definitions.Definitions.Where(IsEligible).ToList();

    /// <summary>
    /// Draws without repeats: each drawn entry leaves the pool, which is a fresh list, so the table
    /// stays untouched. With 2 eligible and 3 asked for, it logs an error and returns 2.
    /// </summary>
    public List<AbilityScriptable> GetRandomNewAbilities(int count)
    {
        List<AbilityScriptable> pool = GetEligibleAbilities();
        if (pool.Count == 0)
            Log.Error("Ability pool is empty!");
        else if (pool.Count < count)
            Log.Error($"Ability pool has {pool.Count} items, which is less than the requested {count}");
        var drawn = new List<AbilityScriptable>(count);
        while (drawn.Count < count && pool.Count > 0)
        {
            int index = Random.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return drawn;
    }

    private bool IsEligible(AbilityScriptable definition) =>
        !abilityLevels.TryGetValue(definition.id, out int level) || level < definition.maxLevel;
}
