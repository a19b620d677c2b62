/*
 * Tests scrolling by drag, flick, wheel and normalized position. MakeList builds the same centred
 * view for each test, differing only in movement type. Input goes through the host, and the
 * outcome is read from the content's anchored position and the list's velocity.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class ScrollRectTests
{
    // A 400 × 300 view over a 400 × 1000 column, its top at the view's top.
    private static ScrollRect MakeList(ScrollRect.MovementType movement)
    {
        var canvas = UiTree.Canvas();
        var view = UiTree.Box(canvas, "view", Vector2.Zero, new Vector2(400f, 300f));
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask2D>();
        // With anchors and pivot at the top, the content's anchored y is the distance scrolled: 0
        // at the top, and 1000 - 300 = 700 at the end.
        var content = UiTree.Rect(view, "content", new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 1000f));
        return view.gameObject.AddComponent<ScrollRect>(s => { s.content = content; s.horizontal = false; s.movementType = movement; });
    }

    [Fact]
    public void NormalizedPosition_ReadsAndMovesTheContent()
    {
        using var host = TestHost.Create();
        var list = MakeList(ScrollRect.MovementType.Elastic);
        host.Step();
        Assert.Equal(1f, list.verticalNormalizedPosition, 3);
        // The normalized value runs the other way from the offset: 1 is the top, 0 the end, so 0.5
        // gives 350.
        list.verticalNormalizedPosition = 0f;
        Assert.Equal(700f, list.content!.anchoredPosition.Y, 2);
        list.normalizedPosition = new Vector2(0f, 0.5f);
        Assert.Equal(350f, list.content.anchoredPosition.Y, 2);
        Assert.Equal(0.5f, list.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void AFlick_CoastsOnAfterRelease_SlowingDown_UntilItStops()
    {
        using var host = TestHost.Create();
        var list = MakeList(ScrollRect.MovementType.Clamped);
        var heard = new List<Vector2>();
        list.onValueChanged.AddListener(heard.Add);
        host.Step();
        host.Drag(UiTree.ScreenCentre, UiTree.ScreenCentre + new Vector2(0f, 120f), frames: 4);
        float released = list.content!.anchoredPosition.Y;
        // Taken right after release, as the upper bound for the slower speed measured five frames
        // later.
        float speed = list.velocity.Y;
        Assert.True(speed > 500f, $"velocity after the flick was {speed}");
        host.Step(5);
        Assert.True(list.content.anchoredPosition.Y > released);
        Assert.InRange(list.velocity.Y, 1f, speed);
        host.StepSeconds(5);
        // The velocity must reach exactly zero, not just become small, so the list comes to rest.
        Assert.Equal(Vector2.Zero, list.velocity);
        Assert.InRange(list.content.anchoredPosition.Y, 0f, 700f);
        Assert.NotEmpty(heard);
    }

    [Fact]
    public void Clamped_StopsAtTheEnd_ElasticSpringsBack()
    {
        using var host = TestHost.Create();
        var clamped = MakeList(ScrollRect.MovementType.Clamped);
        host.Step();
        host.Drag(UiTree.ScreenCentre, UiTree.ScreenCentre - new Vector2(0f, 100f), frames: 2);
        Assert.Equal(0f, clamped.content!.anchoredPosition.Y, 2);
        // Both lists sit at the screen centre, so the first is switched off to leave the pointer
        // to the second.
        clamped.gameObject.SetActive(false);

        var elastic = MakeList(ScrollRect.MovementType.Elastic);
        host.Step();
        host.MoveMouse(UiTree.ScreenCentre);
        // Press and move are done by hand because Drag also releases, and the overshoot has to be
        // read while the button is still held.
        host.MouseDown();
        host.Step();
        host.MoveMouse(UiTree.ScreenCentre - new Vector2(0f, 100f));
        host.Step();
        // The content follows past its top edge, but by no more than the 100 the pointer moved.
        Assert.InRange(elastic.content!.anchoredPosition.Y, -100f, -1f);
        host.MouseUp();
        host.StepSeconds(2);
        Assert.Equal(0f, elastic.content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void Wheel_ScrollsTheListUnderThePointer()
    {
        using var host = TestHost.Create();
        var list = MakeList(ScrollRect.MovementType.Clamped);
        host.MoveMouse(UiTree.ScreenCentre);
        host.Backend.Input.MouseScrollDelta = new Vector2(0f, -3f);
        host.Step();
        // A negative wheel delta scrolls toward the end, 20 pixels per unit: 3 × 20 = 60.
        Assert.Equal(60f, list.content!.anchoredPosition.Y, 2);
    }
}
