/*
 * Register stores the original records by runtime type; GetScriptableInstance clones the one asked
 * for and keeps the clone in a second table. Callers asking for the same type therefore share one
 * copy, and setting its fields leaves the original alone. Duplicates and missing types go to the
 * injected error callback and do not throw.
 */
namespace Quenthorn.Framework.Config;

/// <summary>Designer records by exact type, each handed out as one private copy made on first request.</summary>
public sealed class ConfigRegistry
{
    private readonly Dictionary<Type, ScriptableRecord> _scriptableReferences = new();
    private readonly Dictionary<Type, ScriptableRecord> _scriptableInstances = new();
    private readonly Action<string> _logError;

    public ConfigRegistry(Action<string> logError) => _logError = logError;

    /// <summary>The first record of a type wins, wrappers before configs.</summary>
    public void Register(IEnumerable<ScriptableRecord?> wrappers, IEnumerable<ScriptableRecord?> configs)
    {
        RegisterAll(wrappers, "Wrapper");
        RegisterAll(configs, "Config");
    }

    /// <summary>
    /// The key is the record's own GetType(), so asking for a base class does not find a derived
    /// record.
    /// </summary>
    public T? GetScriptableInstance<T>() where T : ScriptableRecord
    {
        if (_scriptableInstances.TryGetValue(typeof(T), out ScriptableRecord? instance)) return (T)instance;
        if (!_scriptableReferences.TryGetValue(typeof(T), out ScriptableRecord? reference))
        {
            _logError($"GameWrapper.GetScriptableInstance: Scriptable of type <{typeof(T).FullName}> was not found");
            // The miss is not cached: a type registered later is still found.
            return null;
        }
        var copy = (T)reference.Clone();
        _scriptableInstances.Add(typeof(T), copy);
        return copy;
    }

    private void RegisterAll(IEnumerable<ScriptableRecord?> records, string kind)
    {
        foreach (ScriptableRecord? record in records)
        {
            if (record == null) continue;
            // A false result means the type is taken, so the kind in the message names the list of
            // the rejected record, not of the kept one.
            if (_scriptableReferences.TryAdd(record.GetType(), record)) continue;
            _logError($"Duplicate {kind} Scriptable of type <{record.GetType().FullName}> in GameWrapper");
        }
    }
}
