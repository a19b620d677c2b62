using Quenthorn.Engine.Assets;
using Quenthorn.Meta.Config;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Shop.UI;

/// <summary>The record registry's look-ups of shop products; they live with the shop, which owns the product ids.</summary>
public static class ShopRecordLookups
{
    extension(GameWrapper wrapper)
    {
        public string GetIAPName(IAPIds iapId)
        {
            IAPWrapperItem? item = null;
            return wrapper.GetScriptableInstance<IAPWrapperScriptable>()?.TryGetIapItem(iapId, out item) == true ? item!.iapTitle : "";
        }

        public Task<Sprite?> GetIAPIconAsync(IAPIds iapId) =>
            wrapper.LoadIcon<IAPWrapperScriptable>((record, out reference) =>
            {
                bool found = record.TryGetIapItem(iapId, out IAPWrapperItem? item);
                reference = item?.iconAssetReference;
                return found;
            });
    }
}
