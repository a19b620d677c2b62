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
                if (RemoteJson.Populate<AbilityScriptable>(entry.GetRawText(), KEY) is { } definition)
                    table.Set(definition);
        foreach (AbilityScriptable definition in defaults)
            table.AddIfMissing(definition);
    }
}
