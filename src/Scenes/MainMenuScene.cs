/*
 * Assembles the main menu on one canvas, back to front: the background first, then the pager, the
 * navigation bar and the top bar. The popup loader and the level-up reward opener are placed as
 * objects of their own beside it.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Menu;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

/// <summary>The main menu: the top bar, the pager with its five pages, the navigation bar and the settings screen.</summary>
internal static class MainMenuScene
{
    /// <summary>
    /// Shares the constant with Splash, so the registered name and the name used there stay equal.
    /// </summary>
    public const string NAME = Splash.MAIN_MENU_SCENE;

    public static void Build(Scene scene)
    {
        Canvas canvas = UiObjects.PlaceMenuCanvas("MainMenuCanvas");
        var root = canvas.rectTransform;
        UiParts.Image(UiParts.Stretch(root, "Background"), MenuLook.Background);
        MenuHandler handler = PagerBuilder.Build(root);
        // The order is a chain: the navigation bar needs the handler from the pager, and AddPager
        // needs the pagination object the bar returns.
        GameObject pagination = NavigationBarBuilder.Build(root, PagerBuilder.PAGES, handler);
        PagerBuilder.AddPager(handler, pagination);
        TopBarBuilder.Build(root);
        TutorialPrompts.Place(root);
        SceneObjects.Place<PopupSceneLoader>();
        var rewardOpener = SceneObjects.Place<PopupOpener>(o => o.popupGameobject = RewardPopupTemplate.Create());
        rewardOpener.gameObject.AddComponent<LevelUpRewardPopup>(l => l._rewardPopupOpener = rewardOpener);
    }
}
