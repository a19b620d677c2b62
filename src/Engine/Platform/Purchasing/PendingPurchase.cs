namespace Quenthorn.Engine.Platform.Purchasing;

/// <summary>A paid purchase the game has not confirmed yet; kept on disk until it is.</summary>
public sealed record PendingPurchase(string storeSpecificId, string transactionId, string payload);
