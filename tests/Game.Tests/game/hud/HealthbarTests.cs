/*
 * Builds an enemy in code with a Health and a Healthbar, changes its health, and reads back the
 * text and the x scales of the three bars. Creature wires the parts together, with the red or
 * green bar left out on request, and returns the two components the tests drive. Each test creates
 * its TestHost before any game object, then checks the jump of the main bar at once and steps the
 * host to watch a coloured bar shrink.
 */
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;

namespace Quenthorn.Game.Tests.Game.Hud;

[Collection("Engine")]
public class HealthbarTests
{
    private static Transform Bar(GameObject owner, string name)
    {
        var bar = new GameObject(name);
        bar.transform.SetParent(owner.transform, false);
        return bar.transform;
    }

    /// <summary>
    /// Only the red bar is given the 3.85 width here; the main bar keeps its default scale, so a
    /// main bar that reads 3.85 was sized by the Healthbar itself.
    /// </summary>
    private static (Health health, Healthbar bar) Creature(bool red = true, bool green = true, float maxHealth = 100f)
    {
        var go = new GameObject("enemy");
        Health health = go.AddComponent<Health>(h => { h._enableDamageFlash = false; h._startingHealth = maxHealth; });
        TextMesh text = Bar(go, "text").gameObject.AddComponent<TextMesh>();
        Transform main = Bar(go, "main"), redBar = Bar(go, "red"), greenBar = Bar(go, "green");
        redBar.localScale = new Vector3(3.85f, 1f, 1f);
        Healthbar bar = go.AddComponent<Healthbar>(b =>
        {
            b._textMesh = text;
            b._healthBarTransform = main;
            // A bar that is left out still exists as a child object; only the reference to it is
            // null.
            b._healthBarRedTransform = red ? redBar : null;
            b._healthBarGreenTransform = green ? greenBar : null;
        });
        return (health, bar);
    }

    private static float ScaleX(Transform? t) => t!.localScale.X;

    [Fact]
    public void ALossJumpsTheBarAndTheRedBarShrinksDownToIt()
    {
        using var host = TestHost.Create();
        (Health health, Healthbar bar) = Creature();
        Assert.Equal(3.85f, ScaleX(bar._healthBarTransform), 3);

        health.DealDamage(30f);
        Assert.Equal("70 / 100", bar._textMesh!.text);
        Assert.Equal(0.7f * 3.85f, ScaleX(bar._healthBarTransform), 3);
        Assert.True(bar._healthBarRedTransform!.gameObject.activeSelf);
        // After three frames the red bar must still be wider than its goal of 0.7 * 3.85 = 2.695,
        // which shows that it shrinks over time and doesn't jump with the main bar.
        host.Step(3);
        Assert.InRange(ScaleX(bar._healthBarRedTransform), 0.7f * 3.85f + 0.1f, 3.85f);

        host.StepSeconds(3.0);
        Assert.Equal(0.7f * 3.85f, ScaleX(bar._healthBarRedTransform), 3);
    }

    [Fact]
    public void AHealMarksTheHealedPartInGreenAndShrinksIt()
    {
        using var host = TestHost.Create();
        (Health health, Healthbar bar) = Creature();
        health.SetHealth(100f, 50f);

        health.Heal(30f, false);

        Transform green = bar._healthBarGreenTransform!;
        Assert.True(green.gameObject.activeSelf);
        Assert.False(bar._healthBarRedTransform!.gameObject.activeSelf);
        Assert.Equal(0.45f, green.localPosition.X, 3);
        // The green part is measured against the new health, not the maximum: from 50 to 80 it is
        // 1 - 50/80 = 0.375 of the width, about 1.44. The lower bound of nine tenths leaves room
        // for shrinking that has already begun.
        Assert.InRange(ScaleX(green), 3.85f * (1f - 50f / 80f) * 0.9f, 3.85f * (1f - 50f / 80f));
        host.StepSeconds(3.0);
        Assert.Equal(0f, ScaleX(green));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void AMissingRedOrGreenBarIsSkipped(bool red, bool green)
    {
        using var host = TestHost.Create();
        (Health health, Healthbar bar) = Creature(red, green);

        health.DealDamage(40f);
        health.Heal(20f, false);
        host.StepSeconds(1.0);

        Assert.Equal("80 / 100", bar._textMesh!.text);
        Assert.Equal(0.8f * 3.85f, ScaleX(bar._healthBarTransform), 3);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void HealthBelowZeroShowsAnEmptyBarAndTheTextRoundedForReading()
    {
        using var host = TestHost.Create();
        (Health health, Healthbar bar) = Creature();

        // 100 - 62.5 leaves 37.5, which reads as 38. The next hit is larger than what is left, and
        // the scale must stop at 0 and not turn negative.
        health.DealDamage(62.5f);
        Assert.Equal("38 / 100", bar._textMesh!.text);
        health.DealDamage(80f);

        Assert.Equal(0f, ScaleX(bar._healthBarTransform));
        host.StepSeconds(3.0);
        Assert.Equal(0f, ScaleX(bar._healthBarRedTransform));
    }

    [Fact]
    public void AMaximumThatIsNoWholeNumberReadsRounded()
    {
        using var host = TestHost.Create();
        (Health health, Healthbar bar) = Creature(maxHealth: 0.90000004f);
        host.Step();
        Assert.Equal("0.9 / 0.9", bar._textMesh!.text);
        health.DealDamage(0.3f);
        Assert.Equal("0.6 / 0.9", bar._textMesh!.text);
    }
}
