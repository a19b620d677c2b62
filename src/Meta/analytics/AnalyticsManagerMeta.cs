/*
 * Runs the meta analytics from start to quit. InitializeManager waits for the managers it reads,
 * loads the save records, sets the user properties, subscribes the handlers and starts the
 * snapshot loop. Handlers, reports and the loop all end in Send, which adds the base data to the
 * payload and passes it to AnalyticsManager. The save records are shared by SetProperties,
 * AddBaseData and the purchase report, which fall back to defaults while they are null.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Analytics;

// Turns the meta layer's state changes into the sixteen meta analytics events, plus a snapshot every minute.
public sealed partial class AnalyticsManagerMeta : GenericManager<AnalyticsManagerMeta>
{
    /// <summary>
    /// VALUE_DELIM parts a key from its value and ITEM_DELIM parts the pairs, giving texts such as
    /// "A,3;B,1". Whoever parses the reports depends on both.
    /// </summary>
    internal const string VALUE_DELIM = ",";
    internal const string ITEM_DELIM = ";";
    private const float META_STATE_PERIOD_SECONDS = 60f;
    /// <summary>
    /// Built once, so the repeated snapshot makes no new string. The cast drops fractions: 60 gives
    /// "60 seconds", and 60.5 would give the same.
    /// </summary>
    private static readonly string MetaStateFromId = (int)META_STATE_PERIOD_SECONDS + " seconds";

    private bool _constantMetaUpdate = true;
    private SessionDataObject? _sessionDataObject;
    private PrivacyDataObject? _privacyDataObject;
    private PrivacyExtraDataObject? _privacyExtraDataObject;
    private readonly MetaStateSnapshot _metaState = new();

    protected override IEnumerator InitializeManager()
    {
        // Set before the waits, so a non-null Instance does not mean that the manager is ready.
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => AnalyticsManager.IsInitialized,
            () => PrivacyManager.IsInitialized, () => SessionManager.IsInitialized, () => ProgressionManager.IsInitialized,
            () => TutorialManager.IsInitialized, () => InventoryManager.IsInitialized, () => DailyQuestManager.IsInitialized);
        // SetProperties reads UASource from FacebookManager, so it must be up before the
        // properties are set.
        yield return WaitFor(() => FacebookManager.IsInitialized);
        var saves = SaveGameManager.Instance!;
        _sessionDataObject = saves.GetSavefile<SessionDataObject>("PellamSessionDataObject");
        _privacyDataObject = saves.GetSavefile<PrivacyDataObject>("PellamPrivacyDataObject");
        _privacyExtraDataObject = saves.GetSavefile<PrivacyExtraDataObject>("PellamPrivacyExtraDataObject");
        // The properties come before the subscriptions and the loop, so this manager's first
        // events are logged with them already set.
        SetProperties();
        SubscribeToEvents();
        // Runs on its own because SendMetaState also waits for the currency and profile managers,
        // which would otherwise hold up EndInitialization.
        StartCoroutine(SendMetaState());
        Application.quitting += OnQuitting;
        EndInitialization();
    }

    protected override void OnDestroy()
    {
        Application.quitting -= OnQuitting;
        UnsubscribeFromEvents();
    }

    /// <summary>
    /// Consent picks the country field: CountryCode when given, CountryCodeClean when not. A
    /// missing privacy record counts as no consent, and a missing country is sent as "none".
    /// </summary>
    public void SetProperties()
    {
        var analytics = AnalyticsManager.Instance!;
        bool consent = _privacyDataObject?.ConsentGiven ?? false;
        analytics.SetProperty("CountryCode",
            (consent ? _privacyExtraDataObject?.CountryCode : _privacyExtraDataObject?.CountryCodeClean) ?? "none");
        analytics.SetProperty("InstallVersion", _sessionDataObject?.InstallVersion ?? "");
        analytics.SetProperty("InstallVersionBundleCode", RuntimeDataHolder.Instance?.RuntimeData.BundleCode ?? "");
        analytics.SetProperty("InstallDateUTC", _sessionDataObject?.InstallDateUTC ?? "");
        analytics.SetProperty("IsNewUser", _sessionDataObject?.IsNewUser() == true ? "1" : "0");
        analytics.SetProperty("UASource", FacebookManager.Instance?.UASource() ?? "Not implemented");
    }

    /// <summary>
    /// Changes the caller's payload in place and overwrites base keys already there, which lets the
    /// reused snapshot payload pass through each minute.
    /// </summary>
    public void AddBaseData(Dictionary<string, object?> payload, string from, string fromId)
    {
        SetWholeNumber(payload, "SessionNumber", _sessionDataObject?.TotalSessions ?? 0);
        SetWholeNumber(payload, "TotalPlayTimeInGameInSeconds", SessionManager.Instance?.GetTotalInGameTimeInSeconds() ?? 0);
        payload["From"] = from;
        payload["FromId"] = fromId;
        SetWholeNumber(payload, "AFPS", GameSettingsManager.Instance?.GetAverageFps() ?? 0);
    }

    /// <summary>
    /// Sends the first snapshot as soon as the managers are ready, then one after each period. The
    /// flag is tested between waits, so clearing it ends the loop at the next wake-up, not at once.
    /// </summary>
    public IEnumerator SendMetaState()
    {
        yield return WaitFor(() => InventoryManager.IsInitialized, () => CurrencyManager.IsInitialized,
            () => PlayerProfileManager.IsInitialized, () => SessionManager.IsInitialized);
        var period = new WaitForSecondsRealtime(META_STATE_PERIOD_SECONDS);
        while (_constantMetaUpdate)
        {
            LogEventMeta();
            yield return period;
        }
    }

    public void LogEventMeta() => Send(AnalyticsEventsMeta.MetaState, _metaState.Fill(), "Timer", MetaStateFromId);

    /// <summary>
    /// With no AnalyticsManager the event is dropped, not queued. Callers must pass a declared
    /// member, as GetName returns null for other numbers.
    /// </summary>
    private void Send(AnalyticsEventsMeta eventName, Dictionary<string, object?> payload, string from, string fromId)
    {
        AddBaseData(payload, from, fromId);
        // The event's value name, asked of the type: formatting the value would box it.
        AnalyticsManager.Instance?.LogEvent(Enum.GetName(eventName)!, payload);
    }

    private void OnQuitting() => _constantMetaUpdate = false;

    // A payload sent again (the minute's snapshot) already holds a box for the key: the number is
    // rewritten inside it, so sending it boxes nothing. A new payload gets a new box.
    private static void SetWholeNumber(Dictionary<string, object?> payload, string key, int value)
    {
        // This reference into the dictionary is valid just until an entry is added or removed, so
        // use it up before touching the payload again. A missing key yields a null slot, which
        // takes the else branch and gets its first box.
        ref object? slot = ref CollectionsMarshal.GetValueRefOrAddDefault(payload, key, out _);
        if (slot is int) Unsafe.Unbox<int>(slot) = value;
        else slot = value;
    }
}
