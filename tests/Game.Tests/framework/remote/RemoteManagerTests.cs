/*
 * Checks how remote settings are fetched, applied and read, with a fake client that answers when
 * the test tells it to. If no answer comes in time, the defaults are applied, and a later answer
 * still replaces them. Wrappers and the data manager follow these changes and reload their values.
 * Further tests cover key prefixes, the saved user id and the parsing of JSON text into objects.
 */
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Save;
using Quenthorn.Game.Data;
using Quenthorn.Game.Enemies;

namespace Quenthorn.Game.Tests.Framework.Remote;

[Collection("Engine")]
public class RemoteManagerTests
{
    /// <summary>
    /// Stands in for the remote service. Fetching just counts calls, so a test can let time pass
    /// before, after or without an answer.
    /// </summary>
    private sealed class FakeClient : IRemoteConfigClient
    {
        public readonly List<KeyValuePair<string, string>> Entries = [];
        public string UserId = "";
        public int Fetches;

        public event Action<RemoteRequestStatus, RemoteRequestOrigin>? FetchCompleted;

        public void Answer(RemoteRequestStatus status, RemoteRequestOrigin origin) => FetchCompleted?.Invoke(status, origin);
        public void SetCustomUserID(string userId) => UserId = userId;
        public void SetEnvironmentID(string environmentId) { }
        public void FetchConfigs() => Fetches++;
        /// <summary>
        /// The first entry with the key wins. To replace a value, a test has to remove the old
        /// entry before it adds the new one.
        /// </summary>
        public string GetString(string key, string defaultValue) =>
            Entries.Where(e => e.Key == key).Select(e => e.Value).DefaultIfEmpty(defaultValue).First();
        /// <summary>
        /// A missing key returns false and leaves the text empty.
        /// </summary>
        public bool TryGetJson(string key, out string json)
        {
            json = GetString(key, "");
            return Entries.Any(e => e.Key == key);
        }
        public IEnumerable<KeyValuePair<string, string>> GetEntries() => Entries;
    }

    /// <summary>
    /// Counts the loads and still runs the base behaviour, so events can be compared with the
    /// count.
    /// </summary>
    private sealed class Holder : RemoteWrapper<Holder>
    {
        public int Loads;
        public override void LoadRemotes()
        {
            Loads++;
            base.LoadRemotes();
        }
    }

    /// <summary>
    /// Has an int, a string and a float, so that wrong types can be tried on different kinds of
    /// number.
    /// </summary>
    private sealed class Settings
    {
        public int Speed { get; set; }
        public string Name { get; set; } = "";
        public float Scale { get; set; }
    }

    private static FakeClient _client = null!;

    /// <summary>
    /// The keys are chosen for the prefix test: shop_iap_gems contains "iap_" but does not start
    /// with it, and iap_x_iap has "iap" at both ends. The client is created before the host starts
    /// because the manager receives it during start-up. placeMore adds objects after the manager.
    /// </summary>
    private static TestHost StartRemote(Action? placeMore = null)
    {
        _client = new FakeClient();
        _client.Entries.Add(new("iap_coins", "{\"a\":1}"));
        _client.Entries.Add(new("shop_iap_gems", "{\"b\":2}"));
        _client.Entries.Add(new("iap_x_iap", "{\"c\":3}"));
        _client.Entries.Add(new("Enemies", "[1]"));
        var host = FrameworkFixture.Start(() =>
        {
            new GameObject("saves").AddComponent<SaveGameManager>();
            new GameObject("remote").AddComponent<RemoteManager>(r =>
            {
                r._client = _client;
                r.remoteObjects.Add(new RemoteObject { key = "Enemies", defaultValues = "[]" });
            });
            placeMore?.Invoke();
        });
        host.Step();
        return host;
    }

    [Fact]
    public void AnswerWithinTheTimeOut_AppliesRemoteValues_AndRaisesOnce()
    {
        using var host = StartRemote();
        int raised = 0;
        RemoteManager.remoteDataLoaded += () => raised++;
        Assert.True(RemoteManager.IsInitialized);
        // The manager counts as initialized before any values have arrived, so a caller that reads
        // too early gets empty text, not the default.
        Assert.Equal("", RemoteManager.Instance!.GetRemoteJsonByKey("Enemies"));

        _client.Answer(RemoteRequestStatus.Success, RemoteRequestOrigin.Remote);
        // Runs past the time-out. A late fallback to the defaults would raise the event again and
        // turn "[1]" back into "[]".
        host.StepSeconds(7);
        Assert.Equal(1, raised);
        Assert.Equal("[1]", RemoteManager.Instance.GetRemoteJsonByKey("Enemies"));
        Assert.Equal(1, _client.Fetches);
    }

    /// <summary>
    /// Switching the component off and on must not lose its link to the remote data. The remote
    /// health of 7.5 then wins over the 20 in the record passed in.
    /// </summary>
    [Fact]
    public void DataManagerSwitchedOffAndOnBeforeTheAnswer_StillReadsTheRemoteRecords()
    {
        using var host = StartRemote(() => new GameObject("data").AddComponent<DataManager>());
        host.RunUntil(() => DataManager.IsInitialized);
        _client.Entries.RemoveAll(e => e.Key == "Enemies");
        _client.Entries.Add(new("Enemies", "[{\"Id\":\"Bat\",\"Health\":7.5}]"));
        DataManager.Instance!.enabled = false;
        DataManager.Instance.enabled = true;

        _client.Answer(RemoteRequestStatus.Success, RemoteRequestOrigin.Remote);

        Assert.Equal(7.5f, DataManager.Instance.GetEnemyData(new EnemyBaseDataScriptable { Id = "Bat", Health = 20 }).Health);
    }

