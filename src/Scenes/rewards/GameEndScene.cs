/*
 * Builds the run's result screen in one pass: the canvas and its buttons come first, then the
 * opener with the popup template, and last the GameEndScreen, which receives them all through its
 * fields.
 */
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Scenes.Rewards;

/// <summary>The result screen of a finished run, loaded over the main menu.</summary>
internal static class GameEndScene
{
    /// <summary>
    /// Aliases the screen's own constant, so the two names cannot drift apart.
    /// </summary>
    public const string NAME = GameEndScreen.SCENE_NAME;

    public static void Build(Scene scene)
    {
        var canvas = UiObjects.PlaceMenuCanvas("GameEndCanvas");
        var (buttons, playAgain, menu) = EndScreenButtons.Place(canvas);
        var opener = new GameObject("GameEndPopupOpener").AddComponent<PopupOpener>(o => o.popupGameobject = GameEndPopupTemplate.Create());
        SceneObjects.Place<GameEndScreen>(screen =>
        {
            screen._gameEndRewardPopupOpener = opener;
            screen._playAgain = playAgain;
            screen._menu = menu;
            screen._buttons = buttons;
            screen._curtainDelay = 0.3f;
        });
    }
}
