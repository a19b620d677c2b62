/*
 * Builds four small popups on the panel and title of RewardPopupTemplate, which gives them its dim
 * and colours. Each has a Popup on its root; Body makes the text, OkButton the button, and
 * AddPopup ties title and button to that Popup. The failure and info popups also get a component
 * of their own, which receives the texts left empty here.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Ui;
using Quenthorn.Shop.UI;

namespace Quenthorn.Scenes.Shop;

// The popups of a purchase (waiting, success, failure) and of a pack's info button, in the reward popups' look.
internal static class ShopPopupTemplates
{
    public static ObjectTemplate Waiting() => new("IAPWaitingPopup", root =>
    {
        RectTransform panel = RewardPopupTemplate.Panel(root, new Vector2(520f, 220f), Vector2.Zero);
        Text title = RewardPopupTemplate.Title(panel, "Purchase");
        Body(panel, "Please wait...", 140f);
        // No PositiveButton is set, so the player gets no button here to close the popup with.
        root.AddComponent<Popup>(popup => popup.TitleLabel = title);
    });

    public static ObjectTemplate Success() => new("IAPSuccessPopup", root =>
    {
        RectTransform panel = RewardPopupTemplate.Panel(root, new Vector2(560f, 280f), Vector2.Zero);
        Text title = RewardPopupTemplate.Title(panel, "Purchase complete");
        Body(panel, "Thank you! Your items are on their way.", 140f);
        AddPopup(root, title, OkButton(panel, "OK"), destroys: false);
    });

    public static ObjectTemplate Failed() => new("IAPFailedPopup", root =>
    {
        RectTransform panel = RewardPopupTemplate.Panel(root, new Vector2(600f, 300f), Vector2.Zero);
        Text title = RewardPopupTemplate.Title(panel, "Purchase failed");
        Text reason = Body(panel, "", 150f);
        AddPopup(root, title, OkButton(panel, "OK"), destroys: false);
        root.AddComponent<IAPFailedPopup>(popup => popup._failedText = reason);
    });

    public static ObjectTemplate Info() => new("IAPInfoPopup", root =>
    {
        RectTransform panel = RewardPopupTemplate.Panel(root, new Vector2(620f, 400f), Vector2.Zero);
        Text headline = RewardPopupTemplate.Title(panel, "");
        // The text covers 100 to 300 below the top of the 400-high panel and the button starts at
        // 318, so there is little room to make it taller.
        Text text = Body(panel, "", 200f, height: 200f);
        text.alignment = TextAnchor.MiddleLeft;
        AddPopup(root, headline, OkButton(panel, "Close"), destroys: true);
        root.AddComponent<IAPInfoPopup>(popup =>
        {
            // This is the same label as the Popup's TitleLabel, so the last one to write it
            // decides what shows.
            popup._headline = headline;
            popup._text = text;
        });
    });

    private static Text Body(RectTransform panel, string text, float fromTop, float height = 80f)
    {
        // fromTop is given as a positive distance and negated here, unlike in
        // RewardPopupTemplate.TileRow. The width of 520 already fills the waiting panel from edge
        // to edge.
        Text body = UiParts.Text(UiParts.Rect(panel, "Body", new Vector2(0.5f, 1f), new Vector2(0f, -fromTop), new Vector2(520f, height)), text, 24f);
        body.color = RewardLooks.Subtle;
        return body;
    }

    private static Button OkButton(RectTransform panel, string label) =>
        UiParts.LabelledButton(UiParts.Rect(panel, label, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(220f, 64f)),
            RewardLooks.Claim, label, 28f);

    private static void AddPopup(GameObject root, Text title, Button ok, bool destroys) =>
        root.AddComponent<Popup>(popup =>
        {
            popup.TitleLabel = title;
            popup.PositiveButton = ok;
            popup._positiveButtonDestroys = destroys;
        });
}
