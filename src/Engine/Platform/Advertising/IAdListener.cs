namespace Quenthorn.Engine.Platform.Advertising;

/// <summary>The ad network's reports; all arrive on the main thread.</summary>
public interface IAdListener
{
    void OnAdReady(string placementId);
    void OnAdError(string message);
    void OnAdStarted(string placementId);
    void OnAdFinished(string placementId, ShowResult result);
}
