using Quenthorn.Framework.Bootstrap;

namespace Quenthorn.Scenes;

/// <summary>The main menu; until the menus land it shows the title and the version.</summary>
internal static class MainMenuScene
{
    public const string NAME = Splash.MAIN_MENU_SCENE;

    public static void Build(Scene scene)
    {
        new GameObject("MainMenu");
        SceneObjects.Place<Quenthorn.Framework.Popups.PopupSceneLoader>();
    }
}
