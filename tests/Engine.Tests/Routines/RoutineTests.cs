/*
 * Checks when coroutines run, wait, stop and fail. Setup gives a host with 0.1 s frames and a
 * behaviour to start routines on; most tests then start Steps, which journals once before its wait
 * and once after, so the number of entries tells how far a routine has come. StartCoroutine runs
 * the first step at once, and later steps run as the host is stepped. Each test takes over the
 * host from Setup and disposes it through a using variable.
 */
using System.Collections;

namespace Quenthorn.Engine.Tests.Routines;

[Collection("Engine")]
public sealed class RoutineTests
{
    /// <summary>
    /// Has no code of its own and serves to start routines on; its type name is looked for in the
    /// logged error.
    /// </summary>
    private sealed class Host : ScriptBehaviour
    {
    }

    private static (TestHost host, Host behaviour) Setup()
    {
        var host = TestHost.Create();
        // With a fixed frame length, waits in seconds turn into exact frame counts: 0.5 s is five
        // frames.
        host.FrameSeconds = 0.1;
        var behaviour = new GameObject("host").AddComponent<Host>();
        host.Step();
        return (host, behaviour);
    }

    private static IEnumerator Steps(List<string> journal, object? wait)
    {
        journal.Add("first");
        yield return wait;
        // Noting the frame number lets a test check exactly when the wait ended, not merely that
        // it did.
        journal.Add($"after@{Time.frameCount}");
    }

