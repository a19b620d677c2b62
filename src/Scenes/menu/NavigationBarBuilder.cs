using Quenthorn.Engine.UI;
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
        return row.gameObject;
    }

    private static GameObject Button(RectTransform row, MenuIds menu, int index, int count, MenuHandler handler)
    {
        RectTransform rt = MenuRects.Span(row, "Nav" + menu, new Vector2((float)index / count, 0f), new Vector2((float)(index + 1) / count, 1f),
            new Vector2(4f, 6f), new Vector2(-4f, -6f));
        Image background = UiParts.Image(rt, MenuLook.PanelLight);
        GameObject strip = MenuRects.Top(rt, "ActiveStrip", 6f).gameObject;
        UiParts.Image((RectTransform)strip.transform, MenuLook.Accent);
        strip.SetActive(false);
        (GameObject inactive, Text inactiveName) = Look(rt, "Inactive", 26f);
        (GameObject active, Text activeName) = Look(rt, "Active", 30f);
        active.SetActive(false);
        Image badge = UiParts.Image(UiParts.Rect(rt, "Badge", new Vector2(1f), new Vector2(-16f, -18f), new Vector2(18f, 18f)), MenuLook.Negative);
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
        toggle.onValueChanged.AddSceneListener(nav.OnToggleValueChanged);
        return rt.gameObject;
    }

    // A look is a holder with the page name inside, so the bar's refresh greys it and names it "Locked".
    private static (GameObject look, Text name) Look(RectTransform button, string name, float fontSize)
    {
        RectTransform look = UiParts.Stretch(button, name);
        Text label = UiParts.Text(UiParts.Stretch(look, "Name"), "", fontSize);
        return (look.gameObject, label);
    }
}
