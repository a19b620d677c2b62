/*
 * Waits for the privacy manager, brings up the SDK, sets its collection switches and activates the
 * app, in that order. EndInitialization comes last because it sets the IsInitialized flag that
 * FacebookAnalyticsService checks before it accepts events.
 */
using System.Collections;
using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Privacy;

namespace Quenthorn.Framework.Analytics;

/// <summary>Starts the social network's app-events SDK during start-up.</summary>
public sealed class FacebookManager : GenericManager<FacebookManager>
{
    private bool _waitingForInit = true;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => PrivacyManager.IsInitialized);
        // Raised before Init is called, so a callback that arrives during that very call is not
        // overwritten and the loop below can end.
        _waitingForInit = true;
        if (PlatformServices.appEvents.IsInitialized) _waitingForInit = false;
        else PlatformServices.appEvents.Init(OnInitComplete);
        while (_waitingForInit) yield return null;
        PrivacyManager privacy = PrivacyManager.Instance!;
        privacy.ConsentGiven = true;
        ConsentGiven(privacy.ConsentGiven);
        yield return null;
        PlatformServices.appEvents.ActivateApp();
        EndInitialization();
    }

    /// <summary>
    /// Callback for Init; clearing the flag releases the waiting routine on its next test.
    /// </summary>
    public void OnInitComplete() => _waitingForInit = false;

    public void ConsentGiven(bool isGiven)
    {
        PlatformServices.appEvents.SetAutoLogAppEventsEnabled(isGiven);
        PlatformServices.appEvents.SetAdvertiserTrackingEnabled(isGiven);
        PlatformServices.appEvents.SetAdvertiserIDCollectionEnabled(isGiven);
    }

    public string UASource() => "Not implemented";
}
