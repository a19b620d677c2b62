/*
 * Builds the built-in game settings and the list of free packs. Each call returns a new record, so
 * a caller that changes one does not affect the next.
 */
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Meta.Economy;

public static class DefaultSettingsCatalog
{
    public static GameSettingsScriptable CreateGameSettings() => new();

    // One free chest every four hours.
    public static FreePackConfigScriptable CreateFreePackConfig() => new()
    {
        freePacks =
        [
            new FreePackInfo
            {
                // FreePackConfigScriptable finds the row by this id.
                iapId = IAPIds.shardpack1,
                waitTimeMinutes = 240,
                canPurchaseWithCurrency = false,
                claimButtonText = "Claim",
                textDuringTimer = "Free in ",
                textAfterTimer = "Ready!",
            },
        ],
    };
}
