/*
 * Assembles the weapons page and wires it to its InventoryMenu. Build lays out the scrolling card
 * grid, the detail panel and the strip of equipped icons first, then adds the menu component and
 * gives it those references together with the card and stat row templates it needs. The detail
 * view comes from InventoryDetailBuilder, whose parts are passed on through Parts.Fill. The panels
 * have two placements, one for landscape and one for portrait.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The weapons page of the main menu: the grid of item cards on the left, scrolling when more items
// than fit are listed, and the selected item's detail view on the right.
internal static class InventoryPage
{
    private const float PANEL_TOP = 80f;
    private const float PANEL_BOTTOM = 10f;
    /// <summary>
    /// The share of the page's height given to the detail view in portrait. The grid starts at the
    /// same fraction, so both follow when it changes.
    /// </summary>
    private const float PORTRAIT_SPLIT = 0.45f;

    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "Weapons");
        GridLayoutGroup grid = Grid(page);
        // Centred on 370 and 500 wide, the column covers 120 to 620 from the page's centre; the
        // grid ends at -255 + 355 = 100, which leaves 20 units between them.
        RectTransform detail = MenuRects.Column(page, "ItemDetail", 370f, 500f, PANEL_TOP, PANEL_BOTTOM);
        // In portrait the grid takes the upper part of the page and the detail view the lower.
        Portrait.Span(detail, new Vector2(0.5f, 0f), new Vector2(0.5f, PORTRAIT_SPLIT), new Vector2(-250f, PANEL_BOTTOM), new Vector2(250f, -PANEL_BOTTOM));
        UiParts.Image(detail, MenuLook.Panel).cornerRadius = 14f;
        var parts = InventoryDetailBuilder.Build(detail);
        var (equippedView, icon1, icon2) = EquippedItemsView(page);
        var opener = detail.gameObject.AddComponent<PopupOpener>(o => o.popupGameobject = AbilityUnlockedPopupTemplate.Create());
        page.gameObject.AddComponent<InventoryMenu>(menu =>
        {
            menu._inventoryItemPrefab = InventoryCardTemplate.Create();
            menu._statViewRowPrefab = StatRowTemplate.Create();
            menu._inventoryLayoutGrid = grid;
            menu._equippedItemsView = equippedView;
            menu._equippedItem1Icon = icon1;
            menu._equippedItem2Icon = icon2;
            menu._abilityUnlockedPopupOpener = opener;
            // Also gives the detail view's buttons their target, so leaving it out would break
            // their clicks as well as the menu's fields.
            parts.Fill(menu);
        });
    }

    private static GridLayoutGroup Grid(RectTransform page)
    {
        RectTransform panel = MenuRects.Column(page, "ItemGrid", -255f, 710f, PANEL_TOP, PANEL_BOTTOM);
        Portrait.Span(panel, new Vector2(0.5f, PORTRAIT_SPLIT), new Vector2(0.5f, 1f), new Vector2(-355f, 0f), new Vector2(355f, -PANEL_TOP));
        UiParts.Image(panel, MenuLook.Panel).cornerRadius = 14f;
        // Inset by 8 on each side, the 710-unit panel leaves 694 units, the width of the card
        // content below.
        RectTransform viewport = MenuRects.Span(panel, "Viewport", Vector2.Zero, Vector2.One, new Vector2(8f), new Vector2(-8f));
        viewport.gameObject.AddComponent<RectMask2D>();
        RectTransform content = UiParts.Rect(viewport, "Cards", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(694f, 0f));
        // With pivot and anchor both at the top, the content grows downwards as cards are added
        // and its first row starts at the viewport's top.
        content.pivot = new Vector2(0.5f, 1f);
        GridLayoutGroup grid = content.gameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.cellSize = InventoryLooks.CardSize;
            g.spacing = new Vector2(InventoryLooks.CARD_SPACING);
            g.padding = new RectOffset { left = 12, right = 12, top = 8, bottom = 8 };
            g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            g.constraintCount = 5;
            g.childAlignment = TextAnchor.UpperCenter;
        });
        // Sets the height from the rows, which is what gives the ScrollRect something to scroll:
        // two rows need 8 + 132 + 10 + 132 + 8 = 290 units. The width stays fixed.
        content.gameObject.AddComponent<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize);
        viewport.gameObject.AddComponent<ScrollRect>(s =>
        {
            s.content = content;
            s.viewport = viewport;
            s.horizontal = false;
            s.movementType = ScrollRect.MovementType.Clamped;
        });
        return grid;
    }

    // The icons of both equipped items, shown only when two items can be equipped.
    private static (GameObject view, Image first, Image second) EquippedItemsView(RectTransform page)
    {
        // The strip is centred 150 units in from the right and 40 down, so it spans 12 to 68 from
        // the top and stays above the panels, which start at 80.
        RectTransform view = UiParts.Rect(page, "EquippedItems", new Vector2(1f, 1f), new Vector2(-150f, -40f), new Vector2(240f, 56f));
        UiParts.Text(UiParts.Rect(view, "Label", new Vector2(0f, 0.5f), new Vector2(55f, 0f), new Vector2(110f, 40f)), "Equipped", 20f);
        Image first = UiParts.Image(UiParts.Rect(view, "Slot1Icon", new Vector2(0f, 0.5f), new Vector2(140f, 0f), new Vector2(50f, 50f)), Color.white);
        Image second = UiParts.Image(UiParts.Rect(view, "Slot2Icon", new Vector2(0f, 0.5f), new Vector2(200f, 0f), new Vector2(50f, 50f)), Color.white);
        first.preserveAspect = second.preserveAspect = true;
        return (view.gameObject, first, second);
    }
}
