/*
 * Tests the small widgets on their own: fill bar, counter, particle shower and button shine. Start
 * opens an empty scene, and Bar and Number wire up a widget with the parts it writes to, which the
 * tests then read. Animated widgets are stepped to the middle of their run, where a range is
 * enough, and past its end, where the exact value has to stand. The ratio and the shower's plan
 * are plain calculations and need no host.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class SharedWidgetsTests
{
    private static TestHost Start() => TestHost.Start("Widgets", () => SceneRegistry.Register("Widgets", _ => { }));

    private static FillBar Bar(bool moveToZeroBeforeDecreasing = false)
    {
        var go = new GameObject("Bar");
        // The fill amount only shows on an image of the filled type.
        var image = go.AddComponent<Image>(i => i.type = Image.Type.Filled);
        var text = new GameObject("Text").AddComponent<Text>();
        text.transform.SetParent(go.transform);
        return go.AddComponent<FillBar>(f =>
        {
            f._bar = image;
            f._currencyText = text;
            f._moveToZeroBeforeDecreasing = moveToZeroBeforeDecreasing;
        });
    }

    private static NumberAnimator Number()
    {
        var go = new GameObject("Number");
        var text = go.AddComponent<Text>();
        return go.AddComponent<NumberAnimator>(n => n.numberText = text);
    }

    /// <summary>
    /// 25 of 30 is 0.8333. With a total of zero or less nothing can be divided, so a value above
    /// zero counts as full and the others as empty. The ratio is not capped: 40 of 20 gives 2.
    /// </summary>
    [Theory]
    [InlineData(25f, 30f, 0.8333333f)]
    [InlineData(5f, 0f, 1f)]
    [InlineData(5f, -3f, 1f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-2f, 0f, 0f)]
    [InlineData(40f, 20f, 2f)]
    public void AFill_WithATotalOfZeroOrLess_IsFullOrEmpty_NeverNaN(float value, float total, float ratio) =>
        Assert.Equal(ratio, FillRatio.Of(value, total), 5);

    /// <summary>
    /// 25 / 30 is 0.8333 and shows as 0.83. The label cuts decimals off instead of rounding, so 7.9
    /// reads 7.
    /// </summary>
    [Theory]
    [InlineData(25f, 30f, 0.83f, "25 / 30")]
    [InlineData(7.9f, 0f, 1f, "7 / 0")]
    [InlineData(0f, 0f, 0f, "0 / 0")]
    public void SetFill_ShowsTheRatioToTwoDecimals_AndTheTruncatedAmounts(float current, float total, float fill, string text)
    {
        using var host = Start();
        var bar = Bar();
        bar.SetFill(current, total);
        Assert.Equal(fill, bar._bar!.fillAmount, 5);
        Assert.Equal(text, bar._currencyText!.text);
    }

    /// <summary>
    /// The bar starts at 15 of 30, a fill of 0.5. A plain fall writes the final text at once while
    /// the bar still stands at 0.5; the other kind puts both bar and text at zero and climbs. Both
    /// end at 10 / 30, shown as 0.33.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, "10 / 30")]
    [InlineData(true, 0f, "0 / 30")]
    public void AFallingGlide_ShowsTheFinalValue_OrRestartsFromEmptyAndClimbs(bool moveToZero, float firstFill, string firstText)
    {
        using var host = Start();
        var bar = Bar(moveToZero);
        bar.SetFill(15f, 30f);

        bar.Fill(10f, 30f);
        Assert.Equal(firstFill, bar._bar!.fillAmount, 5);
        Assert.Equal(firstText, bar._currencyText!.text);
        host.StepSeconds(1.1);

        Assert.Equal(0.33f, bar._bar.fillAmount, 5);
        Assert.Equal("10 / 30", bar._currencyText.text);
    }

    [Fact]
    public void ANewerGlide_TakesOverFromWhereTheBarIs()
    {
        using var host = Start();
        var bar = Bar();
        bar.SetFill(0f, 100f);
        bar.Fill(100f, 100f);
        host.StepSeconds(0.5);
        float halfway = bar._bar!.fillAmount;

        // The first glide is only half done. If it went on running it would pull the bar back
        // towards 100, so the exact 0.2 at the end shows that it was dropped.
        bar.Fill(20f, 100f);
        host.StepSeconds(1.1);

        Assert.InRange(halfway, 0.4f, 0.6f);
        Assert.Equal(0.2f, bar._bar.fillAmount, 5);
        Assert.Equal("20 / 100", bar._currencyText!.text);
    }

    [Fact]
    public void TheCounter_CountsUpOverASecond_OrShowsTheValueAtOnceWhenInactive()
    {
        using var host = Start();
        var number = Number();
        number.SetNumber(100f);
        number.Animate(120f);
        host.StepSeconds(0.5);
        // Halfway from 100 to 120 is 110; the margin of 5 on each side allows for the size of the
        // steps.
        Assert.InRange(float.Parse(number.numberText!.text), 105f, 115f);
        host.StepSeconds(0.6);
        Assert.Equal("120", number.numberText.text);

        // An inactive counter cannot count over time, so the number has to be there with no step
        // taken.
        number.gameObject.SetActive(false);
        number.Animate(7f);
        Assert.Equal("7", number.numberText.text);
    }

    /// <summary>
    /// A half goes to the even neighbour, so 2.5 gives 2 where rounding up would give 3, and 3.5
    /// gives 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    public void TheCounter_RoundsHalvesToEven(float value, string text)
    {
        using var host = Start();
        var number = Number();
        number.SetNumber(value);
        Assert.Equal(text, number.numberText!.text);
    }

    /// <summary>
    /// Half a second at 10 a second makes 5 bursts. 25 a second gives 12.5 particles, 2.5 to a
    /// burst, and the plan takes one more than the whole part: 3, and likewise 11 for an even 10. A
    /// span of 0.05 seconds holds only half a burst and still gets one. A rate of zero on either
    /// side gives no bursts at all.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 0.5f, 5, 3)]
    [InlineData(10, 100, 1f, 10, 11)]
    [InlineData(10, 5, 0.05f, 1, 1)]
    [InlineData(0, 25, 0.5f, 0, 0)]
    [InlineData(10, 0, 0.5f, 0, 0)]
    public void AShower_SplitsItsParticlesIntoBursts_AndEmitsNoneWithoutBurstsOrParticles(int emitsPerSecond, int particlesPerSecond,
        float seconds, int bursts, int perBurst) =>
        Assert.Equal((bursts, perBurst), ParticleShower.Plan(emitsPerSecond, particlesPerSecond, seconds));

    [Fact]
    public void TheShine_SweepsAcrossInASecond_ThenHidesForTwo()
    {
        using var host = Start();
        var button = new GameObject("Button");
        button.AddComponent<RectTransform>();
        var shine = new GameObject("Shine").AddComponent<Image>();
        shine.transform.SetParent(button.transform);
        button.AddComponent<ButtonShine>(s => s._shineImage = shine);

        Assert.False(shine.enabled);
        // The cycle begins with the two-second pause, so the shine appears just after it.
        host.StepSeconds(2.05);
        Assert.True(shine.enabled);
        host.StepSeconds(0.5);
        // Half a second into the sweep the image's anchor is about halfway across its parent, the
        // button. Another 0.6 seconds bring it past the end of the sweep, and it hides again.
        Assert.InRange(shine.rectTransform.anchorMin.X, 0.4f, 0.6f);
        host.StepSeconds(0.6);
        Assert.False(shine.enabled);
    }
}
