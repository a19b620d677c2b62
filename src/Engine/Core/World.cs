namespace Quenthorn.Engine;

/// <summary>
/// The running engine's state behind the static API (Object, Time, SceneManager...). One world per engine
/// loop; a new loop starts a new world, so tests never see each other's objects.
/// </summary>
internal sealed class World
{
    private static World? _current;
    // An array swapped on add: a module made while the frame walks the modules (a callback's first use) joins
    // from the next walk instead of breaking this one.
    private IEngineModule[] _modules = [];

    public static World Current => _current ??= new World();

    public ObjectRegistry Objects { get; } = new();
    public Lifecycle Lifecycle { get; } = new();
    public Destroyer Destroyer { get; } = new();
    public SceneSystem Scenes { get; } = new();
    public RoutineScheduler Routines { get; } = new();
    // An array, not an interface: walking it every frame must not allocate an enumerator.
    public IEngineModule[] Modules => _modules;

    /// <summary>Ends the current world: modules that hold something open (files) release it.</summary>
    public static void Reset()
    {
        foreach (var module in _current?._modules ?? [])
            (module as IDisposable)?.Dispose();
        _current = null;
    }

    /// <summary>The world's single instance of an engine module, created and hooked into the frame on first use.</summary>
    public T GetModule<T>() where T : class, IEngineModule, new()
    {
        foreach (var m in _modules)
            if (m is T found) return found;
        var module = new T();
        _modules = [.. _modules, module];
        return module;
    }
}
