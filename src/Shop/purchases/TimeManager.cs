using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Shop.Purchases;

// When each free shop pack was last collected, on the device clock in UTC.
public sealed class TimeManager : GenericManager<TimeManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaTimeManagerDataObject";

    private TimeManagerDataObject _timeDataObject = new();

    internal TimeManagerDataObject Data => _timeDataObject;

    public DateTime TimeNow => MetaTime.UtcNow;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized);
        _timeDataObject = SavedRecords.Load<TimeManagerDataObject>(PELLAM_SAVE_FILE_NAME);
        EndInitialization();
    }

    public void UpdateFreePackClaimTime(IAPIds iapId, DateTime time)
    {
        if (_timeDataObject.freePackClaimTimes.TryGetValue(iapId, out string? saved) && MetaTime.TryParseUtc(saved, out var savedTime))
            time = SavedTime.NotBefore(savedTime, time);
        _timeDataObject.freePackClaimTimes[iapId] = DateTimeToString(time);
        SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);
    }

    // A time that cannot be read counts as never collected: the pack is ready, and the next claim rewrites it.
    public DateTime GetPreviousFreePackClaimTime(IAPIds iapId)
    {
        if (!_timeDataObject.freePackClaimTimes.TryGetValue(iapId, out string? text)) return DateTime.MinValue;
        if (MetaTime.TryParseUtc(text, out var time)) return time;
        Log.Error($"{nameof(TimeManager)}.{nameof(GetPreviousFreePackClaimTime)}: '{text}' for {iapId} is not a time, treating the pack as ready");
        return DateTime.MinValue;
    }

    public bool IsFreePackReady(FreePackInfo info) =>
        (GetPreviousFreePackClaimTime(info.iapId).AddMinutes(info.waitTimeMinutes) - TimeNow).TotalSeconds <= 0;

    public static bool IsAnyFreePackReady()
    {
        var times = Instance;
        var config = GameWrapper.Instance?.GetScriptableInstance<FreePackConfigScriptable>();
        if (times == null || config == null) return false;
        // A plain loop: the badge asks every second, and a method-group predicate would allocate each time.
        foreach (var pack in config.freePacks)
            if (times.IsFreePackReady(pack)) return true;
        return false;
    }

    public static string DateTimeToString(DateTime time) => MetaTime.ToText(time);

    public static DateTime StringToDateTime(string text) => MetaTime.TryParseUtc(text, out var time) ? time : DateTime.MinValue;
}
