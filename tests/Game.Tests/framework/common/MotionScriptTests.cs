/*
 * Checks the small scripts that move, pulse, scroll, switch off or emit over time. StartEmpty
 * fixes a frame at 0.01 seconds, so a number of steps reads directly as hundredths of a second.
 * Tests add a script to a bare object, step the host to just before or after a moment of interest
 * and read the object's state. Values that depend on the exact frame are checked as ranges.
 */
using System.Numerics;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Tests.Framework.Common;

[Collection("Engine")]
public class MotionScriptTests
{
    private static TestHost StartEmpty()
    {
        var host = TestHost.Create();
        host.FrameSeconds = 0.01;
        return host;
    }

    [Fact]
    public void ScalePulse_PeaksAtTwoHalfwayThroughItsSecond_AndComesBackToOne()
    {
        using var host = StartEmpty();
        var pulse = new GameObject("pulse").AddComponent<ScalePulse>();
        host.Step(50);
        // Fifty steps are half a second, where the scale is near its peak of 2; 49 more stop just
        // short of the full second, with the scale almost back at 1.
        Assert.InRange(pulse.transform.localScale.X, 1.96f, 2.0f);
        host.Step(49);
        Assert.InRange(pulse.transform.localScale.Y, 1.0f, 1.04f);
        Assert.True(pulse.isRunning);
    }

    [Fact]
    public void ScalePulse_OnAnInactiveObject_OnlyStopsContinuousPulsing_AndDestroyRestoresTheScale()
    {
        using var host = StartEmpty();
        var go = new GameObject("pulse");
        // The negative X stands for a mirrored object, whose sign the pulse has to keep.
        go.transform.localScale = new Vector3(-3f, 3f, 3f);
        var pulse = go.AddComponent<ScalePulse>(p => p.startAutomatically = false);
        go.SetActive(false);
        // On an inactive object the call starts no pulse; it only clears continousPulsing.
        pulse.DoPulse();
        Assert.False(pulse.continousPulsing);
        Assert.False(pulse.isRunning);

        go.SetActive(true);
        pulse.DoPulse();
        host.Step(20);
        Assert.True(go.transform.localScale.X < 0f);
        Object.Destroy(pulse);
        // Destroy takes effect during the frame, so a step is needed before the scale is restored.
        host.Step();
        Assert.Equal(new Vector3(-3f, 3f, 3f), go.transform.localScale);
    }

    [Fact]
    public void UVScroller_WithoutAMaterial_LogsAtEveryEnable_AndWithOneScrollsInSteps()
    {
        using var host = StartEmpty();
        var idle = new GameObject("idle").AddComponent<UVScroller>();
        idle.gameObject.SetActive(false);
        idle.gameObject.SetActive(true);
        // One error comes from the enable on being added and one from switching the object back
        // on.
        Assert.Equal(2, host.Errors.Count(e => e.Message == "Scroll material not set"));

        var material = new Material();
        new GameObject("river").AddComponent<UVScroller>(s => { s.scrollMaterial = material; s.direction = Vector2.UnitX; s.frameRate = 0.1f; });
        // 35 frames are 0.35 seconds, which holds three whole intervals of 0.1, so the offset
        // stands at 0.3 and not at 0.35.
        host.Step(35);
        Assert.Equal(0.3f, material.mainTextureOffset.X, 3);
    }

    [Fact]
    public void DisableObjectAfter_SwitchesItsObjectOff_AfterItsTime()
    {
        using var host = StartEmpty();
        var go = new GameObject("spark");
        go.AddComponent<DisableObjectAfter>(d => d._timer = 0.5f);
        // The checks at 0.45 and 0.55 seconds lie on either side of the 0.5 second timer.
        host.Step(45);
        Assert.True(go.activeSelf);
        host.Step(10);
        Assert.False(go.activeSelf);
    }

    [Fact]
    public void MoveContent_LowersWhileHeld_ButNotWhenTheButtonIsNotInteractable()
    {
        using var host = StartEmpty();
        var content = new GameObject("label");
        content.transform.localPosition = new Vector3(0f, 10f, 0f);
        var button = new GameObject("button").AddComponent<Button>();
        var mover = button.gameObject.AddComponent<MoveContentWithButtonPress>(m =>
        {
            m._autoAddEventTriggers = true;
            m._amount = 4f;
            m.contents = [content];
        });
        // The script adds the trigger itself, so a frame passes before the test looks it up.
        host.Step();
        var trigger = button.GetComponent<PointerEventTrigger>()!;
        trigger.OnPointerDown(new PointerEventData());
        // Pressing lowers the content by _amount, 10 - 4 = 6, and releasing puts it back at 10.
        Assert.Equal(6f, content.transform.localPosition.Y);
        trigger.OnPointerUp(new PointerEventData());
        Assert.Equal(10f, content.transform.localPosition.Y);

        button.interactable = false;
        // Called directly, so the script's own check of the button is tested and not the event
        // path.
        mover.MoveDown();
        Assert.Equal(10f, content.transform.localPosition.Y);
    }

    [Fact]
    public void RotateAroundSelf_TurnsByItsSpeedEachFrame_AndMayFlipAtEveryEnable()
    {
        using var host = StartEmpty();
        var spinner = new GameObject("spinner").AddComponent<RotateAroundSelf>(r => r._speed = 2f);
        host.Step(10);
        // 22 degrees are eleven turns of 2, one more than the steps counted, so a change in when
        // the script first turns shows here.
        Assert.Equal(22f, spinner.transform.localEulerAngles.Y, 2);

        var flipper = new GameObject("flipper").AddComponent<RotateAroundSelf>(r => { r._speed = 1f; r._randomizeDirection = true; });
        var seen = new HashSet<float>();
        // If both signs are equally likely, twenty enables all give the same one about once in
        // 524,288 runs.
        for (int i = 0; i < 20; i++)
        {
            flipper.gameObject.SetActive(false);
            flipper.gameObject.SetActive(true);
            seen.Add(flipper._speed);
        }
        Assert.Equal([-1f, 1f], seen.Order());
    }

    [Fact]
    public void ParticleRandomInterval_EmitsBurstsAtRandomIntervals()
    {
        using var host = StartEmpty();
        var particles = new GameObject("sparks").AddComponent<ParticleSystem>();
        new GameObject("burst").AddComponent<ParticleRandomInterval>(p => { p.ParticleSystems = [particles]; p.maxWaitTime = 1f; });
        // 1.2 seconds is longer than the maximum wait of 1, so a burst must have come by then.
        host.Step(120);
        Assert.True(particles.particleCount > 0);
    }
}
