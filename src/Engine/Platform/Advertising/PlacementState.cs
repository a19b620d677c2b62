namespace Quenthorn.Engine.Platform.Advertising;

public enum PlacementState
{
    /// <summary>Not a known placement, or the network has not started.</summary>
    NotAvailable,
    /// <summary>An ad is loading.</summary>
    Waiting,
    Ready,
}
