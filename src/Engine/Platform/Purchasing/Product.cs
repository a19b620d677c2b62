/*
 * Joins a product's fixed description with the state of its latest delivered purchase. LocalStore
 * sets receipt and transactionID before each delivery and clears them on confirmation for
 * consumables.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public sealed class Product
{
    public ProductDefinition definition { get; }
    public ProductMetadata metadata { get; }
    public bool availableToPurchase { get; }
    /// <summary>The receipt of a paid purchase not yet confirmed; never log it.</summary>
    public string? receipt { get; internal set; }
    public string? transactionID { get; internal set; }
    public bool hasReceipt => receipt != null;

    internal Product(ProductDefinition definition, ProductMetadata metadata, bool availableToPurchase)
    {
        this.definition = definition;
        this.metadata = metadata;
        this.availableToPurchase = availableToPurchase;
    }
}
