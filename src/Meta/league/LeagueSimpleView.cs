/*
 * Builds a short league table when the component is enabled: OnEnable destroys the old row
 * objects, then Init instantiates new ones from LeagueManager's participants. Nothing is sorted
 * here, so rows appear in the stored order of that table. The number of rows comes from
 * LeagueConfigScriptable and is capped by the table length; without a manager, template or list,
 * none are built.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;

namespace Quenthorn.Meta.League;

/// <summary>A few rows of the league table that always include the player: the top rows, and in the
/// last slot the player's own row when the player is further down.</summary>
public sealed class LeagueSimpleView : ScriptBehaviour
{
    internal RectTransform? _playerList;
    internal ObjectTemplate? _rowTemplate;

    private readonly List<EntryWriter> _entryWriters = [];

    public IReadOnlyList<EntryWriter> EntryWriters => _entryWriters;

    protected override void OnEnable()
    {
        foreach (EntryWriter row in _entryWriters)
            if (row != null) Destroy(row.gameObject);
        Init();
    }

    public void Init()
    {
        _entryWriters.Clear();
        var manager = LeagueManager.Instance;
        if (manager == null || _rowTemplate == null || _playerList == null) return;
        LeagueEntry[] table = manager.GetLeagueData().Participants;
        int wanted = GameWrapper.Instance?.GetScriptableInstance<LeagueConfigScriptable>()?.playersInSimpleView ?? 0;
        int slots = Math.Min(wanted, table.Length);
        bool shown = false;
        for (int i = 0; i < slots; i++)
        {
            // The jump moves i to the player's index, so the loop ends after this row: with 5
            // slots and the player at index 11, the rows are 0, 1, 2, 3 and 11.
            if (i + 1 == slots && !shown) i = PlayerRowFrom(table, i);
            EntryWriter? row = Instantiate(_rowTemplate, _playerList, false).GetComponent<EntryWriter>();
            if (row == null) continue;
            _entryWriters.Add(row);
            row.SetEntryData(table[i]);
            shown |= table[i].isPlayer;
        }
    }

    private static int PlayerRowFrom(LeagueEntry[] table, int start)
    {
        for (int i = start; i < table.Length; i++)
            if (table[i].isPlayer) return i;
        return start;
    }
}
