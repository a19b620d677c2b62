/*
 * Builds the shop twice on one page, as a tabbed landscape layout and a scrolling portrait one,
 * each in its own full-size holder with its own ShopUIHandler and three ShopContent groups. Build
 * creates both and gives the holders to an OrientationSetter. Landscape and Portrait share Group
 * for the button areas and AddHandler for the handler and its button templates, then set what
 * differs on the handler. A single ShopManager on the page, with one opener per purchase popup,
 * serves both layouts.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Shop;
using Quenthorn.Scenes.Ui;
using Quenthorn.Shop.UI;

namespace Quenthorn.Scenes.Menu;

// The shop page of the main menu: three tabs (packs, coins, gems) over the buttons of the chosen group,
// and the component that shows each purchase's popups.
internal static class ShopPage
{
    /// <summary>
    /// Centre of the 56 high tab row, which so spans 76 to 132 from the top; GROUPS_TOP then leaves
    /// a gap of 10 under it.
    /// </summary>
    private const float TABS_FROM_TOP = 104f;
    private const float GROUPS_TOP = 142f;

    // The portrait shop lists its three groups one under another in a scrolling column, two buttons a row.
    private const float PORTRAIT_GROUP_HEIGHT = 720f;
    private const float PORTRAIT_HEADING_HEIGHT = 56f;
    /// <summary>
    /// The order matters beyond the display: Portrait passes entries 0, 1 and 2 to AddHandler as
    /// packs, coins and gems, so reordering here needs the same change there.
    /// </summary>
    private static readonly (string name, string heading)[] PortraitGroups = [("PackGroup", "Packs"), ("CoinGroup", "Coins"), ("GemGroup", "Gems")];

    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "Shop");
        RectTransform landscape = UiParts.Stretch(page, "LandscapeShop");
        RectTransform portrait = UiParts.Stretch(page, "PortraitShop");
        // One info template, passed to both layouts for their pack buttons.
        ObjectTemplate info = ShopPopupTemplates.Info();
        Landscape(landscape, info);
        Portrait(portrait, info);
        page.gameObject.AddComponent<OrientationSetter>(o =>
        {
            o._portrait = [portrait.gameObject];
            o._landscape = [landscape.gameObject];
        });
        PlaceShopManager(page);
    }

    // One tab a group over the buttons of the chosen one.
    private static void Landscape(RectTransform holder, ObjectTemplate info)
    {
        RectTransform tabRow = UiParts.Rect(holder, "Tabs", new Vector2(0.5f, 1f), new Vector2(0f, -TABS_FROM_TOP), new Vector2(760f, 56f));
        var (packsTab, packBadge) = Tab(tabRow, "Packs", -250f);
        var (coinsTab, coinBadge) = Tab(tabRow, "Coins", 0f);
        var (gemsTab, gemBadge) = Tab(tabRow, "Gems", 250f);
        RectTransform area = MenuRects.Span(holder, "Groups", Vector2.Zero, Vector2.One, new Vector2(40f, 14f), new Vector2(-40f, -GROUPS_TOP));
        // The three groups are stretched over the same area and so lie on top of one another; the
        // handler gets them along with the tabs that choose between them.
        ShopContent packs = Group(area, "PackGroup"), coins = Group(area, "CoinGroup"), gems = Group(area, "GemGroup");
        ShopUIHandler handler = AddHandler(holder, info, packs, coins, gems);
        handler._portrait = false;
        handler._tabs = tabRow.gameObject;
        (handler._packsTab, handler._coinsTab, handler._gemsTab) = (packsTab, coinsTab, gemsTab);
        (handler._packBadge, handler._coinBadge, handler._gemBadge) = (packBadge, coinBadge, gemBadge);
    }

    /// <summary>
    /// Inside this class the bare name Portrait means this method, so the helper that other
    /// builders call as Portrait.At or Portrait.Span cannot be reached by that short name here.
    /// </summary>
    private static void Portrait(RectTransform holder, ObjectTemplate info)
    {
        RectTransform viewport = MenuRects.Span(holder, "Viewport", Vector2.Zero, Vector2.One, new Vector2(20f, 10f), new Vector2(-20f, -80f));
        // Invisible, but it gives the pointer something to hit, so a drag that starts between the
        // buttons still scrolls the column.
        UiParts.Image(viewport, Color.clear);
        viewport.gameObject.AddComponent<RectMask2D>();
        float groupStep = PORTRAIT_HEADING_HEIGHT + PORTRAIT_GROUP_HEIGHT;
        // Hung from the viewport's top edge at full width. The height is three steps of 56 + 720 =
        // 776, so 2328.
        RectTransform column = MenuRects.Span(viewport, "Column", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -groupStep * PortraitGroups.Length), Vector2.Zero);
        // With the pivot on the top edge, a zero position puts the column's top at the viewport's
        // top, so the list opens at the packs.
        column.pivot = new Vector2(0.5f, 1f);
        column.anchoredPosition = Vector2.Zero;
        var groups = new List<ShopContent>();
        for (int i = 0; i < PortraitGroups.Length; i++)
        {
            var (name, heading) = PortraitGroups[i];
            // Offsets run downwards from the column's top. For i = 1 the top is -776, the heading
            // spans -776 to -832 and the group -832 to -1552, which is where i = 2 starts.
            float top = -groupStep * i;
            UiParts.Text(MenuRects.Span(column, name + "Heading", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, top - PORTRAIT_HEADING_HEIGHT), new Vector2(0f, top)),
                heading, 30f);
            groups.Add(Group(MenuRects.Span(column, name + "Area", new Vector2(0f, 1f), Vector2.One,
                new Vector2(0f, top - groupStep), new Vector2(0f, top - PORTRAIT_HEADING_HEIGHT)), name));
        }
        viewport.gameObject.AddComponent<ScrollRect>(s =>
        {
            s.content = column;
            s.viewport = viewport;
            // Besides fixing the scroll direction, this lets PagerBuilder.JoinPageLists pick up
            // the list: it takes only those that are vertical and not horizontal, and passes their
            // sideways drags on to the pager.
            s.horizontal = false;
            s.movementType = ScrollRect.MovementType.Clamped;
        });
        // Tabs and badges are left unset on this handler, as the portrait layout has none.
        AddHandler(holder, info, groups[0], groups[1], groups[2])._portrait = true;
    }

    /// <summary>
    /// Sets only what both layouts have in common; the caller adds the rest to the returned
    /// handler. Each call creates its own three button templates.
    /// </summary>
    private static ShopUIHandler AddHandler(RectTransform holder, ObjectTemplate info, ShopContent packs, ShopContent coins, ShopContent gems) =>
        holder.gameObject.AddComponent<ShopUIHandler>(handler =>
        {
            (handler._packs, handler._coins, handler._gems) = (packs, coins, gems);
            // Only pack buttons get the info popup; coins and gems pass null.
            handler._buttonPacksTemplate = ShopButtonTemplate.Create("PackButton", ShopLooks.PackCard, info);
            handler._buttonCoinsTemplate = ShopButtonTemplate.Create("CoinButton", ShopLooks.CoinCard, null);
            handler._buttonGemsTemplate = ShopButtonTemplate.Create("GemButton", ShopLooks.GemCard, null);
        });

    private static (ShopTab tab, Image badge) Tab(RectTransform row, string label, float x)
    {
        RectTransform rt = UiParts.Rect(row, label + "Tab", new Vector2(0.5f), new Vector2(x, 0f), new Vector2(230f, 56f));
        // Captured by the click handler and assigned further down, once the two labels that the
        // component refers to exist.
        ShopTab? tab = null;
        UiParts.Button(rt, Color.white, () => tab!.OnClickTab());
        GameObject selected = TabLabel(rt, "Selected", label);
        GameObject unselected = TabLabel(rt, "Unselected", label);
        RectTransform badgeRect = UiParts.Rect(rt, "Badge", Vector2.One, new Vector2(-8f, -8f), new Vector2(28f));
        Image badge = UiParts.Image(badgeRect, ShopLooks.Badge);
        // Half of the badge's size of 28, which makes it a circle.
        badge.cornerRadius = 14f;
        UiParts.Text(UiParts.Stretch(badgeRect, "Mark"), "!", 20f);
        // Starts hidden; the Image is returned so that the landscape handler can reach it.
        badge.gameObject.SetActive(false);
        tab = rt.gameObject.AddComponent<ShopTab>(t =>
        {
            t.Selected = selected;
            t.Unselected = unselected;
            t._selectedSprite = ShopLooks.TabSelected;
            t._unselectedSprite = ShopLooks.TabUnselected;
        });
        return (tab, badge);
    }

    // The two state objects read alike: the tab's own sprite marks the chosen one.
    private static GameObject TabLabel(RectTransform tab, string name, string label) =>
        UiParts.Text(UiParts.Stretch(tab, name), label, 28f).gameObject;

    /// <summary>
    /// The content object is the group's own object, so switching it off also switches off the
    /// ShopContent on it.
    /// </summary>
    private static ShopContent Group(RectTransform area, string name)
    {
        RectTransform rt = UiParts.Stretch(area, name);
        return rt.gameObject.AddComponent<ShopContent>(content => content._content = rt.gameObject);
    }

    private static void PlaceShopManager(RectTransform page)
    {
        var holder = new GameObject("ShopManager");
        holder.transform.SetParent(page, false);
        // Each popup has its own opener, because an opener holds a single template. The openers
        // are created while this initialiser runs, as children of the holder. Only the failure
        // popup is stackable.
        holder.AddComponent<ShopManager>(manager =>
        {
            manager._iapWaitingPopupOpener = Opener(holder, "WaitingOpener", ShopPopupTemplates.Waiting(), stackable: false);
            manager._iapSuccessPopupOpener = Opener(holder, "SuccessOpener", ShopPopupTemplates.Success(), stackable: false);
            manager._iapRewardPopupOpener = Opener(holder, "RewardOpener", RewardPopupTemplate.Create(), stackable: false);
            manager._iapFailedPopupOpener = Opener(holder, "FailedOpener", ShopPopupTemplates.Failed(), stackable: true);
        });
    }

    private static PopupOpener Opener(GameObject holder, string name, ObjectTemplate popup, bool stackable)
    {
        var child = new GameObject(name);
        child.transform.SetParent(holder.transform, false);
        return child.AddComponent<PopupOpener>(opener =>
        {
            opener.popupGameobject = popup;
            opener._stackable = stackable;
        });
    }
}
