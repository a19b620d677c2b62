/*
 * Exercises BuffController, which holds timed factors per buff type and reports their changes
 * through OnBuffChanged. Rig builds a controller and records its events; the tests then add buffs,
 * step the host past chosen moments and compare the factors, the active list and the recorded
 * events. Ordinary buffs and slow-time compensation are kept as separate factors that multiply,
 * and both run out in real time.
 */
using Quenthorn.Game.Player;

namespace Quenthorn.Game.Tests.Game.Player;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters because they change static
/// state such as Time.timeScale.
/// </summary>
[Collection("Engine")]
public class BuffControllerTests
{
    private static (BuffController buffs, List<(BuffType, float, float)> events) Rig()
    {
        BuffController buffs = new GameObject("player").AddComponent<BuffController>();
        var events = new List<(BuffType, float, float)>();
        // The factor is rounded to three decimals so that the recorded tuples can be compared
        // exactly.
        buffs.OnBuffChanged += (type, multiplier, duration) => events.Add((type, MathF.Round(multiplier, 3), duration));
        return (buffs, events);
    }

    [Fact]
    public void ABuffReportsItsFactorAndItsEndAfterItsRealTimeDuration()
    {
        using var host = TestHost.Create();
        (BuffController buffs, List<(BuffType, float, float)> events) = Rig();

        buffs.AddBuff(new Buff(BuffType.FireRate, 5f, 1.5f));
        Assert.Equal(1.5f, buffs.GetBuffMultiplier(BuffType.FireRate));
        Assert.Equal(1f, buffs.GetBuffMultiplier(BuffType.MoveSpeed));
        // At 4.8 s the 5 s buff is still running and only its start has been reported; the next
        // half second carries the clock to 5.3 s, past the end.
        host.StepSeconds(4.8);
        Assert.Single(events);
        host.StepSeconds(0.5);

        // The end is reported as a factor of 1, meaning no change, with a duration of -1 in place
        // of a remaining time.
        Assert.Equal(new[] { (BuffType.FireRate, 1.5f, 5f), (BuffType.FireRate, 1f, -1f) }, events);
        Assert.Empty(buffs.GetActiveBuffs());
    }

    [Fact]
    public void ASecondBuffOfAKindOnlyExtendsTheFirstWhileOtherKindsCombineApart()
    {
        using var host = TestHost.Create();
        (BuffController buffs, List<(BuffType, float, float)> events) = Rig();

        buffs.AddBuff(new Buff(BuffType.FireRate, 5f, 1.5f));
        buffs.AddBuff(new Buff(BuffType.FireRate, 8f, 2f));
        buffs.AddBuff(new Buff(BuffType.MoveSpeed, 3f, 1.2f));

        // The second fire rate buff stretches the duration to 8 but its factor of 2 is dropped:
        // the running 1.5 stays and is not multiplied or replaced.
        Assert.Equal((BuffType.FireRate, 1.5f, 8f), events[1]);
        Assert.Equal((1.5f, 1.2f), (buffs.GetBuffMultiplier(BuffType.FireRate), buffs.GetBuffMultiplier(BuffType.MoveSpeed)));
        Assert.Equal(2, buffs.GetActiveBuffs().Length);
    }

    [Fact]
    public void APauseIsCountedAtTheFirstPassAfterIt()
    {
        using var host = TestHost.Create();
        (BuffController buffs, List<(BuffType, float, float)> events) = Rig();
        buffs.AddBuff(new Buff(BuffType.MoveSpeed, 5f, 1.5f));

        // With the time scale at zero, ten real seconds outlast the 5 s buff, yet it stays listed
        // because no expiry pass runs during the pause. Once time moves again, a quarter second is
        // enough to remove it, so the paused seconds did count.
        Time.timeScale = 0f;
        host.StepSeconds(10.0);
        Assert.Single(buffs.GetActiveBuffs());
        Time.timeScale = 1f;
        host.StepSeconds(0.25);

        Assert.Empty(buffs.GetActiveBuffs());
    }

    [Fact]
    public void SlowTimeCompensationIsItsOwnFactorBesideABoost()
    {
        using var host = TestHost.Create();
        (BuffController buffs, List<(BuffType, float, float)> events) = Rig();
        buffs.AddBuff(new Buff(BuffType.MoveSpeed, 3f, 1.5f));

        buffs.SetTimeCompensation(6f, 2f);  // a boost already running does not swallow it
        // Boost and compensation multiply, 1.5 x 2 = 3, while fire rate has no boost yet and shows
        // the compensation's 2 alone.
        Assert.Equal(3f, buffs.GetBuffMultiplier(BuffType.MoveSpeed));
        Assert.Equal(2f, buffs.GetBuffMultiplier(BuffType.FireRate));

        host.StepSeconds(3.3);              // the boost ends, the compensation stays
        Assert.Equal(2f, buffs.GetBuffMultiplier(BuffType.MoveSpeed));
        // Taken at 3.3 s for 20 s, this boost outlives the compensation, which ends at 6 s. The
        // check at 6.3 s must therefore find 1.5 for fire rate and plain 1 for move speed.
        buffs.AddBuff(new Buff(BuffType.FireRate, 20f, 1.5f));
        host.StepSeconds(3.0);              // slow time ends before the boost taken during it

        Assert.Equal(1f, buffs.GetBuffMultiplier(BuffType.MoveSpeed));
        Assert.Equal(1.5f, buffs.GetBuffMultiplier(BuffType.FireRate));
        Assert.Contains((BuffType.MoveSpeed, 1f, -1f), events);
    }

    [Fact]
    public void TheCountdownGoesOnAfterTheObjectIsSwitchedOffAndOn()
    {
        using var host = TestHost.Create();
        (BuffController buffs, _) = Rig();
        buffs.AddBuff(new Buff(BuffType.FireRate, 1f, 1.5f));
        // One frame runs first so that the countdown is under way before the object is switched
        // off.
        host.Step();

        buffs.gameObject.SetActive(false);
        host.Step();
        buffs.gameObject.SetActive(true);
        // The buff lasts 1 s, so this step passes its end only if the countdown resumed when the
        // object was enabled again.
        host.StepSeconds(1.5);

        Assert.Empty(buffs.GetActiveBuffs());
        Assert.Equal(1f, buffs.GetBuffMultiplier(BuffType.FireRate));
    }

    [Fact]
    public void SlowTimeReachesEveryEnabledBuffController()
    {
        using var host = TestHost.Create();
        (BuffController buffs, _) = Rig();
        var manager = new GameObject("Dungeon").AddComponent<Quenthorn.Game.Run.DungeonManager>();

        // The manager is never handed the controller, so the factor of 2 can only arrive if it
        // finds enabled controllers by itself.
        manager.ActivateSlowTime(2f, 5f);

        Assert.Equal(2f, buffs.GetBuffMultiplier(BuffType.MoveSpeed));
    }
}
