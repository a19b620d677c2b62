/*
 * Checks dropdowns, the UI particle emitter and page snapping by giving the host pointer input and
 * stepping it. Positions passed to UiTree are offsets from the parent's centre, while clicks and
 * screen rects use screen pixels on a 1280 by 720 screen. Lists, particles and scrolling settle
 * over frames, so tests step the host before they read the result.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class ControlTests
{
    [Fact]
    public void Dropdown_OpensOverEverything_APickSetsTheValue_AClickBesideCloses()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var box = UiTree.Box(canvas, "dropdown", new Vector2(0f, 200f), new Vector2(200f, 40f));
        box.gameObject.AddComponent<Image>();
        // The caption lies over the middle of the box; with raycastTarget off it lets clicks
        // through to the dropdown.
        var caption = UiTree.Box(box, "caption", Vector2.Zero, new Vector2(180f, 30f)).gameObject.AddComponent<Text>(t => t.raycastTarget = false);
        var dropdown = box.gameObject.AddComponent<Dropdown>(d => d.captionText = caption);
        dropdown.AddOptions(["None", "Shard1", "Shard2"]);
        var picked = new List<int>();
        dropdown.onValueChanged.AddListener(picked.Add);
        // This panel covers the space just below the dropdown on a higher-sorted canvas, so
        // picking an item works only if the list opens above it.
        UiTree.Panel(UiTree.Canvas(sortingOrder: 50, "popups"), "popup", new Vector2(0f, 100f), new Vector2(400f, 80f));

        host.ClickUi(dropdown.gameObject);
        Assert.True(dropdown.IsExpanded);
        // Item numbers count from zero, so item 2 is the third option and the value reported is 2.
        host.ClickUi(GameObject.Find("Item 2: Shard2")!);
        Assert.Equal([2], picked);
        Assert.Equal("Shard2", caption.text);
        Assert.False(dropdown.IsExpanded);

        host.ClickUi(dropdown.gameObject);
        host.Click(new Vector2(50f, 50f));
        host.Step(2);
        Assert.False(dropdown.IsExpanded);
        // Closing without a pick must not report a value again.
        Assert.Equal([2], picked);
    }

    [Theory]
    [InlineData(200f, false)]
    [InlineData(-330f, true)]   // at the bottom edge the list opens upward
    public void DropdownList_OpensWhereTheScreenHasRoom(float y, bool above)
    {
        using var host = TestHost.Create();
        var box = UiTree.Box(UiTree.Canvas(), "dropdown", new Vector2(0f, y), new Vector2(200f, 40f));
        box.gameObject.AddComponent<Image>();
        var dropdown = box.gameObject.AddComponent<Dropdown>();
        dropdown.AddOptions(["a", "b", "c"]);
        host.ClickUi(dropdown);
        var list = GameObject.Find("Dropdown List")!.GetComponent<RectTransform>()!.GetScreenRect();
        var control = box.GetScreenRect();
        // At y = -330 the control spans 10 to 50 on screen, leaving 10 pixels below it, so the
        // list must start at its top edge. The 0.01 allows for rounding.
        Assert.Equal(above, list.yMin >= control.yMax - 0.01f);
        Assert.InRange(list.yMin, 0f, 720f);
    }

    [Fact]
    public void ParticleEmitter_FliesEveryParticleToItsTarget()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var counter = UiTree.Box(canvas, "coins", new Vector2(500f, 300f), new Vector2(40f, 40f));
        var emitter = UiTree.Box(canvas, "burst", Vector2.Zero, new Vector2(10f, 10f)).gameObject
            .AddComponent<UiParticleEmitter>(e => { e.target = counter; e.lifetimeSeconds = 0.5f; });
        int arrived = 0;
        // Arrivals are summed because they may be reported over several notices.
        emitter.ParticlesArrived += n => arrived += n;
        emitter.Emit(25);
        host.StepSeconds(0.3);
        Assert.Equal(25, emitter.particleCount);
        // At 0.3 s of a 0.5 s flight each particle must have left the centre, where the emitter
        // stands.
        Assert.All(emitter.Particles.ToArray(), p => Assert.True(Vector2.Distance(p.Position, UiTree.ScreenCentre) > 0f));
        host.StepSeconds(0.5);
        Assert.Equal(0, emitter.particleCount);
        Assert.Equal(25, arrived);
    }

    [Fact]
    public void ScrollSnap_StartsOnItsPage_AFlickMovesOnePage_InputOffHoldsThePage()
    {
        using var host = TestHost.Create();
        var snap = MakeStrip(pages: 4, startingPage: 1);
        var changes = new List<int>();
        snap.onPageChanged.AddListener(changes.Add);
        host.Step();
        // Pages are as wide as the 400-pixel view, so page 1 puts the content at -400 and page 2
        // at -800.
        Assert.Equal(-400f, snap.GetComponent<ScrollRect>()!.content!.anchoredPosition.X, 2);

        // 120 pixels are less than half a page, so the page changes because of the quick movement
        // and not the distance.
        host.Drag(UiTree.ScreenCentre, UiTree.ScreenCentre - new Vector2(120f, 0f), frames: 3);
        host.StepSeconds(1);
        Assert.Equal(2, snap.CurrentPage);
        Assert.Equal(-800f, snap.GetComponent<ScrollRect>()!.content!.anchoredPosition.X, 2);
        // The list holds the flick alone: settling on the starting page reports no change.
        Assert.Equal([2], changes);

        snap.inputEnabled = false;
        // This drag covers 300 of 400 pixels, enough to pass the halfway point, yet the page must
        // hold.
        host.Drag(UiTree.ScreenCentre, UiTree.ScreenCentre - new Vector2(300f, 0f), frames: 3);
        host.StepSeconds(1);
        Assert.Equal(2, snap.CurrentPage);
    }

    private static ScrollSnap MakeStrip(int pages, int startingPage)
    {
        var view = UiTree.Box(UiTree.Canvas(), "strip", Vector2.Zero, new Vector2(400f, 200f));
        view.gameObject.AddComponent<Image>();
        // Content and pages start with no size; the snap lays them out to fit the view.
        var content = UiTree.Box(view, "content", Vector2.Zero, Vector2.Zero);
        for (int i = 0; i < pages; i++) UiTree.Panel(content, $"Stage {i}", Vector2.Zero, Vector2.Zero);
        view.gameObject.AddComponent<ScrollRect>(s => s.content = content);
        return view.gameObject.AddComponent<ScrollSnap>(s => s.startingPage = startingPage);
    }
}
