/*
 * Checks the currency bar in the menu: what its counters show, when they move and where pressing
 * them leads. A balance changes at once in CurrencyManager, but the counter keeps its old number
 * until the queued visual is dequeued, either directly or by a particle burst. Tests therefore
 * change a balance, wait, release the visual and wait again for the counting to end. The press
 * tests click a counter and then check the active menu, the shop tab or the popup.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Shop.UI;
using static Quenthorn.Game.Tests.Meta.Menus.MenuWorld;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class CurrencyBarTests
{
    private static CurrencyManager Currencies => MetaWorld.Currencies;

    [Fact]
    public void TheCounters_ShowTheBalancesAtOpening_CappedOnesAsABar()
    {
        using var world = MenuWorld.Start();
        Assert.Equal("100", Shown(CurrencyBarCurrencyIds.Coins));
        Assert.Equal("20 / 20", Shown(CurrencyBarCurrencyIds.Energy));
        Assert.Equal("0 / 100", Shown(CurrencyBarCurrencyIds.PlayerLevel));
        // The level itself stands in the icon's text, while the counter's own text shows the
        // progress towards the next one.
        Assert.Equal("1", Container(CurrencyBarCurrencyIds.PlayerLevel)._iconText!.text);
        Assert.Equal("0", Shown(CurrencyBarCurrencyIds.Trophies));
    }

    [Fact]
    public void ACounter_MovesOnlyWhenItsQueuedVisualIsPlayed_AndPulsesAsItCounts()
    {
        using var world = MenuWorld.Start();
        Currencies.ChangeCurrencyAmount(CurrencyIds.Coin, 50, false, null, "test", "test");
        Currencies.ChangeCurrencyAmount(CurrencyIds.Energy, -5, false, null, "test", "test");
        // Waits as long as a count takes below, so an unchanged text means the change is held back
        // and not merely still counting.
        world.Host.StepSeconds(1.2);
        Assert.Equal("100", Shown(CurrencyBarCurrencyIds.Coins));
        Assert.Equal("20 / 20", Shown(CurrencyBarCurrencyIds.Energy));

        // Releases the coin visual alone; energy must stay at 20 / 20 until all visuals are
        // dequeued, although its balance is already 15.
        Currencies.DequeueVisuals(ParticleShowerIds.Coins, true);
        world.Host.Step(2);
        Assert.True(Container(CurrencyBarCurrencyIds.Coins)._numberPulser!.isRunning);
        world.Host.StepSeconds(1.2);
        Assert.Equal("150", Shown(CurrencyBarCurrencyIds.Coins));
        Assert.Equal("20 / 20", Shown(CurrencyBarCurrencyIds.Energy));

        Currencies.DequeueAllVisuals();
        world.Host.StepSeconds(1.2);
        Assert.Equal("15 / 20", Shown(CurrencyBarCurrencyIds.Energy));
    }

    [Fact]
    public void AParticleBurst_FliesFromItsShower_AndPlaysThatCountersVisual()
    {
        using var world = MenuWorld.Start();
        Currencies.ChangeCurrencyAmount(CurrencyIds.Gem, 5, false, null, "test", "test");
        var emitter = Object.FindObjectsOfType<UiParticleEmitter>().Single(e => e.name == "GemsParticles");

        Currencies.ShowCurrencyParticles(ParticleShowerIds.Gems, new Vector3(640f, 360f, 0f), 25, 0.5f);
        world.Host.Step();
        // Only a few of the 25 particles may exist after one frame, as the burst is spread over
        // its half second and not emitted at once.
        Assert.InRange(emitter.particleCount, 1, 6);
        world.Host.StepSeconds(1.2);

        // The new world holds 10 gems, so the 5 added give 15. No dequeue is called here: the
        // burst itself has to play the visual.
        Assert.Equal("15", Shown(CurrencyBarCurrencyIds.Gems));
        Assert.DoesNotContain(world.Host.Errors, e => e.Message.StartsWith("Couldn't display"));
    }

    [Fact]
    public void ABurstForAShowerTheBarLacks_IsReported()
    {
        using var world = MenuWorld.Start();
        // Calls the handler directly with an id that has no emitter; the failure must come out as
        // a logged error and not as an exception.
        Object.FindObjectOfType<CurrencyBarParticleHandler>()!.ShowCurrencyParticles(ParticleShowerIds.None, Vector3.Zero, 10, 1f);
        Assert.Contains(world.Host.Errors, e => e.Message == "Couldn't display particle effect for currency None. No Particle effect defined");
    }

    [Theory]
    [InlineData(CurrencyBarCurrencyIds.Coins, ShopUIHandler.Tabs.Coins)]
    [InlineData(CurrencyBarCurrencyIds.Gems, ShopUIHandler.Tabs.Gems)]
    public void PressingACoinOrGemCounter_OpensTheShopOnItsTab(CurrencyBarCurrencyIds slot, ShopUIHandler.Tabs tab)
    {
        using var world = MenuWorld.Start();
        world.Host.ClickUi(Container(slot));
        // Leaves time for the menu change to finish before the active menu is read.
        world.Host.StepSeconds(1.5);
        Assert.Equal(MenuIds.Shop, MenuHandler.ActiveMenu);
        Assert.Equal(tab, ShopUIHandler.targetTab);
    }

    [Fact]
    public void TheEnergyCounter_OpensTheEnergyPopup_WhoseShopButtonOpensTheGemTab()
    {
        using var world = MenuWorld.Start();
        world.Host.ClickUi(Container(CurrencyBarCurrencyIds.Energy));
        world.Host.Step(2);
        var popup = Object.FindObjectOfType<EnergyPopup>()!;

        popup.GoToShop();
        world.Host.StepSeconds(1.5);

        Assert.Equal(ShopUIHandler.Tabs.Gems, ShopUIHandler.targetTab);
        Assert.Equal(MenuIds.Shop, MenuHandler.ActiveMenu);
        // Going to the shop must also close the popup, or it would stay open over the shop page.
        Assert.Null(Object.FindObjectOfType<EnergyPopup>());
    }

    [Fact]
    public void TheEnergyCounter_OpensNothing_BeforeTheShopPageIsOpen()
    {
        using var world = MenuWorld.Start(records =>
        {
            var config = DefaultMenuCatalog.CreateMenuConfig();
            // A new world is at level 1, so a requirement of 2 keeps the shop locked.
            config.GetMenuAccess(MenuIds.Shop)!.unlockLevelRequirement = 2;
            MetaWorld.Replace(records, config);
        });
        world.Host.ClickUi(Container(CurrencyBarCurrencyIds.Energy));
        world.Host.Step(2);
        Assert.Null(Object.FindObjectOfType<EnergyPopup>());
        Assert.Null(PopupManager.Instance?.GetActivePopup());
    }
}
