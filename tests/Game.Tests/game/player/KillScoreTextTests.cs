/*
 * Checks the floating numbers that a hit takes from the damage text pool: their wording, place,
 * colour and animation. A creature from HealthFixture is hit, the shown number is looked up in the
 * scene, and the host is stepped until it switches itself off. The pool must exist before the hit.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Tests.Game.Player;

namespace Quenthorn.Game.Tests.Game.Player;

[Collection("Engine")]
public class KillScoreTextTests
{
    [Theory]
    [InlineData(12f, "-12")]
    [InlineData(12.9f, "-13")]   // rounded for reading, as the health labels are
    [InlineData(0.4f, "-0.4")]   // a fraction of a point keeps one decimal
    [InlineData(0.04f, "-")]     // what reads as zero shows the sign alone
    [InlineData(999f, "-999")]
    [InlineData(1000f, "-1.0k")]
    [InlineData(1500f, "-1.5k")]
    [InlineData(12345f, "-12.3k")]
    [InlineData(-5f, "--5")]     // negative damage keeps its own sign after the prefix
    public void AHitShowsItsNumberAboveTheVictim(float hit, string shown)
    {
        using var host = TestHost.Create();
        HealthFixture.DamageTextPool();
        // A maximum of 100000 keeps the largest hit, 12345, from being fatal.
        HealthFixture creature = HealthFixture.Creature(100000f);
        creature.Health.transform.position = new Vector3(3f, 0f, 4f);

        creature.Health.DealDamage(hit);

        KillScoreText number = Assert.Single(HealthFixture.ShownNumbers());
        Assert.Equal(shown, number.GetComponent<TextMesh>()!.text);
        // The number appears 2.6 units above the victim's position, with x and z unchanged.
        Assert.Equal(new Vector3(3f, 2.6f, 4f), number.transform.position);
    }

    [Theory]
    [InlineData(false, DamageTextColor.Damage)]
    [InlineData(true, DamageTextColor.DamageToPlayer)]
    public void PlayersAndEnemiesTakeTheirOwnDamageColour(bool isPlayer, DamageTextColor color)
    {
        using var host = TestHost.Create();
        HealthFixture.DamageTextPool();
        HealthFixture creature = HealthFixture.Creature(100f, h => h.isPlayer = isPlayer);
        // A second text outside the pool is coloured through SetColor to obtain the expected
        // value, so the test does not repeat the palette. It is itself a KillScoreText in the
        // scene and has to be left out of the lookup below.
        var expected = new GameObject("colours").AddComponent<KillScoreText>(k => k._textMesh = k.gameObject.AddComponent<TextMesh>());
        expected.SetColor(color);

        creature.Health.DealDamage(5f);

        KillScoreText shown = Assert.Single(HealthFixture.ShownNumbers(), n => n != expected);
        Assert.Equal(expected._textMesh.color, shown.GetComponent<TextMesh>()!.color);
    }

    [Fact]
    public void ANumberGrowsToEightTimesItsSizeThenShrinksAndReturnsRestored()
    {
        using var host = TestHost.Create();
        HealthFixture.DamageTextPool(count: 1);
        HealthFixture creature = HealthFixture.Creature(100f);
        creature.Health.DealDamage(5f);
        // The text is held from here on, because the number switches itself off when its animation
        // ends.
        TextMesh text = Assert.Single(HealthFixture.ShownNumbers()).GetComponent<TextMesh>()!;

        float peak = 0f;
        int frames = host.RunUntil(() =>
        {
            // The peak has to be sampled frame by frame, as the size is back to normal by the time
            // the loop ends.
            peak = MathF.Max(peak, text.fontSize);
            return !text.gameObject.activeSelf;
        });

        // Eight times the resting size of 4 is 32. The lower bound of 28.8 allows for a frame that
        // steps over the exact peak.
        Assert.InRange(peak, 0.9f * 32f, 32f);  // the shrink starts in the frame the peak is reached
        Assert.Equal(4f, text.fontSize);
        Assert.InRange(frames, 10, 600);
    }

    [Fact]
    public void TheFatalHitsNumberFinishesAfterTheVictimIsSwitchedOff()
    {
        using var host = TestHost.Create();
        HealthFixture.DamageTextPool(count: 1);
        HealthFixture creature = HealthFixture.Creature(10f);
        // The victim goes inactive in the middle of its fatal hit, so an animation that depended
        // on the victim being active would stop there.
        creature.Health.OnDeath += () => creature.Health.gameObject.SetActive(false);

        creature.Health.DealDamage(10f);
        KillScoreText number = Assert.Single(HealthFixture.ShownNumbers());
        Vector3 start = number.transform.position;
        host.RunUntil(() => !number.gameObject.activeSelf);

        Assert.False(number.IsAnimating);
        // The number drifts toward positive z while it plays, which shows that it was really
        // animated and not just switched off.
        Assert.True(number.transform.position.Z > start.Z);
        Assert.Equal(4f, number.GetComponent<TextMesh>()!.fontSize);
    }
}
