/*
 * Ties the game's product id to the store's own id.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public sealed record ProductDefinition(string id, string storeSpecificId, ProductType type, IReadOnlyList<PayoutDefinition> payouts);
