/*
 * Checks how AIController spreads its work over a cycle of four frames, using ProbeAI objects that
 * record when they are processed and how often their timers tick. A test creates the host and
 * controller, registers probes, starts the stage and then steps frames; before the start the cycle
 * stands still. The list of AIs may change during processing, and the tests check that removals,
 * additions and failures leave the other AIs on their turn.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Stage;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class AIControllerSchedulerTests
{
    /// <summary>
    /// The frame length the tests expect of the host, used to turn frame counts into seconds.
    /// </summary>
    private const float FRAME = 1f / 60f;

    /// <summary>
    /// Hands back the host as well, because the caller must dispose it when the test ends.
    /// </summary>
    private static (TestHost Host, AIController Controller) Scheduler()
    {
        TestHost host = TestHost.Create();
        var controller = new GameObject("AIController").AddComponent<AIController>();
        return (host, controller);
    }

    private static void Start() => new GameObject("LevelScript").AddComponent<LevelScript>().StartGame();

    private static ProbeAI[] Probes(AIController controller, int count) =>
        Enumerable.Range(0, count).Select(i => ProbeAI.Register(controller, "ai" + i)).ToArray();

    // Frame 2 processes the indices below half the count, frame 3 the rest, each with the time of
    // the four frames since that half last ran; the timers tick every frame.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(5, 2)]
    public void EachAIIsProcessedOnceACycleHalfInTheThirdFrameHalfInTheFourth(int count, int inFrame2)
    {
        (TestHost host, AIController controller) = Scheduler();
        using var _ = host;
        ProbeAI[] probes = Probes(controller, count);
        Start();
        // The number of the first frame that Step will run, from which the expected frames are
        // counted.
        int frame0 = Time.frameCount + 1;

        host.Step(8);

        Assert.Equal(0, controller.FrameCounter);
        for (int i = 0; i < count; i++)
        {
            // Eight frames are two cycles. The second processing is the one examined, as it has a
            // whole cycle behind it.
            Assert.Equal(2, probes[i].Processings.Count);
            (int frame, float deltaTime) = probes[i].Processings[1];
            // Half of 5 rounds down to 2, so indices 0 and 1 run in frame0 + 6 and the rest in
            // frame0 + 7. With one AI the half is 0, so it runs in the later frame.
            Assert.Equal(i < inFrame2 ? frame0 + 6 : frame0 + 7, frame);
            Assert.Equal(4 * FRAME, deltaTime, 4);
            Assert.Equal(8, probes[i].TimerTicks);
        }
    }

    [Fact]
    public void BeforeTheStageStartsNoTimeGathersAndTheCycleHolds()
    {
        (TestHost host, AIController controller) = Scheduler();
        using var _ = host;
        ProbeAI probe = Probes(controller, 1)[0];

        host.Step(8);
        Start();
        host.Step(4);

        Assert.Equal(0, controller.FrameCounter);
        // Four frames of time, not twelve: the eight before the start must not be counted.
        Assert.Equal(4 * FRAME, Assert.Single(probe.Processings).DeltaTime, 4);
    }

    [Fact]
    public void AnAIQueuedTwiceForRemovalLeavesOnceAndTheOthersStillRunOnceACycle()
    {
        (TestHost host, AIController controller) = Scheduler();
        using var _ = host;
        ProbeAI[] probes = Probes(controller, 6);
        // The probe removes itself while the controller is going through the list, and queues the
        // removal twice. A second removal that took effect could cost another AI its place or its
        // turn.
        probes[0].DuringProcess = () =>
        {
            probes[0].Unregister();
            probes[0].Unregister();
        };
        Start();

        host.Step(8);

        Assert.Equal(5, controller.ActiveAIs.Count);
        Assert.DoesNotContain(probes[0], controller.ActiveAIs);
        Assert.All(probes.Skip(1), p => Assert.Equal(2, p.Processings.Count));
    }

    [Fact]
    public void AnAIAddedAfterTheFirstHalfIsProcessedInTheSameCycle()
    {
        (TestHost host, AIController controller) = Scheduler();
        using var _ = host;
        ProbeAI[] probes = Probes(controller, 4);
        ProbeAI? late = null;
        // The assignment happens only while late is null, so later calls register no further
        // probe. The new AI gets index 4 of 5, which belongs to the second half and is still to
        // come in this cycle.
        probes[0].DuringProcess = () => late ??= ProbeAI.Register(controller, "late");
        Start();

        host.Step(4);

        Assert.Single(late!.Processings);
    }

    // One broken AI is reported once, by name; the others and the cycle go on.
    [Fact]
    public void AFailingAIIsLoggedOnceByNameAndNeverStallsTheOthers()
    {
        (TestHost host, AIController controller) = Scheduler();
        using var _ = host;
        ProbeAI[] probes = Probes(controller, 4);
        // One failing probe lies in each half, index 0 and index 3 of 4, so both processing frames
        // meet a failure.
        probes[0].Fails = true;
        probes[3].Fails = true;
        Start();

        host.Step(12);

        Assert.Equal(0, controller.FrameCounter);
        // The failing probes are still called in all three cycles. Only the report is limited to
        // one each.
        Assert.All(probes, p => Assert.Equal(3, p.Processings.Count));
        Assert.Single(host.Errors, e => e.Message.Contains("'ai0'"));
        Assert.Single(host.Errors, e => e.Message.Contains("'ai3'"));
    }

    [Fact]
    public void AnInactiveAIIsNeverProcessedButItsTimersTick()
    {
        (TestHost host, AIController controller) = Scheduler();
        using var _ = host;
        ProbeAI probe = Probes(controller, 1)[0];
        probe.gameObject.SetActive(false);
        Start();

        host.Step(8);

        Assert.Empty(probe.Processings);
        // Timers tick every frame even for an inactive AI, while processing is skipped.
        Assert.Equal(8, probe.TimerTicks);
    }
}
