/*
 * Checks how singletons and managers come to life: duplicates, early reads, missing instances,
 * waits between managers, and the bootstrapper's states and timings. The nested types are minimal
 * cases: Radio counts its awakenings, RootManager waits for LeafManager, and LeafManager waits for
 * the static Release flag that a test raises. Scenes registers the shared scenes and lowers that
 * flag, and tests pass it to TestHost.Start with the name of the scene to begin in. Steps are
 * counted exactly where the order of initialization is the point.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Game.Tests.Framework.Bootstrap;

[Collection("Engine")]
public class ManagerLifecycleTests
{
    public sealed class Radio : GenericSingleton<Radio>
    {
        public int Awakened;
        protected override void OnAwake() => Awakened++;
    }

    public sealed class LeafManager : GenericManager<LeafManager>
    {
        /// <summary>
        /// Static, so it keeps its value between tests until Scenes lowers it again.
        /// </summary>
        public static bool Release;

        protected override IEnumerator InitializeManager()
        {
            // Set before the first wait, so that Instance can be read while IsInitialized is still
            // false.
            Instance = this;
            yield return WaitFor(() => Release);
            EndInitialization();
        }
    }

    public sealed class RootManager : GenericManager<RootManager>
    {
        protected override IEnumerator InitializeManager()
        {
            Instance = this;
            // Polls the other manager's flag, which turns true only after that manager calls
            // EndInitialization.
            yield return WaitFor(() => LeafManager.IsInitialized);
            EndInitialization();
        }
    }

    /// <summary>
    /// Reads the singleton from its own Awake, to bring about a lookup before the radio's creation
    /// step.
    /// </summary>
    public sealed class EarlyReader : ScriptBehaviour
    {
        public Radio? Found;
        protected override void Awake() => Found = Radio.Instance;
    }

    private static void Scenes()
    {
        LeafManager.Release = false;
        SceneRegistry.Register("Boot", _ => new GameObject("boot").AddComponent<GameBootstrapper>(b => b._bootstrapConfig = new BootstrapConfigScriptable { Managers = [] }));
        SceneRegistry.Register("Early read", _ =>
        {
            // The reader has to come before the radio; in the other order the radio would already
            // be awake when it is read.
            new GameObject("reader").AddComponent<EarlyReader>();
            new GameObject("radio").AddComponent<Radio>();
        });
        SceneRegistry.Register("Two radios", _ =>
        {
            new GameObject("first").AddComponent<Radio>();
            new GameObject("second").AddComponent<Radio>();
        });
        SceneRegistry.Register("Managers", _ =>
        {
            // Placed ahead of the leaf it depends on, so a correct finishing order can't come from
            // placement alone. The second root further down is a duplicate that must disappear.
            new GameObject("root").AddComponent<RootManager>();
            new GameObject("leaf").AddComponent<LeafManager>();
            new GameObject("second root").AddComponent<RootManager>();
        });
    }

    [Fact]
    public void DuplicateSingleton_DestroysItsWholeObject_AndTheFirstStays()
    {
        using var host = TestHost.Start("Two radios", Scenes);
        Radio radio = Radio.Instance!;
        Assert.Equal("first", radio.name);
        Assert.Equal(1, radio.Awakened);
        Assert.Null(GameObject.Find("second"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void SingletonFoundBeforeItsCreationStep_IsKeptByThatStep()
    {
        using var host = TestHost.Start("Early read", Scenes);
        Radio radio = GameObject.Find("reader")!.GetComponent<EarlyReader>()!.Found!;
        Assert.Same(radio, Radio.Instance);
        // The early read and the radio's own creation step must together awaken it once, not
        // twice.
        Assert.Equal(1, radio.Awakened);
        Assert.NotNull(GameObject.Find("radio"));
    }

    [Fact]
    public void MissingSingleton_LogsOnEveryRead_ButNotAfterAQuitRequest()
    {
        using var host = TestHost.Start("Boot", Scenes);
        // Clears the startup messages, so the count below covers just the two reads.
        host.ClearLog();
        Assert.Null(Radio.Instance);
        Assert.Null(Radio.Instance);
        // Two reads give two errors: a failed lookup is neither remembered nor silenced.
        Assert.Equal(2, host.Errors.Count(e => e.Message == "Couldn't find an instance of type Radio"));

        Application.Quit();
        host.ClearLog();
        Assert.True(Radio.ApplicationIsQuitting);
        Assert.Null(Radio.Instance);
        Assert.Empty(host.Log);
    }

    [Fact]
    public void InstanceExists_TurnsFalseOnceTheObjectIsDestroyed()
    {
        using var host = TestHost.Start("Two radios", Scenes);
        Assert.True(Radio.InstanceExists);
        // Destroys at once, so no frame has to pass before the check.
        Object.DestroyImmediate(Radio.Instance!.gameObject);
        Assert.False(Radio.InstanceExists);
    }

    [Fact]
    public void Managers_ReportWaitForMe_ThenDone_InDependencyOrder()
    {
        using var host = TestHost.Start("Boot", Scenes);
        var bootstrapper = GameBootstrapper.Instance!;
        // Loaded additively, so the bootstrapper from the first scene stays alive.
        SceneManager.LoadScene("Managers", LoadSceneMode.Additive);
        // Gives both managers time to start and reach their waits; the leaf is held by Release and
        // the root by the leaf.
        host.Step(3);

        Assert.False(RootManager.IsInitialized);
        Assert.False(LeafManager.IsInitialized);
        Assert.NotNull(RootManager.Instance);
        Assert.Single(Object.FindObjectsOfType<RootManager>());

        // The two managers finish one frame apart: the first step completes the leaf, and the root
        // notices that in the second.
        LeafManager.Release = true;
        host.Step();
        Assert.True(LeafManager.IsInitialized);
        Assert.False(RootManager.IsInitialized);
        host.Step();
        Assert.True(RootManager.IsInitialized);
        Assert.NotNull(bootstrapper);
    }

    [Fact]
    public void LoadingStatus_StampsRealTimeOnce_AndIgnoresTheSameValue()
    {
        using var host = TestHost.Create();
        int raised = 0;
        GameBootstrapper.OnGameLoadingStatusChanged += () => raised++;
        host.StepSeconds(2);
        // Leaving the splash stage stamps its duration, about 2 seconds here.
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.NextScene;
        float stamped = GameBootstrapper.TimeInSplash;
        host.StepSeconds(1);
        // Repeating the value a second later must neither raise the event again nor move the stamp
        // from about 2 to about 3.
        GameBootstrapper.CurrentLoadingStatus = GameBootstrapper.GameLoadingStatus.NextScene;
        Assert.Equal((1, stamped), (raised, GameBootstrapper.TimeInSplash));
        Assert.InRange(stamped, 1.9f, 2.1f);
        // Still zero, because the next-scene stage has been entered but not left.
        Assert.Equal(0f, GameBootstrapper.TimeInNextScene);
    }

    [Fact]
    public void PostTerms_WithBothRemoteEnvironmentsEmpty_DoesNotWaitForRemoteValues()
    {
        using var host = TestHost.Start("Boot", () => SceneRegistry.Register("Boot", _ =>
        {
            new GameObject("loader").AddComponent<SceneLoader>();
            new GameObject("saves").AddComponent<SaveGameManager>();
            // Neither remote environment is named in this config, which is the case under test.
            new GameObject("boot").AddComponent<GameBootstrapper>(b => b._bootstrapConfig = new BootstrapConfigScriptable { Managers = [], PostTermOfServiceManagers = ["Remote"] });
        }));
        // Can be registered after the start, because the bootstrapper needs this scene only when
        // the post-terms managers are loaded.
        SceneRegistry.Register("Remote", _ => new GameObject("remote").AddComponent<RemoteManager>(r => r._client = new PlatformRemoteConfigClient()));
        GameBootstrapper bootstrapper = GameBootstrapper.Instance!;
        // The post-terms step is begun by hand, and only once the bootstrapper has reached the
        // state that comes before it.
        host.RunUntil(() => bootstrapper.CurrentBootstrapState == BootstrapState.LateInitialization, 20);
        bootstrapper.StartCoroutine(bootstrapper.InitializePostTOS());
        host.RunUntil(() => bootstrapper.CurrentBootstrapState == BootstrapState.InitializationDone, 20);
        // The manager gives up instead of waiting for values, which is what lets the state reach
        // InitializationDone within 20 frames.
        Assert.True(RemoteManager.UnableToInitialize);
    }
}
