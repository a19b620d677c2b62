/*
 * Adapts the platform's remote-configuration client to the interface RemoteManager uses.
 * FetchConfigs hooks the platform's completion event, and OnFetchCompleted unhooks it and passes
 * the answer on in this namespace's enums. The lookups read the platform's current configuration
 * at the time of use.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.RemoteConfig;

namespace Quenthorn.Framework.Remote;

/// <summary>The platform's remote-configuration client behind <see cref="IRemoteConfigClient"/>.</summary>
public sealed class PlatformRemoteConfigClient : IRemoteConfigClient
{
    private RemoteConfigClient Client => PlatformServices.remoteConfig;

    public event Action<RemoteRequestStatus, RemoteRequestOrigin>? FetchCompleted;

    public void SetCustomUserID(string userId) => Client.SetCustomUserID(userId);

    public void SetEnvironmentID(string environmentId) => Client.SetEnvironmentID(environmentId);

    public void FetchConfigs()
    {
        // Hooked for one fetch only; without the removal in OnFetchCompleted, a later fetch would
        // raise FetchCompleted twice.
        Client.FetchCompleted += OnFetchCompleted;
        Client.FetchConfigs(new UserAttributes(), new AppAttributes());
    }

    public string GetString(string key, string defaultValue) => Client.appConfig.GetString(key, defaultValue);

    public bool TryGetJson(string key, out string json)
    {
        bool found = Client.appConfig.HasKey(key);
        json = found ? Client.appConfig.GetJson(key) : "";
        return found;
    }

    public IEnumerable<KeyValuePair<string, string>> GetEntries()
    {
        RuntimeConfig config = Client.appConfig;
        foreach (string key in config.GetKeys()) yield return KeyValuePair.Create(key, config.GetString(key));
    }

    private void OnFetchCompleted(ConfigResponse response)
    {
        Client.FetchCompleted -= OnFetchCompleted;
        // The casts go by number, so the enums must keep the platform's numbering: a status of 2
        // arrives as Success, an origin of 2 as Remote.
        FetchCompleted?.Invoke((RemoteRequestStatus)response.status, (RemoteRequestOrigin)response.requestOrigin);
    }
}
