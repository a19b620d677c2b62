/*
 * Checks how AnalyticsManager starts its services one after another, hands events to them and
 * turns event values into parameters or text. The first tests swap in Recorder services that write
 * each call to the static _calls list, so the order of its entries is the order of the calls. The
 * last test starts the real managers twice, the second time over a copy of the first run's save
 * folder. Starting takes several frames, so tests run the host until IsInitialized before they
 * check results.
 */
using Quenthorn.Engine.Platform.Analytics;
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Tests.Framework.Analytics;

[Collection("Engine")]
public class AnalyticsManagerTests
{
    private static readonly List<string> _calls = [];

    /// <summary>
    /// readyAfterCalls is the number of Initialize calls that fail before one may succeed. With 2,
    /// the counter reads 1, 2 and 3 on successive calls, and only 3 &gt; 2 reaches the base method;
    /// with 0 the first call does.
    /// </summary>
    private sealed class Recorder(AnalyticsManager owner, string provider, int readyAfterCalls) : AnalyticsServiceBase(owner)
    {
        private int _initializeCalls;

        public override bool Initialize()
        {
            Provider = provider;
            _calls.Add($"{provider}.Initialize");
            return ++_initializeCalls > readyAfterCalls && base.Initialize();
        }

        public override void SetProperty(string name, string value) => _calls.Add($"{provider}.SetProperty {name}");

        public override void LogEvent(string key, Dictionary<string, object?> values) => _calls.Add($"{provider}.{key}");
    }

    private sealed class RecordingAnalyticsManager : AnalyticsManager
    {
        /// <summary>
        /// The slow service sits in the middle, so the recorded order shows whether the one after
        /// it really waits.
        /// </summary>
        public override void InitializeServices() =>
            AnalyticsServices = [new Recorder(this, "Engine", 0), new Recorder(this, "Facebook", 2), new Recorder(this, "Firebase", 0)];
    }

    private static TestHost StartAnalytics()
    {
        // The list is static and outlives a host, so entries of an earlier test must go before the
        // new start.
        _calls.Clear();
        var host = FrameworkFixture.Start(() => new GameObject("analytics").AddComponent<RecordingAnalyticsManager>());
        // Added once the host has started; this works because the services finish in later frames.
        AnalyticsManager.OnInitializationComplete += () => _calls.Add($"complete, initialized {AnalyticsManager.IsInitialized}");
        return host;
    }

    [Fact]
    public void Services_InitialiseInOrder_EachWaitedForFrameByFrame()
    {
        using var host = StartAnalytics();
        host.RunUntil(() => AnalyticsManager.IsInitialized, 20);
        // Facebook appears three times, for two refusals and a success, before Firebase is asked
        // once. The last entry shows that the completion event is raised while IsInitialized is
        // still false.
        Assert.Equal(
            ["Engine.Initialize", "Facebook.Initialize", "Facebook.Initialize", "Facebook.Initialize", "Firebase.Initialize",
             "complete, initialized False"],
            _calls);
    }

    [Fact]
    public void Events_ReachTheServicesInListOrder_OrOnlyTheNamedOnes()
    {
        using var host = StartAnalytics();
        host.RunUntil(() => AnalyticsManager.IsInitialized, 20);
        // Drops the startup entries, so only the calls below are compared.
        _calls.Clear();
        AnalyticsManager.Instance!.LogEvent("GameOver", new Dictionary<string, object?>());
        AnalyticsManager.Instance.LogEvent("Limited", new Dictionary<string, object?>(), ["Firebase"]);
        AnalyticsManager.Instance.SetProperty("Level", "3");
        // The step name isn't part of the recorded key: the service receives the key "Tutorial".
        AnalyticsManager.Instance.LogTutorialEvent("Step1", ["Engine"]);
        Assert.Equal(
            ["Engine.GameOver", "Facebook.GameOver", "Firebase.GameOver", "Firebase.Limited",
             "Engine.SetProperty Level", "Facebook.SetProperty Level", "Firebase.SetProperty Level", "Engine.Tutorial"],
            _calls);
    }

