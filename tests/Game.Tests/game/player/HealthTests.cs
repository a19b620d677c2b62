/*
 * Covers Health and its player variant: damage, death, dodging, healing, immunity, hit flash,
 * Highlander and regeneration. Most tests take a creature from HealthFixture, act on it and
 * compare the event journal and the remaining health; those about looks build a capsule with real
 * materials instead. Timed behaviour is checked by stepping the host just before and just after
 * the expected moment. Clearing the journal after the setup keeps only the events of the action
 * under test.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Player;

namespace Quenthorn.Game.Tests.Game.Player;

[Collection("Engine")]
public class HealthTests
{
    /// <summary>
    /// In the first case 10 falls to 6, 2 and -2. The third hit crosses zero and raises the death
    /// after its own change event; the fourth still lowers health to -6 but raises no second death.
    /// Landing exactly on zero, as in the second case, also counts as dying.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4f, 4f, 4f, 4f }, new[] { "changed 6 -4", "changed 2 -4", "changed -2 -4", "death", "changed -6 -4" })]
    [InlineData(new[] { 10f }, new[] { "changed 0 -10", "death" })]
    [InlineData(new[] { 0f, 3f }, new[] { "changed 7 -3" })]  // zero damage raises nothing
    [InlineData(new[] { -5f }, new[] { "changed 15 5" })]     // negative damage heals past the maximum
    public void DamageRaisesChangesAndOnlyTheCrossingHitIsADeath(float[] hits, string[] events)
    {
        using var host = TestHost.Create();
        HealthFixture creature = HealthFixture.Creature(10f);

        foreach (float hit in hits) creature.Health.DealDamage(hit);

        Assert.Equal(events, creature.Events);
    }

    [Fact]
    public void AListenerThatRestoresHealthBeforeTheZeroTestPreventsTheDeath()
    {
        using var host = TestHost.Create();
        HealthFixture creature = HealthFixture.Creature(10f);
        // The death test must read health again after the listeners have run. Here the hit leaves
        // -2, the listener sets it to 1, and no death may follow.
        creature.Health.HealthChanged += (current, _) => { if (current <= 0f) creature.Health.SetHealth(10f, 1f); };

        creature.Health.DealDamage(12f);

        Assert.DoesNotContain("death", creature.Events);
        Assert.Equal(1f, creature.Health.CurrentHealth);
    }

    [Theory]
    [InlineData(10f, false, new[] { "changed 0 -10", "death" })]
    [InlineData(0f, false, new string[0])]   // already dead
    [InlineData(10f, true, new string[0])]   // immune
    public void LethalDamageKillsOnlyALiveCreatureThatIsNotImmune(float before, bool immune, string[] events)
    {
        using var host = TestHost.Create();
        HealthFixture creature = HealthFixture.Creature(10f);
        // A hit of 10 out of 10 leaves the creature at zero, which is the already dead case; its
        // events are cleared below so that only the lethal call is judged.
        if (before <= 0f) creature.Health.DealDamage(10f);
        if (immune) creature.Health.GiveImmunity(5f);
        creature.Events.Clear();

        creature.Health.DealLethalDamage();

        Assert.Equal(events, creature.Events);
    }

    [Fact]
    public void ACertainDodgeIgnoresEveryHitAndSaysSo()
    {
        using var host = TestHost.Create();
        HealthFixture.DamageTextPool();
        // A chance of 1 makes the dodge certain, so the test needs no pinned random source. Even
        // the hit of 40, four times the maximum, must leave health untouched and raise no change
        // event.
        HealthFixture creature = HealthFixture.Creature(10f, h => h._dodgeChance = 1f);

        creature.Health.DealDamage(4f);
        creature.Health.DealDamage(40f);

        Assert.Equal(new[] { "dodge", "dodge" }, creature.Events);
        Assert.Equal(10f, creature.Health.CurrentHealth);
        Assert.All(HealthFixture.ShownNumbers(), n => Assert.Equal("Dodged!", n.GetComponent<TextMesh>()!.text));
    }

    [Theory]
    [InlineData(90f, 50f, new[] { "changed 100 50" })]  // the change is the amount asked for
    [InlineData(100f, 50f, new string[0])]              // already full
    [InlineData(90f, 0f, new string[0])]
    public void HealFillsUpToTheMaximum(float before, float amount, string[] events)
    {
        using var host = TestHost.Create();
        HealthFixture creature = HealthFixture.Creature(100f);
        creature.Health.SetHealth(100f, before);
        creature.Events.Clear();

        // From 90, healing 50 stops at 100, yet the event carries 50 and not the 10 really gained.
        // Listeners must not add these changes up to track health.
        creature.Health.Heal(amount, true);

        Assert.Equal(events, creature.Events);
        Assert.Equal(Math.Min(100f, before + amount), creature.Health.CurrentHealth);
    }

    [Fact]
    public void ASwitchedOffDeadCreatureIsNotHealedSoItCannotDieTwice()
    {
        using var host = TestHost.Create();
        HealthFixture creature = HealthFixture.Creature(10f);
        creature.Health.DealDamage(12f);
        // The object is dead at -2 and switched off. If healing lifted it above zero here, a later
        // hit could cross zero again and raise a second death.
        creature.Health.gameObject.SetActive(false);
        creature.Events.Clear();

        creature.Health.Heal(50f, false);

        Assert.Empty(creature.Events);
        Assert.Equal(-2f, creature.Health.CurrentHealth);
    }

    /// <summary>
    /// Zero and negative current values both mean fill to the maximum; a positive one is taken as
    /// given. The old maximum of 10 plays no part.
    /// </summary>
    [Theory]
    [InlineData(200f, 0f, 200f)]
    [InlineData(200f, -1f, 200f)]
    [InlineData(200f, 50f, 50f)]
    public void SetHealthFillsUpWhenNoPositiveValueIsGiven(float max, float current, float expected)
    {
        using var host = TestHost.Create();
        HealthFixture creature = HealthFixture.Creature(10f);
        creature.Events.Clear();

        creature.Health.SetHealth(max, current);

        // Setting health is reported as a change of 0, so a listener can tell it from damage or
        // healing.
        Assert.Equal(new[] { $"changed {expected} 0" }, creature.Events);
        Assert.Equal(max, creature.Health.GetMaxHealth());
    }

    [Fact]
    public void EveryEnableRefillsAndReports()
    {
        using var host = TestHost.Create();
        HealthFixture creature = HealthFixture.Creature(10f);
        creature.Health.DealDamage(7f);
        creature.Health.gameObject.SetActive(false);
        creature.Events.Clear();

        // Enabling restores the full 10 from the 3 that were left, which lets a reused object
        // start fresh without a SetHealth call.
        creature.Health.gameObject.SetActive(true);

        Assert.Equal(new[] { "changed 10 0" }, creature.Events);
    }

    [Fact]
    public void ImmunityAddsUpInRealTimeAndKeepsItsLookUntilTheEnd()
    {
        using var host = TestHost.Create();
        var original = new Material("original");
        var immune = new Material("immune");
        GameObject body = Primitives.Create(PrimitiveType.Capsule, "creature");
        body.GetComponent<MeshRenderer>()!.sharedMaterial = original;
        Health health = body.AddComponent<Health>(h => h._immunityMat = immune);
        health.SetHealth(10f, -1f);
        host.Step(2);

        health.GiveImmunity(3f);
        // The second grant adds to the first, giving 6 s in all instead of restarting at 3 s.
        health.GiveImmunity(3f);
        Time.timeScale = 0.25f;  // slow time does not lengthen it
        // In 5.9 real seconds only about 1.5 s of level time pass at this scale, so the pair of
        // checks at 5.9 s and 6.1 s shows that immunity follows the real clock.
        host.StepSeconds(5.9);
        health.DealDamage(5f);
        Assert.Equal((10f, immune), (health.CurrentHealth, body.GetComponent<MeshRenderer>()!.sharedMaterial));

        host.StepSeconds(0.2);
        health.DealDamage(5f);
        Assert.Equal((5f, original), (health.CurrentHealth, body.GetComponent<MeshRenderer>()!.sharedMaterial));
    }

    [Fact]
    public void AHitFlashesTheDamageLookForAFifthOfASecond()
    {
        using var host = TestHost.Create();
        var original = new Material("original");
        var hit = new Material("hit");
        GameObject body = Primitives.Create(PrimitiveType.Capsule, "creature");
        MeshRenderer look = body.GetComponent<MeshRenderer>()!;
        look.sharedMaterial = original;
        Health health = body.AddComponent<Health>(h => h._damageMat = hit);
        health.SetHealth(10f, -1f);
        host.Step(2);

        health.DealDamage(1f);
        Assert.Same(hit, look.sharedMaterial);
        // The flash lasts 0.2 s, so a quarter second is enough for the original material to be
        // back.
        host.StepSeconds(0.25);
        Assert.Same(original, look.sharedMaterial);

        health.DealDamage(1f);  // a later flash starts after a short reset
        // Unlike the first flash, this one is not visible right after the hit; it needs the
        // following frames to appear.
        Assert.Same(original, look.sharedMaterial);
        host.Step(2);
        Assert.Same(hit, look.sharedMaterial);
    }

    [Fact]
    public void AMissingFlashPartIsReportedAndDamageStillApplies()
    {
        using var host = TestHost.Create();
        // The renderer list holds one null entry, which must be reported once without stopping the
        // hit from being applied.
        Health health = new GameObject("creature").AddComponent<Health>(h => h._customRenderers = new List<Renderer?> { null });
        health.SetHealth(10f, -1f);
        host.Step(2);

        health.DealDamage(3f);

        Assert.Single(host.Errors, e => e.Message == "Damage flash _customRenderers array has an empty index");
        Assert.Equal(7f, health.CurrentHealth);
    }

    [Theory]
    [InlineData(0.3f, 0.9f, 0f, new[] { "changed 0 -100", "death" })]  // the draw above the chance kills
    [InlineData(0.3f, 0.2f, 100f, new string[0])]                     // otherwise the hit never happened
    public void HighlanderEitherKillsOutrightOrIgnoresTheHit(float survival, float draw, float left, string[] events)
    {
        using var host = TestHost.Create();
        HealthFixture.DamageTextPool();
        HealthFixture player = HealthFixture.Creature<PlayerHealth>(100f);
        ((PlayerHealth)player.Health).SetCharacterStats(new CharacterStatsScriptable { highlanderEnabled = true, highlanderSurvivalChance = survival });
        player.Events.Clear();
        // The draw decides the outcome: 0.9 is above the survival chance of 0.3 and kills, 0.2 is
        // below it and cancels the hit. The source is set after the setup so that it governs the
        // hit itself.
        Random.UseSource(new FixedDraw(draw));

        // With Highlander on, the size of the hit does not matter: 5 points take all 100 or
        // nothing. No damage number is shown in either case.
        player.Health.DealDamage(5f);

        Assert.Equal(events, player.Events);
        Assert.Equal(left, player.Health.CurrentHealth);
        Assert.Empty(HealthFixture.ShownNumbers());
    }

    [Fact]
    public void RegenerationHealsAtOnceAndEveryHalfSecondOfLevelTime()
    {
        using var host = TestHost.Create();
        HealthFixture player = HealthFixture.Creature<PlayerHealth>(100f);
        player.Health.SetHealth(100f, 50f);
        player.Events.Clear();

        ((PlayerHealth)player.Health).SetCharacterStats(new CharacterStatsScriptable { healthRegeneration = 0.1f });
        // The first heal comes with the stats themselves: 0.1 of the maximum 100 is 10, so 50
        // becomes 60 before a frame has run.
        Assert.Equal(60f, player.Health.CurrentHealth);
        Time.timeScale = 0.5f;
        host.StepSeconds(0.55);  // a quarter second of level time
        Assert.Equal(60f, player.Health.CurrentHealth);
        // Together the steps make 1.05 real seconds, or 0.525 s of level time at half speed. That
        // passes one half-second interval, so exactly one more heal of 10 is due.
        host.StepSeconds(0.5);

        Assert.Equal(70f, player.Health.CurrentHealth);
    }

    // The engine's random source, pinned to one draw.
    private sealed class FixedDraw : System.Random
    {
        private readonly double _value;

        public FixedDraw(double value) => _value = value;

        /// <summary>
        /// Maps the same draw onto an integer range: 0.9 over 0 to 10 gives 9. For draws below 1
        /// the upper bound stays excluded, as System.Random requires.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue + (int)(_value * (maxValue - minValue));

        public override double NextDouble() => _value;
    }
}
