using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Menu;

// The shop page of the main menu.
internal static class ShopPage
{
    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "Shop");
        PageHeader.Placeholder(page, "The shop opens here soon.");
    }
}
