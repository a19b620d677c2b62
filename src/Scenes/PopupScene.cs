/*
 * Places a high-sorted canvas and a PopupManager that is given that canvas and two test popup
 * templates, one for the queue and one for the stack.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;

namespace Quenthorn.Scenes;

/// <summary>The popup manager and the canvas its popups are drawn on, above the screens.</summary>
internal static class PopupScene
{
    public const string NAME = PopupSceneLoader.POPUP_SCENE;
    /// <summary>
    /// Higher orders draw on top: this canvas lies under the crossfade cover, which SplashScene
    /// sorts at 1000.
    /// </summary>
    private const int POPUP_SORTING_ORDER = 100;

    public static void Build(Scene scene)
    {
        Canvas canvas = UiObjects.PlaceMenuCanvas("PopupCanvas", POPUP_SORTING_ORDER);
        SceneObjects.Place<PopupManager>(manager =>
        {
            manager.Canvas = canvas;
            manager.PopupPrefab = TestPopupTemplate.Create("Queued test popup", Color.FromRgba(40, 36, 60));
            manager.PopupStackablePrefab = TestPopupTemplate.Create("Stacked test popup", Color.FromRgba(60, 36, 40));
        });
    }
}
