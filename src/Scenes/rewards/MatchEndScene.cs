using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Rewards;

/// <summary>The result screen of a match, loaded over the main menu: both sides' weapons on two curtains
/// behind the match-end popup, with play again and back to the menu below.</summary>
internal static class MatchEndScene
{
    public const string NAME = MatchEndScreen.SCENE_NAME;
    private const float OUTER_ITEM_X = 215f;

    public static void Build(Scene scene)
    {
        var canvas = UiObjects.PlaceMenuCanvas("MatchEndCanvas");
        var (left, player1, player2) = Place(canvas, "LeftCurtain", 0f, Curtain.PlayerSide);
        var (right, opponent1, opponent2) = Place(canvas, "RightCurtain", 0.5f, Curtain.OpponentSide);
        var (buttons, playAgain, menu) = EndScreenButtons.Place(canvas);
        var opener = new GameObject("MatchEndPopupOpener").AddComponent<PopupOpener>(o => o.popupGameobject = MatchEndPopupTemplate.Create(withReward: true));
        var opener2P = new GameObject("MatchEndPopupOpener2P").AddComponent<PopupOpener>(o => o.popupGameobject = MatchEndPopupTemplate.Create(withReward: false));
        SceneObjects.Place<MatchEndScreen>(screen =>
        {
            screen._leftSideCurtains = [left];
            screen._rightSideCurtains = [right];
            screen._playerCharacterImage1 = player1;
            screen._playerCharacterImage2 = player2;
            screen._opponentCharacterImage1 = opponent1;
            screen._opponentCharacterImage2 = opponent2;
            screen._matchEndRewardPopupOpener = opener;
            screen._matchEndRewardPopupOpener2P = opener2P;
            screen._playAgain = playAgain;
            screen._menu = menu;
            screen._buttons = (RectTransform)buttons;
            screen._curtainDelay = 0.2f;
            screen._popupDelay = 0.1f;
        });
    }

    private static (RectTransform curtain, Image first, Image second) Place(Canvas canvas, string name, float anchorX, Color color)
    {
        RectTransform curtain = Curtain.Half(canvas.transform, name, anchorX, color);
        // In landscape the items stand one over the other at the outer edge, beside the popup.
        float outer = anchorX < 0.5f ? -OUTER_ITEM_X : OUTER_ITEM_X;
        return (curtain, Item(curtain, "Item1", new Vector2(outer, 400f), -85f), Item(curtain, "Item2", new Vector2(outer, 220f), 85f));
    }

    // In portrait the half is narrow and the popup tall: the items stand closer, between the popup and the buttons.
    private static Image Item(RectTransform curtain, string name, Vector2 position, float portraitX)
    {
        RectTransform rt = UiParts.Rect(curtain, name, new Vector2(0.5f, 0f), position, new Vector2(150f, 150f));
        Portrait.At(rt, new Vector2(0.5f, 0f), new Vector2(portraitX, 300f), new Vector2(140f, 140f));
        Image icon = UiParts.Image(rt, Color.white);
        icon.preserveAspect = true;
        return icon;
    }
}
