/*
 * Runs RemoteConfigClient against a real loopback HTTP server, a temporary data folder and a log
 * recorder, and checks where the resulting configuration comes from and what gets reported. A test
 * sets the canned reply on _server, NewClient builds a client pointed at it, and Fetch starts the
 * request and pumps _mainThread until FetchCompleted has fired. A second client built over the
 * same folder plays the part of a restarted game, because it starts from what the first one left
 * on disk. xUnit creates a new instance for each test case, so no reply, cache or log entry
 * carries over.
 */
using Quenthorn.Engine.Platform.RemoteConfig;
using Quenthorn.Engine.Tests.Platform.Support;

namespace Quenthorn.Engine.Tests.Platform.RemoteConfig;

[Collection("Engine")]
public sealed class RemoteConfigClientTests : IDisposable
{
    /// <summary>
    /// iap_coins is a string that itself contains JSON, so reading it must undo the escapes and
    /// give {"price":1}, while Enemies is a real nested object whose text is kept with its space.
    /// </summary>
    private const string GOOD = """{"Enemies": {"hp": 3}, "iap_coins": "{\"price\":1}", "Speed": 2.5}""";

    private readonly TempFolder _data = new();
    /// <summary>
    /// Construction installs this as the test thread's synchronization context, so it has to exist
    /// before a test calls FetchConfigs. RunUntil wakes only for posted work, so the completion
    /// must arrive through this queue.
    /// </summary>
    private readonly MainThreadQueue _mainThread = new();
    private readonly LoopbackServer _server = new();
    private readonly LogCapture _log = new();

    /// <summary>
    /// Releases the fields in reverse order of creation: the recorder leaves the log event, the
    /// server stops, the thread gets its former context back, and the folder goes last.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        _server.Dispose();
        _mainThread.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void RemoteAnswer_IsAppliedAndCachedForTheNextStart()
    {
        _server.Body = GOOD;

        var response = Fetch(NewClient(out var client));

        Assert.Equal(new ConfigResponse(ConfigOrigin.Remote, ConfigRequestStatus.Success), response);
        Assert.Equal(["Enemies", "iap_coins", "Speed"], client.appConfig.GetKeys());
        Assert.Equal("""{"price":1}""", client.appConfig.GetString("iap_coins"));
        // This client never fetches, so its values can come only from the cache that the first
        // client wrote.
        var restarted = new RemoteConfigClient(Settings(), _data.Path);
        Assert.Equal(ConfigOrigin.Cached, restarted.appConfig.origin);
        Assert.Equal("""{"hp": 3}""", restarted.appConfig.GetJson("Enemies"));
    }

    [Fact]
    public void CompletionArrivesOnTheThreadThatFetched()
    {
        var fetchingThread = Environment.CurrentManagedThreadId;
        int? completedOn = null;
        NewClient(out var client).FetchCompleted += _ => completedOn = Environment.CurrentManagedThreadId;

        client.FetchConfigs(0, 0);
        // The handler runs inside this call, on the test thread. A completion raised directly on a
        // pool thread would record a different id.
        _mainThread.RunUntil(() => completedOn != null);

        Assert.Equal(fetchingThread, completedOn);
    }