    [Fact]
    public void FirstStep_RunsInsideStartCoroutine()
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        var journal = new List<string>();
        behaviour.StartCoroutine(Steps(journal, null));
        Assert.Equal(["first"], journal);
        host.Step();
        // A null wait lasts one frame, so the routine resumed in the frame just stepped.
        Assert.Equal(["first", $"after@{Time.frameCount}"], journal);
    }

    [Theory]
    [InlineData(1.0f, false, 5)]   // 0.5 s of level time at 0.1 s a frame
    [InlineData(0.5f, false, 10)]  // half speed: twice the frames
    [InlineData(0.5f, true, 5)]    // real-time waits ignore the time scale
    [InlineData(0.0f, true, 5)]
    public void Waits_FollowLevelOrRealTime(float timeScale, bool realtime, int expectedFrames)
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        Time.timeScale = timeScale;
        var journal = new List<string>();
        object wait = realtime ? new WaitForSecondsRealtime(0.5f) : new WaitForSeconds(0.5f);
        int startFrame = Time.frameCount;
        behaviour.StartCoroutine(Steps(journal, wait));
        host.RunUntil(() => journal.Count == 2, 50);
        // A frame adds 0.1 s times the time scale to level time, so at half speed 0.5 s takes 0.5
        // / 0.05 = 10 frames. At scale zero a real-time wait still takes five.
        Assert.Equal($"after@{startFrame + expectedFrames}", journal[1]);
    }

    [Fact]
    public void WaitForSeconds_NeverEndsWhilePaused()
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        Time.timeScale = 0f;
        var journal = new List<string>();
        behaviour.StartCoroutine(Steps(journal, new WaitForSeconds(0.1f)));
        // Thirty frames are 3 s of real time, far beyond the 0.1 s wait, but level time stands
        // still.
        host.Step(30);
        Assert.Equal(["first"], journal);
    }

    [Fact]
    public void DeactivatingTheObject_StopsRoutines_DisablingTheComponentDoesNot()
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        var disabledJournal = new List<string>();
        var deactivatedJournal = new List<string>();
        behaviour.StartCoroutine(Steps(disabledJournal, null));
        behaviour.enabled = false;
        host.Step();
        // Two entries show that the routine went on although its component was disabled.
        Assert.Equal(2, disabledJournal.Count);

        behaviour.enabled = true;
        behaviour.StartCoroutine(Steps(deactivatedJournal, null));
        behaviour.gameObject.SetActive(false);
        host.Step();
        // Switching the object on again must not revive the routine, so the journal keeps its
        // single entry.
        behaviour.gameObject.SetActive(true);
        host.Step();
        Assert.Equal(["first"], deactivatedJournal);
    }

    [Fact]
    public void StartCoroutine_OnInactiveObject_LogsAndDoesNotRun()
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        behaviour.gameObject.SetActive(false);
        var journal = new List<string>();
        var routine = behaviour.StartCoroutine(Steps(journal, null));
        Assert.Empty(journal);
        // The caller still gets a handle, already done, so a routine that yields on it has nothing
        // to wait for.
        Assert.True(routine.IsDone);
        Assert.Contains(host.Errors, e => e.Message.Contains("inactive"));
    }

    [Fact]
    public void NestedRoutines_RunInline_AndOuterWaitsForStartedRoutine()
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        var journal = new List<string>();
        IEnumerator Inner(string name)
        {
            journal.Add($"{name}-in");
            yield return null;
            journal.Add($"{name}-out");
        }
        IEnumerator Outer()
        {
            // Yielding a bare enumerator runs it as part of this routine, which is why "nested-in"
            // is journalled before any step.
            yield return Inner("nested");
            // Here the inner routine runs by itself and the outer one waits on its handle, so
            // "outer-done" must come after "started-out".
            yield return behaviour.StartCoroutine(Inner("started"));
            journal.Add("outer-done");
        }
        behaviour.StartCoroutine(Outer());
        Assert.Equal(["nested-in"], journal);
        host.Step(3);
        Assert.Equal(["nested-in", "nested-out", "started-in", "started-out", "outer-done"], journal);
    }

    [Fact]
    public void StopCoroutine_ByHandle_StopsOnlyThatOne()
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        var stopped = new List<string>();
        var kept = new List<string>();
        var handle = behaviour.StartCoroutine(Steps(stopped, null));
        behaviour.StartCoroutine(Steps(kept, null));
        behaviour.StopCoroutine(handle);
        host.Step();
        // Both routines ran their first step on starting, so the stopped one has one entry and the
        // kept one has two.
        Assert.Single(stopped);
        Assert.Equal(2, kept.Count);
    }

    [Fact]
    public void WaitUntil_FixedUpdate_AndEndOfFrame_ResumeInTheirPhases()
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        bool flag = false;
        var journal = new List<string>();
        behaviour.StartCoroutine(Steps(journal, new WaitUntil(() => flag)));
        // The condition stays false for three frames, so the routine must still be waiting.
        host.Step(3);
        Assert.Single(journal);
        flag = true;
        host.Step();
        Assert.Equal(2, journal.Count);

        var phases = new List<string>();
        IEnumerator Phases()
        {
            yield return new WaitForFixedUpdate();
            phases.Add(Time.inFixedTimeStep ? "fixed" : "not fixed");
            yield return new WaitForEndOfFrame();
            phases.Add("end");
        }
        behaviour.StartCoroutine(Phases());
        // One frame covers both waits: the fixed step comes first and the end of the frame after
        // it, so a single step fills the list.
        host.Step();
        Assert.Equal(["fixed", "end"], phases);
    }

    [Fact]
    public void ExceptionInRoutine_IsLogged_AndOtherBehavioursGoOn()
    {
        var (host, behaviour) = Setup();
        using var _ = host;
        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        var journal = new List<string>();
        // The failing routine is started first, so the second one shows that the exception didn't
        // break off the rest of the frame's work.
        behaviour.StartCoroutine(Throws());
        behaviour.StartCoroutine(Steps(journal, null));
        host.Step(2);
        Assert.Equal(2, journal.Count);
        var error = Assert.Single(host.Errors);
        // The message must name both the object, "host", and the behaviour's type, "Host"; the
        // comparison is case-sensitive.
        Assert.Contains("host", error.Message);
        Assert.Contains("Host", error.Message);
        Assert.IsType<InvalidOperationException>(error.Exception);
    }
}
