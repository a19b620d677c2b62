/*
 * Fetches remote settings once per initialization and keeps them in remoteObjects.
 * InitializeManager needs the save manager for the stored user id, then starts the fetch and the
 * time-out side by side and finishes without waiting for either. ApplyRemoteSettings or
 * FailureTimeout fills the entries, and MarkFetched sets the shared static flag and raises the
 * event. Being initialized therefore does not mean that values are there; dataFetched tells that.
 */
using System.Collections;
using System.Text.Json;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;

namespace Quenthorn.Framework.Remote;

/// <summary>Starts one fetch of remote configuration at start-up and falls back to defaults when no
/// answer has come after 5 s of level time; then hands out the values as JSON text.</summary>
public sealed class RemoteManager : GenericManager<RemoteManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamRemoteConfigDataObject";
    private const float FETCH_TIMEOUT_SECONDS = 5f;

    public List<RemoteObject> remoteObjects = [];
    internal IRemoteConfigClient? _client;

    private RemoteConfigDataObject _remoteConfigDataObject = null!;

    public static bool dataFetched { get; private set; }
    public static bool UnableToInitialize { get; private set; }

    /// <summary>Raised each time values were applied: once by the first of answer and time-out, and
    /// again should the answer come after the time-out.</summary>
    public static event Action? remoteDataLoaded;

    /// <summary>
    /// Runs once, before the first use of the type's statics, so the reset is registered before any
    /// of them can be set.
    /// </summary>
    static RemoteManager() => StaticReset.Register(ResetStatics);

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized);
        _remoteConfigDataObject = SaveGameManager.Instance!.RegisterAndGet<RemoteConfigDataObject>(PELLAM_SAVE_FILE_NAME);
        // Must come before GetRemoteConfigGUID, which reads the id's length and would throw on
        // null.
        FillMissingUserId();
        StartFetch(GetRemoteConfigGUID());
        StartCoroutine(FailureTimeout());
        EndInitialization();
    }

    /// <summary>
    /// Makes the id on first use and saves it at once, so later starts send the same one.
    /// </summary>
    public string GetRemoteConfigGUID()
    {
        if (_remoteConfigDataObject.RemoteConfigGUID.Length > 0) return _remoteConfigDataObject.RemoteConfigGUID;
        _remoteConfigDataObject.RemoteConfigGUID = Guid.NewGuid().ToString("D");
        SaveGameManager.Instance!.SaveGame(PELLAM_SAVE_FILE_NAME);
        return _remoteConfigDataObject.RemoteConfigGUID;
    }

    /// <summary>
    /// A missing key gives the caller's default, and a null default gives "{}", which parses to an
    /// object with its initial values.
    /// </summary>
    public string GetJsonFromRemote(string key, string? defaultValue) =>
        Client.TryGetJson(key, out string json) ? json : defaultValue ?? "{}";

    public string GetJsonFromRemoteJson(string key, string? defaultValue) => GetJsonFromRemote(key, defaultValue);

    public List<string> GetJsonsFromRemote(string prefix, string contains, string suffix, string defaultValue)
    {
        var values = new List<string>();
        foreach ((string key, string json) in Client.GetEntries())
            if (RemoteKeyFilter.Matches(key, prefix, contains, suffix)) values.Add(json);
        return values;
    }

    /// <summary>
    /// Gives an empty string before values are applied and for an unknown key; among entries with
    /// the same key the first wins.
    /// </summary>
    public string GetRemoteJsonByKey(string key)
    {
        if (!dataFetched) return "";
        return remoteObjects.FirstOrDefault(entry => entry.key == key)?.json ?? "";
    }

    /// <summary>Plain typed parsing: keys matched to members by name, no type names read.</summary>
    public T? ReadJsonToObject<T>(string json) where T : class
    {
        try
        {
            // Empty text gives null without parsing, which suits the empty string
            // GetRemoteJsonByKey returns when it has nothing.
            return string.IsNullOrEmpty(json) ? null : SaveJson.Deserialize<T>(json);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    // A hand-edited file may hold null for the id; GetRemoteConfigGUID then makes a new one.
    private void FillMissingUserId()
    {
        if (_remoteConfigDataObject.RemoteConfigGUID != null) return;
        Log.Error($"{nameof(RemoteManager)}.{nameof(InitializeManager)}: '{PELLAM_SAVE_FILE_NAME}' held no user id, making a new one");
        _remoteConfigDataObject.RemoteConfigGUID = "";
    }

    private IRemoteConfigClient Client => _client ??= new PlatformRemoteConfigClient();

    private void StartFetch(string userId)
    {
        BootstrapConfigScriptable config = GameBootstrapper.Instance!.BootstrapConfig;
        // True only when both ids are empty; the fetch is started either way.
        UnableToInitialize = config.RemoteEnvironmentDebug.Length == 0 && config.RemoteEnvironmentRelease.Length == 0;
        Client.SetCustomUserID(userId);
        Client.SetEnvironmentID(Application.isDebugBuild ? config.RemoteEnvironmentDebug : config.RemoteEnvironmentRelease);
        // Hooked before the fetch starts so that a quick answer is not missed, and left hooked so
        // that an answer after the time-out still replaces the defaults.
        Client.FetchCompleted += ApplyRemoteSettings;
        Client.FetchConfigs();
    }

    private void ApplyRemoteSettings(RemoteRequestStatus status, RemoteRequestOrigin origin)
    {
        // A successful answer from the cache counts as remote data; Success with origin Default,
        // or any other status, puts the defaults in.
        if (status == RemoteRequestStatus.Success && origin != RemoteRequestOrigin.Default) ApplyDataFromRemote();
        else ApplyDefaultValues();
        MarkFetched();
    }

    private void ApplyDefaultValues()
    {
        foreach (RemoteObject entry in remoteObjects) entry.json = entry.defaultValues;
    }

    private void ApplyDataFromRemote()
    {
        // Falls back entry by entry: a key the client lacks gets its own default while the others
        // take remote values.
        foreach (RemoteObject entry in remoteObjects) entry.json = Client.GetString(entry.key, entry.defaultValues);
    }

    private static void MarkFetched()
    {
        // Set before the event so that handlers calling GetRemoteJsonByKey get values instead of
        // an empty string.
        dataFetched = true;
        remoteDataLoaded?.Invoke();
    }

    // Measured on the level clock, tested once per real second.
    private IEnumerator FailureTimeout()
    {
        float start = Time.timeSinceLevelLoad;
        var second = new WaitForSecondsRealtime(1f);
        // With the level clock at real speed the test passes at about 0, 1, 2, 3 and 4 s and ends
        // the loop near 5 s; a slower level clock stretches the wait.
        while (Time.timeSinceLevelLoad - start < FETCH_TIMEOUT_SECONDS)
        {
            if (dataFetched) yield break;
            yield return second;
        }
        // The answer may have come during the last wait; without this second look the defaults
        // would overwrite it.
        if (dataFetched) yield break;
        Log.Warning($"{nameof(RemoteManager)}.{nameof(FailureTimeout)}: no answer after {FETCH_TIMEOUT_SECONDS} s, using defaults");
        ApplyDefaultValues();
        MarkFetched();
    }

    private static void ResetStatics()
    {
        dataFetched = false;
        UnableToInitialize = false;
        // Drops the subscribers too, so none from before the reset is called after it.
        remoteDataLoaded = null;
    }
}
