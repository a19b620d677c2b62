/*
 * Describes the popup with which the player can refill energy. The parts are built first and
 * passed to EnergyPopup, whose PurchaseEnergy, GoToShop and Cancel methods answer the three
 * buttons. Some parts occupy the same area and exclude one another: the "full" line against the
 * fill-up row, and the buy button against the shop button. EnergyPopup receives them separately so
 * that it can switch them.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;
using Quenthorn.Shop.UI;

namespace Quenthorn.Scenes.Menu;

// The energy popup: the bar, the time to the next refill, and a fill-up for gems or a way to the shop.
internal static class EnergyPopupTemplate
{
    public static ObjectTemplate Create() => new("EnergyPopup", root =>
    {
        RectTransform panel = PopupParts.Panel(root, new Vector2(640f, 420f), "Energy");
        RectTransform barArea = UiParts.Rect(panel, "FillBar", new Vector2(0.5f, 1f), new Vector2(0f, -125f), new Vector2(520f, 44f));
        Image bar = PopupParts.Bar(barArea, "Fill", MenuLook.Energy);
        Text amount = UiParts.Text(UiParts.Stretch(barArea, "Amount"), "", 26f);
        Text timeLabel = Line(panel, "RemainingTime", -185f, "Next energy in", -110f);
        Text timer = Line(panel, "RemainingTimer", -185f, "", 140f);
        // Alone in the popup when the energy is full: midway between the bar and the close button.
        Text full = Line(panel, "EnergyIsFull", -237f, "Your energy is full", 0f, 400f);
        // Starts hidden because it spans 215 to 259 below the top and would cover the fill-up row,
        // which spans 223 to 267.
        full.gameObject.SetActive(false);
        Text fillText = Line(panel, "FillEnergy", -245f, "Fill up for", -60f);
        Image gemIcon = UiParts.Image(UiParts.Rect(panel, "GemIcon", new Vector2(0.5f, 1f), new Vector2(80f, -245f), new Vector2(40f, 40f)), Color.white);
        gemIcon.sprite = HudIcons.Picture("currency_gem");
        gemIcon.preserveAspect = true;
        gemIcon.raycastTarget = false;
        Text gemCost = Line(panel, "GemCost", -245f, "", 130f);
        // The button handlers capture this variable before it has a value; it is set below, before
        // the popup can be pressed.
        EnergyPopup? popup = null;
        // Shares its place, 150 right of the centre, with the shop button on the next line.
        GameObject buy = PopupParts.BottomButton(panel, "Fill up", 150f, MenuLook.Positive, () => popup!.PurchaseEnergy()).gameObject;
        GameObject shop = PopupParts.BottomButton(panel, "Get gems", 150f, MenuLook.Accent, () => popup!.GoToShop()).gameObject;
        GameObject cancel = PopupParts.CloseButton(root, panel, -150f, MenuLook.PanelLight, () => popup!.Cancel()).gameObject;
        popup = root.AddComponent<EnergyPopup>(p =>
        {
            p._buyGemsButton = buy;
            p._goToShopButton = shop;
            p._cancelButton = cancel;
            p._fillBar = bar;
            p._energyAmountText = amount;
            p._remainingTimeText = timeLabel;
            p._remainingTimeTimerText = timer;
            p._energyIsFullText = full;
            p._fillEnergyText = fillText;
            p._gemIcon = gemIcon;
            p._gemCostText = gemCost;
        });
        // Selects the gems tab through the shop's static field. The listener is attached after the
        // component exists, since it subscribes to the component's own event.
        popup.onChoosingGemsTab.AddSceneListener(() => ShopUIHandler.targetTab = ShopUIHandler.Tabs.Gems);
        root.AddComponent<Popup>();
    });

    /// <summary>
    /// The y position counts from the panel's top edge and x from its centre, so lines with equal y
    /// stand in one row.
    /// </summary>
    private static Text Line(RectTransform panel, string name, float y, string text, float x, float width = 260f) =>
        UiParts.Text(UiParts.Rect(panel, name, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(width, 44f)), text, 26f);
}
