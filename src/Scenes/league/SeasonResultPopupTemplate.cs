/*
 * Builds the popup that reports a season's result. Create lays out the picture, headline, text and
 * two buttons on a panel from RewardPopupTemplate, then adds the components that drive them. Popup
 * and PromotionPopUp share the headline, while the close button goes to the first and the claim
 * button to the second. The claim click is wired last, to the finished PromotionPopUp.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.League;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.League;

// The season result: a picture, a headline and a line of text, with the claim of the placement reward
// (shown while one is stored) and a close button.
internal static class SeasonResultPopupTemplate
{
    public static ObjectTemplate Create() => new("SeasonResultPopup", root =>
    {
        RectTransform panel = RewardPopupTemplate.Panel(root, new Vector2(720f, 440f), Vector2.Zero);
        // Offsets run down from the panel's top: the picture takes 35 to 145, the headline is
        // centred at 178 and the text takes 208 to 308. A taller picture would run into the
        // headline.
        Image picture = UiParts.Image(UiParts.Rect(panel, "Picture", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(110f, 110f)), Color.white);
        picture.preserveAspect = true;
        Text headline = RewardPopupTemplate.Title(panel, "");
        headline.rectTransform.anchoredPosition = new Vector2(0f, -178f);
        Text info = UiParts.Text(UiParts.Rect(panel, "Info", new Vector2(0.5f, 1f), new Vector2(0f, -258f), new Vector2(640f, 100f)), "", 26f);
        // The buttons sit side by side with a gap of 30: this one ends 15 left of the centre and
        // the close button starts 15 right of it.
        Button claim = UiParts.LabelledButton(UiParts.Rect(panel, "Claim", new Vector2(0.5f, 0f), new Vector2(-140f, 56f), new Vector2(250f, 66f)),
            RewardLooks.Claim, "Claim reward", 28f);
        Button close = UiParts.LabelledButton(UiParts.Rect(panel, "Close", new Vector2(0.5f, 0f), new Vector2(140f, 56f), new Vector2(250f, 66f)),
            RewardLooks.Menu, "Close", 28f);
        root.AddComponent<PopupOpener>(opener => opener.popupGameobject = RewardPopupTemplate.Create());
        root.AddComponent<Popup>(popup =>
        {
            popup.TitleLabel = headline;
            // Closing is this popup's positive action; the claim button isn't known to Popup.
            popup.PositiveButton = close;
        });
        PromotionPopUp result = root.AddComponent<PromotionPopUp>(popup =>
        {
            popup.headline = headline;
            popup.infoText = info;
            popup.popUpImage = picture;
            popup.promoteSprite = LeagueLooks.Picture("league_up", LeagueLooks.Promotion);
            popup.defaultSprite = LeagueLooks.Picture("league_same", LeagueLooks.Heading);
            popup.demoteSprite = LeagueLooks.Picture("league_down", LeagueLooks.Relegation);
            popup._claimButton = claim;
        });
        // The listener needs the component instance, so it can only be added once PromotionPopUp
        // exists.
        claim.onClick.AddSceneListener(result.OpenReward);
    });
}
