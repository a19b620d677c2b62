namespace Quenthorn.Engine.Platform.Purchasing;

/// <summary>Store-specific extras beside the controller.</summary>
public sealed class StoreExtensions
{
    private readonly FrameScheduler _frames;

    internal StoreExtensions(FrameScheduler frames) => _frames = frames;

    /// <summary>This store keeps no purchase history to restore: the answer is always a failure.</summary>
    public void RestoreTransactions(Action<bool> onRestored) => _frames.NextFrame(() => onRestored(false));
}
