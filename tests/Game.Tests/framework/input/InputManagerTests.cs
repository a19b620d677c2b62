/*
 * Checks how touch and keyboard sources registered under one id are merged into a single
 * direction. A small scene places the input manager, an on-screen stick and both sources under the
 * id P1, and tests then hold keys or press the stick, step a frame and ask the manager for the
 * direction. The stick comes first, and the keys count when it rests or its source is gone.
 */
using System.Numerics;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Input;

namespace Quenthorn.Game.Tests.Framework.Input;

[Collection("Engine")]
public class InputManagerTests
{
    /// <summary>
    /// Filled when the scene is built, so it is valid just after StartControls has run.
    /// </summary>
    private static Joystick _stick = null!;

    private static void Scenes() => SceneRegistry.Register("Controls", _ =>
    {
        new GameObject("input").AddComponent<InputManager>();
        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        var stickObject = new GameObject("stick");
        stickObject.transform.SetParent(canvas.transform, false);
        stickObject.AddComponent<RectTransform>(r => r.sizeDelta = new Vector2(200, 200));
        _stick = stickObject.AddComponent<Joystick>();
        new GameObject("touch").AddComponent<TouchInput>(t => { t._inputSourceId = "P1"; t._joystick = _stick; });
        new GameObject("keys").AddComponent<KeyboardInput>(k => { k._inputSourceId = "P1"; k._setAsDefaultInputSource = false; });
    });

    private static TestHost StartControls()
    {
        var host = TestHost.Start("Controls", Scenes);
        host.Step();
        return host;
    }

    /// <summary>
    /// Opposite keys cancel out. W and D together give 1/√2 ≈ 0.7071 on each axis, so a diagonal is
    /// no faster than a straight move.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.7071f, 0.7071f)]
    public void RestingStick_FallsBackToTheKeys(Key[] held, float x, float y)
    {
        using var host = StartControls();
        foreach (Key key in held) host.Hold(key);
        host.Step();
        Vector2 direction = InputManager.Instance!.GetInput("P1");
        Assert.Equal(x, direction.X, 3);
        Assert.Equal(y, direction.Y, 3);
    }

    [Fact]
    public void DeflectedStick_GivesFullSpeed_AndWins()
    {
        using var host = StartControls();
        Vector2 centre = new(Screen.width / 2f, Screen.height / 2f);
        // 30 pixels off the centre of a stick 200 wide is about 30 / 100 = 0.3 deflection. The
        // manager must still report length 1, and the held W must not tilt the result.
        _stick.OnPointerDown(new PointerEventData { position = centre + new Vector2(30, 0) });
        Assert.InRange(_stick.Direction.X, 0.2f, 0.4f);
        host.Hold(Key.W);
        host.Step();
        Assert.Equal(Vector2.UnitX, InputManager.Instance!.GetInput("P1"));
    }

    /// <summary>
    /// The error repeats with each call, hence two for two calls, yet the key still gives its
    /// direction.
    /// </summary>
    [Fact]
    public void PrimaryWithoutSource_LogsOnEveryCall_AndStillAsksTheOthers()
    {
        using var host = StartControls();
        InputManager.Instance!.RemoveInputSource("P1", InputType.Touch);
        host.Hold(Key.S);
        host.Step();
        host.ClearLog();
        Assert.Equal(-Vector2.UnitY, InputManager.Instance.GetInput("P1"));
        InputManager.Instance.GetInput("P1");
        Assert.Equal(2, host.Errors.Count(e => e.Message == "Input config P1 does not contain definition for InputType Touch"));
    }

    [Fact]
    public void LastSourceRemoved_RemovesTheConfiguration()
    {
        using var host = StartControls();
        // Destroying the sources takes effect with the next step. After that P1 itself is unknown,
        // which gives a different error from a missing source.
        Object.Destroy(GameObject.Find("touch"));
        Object.Destroy(GameObject.Find("keys"));
        host.Step();
        host.ClearLog();
        Assert.Equal(Vector2.Zero, InputManager.Instance!.GetInput("P1"));
        Assert.Equal(Vector2.Zero, InputManager.Instance.GetInput(""));
        Assert.Equal(["No input config for id P1", "Can't use empty ID for input configs"], host.Errors.Select(e => e.Message));
    }
}