    /// <summary>
    /// The first row fails by status although its body is valid JSON; the others answer 200 with
    /// cut-off JSON, a root that is not an object, and no JSON at all.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "{\"Enemies\": ")]
    [InlineData(200, "[1, 2]")]
    [InlineData(200, "<html>busy</html>")]
    public void FailedAnswer_KeepsTheCacheAndSaysSo(int status, string body)
    {
        _server.Body = GOOD;
        // Fills the cache while the server still gives the good answer; the reply is switched only
        // afterwards.
        Fetch(NewClient(out _));
        _server.StatusCode = status;
        _server.Body = body;

        var response = Fetch(NewClient(out var restarted));

        Assert.Equal(new ConfigResponse(ConfigOrigin.Cached, ConfigRequestStatus.Failed), response);
        Assert.Equal(2.5f, restarted.appConfig.GetFloat("Speed"));
        // The recorder has seen both fetches, so a single warning also means that the successful
        // one raised none.
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning);
        // A third client reads the folder again, which shows that the failed answer did not
        // overwrite the cache.
        Assert.Equal(2.5f, new RemoteConfigClient(Settings(), _data.Path).appConfig.GetFloat("Speed"));
    }

    [Fact]
    public void FailedAnswerWithoutCache_LeavesAnEmptyDefaultConfiguration()
    {
        _server.StatusCode = 500;

        var response = Fetch(NewClient(out var client));

        Assert.Equal(new ConfigResponse(ConfigOrigin.Default, ConfigRequestStatus.Failed), response);
        Assert.Empty(client.appConfig.GetKeys());
    }

    [Fact]
    public void SilentServer_FailsAfterTheTimeout()
    {
        // The request is accepted but left open, so the client's own 0.2 s limit has to end it,
        // long before RunUntil gives up after 10 s.
        _server.NeverAnswer = true;

        var response = Fetch(NewClient(out _, timeoutSeconds: 0.2f));

        Assert.Equal(ConfigRequestStatus.Failed, response.status);
        Assert.Contains(_log.Entries, e => e.Message.Contains("no answer in 0.2 s"));
    }

    [Fact]
    public void NoSourceSetting_ReadsTheBundledFileAsDefaults()
    {
        var response = Fetch(new RemoteConfigClient(new RemoteConfigSettings { Source = "" }, _data.Path));

        Assert.Equal(new ConfigResponse(ConfigOrigin.Default, ConfigRequestStatus.Success), response);
        // Defaults must not reach the cache, or the next start would report them as Cached.
        Assert.False(File.Exists(Path.Combine(_data.Path, "remote-config", "cache.json")));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/config.json")]
    [InlineData("missing-folder/none.json")]
    public void UnusableSource_Fails(string source)
    {
        var client = new RemoteConfigClient(new RemoteConfigSettings { Source = source }, _data.Path);

        Assert.Equal(ConfigRequestStatus.Failed, Fetch(client).status);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FileSourceAboveTheHttpCap_FailsWithOneLineSayingWhy(bool endless)
    {
        // The ordinary file holds 5,242,890 bytes: 5 x 1024 x 1024 letters plus 10 characters of
        // JSON around them. /dev/zero never reaches an end, so the read itself has to stop at the
        // cap.
        string source = endless ? "/dev/zero" : Path.Combine(_data.Path, "huge.json");
        if (!endless) File.WriteAllText(source, "{\"pad\":\"" + new string('x', 5 * 1024 * 1024) + "\"}");
        var client = new RemoteConfigClient(new RemoteConfigSettings { Source = source }, _data.Path);

        Assert.Equal(ConfigRequestStatus.Failed, Fetch(client).status);

        LogEntry failure = Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("larger than", failure.Message);
        Assert.Null(failure.Exception);
    }

    [Fact]
    public void AddressInTheLog_HidesQueryAndUserInfo()
    {
        _server.StatusCode = 500;
        // Puts a password and a key into an address that still reaches the server; the 500 then
        // forces a log line in which they could show up.
        var url = _server.Url.Replace("http://", "http://user:pw@") + "?key=secret";

        Fetch(new RemoteConfigClient(new RemoteConfigSettings { Source = url }, _data.Path));

        var line = Assert.Single(_log.Entries).Message;
        Assert.DoesNotContain("secret", line);
        Assert.DoesNotContain("pw", line);
    }

    private RemoteConfigSettings Settings(float timeoutSeconds = 5f) =>
        new() { Source = _server.Url, TimeoutSeconds = timeoutSeconds };

    /// <summary>
    /// Hands back the same instance twice, so a test can pass the call straight to Fetch and still
    /// keep the client for its assertions.
    /// </summary>
    private RemoteConfigClient NewClient(out RemoteConfigClient client, float timeoutSeconds = 5f) =>
        client = new RemoteConfigClient(Settings(timeoutSeconds), _data.Path);

    /// <summary>
    /// Subscribes before fetching so that the completion cannot be missed. The nullable local
    /// separates "not finished yet" from any real response, and RunUntil throws a TimeoutException
    /// if nothing arrives.
    /// </summary>
    private ConfigResponse Fetch(RemoteConfigClient client)
    {
        ConfigResponse? response = null;
        client.FetchCompleted += r => response = r;
        client.FetchConfigs(0, 0);
        _mainThread.RunUntil(() => response != null);
        return response!.Value;
    }
}
