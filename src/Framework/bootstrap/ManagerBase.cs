using System.Collections;

namespace Quenthorn.Framework.Bootstrap;

/// <summary>Base of managers: reports itself to the bootstrapper, then initialises in a routine that
/// waits for the managers it depends on and ends with <see cref="EndInitialization"/>.</summary>
public abstract class ManagerBase : ScriptBehaviour
{
    protected ManagerBase _baseInstance = null!;

    protected sealed override void Awake()
    {
        if (IsAnotherInstanceAlive())
        {
            Destroy(this);
            return;
        }
        _baseInstance = GetBaseInstance();
        DontDestroyOnLoad(gameObject);
        OnAwake();
    }

    protected virtual void OnAwake()
    {
        StartInitialization();
        StartCoroutine(InitializeManager());
    }

    protected virtual void StartInitialization() => ReportStatus(ManagerStatus.WaitForMe);

    /// <summary>The last step of every manager's initialisation routine.</summary>
    protected virtual void EndInitialization()
    {
        ReportStatus(ManagerStatus.Done);
        InitializationDone();
    }

    protected abstract IEnumerator InitializeManager();

    protected abstract ManagerBase GetBaseInstance();

    protected abstract void InitializationDone();

    /// <summary>True when a live manager of the same concrete class was recorded before this one.</summary>
    protected abstract bool IsAnotherInstanceAlive();

    /// <summary>Waits, testing once per frame, until every condition holds.</summary>
    protected static IEnumerator WaitFor(params Func<bool>[] conditions)
    {
        while (!AllHold(conditions)) yield return null;
    }

    private void ReportStatus(ManagerStatus status)
    {
        GameBootstrapper? bootstrapper = GameBootstrapper.Instance;
        if (bootstrapper != null) bootstrapper.SetManagerStatus(_baseInstance.GetType().Name, status);
    }

    // A plain loop: the test runs every frame and allocates nothing.
    private static bool AllHold(Func<bool>[] conditions)
    {
        foreach (Func<bool> condition in conditions)
            if (!condition()) return false;
        return true;
    }
}
