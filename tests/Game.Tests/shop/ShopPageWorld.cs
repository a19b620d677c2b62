/*
 * Builds the shop page and the popup scene on top of ShopWorld and offers lookups for the page,
 * its buttons and its popups. Start places them through ShopWorld's placeMore hook, so they exist
 * while the managers and the store start up.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Menu;
using Quenthorn.Shop.UI;

namespace Quenthorn.Game.Tests.Shop;

// The shop world with the shop page as the main menu builds it, and the popup manager.
internal static class ShopPageWorld
{
    public static ShopWorld Start(string? catalogue = null, Action? setUpPlatform = null, Action<GameObject>? alsoOnPage = null)
    {
        var world = ShopWorld.Start(catalogue, setUpPlatform, placeMore: () =>
        {
            PopupScene.Build(null!);
            Canvas canvas = UiObjects.PlaceCanvas("MenuCanvas");
            RectTransform page = Quenthorn.Scenes.Ui.UiParts.Rect(canvas.transform, "PageShop", new Vector2(0.5f), Vector2.Zero,
                new Vector2(MenuLook.REFERENCE_WIDTH, 540f));
            ShopPage.Build(page);
            alsoOnPage?.Invoke(page.gameObject);
        });
        // Lets the new page run two frames before a test touches it.
        world.Host.Step(2);
        return world;
    }

    public static ShopUIHandler Page => Object.FindObjectOfType<ShopUIHandler>()!;

    /// <summary>
    /// Single throws unless exactly one button, hidden ones included, bears the title.
    /// </summary>
    public static IAPShopButton Button(string title) =>
        Object.FindObjectsOfType<IAPShopButton>(includeInactive: true).Single(b => b._itemName!.text == title);

    /// <summary>
    /// Matches by prefix, so a copy whose name has a suffix counts too.
    /// </summary>
    public static int OpenPopups(string templateName) =>
        Object.FindObjectsOfType<Quenthorn.Framework.Popups.Popup>(includeInactive: true).Count(p => p.gameObject.name.StartsWith(templateName));
}
