/*
 * Tests the on-screen joystick by pressing at its centre, moving the mouse and reading its
 * direction after a Step. MakeStick builds a 200 by 200 area with a knob, which gives a reach of
 * 100 pixels and a dead zone of 0.1.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class JoystickTests
{
    /// <summary>
    /// The direction is the offset divided by 100, cut to length 1. An offset of 5 gives 0.05,
    /// below the dead zone, so it reads 0. Half way reads exactly 0.5, so values past the dead zone
    /// are not rescaled.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 1f, 0f)]      // to the rim: full right
    [InlineData(0f, -50f, 0f, -0.5f)]   // half way down
    [InlineData(300f, 300f, 0.7071f, 0.7071f)] // beyond the rim: length 1
    [InlineData(5f, 0f, 0f, 0f)]        // inside the dead zone
    public void DragFromTheCentre_GivesTheDirection(float dx, float dy, float x, float y)
    {
        using var host = TestHost.Create();
        var stick = MakeStick(out var handle);
        var centre = stick.rectTransform.GetScreenRect().center;
        host.Step();
        host.MoveMouse(centre);
        host.MouseDown();
        host.Step();
        host.MoveMouse(centre + new Vector2(dx, dy));
        host.Step();
        Assert.Equal(x, stick.Horizontal, 3);
        Assert.Equal(y, stick.Vertical, 3);
        // The small excess over 100 allows for float rounding when the knob is held at the rim.
        Assert.True(handle.anchoredPosition.Length() <= 100.01f);
        host.MouseUp();
        host.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, handle.anchoredPosition);
    }

    [Fact]
    public void PressBesideTheStick_MovesNothing()
    {
        using var host = TestHost.Create();
        var stick = MakeStick(out _);
        // The stick covers 50 to 250 on both axes, so this drag begins and ends well outside it.
        host.Drag(new Vector2(900f, 400f), new Vector2(1000f, 400f), frames: 3);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    private static Joystick MakeStick(out RectTransform handle)
    {
        var area = UiTree.Rect(UiTree.Canvas(), "stick", Vector2.Zero, Vector2.Zero, new(50f, 50f), new(200f, 200f));
        area.gameObject.AddComponent<Image>();
        var knob = UiTree.Box(area, "handle", Vector2.Zero, new Vector2(60f, 60f));
        // The knob ignores raycasts, so a press at the centre lands on the area that carries the
        // Joystick.
        knob.gameObject.AddComponent<Image>(i => i.raycastTarget = false);
        handle = knob;
        return area.gameObject.AddComponent<Joystick>(j => { j.handle = knob; j.deadZone = 0.1f; });
    }
}
