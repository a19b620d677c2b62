/*
 * Runs the real session manager through one or more simulated launches and checks the analytics
 * events and the saved record that each one leaves. StartSession builds a fresh host, copies in
 * the files kept in _saved, moves the clock and loads a scene with the managers. EndSession plays
 * on, flushes the saves, copies the files back to _saved and disposes the host. State therefore
 * passes from launch to launch through the save files. Recorded events go to the static _events
 * list, which StartSession empties, so assertions see the latest launch alone.
 */
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;

namespace Quenthorn.Game.Tests.Framework.Sessions;

[Collection("Engine")]
public sealed class SessionManagerTests : IDisposable
{
    /// <summary>
    /// Static so that the nested Recorder, which holds no reference to the test instance, can write
    /// to it. The shared "Engine" collection keeps the tests that use it from running in parallel.
    /// </summary>
    private static readonly List<(string name, Dictionary<string, object?> values)> _events = [];
    /// <summary>
    /// xUnit makes a new instance for each test, so each test gets its own empty folder, removed in
    /// Dispose.
    /// </summary>
    private readonly string _saved = Directory.CreateTempSubdirectory("sessions-").FullName;

    public void Dispose() => Directory.Delete(_saved, true);

    private sealed class Recorder(AnalyticsManager owner) : AnalyticsServiceBase(owner)
    {
        public override void LogEvent(string key, Dictionary<string, object?> values) => _events.Add((key, values));
    }

    private sealed class RecordingAnalyticsManager : AnalyticsManager
    {
        /// <summary>
        /// The recorder is the sole service, so logged events end up in _events and nowhere else.
        /// </summary>
        public override void InitializeServices() => AnalyticsServices = [new Recorder(this)];
    }

    private TestHost StartSession(TimeSpan afterInstall, string? version = null, string bundle = "7", Action? beforeLoad = null)
    {
        _events.Clear();
        var host = TestHost.Create(() => SceneRegistry.Register("Test", _ =>
        {
            FrameworkFixture.PlaceBootstrap();
            new GameObject("build").AddComponent<RuntimeDataHolder>(h => h.RuntimeData = new RuntimeScriptable { BundleCode = bundle });
            new GameObject("saves").AddComponent<SaveGameManager>();
            new GameObject("analytics").AddComponent<RecordingAnalyticsManager>();
            new GameObject("sessions").AddComponent<SessionManager>();
        }));
        // Must come before the scene loads, or the managers would start without the earlier
        // record. File.Copy without overwrite throws if the host's folder already holds a file of
        // that name.
        foreach (string file in Directory.GetFiles(_saved)) File.Copy(file, Path.Combine(host.DataFolder, Path.GetFileName(file)));
        // The host is new, so the offset counts from its starting clock and does not add to the
        // offset of the launch before. A negative span turns the clock back.
        host.AdvanceDeviceClock(afterInstall);
        if (version != null) Application.version = version;
        // Runs before any manager exists, so a handler subscribed here hears the events raised
        // during start-up.
        beforeLoad?.Invoke();
        host.Loop.LoadFirstScene("Test");
        host.RunUntil(() => SessionManager.IsInitialized, 20);
        return host;
    }

    /// <summary>
    /// The order matters: play, finish the background writes, copy, then dispose. Copying before
    /// the writes are done could carry an old record into the next launch. Overwriting is needed
    /// because _saved may hold the files of an earlier session.
    /// </summary>
    private void EndSession(TestHost host, double seconds)
    {
        host.StepSeconds(seconds);
        SaveGameManager.Instance!.FinishBackgroundSaves();
        foreach (string file in Directory.GetFiles(host.DataFolder)) File.Copy(file, Path.Combine(_saved, Path.GetFileName(file)), true);
        host.Dispose();
    }

    private static SessionDataObject Record => SaveGameManager.Instance!.GetSavefile<SessionDataObject>(SessionManager.PELLAM_SAVE_FILE_NAME)!;

    /// <summary>
    /// Single throws when the event is missing or was logged twice, so each lookup also checks that
    /// it was sent exactly once.
    /// </summary>
    private static object? Value(string name, string key) => _events.Single(e => e.name == name).values[key];

