/*
 * Checks the shared object pools and the list of per-frame animations. GlobalObjectPool is built
 * from pool infos given at creation, then asked to hand out and take back objects.
 * GlobalAnimationManager holds the IAnimate entries that static calls add and remove, and the
 * host's steps make it run them. CodeAnimation registers itself there when started, so its tests
 * count the manager's entries to see that starts and stops stay balanced.
 */
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Tests.Game.Services;

[Collection("Engine")]
public class GlobalPoolsAndAnimationTests
{
    /// <summary>
    /// Writes its name on each call and ignores the time, so the shared journal shows who ran and
    /// in what order.
    /// </summary>
    private sealed class Recorder : IAnimate
    {
        public readonly List<string> Journal;
        private readonly string _name;

        public Recorder(string name, List<string> journal) => (_name, Journal) = (name, journal);

        public void Animate(float time) => Journal.Add(_name);
    }

    [Fact]
    public void PoolsAreMadeOncePerIdAndMissingOnesAreReported()
    {
        using var host = TestHost.Create();
        var template = new ObjectTemplate("Text", _ => { });
        GlobalObjectPool pools = new GameObject("Pools").AddComponent<GlobalObjectPool>(p => p._poolInfos = new[]
        {
            new PoolInfo { poolID = PoolID.PickupText, prefab = template, startingObjectCount = 2 },
            new PoolInfo { poolID = PoolID.PickupText, prefab = template, startingObjectCount = 5 },
        });

        Assert.Single(host.Errors, e => e.Message == "Duplicate object pool in GlobalObjectPool for PickupText");
        // An id without a pool info is reported at creation, and asking for it later returns null
        // instead of throwing.
        Assert.Contains(host.Errors, e => e.Message.StartsWith("No objectpool created for Meteorite."));
        // The first info for an id wins: 2 objects are made, not 5 or 7.
        Assert.Equal(2, pools.transform.Find("PickupText")!.childCount);

        GameObject text = pools.AcquireObject(PoolID.PickupText)!;
        Assert.True(text.activeSelf);
        pools.ReturnObject(PoolID.PickupText, text);
        Assert.False(text.activeSelf);
        Assert.Null(pools.AcquireObject(PoolID.Meteorite));
    }

    [Fact]
    public void AnimationsRunInOrderAndAnEmptiedEntryLeavesAtTheEndOfItsFrame()
    {
        using var host = TestHost.Create();
        var journal = new List<string>();
        var manager = new GameObject("Animations").AddComponent<GlobalAnimationManager>();
        var first = new Recorder("first", journal);
        var second = new Recorder("second", journal);
        GlobalAnimationManager.AddToAnimate(first);
        GlobalAnimationManager.AddToAnimate(second);
        host.Step();
        Assert.Equal(new[] { "first", "second" }, journal);

        // Removing only empties the entry; the list is compacted in the next frame, without
        // skipping the second animation.
        GlobalAnimationManager.RemoveFromAnimate(first);
        journal.Clear();
        host.Step();

        Assert.Equal(new[] { "second" }, journal);
        Assert.Equal(new IAnimate?[] { second }, manager.animations);
    }

    [Fact]
    public void CodeAnimationBobsOnRealTimeAndStopsOnce()
    {
        using var host = TestHost.Create();
        var manager = new GameObject("Animations").AddComponent<GlobalAnimationManager>();
        CodeAnimation bob = new GameObject("Ghost").AddComponent<CodeAnimation>();
        bob.StartUpDownAnimation(0.25f, 1f, 0.5f);
        // With the scale at zero, only real time can move the object.
        Time.timeScale = 0f;

        host.StepSeconds(0.5);
        Assert.NotEqual(0f, bob.transform.localPosition.Y);

        bob.Stop();
        // Adds the bob by hand, behind its own back. The second Stop must see that it is already
        // stopped and leave this entry alone; removing again would leave the list empty.
        GlobalAnimationManager.AddToAnimate(bob);
        bob.Stop();
        host.Step(2);
        Assert.Single(manager.animations);
    }

    [Fact]
    public void RestartingARunningBobKeepsOneEntry()
    {
        using var host = TestHost.Create();
        var manager = new GameObject("Animations").AddComponent<GlobalAnimationManager>();
        CodeAnimation bob = new GameObject("Ghost").AddComponent<CodeAnimation>();
        bob.StartUpDownAnimation(0.25f, 1f, 0.5f);
        // Starting again while running must replace the motion without adding a second entry,
        // which would animate the object twice per frame.
        bob.StartUpDownAnimation(0.5f, 2f, 0.5f);
        host.Step(2);
        Assert.Single(manager.animations);

        // Stop and start in one frame leave an emptied entry and a new one; after the steps only
        // the new one may remain.
        bob.Stop();
        bob.StartUpDownAnimation(0.25f, 1f, 0.5f);
        host.Step(2);
        Assert.Single(manager.animations);
    }
}
