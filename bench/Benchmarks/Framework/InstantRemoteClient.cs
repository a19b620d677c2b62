using Quenthorn.Framework.Remote;

namespace Quenthorn.Benchmarks.Framework;

/// <summary>A remote source that answers inside the fetch call, so start-up never waits for it.</summary>
internal sealed class InstantRemoteClient : IRemoteConfigClient
{
    public event Action<RemoteRequestStatus, RemoteRequestOrigin>? FetchCompleted;

    public void SetCustomUserID(string userId) { }

    public void SetEnvironmentID(string environmentId) { }

    public void FetchConfigs() => FetchCompleted?.Invoke(RemoteRequestStatus.Success, RemoteRequestOrigin.Remote);

    public string GetString(string key, string defaultValue) => defaultValue;

    public bool TryGetJson(string key, out string json)
    {
        json = "";
        return false;
    }

    public IEnumerable<KeyValuePair<string, string>> GetEntries() => [];
}
