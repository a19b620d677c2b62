using System.Text.Json;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Data;

public static class RemoteAbilities
{
    public const string KEY = "Abilities";

    // Remote definitions first, in array order; designer defaults fill the ids the remote data lacks.
    public static void Fill(AbilityTable table, string? json, IEnumerable<AbilityScriptable> defaults)
    {
        if (!string.IsNullOrEmpty(json))
            foreach (JsonElement entry in RemoteJson.ReadObjects(json, KEY))
                if (RemoteJson.Populate<AbilityScriptable>(entry.GetRawText(), KEY) is { } definition && IsUsable(definition))
                    table.Set(definition);
        foreach (AbilityScriptable definition in defaults)
            table.AddIfMissing(definition);
    }

    // An entry without a known id, or with null texts or lists, would be offered on the roller as a
    // broken ability; the designer's definition of that id stands instead.
    private static bool IsUsable(AbilityScriptable definition)
    {
        bool known = definition.id != AbilityId.None && Enum.IsDefined(definition.id);
        bool complete = definition.bonusName != null && definition.description != null
                        && definition.affectedCharacterStats != null && definition.increasesPerStat != null;
        if (!known || !complete)
            Log.Warning($"{nameof(RemoteAbilities)}.{nameof(Fill)}: a remote '{KEY}' entry with id {definition.id} is {(known ? "missing a text or list" : "no known ability")}; it is skipped");
        return known && complete;
    }
}
