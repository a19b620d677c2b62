/*
 * Serves a parsed JSON text through the remote configuration interface, so ShopWorld can run on
 * any catalogue without a network. The text is parsed once at construction, and lookups and the
 * entry list read that one parsed copy.
 */
using Quenthorn.Engine.Platform.RemoteConfig;
using Quenthorn.Framework.Remote;

namespace Quenthorn.Game.Tests.Shop;

// Remote configuration from a JSON text, answering the fetch at once.
internal sealed class CatalogueClient(string json) : IRemoteConfigClient
{
    public static string Bundled => File.ReadAllText(Quenthorn.Engine.Assets.AssetPaths.Resolve(RemoteConfigSettings.BUNDLED_FILE));

    private readonly RuntimeConfig _config = RuntimeConfig.Parse(json, ConfigOrigin.Remote);

    public event Action<RemoteRequestStatus, RemoteRequestOrigin>? FetchCompleted;

    public void SetCustomUserID(string userId) { }

    public void SetEnvironmentID(string environmentId) { }

    /// <summary>
    /// Raises the event inside the call, so a listener has to subscribe before fetching.
    /// </summary>
    public void FetchConfigs() => FetchCompleted?.Invoke(RemoteRequestStatus.Success, RemoteRequestOrigin.Remote);

    public string GetString(string key, string defaultValue) => _config.GetString(key, defaultValue);

    /// <summary>
    /// The out value is set even for a missing key; the result tells whether the key exists.
    /// </summary>
    public bool TryGetJson(string key, out string json)
    {
        json = _config.GetJson(key);
        return _config.HasKey(key);
    }

    public IEnumerable<KeyValuePair<string, string>> GetEntries() =>
        _config.GetKeys().Select(key => KeyValuePair.Create(key, _config.GetString(key)));
}
