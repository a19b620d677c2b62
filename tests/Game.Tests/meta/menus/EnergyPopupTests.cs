/*
 * Checks the popup that refills energy for gems: its price and timer text, its buttons and the
 * purchase itself. Most tests set both balances first and then open the popup, since what it shows
 * at opening depends on them. They go on to change the energy or the clock, and compare the
 * popup's texts with the balances in CurrencyManager. The price is worked out anew when buying, so
 * the figure shown at opening can be out of date.
 */
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Menu;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class EnergyPopupTests
{
    private static CurrencyManager Currencies => MetaWorld.Currencies;

    private static void SetBalances(int energy, int gems)
    {
        Currencies.SetCurrency(CurrencyIds.Energy, energy, 20, "test", "test");
        Currencies.SetCurrency(CurrencyIds.Gem, gems, null, "test", "test");
    }

    private static EnergyPopup Open(TestHost host)
    {
        var popup = Object.Instantiate(EnergyPopupTemplate.Create()).GetComponent<EnergyPopup>()!;
        host.Step();
        return popup;
    }

    private static int Balance(CurrencyIds id) => Currencies.GetCurrencyAmount(id)!.Value;

    /// <summary>
    /// Two fifths of 3 is 1.2 and gives 1, of 4 is 1.6 and gives 2, of 6 is 2.4 and gives 2. For 0
    /// and 1 rounding would give 0, so the minimum of 1 applies.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(10, 4)]
    [InlineData(20, 8)]
    public void TheGemCost_IsTwoFifthsOfTheMissingEnergy_Rounded_AndAtLeastOne(int missing, int gems) =>
        Assert.Equal(gems, EnergyPopup.GemCost(missing));

    /// <summary>
    /// Minutes are cut before the seconds are rounded: 299.6 is 4 minutes and 59.6 seconds, which
    /// reads 60 sec with no carry into the minutes. A half rounds up, as 0.5 gives 1.
    /// </summary>
    [Theory]
    [InlineData(38.0, "38 sec")]
    [InlineData(252.0, "4 min 12 sec")]
    [InlineData(299.6, "4 min 60 sec")]
    [InlineData(60.0, "1 min 0 sec")]
    [InlineData(0.5, "1 sec")]
    [InlineData(0.4, "0 sec")]
    public void TheTimer_TruncatesMinutes_AndRoundsSeconds(double left, string text) =>
        Assert.Equal(text, EnergyPopup.TimerText(left));

    // Energy refills every 3 minutes in the built-in records; the test refills by hand on the device clock.
    [Fact]
    public void TheCountdown_ReadsTheTimeToTheNextRefill_AndTheBarFollowsARefill()
    {
        using var world = MetaWorld.Start();
        SetBalances(energy: 10, gems: 50);
        var popup = Open(world.Host);
        Assert.Equal("10 / 20", popup._energyAmountText!.text);
        Assert.Equal(0.5f, popup._fillBar!.fillAmount);
        Assert.EndsWith(" sec", popup._remainingTimeTimerText!.text);
        Assert.Equal("4", popup._gemCostText!.text);

        world.Host.AdvanceDeviceClock(TimeSpan.FromSeconds(2));
        world.Host.StepSeconds(1.1);
        // Two seconds off the 3 minute interval leave 178, that is 2 min 58 sec. The wait of 1.1
        // seconds lets the popup refresh.
        Assert.Equal("2 min 58 sec", popup._remainingTimeTimerText.text);
        Currencies.ReplenishEnergy(1);
        // The balance is already 11 here; the popup follows only at its next refresh.
        Assert.Equal("10 / 20", popup._energyAmountText.text);
        world.Host.StepSeconds(1.1);

        Assert.Equal("3 min 0 sec", popup._remainingTimeTimerText.text);
        Assert.Equal("11 / 20", popup._energyAmountText.text);
        // 9 energy are missing now, and two fifths of that is 3.6, which still rounds to 4.
        Assert.Equal("4", popup._gemCostText.text);
    }

    [Fact]
    public void Buying_ChargesForTheEnergyMissingAtThatMoment_NotAtOpening()
    {
        using var world = MetaWorld.Start();
        SetBalances(energy: 10, gems: 50);
        var popup = Open(world.Host);
        Assert.Equal(4, popup._gemCost);

        // Energy rises to 18, so 2 are missing: 0.8 rounds to 1 gem, and 49 remain instead of the
        // 46 that the opening price would leave.
        Currencies.ChangeCurrencyAmount(CurrencyIds.Energy, 8, false, null, "test", "test");
        popup.PurchaseEnergy();
        world.Host.Step();

        Assert.Equal(49, Balance(CurrencyIds.Gem));
        Assert.Equal(20, Balance(CurrencyIds.Energy));
        // The variable still holds its reference, so this passes only because the engine's ==
        // treats a destroyed object as null.
        Assert.True(popup == null);
    }

    [Fact]
    public void Buying_AfterTheEnergyFilledUpMeanwhile_ChargesNothing()
    {
        using var world = MetaWorld.Start();
        SetBalances(energy: 10, gems: 50);
        var popup = Open(world.Host);

        Currencies.ChangeCurrencyAmount(CurrencyIds.Energy, 10, false, null, "test", "test");
        popup.PurchaseEnergy();

        // The minimum price of 1 must not be charged when nothing is missing.
        Assert.Equal(50, Balance(CurrencyIds.Gem));
        Assert.Equal(20, Balance(CurrencyIds.Energy));
    }

    /// <summary>
    /// 10 missing energy cost 4 gems: 50 cover that and 3 do not, which decides the button shown.
    /// </summary>
    [Theory]
    [InlineData(10, 50, true, false)]
    [InlineData(10, 3, false, true)]
    public void TheBuyOrTheShopButton_ShowsByTheGemsHeld(int energy, int gems, bool buy, bool shop)
    {
        using var world = MetaWorld.Start();
        SetBalances(energy, gems);
        var popup = Open(world.Host);

        Assert.Equal(buy, popup._buyGemsButton!.activeSelf);
        Assert.Equal(shop, popup._goToShopButton!.activeSelf);
        // Called in both cases, even with the buy button hidden, so the purchase itself must
        // refuse when the gems fall short.
        popup.PurchaseEnergy();
        Assert.Equal(buy ? gems - 4 : gems, Balance(CurrencyIds.Gem));
    }

    [Fact]
    public void AFullBar_ShowsTheFullState_WithOnlyTheCloseButton_Centred()
    {
        using var world = MetaWorld.Start();
        SetBalances(energy: 20, gems: 50);
        var popup = Open(world.Host);

        Assert.True(popup._energyIsFullText!.gameObject.activeSelf);
        Assert.False(popup._buyGemsButton!.activeSelf);
        Assert.False(popup._goToShopButton!.activeSelf);
        Assert.False(popup._remainingTimeTimerText!.gameObject.activeSelf);
        Assert.Equal(0f, popup._cancelButton!.transform.localPosition.X);
    }

    [Fact]
    public void AKillAtAnyMomentOfAnEnergyPurchase_LeavesTheGemsPaidAndTheBarFull_OrNeither()
    {
        using var world = MetaWorld.Start();
        SetBalances(energy: 10, gems: 50);
        var popup = Open(world.Host);
        // Has to exist before the purchase, so that it can take its copies while the purchase is
        // being saved.
        using var kills = new KillCopies(world);

        popup.PurchaseEnergy();

        // Without a copy the check on all states below would pass with nothing tested.
        Assert.NotEmpty(kills.Folders);
        var states = kills.StatesAfterRestarts(() => (Balance(CurrencyIds.Gem), Balance(CurrencyIds.Energy)));
        // Either nothing happened, or 4 gems were paid and the bar is full. A mix such as (46, 10)
        // would mean that gems were lost.
        Assert.All(states, state => Assert.Contains(state, new[] { (50, 10), (46, 20) }));
    }
}
