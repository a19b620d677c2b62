/*
 * Drives the whole start-up in a headless host: the splash loads, the bootstrapper builds its
 * managers and stops at the terms dialog, and accepting lets the remote values load and the main
 * menu open. StartGame prepares the data folder and loads the splash, WaitForRemoteValues and
 * RunToMainMenu carry a start past the dialog, and KeepSaves hands its save files to a second
 * start. The order matters: the dialog has to be answered before a test waits for remote values,
 * and the wait comes before the run to the menu. The bootstrapper, the modal stack and the
 * managers are reached through statics, so a test looks at the host that is running now.
 */
using System.Net;
using System.Net.Sockets;
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Dialogs;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Scenes;
using Quenthorn.Framework.Sessions;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Scenes;
using ManagerStatus = Quenthorn.Framework.Bootstrap.ManagerStatus;

namespace Quenthorn.Game.Tests.Scenes;

/// <summary>
/// Classes in one xunit collection do not run in parallel, which these tests need because hosts,
/// managers and modals are reached through static members.
/// </summary>
[Collection("Engine")]
public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Upper limit for each wait on a start-up step, so a start that hangs ends the test instead of
    /// looping on.
    /// </summary>
    private const int MAX_FRAMES = 3_000;
    /// <summary>
    /// Compared with == against the log, so it has to match the logged text exactly. If the two
    /// drifted apart, the cold start's check that no timeout happened would pass without testing
    /// anything.
    /// </summary>
    private const string TIMEOUT_WARNING = "RemoteManager.FailureTimeout: no answer after 5 s, using defaults";

    /// <summary>
    /// Holds saves between two hosts of one test. xunit builds a new instance for each test case,
    /// so no case sees another's files, and Dispose deletes the folder afterwards.
    /// </summary>
    private readonly string _savedFolder = Directory.CreateTempSubdirectory("startup-").FullName;

    public void Dispose() => Directory.Delete(_savedFolder, true);

    /// <summary>
    /// Starts the game up to its first frame. Without a saved folder it writes the save of a player
    /// past the tutorial; with one it copies those files and adds nothing. The caller disposes the
    /// host.
    /// </summary>
    private static TestHost StartGame(string? savedFolder = null, string? remoteSource = null)
    {
        var host = TestHost.Create(GameScenes.RegisterAll);
        // Set before the splash loads, so that the start-up finds this source when it comes to
        // fetch.
        if (remoteSource != null) PlatformSettings.remoteConfig.Source = remoteSource;
        if (savedFolder == null) PastTheTutorial.Save(host.DataFolder);
        if (savedFolder != null)
            foreach (string file in Directory.GetFiles(savedFolder)) File.Copy(file, Path.Combine(host.DataFolder, Path.GetFileName(file)));
        host.Loop.LoadFirstScene("Splash");
        // One frame brings the bootstrapper to life; callers use GameBootstrapper.Instance
        // straight after this returns.
        host.Step();
        return host;
    }

    /// <summary>
    /// Throws while no bootstrapper exists, so it is read only after the splash has run a frame.
    /// </summary>
    private static BootstrapState State => GameBootstrapper.Instance!.CurrentBootstrapState;

    /// <summary>The bundled file is read off the main thread: frames of no length let it finish in
    /// real time while the 5 s of level time the start-up grants it stand still.</summary>
    private static void WaitForRemoteValues(TestHost host)
    {
        // The old frame length is put back afterwards, or the fades and waits that follow would
        // never advance. The frame limit is huge because frames of no length pass very quickly in
        // real time.
        double frameSeconds = host.FrameSeconds;
        host.FrameSeconds = 0;
        host.RunUntil(() => RemoteManager.dataFetched, 5_000_000);
        host.FrameSeconds = frameSeconds;
    }

    /// <summary>
    /// Loading can be reported done while the scene of the late managers is still unloading, so
    /// both conditions are awaited before a test looks at which scenes are left.
    /// </summary>
    private static void RunToMainMenu(TestHost host) =>
        host.RunUntil(() => GameBootstrapper.CurrentLoadingStatus == GameBootstrapper.GameLoadingStatus.Done
            && !SceneManager.GetSceneByName("PostTOSManagers").isLoaded, MAX_FRAMES);

    private void KeepSaves(TestHost host)
    {
        // Saves may still be being written in the background; copying before they finish could
        // miss or cut short a file.
        if (SaveGameManager.Instance != null) SaveGameManager.Instance.FinishBackgroundSaves();
        foreach (string file in Directory.GetFiles(host.DataFolder))
            File.Copy(file, Path.Combine(_savedFolder, Path.GetFileName(file)), true);
    }

    /// <summary>
    /// Follows one start from the first frame to the faded-in menu. The folder is not quite empty:
    /// StartGame has put the finished tutorial's save there, which is what leads to the main menu
    /// rather than the tutorial.
    /// </summary>
    [Fact]
    public void ColdStart_OnAnEmptyFolder_ReachesTheMainMenu_ThroughTheTermsGate()
    {
        using var host = StartGame();
        var states = new List<BootstrapState>();
        // Attached after the first frame, so the list checked at the end holds only the changes
        // from here on.
        GameBootstrapper.Instance!.OnBootstrapStateChanged += states.Add;

        // Frame by frame: a manager is done no earlier than the managers it waits for.
        var doneAtFrame = new Dictionary<string, int>();
        // Collects each manager and status pair seen between frames; a status that comes and goes
        // within one frame is not recorded.
        var reported = new HashSet<string>();
        for (int frame = 0; State != BootstrapState.LateInitialization; frame++)
        {
            Assert.True(frame < MAX_FRAMES);
            foreach ((string manager, ManagerStatus status) in GameBootstrapper.Instance.ManagerStatuses)
            {
                reported.Add($"{manager} {status}");
                // TryAdd keeps the first frame in which a manager was seen done, and later frames
                // leave it alone.
                if (status == ManagerStatus.Done) doneAtFrame.TryAdd(manager, frame);
            }
            host.Step();
        }
        Assert.Contains($"SessionManager {ManagerStatus.WaitForMe}", reported);
        Assert.Contains($"AnalyticsManager {ManagerStatus.WaitForMe}", reported);
        // Frames are the finest step measured, so >= allows two managers to finish in the same
        // frame, while > demands a later one. Done at frames 4 and 4 passes the first check but
        // would fail the second.
        Assert.True(doneAtFrame["PrivacyManager"] >= doneAtFrame["SaveGameManager"]);
        Assert.True(doneAtFrame["FacebookManager"] > doneAtFrame["PrivacyManager"]);
        Assert.True(doneAtFrame["AnalyticsManager"] >= doneAtFrame["FacebookManager"]);
        Assert.True(doneAtFrame["AnalyticsManager"] >= doneAtFrame["FirebaseManager"]);
        Assert.True(doneAtFrame["SessionManager"] >= doneAtFrame["AnalyticsManager"]);
        // The remote manager must not exist until the terms are accepted.
        Assert.Null(RemoteManager.Instance);
        Assert.Equal("Hello", PlatformServices.modals.top!.title);
        // The cover began to fall as soon as the managers were built, not once they were all done.
        Assert.True(Object.FindObjectOfType<CrossfadeTransition>()!.CoverAlpha > 0f);

        PlatformServices.modals.top.PressPositive();
        // No frame is stepped between the press and this read, so the agreement has to be readable
        // from the save as soon as the press returns.
        Assert.Contains("\"TOSAgreed\":true", SaveFileStore.ReadFile(Path.Combine(host.DataFolder, "PellamPrivacyDataObject")));

        WaitForRemoteValues(host);
        host.RunUntil(() => State == BootstrapState.InitializationDone, MAX_FRAMES);
        RunToMainMenu(host);

        // Compares the full list in order, so a repeated or extra state change fails too.
        Assert.Equal([BootstrapState.LateInitialization, BootstrapState.InitializationDone], states);
        Assert.Equal("MainMenu", SceneManager.GetActiveScene().name);
        foreach (string scene in new[] { "Splash", "ManagersMeta", "PostTOSManagers" })
            Assert.False(SceneManager.GetSceneByName(scene).isLoaded, scene);
        Assert.True(SaveGameManager.Instance != null && RemoteManager.Instance != null && SessionManager.Instance != null);
        // The menu takes clicks while the cover fades away over it.
        var crossfade = Object.FindObjectOfType<CrossfadeTransition>()!;
        Assert.True(crossfade.CoverAlpha > 0f && !crossfade.GetComponent<CanvasGroup>()!.blocksRaycasts);
        // Stepping exactly the fade's own length must bring the cover to zero, whatever length is
        // set.
        host.StepSeconds(crossfade.FadeOutSeconds);
        Assert.Equal(0f, crossfade.CoverAlpha);
        Assert.Equal("v" + Application.version + "b1", GameObject.Find("Version")!.GetComponent<Text>()!.text);
        Assert.Empty(host.Errors);
        Assert.DoesNotContain(host.Log, entry => entry.Message == TIMEOUT_WARNING);
    }

    [Theory]
    [MemberData(nameof(MenuLayoutTests.WindowSizes), MemberType = typeof(MenuLayoutTests))]
    public void TheTermsDialog_LeavesTheLoadingTipInTheClear(int width, int height)
    {
        using var host = TermsDialogAt(width, height, out Rect dialog);

        Rect tip = ScreenLayout.Drawn(GameObject.Find("Tip")!.GetComponent<Text>()!);
        // Drawn returns an empty rectangle for a text that is not drawn. Its top would be 0, and
        // the gap below would then look large enough, so a missing tip has to fail here.
        Assert.True(tip.height > 0f, "the tip is drawn");
        // With a margin: the window's font draws its letters a little past the box measured here.
        float gap = dialog.yMin - tip.yMax;
        // Screen y grows upwards, so the tip belongs below the dialog. A dialog bottom at 200 and
        // a tip top at 180 give a gap of 20; a tip top at 210 gives -10, an overlap.
        Assert.True(gap >= ModalLayout.MARGIN, $"the tip at {tip} comes within {gap:0} px of the dialog at {dialog}");
    }

    [Theory]
    [MemberData(nameof(MenuLayoutTests.WindowSizes), MemberType = typeof(MenuLayoutTests))]
    public void TheTermsDialog_HidesTheLoadingIconWhole_OrLeavesItWhole(int width, int height)
    {
        using var host = TermsDialogAt(width, height, out Rect dialog);

        Rect icon = GameObject.Find("LoadingIcon")!.GetComponent<RectTransform>()!.GetScreenRect();
        // True when the icon lies within the dialog on all four sides. Otherwise the two may not
        // overlap at all; edges that merely touch do not count as overlap.
        bool behind = icon.xMin >= dialog.xMin && icon.xMax <= dialog.xMax && icon.yMin >= dialog.yMin && icon.yMax <= dialog.yMax;
        Assert.True(behind || !ScreenLayout.Overlap(icon, dialog), $"the icon at {icon} peeks out of the dialog at {dialog}");
    }

    /// <summary>
    /// Opens the terms dialog in a window of the given size, set before the splash loads so the
    /// layout starts from it. The dialog's rectangle is computed by ModalLayout for that size, not
    /// read from the draw list. The caller disposes the host.
    /// </summary>
    private static TestHost TermsDialogAt(int width, int height, out Rect dialog)
    {
        var host = TestHost.Create(GameScenes.RegisterAll);
        host.Backend.ScreenWidth = width;
        host.Backend.ScreenHeight = height;
        host.Loop.LoadFirstScene("Splash");
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);
        dialog = ModalLayout.Panel(PlatformServices.modals.top!, new Vector2(width, height));
        return host;
    }

    [Fact]
    public void SecondStart_OnTheSameFolder_ShowsNoDialog()
    {
        // The first host is disposed before the second starts, so its saves are copied out while
        // its folder is still in use.
        using (var first = StartGame())
        {
            first.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);
            PlatformServices.modals.top!.PressPositive();
            WaitForRemoteValues(first);
            RunToMainMenu(first);
            KeepSaves(first);
        }

        // No dialog is answered in this run: the agreement has to come from the copied saves
        // alone.
        using var second = StartGame(_savedFolder);
        WaitForRemoteValues(second);
        RunToMainMenu(second);
        Assert.Empty(PlatformServices.modals.open);
        Assert.Equal("MainMenu", SceneManager.GetActiveScene().name);
        Assert.Empty(second.Errors);
    }

    [Fact]
    public void EveryRecordTheStartLoads_IsPreparedWhileTheWindowOpens()
    {
        using var host = StartGame();
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);
        PlatformServices.modals.top!.PressPositive();
        WaitForRemoteValues(host);
        RunToMainMenu(host);
        // Except leaves the record types in use that the prepared list lacks: in use {A, B}
        // against prepared {A} leaves B and fails. Prepared types that go unused are allowed. A
        // new record loaded at start-up has to join StartupSaveRecords.Types.
        Assert.Empty(SaveGameManager.Instance!.RecordTypes.Except(StartupSaveRecords.Types));
    }

    [Fact]
    public void TermsButton_OpensThePage_AndAsksAgainAtOnce_WithoutASecondDialogOnFocus()
    {
        using var host = StartGame();
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);

        PressTerms();
        Assert.Equal(["https://quenthorn.example/terms-privacy"], host.OpenedUrls);
        Assert.Single(PlatformServices.modals.open);

        // Losing and regaining focus plays the player's trip to the browser and back; the dialog
        // reopened by the press must not be joined by another.
        host.SetFocus(false);
        host.Step();
        host.SetFocus(true);
        host.Step(2);
        Assert.Single(PlatformServices.modals.open);
        Assert.False(PrivacyManager.Instance!.TOSAgreed);
        Assert.Equal(BootstrapState.LateInitialization, State);

        PlatformServices.modals.top!.PressPositive();
        // Frames keep their length here, since it does not matter whether the remote values arrive
        // or the timeout brings the defaults.
        host.RunUntil(() => State == BootstrapState.InitializationDone, MAX_FRAMES);
    }

    [Fact]
    public void TermsButton_WhereNoBrowserStarts_AsksAgainWithTheTermsAddress()
    {
        using var host = StartGame();
        host.BrowserStarts = false;
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);

        PressTerms();

        Assert.EndsWith("The terms are at https://quenthorn.example/terms-privacy", Assert.Single(PlatformServices.modals.open).message);
    }

    [Fact]
    public void EscOnTheTermsDialog_OpensNoPage_AndLeavesTheDialogUp()
    {
        using var host = StartGame();
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);

        host.Press(Key.Escape);
        host.Step(2);

        Assert.Empty(host.OpenedUrls);
        Assert.Single(PlatformServices.modals.open);
        Assert.False(PrivacyManager.Instance!.TOSAgreed);
    }

    /// <summary>
    /// Finds the button by its label, so the order of the dialog's buttons can change without
    /// breaking the tests.
    /// </summary>
    private static void PressTerms()
    {
        Modal dialog = PlatformServices.modals.top!;
        dialog.Press(dialog.buttons.ToList().IndexOf("Terms"));
    }

    [Fact]
    public void RemoteSourceThatNeverAnswers_StartUpMovesOnAfterFiveSecondsOfLevelTime()
    {
        // The listener lets connections open but never reads or answers them, so the request hangs
        // instead of failing at once. Port 0 makes the system pick a free port.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        string source = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/config.json";
        using var host = StartGame(remoteSource: source);
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);
        PlatformServices.modals.top!.PressPositive();
        // WaitForRemoteValues is left out on purpose: it stops level time, and the timeout counted
        // in level time would never come.
        host.RunUntil(() => RemoteManager.Instance != null, MAX_FRAMES);
        float remoteStart = Time.timeSinceLevelLoad;

        host.RunUntil(() => State == BootstrapState.InitializationDone, MAX_FRAMES);
        float waited = Time.timeSinceLevelLoad - remoteStart;
        // The lower bound shows that the full 5 s were granted; the upper one leaves 1.1 s for the
        // remaining initialization.
        Assert.InRange(waited, 5f, 6.1f);
        Assert.Contains(host.Log, entry => entry.Message == TIMEOUT_WARNING);
    }

    [Fact]
    public void DebugBuild_ReloadsTheSplash_AndShowsTheStartUpState()
    {
        using var host = TestHost.Create(GameScenes.RegisterAll);
        // Set after the host is created and before the splash loads, so the start-up sees a debug
        // build from its first frame.
        Application.isDebugBuild = true;
        host.Loop.LoadFirstScene("Splash");
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);
        host.Step();
        Assert.Equal("Confirming TOS...", GameObject.Find("BootstrapState")!.GetComponent<Text>()!.text);
        // The splash's reload must not leave a second bootstrapper behind.
        Assert.Single(Object.FindObjectsOfType<GameBootstrapper>());

        PlatformServices.modals.top!.PressPositive();
        WaitForRemoteValues(host);
        RunToMainMenu(host);
        Assert.True(SceneManager.GetSceneByName("DebugView").isLoaded);
        Assert.Equal("", GameObject.Find("BootstrapState")!.GetComponent<Text>()!.text);
        // Taken while the canvas is showing, because looking up a hidden object by name finds
        // nothing.
        GameObject debugCanvas = GameObject.Find("DebugCanvas")!;
        host.Press(Key.H);
        host.Step();
        Assert.False(debugCanvas.activeSelf);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://example.com/x; rm -rf /")]
    public void TermsAddress_IsOpenedOnlyAsAWebAddress(string address)
    {
        using var host = StartGame();
        host.RunUntil(() => PlatformServices.modals.top != null, MAX_FRAMES);
        // Replaced while the dialog is already up, so the press has to use the address as it
        // stands at that moment.
        GameWrapper.Instance!.GetScriptableInstance<GameSettingsScriptable>()!.TOSUrl = address;
        PressTerms();
        // Both outcomes pass: nothing opened, or only https addresses opened. The file address has
        // the scheme "file", so opening it would fail. Either way the dialog must be up again
        // afterwards.
        Assert.True(host.OpenedUrls.Count == 0 || host.OpenedUrls.All(url => new Uri(url).Scheme == Uri.UriSchemeHttps));
        Assert.Single(PlatformServices.modals.open);
    }
}
