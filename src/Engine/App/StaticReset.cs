namespace Quenthorn.Engine;

/// <summary>
/// Resets of static state (singletons, static events). Each new engine runs them all, so a test or a
/// restart never sees the previous run's instances or subscribers.
/// </summary>
public static class StaticReset
{
    private static readonly List<Action> _resets = new();
    private static readonly object _gate = new();

    public static void Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (_gate) _resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] resets;
        lock (_gate) resets = _resets.ToArray();
        foreach (var reset in resets) reset();
    }
}
