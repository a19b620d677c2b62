/*
 * Checks the debug panel's hide button, with and without the show-all option. Panel builds a
 * DebugCore with three pages, the last one hidden, and a frame image, and the tests press the
 * button twice: the first press hides, the second brings back.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public sealed class DebugCoreTests
{
    private static (DebugCore core, GameObject[] pages, Image frame) Panel(bool hideShowAll)
    {
        var pages = new[] { new GameObject("First"), new GameObject("Second"), new GameObject("Third") };
        // One page starts hidden, so the tests can tell bringing back what was shown from showing
        // everything.
        pages[2].SetActive(false);
        Image frame = new GameObject("Frame").AddComponent<Image>();
        DebugCore core = new GameObject("Core").AddComponent<DebugCore>(c =>
        {
            c.ObjectsToHide = [.. pages];
            c.DebugBackgroundToBeMadeTransparent = [frame];
            c.hideShowAll = hideShowAll;
        });
        return (core, pages, frame);
    }

    [Fact]
    public void HidingTwoShownPagesBringsBackOnlyTheLaterOne()
    {
        using var host = TestHost.Start("Panel", () => SceneRegistry.Register("Panel", _ => { }));
        var (core, pages, frame) = Panel(hideShowAll: false);

        core.OnClickHide();
        Assert.All(pages, p => Assert.False(p.activeSelf));
        Assert.Equal(0.2f, frame.color.a, 3);

        core.OnClickHide();
        // First and Second were both visible, but only Second returns: a single page is
        // remembered, the last visible one in the list.
        Assert.Equal([false, true, false], pages.Select(p => p.activeSelf));
        Assert.Equal(1f, frame.color.a, 3);
    }

    [Fact]
    public void WithShowAllEveryPageFollowsThePress()
    {
        using var host = TestHost.Start("Panel", () => SceneRegistry.Register("Panel", _ => { }));
        var (core, pages, _) = Panel(hideShowAll: true);

        core.OnClickHide();
        Assert.All(pages, p => Assert.False(p.activeSelf));
        core.OnClickHide();
        // Third appears as well, although it was hidden at the start.
        Assert.All(pages, p => Assert.True(p.activeSelf));
    }
}
