namespace Quenthorn.Engine.Platform.RemoteConfig;

/// <summary>
/// Fetches the configuration off the main thread and raises <see cref="FetchCompleted"/> through the
/// synchronization context of the thread that started the fetch (the engine's main thread).
/// </summary>
public sealed class RemoteConfigClient
{
    private readonly RemoteConfigSettings _settings;
    private readonly RemoteConfigCache _cache;

    public event Action<ConfigResponse>? FetchCompleted;

    public string customUserId { get; private set; } = "";
    public string environmentId { get; private set; } = "";

    /// <summary>The configuration in force: the cached one until a fetch answers.</summary>
    public RuntimeConfig appConfig { get; private set; }

    public RemoteConfigClient(RemoteConfigSettings settings, string dataFolder)
    {
        _settings = settings;
        _cache = new RemoteConfigCache(dataFolder);
        appConfig = _cache.Load() ?? RuntimeConfig.Empty;
    }

    public void SetCustomUserID(string userId) => customUserId = userId ?? "";

    public void SetEnvironmentID(string id) => environmentId = id ?? "";

    // The attributes belong to the caller's contract; the local sources answer the same to everyone.
    public void FetchConfigs<TUser, TApp>(TUser userAttributes, TApp appAttributes)
    {
        var source = new RemoteConfigSource(_settings.Source);
        var mainThread = SynchronizationContext.Current;
        _ = Task.Run(() => FetchAsync(source, mainThread));
    }

    private async Task FetchAsync(RemoteConfigSource source, SynchronizationContext? mainThread)
    {
        var outcome = await ReadAnswerAsync(source).ConfigureAwait(false);
        if (mainThread == null) Complete(outcome);
        else mainThread.Post(_ => Complete(outcome), null);
    }

    private async Task<FetchOutcome> ReadAnswerAsync(RemoteConfigSource source)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(_settings.TimeoutSeconds));
        try
        {
            var json = await source.ReadAsync(timeout.Token).ConfigureAwait(false);
            return new FetchOutcome(RuntimeConfig.Parse(json, source.origin), json, null, null);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            return new FetchOutcome(null, null, $"'{source}' gave no answer in {_settings.TimeoutSeconds} s", null);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException
                                      or System.Text.Json.JsonException or NotSupportedException or InvalidDataException)
        {
            // An expected failure (no server, a refused or bad answer) is one line with its reason.
            return new FetchOutcome(null, null, $"'{source}' failed ({e.Message.ReplaceLineEndings(" ")})", null);
        }
        catch (Exception e)
        {
            // Whatever else the source did, the caller must hear back: a fetch that never completes would stall start-up.
            return new FetchOutcome(null, null, $"'{source}' failed", e);
        }
    }

    private void Complete(FetchOutcome outcome)
    {
        if (outcome.answer != null) Accept(outcome.answer, outcome.json!);
        else Log.Warning($"{nameof(RemoteConfigClient)}.{nameof(FetchConfigs)}: {outcome.problem}, keeping the {appConfig.origin} configuration", outcome.exception);
        var status = outcome.answer != null ? ConfigRequestStatus.Success : ConfigRequestStatus.Failed;
        FetchCompleted?.Invoke(new ConfigResponse(appConfig.origin, status));
    }

    private void Accept(RuntimeConfig answer, string json)
    {
        appConfig = answer;
        if (answer.origin == ConfigOrigin.Remote) _cache.Save(json);
    }

    private sealed record FetchOutcome(RuntimeConfig? answer, string? json, string? problem, Exception? exception);
}
