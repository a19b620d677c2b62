using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The paged area between the top bar and the navigation bar: one page per menu id, each with its own
// canvas (so far pages are not drawn) and its lock screen, filled by the page's own builder.
internal static class PagerBuilder
{
    public static readonly MenuIds[] PAGES = [MenuIds.Shop, MenuIds.Inventory, MenuIds.Main, MenuIds.League, MenuIds.DailyQuests];

    public static MenuHandler Build(RectTransform canvas)
    {
        RectTransform area = MenuRects.Span(canvas, "Pager", Vector2.Zero, Vector2.One,
            new Vector2(0f, MenuLook.NAV_BAR_HEIGHT), new Vector2(0f, -MenuLook.TOP_BAR_HEIGHT));
        Portrait.Span(area, Vector2.Zero, Vector2.One, new Vector2(0f, MenuLook.NAV_BAR_HEIGHT), new Vector2(0f, -MenuLook.TOP_BAR_HEIGHT_PORTRAIT));
        // Clear but hit by the pointer, so a drag on an empty part of a page still moves the pager.
        UiParts.Image(area, Color.clear);
        RectMask2D mask = area.gameObject.AddComponent<RectMask2D>();
        area.gameObject.AddComponent<TurnMaskOnWithDevice>(t => t._mask = mask);
        var content = new GameObject("Content");
        content.transform.SetParent(area, false);
        RectTransform contentRt = content.AddComponent<RectTransform>();
        var menus = new List<MenuBase>();
        foreach (MenuIds id in PAGES) menus.Add(Page(contentRt, id));
        area.gameObject.AddComponent<ScrollRect>(s =>
        {
            s.content = contentRt;
            s.viewport = area;
            s.vertical = false;
        });
        MenuHandler handler = area.gameObject.AddComponent<MenuHandler>(h =>
        {
            h._startingMenu = MenuIds.Main;
            h._menus = menus;
        });
        return handler;
    }

    /// <summary>The pager itself, added once the navigation bar that serves as its pagination exists.</summary>
    public static SimpleScrollSnapMetaMenu AddPager(MenuHandler handler, GameObject pagination)
    {
        var pager = handler.gameObject.AddComponent<SimpleScrollSnapMetaMenu>(p =>
        {
            p.pagination = pagination;
            p.minimumSwipeSpeed = 200f;
        });
        handler._simpleScrollSnap = pager;
        JoinPageLists(handler, pager);
        return pager;
    }

    // A vertical list inside a page would keep every drag that starts on it: sideways drags go on to the
    // pager through a passer, and upward drags on the pager around the list go to the shown page's list.
    private static void JoinPageLists(MenuHandler handler, SimpleScrollSnapMetaMenu pager)
    {
        var indexes = new List<int>();
        var lists = new List<ScrollRect>();
        for (int i = 0; i < handler._menus.Count; i++)
            foreach (var list in handler._menus[i].GetComponentsInChildren<ScrollRect>(true))
                if (list.vertical && !list.horizontal)
                {
                    indexes.Add(i);
                    lists.Add(list);
                }
        var across = handler.gameObject.AddComponent<MultiScrollRectHandler>(m =>
        {
            m._simpleScrollSnap = pager;
            m._otherScrollRectIndexes = indexes;
            m._otherScrollRects = lists;
        });
        foreach (var list in lists)
            list.gameObject.AddComponent<ScrollPasser>(p =>
            {
                p._scrollSnapMeta = pager;
                p._passTo = across;
            });
    }

    private static MenuBase Page(RectTransform content, MenuIds id)
    {
        RectTransform page = UiParts.Rect(content, "Page" + id, new Vector2(0.5f), Vector2.Zero, new Vector2(MenuLook.REFERENCE_WIDTH, 540f));
        page.gameObject.AddComponent<Canvas>();
        FillPage(page, id);
        GameObject lockScreen = LockScreen.Build(page, id);
        return page.gameObject.AddComponent<MenuBase>(m =>
        {
            m.menuId = id;
            m.lockScreen = lockScreen;
        });
    }

    private static void FillPage(RectTransform page, MenuIds id)
    {
        switch (id)
        {
            case MenuIds.Main: MainPage.Build(page); break;
            case MenuIds.League: LeaguePage.Build(page); break;
            case MenuIds.Inventory: InventoryPage.Build(page); break;
            case MenuIds.DailyQuests: DailyQuestsPage.Build(page); break;
            case MenuIds.Shop: ShopPage.Build(page); break;
        }
    }
}
