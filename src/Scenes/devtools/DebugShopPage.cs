/*
 * Fills the tab that drives purchases and ads through two test scripts. Each script is given its
 * labels and buttons as it is added, and the buttons need the script when clicked, so the widgets
 * are made first with handlers that read a variable assigned afterwards. Fill lays out the
 * purchase rows and hands the ad rows to AdButtons.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Scenes.Devtools;

// The page of purchases and ads without the shop screen.
internal static class DebugShopPage
{
    public static void Fill(DebugPanelGrid grid, GameObject holder)
    {
        Text state = grid.Label(1, "");
        Text coins = grid.Label(2, "", 0, 2);
        Text gems = grid.Label(2, "", 1, 2);
        // The lambdas capture the variable, not its present null, so a click finds the script
        // assigned below. Passing the script's methods directly would fail, as they would be bound
        // while it is still null.
        TestScript? purchases = null;
        Button gemsButton = grid.Button(3, 0, "Buy gempack1", () => purchases!.BuyGemsButtonClicked());
        Button coinsButton = grid.Button(3, 1, "Buy coinpack1", () => purchases!.BuyCoinsButtonClicked());
        Button itemButton = grid.Button(4, 0, "Buy character1", () => purchases!.BuyItemButtonClicked());
        Button adButton = grid.Button(4, 1, "Buy rewardedcoins1", () => purchases!.BuyWithRewardedAdButtonClicked());
        Button restore = grid.Button(5, 0, "Restore purchases", () => purchases!.RestorePurchasesButtonClicked());
        grid.Button(5, 1, "Example entry", holder.AddComponent<DebugTestIAP>().OnClick);
        // Written late yet shown at the top: the row number sets the place, not the order of
        // calls.
        grid.Label(0, "Purchases");
        purchases = holder.AddComponent<TestScript>(t =>
        {
            t.IAPManagerStateText = state;
            t.CoinsText = coins;
            t.GemsText = gems;
            t.BuyGemsButton = gemsButton;
            t.BuyCoinsButton = coinsButton;
            t.BuyItemButton = itemButton;
            t.BuyWithRewardedAdButton = adButton;
            t.RestorePurchasesButton = restore;
        });
        AdButtons(grid, holder);
    }

    private static void AdButtons(DebugPanelGrid grid, GameObject holder)
    {
        Test2Script? ads = null;
        grid.Label(6.5f, "Ads");
        grid.Label(7.5f, "Interstitial", 0, 2);
        Text interstitialAnswer = grid.Label(7.5f, "", 1, 2);
        // Named explicitly because a button is otherwise named after its label, and Available?,
        // Cache and Show each occur for both kinds of ad.
        grid.Button(8.5f, 0, "Available?", () => ads!.IsInterstitialAvailableClicked(), 3, "InterstitialAvailable");
        grid.Button(8.5f, 1, "Cache", () => ads!.CacheInterstitialAdClicked(), 3, "CacheInterstitial");
        Button showInterstitial = grid.Button(8.5f, 2, "Show", () => ads!.ShowInterstitialAdClicked(), 3, "ShowInterstitial");
        grid.Label(9.5f, "Rewarded", 0, 2);
        Text rewardedAnswer = grid.Label(9.5f, "", 1, 2);
        grid.Button(10.5f, 0, "Available?", () => ads!.IsRewardedAvailableClicked(), 3, "RewardedAvailable");
        grid.Button(10.5f, 1, "Cache", () => ads!.CacheRewardedAdClicked(), 3, "CacheRewarded");
        Button showRewarded = grid.Button(10.5f, 2, "Show", () => ads!.ShowRewardedAdClicked(), 3, "ShowRewarded");
        ads = holder.AddComponent<Test2Script>(t =>
        {
            t.InterstitialAvailableText = interstitialAnswer;
            t.ShowInterstitialButton = showInterstitial;
            t.RewardedAvailableText = rewardedAnswer;
            t.ShowRewardedButton = showRewarded;
        });
    }
}
