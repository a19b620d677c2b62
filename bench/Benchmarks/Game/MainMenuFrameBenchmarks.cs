using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Scenes;
using Quenthorn.Framework.Sessions;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Analytics;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Benchmarks.Game;

/// <summary>
/// One frame of the main menu at rest, headless, with every page, the bars and the popups' scene
/// built over the meta managers. The reference is a fixed amount of plain matrix work, so runs on a
/// busy machine compare by ratio.
/// </summary>
[MemoryDiagnoser]
public class MainMenuFrameBenchmarks
{
    private const string MANAGERS = "MenuBenchManagers";

    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = TestHost.Create(() =>
        {
            GameScenes.RegisterAll();
            SceneRegistry.Register(MANAGERS, _ => PlaceManagers());
        });
        _host.Loop.LoadFirstScene(MANAGERS);
        _host.RunUntil(() => LeagueManager.IsInitialized && CurrencyManager.IsInitialized && AnalyticsManagerMeta.IsInitialized, 300);
        SceneManager.LoadSceneAsync(MainMenuScene.NAME, LoadSceneMode.Additive);
        _host.RunUntil(() => MenuHandler.Initialized, 300);
        // Past the first counter animations and the icon loads.
        _host.StepSeconds(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void MainMenuFrame() => _host.Step();

    private static void PlaceManagers()
    {
        Place<SceneLoader>();
        Place<SaveGameManager>();
        Place<PrivacyManager>();
        Place<TutorialManager>();
        Place<GameWrapper>(GameWrapperRecords.Fill);
        Place<FacebookManager>();
        Place<FirebaseManager>();
        Place<AnalyticsManager>();
        Place<SessionManager>();
        Place<AnalyticsManagerMeta>();
        Place<CurrencyManager>();
        Place<InventoryManager>();
        Place<PlayerProfileManager>();
        Place<ProgressionManager>();
        Place<DailyQuestManager>();
        Place<BadgeManager>();
        Place<TimeManager>();
        Place<GameSettingsManager>();
        Place<IntegrationManager>();
        Place<LeagueManager>();
    }

    private static void Place<T>(Action<T>? configure = null) where T : Component, new() =>
        new GameObject(typeof(T).Name).AddComponent(configure);
}
