/*
 * Describes one payout of a product as plain immutable data.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public sealed record PayoutDefinition(string typeString, string subtype, double quantity);
