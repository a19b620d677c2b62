using Quenthorn.Framework.Popups;

namespace Quenthorn.Scenes;

/// <summary>The popup manager and the layer its popups are drawn on.</summary>
internal static class PopupScene
{
    public const string NAME = PopupSceneLoader.POPUP_SCENE;

    public static void Build(Scene scene)
    {
        SceneObjects.Place<PopupManager>();
    }
}
