/*
 * Checks what power-ups do to players and enemies, and how they are spawned, drawn at random and
 * thrown. Most tests build a PowerUpStage and call Fire, which puts player 1 on SPOT, drops an
 * armed pick-up there and steps until it has been touched. They then step time on and read health,
 * buffs, enemy states or the labels under the shared pool. The test of random draws needs the
 * saved record of runs, so it starts the managers on a host of its own.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Tests.Game.Enemies;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.PowerUps;

[Collection("Engine")]
public class PowerUpTests
{
    private static readonly Vector3 SPOT = EnemyStage.Cell(10, 10);

    private static ObjectTemplate Template(PowerUpType type) =>
        PowerUpTemplates.Items().Single(i => i.powerUpType == type).prefab!;

    /// <summary>
    /// The player is in place before the drop appears, so the pick-up has usually been used by the
    /// time this returns. Callers may get back an object that is already destroyed, and some test
    /// for just that.
    /// </summary>
    private static GameObject Fire(PowerUpStage stage, ObjectTemplate template)
    {
        stage.Arena.Put(stage.Arena.Player1, SPOT);
        GameObject fired = stage.Drop(template, SPOT);
        // Triggers meet in the fixed step, which a first frame of 1/60 s may not reach.
        stage.Host.Step(2);
        return fired;
    }

    /// <summary>
    /// The PickupText child must exist by the time this is called, so callers fire a pick-up first;
    /// a missing child would throw.
    /// </summary>
    private static string[] Labels() =>
        GlobalObjectPool.Instance!.transform.Find("PickupText")!.GetComponentsInChildren<TextMesh>().Select(t => t.text).ToArray();

    /// <summary>
    /// The bonus multiplies by 1.5: 4 s becomes 6 s, and the label shows the lengthened time, not
    /// the template's.
    /// </summary>
    [Theory]
    [InlineData(false, 4f, "Immunity for 4s!")]
    [InlineData(true, 6f, "Immunity for 6s!")]
    public void ImmunityLastsItsDurationTimesTheEconomistsBonus(bool economist, float seconds, string label)
    {
        using var stage = new PowerUpStage();
        // Granted before the pick-up is touched, so the bonus is already owned when the duration
        // is worked out.
        if (economist) PowerUpStage.Grant(AbilityId.BonusEconomist);
        ObjectTemplate immunity = PowerUpTemplates.Template("Immunity", p => p.AddComponent<PowerUpImmunity>(i => i._duration = 4f));

        GameObject fired = Fire(stage, immunity);
        var health = (Health)stage.Arena.Player1.Damageable!;

        Assert.Equal([label], Labels());
        // Two checks bracket the end: still immune about 0.1 s before the expected time, no longer
        // immune about 0.1 s after it.
        stage.Host.StepSeconds(seconds - 0.1);
        Assert.True(health.IsImmune);
        stage.Host.StepSeconds(0.2);
        Assert.False(health.IsImmune);
        Assert.True(fired == null);
    }

    [Fact]
    public void AHealthPackHealsItsShareOfTheMaximum()
    {
        using var stage = new PowerUpStage();
        var health = (Health)stage.Arena.Player1.Damageable!;
        // A maximum of 120 with 50 left separates the possible readings of a quarter: of the
        // maximum it is 30, giving 80, while of the current health it would be 12.5 and of the
        // missing health 17.5.
        health.SetHealth(120f, 50f);
        ObjectTemplate pack = PowerUpTemplates.Template("Pack", p => p.AddComponent<PowerUpHealthPack>(h => h._restoreHealthAmount = 0.25f));

        Fire(stage, pack);

        Assert.Equal(80f, health.GetCurrentHealth());
        Assert.StartsWith("30", Labels().Single());
    }

    /// <summary>
    /// Each boost lasts 6 s and the second is taken at about 4 s. At 8 s the first alone would have
    /// run out, yet the multiplier is still 1.5, and not a stacked higher value. At 10.5 s it is
    /// back to 1, so the second restarted the 6 s to end near 10 s; adding them up would have
    /// lasted until 12 s.
    /// </summary>
    [Fact]
    public void ABuffOfAKindAlreadyActiveIsExtendedNotStacked()
    {
        using var stage = new PowerUpStage();
        var buffs = stage.Arena.Player1.GetComponent<BuffController>()!;

        Fire(stage, Template(PowerUpType.SpeedBoost));
        Assert.Equal(["+ MoveSpeed for 6s"], Labels());
        stage.Host.StepSeconds(4);
        Fire(stage, Template(PowerUpType.SpeedBoost));
        stage.Host.StepSeconds(4);

        Assert.Equal(1.5f, buffs.GetBuffMultiplier(BuffType.MoveSpeed), 3);
        stage.Host.StepSeconds(2.5);
        Assert.Equal(1f, buffs.GetBuffMultiplier(BuffType.MoveSpeed), 3);
    }

    // An enemy's touch leaves it armed for the player; after the first player nobody else takes it.
    [Fact]
    public void OnlyTheFirstPlayerToTouchItTakesIt()
    {
        using var stage = new PowerUpStage();
        // The enemy stands on the spot before the drop, so it touches the pick-up first.
        stage.Enemy(SPOT);
        int uses = 0;
        ObjectTemplate counted = PowerUpTemplates.Template("Counted", p => p.AddComponent<CountingPowerUp>(c => c.Used = () => uses++));
        GameObject fired = stage.Drop(counted, SPOT);
        stage.Host.Step(4);
        Assert.Equal(0, uses);

        stage.Arena.Put(stage.Arena.Player1, SPOT);
        // Both players arrive before the next step, so they compete for the same pick-up and one
        // use must be the total.
        stage.Arena.Put(stage.Arena.Player2, SPOT);
        stage.Host.Step(4);
        Assert.Equal(1, uses);

        // The counting pick-up outlives its use, so the same object can be armed again. Both
        // players are moved off and time is stepped before player 2 returns, so that the second
        // use comes from a new contact.
        fired.GetComponent<PowerUpBase>()!.Init();
        stage.Arena.Away(stage.Arena.Player1);
        stage.Arena.Away(stage.Arena.Player2);
        stage.Host.Step(2);
        stage.Arena.Put(stage.Arena.Player2, SPOT);
        stage.Host.Step(4);
        Assert.Equal(2, uses);
    }

    /// <summary>
    /// An empty list of enemies must not cut the effect short: the label and the removal of the
    /// pick-up still have to happen.
    /// </summary>
    [Fact]
    public void FreezingWithNoEnemyLeftStillShowsItsTextAndGoes()
    {
        using var stage = new PowerUpStage();

        GameObject fired = Fire(stage, Template(PowerUpType.FreezeEnemies));

        Assert.Equal(["Enemies Frozen for 4s!"], Labels());
        Assert.True(fired == null);
    }

    // Two pick-ups taken on one spot show both their texts, one line over the other.
    [Fact]
    public void LabelsOfPickUpsTakenTogetherDoNotPrintOverEachOther()
    {
        using var stage = new PowerUpStage();

        Fire(stage, Template(PowerUpType.Immunity));
        Fire(stage, Template(PowerUpType.FreezeEnemies));

        TextMesh[] shown = GlobalObjectPool.Instance!.transform.Find("PickupText")!.GetComponentsInChildren<TextMesh>();
        Assert.Equal(2, shown.Length);
        // The difference is taken without its sign, because the test does not depend on which
        // label is pushed aside.
        Assert.True(MathF.Abs(shown[0].transform.position.Z - shown[1].transform.position.Z) >= 0.7f);
    }

    [Fact]
    public void FreezingStunsEveryLiveEnemyForItsDuration()
    {
        using var stage = new PowerUpStage();
        // The enemies stand on cells away from SPOT and from each other, so being stunned cannot
        // depend on being near the pick-up.
        var enemies = new[] { stage.Enemy(EnemyStage.Cell(20, 20)), stage.Enemy(EnemyStage.Cell(25, 5)) };

        Fire(stage, Template(PowerUpType.FreezeEnemies));
        stage.Arena.Cycle();

        Assert.All(enemies, e => Assert.Equal("Stunned", e._currentStateName));
        // Half a second more than the 4 s the freeze announces, so the stun must have ended for
        // both.
        stage.Host.StepSeconds(4.5);
        Assert.All(enemies, e => Assert.NotEqual("Stunned", e._currentStateName));
    }

    /// <summary>
    /// The two Nuke rows have another kind between them, which shows that the search goes on past
    /// the first match and past a row that does not match. Both objects are made, but the caller
    /// gets only the last.
    /// </summary>
    [Fact]
    public void TheSpawnerMakesEveryMatchingEntryAndReturnsTheLast()
    {
        using var stage = new PowerUpStage();
        var spawner = new GameObject("Spawner").AddComponent<PowerUpSpawner>(s => s._allPowerUps =
        [
            new PowerUpItem { powerUpType = PowerUpType.Nuke, prefab = new ObjectTemplate("First", _ => { }) },
            new PowerUpItem { powerUpType = PowerUpType.Immunity, prefab = new ObjectTemplate("Other", _ => { }) },
            new PowerUpItem { powerUpType = PowerUpType.Nuke, prefab = new ObjectTemplate("Second", _ => { }) },
        ]);

        GameObject? made = spawner.SpawnPowerUp(PowerUpType.Nuke, SPOT);

        Assert.Equal("Second", made!.name);
        Assert.Single(Object.FindObjectsOfType<Transform>(), t => t.name == "First");
        Assert.Null(spawner.SpawnPowerUp(PowerUpType.SlowTime, SPOT));
        spawner._allPowerUps = [];
        Assert.Null(spawner.SpawnPowerUp(PowerUpType.Nuke, SPOT));
        // Exactly one such error is expected from all the calls, so a kind without a row returns
        // null without this message, and only the empty list reports it.
        Assert.Single(stage.Host.Errors, e => e.Message == "Can not spawn a PowerUp. PowerUp list is empty");
    }

    // The default rows open slow time at 1 run, freeze at 3 and the meteor shower at 12.
    [Theory]
    [InlineData(0, new[] { PowerUpType.Nuke, PowerUpType.HealthPack })]
    [InlineData(3, new[] { PowerUpType.Nuke, PowerUpType.HealthPack, PowerUpType.SlowTime, PowerUpType.FreezeEnemies })]
    public void OnlyUnlockedPowerUpsAreDrawnAndTheListIsKeptForTheRun(int runsDone, PowerUpType[] drawable)
    {
        using var host = TestHost.Create(() => { Quenthorn.Scenes.GameScenes.RegisterAll(); ManagersFixture.Register(); });
        ManagersFixture.Start(host);
        SceneManager.LoadSceneAsync("PostTOSManagers", LoadSceneMode.Additive);
        // The run count belongs to the saved record, so the test waits for the data to be ready
        // before it writes to it.
        host.RunUntil(() => DataManager.IsInitialized);
        KavriGameManager.Instance!.Record.RunsDone = runsDone;
        var powerUps = new PowerUpsScriptable();

        // The draw is random, so 200 draws are gathered into a set: a locked kind would show up as
        // an extra, and an unlocked one is very unlikely to be missed. The second case sits
        // exactly on the freeze's limit of 3, which makes the limit inclusive.
        var drawn = Enumerable.Range(0, 200).Select(_ => powerUps.GetRandomPowerUp()!._type).ToHashSet();
        Assert.Equal(drawable.ToHashSet(), drawn);

        // 20 runs are past the shower's limit of 12, yet the list filled by the first draws stays
        // in use. Only clearing the populated flag makes the next draw build it again.
        KavriGameManager.Instance!.Record.RunsDone = 20;
        Assert.DoesNotContain(PowerUpType.MeteorShower, Enumerable.Range(0, 200).Select(_ => powerUps.GetRandomPowerUp()!._type));
        powerUps.SetUnlockedPowerupsPopulated(false);
        Assert.Contains(PowerUpType.MeteorShower, Enumerable.Range(0, 200).Select(_ => powerUps.GetRandomPowerUp()!._type));
        Assert.Null(new PowerUpsScriptable { PossiblePowerUps = [] }.GetRandomPowerUp());
    }

    // Up along the curve and back over a distance of 3: never above 3, and short of the end.
    [Fact]
    public void AThrowArcsAtMostItsDistanceHighAndStopsShortOfIt()
    {
        using var stage = new PowerUpStage();
        var thrower = stage.Makers.GetComponent<SpawnPowerUp>()!;
        // The curve peaks at 1 halfway and its height is scaled by the distance, so a throw of 3
        // peaks at 3 x 1 = 3.
        thrower.Ypos = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));
        var drop = new GameObject("Drop");
        drop.transform.position = SPOT;
        float highest = 0f;

        thrower.ThrowThisPowerUp(drop, Vector3.UnitX, 3f);
        for (int i = 0; i < 40; i++)
        {
            // Height is sampled once per step, before stepping, so the very top can fall between
            // two samples; the lower bound of 2.9 allows for that.
            highest = MathF.Max(highest, drop.transform.position.Y - SPOT.Y);
            stage.Host.Step();
        }

        Assert.InRange(highest, 2.9f, 3f);
        float travelled = drop.transform.position.X - SPOT.X;
        Assert.InRange(travelled, 2.8f, 2.999f);
    }

    /// <summary>
    /// Replaces the effect with a callback, so a test counts uses without any change to health or
    /// buffs. With no callback set, a use does nothing.
    /// </summary>
    private sealed class CountingPowerUp : PowerUpBase
    {
        public Action? Used;

        public override void OnUse() => Used?.Invoke();
    }
}
