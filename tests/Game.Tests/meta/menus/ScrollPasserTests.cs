/*
 * Checks where a drag ends up when a vertical list lies inside a page of the sideways pager. Start
 * builds such a list on the bare pager, with or without the passer, and the tests drag across it,
 * along it and on the pager beside it. Sideways movement has to turn the page and upward movement
 * has to scroll the list, wherever the drag began. The last test repeats the sideways case on the
 * league table of the real menu.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

// A vertical list on the main page (2), joined to the pager by a passer and the pager's handler.
[Collection("Engine")]
public class ScrollPasserTests
{
    /// <summary>
    /// Set while Start builds the scene and overwritten by the next Start, so it is of use only
    /// after Start and for the latest host.
    /// </summary>
    private static ScrollRect _list = null!;

    private static TestHost Start(bool withPasser) => PagerFixture.Start((pager, pages) =>
    {
        var list = new GameObject("List");
        list.transform.SetParent(pages[2].transform, false);
        // The list covers 30 to 70 percent of the page's width. The strips left free at its sides
        // are where a test can drag the pager itself.
        var listRt = list.AddComponent<RectTransform>(r => { r.anchorMin = new Vector2(0.3f, 0.1f); r.anchorMax = new Vector2(0.7f, 0.9f); });
        list.AddComponent<Image>();
        var content = new GameObject("ListContent");
        content.transform.SetParent(list.transform, false);
        // The content hangs from the top edge and is 3000 high, which leaves room to scroll. Its
        // anchored y grows as the list moves up, and the tests measure that.
        var contentRt = content.AddComponent<RectTransform>(r => { r.anchorMin = new Vector2(0f, 1f); r.anchorMax = Vector2.One; r.pivot = new Vector2(0.5f, 1f); r.sizeDelta = new Vector2(0f, 3000f); });
        _list = list.AddComponent<ScrollRect>(s => { s.content = contentRt; s.viewport = listRt; s.horizontal = false; });
        var handler = pager.gameObject.AddComponent<MultiScrollRectHandler>(h =>
        {
            h._simpleScrollSnap = pager;
            // Pairs page 2 with the list, so an upward drag on the pager is handed on only while
            // that page is the current one.
            h._otherScrollRectIndexes = [2];
            h._otherScrollRects = [_list];
        });
        if (withPasser) list.AddComponent<ScrollPasser>(p => { p._scrollSnapMeta = pager; p._passTo = handler; });
    });

    private static Vector2 ListCentre => ((RectTransform)_list.transform).GetScreenRect().center;

    /// <summary>
    /// The same drag of 500 to the left goes from page 2 to 3 with the passer. Without it the list
    /// keeps the drag, cannot move sideways, and the page stays.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void ASidewaysDragOnAListInAPage_TurnsThePage_OnlyThroughThePasser(bool withPasser, int page)
    {
        using var host = Start(withPasser);
        host.Drag(ListCentre, ListCentre - new Vector2(500f, 0f), 6);
        host.StepSeconds(1.5);

        Assert.Equal(page, MenuWorld.Pager.CurrentPanel);
        // The list has to be usable again after the drag, whoever handled it.
        Assert.True(_list.enabled);
    }

    [Fact]
    public void AnUpwardDragOnTheList_ScrollsTheList_AndLeavesThePage()
    {
        using var host = Start(withPasser: true);
        float before = _list.content!.anchoredPosition.Y;
        host.Drag(ListCentre, ListCentre + new Vector2(0f, 200f), 6);
        host.StepSeconds(1);

        Assert.Equal(2, MenuWorld.Pager.CurrentPanel);
        // The drag is 200 long; asking for more than 50 proves that the list followed without
        // fixing how much of the movement is lost at the start or in settling.
        Assert.True(_list.content.anchoredPosition.Y > before + 50f);
    }

    [Fact]
    public void AnUpwardDragOnThePagerItself_IsHandedToTheCurrentPagesList()
    {
        using var host = Start(withPasser: true);
        var area = (RectTransform)MenuWorld.Pager.transform;
        // A point 60 in from the left edge lies on the pager but left of the list, so the drag
        // begins on the pager and not on the passer.
        Vector2 edge = new(area.GetScreenRect().xMin + 60f, area.GetScreenRect().center.Y);
        float before = _list.content!.anchoredPosition.Y;

        host.Drag(edge, edge + new Vector2(0f, 200f), 6);
        host.StepSeconds(1);

        Assert.True(_list.content.anchoredPosition.Y > before + 50f);
        Assert.Equal(2, MenuWorld.Pager.CurrentPanel);
        Assert.True(MenuWorld.Pager.scrollRect.enabled);
    }

    [Fact]
    public void OnTheRealMenu_ASidewaysFlickOnTheLeagueTable_TurnsThePage()
    {
        using var world = MenuWorld.Start();
        // Level 3 opens the league and the quests; the next look at the league takes its lock screen away.
        MetaWorld.Profile.Data.PlayerLevel = 3;
        MenuHandler.GoToMenu(MenuIds.League);
        world.Host.StepSeconds(1.5);
        var table = MenuWorld.Page(MenuIds.League).GetComponentInChildren<ScrollRect>()!;
        var row = (RectTransform)table.content!.GetChild(4);
        Vector2 centre = row.GetScreenRect().center;
        // The raycast hits something in the row, and GetEventHandler climbs from there to the
        // nearest object that takes a drag. It has to be the table; otherwise the flick would
        // reach the pager directly and prove nothing about passing.
        Assert.Equal(table.gameObject, ExecuteEvents.GetEventHandler<IBeginDragHandler>(World.Current.GetModule<UiSystem>().Raycast(centre)));

        world.Host.Drag(centre + new Vector2(200f, 0f), centre - new Vector2(400f, 0f), 6);
        world.Host.StepSeconds(1.5);

        Assert.Equal(MenuIds.DailyQuests, MenuHandler.ActiveMenu);
    }
}
