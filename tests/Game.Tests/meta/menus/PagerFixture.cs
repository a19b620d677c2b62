/*
 * Builds a one-canvas scene in code and starts a host on it, so that the pager's rules can be
 * tested without loading the main menu. Start registers Build as the scene's builder, lets the
 * host take two steps and then forces the pages open through MenuWorld. The caller disposes the
 * returned host.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

// A bare pager of five full-window pages in the main menu's order, every page forced open; no managers.
internal static class PagerFixture
{
    /// <summary>
    /// A page's position here is the index the tests use, so Main is 2 and League 3. Another order
    /// would shift the expected numbers in the tests.
    /// </summary>
    public static readonly MenuIds[] PAGES = [MenuIds.Shop, MenuIds.Inventory, MenuIds.Main, MenuIds.League, MenuIds.DailyQuests];

    /// <summary>The pages' objects in pager order can be given more before the scene wakes.</summary>
    public static TestHost Start(Action<SimpleScrollSnapMetaMenu, GameObject[]>? addToPages = null)
    {
        var host = TestHost.Start("Pager", () => SceneRegistry.Register("Pager", _ => Build(addToPages)));
        host.Step(2);
        MenuWorld.OpenAllBut();
        return host;
    }

    private static void Build(Action<SimpleScrollSnapMetaMenu, GameObject[]>? addToPages)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        var area = new GameObject("Pager");
        area.transform.SetParent(canvas.transform, false);
        var areaRt = area.AddComponent<RectTransform>(r => { r.anchorMin = Vector2.Zero; r.anchorMax = Vector2.One; });
        // A clear image still takes raycasts, so a drag can start on the pager where no page
        // content lies.
        area.AddComponent<Image>(i => i.color = Color.clear);
        var content = new GameObject("Content");
        content.transform.SetParent(area.transform, false);
        var contentRt = content.AddComponent<RectTransform>();
        // ToList matters: a lazy Select would create a new set of pages each time it was
        // enumerated, once for the handler and again for addToPages.
        var menus = PAGES.Select(id =>
        {
            var page = new GameObject("Page" + id);
            page.transform.SetParent(content.transform, false);
            page.AddComponent<RectTransform>();
            page.AddComponent<Canvas>();
            return page.AddComponent<MenuBase>(m => m.menuId = id);
        }).ToList();
        area.AddComponent<ScrollRect>(s => { s.content = contentRt; s.viewport = areaRt; s.vertical = false; });
        var handler = area.AddComponent<MenuHandler>(h => { h._startingMenu = MenuIds.Main; h._menus = menus; });
        handler._simpleScrollSnap = area.AddComponent<SimpleScrollSnapMetaMenu>(p => p.minimumSwipeSpeed = 200f);
        // Runs last, when the pager and its pages exist but the scene is still being built.
        addToPages?.Invoke(handler._simpleScrollSnap, menus.Select(m => m.gameObject).ToArray());
    }
}