    [Fact]
    public void MobileAnalytics_KeepOnlyWholeNumbersFloatsAndTexts()
    {
        // Starting from an empty buffer makes ToParameters provide the room itself.
        Parameter[] buffer = [];
        Parameter[] parameters = FirebaseAnalyticsService.ToParameters(new Dictionary<string, object?>
        {
            ["a"] = 5, ["b"] = 1.5f, ["c"] = "x", ["d"] = true, ["e"] = 7L, ["f"] = 2.0, ["g"] = null,
        }, ref buffer).ToArray();
        // Whole numbers here means int only: the long 7L is dropped, as are the bool, the double
        // and the null.
        Assert.Equal(["a", "b", "c"], parameters.Select(p => p.name));
        // Kept numbers are widened: the int 5 arrives as the long 5L and the float 1.5f as a
        // double.
        Assert.Equal([5L, 1.5, "x"], parameters.Select(p => p.value));
    }

    [Fact]
    public void DebugText_ListsTheValuesLineByLine()
    {
        // Each value is preceded by a line break, so the text has none at its end, and null values
        // leave just the heading with its trailing space.
        Assert.Equal("Event, key: E, values: \na = 1\nb = x",
            AnalyticsManager.DebugEventToString("E", new Dictionary<string, object?> { ["a"] = 1, ["b"] = "x" }));
        Assert.Equal("Event, key: E, values: ", AnalyticsManager.DebugEventToString("E", null));
    }

    /// <summary>
    /// Creates the host without loading a scene, so that saved files can be put in its data folder
    /// before the managers look for them.
    /// </summary>
    private static TestHost StartRealServices(string? savedFolder = null)
    {
        var host = TestHost.Create(() => SceneRegistry.Register("Test", _ =>
        {
            FrameworkFixture.PlaceBootstrap();
            new GameObject("saves").AddComponent<SaveGameManager>();
            new GameObject("privacy").AddComponent<PrivacyManager>();
            new GameObject("facebook").AddComponent<FacebookManager>();
            new GameObject("firebase").AddComponent<FirebaseManager>();
            new GameObject("analytics").AddComponent<AnalyticsManager>();
        }));
        if (savedFolder != null) CopyFolder(savedFolder, host.DataFolder);
        host.Loop.LoadFirstScene("Test");
        host.RunUntil(() => AnalyticsManager.IsInitialized, 200);
        return host;
    }

    /// <summary>
    /// Keeps the paths relative to the source folder, creates missing folders and overwrites files
    /// that already exist.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
    }

    [Fact]
    public void RealServices_StartAfterBothSdkManagers_AndTheInstanceIdIsSavedOnlyWhenItChanges()
    {
        string saved = Directory.CreateTempSubdirectory("analytics-").FullName;
        string id;
        // The block ends the first host before the second starts, because both runs use the same
        // static managers.
        using (var first = StartRealServices())
        {
            Assert.True(FacebookManager.IsInitialized && FirebaseManager.IsInitialized);
            Assert.True(PrivacyManager.Instance!.ConsentGiven);
            id = PrivacyManager.Instance.PseudoAnonymousAnalyticsId;
            Assert.NotEqual("anon", id);
            Assert.Contains(id, SaveFileStore.ReadFile(Path.Combine(first.DataFolder, PrivacyManager.PELLAM_SAVE_FILE_NAME)));
            Assert.Empty(first.Errors);
            CopyFolder(first.DataFolder, saved);
        }
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        string privacyFile = Path.Combine(saved, PrivacyManager.PELLAM_SAVE_FILE_NAME);
        // An old write time makes a rewrite visible: saving again would stamp the file with the
        // current time. File.Copy keeps the write time, so the old date survives the copy into the
        // second host's folder.
        File.SetLastWriteTimeUtc(privacyFile, longAgo);

        using var second = StartRealServices(saved);
        Assert.Equal(id, PrivacyManager.Instance!.PseudoAnonymousAnalyticsId);
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(Path.Combine(second.DataFolder, PrivacyManager.PELLAM_SAVE_FILE_NAME)));
        Directory.Delete(saved, true);
    }
}
