using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Menu;

// The weapons page of the main menu.
internal static class InventoryPage
{
    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "Weapons");
        PageHeader.Placeholder(page, "Your weapons will be listed here.");
    }
}
