/*
 * Checks the platform services as a running engine wires them. TestHost.Create starts an engine,
 * and the tests then use the static PlatformServices and PlatformSettings, feeding keys, clicks
 * and time through host steps. Disposing the host ends the engine, which some tests rely on to see
 * what is left behind or what starts anew.
 */
using Quenthorn.Engine.Audio;
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Advertising;
using Quenthorn.Engine.Platform.Dialogs;

namespace Quenthorn.Engine.Tests.Platform;

[Collection("Engine")]
public sealed class PlatformServicesTests
{
    [Fact]
    public void DialogButtons_AnswerToKeysThroughTheFrame()
    {
        using var host = TestHost.Create();
        var pressed = new List<string>();
        PlatformServices.dialogs.ShowDialog("Hello", "Accept?", "OK", "Terms", pressed.Add);

        // A frame without a key must leave the dialog alone; Esc then presses the negative button.
        host.Step();
        Assert.Empty(pressed);
        host.Press(Key.Escape);
        host.Step();

        Assert.Equal(["Terms"], pressed);
        Assert.Null(PlatformServices.modals.top);
    }

    [Fact]
    public void ClickOnAButton_PressesIt_AndAClickBesideDoesNothing()
    {
        using var host = TestHost.Create();
        var pressed = new List<string>();
        var dialog = PlatformServices.dialogs.ShowDialog("Hello", "Accept?", "OK", "Terms", pressed.Add);
        var screen = new Vector2(Screen.width, Screen.height);

        // The corner of the screen lies outside the dialog's buttons, so only the second click, at
        // the centre of the positive button, may be heard.
        host.Click(Vector2.Zero);
        host.Step();
        host.Click(ModalLayout.Button(dialog, dialog.positiveButton, screen).center);
        host.Step();

        Assert.Equal(["OK"], pressed);
    }

    [Fact]
    public void DialogCallback_ThatFirstUsesAnotherModule_LeavesTheFrameWhole()
    {
        using var host = TestHost.Create();
        PlatformServices.dialogs.ShowDialog("Hello", "", "OK", "No", _ => AudioSystem.mixer.music.volume = 0.5f);

        host.Press(Key.Enter);
        host.Step(2);

        Assert.Empty(host.Errors);
        Assert.Equal(0.5f, AudioSystem.mixer.music.volume);
    }

    [Fact]
    public void AdOverlay_CountsDownOnTheFrameClock()
    {
        using var host = TestHost.Create();
        PlatformSettings.ads.AdSeconds = 2;
        var ads = PlatformServices.ads;
        ads.Initialize("1234567", testMode: true);
        host.RunUntil(() => ads.IsReady(Advertisement.REWARDED_PLACEMENT));

        ads.Show(Advertisement.REWARDED_PLACEMENT);
        Assert.Equal(ModalStyle.FullWindow, PlatformServices.modals.top!.style);
        host.StepSeconds(2.1);

        Assert.Null(PlatformServices.modals.top);
    }

    [Fact]
    public void EachEngine_StartsWithFreshServicesAndDefaultSettings()
    {
        object first;
        // The block ends the first engine before the second is created, so the AdSeconds of 1 set
        // inside it must be back at the default.
        using (TestHost.Create())
        {
            first = PlatformServices.haptics;
            PlatformSettings.ads.AdSeconds = 1;
        }
        using var host = TestHost.Create();

        Assert.NotSame(first, PlatformServices.haptics);
        Assert.Equal(new AdNetworkSettings().AdSeconds, PlatformSettings.ads.AdSeconds);
    }

    [Fact]
    public void AnEngineThatEnds_ClosesTheAnalyticsFilesItKeptOpen()
    {
        // Open files are listed by the Linux kernel only.
        if (!OperatingSystem.IsLinux()) return;
        string folder;
        using (var host = TestHost.Create())
        {
            folder = host.DataFolder;
            PlatformServices.analytics.CustomEvent("Opened");
            PlatformServices.mobileAnalytics.LogEvent("Opened");
            // One file for each of the two services used.
            Assert.Equal(2, OpenFilesIn(folder));
        }

        Assert.Equal(0, OpenFilesIn(folder));
    }

    /// <summary>
    /// Counts this process's open file descriptors whose link target lies under the folder. A
    /// descriptor without a link target gives null, which does not equal true and is left out.
    /// </summary>
    private static int OpenFilesIn(string folder) =>
        Directory.GetFiles("/proc/self/fd").Count(fd => new FileInfo(fd).LinkTarget?.StartsWith(folder, StringComparison.Ordinal) == true);
}
