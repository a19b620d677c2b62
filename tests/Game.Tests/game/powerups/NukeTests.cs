/*
 * Tests the nuke from pickup to its return to the pool. An inner hotspot kills, a wider shockwave
 * hurts and stuns, and both are measured from the player who fires it. Fire spawns one from the
 * stage's NukeSpawner and lets player 1 set it off by contact, so a test must put player 1 on that
 * spot first. Two tests bypass the contact by calling OnPickup or ExplodeNuke directly. Damage
 * shows in the enemies' health, and deaths in AIController's static event and list.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Enemies;

namespace Quenthorn.Game.Tests.Game.PowerUps;

[Collection("Engine")]
public class NukeTests
{
    private static readonly Vector3 FIRED_AT = EnemyStage.Cell(5, 15);

    /// <summary>
    /// Sets the nuke off by contact, not by a call, so it has normally exploded by the time it is
    /// returned. SpawnNuke gives the pooled object, which has to be initialised before the steps.
    /// </summary>
    private static Nuke Fire(PowerUpStage stage, Vector3 at)
    {
        GameObject nuke = stage.Makers.GetComponent<NukeSpawner>()!.SpawnNuke(at)!;
        nuke.GetComponent<Nuke>()!.Init();
        // Triggers meet in the fixed step, which a first frame of 1/60 s may not reach.
        stage.Host.Step(2);
        return nuke.GetComponent<Nuke>()!;
    }

    // With the default radii (5 and 15) at depth 1 (power level 3): the hotspot kills, its edge
    // included; the shockwave takes 5 x 3 and stuns the survivor; beyond it nothing happens.
    [Theory]
    [InlineData(4f, 0f)]
    [InlineData(5f, 0f)]
    [InlineData(10f, 985f)]
    [InlineData(15f, 985f)]
    [InlineData(15.1f, 1000f)]
    public void TheNukeKillsInTheHotspotAndHurtsInTheShockwave(float distance, float healthLeft)
    {
        using var stage = new PowerUpStage();
        stage.Arena.Put(stage.Arena.Player1, FIRED_AT);
        EnemyAI enemy = stage.Enemy(FIRED_AT + new Vector3(distance, 0f, 0f));
        stage.Arena.Cycle();

        Fire(stage, FIRED_AT);

        Assert.Equal(healthLeft, enemy.Damageable!.GetCurrentHealth(), 3);
        stage.Arena.Cycle();
        // Only an enemy that was hurt and lived is stunned. The pattern holds for 985 but not for
        // 0, which is dead, nor for 1000, which was out of reach.
        Assert.Equal(healthLeft is > 0f and < 1000f, enemy._currentStateName == "Stunned");
    }

    /// <summary>
    /// The base damage of 5 is multiplied by the power level: 5 x 3 = 15 at depth 1 and 5 x 19 = 95
    /// at depth 6. The enemy stands 10 away, outside the hotspot, so it survives to show the
    /// number.
    /// </summary>
    [Theory]
    [InlineData(1, 15f)]
    [InlineData(6, 95f)]
    public void ShockwaveDamageGrowsWithThePowerLevel(int depth, float damage)
    {
        using var stage = new PowerUpStage();
        RunData.Instance.LevelDepth = depth;
        stage.Arena.Put(stage.Arena.Player1, FIRED_AT);
        EnemyAI enemy = stage.Enemy(FIRED_AT + new Vector3(10f, 0f, 0f));
        stage.Arena.Cycle();

        Fire(stage, FIRED_AT);

        Assert.Equal(1000f - damage, enemy.Damageable!.GetCurrentHealth(), 3);
    }

    // The sweep walks its own list, so each kill taking an enemy out of the registry skips nobody.
    [Fact]
    public void EveryEnemyInTheHotspotDiesOnce()
    {
        using var stage = new PowerUpStage();
        stage.Arena.Put(stage.Arena.Player1, FIRED_AT);
        var enemies = new List<EnemyAI>();
        // X runs from 1 to 2.5 with Z at 1, so the farthest enemy is about 2.7 units away, well
        // within the hotspot's 5.
        for (int i = 0; i < 4; i++) enemies.Add(stage.Enemy(FIRED_AT + new Vector3(1f + i * 0.5f, 0f, 1f)));
        stage.Arena.Cycle();
        var deaths = new List<EnemyAI>();
        AIController.OnEnemyAIDied += deaths.Add;

        Fire(stage, FIRED_AT);

        // Sorted by id, since the order of deaths is free; an enemy missed or killed twice would
        // make the lists differ.
        Assert.Equal(enemies.OrderBy(e => e.GetInstanceID()), deaths.OrderBy(e => e.GetInstanceID()));
        Assert.Empty(AIController.ActiveEnemyAIs);
    }

    // Player 2 fires it where player 1 stands: the reach is measured from player 2.
    [Fact]
    public void DistancesAreMeasuredFromThePlayerWhoFiredIt()
    {
        using var stage = new PowerUpStage();
        stage.Arena.Put(stage.Arena.Player1, FIRED_AT);
        stage.Arena.Put(stage.Arena.Player2, EnemyStage.Cell(25, 15));
        EnemyAI nearP1 = stage.Enemy(FIRED_AT + new Vector3(2f, 0f, 0f));
        EnemyAI nearP2 = stage.Enemy(EnemyStage.Cell(23, 15));
        stage.Arena.Cycle();
        GameObject nuke = stage.Makers.GetComponent<NukeSpawner>()!.SpawnNuke(FIRED_AT)!;

        // Called without a host step after the spawn, so player 1, who stands on the nuke, has no
        // chance to set it off first. Player 2 is then the one who fires, and only the enemy near
        // player 2 dies.
        nuke.GetComponent<Nuke>()!.OnPickup(stage.P2);

        Assert.Equal(1000f, nearP1.Damageable!.GetCurrentHealth());
        Assert.Equal(0f, nearP2.Damageable!.GetCurrentHealth());
    }

    [Fact]
    public void AnExplodedNukeGoesBackToItsPoolOnceAndLeavesItsBlastForFiveSeconds()
    {
        using var stage = new PowerUpStage();
        stage.Arena.Put(stage.Arena.Player1, FIRED_AT);
        var spawner = stage.Makers.GetComponent<NukeSpawner>()!;
        int blasts = 0;

        Nuke nuke = Fire(stage, FIRED_AT);
        // Subscribed after Fire, when the nuke has already gone off, so the counter sees only the
        // second ExplodeNuke. It has to stay at 0, because an exploded nuke ignores further calls.
        nuke.OnExplode += _ => blasts++;
        nuke.ExplodeNuke();

        Assert.Equal(0, blasts);
        Assert.False(nuke.gameObject.activeSelf);
        Assert.Empty(NukeSpawner.ActiveNukes);
        // The search includes inactive objects, so Single also proves that the second call made no
        // other blast.
        GameObject blast = stage.Makers.GetComponentsInChildren<NukeEffectScript>(true).Single().gameObject;
        Assert.True(blast.activeSelf);
        Assert.Equal(7.5f, blast.GetComponent<ParticleSystem>()!.sizeOverLifetime.sizeMultiplier);
        stage.Host.StepSeconds(5.1);
        Assert.False(blast.activeSelf);
        // The spawner hands out the very same object again, which shows that the nuke went back to
        // the pool and was not destroyed.
        Assert.Same(nuke.gameObject, spawner.SpawnNuke(FIRED_AT));
    }
}
