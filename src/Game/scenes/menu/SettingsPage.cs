using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Menu;

// The settings screen, opened over the menu from the top bar's button.
internal static class SettingsPage
{
    public static void Build(RectTransform screen)
    {
        PageHeader.Place(screen, "Settings");
        PageHeader.Placeholder(screen, "Sound, music and the terms will be set here.");
    }
}
