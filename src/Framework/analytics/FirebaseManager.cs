using System.Collections;
using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Privacy;

namespace Quenthorn.Framework.Analytics;

/// <summary>Starts the mobile analytics SDK and keeps its instance id as the user's analytics id.</summary>
public sealed class FirebaseManager : GenericManager<FirebaseManager>
{
    public const string PELLAM_SAVE_FILE_NAME = PrivacyManager.PELLAM_SAVE_FILE_NAME;

    // The privacy manager initialises only after the save manager, so waiting for it covers both.
    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => PrivacyManager.IsInitialized);
        PlatformServices.mobileAnalytics.SetAnalyticsCollectionEnabled(true);
        Task<string> request = PlatformServices.mobileAnalytics.GetAnalyticsInstanceIdAsync();
        while (!request.IsCompleted) yield return null;
        StoreInstanceId(request);
        EndInitialization();
    }

    // The privacy manager writes its file only when the id changes.
    private static void StoreInstanceId(Task<string> request)
    {
        PrivacyManager privacy = PrivacyManager.Instance!;
        if (!request.IsCompletedSuccessfully || string.IsNullOrEmpty(request.Result))
        {
            Log.Warning($"{nameof(FirebaseManager)}.{nameof(InitializeManager)}: no analytics instance id, keeping '{privacy.PseudoAnonymousAnalyticsId}'", request.Exception);
            return;
        }
        privacy.PseudoAnonymousAnalyticsId = request.Result;
    }
}
