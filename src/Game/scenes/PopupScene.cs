using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;

namespace Quenthorn.Scenes;

/// <summary>The popup manager and the canvas its popups are drawn on, above the screens.</summary>
internal static class PopupScene
{
    public const string NAME = PopupSceneLoader.POPUP_SCENE;
    private const int POPUP_SORTING_ORDER = 100;

    public static void Build(Scene scene)
    {
        var canvas = new GameObject("PopupCanvas").AddComponent<Canvas>(c => c.sortingOrder = POPUP_SORTING_ORDER);
        canvas.gameObject.AddComponent<CanvasScaler>();
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        SceneObjects.Place<PopupManager>(manager => manager.Canvas = canvas);
    }
}
