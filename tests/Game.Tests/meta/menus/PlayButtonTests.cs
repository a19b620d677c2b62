/*
 * Tests the play button on the loaded main menu: what a game costs in energy, how the player
 * switch changes the price, and which play area the configuration shows. The starting tests
 * replace the flow record so that its only game scene is an empty one, then wait for that scene or
 * for the energy popup. The chosen mode is a static field of PlayModeSwitch, so the cost test sets
 * it for each case instead of relying on what is there.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Menus;
using static Quenthorn.Game.Tests.Meta.Menus.MenuWorld;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class PlayButtonTests
{
    private const string GAME = "TestGame";

    /// <summary>
    /// GAME is given twice, as an empty scene to register and, through GameScenesOnly, as the scene
    /// the flow picks; the two have to match for a started game to load.
    /// </summary>
    private static MetaWorld StartInMenu() => MenuWorld.Start(GameScenesOnly, GAME);

    private static void GameScenesOnly(GameWrapper records)
    {
        var flow = DefaultFlowCatalog.CreateIntegrationConfig();
        flow.GameSceneNames = [GAME];
        MetaWorld.Replace(records, flow);
    }

    private static PlayButton Button => Object.FindObjectsOfType<PlayButton>().Single();
    private static int Energy => MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Energy)!.Value;
    /// <summary>
    /// Asks for both halves of the change, so a moment when the menu and the game are loaded
    /// together does not count as being in the game.
    /// </summary>
    private static bool InGame => SceneManager.GetSceneByName(GAME).isLoaded && !SceneManager.GetSceneByName(MAIN_MENU).isLoaded;

    /// <summary>
    /// A paid one-player game costs 4: 20 leaves 16, exactly 4 is enough and leaves 0, while 3 is
    /// too little, stays 3 and brings the popup. Two players or a free game start even with 3 or 0
    /// and take nothing.
    /// </summary>
    [Theory]
    [InlineData(20, true, false, 16, true)]
    [InlineData(4, true, false, 0, true)]
    [InlineData(3, true, false, 3, false)]
    [InlineData(3, false, false, 3, true)]
    [InlineData(0, true, true, 0, true)]
    public void Play_SpendsTheCostOnlyForAPaidOnePlayerGame_AndOpensTheEnergyPopupWhenShort(int energy, bool onePlayer, bool free,
        int energyLeft, bool started)
    {
        using var world = StartInMenu();
        MetaWorld.Currencies.SetCurrency(CurrencyIds.Energy, energy, 20, "test", "test");
        PlayModeSwitch.selectedPlayModeIs1P = onePlayer;

        Button.OnClickPlay(free);
        // Either outcome ends the wait, so a wrong one fails at the assertions below.
        world.Host.RunUntil(() => InGame || Object.FindObjectOfType<EnergyPopup>() != null, 300);

        Assert.Equal(energyLeft, Energy);
        Assert.Equal(started, InGame);
        Assert.Equal(!started, Object.FindObjectOfType<EnergyPopup>() != null);
    }

    [Fact]
    public void ASecondPress_StartsNothingMore_AndTheTwoPlayerSwitchShowsNoCost()
    {
        using var world = StartInMenu();
        var cost = Button._playCostTextField!;
        Assert.Equal("x4", cost.text);
        var modeSwitch = Object.FindObjectOfType<PlayModeSwitch>()!;

        world.Host.ClickUi(modeSwitch.SwitchP2!);
        Assert.False(PlayModeSwitch.selectedPlayModeIs1P);
        Assert.Equal("x0", cost.text);
        Assert.False(modeSwitch.SwitchP2!.interactable);
        world.Host.ClickUi(modeSwitch.SwitchP1!);
        Assert.Equal("x4", cost.text);

        Button.OnClickPlay(false);
        // Pressed again before the host takes a step, while the first start is still under way.
        // One charge of 4 leaves the 16 checked below; a second would leave 12.
        Button.OnClickPlay(false);
        world.Host.RunUntil(() => InGame, 300);
        Assert.Equal(16, Energy);
    }

    [Fact]
    public void OnlyThePlayAreaOfTheConfiguredModeShows()
    {
        // The record is swapped before the menu loads. No game scene is named because nothing is
        // started here.
        using var world = MenuWorld.Start(records =>
        {
            var config = DefaultMenuCatalog.CreateMenuConfig();
            config.twoPlayerModeAvailable = false;
            MetaWorld.Replace(records, config);
        });
        Assert.False(Button.isTwoModeVariation);
        Assert.Null(Object.FindObjectOfType<PlayModeSwitch>());
    }
}
