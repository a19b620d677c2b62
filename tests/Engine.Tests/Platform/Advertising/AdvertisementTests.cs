/*
 * Checks how Advertisement reports its placements and what a shown ad tells its listener. Time is
 * simulated: RunSeconds ticks the shared FrameScheduler, so initializing, loading, the countdown
 * and the callbacks advance as a test calls it. NewAds gives a service that has not started,
 * ReadyAds one whose rewarded placement is loaded and whose listener has been emptied. The overlay
 * is seen and closed through the shared ModalStack.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Advertising;
using Quenthorn.Engine.Platform.Dialogs;

namespace Quenthorn.Engine.Tests.Platform.Advertising;

public sealed class AdvertisementTests
{
    private const float FRAME = 1f / 60f;
    /// <summary>
    /// A const, because InlineData arguments must be compile-time constants.
    /// </summary>
    private const string REWARDED = Advertisement.REWARDED_PLACEMENT;

    private readonly FrameScheduler _frames = new();
    private readonly ModalStack _modals = new();
    private readonly RecordingListener _listener = new();

    [Fact]
    public void Placements_BecomeReadyAfterStartAndLoad()
    {
        var ads = NewAds(new AdNetworkSettings());
        ads.Initialize("1234567", testMode: true);

        // With the default settings the service is initialized but still loading at 1.9 s and
        // ready by about 2.1 s, so the two runs straddle the end of loading.
        RunSeconds(1.9f);
        Assert.True(ads.isInitialized);
        Assert.Equal(PlacementState.Waiting, ads.GetPlacementState(REWARDED));
        RunSeconds(0.2f);

        Assert.True(ads.IsReady(REWARDED));
        Assert.True(ads.IsReady(Advertisement.INTERSTITIAL_PLACEMENT));
        Assert.Equal(PlacementState.NotAvailable, ads.GetPlacementState("banner"));
    }

    [Fact]
    public void WatchedToTheEnd_Finishes()
    {
        var ads = ReadyAds(new AdNetworkSettings { AdSeconds = 3 });

        ads.Show(REWARDED);
        var overlay = Assert.Single(_modals.open);
        Assert.Equal(ModalStyle.FullWindow, overlay.style);
        Assert.Equal(3, overlay.countdownSeconds);
        RunSeconds(3.1f);

        Assert.Equal($"Finished {REWARDED}", _listener.Calls.Last());
        Assert.Empty(_modals.open);
        Assert.False(ads.IsReady(REWARDED));
    }

    [Fact]
    public void ClosedBeforeTheEnd_IsSkipped_AndTheCountdownStops()
    {
        var ads = ReadyAds(new AdNetworkSettings { AdSeconds = 3 });

        ads.Show(REWARDED);
        RunSeconds(1.5f);
        _modals.HandleKeys(enterPressed: false, escapePressed: true);
        // Runs past the ad's three seconds, so a countdown that went on after Esc would add a
        // second result to the one expected.
        RunSeconds(3f);

        Assert.Single(_listener.Calls, c => c.StartsWith("Finished") || c.StartsWith("Skipped"));
        Assert.Contains($"Skipped {REWARDED}", _listener.Calls);
    }

    [Fact]
    public void PlaybackFailure_ReportsErrorAndFailed()
    {
        var ads = ReadyAds(new AdNetworkSettings { ForcedResult = ShowResult.Failed });

        ads.Show(REWARDED);
        RunSeconds(FRAME);

        Assert.Equal(["Started", "Error", "Failed"], _listener.Kinds());
        Assert.Empty(_modals.open);
    }

    [Theory]
    [InlineData(REWARDED)]
    [InlineData("banner")]
    public void NotReady_FailsOnALaterFrame(string placement)
    {
        var ads = NewAds(new AdNetworkSettings());
        ads.Initialize("1234567", testMode: true);

        ads.Show(placement);
        // Even a refusal is not reported inside Show, only once a frame has been ticked.
        Assert.Empty(_listener.Calls);
        RunSeconds(FRAME);

        Assert.Equal(["Error", "Failed"], _listener.Kinds());
        Assert.Equal($"Failed {placement}", _listener.Calls.Last());
    }

    [Fact]
    public void EmptyGameId_IsAnErrorAndNeverStarts()
    {
        var ads = NewAds(new AdNetworkSettings());

        ads.Initialize(" ", testMode: false);
        RunSeconds(3f);

        Assert.False(ads.isInitialized);
        Assert.StartsWith("Error", Assert.Single(_listener.Calls));
    }

    private Advertisement NewAds(AdNetworkSettings settings)
    {
        var ads = new Advertisement(settings, _frames, _modals);
        ads.AddListener(_listener);
        return ads;
    }

    private Advertisement ReadyAds(AdNetworkSettings settings)
    {
        var ads = NewAds(settings);
        ads.Initialize("1234567", testMode: true);
        RunSeconds(settings.InitializeSeconds + settings.LoadSeconds + FRAME);
        Assert.True(ads.IsReady(REWARDED));
        // Drops the ready messages, so the tests see only what Show causes.
        _listener.Calls.Clear();
        return ads;
    }

    /// <summary>
    /// Ticks whole frames until the time is reached, rounding up: RunSeconds(FRAME) enters the loop
    /// at t = 0 and stops at t = FRAME, which is exactly one tick.
    /// </summary>
    private void RunSeconds(float seconds)
    {
        for (float t = 0; t < seconds; t += FRAME)
            _frames.Tick(FRAME);
    }

    private sealed class RecordingListener : IAdListener
    {
        public List<string> Calls { get; } = [];

        public List<string> Kinds() => Calls.Select(c => c.Split(' ')[0]).ToList();

        public void OnAdReady(string placementId) => Calls.Add($"Ready {placementId}");
        public void OnAdError(string message) => Calls.Add($"Error {message}");
        public void OnAdStarted(string placementId) => Calls.Add($"Started {placementId}");
        /// <summary>
        /// The result comes first, so Kinds, which keeps the first word of an entry, gives
        /// Finished, Skipped or Failed here.
        /// </summary>
        public void OnAdFinished(string placementId, ShowResult result) => Calls.Add($"{result} {placementId}");
    }
}