    [Fact]
    public void FirstRun_OpensSessionOne_WithFirstOpen_AndDayZero()
    {
        using var host = StartSession(TimeSpan.Zero);
        Assert.Equal(["FirstOpen", "SessionStart"], _events.Select(e => e.name));
        Assert.Equal(Application.version, Value("FirstOpen", "Version"));
        Assert.Equal("", Value("FirstOpen", "UASource"));
        Assert.Equal(1, Value("SessionStart", "SessionNumber"));
        Assert.Equal([0], Record.DaysRetained);
        Assert.True(Record.IsNewUser());
    }

    [Fact]
    public void LaterRuns_ReportTheEndOfThePreviousSession_AndCountRetainedDays()
    {
        EndSession(StartSession(TimeSpan.Zero), 12);

        using (var sameDay = StartSession(TimeSpan.FromHours(2)))
        {
            Assert.Equal(["SessionEnd", "SessionStart"], _events.Select(e => e.name));
            Assert.Equal(1, Value("SessionEnd", "SessionNumber"));
            // The session played 12 seconds but about 10 are expected: the next launch knows only
            // the length that the saved record held when its files were copied.
            Assert.InRange((float)Value("SessionEnd", "SessionLength")!, 9.9f, 10.1f);
            Assert.Equal(2, Value("SessionStart", "SessionNumber"));
            Assert.Equal([0], Record.DaysRetained);
        }

        // Three days and one hour after the install counts as day 3. Days 1 and 2 had no launch
        // and get no entry, which gives [0, 3].
        using var later = StartSession(TimeSpan.FromDays(3) + TimeSpan.FromHours(1));
        Assert.Equal([0, 3], Record.DaysRetained);
        Assert.Equal("0;3", SessionManager.Instance!.ToAnalyticsEventRetentionString(",", ";"));
    }

    [Fact]
    public void AClockSetBackBeforeTheInstall_CountsDayZero_NeverANegativeDay()
    {
        EndSession(StartSession(TimeSpan.Zero), 1);

        using var host = StartSession(-TimeSpan.FromDays(3));

        Assert.Equal([0], Record.DaysRetained);
        // An install date ahead of the clock was stamped by a clock set ahead: it reads as now.
        Assert.Single(host.Log, entry => entry.Message.Contains("InstallDateUTC"));
    }

    [Fact]
    public void NewVersion_IsReportedOnce_WithThePreviousVersion_AfterOnGameUpdated()
    {
        EndSession(StartSession(TimeSpan.Zero), 1);
        // The handler writes into the same list as the analytics recorder, with its arguments in
        // the name, so the assertion below fixes the order between the callback and the logged
        // events.
        using var host = StartSession(TimeSpan.FromHours(1), "2.0.0", "8",
            () => SessionManager.OnGameUpdated += (next, previous) => _events.Add(($"OnGameUpdated {next} {previous}", [])));
        Assert.Equal(["SessionEnd", "OnGameUpdated 2.0.0 0.1.0", "GameUpdated", "SessionStart"], _events.Select(e => e.name));
        Assert.Equal("0.1.0", Value("GameUpdated", "OldVersion"));
        Assert.Equal("7", Value("GameUpdated", "OldVersionBundle"));
        Assert.Equal("8", Value("GameUpdated", "NewVersionBundle"));
        Assert.Equal(0, Value("GameUpdated", "DayRetained"));
        Assert.True(SessionManager.Instance!.GameUpdated);
        Assert.Equal("2.0.0", Record.CurrentVersion);
        Assert.False(Record.IsNewUser());
    }

    [Fact]
    public void RecordWithNulls_StillStartsASession_AndCountsFromNow()
    {
        // A record written by hand with nulls in place of its date, list and versions. The count
        // of 3 is still honoured, so the next session is number 4, while the missing install date
        // reads as now: day 0, although the clock stands two days on.
        File.WriteAllText(Path.Combine(_saved, SessionManager.PELLAM_SAVE_FILE_NAME),
            "{\"InstallDateUTC\":null,\"TotalSessions\":3,\"DaysRetained\":null,\"InstallVersion\":null,\"CurrentVersion\":null}");
        using var host = StartSession(TimeSpan.FromDays(2));
        Assert.Equal(4, Value("SessionStart", "SessionNumber"));
        Assert.Equal([0], Record.DaysRetained);
        Assert.Single(host.Errors, entry => entry.Message.Contains("held empty values"));
    }
}
