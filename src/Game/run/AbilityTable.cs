/*
 * Maps ability ids to definitions, with one shared table behind Game. Set overwrites an entry
 * while AddIfMissing keeps the one present, so defaults added after remote definitions only fill
 * the gaps.
 */
namespace Quenthorn.Game.Run;

// The ability definitions of the game in their table order: remote ones first, then designer defaults.
public sealed class AbilityTable
{
    private static AbilityTable _game = new();

    private readonly OrderedDictionary<AbilityId, AbilityScriptable> _definitions = new();

    /// <summary>
    /// The reset puts a new, empty table in place; a reference taken from Game earlier still points
    /// to the old one.
    /// </summary>
    static AbilityTable() => StaticReset.Register(() => _game = new AbilityTable());

    public static AbilityTable Game => _game;

    public int Count => _definitions.Count;

    public IEnumerable<AbilityScriptable> Definitions => _definitions.Values;

    public bool TryGet(AbilityId id, out AbilityScriptable definition) =>
        _definitions.TryGetValue(id, out definition!);

    public void Set(AbilityScriptable definition) => _definitions[definition.id] = definition;

    public void AddIfMissing(AbilityScriptable definition) => _definitions.TryAdd(definition.id, definition);

    public void Clear() => _definitions.Clear();
}
