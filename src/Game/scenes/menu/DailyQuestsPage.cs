using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Menu;

// The daily quests page of the main menu.
internal static class DailyQuestsPage
{
    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "Daily quests");
        PageHeader.Placeholder(page, "Today's quests will be listed here.");
    }
}
