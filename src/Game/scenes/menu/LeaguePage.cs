using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Menu;

// The league page of the main menu.
internal static class LeaguePage
{
    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "League");
        PageHeader.Placeholder(page, "The league table is on its way.");
    }
}
