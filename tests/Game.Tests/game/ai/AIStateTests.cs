/*
 * Fixes the life cycle of AIState: entering, updating, exiting and being interrupted. Process runs
 * the due stages and returns the state to process next, which is the state itself while it goes
 * on. The scripted states write their callbacks to a shared log, so the tests can compare both the
 * order of the calls and what was left out.
 */
using Quenthorn.Game.Ai;

namespace Quenthorn.Game.Tests.Game.Ai;

public class AIStateTests
{
    // A state that writes down what it goes through and can be told to end at its next update.
    private sealed class Scripted : AIState
    {
        public readonly List<string> Log;
        public bool EndAtUpdate;

        public Scripted(string name, List<string> log, IAIState? next = null)
            : base(null!, () => log.Add(name + ":exitCallback"), () => log.Add(name + ":enter"), () => log.Add(name + ":update"),
                () => log.Add(name + ":interrupt"))
        {
            _name = name;
            Log = log;
            _nextState = next;
        }

        /// <summary>
        /// The base update runs first so that its callback is logged. Moving the stage to Exit
        /// afterwards lets the same Process call go on to the exit.
        /// </summary>
        public override void Update(float deltaTime)
        {
            base.Update(deltaTime);
            if (EndAtUpdate) _stage = STATUS.Exit;
        }
    }

    [Fact]
    public void ANewStateEntersAndUpdatesInOneProcessing()
    {
        var log = new List<string>();
        var a = new Scripted("a", log);

        Assert.Same(a, a.Process(0.1f));
        Assert.Equal(new[] { "a:enter", "a:update" }, log);
        Assert.Equal(STATUS.Update, a.StateStage);
    }

    [Fact]
    public void AStateThatEndsReturnsItsSuccessorWhichEntersOnlyAtTheNextProcessing()
    {
        var log = new List<string>();
        var b = new Scripted("b", log);
        var a = new Scripted("a", log, b) { EndAtUpdate = true };

        // One call enters, updates and exits a, then hands back b untouched: the log has no line
        // from b.
        Assert.Same(b, a.Process(0.1f));
        Assert.Equal(new[] { "a:enter", "a:update", "a:exitCallback" }, log);
        Assert.Equal(STATUS.Enter, b.StateStage);
    }

    // The second interrupt wins; the interrupted state's exit callback never runs.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnInterruptedStateExitsIntoTheLastInterruptWithoutItsExitCallback(int interrupts)
    {
        var log = new List<string>();
        // "own" is the regular successor. Neither case returns it, because an interrupt takes its
        // place.
        var a = new Scripted("a", log, new Scripted("own", log));
        a.Process(0.1f);
        var first = new Scripted("first", log);
        var second = new Scripted("second", log);

        // The interrupt callback is expected once in the log for one interrupt and for two alike.
        a.DoInterrupt(first);
        if (interrupts == 2) a.DoInterrupt(second);
        IAIState? next = a.Process(0.1f);

        Assert.Same(interrupts == 2 ? second : first, next);
        Assert.Equal(new[] { "a:enter", "a:update", "a:interrupt" }, log);
    }

    [Fact]
    public void AnInterruptBeforeTheFirstProcessingSkipsTheState()
    {
        var log = new List<string>();
        var a = new Scripted("a", log);
        var b = new Scripted("b", log);

        // Nothing has been processed yet, so neither the enter nor the update callback may show up
        // in the log.
        a.DoInterrupt(b);

        Assert.Same(b, a.Process(0.1f));
        Assert.Equal(new[] { "a:interrupt" }, log);
    }

    [Fact]
    public void TheDecisionCooldownCountsDownAndMayGoNegative()
    {
        var a = new Scripted("a", new List<string>()) { DecisionCooldown = 0.1f };

        a.UpdateTimers(0.25f);

        // 0.1 - 0.25 = -0.15: the timer is not clamped at zero, so code that reads it should
        // compare with <= 0.
        Assert.Equal(-0.15f, a.DecisionCooldown, 4);
    }
}
