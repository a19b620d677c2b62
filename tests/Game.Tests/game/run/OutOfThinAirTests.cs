using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Run;

// The ability's random pick-ups on a real stage: one every 5 s of level time, on walkable ground in view.
[Collection("Engine")]
public class OutOfThinAirTests
{
    private static DungeonManager Dungeon => DungeonManager.Instance!;

    // The ability is taken during stage 1, so stage 2 starts with it, as after a pick between stages.
    private static TestHost StageTwo(bool ownsTheAbility, int runsDone = 0)
    {
        TestHost host = RunFixture.StartFromGameSetup(() => KavriGameManager.Instance!.Record.RunsDone = runsDone);
        host.RunUntil(() => DungeonManager.InstanceExists && Dungeon.GetCurrentDepth() == 1 && Dungeon.LevelState == LevelState.Started);
        // The fixture has no data manager to fill the definitions.
        foreach (AbilityScriptable ability in DefaultAbilities.Create()) AbilityTable.Game.Set(ability);
        if (ownsTheAbility) RunData.Instance.AbilityData.AddActiveAbility(AbilityId.OutOfThinAir);
        Object.FindObjectOfType<StageHook>()!.ClearEnemiesAndReachExit();
        host.RunUntil(() => Dungeon.GetCurrentDepth() == 2 && Dungeon.LevelState == LevelState.Started);
        // No kill may drop anything during the wait.
        AIController.KillEnemies();
        return host;
    }

    private static HashSet<int> Ids(IEnumerable<Object> objects) => objects.Select(o => o.GetInstanceID()).ToHashSet();

    private static Collectable? NewCollectable(HashSet<int> before) =>
        Object.FindObjectsOfType<Collectable>().FirstOrDefault(c => !before.Contains(c.GetInstanceID()));

    // The first collectable not in the set within the next second, caught in the frame it appears.
    private static Collectable? FirstNew(TestHost host, HashSet<int> before)
    {
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            if (NewCollectable(before) is { } found) return found;
        }
        return null;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithTheAbilityAPickUpAppearsInViewEveryFiveSecondsOfLevelTime(bool ownsTheAbility)
    {
        using TestHost host = StageTwo(ownsTheAbility);
        HashSet<int> before = Ids(Object.FindObjectsOfType<Collectable>());

        host.StepSeconds(4.8);
        Assert.Null(NewCollectable(before));
        Collectable? dropped = FirstNew(host, before);

        Assert.Equal(ownsTheAbility, dropped != null);
        if (dropped == null) return;
        Vector3 at = dropped.transform.position;
        Assert.True(NavMesh.SamplePosition(at with { Y = 0f }, out _, 0.02f, 1));
        Vector3 onScreen = Camera.main!.WorldToViewportPoint(at);
        Assert.InRange(onScreen.X, -0.1f, 1.1f);
        Assert.InRange(onScreen.Y, -0.1f, 1.1f);

        // And again 5 s later.
        HashSet<int> second = Ids(Object.FindObjectsOfType<Collectable>());
        host.StepSeconds(4.8);
        Assert.Null(NewCollectable(second));
        Assert.NotNull(FirstNew(host, second));
    }

    // With weapon drops on and a weapon open, the drop is a weapon pick-up.
    [Fact]
    public void WithWeaponDropsOnTheAbilityDropsAWeapon()
    {
        using TestHost host = StageTwo(ownsTheAbility: true, runsDone: 20);
        KavriGameManager.DEBUG_SPAWN_WEAPONS = true;
        host.Step();
        int weapons = WeaponSpawner.SpawnedWeapons.Count;
        HashSet<int> before = Ids(Object.FindObjectsOfType<Collectable>());

        host.StepSeconds(5.5);

        Assert.Equal(weapons + 1, WeaponSpawner.SpawnedWeapons.Count);
        Assert.Null(NewCollectable(before));
        Assert.Empty(host.Errors);
    }
}
