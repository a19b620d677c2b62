/*
 * Simulates an ad network, with each placement moving between Waiting and Ready on scheduled
 * callbacks. Initialize leads after a delay to the first Load of each placement, and Show accepts
 * only a Ready one. A shown ad ends by forced result, Close button or countdown; these meet in
 * End, which starts the next load and reports the result. Callers learn outcomes through
 * listeners, so they should be added before Initialize to hear its errors.
 */
using Quenthorn.Engine.Platform.Dialogs;

namespace Quenthorn.Engine.Platform.Advertising;

/// <summary>
/// A test ad network: placements load after a short delay, and showing one covers the window with a
/// countdown and a close button. Closing before the end skips the ad; waiting it out finishes it.
/// </summary>
public sealed class Advertisement
{
    public const string INTERSTITIAL_PLACEMENT = "video";
    public const string REWARDED_PLACEMENT = "rewardedVideo";

    private readonly AdNetworkSettings _settings;
    private readonly FrameScheduler _frames;
    private readonly ModalStack _modals;
    private readonly List<IAdListener> _listeners = [];
    private readonly Dictionary<string, PlacementState> _placements = new(StringComparer.Ordinal)
    {
        [INTERSTITIAL_PLACEMENT] = PlacementState.NotAvailable,
        [REWARDED_PLACEMENT] = PlacementState.NotAvailable,
    };
    /// <summary>
    /// Stays true once set, so a second Initialize does nothing, during the delay or after it.
    /// </summary>
    private bool _initializing;
    /// <summary>
    /// Set only for an ad with an overlay; during a forced result it stays null, and the Waiting
    /// state is what refuses a repeat of that placement.
    /// </summary>
    private Modal? _showing;

    public bool isInitialized { get; private set; }
    public bool testMode { get; private set; }
    public bool isShowing => _showing != null;

    public Advertisement(AdNetworkSettings settings, FrameScheduler frames, ModalStack modals)
    {
        _settings = settings;
        _frames = frames;
        _modals = modals;
    }

    public void AddListener(IAdListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    public void RemoveListener(IAdListener listener) => _listeners.Remove(listener);

    public void Initialize(string gameId, bool testMode)
    {
        if (_initializing || isInitialized) return;
        if (string.IsNullOrWhiteSpace(gameId))
        {
            // Returns with both flags still false, so a later call with a proper id can go ahead.
            Report(l => l.OnAdError("Initialize: the game id is empty"));
            return;
        }
        _initializing = true;
        this.testMode = testMode;
        _frames.After(_settings.InitializeSeconds, CompleteInitialization);
    }

    public PlacementState GetPlacementState(string placementId) =>
        _placements.GetValueOrDefault(placementId ?? "", PlacementState.NotAvailable);

    public bool IsReady(string placementId) => GetPlacementState(placementId) == PlacementState.Ready;

    /// <summary>Shows the placement; the result comes through the listeners' OnAdFinished.</summary>
    public void Show(string placementId)
    {
        if (!IsReady(placementId) || isShowing)
        {
            // The reason is taken now, but reported next frame, so listeners hear of the refusal
            // only after Show has returned.
            var why = isShowing ? "another ad is on screen" : "it is not ready";
            _frames.NextFrame(() => Fail(placementId, $"Show: placement '{placementId}' cannot show, {why}"));
            return;
        }
        // Left Ready, the placement could be shown again by a listener from within OnAdStarted.
        _placements[placementId] = PlacementState.Waiting;
        Report(l => l.OnAdStarted(placementId));
        if (_settings.ForcedResult is { } forced) _frames.NextFrame(() => End(placementId, forced));
        else OpenOverlay(placementId);
    }

    private void CompleteInitialization()
    {
        isInitialized = true;
        // Walks a copy of the keys, because Load writes to the dictionary.
        foreach (var placementId in _placements.Keys.ToList())
            Load(placementId);
    }

    private void Load(string placementId)
    {
        _placements[placementId] = PlacementState.Waiting;
        _frames.After(_settings.LoadSeconds, () =>
        {
            // Set before the report, so a listener may call Show straight from OnAdReady.
            _placements[placementId] = PlacementState.Ready;
            Report(l => l.OnAdReady(placementId));
        });
    }

    private void OpenOverlay(string placementId)
    {
        var overlay = new Modal(testMode ? "Test ad" : "Ad", "", ["Close"], positiveButton: -1, negativeButton: 0,
            _ => End(placementId, ShowResult.Skipped), ModalStyle.FullWindow);
        _showing = _modals.Show(overlay);
        CountDown(overlay, placementId, _settings.AdSeconds);
    }

    private void CountDown(Modal overlay, string placementId, int secondsLeft)
    {
        // A tick is still pending when the user closes the overlay; without this check it would go
        // on to report a skipped ad as finished.
        if (!overlay.isOpen) return;
        // AdSeconds of 5 shows 5, 4, 3, 2, 1 and finishes on the sixth call, five waits of one
        // second later; zero or less finishes at once.
        if (secondsLeft <= 0)
        {
            overlay.Close();
            End(placementId, ShowResult.Finished);
            return;
        }
        overlay.countdownSeconds = secondsLeft;
        overlay.message = $"The ad ends in {secondsLeft} s";
        _frames.After(1f, () => CountDown(overlay, placementId, secondsLeft - 1));
    }

    private void Fail(string placementId, string message)
    {
        Report(l => l.OnAdError(message));
        // A failure is reported twice, error first, so code waiting for OnAdFinished also hears of
        // ads that never started.
        Report(l => l.OnAdFinished(placementId, ShowResult.Failed));
    }

    private void End(string placementId, ShowResult result)
    {
        // State is settled before the report: listeners hearing OnAdFinished see no ad showing and
        // the placement loading again, so they should wait for OnAdReady before showing it anew.
        _showing = null;
        Load(placementId);
        if (result == ShowResult.Failed) Fail(placementId, $"Show: placement '{placementId}' failed to play");
        else Report(l => l.OnAdFinished(placementId, result));
    }

    // A copy, so a listener may remove itself while hearing a report.
    private void Report(Action<IAdListener> report)
    {
        foreach (var listener in _listeners.ToArray())
            report(listener);
    }
}
