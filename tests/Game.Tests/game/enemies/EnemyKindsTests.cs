using Quenthorn.Game.Ai;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Weapons;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class EnemyKindsTests
{
    private static int ActiveBullets(string name) =>
        Object.FindObjectsOfType<BulletWithoutPhysics>().Count(b => b.name == name);

    // Chase, stop within charge distance and load, lock, run at ten times the speed, then a 1 s stun.
    [Fact]
    public void AChargerLoadsRunsAtTenTimesItsSpeedAndIsStunnedAfterwards()
    {
        using var stage = new EnemyStage();
        EnemyAICharging charger = stage.Place<EnemyAICharging>(EnemyTemplates.Charger(0), EnemyStage.Cell(5, 10));
        charger.Agent!.stoppingDistance = 0.7f;
        stage.Put(stage.Player1, EnemyStage.Cell(12, 10));
        var seen = new List<(string State, float Speed, bool Pushable)>();

        for (int frame = 0; frame < 240; frame++)
        {
            stage.Host.Step();
            (string, float, bool) now = (charger._currentStateName, charger.GetActorSpeed(), charger.CanBePushed);
            if (seen.Count == 0 || seen[^1] != now) seen.Add(now);
        }

        Assert.Contains(("ChargeAndAttack", 0f, false), seen);
        Assert.Contains(("ChargeAndAttack", 30f, false), seen);
        int stun = seen.FindIndex(s => s.State == "Stunned");
        Assert.True(stun > seen.FindIndex(s => s.Speed == 30f));
        Assert.Equal((3f, true), (seen[stun].Speed, seen[stun].Pushable));
        Assert.Contains(seen.Skip(stun), s => s.State == "Scanning");
        Assert.Equal(0.7f, charger.Agent.stoppingDistance);
    }

    // The stopping distance is taken when the charge starts: a charge replaced before it ran
    // leaves the agent's own.
    [Fact]
    public void AChargeReplacedBeforeItRanLeavesTheStoppingDistanceAlone()
    {
        using var stage = new EnemyStage();
        EnemyAICharging charger = stage.Place<EnemyAICharging>(EnemyTemplates.Charger(0), EnemyStage.Cell(5, 10));
        charger.Agent!.stoppingDistance = 0.7f;
        stage.Cycle();

        charger.CaughtTarget();
        charger.StunAI(0.2f, Vector3.Zero, 0f, EnemyEffectType.None);
        stage.Cycle(3);

        Assert.Equal(0.7f, charger.Agent.stoppingDistance);
    }

    [Fact]
    public void AHitWhileChargingShowsButNeitherRetargetsNorMarksTheCharger()
    {
        using var stage = new EnemyStage();
        EnemyAICharging charger = stage.Place<EnemyAICharging>(EnemyTemplates.Charger(0), EnemyStage.Cell(5, 10));
        charger.StartedCharging = true;

        charger.Damageable!.DealDamage(1f);

        Assert.Equal((AnimationNames.HIT, (Transform?)null), (charger.CurrentAnimation, charger.ChaseTarget));
    }

    // In range a sniper aims, freezes its aim, fires a bullet along its facing and rests.
    [Fact]
    public void ASniperInRangeAimsFiresAndHitsThePlayerFromAfar()
    {
        using var stage = new EnemyStage();
        EnemyAISniper sniper = stage.Place<EnemyAISniper>(EnemyTemplates.Sniper(0), EnemyStage.Cell(5, 10));
        stage.Put(stage.Player1, EnemyStage.Cell(12, 10));
        float before = stage.Player1.Damageable!.GetCurrentHealth();

        int frames = stage.Host.RunUntil(() => ActiveBullets("EnemyBullet") > 0, 300);
        Assert.Equal("SnipeAndAttack", sniper._currentStateName);
        Assert.InRange(frames, 30, 120);
        stage.Host.RunUntil(() => stage.Player1.Damageable!.GetCurrentHealth() < before, 120);

        Assert.Equal(before - sniper.Configs.Damage, stage.Player1.Damageable!.GetCurrentHealth());
    }

    [Fact]
    public void ASniperWhoseTargetLeavesRangeGoesBackToScanning()
    {
        using var stage = new EnemyStage();
        EnemyAISniper sniper = stage.Place<EnemyAISniper>(EnemyTemplates.Sniper(0), EnemyStage.Cell(5, 10));
        stage.Put(stage.Player1, EnemyStage.Cell(12, 10));
        stage.Host.RunUntil(() => sniper._currentStateName == "SnipeAndAttack", 100);

        stage.Put(stage.Player1, EnemyStage.Cell(28, 28));
        stage.Cycle(3);

        Assert.Equal("Scanning", sniper._currentStateName);
        Assert.Equal(0, ActiveBullets("EnemyBullet"));
    }

    // The mushroom grows over one weapon cooldown, fires one spore along each of its eight
    // directions, and grows again; after a freeze it starts over with a fresh growth.
    [Fact]
    public void AMushroomGrowsFiresAllAroundAndResumesAfterAFreeze()
    {
        using var stage = new EnemyStage();
        EnemyAIMushroom mushroom = stage.Place<EnemyAIMushroom>(EnemyTemplates.Mushroom(0), EnemyStage.Cell(10, 10));
        stage.Cycle();
        Assert.Equal("Powerup", mushroom._currentStateName);
        stage.Host.StepSeconds(1.2);
        Assert.True(mushroom.transform.localScale.X > 1.1f);

        stage.Host.RunUntil(() => ActiveBullets("Spore") > 0, 200);

        Assert.Equal(8, ActiveBullets("Spore"));
        Assert.Null(mushroom.ChaseTarget);
        mushroom.StunAI(0.3f, Vector3.Zero, 0f, EnemyEffectType.Frozen);
        stage.Cycle(2);
        Assert.Equal("Stunned", mushroom._currentStateName);
        stage.Host.StepSeconds(0.5);
        Assert.Equal("Powerup", mushroom._currentStateName);
    }

    // The selected leg heads to the target's side on both axes; the alternative turns x.
    [Theory]
    [InlineData(5f, 5f, 0f, 0f, "DownLeft", "DownRight")]
    [InlineData(5f, -5f, 0f, 0f, "UpLeft", "UpRight")]
    [InlineData(-5f, 5f, 0f, 0f, "DownRight", "DownLeft")]
    [InlineData(-5f, -5f, 0f, 0f, "UpRight", "UpLeft")]
    [InlineData(0f, 5f, 0f, 0f, "DownRight", "DownLeft")]
    public void ABatPicksItsLegByQuadrant(float px, float pz, float tx, float tz, string selected, string alternative)
    {
        var names = new Dictionary<Vector3, string>
        {
            [BatLegs.DownLeft] = "DownLeft", [BatLegs.DownRight] = "DownRight",
            [BatLegs.UpLeft] = "UpLeft", [BatLegs.UpRight] = "UpRight",
        };

        (Vector3 s, Vector3 a) = BatLegs.Diagonals(new Vector3(px, 0f, pz), new Vector3(tx, 0f, tz));

        Assert.Equal((selected, alternative), (names[s], names[a]));
    }

    // Off the mesh the bat tries the midpoint, then the other leg, and takes that even off the mesh.
    [Theory]
    [InlineData("5x5|FFFFFFFFFFFFFFFFFFFFFFFFF", 4f, 0f, false)]
    [InlineData("5x5|WWWWWWFFFWWFFFWWFFFWWWWWW", 3f, -1f, false)]
    [InlineData("5x5|WWWWWWWWWWWWWWWWWWWWWWWWW", 1f, -1f, true)]
    public void ABatLegEndsAtTheNearestPointOfItsDiagonalOrFallsBack(string code, float x, float z, bool flipped)
    {
        using var stage = new EnemyStage(code: code);
        var legs = new BatLegs();

        Vector3 point = legs.MovePoint(new Vector3(2f, 0f, -2f), new Vector3(3f, 0f, 1f), coin: 0);

        Assert.Equal(flipped, legs.UsedAlternative);
        Assert.Equal(x, point.X, 3);
        Assert.Equal(z, point.Z, 3);
    }

    [Fact]
    public void TheTutorialBatIsWorthItsOverriddenScore()
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(5, 5));

        bat.SetScore(500);

        Assert.Equal(500, bat.GetScore());
    }

    // The states of a cycle come back rewound for its next round: the second charge loads, locks
    // and runs like the first, and the sniper keeps firing.
    [Fact]
    public void CyclesRunAgainAndAgainWithTheirStatesHandedOutAfresh()
    {
        using var stage = new EnemyStage();
        EnemyAICharging charger = stage.Place<EnemyAICharging>(EnemyTemplates.Charger(0), EnemyStage.Cell(5, 20));
        EnemyAISniper sniper = stage.Place<EnemyAISniper>(EnemyTemplates.Sniper(0), EnemyStage.Cell(5, 10));
        stage.Put(stage.Player1, EnemyStage.Cell(12, 10));
        stage.Put(stage.Player2, EnemyStage.Cell(10, 20));
        int runs = 0, shots = 0;
        bool running = false, shooting = false;

        for (int frame = 0; frame < 900; frame++)
        {
            stage.Host.Step();
            // After each run the target steps away again, so the charger has to come and charge anew.
            if (charger._currentStateName == "Stunned")
                stage.Put(stage.Player2, charger.transform.position + new Vector3(runs % 2 == 0 ? -6f : 6f, 0f, 0f));
            if (charger.GetActorSpeed() == charger.ChargeSpeed && !running) runs++;
            running = charger.GetActorSpeed() == charger.ChargeSpeed;
            if (ActiveBullets("EnemyBullet") > 0 && !shooting) shots++;
            shooting = ActiveBullets("EnemyBullet") > 0;
        }

        Assert.True(runs >= 2, $"{runs} charges");
        Assert.True(shots >= 3, $"{shots} shots");
    }
}
