using System.Text.Json;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Data;

public static class RemoteAbilities
{
    public const string KEY = "Abilities";

    // An ability level past this is no tuning: the roller would offer the ability for ever.
    public const int MAX_LEVEL = 100;

    // Remote definitions first, in array order; designer defaults fill the ids the remote data lacks.
    public static void Fill(AbilityTable table, string? json, IEnumerable<AbilityScriptable> defaults)
    {
        if (!string.IsNullOrEmpty(json))
            foreach (JsonElement entry in RemoteJson.ReadObjects(json, KEY))
                if (RemoteJson.Populate<AbilityScriptable>(entry.GetRawText(), KEY) is { } definition && IsUsable(definition, entry))
                    table.Set(definition);
        foreach (AbilityScriptable definition in defaults)
            table.AddIfMissing(definition);
    }

    // An entry without a known id, its texts and its effects, or with numbers out of range, would be
    // offered on the roller as a broken ability; the designer's definition of that id stands instead.
    private static bool IsUsable(AbilityScriptable definition, JsonElement entry)
    {
        string? problem = !Enum.IsDefined(definition.id) || definition.id == AbilityId.None ? "is no known ability"
            : MissingPart(definition, entry) is { } missing ? $"has no {missing}"
            : BadNumber(definition) is { } bad ? $"has {bad}"
            : null;
        if (problem != null)
            Log.Warning($"{nameof(RemoteAbilities)}.{nameof(Fill)}: the remote '{KEY}' entry with id {definition.id} {problem}; it is skipped");
        return problem == null;
    }

    private static string? MissingPart(AbilityScriptable definition, JsonElement entry)
    {
        if (string.IsNullOrWhiteSpace(definition.bonusName)) return nameof(definition.bonusName);
        if (string.IsNullOrWhiteSpace(definition.description)) return nameof(definition.description);
        List<string> missing = RemoteRecordCheck.MissingMembers(typeof(AbilityScriptable), entry);
        foreach (string effects in new[] { nameof(definition.affectedCharacterStats), nameof(definition.increasesPerStat) })
            if (missing.Contains(effects)) return effects;
        if (definition.affectedCharacterStats == null || definition.increasesPerStat == null
            || definition.affectedCharacterStats.Length != definition.increasesPerStat.Length)
            return "stat for every increase";
        return null;
    }

    // Increases may lower a stat, so only their size is bounded.
    private static string? BadNumber(AbilityScriptable definition)
    {
        if (definition.maxLevel < 1 || definition.maxLevel > MAX_LEVEL) return $"maxLevel {definition.maxLevel}, outside 1 to {MAX_LEVEL}";
        if (!RemoteRecordCheck.IsSound(definition.duration)) return $"duration {definition.duration}";
        foreach (float increase in definition.increasesPerStat)
            if (!RemoteRecordCheck.IsSound(Math.Abs(increase))) return $"an increase of {increase}";
        return null;
    }
}
