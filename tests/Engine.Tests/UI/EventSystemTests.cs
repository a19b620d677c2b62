/*
 * Drives the UI event path from simulated mouse input to button clicks, tints and drag callbacks.
 * Each test creates a TestHost, builds a small tree with UiTree, feeds input through the host, and
 * then reads counters or journals filled by listeners. The host must exist before the tree and is
 * disposed at the end of the test. Low-level input such as MoveMouse or Press is followed by Step
 * before the result is read. The "Engine" collection keeps xUnit from running these tests in
 * parallel with others in that collection.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class EventSystemTests
{
    public enum Cover { Panel, PanelWithoutRaycast, PanelInPassThroughGroup, HigherCanvas, LowerCanvas, MaskedAway }

    [Theory]
    [InlineData(Cover.Panel, false)]
    [InlineData(Cover.PanelWithoutRaycast, true)]
    [InlineData(Cover.PanelInPassThroughGroup, true)]
    [InlineData(Cover.HigherCanvas, false)]
    [InlineData(Cover.LowerCanvas, true)]
    [InlineData(Cover.MaskedAway, true)]
    public void WhatLiesOnTop_DecidesWhetherTheButtonHearsTheClick(Cover cover, bool clicked)
    {
        // The button's canvas sorts at 5, so that covers can be put above it at 6 and below it at
        // 4.
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas(sortingOrder: 5);
        var button = UiTree.Button(canvas, "button", Vector2.Zero, new Vector2(200f, 80f));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The cover is added after the button, which makes it a later sibling that lies on top
        // when both share a canvas.
        AddCover(canvas, cover);
        host.ClickUi(button.gameObject);
        Assert.Equal(clicked ? 1 : 0, clicks);
    }

    /// <summary>
    /// Puts a 400 by 300 panel over the centred 200 by 80 button. Position alone would block the
    /// click in each case, so the outcome depends on raycast flags, canvas order or clipping.
    /// </summary>
    private static void AddCover(RectTransform canvas, Cover cover)
    {
        var size = new Vector2(400f, 300f);
        switch (cover)
        {
            case Cover.Panel: UiTree.Panel(canvas, "overlay", Vector2.Zero, size); break;
            case Cover.PanelWithoutRaycast: UiTree.Panel(canvas, "overlay", Vector2.Zero, size).raycastTarget = false; break;
            case Cover.PanelInPassThroughGroup:
                var panel = UiTree.Panel(canvas, "overlay", Vector2.Zero, size);
                // The panel keeps its own raycastTarget; the group on the same object is what lets
                // the pointer through.
                panel.gameObject.AddComponent<CanvasGroup>(g => g.blocksRaycasts = false);
                break;
            case Cover.HigherCanvas: UiTree.Panel(UiTree.Canvas(sortingOrder: 6, "popups"), "overlay", Vector2.Zero, size); break;
            case Cover.LowerCanvas: UiTree.Panel(UiTree.Canvas(sortingOrder: 4, "back"), "overlay", Vector2.Zero, size); break;
            case Cover.MaskedAway:
                // The mask is centred 400 right of the middle, covering x 990 to 1090. Its child
                // is shifted back by 400 and spans 440 to 840, over the button but wholly outside
                // the mask. A hit test that ignored clipping would let it swallow the click.
                var mask = UiTree.Box(canvas, "mask", new Vector2(400f, 0f), new Vector2(100f, 100f));
                mask.gameObject.AddComponent<RectMask2D>();
                UiTree.Panel(mask, "overlay", new Vector2(-400f, 0f), size);
                break;
        }
    }

    [Fact]
    public void AnOpenPlatformModal_KeepsThePointerFromTheUi()
    {
        using var host = TestHost.Create();
        // The button fills the 1280 by 720 screen, so a missed click can only come from the open
        // dialog and not from aim.
        var button = UiTree.Button(UiTree.Canvas(), "button", Vector2.Zero, new Vector2(1280f, 720f));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var answers = new List<string>();
        Quenthorn.Engine.Platform.PlatformServices.dialogs.ShowDialog("Hello", "Accept?", "OK", "Terms", answers.Add);
        host.ClickUi(button);
        Assert.Equal(0, clicks);
        // Enter picks "OK", and the step delivers the answer to the callback. Only then does the
        // same click reach the button, which shows that the block ends with the dialog.
        host.Press(Key.Enter);
        host.Step();
        Assert.Equal(["OK"], answers);
        host.ClickUi(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void NestedCanvasOverridingTheSort_IsHitOnlyWithItsOwnRaycaster()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var button = UiTree.Button(canvas, "item", Vector2.Zero, new Vector2(100f, 100f));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The dimmer covers the whole screen at order 8, between the button's parent canvas and
        // the nested canvas added next at order 10.
        UiTree.Panel(UiTree.Canvas(sortingOrder: 8, "dimmer"), "dim", Vector2.Zero, new Vector2(1280f, 720f));
        button.gameObject.AddComponent<Canvas>(c => { c.overrideSorting = true; c.sortingOrder = 10; });
        host.ClickUi(button.gameObject);
        Assert.Equal(0, clicks);
        // Sorting above the dimmer is not enough: the first click is lost although the button's
        // canvas has the higher order. The nested canvas needs a raycaster of its own before its
        // graphics can be hit.
        button.gameObject.AddComponent<GraphicRaycaster>();
        host.ClickUi(button.gameObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HoverAndPress_TintTheButton_UntilThePointerLeaves()
    {
        using var host = TestHost.Create();
        var button = UiTree.Button(UiTree.Canvas(), "button", Vector2.Zero, new Vector2(100f, 100f));
        var colors = ColorBlock.defaultColorBlock;
        host.MoveMouse(UiTree.ScreenCentre);
        // Hover is worked out during a step, so the tint is read only after one has run.
        host.Step();
        Assert.Equal(colors.highlightedColor, button.targetGraphic!.CurrentTint);
        host.MouseDown();
        host.Step();
        Assert.Equal(colors.pressedColor, button.targetGraphic.CurrentTint);
        // Release and move fall in the same step. The corner (0, 0) is outside the button, which
        // spans 590 to 690 by 310 to 410, so the tint must go straight to normal and not stay
        // highlighted.
        host.MouseUp();
        host.MoveMouse(Vector2.Zero);
        host.Step();
        Assert.Equal(colors.normalColor, button.targetGraphic.CurrentTint);
    }

    [Fact]
    public void ListenerRemovingItselfDuringTheClick_RunsOnce_AndTheOthersStillRun()
    {
        using var host = TestHost.Create();
        var button = UiTree.Button(UiTree.Canvas(), "button", Vector2.Zero, new Vector2(100f, 100f));
        var calls = new List<string>();
        // Each use of Once creates a new delegate, but delegates compare by target and method, so
        // RemoveListener finds the one that was added.
        void Once() { calls.Add("once"); button.onClick.RemoveListener(Once); }
        button.onClick.AddSceneListener(() => calls.Add("scene"));
        button.onClick.AddListener(Once);
        button.onClick.AddListener(() => calls.Add("after"));
        host.ClickUi(button.gameObject);
        host.ClickUi(button.gameObject);
        // The first click yields scene, once, after: removing an entry in mid-call must not skip
        // the one behind it. The second yields scene, after.
        Assert.Equal(["scene", "once", "after", "scene", "after"], calls);
    }

    [Fact]
    public void RemoveAllListeners_KeepsSceneListeners()
    {
        using var host = TestHost.Create();
        var button = UiTree.Button(UiTree.Canvas(), "button", Vector2.Zero, new Vector2(100f, 100f));
        var calls = new List<string>();
        button.onClick.AddSceneListener(() => calls.Add("scene"));
        // The listener clears the list while it is being invoked, so the second Invoke reaches the
        // scene listener alone.
        button.onClick.AddListener(() => { calls.Add("runtime"); button.onClick.RemoveAllListeners(); });
        button.onClick.Invoke();
        button.onClick.Invoke();
        Assert.Equal(["scene", "runtime", "scene"], calls);
        // Scene listeners are the ones counted as persistent, hence 1 after the runtime listener
        // has gone.
        Assert.Equal(1, button.onClick.GetPersistentEventCount());
    }

    [Fact]
    public void NonInteractable_IgnoresThePointer_ButACodeClickStillRuns()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var button = UiTree.Button(canvas, "button", Vector2.Zero, new Vector2(100f, 100f));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The group sits on the canvas, so the button is disabled through its ancestor while its
        // own settings stay untouched.
        canvas.gameObject.AddComponent<CanvasGroup>(g => g.interactable = false);
        host.ClickUi(button.gameObject);
        Assert.Equal(0, clicks);
        Assert.Equal(ColorBlock.defaultColorBlock.disabledColor, button.targetGraphic!.CurrentTint);
        // Invoke calls the listeners directly and does not pass through the interactable check
        // that stopped the pointer.
        button.onClick.Invoke();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PressThenDragAway_SendsDragEventsInOrder_AndNoClick()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var area = UiTree.Panel(canvas, "area", Vector2.Zero, new Vector2(400f, 400f));
        // The journal is on the button's parent. The press lands on the button, and the drag
        // events have to climb to the nearest ancestor that handles them.
        var journal = area.gameObject.AddComponent<PointerJournal>();
        var button = UiTree.Button(area.transform, "button", Vector2.Zero, new Vector2(100f, 100f));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // Moving 60 up leaves the button, whose half height is 50, but stays inside the 400 by 400
        // area. The release is therefore off the button and gives no click.
        host.Drag(UiTree.ScreenCentre, UiTree.ScreenCentre + new Vector2(0f, 60f), frames: 3);
        Assert.Equal(0, clicks);
        // Three frames of movement give three drags, framed by one begin and one end.
        Assert.Equal(["begin", "drag", "drag", "drag", "end"], journal.Events.Where(e => e is "begin" or "drag" or "end"));
    }

    /// <summary>
    /// Records drag callbacks in the order they arrive, so a test can compare the whole sequence.
    /// </summary>
    private sealed class PointerJournal : ScriptBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = new();
        public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin");
        public void OnDrag(PointerEventData eventData) => Events.Add("drag");
        public void OnEndDrag(PointerEventData eventData) => Events.Add("end");
    }
}
