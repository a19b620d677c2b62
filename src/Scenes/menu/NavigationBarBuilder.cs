/*
 * Builds the bottom bar and returns the row of toggles inside it. Build makes one button per page
 * and passes the list to the NavigationBar component; Button adds the selected and unselected
 * looks, the badge and the toggle, and Look makes the icon and name for either state. Order
 * matters throughout: a button's position comes from its index, and the row's children follow the
 * page list.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The row of page buttons along the bottom, one toggle per page in pager order; the row is also the
// pager's pagination.
internal static class NavigationBarBuilder
{
    public static GameObject Build(RectTransform canvas, IReadOnlyList<MenuIds> pages, MenuHandler handler)
    {
        RectTransform bar = MenuRects.Bottom(canvas, "NavigationBar", MenuLook.NAV_BAR_HEIGHT);
        UiParts.Image(bar, MenuLook.Panel);
        RectTransform row = UiParts.Stretch(bar, "Buttons");
        var buttons = new List<GameObject>();
        for (int i = 0; i < pages.Count; i++) buttons.Add(Button(row, pages[i], i, pages.Count, handler));
        bar.gameObject.AddComponent<NavigationBar>(n =>
        {
            n._handler = handler;
            n._menus = buttons;
            n.MenuUnavailableColor = MenuLook.Locked;
        });
        // The row is returned, not the bar, because its direct children are the toggles, one per
        // page.
        return row.gameObject;
    }

    private static GameObject Button(RectTransform row, MenuIds menu, int index, int count, MenuHandler handler)
    {
        // Anchors are fractions of the row: with five pages, index 2 spans 0.4 to 0.6. The casts
        // matter, as integer division would give 0 for all starts. The 4-unit insets leave 8 units
        // between neighbours.
        RectTransform rt = MenuRects.Span(row, "Nav" + menu, new Vector2((float)index / count, 0f), new Vector2((float)(index + 1) / count, 1f),
            new Vector2(4f, 6f), new Vector2(-4f, -6f));
        Image background = UiParts.Image(rt, MenuLook.PanelLight);
        GameObject strip = MenuRects.Top(rt, "ActiveStrip", 6f).gameObject;
        // The cast holds because MenuRects.Span gives the objects it makes a RectTransform.
        UiParts.Image((RectTransform)strip.transform, MenuLook.Accent);
        strip.SetActive(false);
        (GameObject inactive, Text inactiveName) = Look(rt, menu, "Inactive", 18f, 40f);
        (GameObject active, Text activeName) = Look(rt, menu, "Active", 24f, 48f);
        // The active look and the strip start off and the inactive look on, so a new button
        // matches an unselected toggle.
        active.SetActive(false);
        Image badge = UiParts.Image(UiParts.Rect(rt, "Badge", new Vector2(1f), new Vector2(-16f, -18f), new Vector2(18f, 18f)), MenuLook.Negative);
        // Half of the 18-unit side, which makes the square a circle.
        badge.cornerRadius = 9f;
        badge.enabled = false;
        var nav = rt.gameObject.AddComponent<NavButton>(b =>
        {
            b.menu = menu;
            b._activeObjects = [strip, active];
            b._inactiveObjects = [inactive];
            b._menuNameActive = activeName;
            b._menuNameInactive = inactiveName;
        });
        rt.gameObject.AddComponent<MenuPageBadgeUpdater>(b =>
        {
            b._menu = menu;
            b._badgeImage = badge;
            b._handler = handler;
        });
        var toggle = rt.gameObject.AddComponent<Toggle>(t =>
        {
            t.targetGraphic = background;
            t.colors = MenuLook.SelectedStaysBright;
        });
        // The toggle is the only caller of the nav button wired here; without this listener a
        // change of page would not reach its two looks.
        toggle.onValueChanged.AddSceneListener(nav.OnToggleValueChanged);
        return rt.gameObject;
    }

    // A look is a holder with the page's icon over its name, so the bar's refresh greys both and names it "Locked".
    private static (GameObject look, Text name) Look(RectTransform button, MenuIds menu, string name, float fontSize, float iconSize)
    {
        RectTransform look = UiParts.Stretch(button, name);
        // The icon's top edge stays 8 units below the button's top at either size: 40 units puts
        // the centre at -28, 48 at -32.
        Image icon = UiParts.Image(UiParts.Rect(look, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -8f - iconSize / 2f), new Vector2(iconSize)), Color.white);
        icon.raycastTarget = false;
        icon.enabled = false;
        // The load is started and not awaited, so building goes on and the icon stays disabled
        // until its picture arrives. Without a GameWrapper no load starts and the button has only
        // its name.
        if (GameWrapper.Instance is { } wrapper) _ = IconLoads.ShowWhenLoaded(icon, wrapper.GetMenuIconAsync(menu));
        Text label = UiParts.Text(MenuRects.Span(look, "Name", Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 2f), new Vector2(0f, 32f)), "", fontSize);
        // One line under the icon: a name that broke in two would run into it.
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return (look.gameObject, label);
    }
}
