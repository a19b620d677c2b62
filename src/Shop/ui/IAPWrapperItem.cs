/*
 * Catalogue row giving a product id its title, description and icon reference.
 */
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

public sealed class IAPWrapperItem
{
    public IAPIds id;
    public string iapTitle = "";
    public string iapDescription = "";
    public string? iconAssetReference;
}
