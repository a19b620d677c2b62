/*
 * Reflection finds which per-frame callbacks a script type overrides, and the answer is cached by
 * type. Lifecycle.Track reads it to choose the dispatch lists a waking behaviour joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quenthorn.Engine;

/// <summary>
/// Which per-frame callbacks a behaviour type overrides, found once per type, so the frame passes walk
/// only the behaviours that have something to run.
/// </summary>
[Flags]
internal enum PerFrameCalls
{
    None = 0,
    /// <summary>
    /// One bit each, so they combine: overriding Update and LateUpdate gives 2 | 4 = 6.
    /// </summary>
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

internal static class PerFrameCallsOf
{
    private static readonly ConcurrentDictionary<Type, PerFrameCalls> Known = new();

    public static PerFrameCalls Type(Type type) => Known.GetOrAdd(type, Find);

    private static PerFrameCalls Find(Type type) =>
        (Overrides(type, "FixedUpdate") ? PerFrameCalls.FixedUpdate : PerFrameCalls.None)
        | (Overrides(type, "Update") ? PerFrameCalls.Update : PerFrameCalls.None)
        | (Overrides(type, "LateUpdate") ? PerFrameCalls.LateUpdate : PerFrameCalls.None);

    private static bool Overrides(Type type, string callback)
    {
        const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Climbs one declaring level at a time and stops before ScriptBehaviour, whose own empty
        // callbacks must not count.
        for (Type? t = type; t is not null && t != typeof(ScriptBehaviour); t = t.BaseType)
        {
            MethodInfo? method = t.GetMethod(callback, DECLARED, System.Type.EmptyTypes);
            // A method that merely hides the callback with new has a different base definition, so
            // it is not counted.
            if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(ScriptBehaviour)) return true;
        }
        return false;
    }
}
