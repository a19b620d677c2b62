using System.Collections;

namespace Quenthorn.Framework.Bootstrap;

public abstract class GenericManager<T> : ManagerBase where T : GenericManager<T>
{
    private static GenericManager<T>? _staticBaseInstance;

    /// <summary>Set by the manager itself at the start of its initialisation, before its
    /// dependencies are ready: only <see cref="IsInitialized"/> says it is usable.</summary>
    public static T? Instance { get; protected set; }

    public static bool IsInitialized { get; private set; }

    static GenericManager() => StaticReset.Register(ResetStatics);

    protected override IEnumerator InitializeManager()
    {
        EndInitialization();
        yield break;
    }

    protected override ManagerBase GetBaseInstance()
    {
        _staticBaseInstance = this;
        return this;
    }

    protected override void InitializationDone() => IsInitialized = true;

    protected override bool IsAnotherInstanceAlive() =>
        _staticBaseInstance != null && _staticBaseInstance != this;

    private static void ResetStatics()
    {
        _staticBaseInstance = null;
        Instance = null;
        IsInitialized = false;
    }
}
