/*
 * Tests the power-ups that act on an area: the falling meteorite, the shower that drops many of
 * them, and the radioactive field around a player. Much of it concerns which clock each one
 * follows. StepSeconds counts real seconds, so a test that lowers Time.timeScale can tell level
 * time, which slows down, from real time, which doesn't. PowerUpStage supplies the host, the arena
 * and the enemies, and meteorites come from the shared object pool.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Tests.Game.Enemies;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.PowerUps;

[Collection("Engine")]
public class AreaPowerUpTests
{
    private static readonly Vector3 GROUND = EnemyStage.Cell(15, 15);

    // 60 units a second of level time: 30 units take 0.5 s, twice that at half speed.
    [Theory]
    [InlineData(1f, 0.45, false)]
    [InlineData(1f, 0.55, true)]
    [InlineData(0.5f, 0.95, false)]
    [InlineData(0.5f, 1.05, true)]
    public void AMeteoriteFallsOnLevelTime(float timeScale, double seconds, bool landed)
    {
        using var stage = new PowerUpStage();
        GameObject meteorite = GlobalObjectPool.Instance!.AcquireObject(PoolID.Meteorite)!;
        meteorite.transform.position = GROUND + new Vector3(0f, 30f, 0f);
        Time.timeScale = timeScale;

        stage.Host.StepSeconds(seconds);

        // A landed meteorite is switched off, so its active flag tells whether it is still
        // falling.
        Assert.Equal(!landed, meteorite.activeSelf);
        // The time scale is static and would carry over into the next test.
        Time.timeScale = 1f;
    }

    // The impact walks a copy of the live list: each kill takes its enemy out of it.
    [Fact]
    public void AMeteoriteKillsEveryEnemyInReachOnce()
    {
        using var stage = new PowerUpStage();
        var near = new List<EnemyAI>();
        // The four stand 0, 0.6, 1.2 and 1.8 units from the impact, and the one that must survive
        // stands at 4.
        for (int i = 0; i < 4; i++) near.Add(stage.Enemy(GROUND + new Vector3(i * 0.6f, 0f, 0f)));
        EnemyAI far = stage.Enemy(GROUND + new Vector3(4f, 0f, 0f));
        var deaths = new List<EnemyAI>();
        AIController.OnEnemyAIDied += deaths.Add;
        GameObject meteorite = GlobalObjectPool.Instance!.AcquireObject(PoolID.Meteorite)!;
        meteorite.transform.position = GROUND;

        meteorite.GetComponent<Meteorite>()!.ExplodeNuke();

        // Both lists are sorted by id because the order of deaths doesn't matter. An enemy that
        // died twice would still make them differ.
        Assert.Equal(near.OrderBy(e => e.GetInstanceID()), deaths.OrderBy(e => e.GetInstanceID()));
        Assert.Equal([far], AIController.ActiveEnemyAIs);
    }

    /// <summary>
    /// The BonusEconomist ability lengthens the shower from 4 to 6 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 4.0)]
    [InlineData(true, 6.0)]
    public void TheMeteorShowerLastsItsDurationInRealTime(bool economist, double seconds)
    {
        using var stage = new PowerUpStage();
        if (economist) PowerUpStage.Grant(AbilityId.BonusEconomist);
        ObjectTemplate shower = PowerUpTemplates.Items().Single(i => i.powerUpType == PowerUpType.MeteorShower).prefab!;
        // Player 1 stands where the shower is dropped, so it is picked up and triggered within the
        // next two steps.
        stage.Arena.Put(stage.Arena.Player1, GROUND);
        GameObject fired = stage.Drop(shower, GROUND);
        stage.Host.Step(2);
        Assert.True(fired.GetComponent<PowerUpBase>()!.triggered);
        // After the pickup only the visible part is gone; the object has to live on, as it runs
        // the shower.
        Assert.False(fired.GetComponentInChildren<MeshRenderer>()!.enabled);
        Time.timeScale = 0.5f;

        // At half speed a shower on level time would need twice as long. This stops 0.1 s before
        // the end, and the 0.35 s further down reach 0.25 s past it, more than one gap between
        // meteorites.
        stage.Host.StepSeconds(seconds - 0.1);
        Assert.True(fired != null);
        // The clock is read between meteorites, 0.2 s apart.
        stage.Host.StepSeconds(0.35);
        Assert.True(fired == null);
        Time.timeScale = 1f;
    }

    // 10 a second at a 0.5 s pulse and power level 3: 15 a pulse, two pulses a second of level time.
    [Fact]
    public void TheRadioactiveFieldPulsesOnLevelTimeAndKeepsPulsingAfterARevival()
    {
        using var stage = new PowerUpStage();
        // A target that stays put: a hit enemy would chase a player out of reach.
        var target = new GameObject("Target") { layer = LayerMask.NameToLayer("Enemy") };
        target.transform.position = GROUND + new Vector3(1f, 0f, 0f);
        target.AddComponent<BoxCollider>();
        Health health = target.AddComponent<Health>(h => h._enableDamageFlash = false);
        health.SetHealth(1000f, -1f);
        var holder = new GameObject("Player");
        holder.transform.position = GROUND;
        var fieldObject = new GameObject("Field");
        fieldObject.transform.SetParent(holder.transform, false);

        fieldObject.AddComponent<RadioactiveField>(r => { r._damagePerSecond = 10f; r._damagePulseInterval = 0.5f; r._radius = 3f; });
        stage.Host.StepSeconds(0.9);
        Assert.Equal(15f, fieldObject.GetComponent<RadioactiveField>()!._damagePerPulse);
        // Two pulses 0.5 s apart fit into 0.9 s only because the first doesn't wait for a whole
        // interval. The target is left with 970.
        Assert.Equal(1000f - 2 * 15f, health.GetCurrentHealth());

        // Switching off the parent stops the field with it. The second in between must cost no
        // health, and the field has to start again by itself, which brings the target to 940 after
        // two more pulses.
        holder.SetActive(false);
        stage.Host.StepSeconds(1.0);
        holder.SetActive(true);
        stage.Host.StepSeconds(0.9);
        Assert.Equal(1000f - 4 * 15f, health.GetCurrentHealth());
    }
}
