/*
 * Builds the template of one shop card, named and coloured by the caller. Create lays out the
 * title, picture, amount, countdown and buy button in a card inset by 8 from the root, then hands
 * them to an IAPShopButton; the texts start empty. BuyButton makes the button with its currency
 * icon and price, and InfoButton adds a button that carries its own PopupOpener.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.League;
using Quenthorn.Scenes.Menu;
using Quenthorn.Scenes.Ui;
using Quenthorn.Shop.UI;

namespace Quenthorn.Scenes.Shop;

// A shop button: a card with the title, the icon, the amount, the free-pack countdown and the buy button
// with its price; packs add an info button in the corner.
internal static class ShopButtonTemplate
{
    public static ObjectTemplate Create(string name, Color card, ObjectTemplate? infoPopup) => new(name, root =>
    {
        root.AddComponent<RectTransform>();
        RectTransform body = MenuRects.Span(root.transform, "Card", Vector2.Zero, Vector2.One, new Vector2(8f), new Vector2(-8f));
        Image background = UiParts.Image(body, card);
        background.cornerRadius = 14f;
        // Clear of the info button in the corner.
        Text title = UiParts.Text(MenuRects.Span(body, "Title", new Vector2(0f, 1f), Vector2.One, new Vector2(50f, -56f), new Vector2(-50f, 0f)), "", 22f);
        // The picture fills the room between the title and the amount, so a card the window makes tall shows it large.
        Image icon = UiParts.Image(MenuRects.Span(body, "Icon", new Vector2(0f, 0.45f), Vector2.One, new Vector2(20f, 22f), new Vector2(-20f, -58f)), Color.white);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        // Centred on the line at 45% of the card's height and 40 high, the amount reaches 20 above
        // that line; the picture starts 22 above it, so the two stay apart at any card height.
        Text amount = UiParts.Text(UiParts.Rect(body, "Amount", new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(240f, 40f)), "", 30f);
        amount.color = MenuLook.Accent;
        // The countdown covers 92 to 144 above the card's bottom and the buy button 20 to 84, so
        // both can show at once.
        RectTransform timer = UiParts.Rect(body, "Timer", new Vector2(0.5f, 0f), new Vector2(0f, 118f), new Vector2(240f, 52f));
        Text timerText = UiParts.Text(timer, "", 20f);
        timerText.color = ShopLooks.Subtle;
        var (buy, price, currency) = BuyButton(body);
        // Without an info popup there is no button, and both _infoButton and
        // _infoButtonPopupOpener are set to null below.
        Button? info = infoPopup == null ? null : InfoButton(body, infoPopup);
        root.AddComponent<IAPShopButton>(button =>
        {
            button._itemName = title;
            button._price = price;
            button._rewardAmount = amount;
            button._image = icon;
            button._currencyIcon = currency;
            button._backgroundImage = background;
            button._buyButton = buy;
            button._timerPanel = timer.gameObject;
            button._timerText = timerText;
            button._infoButton = info;
            button._infoButtonPopupOpener = info == null ? null : info.GetComponent<PopupOpener>();
        });
    });

    private static (Button buy, Text price, Image currency) BuyButton(RectTransform body)
    {
        RectTransform rt = UiParts.Rect(body, "Buy", new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(220f, 64f));
        Button buy = UiParts.Button(rt, ShopLooks.BuyButton);
        Image currency = UiParts.Image(UiParts.Rect(rt, "Currency", new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(36f)), Color.white);
        currency.raycastTarget = false;
        currency.preserveAspect = true;
        Text price = UiParts.Text(MenuRects.Span(rt, "Price", Vector2.Zero, Vector2.One, new Vector2(50f, 0f), new Vector2(-10f, 0f)), "", 26f);
        return (buy, price, currency);
    }

    private static Button InfoButton(RectTransform body, ObjectTemplate infoPopup)
    {
        RectTransform rt = UiParts.Rect(body, "Info", new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(44f));
        Button info = UiParts.Button(rt, Color.white);
        // Relies on UiParts.Button having put an Image on this same object; without one the next
        // line would throw.
        Image picture = rt.GetComponent<Image>()!;
        picture.sprite = LeagueLooks.Picture("icon_info", MenuLook.PanelLight);
        picture.preserveAspect = true;
        // The opener has to sit on the button's own object, since Create looks it up there with
        // GetComponent.
        rt.gameObject.AddComponent<PopupOpener>(opener =>
        {
            opener.popupGameobject = infoPopup;
            opener._stackable = true;
        });
        return info;
    }
}