    [Fact]
    public void LateAnswer_AppliesDefaultsFirst_ThenRemoteValues_AndAWrapperLoadsTwice()
    {
        using var host = StartRemote();
        var holder = new Holder();
        int dataLoaded = 0;
        holder.OnDataLoaded += _ => dataLoaded++;
        // The wrapper is not a component, so it borrows the manager to run its coroutine. No data
        // has been applied yet, which is why it is initialized with no loads.
        Object.FindObjectOfType<RemoteManager>()!.StartCoroutine(holder.Initialize());
        Assert.True(holder.Initialized);
        Assert.Equal(0, holder.Loads);

        // Past the time-out, so the defaults are applied and cause the first load. The cached
        // answer below counts as real data and causes the second.
        host.StepSeconds(6.5);
        Assert.True(RemoteManager.dataFetched);
        Assert.Equal("[]", RemoteManager.Instance!.GetRemoteJsonByKey("Enemies"));
        _client.Answer(RemoteRequestStatus.Success, RemoteRequestOrigin.Cached);
        Assert.Equal("[1]", RemoteManager.Instance.GetRemoteJsonByKey("Enemies"));
        Assert.Equal((2, 2), (holder.Loads, dataLoaded));

        var late = new Holder();
        int initialized = 0;
        late.OnInitialized += () => initialized++;
        // Data is already there, so this wrapper loads and reports initialized within the call,
        // without a frame in between.
        Object.FindObjectOfType<RemoteManager>()!.StartCoroutine(late.Initialize());
        Assert.Equal((1, 1), (late.Loads, initialized));
    }

    /// <summary>
    /// Success alone is not enough: an answer whose origin is Default is treated like a failure.
    /// The client holds "[1]" in both cases, and it must not be used.
    /// </summary>
    [Theory]
    [InlineData(RemoteRequestStatus.Failed, RemoteRequestOrigin.Remote)]
    [InlineData(RemoteRequestStatus.Success, RemoteRequestOrigin.Default)]
    public void FailedOrDefaultAnswer_AppliesTheDefaults(RemoteRequestStatus status, RemoteRequestOrigin origin)
    {
        using var host = StartRemote();
        _client.Answer(status, origin);
        Assert.Equal("[]", RemoteManager.Instance!.GetRemoteJsonByKey("Enemies"));
    }

    /// <summary>
    /// iap_x_iap appears once, even when "_iap" is passed as well. A key that does not exist, asked
    /// for with a null default, gives an empty JSON object.
    /// </summary>
    [Fact]
    public void JsonsByPrefix_TakeOnlyKeysThatStartWithIt_EachOnce()
    {
        using var host = StartRemote();
        Assert.Equal(["{\"a\":1}", "{\"c\":3}"], RemoteManager.Instance!.GetJsonsFromRemote("iap_", "", "", ""));
        Assert.Equal(["{\"a\":1}", "{\"c\":3}"], RemoteManager.Instance.GetJsonsFromRemote("iap_", "", "_iap", ""));
        Assert.Equal("{}", RemoteManager.Instance.GetJsonFromRemote("Missing", null));
    }

    /// <summary>
    /// The id has the lowercase 8-4-4-4-12 form, and the client, the getter and the save file must
    /// agree on it.
    /// </summary>
    [Fact]
    public void UserId_IsMadeOnce_AndKeptInTheSaveFile()
    {
        using var host = StartRemote();
        string id = _client.UserId;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(id, RemoteManager.Instance!.GetRemoteConfigGUID());
        Assert.Contains(id, SaveFileStore.ReadFile(Path.Combine(host.DataFolder, RemoteManager.PELLAM_SAVE_FILE_NAME)));
    }

    [Fact]
    public void SavedNullUserId_IsReplacedByANewOne()
    {
        using var host = FrameworkFixture.Start(() => new GameObject("saves").AddComponent<SaveGameManager>());
        // Written after the save manager starts, when the host has its data folder, but before the
        // remote manager exists, so that its first read finds the null.
        File.WriteAllText(Path.Combine(host.DataFolder, RemoteManager.PELLAM_SAVE_FILE_NAME), "{\"RemoteConfigGUID\":null}");
        _client = new FakeClient();
        new GameObject("remote").AddComponent<RemoteManager>(r => r._client = _client);
        host.Step();
        Assert.True(RemoteManager.IsInitialized);
        // 32 hex digits and 4 hyphens make 36 characters, so a full id was created. Replacing the
        // null logs exactly one error.
        Assert.Equal(36, _client.UserId.Length);
        Assert.Single(host.Errors);
    }

    /// <summary>
    /// Members the class does not have are ignored. A "$type" entry does not change the type that
    /// is created: the result is still a Settings with Speed 2.
    /// </summary>
    [Theory]
    [InlineData("{\"Speed\":4,\"Name\":\"x\",\"Other\":1}", 4)]
    [InlineData("{\"$type\":\"System.Object\",\"Speed\":2}", 2)]
    public void ReadJsonToObject_ParsesPlainTypedJson(string json, int speed)
    {
        using var host = StartRemote();
        Assert.Equal(speed, RemoteManager.Instance!.ReadJsonToObject<Settings>(json)!.Speed);
    }

    /// <summary>
    /// Covers empty text, an array in place of an object, words in an int and in a float member,
    /// and broken syntax. Each gives null without an error in the log, so callers have to check the
    /// result.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{\"Speed\":\"fast\"}")]
    [InlineData("{\"Scale\":\"big\"}")]
    [InlineData("{not json")]
    public void ReadJsonToObject_GivesNoneForBadText(string json)
    {
        using var host = StartRemote();
        Assert.Null(RemoteManager.Instance!.ReadJsonToObject<Settings>(json));
        Assert.Empty(host.Errors);
    }
}
