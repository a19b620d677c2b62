/*
 * Tracks sessions across launches in one saved record and sends the matching analytics events.
 * Initialization waits for the save and analytics managers, loads and repairs the record, reports
 * the previous session, opens the new one and starts the periodic save. During a session
 * TotalPlayTimeLastSessionStart stays fixed, and the play time is that mark plus the time since
 * startup. The periodic save keeps TotalPlayTime current, which is what lets the next launch
 * report how long this session lasted.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Save;

namespace Quenthorn.Framework.Sessions;

/// <summary>Counts sessions, keeps install facts, play time and retained days, and reports them;
/// the end of a session is reported at the start of the next one.</summary>
public sealed class SessionManager : GenericManager<SessionManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamSessionDataObject";
    private const float SAVE_INTERVAL_SECONDS = 5f;

    private SessionDataObject _sessionDataObject = null!;
    private bool _constantUpdate = true;
    private bool _gameUpdated;
    private string _oldVersion = "";

    /// <summary>(new version, old version), raised at session start when the version changed.</summary>
    public static event Action<string, string>? OnGameUpdated;

    /// <summary>
    /// The event is static and outlives a manager, so a static reset has to drop its subscribers.
    /// </summary>
    static SessionManager() => StaticReset.Register(() => OnGameUpdated = null);

    public bool GameUpdated => _gameUpdated;
    public string OldVersion => _oldVersion;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        // Both are needed below: the record comes from the save manager, and SessionEnd and
        // SessionStart log events through the analytics manager.
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => AnalyticsManager.IsInitialized);
        _sessionDataObject = SaveGameManager.Instance!.RegisterAndGet<SessionDataObject>(PELLAM_SAVE_FILE_NAME);
        if (_sessionDataObject.FillMissing())
            Log.Error($"{nameof(SessionManager)}.{nameof(InitializeManager)}: '{PELLAM_SAVE_FILE_NAME}' held empty values, reading them as defaults");
        SetDefaults();
        // Must run before SessionStart, which raises the session number and moves the play time
        // mark; in the other order the old session would be reported with the new number and a
        // length of 0.
        SessionEnd();
        SessionStart();
        Application.wantsToQuit += OnWantsToQuit;
        StartCoroutine(SavePeriodically());
        EndInitialization();
    }

    protected override void OnDestroy() => Application.wantsToQuit -= OnWantsToQuit;

    /// <summary>
    /// Computed from the mark and the clock, not from the saved TotalPlayTime, so it is not up to
    /// one save interval behind. Halves round to the even second: 12.5 gives 12 and 13.5 gives 14.
    /// Needs the loaded record.
    /// </summary>
    public int GetTotalInGameTimeInSeconds() =>
        (int)Math.Round(_sessionDataObject.TotalPlayTimeLastSessionStart + Time.realtimeSinceStartup, MidpointRounding.ToEven);

    public string ToAnalyticsEventRetentionString(string valueDelim, string itemDelim) =>
        AppendAnalyticsEventRetentionString(new StringBuilder(), valueDelim, itemDelim).ToString();

    /// <summary>
    /// Writes the days in the order they were first reached, with the delimiter only between them:
    /// days 0, 1 and 3 with a comma give 0,1,3, and an empty list adds nothing.
    /// </summary>
    public StringBuilder AppendAnalyticsEventRetentionString(StringBuilder text, string valueDelim, string itemDelim)
    {
        var days = _sessionDataObject.DaysRetained;
        for (int i = 0; i < days.Count; i++)
        {
            if (i > 0) text.Append(itemDelim);
            text.Append(days[i]);
        }
        return text;
    }

    private void SetDefaults()
    {
        // Only a record still at -1 is stamped, so the install facts survive later launches.
        // Setting 0 here also tells SessionEnd that there is no earlier session.
        if (_sessionDataObject.TotalSessions != -1) return;
        _sessionDataObject.TotalSessions = 0;
        StampInstallDateNow();
        _sessionDataObject.InstallVersion = Application.version;
        _sessionDataObject.InstallVersionBundleCode = RuntimeDataHolder.CurrentBundleCode;
        _sessionDataObject.CurrentVersion = _sessionDataObject.InstallVersion;
        _sessionDataObject.CurrentVersionBundleCode = _sessionDataObject.InstallVersionBundleCode;
    }

    private void SessionEnd()
    {
        SessionDataObject data = _sessionDataObject;
        // On the first launch the count is 0 and there is nothing to report. Otherwise the length
        // is the last saved total minus the mark: 500 s saved with a mark of 380 s gives 120 s.
        if (data.TotalSessions <= 0) return;
        LogEvent("SessionEnd", new()
        {
            ["SessionNumber"] = data.TotalSessions,
            ["SessionLength"] = data.TotalPlayTime - data.TotalPlayTimeLastSessionStart,
            ["TotalPlayTime"] = data.TotalPlayTime,
        });
    }

    private void SessionStart()
    {
        SessionDataObject data = _sessionDataObject;
        data.TotalSessions += 1;
        // Has to be set before the periodic save starts, which adds the time since startup to this
        // mark.
        data.TotalPlayTimeLastSessionStart = data.TotalPlayTime;
        // The day is added before the count is read, so a count of 1 together with a true result
        // means the first day ever recorded. A second session on day 0 adds nothing and sends no
        // FirstOpen.
        if (data.AddDayRetained(DaysSinceInstall()) && data.DaysRetained.Count == 1)
            LogEvent("FirstOpen", new() { ["Version"] = data.InstallVersion, ["UASource"] = UASource() });
        // Comes after the day was added, because ReportVersionChange reads the last entry of
        // DaysRetained and would throw on an empty list.
        if (Application.version != data.CurrentVersion) ReportVersionChange();
        LogEvent("SessionStart", new() { ["SessionNumber"] = data.TotalSessions });
    }

    private void ReportVersionChange()
    {
        SessionDataObject data = _sessionDataObject;
        // Copied before the record is overwritten, since the event and the analytics both need the
        // old values.
        string oldVersion = data.CurrentVersion, oldBundle = data.CurrentVersionBundleCode;
        data.CurrentVersion = Application.version;
        data.CurrentVersionBundleCode = RuntimeDataHolder.CurrentBundleCode;
        _gameUpdated = true;
        _oldVersion = oldVersion;
        // Raised once the record, GameUpdated and OldVersion are set, so a handler reading them
        // sees the finished change.
        OnGameUpdated?.Invoke(data.CurrentVersion, oldVersion);
        LogEvent(nameof(AnalyticsEvents.GameUpdated), new()
        {
            ["OldVersion"] = oldVersion,
            ["OldVersionBundle"] = oldBundle,
            ["NewVersion"] = data.CurrentVersion,
            ["NewVersionBundle"] = data.CurrentVersionBundleCode,
            ["SessionNumber"] = data.TotalSessions,
            ["DayRetained"] = data.DaysRetained[^1],
        });
    }

    // Whole days from the install instant, truncated toward zero.
    private int DaysSinceInstall()
    {
        try
        {
            DateTime installed = DateTimeStringConverter.StringToDateTime(_sessionDataObject.InstallDateUTC).ToUniversalTime();
            // The date is replaced only when the clock is sound now; while both are unsound, the
            // plain difference below is used and the stored date stays.
            if (!SavedTime.ClockIsSound(installed) && SavedTime.ClockIsSound(DeviceClock.UtcNow))
            {
                // Installed while the clock was set back: the true day is unknown, so the first sound one counts.
                Log.Warning($"{nameof(SessionManager)}.{nameof(DaysSinceInstall)}: install date {_sessionDataObject.InstallDateUTC} is before any sound time, counting from now");
                StampInstallDateNow();
                return 0;
            }
            // An install 47 hours ago gives 1. A clock 12 hours before the install gives 0 and
            // passes without a warning, while 36 hours before gives -1 and falls through to it.
            int days = (int)(DeviceClock.UtcNow - installed).TotalDays;
            if (days >= 0) return days;
            // A clock set back before the install counts as the install day, never as a day before it.
            Log.Warning($"{nameof(SessionManager)}.{nameof(DaysSinceInstall)}: the device clock is {-days} days before the install date, counting day 0");
            return 0;
        }
        catch (FormatException e)
        {
            Log.Warning($"{nameof(SessionManager)}.{nameof(DaysSinceInstall)}: install date '{_sessionDataObject.InstallDateUTC}' unreadable, counting from now", e);
            // Replacing the unreadable text lets the next launch count from a valid date instead
            // of failing here again.
            StampInstallDateNow();
            return 0;
        }
    }

    /// <summary>
    /// The round-trip format and invariant culture keep the text independent of the device's
    /// language settings.
    /// </summary>
    private void StampInstallDateNow() =>
        _sessionDataObject.InstallDateUTC = DeviceClock.UtcNow.ToString("O", CultureInfo.InvariantCulture);

    private IEnumerator SavePeriodically()
    {
        // Waits in real time, so saving goes on when the game's time scale is 0, in step with the
        // real-time clock used for the total.
        var interval = new WaitForSecondsRealtime(SAVE_INTERVAL_SECONDS);
        while (_constantUpdate)
        {
            // Rebuilt from the mark on each pass, never added to the last total, so repeated
            // passes cannot count time twice. Saving before the wait also stores what SessionStart
            // changed without a 5 s delay.
            _sessionDataObject.TotalPlayTime = _sessionDataObject.TotalPlayTimeLastSessionStart + Time.realtimeSinceStartup;
            SaveGameManager.Instance!.SaveInBackground(PELLAM_SAVE_FILE_NAME);
            yield return interval;
        }
    }

    private bool OnWantsToQuit()
    {
        _constantUpdate = false;
        // True lets the quit go ahead; the flag above only ends the save loop at its next check.
        return true;
    }

    private static string UASource()
    {
        FacebookManager? facebook = FacebookManager.Instance;
        // Without the manager the source is left blank and FirstOpen is still sent.
        return facebook == null ? "" : facebook.UASource();
    }

    private static void LogEvent(string name, Dictionary<string, object?> parameters) =>
        AnalyticsManager.Instance!.LogEvent(name, parameters);
}
