/*
 * Decides whether LocalStore clears a receipt on confirmation: consumables only.
 */
namespace Quenthorn.Engine.Platform.Purchasing;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
