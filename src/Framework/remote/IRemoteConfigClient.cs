namespace Quenthorn.Framework.Remote;

/// <summary>The remote-configuration client as <see cref="RemoteManager"/> uses it.</summary>
public interface IRemoteConfigClient
{
    event Action<RemoteRequestStatus, RemoteRequestOrigin>? FetchCompleted;

    void SetCustomUserID(string userId);

    void SetEnvironmentID(string environmentId);

    void FetchConfigs();

    string GetString(string key, string defaultValue);

    bool TryGetJson(string key, out string json);

    /// <summary>Every key with its value as JSON text (a string value as its characters), in the client's order.</summary>
    IEnumerable<KeyValuePair<string, string>> GetEntries();
}
