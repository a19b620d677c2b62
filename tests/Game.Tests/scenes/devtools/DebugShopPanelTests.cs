/*
 * Drives the developer panel's shop tab by clicking scene objects found by name, and reads the
 * outcome back from the texts and buttons on screen. StartWithPanel builds a ShopWorld with the
 * panel placed beside the shop's managers, then opens the panel and its tab; the tests click on
 * from there and step the engine until the store or the ad has answered. The purchase test also
 * starts a second world on a copy of the save folder.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Tests.Shop;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Devtools;

namespace Quenthorn.Game.Tests.Scenes.Devtools;

// The purchase and ad page of the developer panel, over the shop's managers and the local test store.
[Collection("Engine")]
public sealed class DebugShopPanelTests
{
    private static ShopWorld StartWithPanel(string? dataFolder = null)
    {
        ShopWorld shop = ShopWorld.Start(dataFolder: dataFolder, placeMore: () => DebugPanels.Place(UiObjects.PlaceCanvas("DebugCanvas", 200)));
        shop.Host.ClickUi(GameObject.Find("DevButton")!);
        shop.Host.ClickUi(GameObject.Find("ShopTab")!);
        return shop;
    }

    /// <summary>
    /// Matches by prefix because the value follows the label in the same text. With no match it
    /// gives an empty string, so a comparison fails showing the expected text.
    /// </summary>
    private static string TextOf(string label) =>
        Object.FindObjectsOfType<Text>().Select(t => t.text).FirstOrDefault(t => t.StartsWith(label)) ?? "";

    [Fact]
    public void AGemPackBoughtFromThePanelIsPaidOutShownAndKeptAfterARestart()
    {
        int gems;
        Meta.SavedFolder saved;
        using (ShopWorld shop = StartWithPanel())
        {
            int before = ShopWorld.Gems;
            shop.Host.ClickUi(GameObject.Find("Buy gempack1")!);
            shop.Host.RunUntil(() => ShopWorld.Gems > before, 600);
            // RunUntil stops as soon as the gems rise; the extra steps let the panel catch up
            // before its texts are read.
            shop.Host.Step(5);
            gems = ShopWorld.Gems;
            Assert.Equal("Gems: " + gems, TextOf("Gems: "));
            Assert.Equal("IAPManager: Purchase process success", TextOf("IAPManager: "));
            Assert.True(GameObject.Find("Buy gempack1")!.GetComponent<Button>()!.interactable);
            // Copied while the first world still runs, so the restart below sees just what the
            // purchase had written by then.
            saved = Meta.SavedFolder.CopyOf(shop.Meta);
        }
        using (saved)
        using (ShopWorld.Start(dataFolder: saved.Path))
            Assert.Equal(gems, ShopWorld.Gems);
    }

    [Fact]
    public void AnEntryTheCatalogueLacksIsRefusedOnThePanel()
    {
        using ShopWorld shop = StartWithPanel();
        shop.Host.ClickUi(GameObject.Find("Buy character1")!);
        shop.Host.Step(5);
        Assert.Equal("IAPManager: Purchase process failed: Purchase Not Found - PurchaseNotFound", TextOf("IAPManager: "));
    }

    [Fact]
    public void AnAdIsShowableOnlyOnceTheCheckFindsOneCached()
    {
        using ShopWorld shop = StartWithPanel();
        Button show = GameObject.Find("ShowRewarded")!.GetComponent<Button>()!;
        Assert.False(show.interactable);
        shop.Host.ClickUi(GameObject.Find("CacheRewarded")!);
        shop.WaitForRewardedAd();
        // The manager already has an ad here; the button is checked after the panel has been asked
        // to look.
        shop.Host.ClickUi(GameObject.Find("RewardedAvailable")!);
        Assert.True(show.interactable);
        Assert.Contains(Object.FindObjectsOfType<Text>(), t => t.text == "Yes");
    }
}
