/*
 * Holds display texts and the price, as text and number.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public sealed record ProductMetadata(string localizedPriceString, string localizedTitle, string localizedDescription,
    string isoCurrencyCode, decimal localizedPrice);
