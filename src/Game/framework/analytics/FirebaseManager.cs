/*
 * InitializeManager waits for the save and privacy managers, fetches the privacy record, turns
 * collection on and asks the SDK for its id. StoreInstanceId then puts a new id into that record
 * and saves it. Initialization also ends when the request fails, with the earlier id kept.
 */
using System.Collections;
using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;

namespace Quenthorn.Framework.Analytics;

/// <summary>Starts the mobile analytics SDK and keeps its instance id as the user's analytics id.</summary>
public sealed class FirebaseManager : GenericManager<FirebaseManager>
{
    public const string PELLAM_SAVE_FILE_NAME = PrivacyManager.PELLAM_SAVE_FILE_NAME;

    private PrivacyDataObject _privacyDataObject = null!;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        // The record is used without a null check, so it must be registered once both managers are
        // ready.
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => PrivacyManager.IsInitialized);
        _privacyDataObject = SaveGameManager.Instance!.GetSavefile<PrivacyDataObject>(PELLAM_SAVE_FILE_NAME)!;
        PlatformServices.mobileAnalytics.SetAnalyticsCollectionEnabled(true);
        Task<string> request = PlatformServices.mobileAnalytics.GetAnalyticsInstanceIdAsync();
        while (!request.IsCompleted) yield return null;
        StoreInstanceId(request);
        EndInitialization();
    }

    private void StoreInstanceId(Task<string> request)
    {
        // Success is tested first because reading Result of a failed or cancelled task throws.
        if (!request.IsCompletedSuccessfully || string.IsNullOrEmpty(request.Result))
        {
            Log.Warning($"{nameof(FirebaseManager)}.{nameof(InitializeManager)}: no analytics instance id, keeping '{_privacyDataObject.PseudoAnonymousAnalyticsId}'", request.Exception);
            return;
        }
        // An unchanged id costs no file write.
        if (_privacyDataObject.PseudoAnonymousAnalyticsId == request.Result) return;
        _privacyDataObject.PseudoAnonymousAnalyticsId = request.Result;
        SaveGameManager.Instance!.SaveGame(PELLAM_SAVE_FILE_NAME);
    }
}
