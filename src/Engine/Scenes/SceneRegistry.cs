namespace Quenthorn.Engine;

/// <summary>Scene names and the code that builds each scene.</summary>
public static class SceneRegistry
{
    private static readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);

    static SceneRegistry() => StaticReset.Register(_builders.Clear);

    /// <summary>Registers (or replaces) the builder of a scene; objects it creates go into that scene.</summary>
    public static void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _builders[name] = build ?? throw new ArgumentNullException(nameof(build));
    }

    public static bool Contains(string name) => _builders.ContainsKey(name);

    internal static Action<Scene>? Find(string name) => _builders.GetValueOrDefault(name);
}
