/*
 * Brings up a complete meta game for a test and takes it down on Dispose. Start, StartSeeded and
 * StartWith all pass through Launch, which creates the host, registers the test scene, prepares
 * platform, clock and files, then loads the scene so that Build places the managers. Control
 * returns once the awaited managers report themselves initialised. The static accessors read the
 * managers' singletons, so they serve the engine now running, and one world should be disposed
 * before the next is started.
 */
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Config;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Scenes;
using Quenthorn.Framework.Sessions;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Analytics;
using Quenthorn.Scenes;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Meta;

// A headless engine with the framework's managers, the built-in records and every meta manager, run
// until all of them are initialised. Tests may change the records before start-up.
internal sealed class MetaWorld : IDisposable
{
    public const string SCENE = "MetaTest";

    public readonly TestHost Host;

    private MetaWorld(TestHost host) => Host = host;

    /// <summary>
    /// Names in emptyScenes are registered with a single placeholder object, so code under test can
    /// load those scenes without their real content.
    /// </summary>
    public static MetaWorld Start(Action<GameWrapper>? adjustRecords = null, DateTime? deviceTime = null, string? dataFolder = null,
        Action? registerScenes = null, params string[] emptyScenes) =>
        Launch(adjustRecords, deviceTime, dataFolder, emptyScenes, null, null, registerScenes);

    /// <summary>A start whose random numbers, start-up included, follow <paramref name="seed"/>.</summary>
    public static MetaWorld StartSeeded(int seed, DateTime deviceTime, string? dataFolder) =>
        Launch(null, deviceTime, dataFolder, [], null, null, null, seed);

    /// <summary>Also places what <paramref name="placeMore"/> adds beside the managers, after <paramref name="setUpPlatform"/>
    /// has set the platform stand-ins' settings for this engine.</summary>
    public static MetaWorld StartWith(Action placeMore, Action? setUpPlatform = null, Action<GameWrapper>? adjustRecords = null,
        string? dataFolder = null) => Launch(adjustRecords, null, dataFolder, [], placeMore, setUpPlatform, null);

    private static MetaWorld Launch(Action<GameWrapper>? adjustRecords, DateTime? deviceTime, string? dataFolder, string[] emptyScenes,
        Action? placeMore, Action? setUpPlatform, Action? registerScenes, int seed = 12345)
    {
        var host = TestHost.Create(() =>
        {
            // Registering only stores the builder. Build and placeMore run when the scene is
            // loaded further down, after the clock and files are ready.
            SceneRegistry.Register(SCENE, _ =>
            {
                Build(adjustRecords);
                placeMore?.Invoke();
            });
            registerScenes?.Invoke();
            foreach (string name in emptyScenes) SceneRegistry.Register(name, _ => new GameObject(name + " content"));
        }, seed);
        // Platform settings, clock and saved files must be in place before the first scene loads,
        // because the managers read them while starting. Copied any later, the folder would be
        // missed and the managers would begin as on a fresh install.
        setUpPlatform?.Invoke();
        if (deviceTime.HasValue) host.SetDeviceClock(deviceTime.Value);
        if (dataFolder != null) SavedFolder.CopyTree(dataFolder, host.DataFolder);
        host.Loop.LoadFirstScene(SCENE);
        host.RunUntil(() => AnalyticsManagerMeta.IsInitialized && LeagueManager.IsInitialized && BadgeManager.IsInitialized
            && CurrencyManager.IsInitialized && IntegrationManager.IsInitialized && GameSettingsManager.IsInitialized
            && TimeManager.IsInitialized, 200);
        // Routines that waited for the last managers take their first step.
        host.Step(2);
        return new MetaWorld(host);
    }

    /// <summary>
    /// The null-forgiving mark checks nothing: used with no engine running, these accessors hand
    /// back null and the test fails at its first use of the result.
    /// </summary>
    public static CurrencyManager Currencies => CurrencyManager.Instance!;
    public static InventoryManager Inventory => InventoryManager.Instance!;
    public static PlayerProfileManager Profile => PlayerProfileManager.Instance!;
    public static ProgressionManager Progression => ProgressionManager.Instance!;
    public static DailyQuestManager Quests => DailyQuestManager.Instance!;
    public static LeagueManager League => LeagueManager.Instance!;
    public static GameWrapper Records => GameWrapper.Instance!;
    public static BadgeManager Badges() => BadgeManager.Instance!;

    // Swaps a built-in record for a test's own; call it from the records callback of Start.
    public static void Replace<T>(GameWrapper registry, T record) where T : ScriptableRecord
    {
        // Swaps the record in both arrays, keeping its position. Entries are matched by type, so a
        // record whose type is not already registered is not added and the registry stays as it
        // was.
        registry._allConfigs = registry._allConfigs.Select(old => old is T ? record : old).ToArray();
        registry._allWrappers = registry._allWrappers.Select(old => old is T ? record : old).ToArray();
    }

    public string FileText(string fileId)
    {
        // Save files may be Base64 or plain text. Plain JSON begins with a brace, which is not a
        // Base64 character, so decoding fails and the raw text is returned.
        string raw = File.ReadAllText(Path.Combine(Host.DataFolder, fileId));
        return Encoding.TryDecodeBase64(raw, out string json) ? json : raw;
    }

    public void Dispose() => Host.Dispose();

    private static void Build(Action<GameWrapper>? adjustRecords)
    {
        Place<SceneLoader>();
        Place<SaveGameManager>();
        Place<PrivacyManager>();
        Place<TutorialManager>();
        Place<GameWrapper>(registry =>
        {
            // The built-in records go in first, because Replace can only swap entries that are
            // already there.
            GameWrapperRecords.Fill(registry);
            adjustRecords?.Invoke(registry);
        });
        Place<FacebookManager>();
        Place<FirebaseManager>();
        // Takes the place of the ordinary analytics manager, so events sent during start-up
        // already land in its static lists.
        Place<RecordingAnalyticsManager>();
        Place<SessionManager>();
        Place<AnalyticsManagerMeta>();
        Place<CurrencyManager>();
        Place<InventoryManager>();
        Place<PlayerProfileManager>();
        Place<ProgressionManager>();
        Place<DailyQuestManager>();
        Place<BadgeManager>(badges => badges._isAnyFreePackReady = TimeManager.IsAnyFreePackReady);
        Place<TimeManager>();
        Place<GameSettingsManager>();
        Place<IntegrationManager>();
        Place<LeagueManager>();
    }

    /// <summary>
    /// Gives each manager its own object, named after its type; without a configure action the
    /// component keeps its defaults.
    /// </summary>
    private static void Place<T>(Action<T>? configure = null) where T : Component, new() =>
        new GameObject(typeof(T).Name).AddComponent(configure);
}
