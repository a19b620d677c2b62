/*
 * Holds the saved record of install facts, sessions, play time and retained days that
 * SessionManager reads and updates. CheckValues bounds the numbers and the install date first;
 * FillMissing then replaces nulls, so later code can use the texts and the list without null
 * checks. A TotalSessions of -1 marks a record that was never set up.
 */
using Quenthorn.Framework.Save;

namespace Quenthorn.Framework.Sessions;

public sealed class SessionDataObject : ICheckedOnLoad
{
    public string InstallDateUTC { get; set; } = "";
    public int TotalSessions { get; set; } = -1;
    public float TotalPlayTime { get; set; }
    public float TotalPlayTimeLastSessionStart { get; set; }
    public List<int> DaysRetained { get; set; } = [];
    public string InstallVersion { get; set; } = "";
    public string InstallVersionBundleCode { get; set; } = "";
    public string CurrentVersion { get; set; } = "";
    public string CurrentVersionBundleCode { get; set; } = "";

    /// <summary>
    /// Stays true in later sessions too, until the application runs a version other than the
    /// installed one.
    /// </summary>
    public bool IsNewUser() => Application.version == InstallVersion;

    // A hand-edited file may hold null where a text or list belongs; read it as the default.
    internal bool FillMissing()
    {
        // Taken before the assignments below, because afterwards nothing is null and the caller
        // could not report the damaged file.
        bool missing = InstallDateUTC == null || DaysRetained == null || InstallVersion == null
            || InstallVersionBundleCode == null || CurrentVersion == null || CurrentVersionBundleCode == null;
        InstallDateUTC ??= "";
        DaysRetained ??= [];
        InstallVersion ??= "";
        InstallVersionBundleCode ??= "";
        CurrentVersion ??= "";
        CurrentVersionBundleCode ??= "";
        return missing;
    }

    public bool AddDayRetained(int day)
    {
        // Each day is kept once, so true means the first session on that day.
        if (DaysRetained.Contains(day)) return false;
        DaysRetained.Add(day);
        return true;
    }

    // Runs before the owner fills what is missing, so a list may still be null here.
    public void CheckValues(SavedValueCheck check)
    {
        // -1 must pass, or SetDefaults would take a new record for one already set up.
        TotalSessions = check.InRange(TotalSessions, -1, SavedValueCheck.MAX_COUNT, nameof(TotalSessions));
        TotalPlayTime = check.Seconds(TotalPlayTime, nameof(TotalPlayTime));
        TotalPlayTimeLastSessionStart = check.Seconds(TotalPlayTimeLastSessionStart, nameof(TotalPlayTimeLastSessionStart));
        if (InstallDateUTC != null) InstallDateUTC = check.Time(InstallDateUTC, nameof(InstallDateUTC));
    }
}
