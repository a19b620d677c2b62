/*
 * Tests PlayerHelper, which ties a player object to its health and keeps static state for both
 * players: the active list, the power-up events and the power-up charges held in RunData. Player
 * builds a player with health, and Journal subscribes to the static events and records them as
 * text. The tests then add score, fire a power-up, deal damage or switch players off, and check
 * the journal or the query results.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.PowerUps;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Tests.Game.Player;

[Collection("Engine")]
public class PlayerHelperTests
{
    /// <summary>
    /// Health is added and filled before PlayerHelper joins the object, so the helper can find a
    /// ready health component.
    /// </summary>
    private static PlayerHelper Player(string name, float maxHealth = 100f, Vector3 position = default)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<PlayerHealth>(h => h._enableDamageFlash = false).SetHealth(maxHealth, -1f);
        return go.AddComponent<PlayerHelper>();
    }

    /// <summary>
    /// These events are static and outlive a single player, so the journal records both players;
    /// the id in each line tells them apart.
    /// </summary>
    private static List<string> Journal()
    {
        var journal = new List<string>();
        PlayerHelper.PowerUpUsable += id => journal.Add($"usable {id}");
        PlayerHelper.PowerUpScoreAdded += (id, score) => journal.Add($"added {id} {score}");
        PlayerHelper.PowerUpUsed += (id, type) => journal.Add($"used {id} {type}");
        return journal;
    }

    [Fact]
    public void OnlyTheKillThatFillsAChargeMakesItUsable()
    {
        using var host = TestHost.Create();
        RunData.Instance.P1PowerUp = new RunData.PowerUpStatus { Type = PowerUpType.Nuke, ScoreToGain = 500, CurrentScore = 450 };
        RunData.Instance.P2PowerUp = new RunData.PowerUpStatus { Type = PowerUpType.Nuke, ScoreToGain = 500, CurrentScore = 0 };
        List<string> journal = Journal();

        // Player 1 goes from 450 to 550 and crosses the needed 500, so it becomes usable, which is
        // reported before the added score. The second call starts above 500 and must not report it
        // again.
        PlayerHelper.AddPowerUpScore(100);
        PlayerHelper.AddPowerUpScore(100);

        Assert.Equal(new[] { "usable 1", "added 1 100", "added 2 100", "added 1 100", "added 2 100" }, journal);
        // Scores keep growing past the needed amount: 450 + 200 = 650, with no cap at 500.
        Assert.Equal((650, 200), (RunData.Instance.P1PowerUp.CurrentScore, RunData.Instance.P2PowerUp.CurrentScore));
    }

    /// <summary>
    /// With GameType.P1, Immunity is also used for a living second player, while Nuke is used once
    /// for player 1. With GameType.P2, SpeedBoost stays with the player who fired it.
    /// </summary>
    [Theory]
    [InlineData(GameType.P1, PowerUpType.Immunity, true, true, new[] { "used 1 Immunity", "used 2 Immunity" })]
    [InlineData(GameType.P1, PowerUpType.Nuke, true, true, new[] { "used 1 Nuke" })]
    [InlineData(GameType.P1, PowerUpType.HealthPack, true, false, new[] { "used 1 HealthPack" })]  // a dead companion is not helped
    [InlineData(GameType.P2, PowerUpType.SpeedBoost, true, true, new[] { "used 1 SpeedBoost" })]
    [InlineData(GameType.P1, PowerUpType.Immunity, false, true, new string[0])]  // a dead player 1 never falls back to player 2
    public void FiringPlayerOnesPowerUp(GameType game, PowerUpType type, bool p1Alive, bool p2Alive, string[] used)
    {
        using var host = TestHost.Create();
        new GameObject("Game").AddComponent<KavriGameManager>().SetGameType(game);
        PlayerHelper.Player1 = Player("P1");
        PlayerHelper.Player2 = Player("P2");
        PlayerHelper.Player1.gameObject.SetActive(p1Alive);
        PlayerHelper.Player2.gameObject.SetActive(p2Alive);
        RunData.Instance.P1PowerUp = new RunData.PowerUpStatus { Type = type, ScoreToGain = 500, CurrentScore = 500 };
        // Player 2 is fully charged too, so a wrong fallback to it would show up in the journal as
        // a Nuke from player 2.
        RunData.Instance.P2PowerUp = new RunData.PowerUpStatus { Type = PowerUpType.Nuke, ScoreToGain = 500, CurrentScore = 500 };
        List<string> journal = Journal();

        PlayerHelper.UsePowerUp(1);

        Assert.Equal(used, journal);
    }

    /// <summary>
    /// An expected index of -1 stands for no player at all; the distance is then -1 as well, which
    /// callers must not mistake for a very near one.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true }, new[] { 5f, 3f }, 1, 3f)]
    [InlineData(new[] { true, true }, new[] { 4f, 4f }, 0, 4f)]    // a tie goes to the earlier entry
    [InlineData(new[] { false, true }, new[] { 1f, 3f }, 1, 3f)]   // the dead are skipped
    [InlineData(new[] { false, false }, new[] { 1f, 3f }, -1, -1f)]
    [InlineData(new[] { false }, new[] { 1f }, -1, -1f)]
    public void ClosestPlayerIsTheNearestLiveOne(bool[] alive, float[] xs, int expected, float distance)
    {
        using var host = TestHost.Create();
        var players = new List<PlayerHelper>();
        for (int i = 0; i < alive.Length; i++)
        {
            players.Add(Player($"P{i}", position: new Vector3(xs[i], 0f, 0f)));
            // A player counts as dead here when its object is inactive; health plays no part in
            // the search.
            players[i].gameObject.SetActive(alive[i]);
        }

        GameObject? closest = PlayerHelper.GetClosestPlayer(Vector3.Zero, out float found);

        Assert.Equal(expected < 0 ? null : players[expected].gameObject, closest);
        Assert.Equal(distance, found);
    }

    [Fact]
    public void PlayerDiedIsRaisedOnceByTheFatalHitAndMidPointCountsTheLiving()
    {
        using var host = TestHost.Create();
        PlayerHelper p1 = Player("P1", 10f, new Vector3(2f, 0f, 0f));
        PlayerHelper p2 = Player("P2", 10f, new Vector3(6f, 0f, 4f));
        int deaths = 0;
        p1.PlayerDied += () => deaths++;

        // The first hit takes 10 to -5 and raises the death. The second hit and the direct report
        // of -3 are further values below zero and must leave the count at 1.
        p1.Damageable!.DealDamage(15f);
        p1.Damageable.DealDamage(5f);
        p1.Health!.SetHealth(10f, -3f);  // a later report at or below zero is no second death
        Assert.Equal(1, deaths);

        // P1 has died but its object is still active, so it still counts: x is (2 + 6) / 2 = 4 and
        // z is (0 + 4) / 2 = 2. Only switching it off below leaves P2 alone.
        Assert.Equal(new Vector3(4f, 0f, 2f), PlayerHelper.PlayerMidPoint());
        p1.gameObject.SetActive(false);
        Assert.Equal(p2.transform.position, PlayerHelper.PlayerMidPoint());
    }

    /// <summary>
    /// Half of the maximum 100 is 50, and the limit is strict: a hit of exactly 50 still gives the
    /// small shake.
    /// </summary>
    [Theory]
    [InlineData(60f, ShakeAmount.Medium)]
    [InlineData(50f, ShakeAmount.Small)]
    public void AHitOfMoreThanHalfTheMaximumShakesHarder(float hit, ShakeAmount shake)
    {
        using var host = TestHost.Create();
        new GameObject("Camera").AddComponent<CameraShake>();
        new GameObject("Effects").AddComponent<GlobalEffectsManager>();
        // The shake amount is static, so it is reset before the hit to keep an earlier shake out
        // of the result.
        CameraShake.ResetShake();
        PlayerHelper player = Player("P1");

        player.Damageable!.DealDamage(hit);

        Assert.Equal(ShakePresets.Get(shake).magnitude, CameraShake.shakeAmount);
    }

    [Fact]
    public void TheStageEndingClearsThePowerUpListenersAndTheRegistry()
    {
        using var host = TestHost.Create();
        PlayerHelper player = Player("P1");
        List<string> journal = Journal();

        Object.Destroy(player.gameObject);
        // Destruction takes effect in the course of the frame, so a step is needed before the
        // listeners and the player list can be expected to be cleared.
        host.Step();
        // Were the journal still subscribed, this call would add lines to it; an empty journal
        // shows that its listeners are gone.
        PlayerHelper.AddPowerUpScore(10);

        Assert.Empty(journal);
        Assert.Empty(PlayerHelper.ActivePlayers);
    }
}
