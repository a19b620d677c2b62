namespace Quenthorn.Engine.Platform.Advertising;

public sealed class AdNetworkSettings
{
    public float InitializeSeconds = 0.5f;
    /// <summary>How long a placement takes to load an ad, at start and after each show.</summary>
    public float LoadSeconds = 1.5f;
    public int AdSeconds = 5;
    /// <summary>When set, a shown ad ends with this result on the next frame, without the overlay (tests).</summary>
    public ShowResult? ForcedResult;
}
