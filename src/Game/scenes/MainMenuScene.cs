using Quenthorn.Engine.UI;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Popups;

namespace Quenthorn.Scenes;

/// <summary>The main menu; until the menus land it shows the title and the version.</summary>
internal static class MainMenuScene
{
    public const string NAME = Splash.MAIN_MENU_SCENE;

    public static void Build(Scene scene)
    {
        Canvas canvas = UiObjects.PlaceCanvas("MainMenuCanvas");
        UiObjects.PlaceLabel(canvas, "Title", "QUENTHORN", 64f, 0.55f, 0.75f);
        UiObjects.PlaceLabel(canvas, "Version", "", 18f, 0.02f, 0.08f).gameObject.AddComponent<VersionToText>();
        SceneObjects.Place<PopupSceneLoader>();
    }
}
