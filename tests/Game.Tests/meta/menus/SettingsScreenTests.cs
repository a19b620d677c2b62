/*
 * Tests the settings screen in two ways: opened from the top bar of the loaded menu, or
 * instantiated straight over the managers where the popup flow does not matter.
 * GameSettingsManager holds the values, and the tests check both directions, stored values
 * appearing on the switches and taps reaching the manager and the game. The remaining tests cover
 * the terms link, closing by Escape, a restart from saved data and a change of the player's name.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Menu;
using SettingsMenu = Quenthorn.Meta.Menus.SettingsMenu;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class SettingsScreenTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the manager of the new world and not a
    /// kept reference to the old one.
    /// </summary>
    private static GameSettingsManager Settings => GameSettingsManager.Instance!;

    private static SettingsMenu OpenFromTheTopBar(TestHost host)
    {
        // Goes through a real click and two steps, so the screen comes up by way of the popup
        // flow.
        host.ClickUi(GameObject.Find("SettingsButton")!);
        host.Step(2);
        return Object.FindObjectOfType<SettingsMenu>()!;
    }

    private static SettingsMenu Instantiated() => Object.Instantiate(SettingsPage.Create()).GetComponent<SettingsMenu>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Terms_OpensThePage_OrWhereNoBrowserStarts_ShowsItsAddress(bool browserStarts)
    {
        using var world = MenuWorld.Start();
        world.Host.BrowserStarts = browserStarts;
        SettingsMenu menu = OpenFromTheTopBar(world.Host);

        menu.OnClickTOS();

        // The address is recorded in both cases, as the attempt to open it is made even where no
        // browser starts.
        Assert.Equal(["https://quenthorn.example/terms-privacy"], world.Host.OpenedUrls);
        // The modal is missing exactly when the browser started. Otherwise its message ends with
        // the address on a line of its own.
        Assert.Equal(browserStarts, PlatformServices.modals.top == null);
        if (!browserStarts) Assert.EndsWith("\nhttps://quenthorn.example/terms-privacy", PlatformServices.modals.top!.message);
    }

    [Fact]
    public void Esc_ClosesOnlyThePopupOnTop_AsItsCloseButtonDoes()
    {
        using var world = MenuWorld.Start();
        OpenFromTheTopBar(world.Host);
        MenuWorld.Container(CurrencyBarCurrencyIds.PlayerLevel)._playerLevelPopupOpener!.OpenPopup();
        world.Host.Step();
        // An open popup may sit in the queue or on the stack, so both are counted.
        int Open() => PopupManager.Instance!.PopupQueue.Count + PopupManager.Instance.PopupStack.Count;
        Assert.Equal(2, Open());

        world.Host.Press(Key.Escape);
        world.Host.Step(2);
        Assert.Equal(1, Open());
        // The level popup was opened second yet is the one left, so it had been waiting behind the
        // settings, and the first Escape closed the settings alone.
        Assert.NotNull(Object.FindObjectOfType<PlayerLevelPopup>());
        world.Host.Press(Key.Escape);
        world.Host.Step(2);
        Assert.Equal(0, Open());
    }

    [Fact]
    public void TheSwitches_ShowTheStoredValues_AndOneTapFlipsOnce_AlsoAfterClosingAndReopening()
    {
        using var world = MenuWorld.Start();
        Settings.SetSFXEnabled(false);
        var raised = new List<bool>();
        // Subscribed after the value was set, so the list holds only what the screen causes. It
        // has to be empty once the screen is open, since showing a stored value is not a change.
        GameSettingsManager.OnSFXChanged += raised.Add;

        SettingsMenu menu = OpenFromTheTopBar(world.Host);
        Assert.False(menu.SFXToggle!.isOn);
        Assert.True(menu.MusicToggle!.isOn);
        Assert.True(Settings.IsMusicEnabled());
        Assert.Empty(raised);

        // Switching the object off and on would expose a listener that is added at each enabling
        // but not removed: one tap would then raise more than the single true.
        menu.gameObject.SetActive(false);
        menu.gameObject.SetActive(true);
        world.Host.ClickUi(menu.SFXToggle);
        Assert.Equal([true], raised);
        Assert.True(Settings.IsSFXEnabled());

        world.Host.ClickUi(GameObject.Find("Close")!);
        world.Host.Step(2);
        menu = OpenFromTheTopBar(world.Host);
        // The sound was off, went on with the first tap and goes off with this one, so exactly one
        // false is added after the reopening.
        world.Host.ClickUi(menu.SFXToggle!);
        Assert.Equal([true, false], raised);
        Assert.Equal("switch_off", ((Image)menu.SFXToggle!.targetGraphic!).sprite!.name);
    }

    [Fact]
    public void TheSwitches_AreKeptAcrossARestart()
    {
        // The helper's world is closed before the next one starts on the copied folder. Sound was
        // left alone in the first run and has to stay on, which shows that the values are kept one
        // by one.
        using var saved = SavedFolderOfARunThatSwitchedMusicAndHapticsOff();
        using var world = MetaWorld.Start(dataFolder: saved.Path);
        Assert.False(Settings.IsMusicEnabled());
        Assert.False(Settings.IsHapticsEnabled());
        Assert.True(Settings.IsSFXEnabled());
        SettingsMenu menu = Instantiated();
        Assert.False(menu.MusicToggle!.isOn);
        Assert.False(menu.HapticsToggle!.isOn);
        Assert.True(menu.SFXToggle!.isOn);
        // The pictures have to match as well, though no switch was tapped in this run.
        Assert.Equal(["switch_on", "switch_off", "switch_off"],
            new[] { menu.SFXToggle, menu.MusicToggle, menu.HapticsToggle }.Select(t => ((Image)t.targetGraphic!).sprite!.name));
    }

    [Fact]
    public void AHapticsSwitch_ReachesTheGameAtOnce()
    {
        using var world = MetaWorld.StartWith(() =>
        {
            new GameObject("KavriGameManager").AddComponent<KavriGameManager>();
            new GameObject("GlobalEffectsManager").AddComponent<GlobalEffectsManager>();
        });
        // Waits for the effects manager to finish starting, so that the flag read next is the one
        // it settled on.
        world.Host.RunUntil(() => GlobalEffectsManager.IsInitialized, 50);
        Assert.True(GlobalEffectsManager.hapticsEnabled);

        SettingsMenu menu = Instantiated();
        // Setting isOn from code raises the toggle's change event as a tap does, so no click is
        // needed. The new value has to reach both the game's effects and the platform's haptics
        // without a step.
        menu.HapticsToggle!.isOn = false;
        Assert.False(GlobalEffectsManager.hapticsEnabled);
        Assert.False(PlatformServices.haptics.hapticsEnabled);
        menu.HapticsToggle.isOn = true;
        Assert.True(GlobalEffectsManager.hapticsEnabled);
    }

    [Fact]
    public void ASwitchTheBuildDoesNotOffer_IsHidden_AndNotSetFromTheStoredValue()
    {
        using var world = MetaWorld.Start(records => MetaWorld.Replace(records, new GameSettingsScriptable { MusicUsed = false }));
        Assert.False(Settings.IsMusicEnabled());
        // Music is switched on after the start, so a switch filled from the stored value would
        // read true. It reads false because the hidden switch is left untouched.
        Settings.SetMusicEnabled(true);
        SettingsMenu menu = Instantiated();
        Assert.False(menu.MusicButton!.activeSelf);
        Assert.False(menu.MusicToggle!.isOn);
        Assert.True(menu.SFXButton!.activeSelf);
    }

    [Fact]
    public void ABannedName_IsRefused_AndAnAllowedOne_ShowsInTheOpenSettings()
    {
        using var world = MenuWorld.Start();
        SettingsMenu menu = OpenFromTheTopBar(world.Host);
        string generated = MetaWorld.Profile.GetPlayerName();
        Assert.Equal(generated, menu._playerName!.text);

        world.Host.ClickUi(GameObject.Find("ChangeName")!);
        world.Host.Step(2);
        var popup = Object.FindObjectOfType<EnterNamePopup>()!;
        popup._input!.text = "xXAdminXx";
        popup.OnClickConfirmName();
        // A refusal keeps the old name and puts the popup's own notice into the placeholder. The
        // same popup then takes the second try.
        Assert.Equal(generated, MetaWorld.Profile.GetPlayerName());
        Assert.Equal(popup._nameNotAllowedText, popup._placeholderText!.text);

        popup._input.text = "Marta";
        popup.OnClickConfirmName();
        world.Host.Step(2);
        // This is the screen found before the renaming, so the label was refreshed in place and
        // not by reopening.
        Assert.Equal("Marta", menu._playerName.text);
        Assert.True(menu.gameObject.activeInHierarchy);
    }

    private static SavedFolder SavedFolderOfARunThatSwitchedMusicAndHapticsOff()
    {
        using var world = MenuWorld.Start();
        SettingsMenu menu = OpenFromTheTopBar(world.Host);
        world.Host.ClickUi(menu.MusicToggle!);
        world.Host.ClickUi(menu.HapticsToggle!);
        // The copy is made before the using declaration disposes the world, and it then belongs to
        // the caller.
        return SavedFolder.CopyOf(world);
    }
}
