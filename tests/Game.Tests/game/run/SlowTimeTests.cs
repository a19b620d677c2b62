/*
 * Checks how SlowTime lowers Time.timeScale for a stretch of real time and shares that scale with
 * pausing through TimeScale. Rig builds a SlowTime whose callback records its arguments, and a
 * Host behaviour to run the routine that Activate returns as a coroutine. Each test creates its
 * TestHost first, starts the routine, steps the clock and reads the static scale back.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Run;

[Collection("Engine")]
public class SlowTimeTests
{
    private sealed class Host : ScriptBehaviour { }

    private static (SlowTime slowTime, Host host, List<(float, float)> buffs) Rig()
    {
        var buffs = new List<(float, float)>();
        // The callback gets seconds before factor, the reverse of Activate: Activate(2f, 5f) is
        // recorded as (5f, 2f).
        return (new SlowTime((seconds, factor) => buffs.Add((seconds, factor))), new GameObject("host").AddComponent<Host>(), buffs);
    }

    [Fact]
    public void SlowsForItsDurationInRealTimeThenRestores()
    {
        using var host = TestHost.Create();
        (SlowTime slowTime, Host runner, List<(float, float)> buffs) = Rig();

        runner.StartCoroutine(slowTime.Activate(2f, 5f)!);
        // The factor divides the normal scale: 1 / 2 = 0.5.
        Assert.Equal(0.5f, Time.timeScale);
        host.StepSeconds(4.9);
        Assert.Equal(0.5f, Time.timeScale);
        host.StepSeconds(0.2);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(slowTime.IsRunning);
        Assert.Equal(new[] { (5f, 2f) }, buffs);
    }

    [Fact]
    public void ASecondActivationExtendsAndBuffsAgainButKeepsTheFirstFactor()
    {
        using var host = TestHost.Create();
        (SlowTime slowTime, Host runner, List<(float, float)> buffs) = Rig();
        runner.StartCoroutine(slowTime.Activate(2f, 1f)!);
        host.StepSeconds(0.5);

        // Null because the first routine is still running and takes on the extension, so there is
        // no second coroutine to start.
        Assert.Null(slowTime.Activate(4f, 3f));
        host.Step();

        Assert.Equal(2, buffs.Count);
        Assert.InRange(buffs[1].Item1, 2.9f, 3f);
        // A factor of 4 would have given 0.25.
        Assert.Equal(0.5f, Time.timeScale);
        host.StepSeconds(3.1);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void PauseAndSlowTimeShareTheTimeScale()
    {
        using var host = TestHost.Create();
        (SlowTime slowTime, Host runner, _) = Rig();
        runner.StartCoroutine(slowTime.Activate(2f, 1f)!);

        TimeScale.SetPaused(true);
        Assert.Equal(0f, Time.timeScale);
        host.StepSeconds(0.5);
        TimeScale.SetPaused(false);
        Assert.Equal(0.5f, Time.timeScale);   // back to slow time, which is still running

        TimeScale.SetPaused(true);
        // 0.5 s and 0.6 s of pause add up to 1.1 s, past the 1 s asked for, so the timer runs on
        // while paused.
        host.StepSeconds(0.6);
        Assert.False(slowTime.IsRunning);
        Assert.Equal(0f, Time.timeScale);     // slow time ended during the pause: still paused
        TimeScale.SetPaused(false);
        Assert.Equal(1f, Time.timeScale);
    }
}
