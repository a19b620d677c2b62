/*
 * Tests how the pager picks a page and what follows from a page change. The rule tests set the
 * state of a release by hand and ask for the target directly, so neither dragging nor time plays a
 * part. The others click, drag or resize the real menu, step until the glide is over and read the
 * pager, the handler and the buttons. Where the menu's own locks would get in the way, OpenAllBut
 * first forces the pages open.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using static Quenthorn.Game.Tests.Meta.Menus.MenuWorld;
using static Quenthorn.Meta.Menus.SimpleScrollSnapMetaMenu;

namespace Quenthorn.Game.Tests.Meta.Menus;

// The menu's pages in pager order: 0 Shop, 1 Inventory, 2 Main (the starting page), 3 League, 4 DailyQuests.
// The choice of pages runs on a bare pager; what the player sees runs on the real menu.
[Collection("Engine")]
public class SimpleScrollSnapMetaMenuTests
{
    private const int MAIN = 2;

    /// <summary>
    /// Turns "3,4" into League and DailyQuests. A text of no length is answered separately, because
    /// splitting it gives one blank piece that int.Parse rejects.
    /// </summary>
    private static MenuIds[] Closed(string pages) => pages.Length == 0 ? [] : pages.Split(',').Select(p => PagerFixture.PAGES[int.Parse(p)]).ToArray();

    // The content is moved off the main page's rest position by dx, then released.
    [Theory]
    [InlineData(SnapTarget.Next, Direction.Left, -100f, "", 3)]
    [InlineData(SnapTarget.Next, Direction.Left, 100f, "", MAIN)]
    [InlineData(SnapTarget.Next, Direction.Right, 100f, "", 1)]
    [InlineData(SnapTarget.Next, Direction.Right, -100f, "", MAIN)]
    [InlineData(SnapTarget.Previous, Direction.Left, 100f, "", 1)]
    [InlineData(SnapTarget.Previous, Direction.Right, -100f, "", 3)]
    [InlineData(SnapTarget.Nearest, Direction.Left, -100f, "", MAIN)]
    [InlineData(SnapTarget.Next, Direction.Left, -100f, "3", 4)]
    [InlineData(SnapTarget.Next, Direction.Left, -100f, "3,4", MAIN)]
    [InlineData(SnapTarget.Next, Direction.Right, 100f, "0,1", MAIN)]
    [InlineData(SnapTarget.Next, Direction.Left, -500f, "", 3)]
    public void TheReleaseChoosesItsTarget_ByRuleDirectionAndDisplacement_SkippingClosedPages(SnapTarget rule, Direction direction,
        float dx, string closed, int expected)
    {
        using var host = PagerFixture.Start();
        OpenAllBut(Closed(closed));
        var pager = Pager;
        // Next goes on in the direction of the release, but only if the content was moved that
        // way: Left at -100 gives 3, Left at 100 falls back to Main. Previous takes the page on
        // the other side, so Left at 100 gives 1. Nearest stays on Main at 100 off. With 3 closed
        // the choice moves on to 4, and with 3 and 4 closed it stays.
        pager.snapTarget = rule;
        pager.releaseDirection = direction;
        // Well above the fixture's minimum swipe speed of 200, so the rule decides and not the
        // speed.
        pager.releaseSpeed = 1000f;
        pager.Content.anchoredPosition += new Vector2(dx, 0f);

        // Called with no step since the release was set up, so nothing has moved the content or
        // changed the fields. Even at -500 the target is only one page on.
        pager.SelectTarget();

        Assert.Equal(expected, pager.TargetPanel);
    }

    /// <summary>
    /// The fixture's minimum is 200, so 199 is just too slow. The content is 100 off Main and
    /// closest to it, and the direction to the left no longer counts.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(199f)]
    public void AReleaseNoFasterThanTheMinimum_SettlesOnTheNearestPage(float speed)
    {
        using var host = PagerFixture.Start();
        OpenAllBut();
        var pager = Pager;
        pager.releaseDirection = Direction.Left;
        pager.releaseSpeed = speed;
        pager.Content.anchoredPosition += new Vector2(-100f, 0f);

        pager.SelectTarget();

        Assert.Equal(MAIN, pager.TargetPanel);
    }

    /// <summary>
    /// Without wrapping, a search that finds no open page returns where it began: next from 4 is 4.
    /// With wrapping it goes on from the other end and still skips closed pages, so next from 4
    /// with 0 closed is 1. If the starting page is the only open one, both searches come round to
    /// it instead of running on.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "", 3, 1)]
    [InlineData(true, 2, "3", 4, 1)]
    [InlineData(true, 2, "1", 3, 0)]
    [InlineData(false, 4, "", 4, 3)]
    [InlineData(true, 4, "", 0, 3)]
    [InlineData(true, 4, "0", 1, 3)]
    [InlineData(false, 0, "", 1, 0)]
    [InlineData(true, 0, "", 1, 4)]
    [InlineData(true, 0, "4", 1, 3)]
    [InlineData(true, 2, "0,1", 3, 2)]
    [InlineData(false, 2, "3,4", 2, 1)]
    [InlineData(true, 2, "3,4", 0, 1)]
    [InlineData(true, 1, "0,2,3,4", 1, 1)]
    public void NextAndPrevious_SkipClosedPages_AndWrapOnlyWhereTheyMay(bool endless, int from, string closed, int next, int previous)
    {
        using var host = PagerFixture.Start();
        OpenAllBut(Closed(closed));
        var pager = Pager;
        pager.infinitelyScroll = endless;

        Assert.Equal(next, pager.NextOpenPanel(from));
        Assert.Equal(previous, pager.PreviousOpenPanel(from));
    }

    // The handler's relays were subscribed first, so its page events come before the test's own listeners.
    [Fact]
    public void AMoveToAPage_ReportsItsStagesInOrder_GlidesThere_AndDrawsOnlyItsNeighbours()
    {
        using var world = MenuWorld.Start();
        // The target page has to be open before the move, as a new menu starts with it locked.
        OpenAllBut();
        var pager = Pager;
        var steps = new List<string>();
        pager.onPanelSelected.AddListener(() => steps.Add("selected"));
        pager.onPanelBecomingActive.AddListener(p => steps.Add("becoming " + p));
        // Changing is raised again and again during the glide, so repeats are folded into one
        // entry. Reading the last entry needs a filled list, which holds because "selected" comes
        // first.
        pager.onPanelChanging.AddListener(() => { if (steps[^1] != "changing") steps.Add("changing"); });
        pager.onPanelChanged.AddListener(() => steps.Add("changed"));
        pager.onPanelBecameActive.AddListener(p => steps.Add("became " + p));
        MenuHandler.OnMenuSoonToBeActive += id => steps.Add("soon " + id);
        MenuHandler.MenuBecameActive += id => steps.Add("active " + id);

        MenuHandler.GoToMenu(MenuIds.DailyQuests);
        world.Host.StepSeconds(1.5);

        Assert.Equal(["selected", "soon DailyQuests", "becoming 4", "changing", "changed", "active DailyQuests", "became 4"], steps);
        Assert.Equal(4, pager.CurrentPanel);
        // The glide need not end on the exact spot; within one unit of the centre is enough.
        Assert.InRange(pager.Displacement(4).Length(), 0f, 1f);
        bool[] drawn = pager.Panels.Select(p => p.GetComponent<Canvas>()!.enabled).ToArray();
        // Page 4 is the last, so its only neighbour is 3. The canvases of the others are off,
        // Main's included, though the move started there.
        Assert.Equal([false, false, false, true, true], drawn);
        Assert.Equal(MenuIds.DailyQuests, MenuHandler.ActiveMenu);
    }

    [Fact]
    public void ThePageButtons_FollowTheTarget_AndOnlyOpenOthersCanBePressed()
    {
        using var world = MenuWorld.Start();
        var toggles = Pager.Toggles;
        Assert.Equal([false, false, true, false, false], toggles.Select(t => t!.isOn));
        // Shop and Inventory are open and can be pressed. Main cannot because it is the current
        // page, and the last two because they are still locked.
        Assert.Equal([true, true, false, false, false], toggles.Select(t => t!.interactable));

        world.Host.ClickUi(toggles[1]!);
        world.Host.StepSeconds(1);

        Assert.Equal(1, Pager.CurrentPanel);
        Assert.Equal([false, true, false, false, false], toggles.Select(t => t!.isOn));
        Assert.True(GameObject.Find("NavInventory")!.transform.Find("Active")!.gameObject.activeSelf);
        Assert.False(GameObject.Find("NavMain")!.transform.Find("Active")!.gameObject.activeSelf);
    }

    [Fact]
    public void APagerSwitchedOffAndOn_StillOpensThePageButtonsOfPagesThatOpen()
    {
        using var world = MenuWorld.Start();
        Pager.enabled = false;
        // Switching off and on may drop the pager's link to the availability changes. The pages
        // are opened only afterwards, so their buttons come free only if that link was made again.
        Pager.enabled = true;

        OpenAllBut();

        // Main stays unpressable although it is open, because it is the page being shown.
        Assert.Equal([true, true, false, true, true], Pager.Toggles.Select(t => t!.interactable));
    }

    [Fact]
    public void AFlickToTheLeft_MovesOnOnePage_AndADragCannotCarryTheContentFurther()
    {
        using var world = MenuWorld.Start();
        OpenAllBut();
        var area = (RectTransform)Pager.transform;
        Vector2 centre = area.GetScreenRect().center;

        // The pointer travels 1200 to the left in 6 steps, yet the pager has to stop at League,
        // one page on from Main, and not run through to DailyQuests.
        world.Host.Drag(centre + new Vector2(300f, 0f), centre - new Vector2(900f, 0f), 6);
        world.Host.StepSeconds(1.5);

        Assert.Equal(3, Pager.CurrentPanel);
        Assert.Equal(MenuIds.League, MenuHandler.ActiveMenu);
    }

    [Fact]
    public void AResizedWindow_RefitsThePages_AndKeepsTheShownPageCentred()
    {
        using var world = MenuWorld.Start();
        world.Host.Backend.ScreenWidth = 1024;
        world.Host.Backend.ScreenHeight = 768;
        world.Host.Step(3);

        var pager = Pager;
        // The page has to take the new size of the pager's area. A content position kept from the
        // old page width would leave Main off centre, which the displacement check below would
        // catch.
        Assert.Equal(((RectTransform)pager.transform).rect.size, pager.PanelsRT[MAIN].rect.size);
        Assert.InRange(pager.Displacement(MAIN).Length(), 0f, 1f);
        Assert.Equal(MAIN, pager.CurrentPanel);
    }
}
