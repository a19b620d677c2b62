using System.Collections;

namespace Quenthorn.Framework.Remote;

/// <summary>Base of typed holders of remote settings: loads once the remote values are applied, and
/// again whenever they are applied later.</summary>
public abstract class RemoteWrapper<T> where T : RemoteWrapper<T>
{
    public event Action? OnInitialized;
    public event Action<bool>? OnDataLoaded;

    public bool Initialized { get; set; }
    public bool RemoteDataLoaded { get; set; }

    /// <summary>A routine the owner runs on one of its components.</summary>
    public IEnumerator Initialize()
    {
        while (!RemoteManager.IsInitialized) yield return null;
        if (RemoteManager.dataFetched) LoadRemotes();
        else RemoteManager.remoteDataLoaded += LoadRemotesNow;
        Initialized = true;
        OnInitialized?.Invoke();
    }

    public virtual void LoadRemotes() => RemoteDataLoaded = true;

    public void LoadRemotesNow()
    {
        LoadRemotes();
        OnDataLoaded?.Invoke(RemoteDataLoaded);
    }
}
