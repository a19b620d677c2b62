/*
 * Tests the ad manager against the local ad network, whose start-up time, load time and result are
 * set through PlatformSettings before the world starts. Tests that follow events call Listen once
 * the world has reached the wanted state, then act and compare the collected names in order. An
 * empty catalogue keeps purchases out of the way.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Advertising;
using Quenthorn.Shop.Ads;

namespace Quenthorn.Game.Tests.Shop.Ads;

[Collection("Engine")]
public class AdsManagerTests
{
    private readonly List<string> _events = new();

    /// <summary>
    /// Called after the waits, so that events raised while the world gets ready do not enter the
    /// list.
    /// </summary>
    private void Listen()
    {
        AdsManager.OnRewardedAdAvailable += () => _events.Add("Available");
        AdsManager.OnRewardedAdNotAvailable += () => _events.Add("NotAvailable");
        AdsManager.OnRewardedAdDisplayCompleted += () => _events.Add("Completed");
        AdsManager.OnRewardedAdDisplayCancelled += () => _events.Add("Cancelled");
        AdsManager.OnRewardedAdDisplayFailed += () => _events.Add("Failed");
        AdsManager.OnInterstitialAdDisplayCompleted += () => _events.Add("InterstitialCompleted");
    }

    private static AdsManager Ads => AdsManager.Instance!;

    [Fact]
    public void BeforeTheNetworkHasStarted_AChecksAnswersNo_AndStartsItAgain()
    {
        // With a start-up of 1000 s the network cannot be ready when Start returns, as Start waits
        // for the store and not for ads.
        using var world = ShopWorld.Start(ShopWorld.Catalogue(), () => PlatformSettings.ads.InitializeSeconds = 1000);
        var first = Ads.AdNetwork;

        Assert.False(AdsManager.AdsInitialized);
        Assert.False(Ads.IsRewardedAdAvailable());
        // The availability check itself replaced the network object, which is how the renewed
        // start shows.
        Assert.NotSame(first, Ads.AdNetwork);
    }

    [Theory]
    [InlineData(ShowResult.Finished, "Completed")]
    [InlineData(ShowResult.Skipped, "Cancelled")]
    [InlineData(ShowResult.Failed, "Failed")]
    public void AShownAd_EndsWithTheEventOfItsResult(ShowResult result, string raised)
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(), () => PlatformSettings.ads.ForcedResult = result);
        world.WaitForRewardedAd();
        Listen();

        Ads.ShowRewardedAd();
        world.Host.Step(3);

        Assert.Equal([raised], _events);
    }

    [Fact]
    public void AnAdNotReady_FailsAtOnce_AndAResultForAnotherPlacementRaisesNothing()
    {
        // The network starts but no ad finishes loading, so showing one must fail without any
        // engine step.
        using var world = ShopWorld.Start(ShopWorld.Catalogue(), () => PlatformSettings.ads.LoadSeconds = 1000);
        world.Host.RunUntil(() => AdsManager.AdsInitialized, 600);
        Listen();

        Ads.ShowRewardedAd();
        ((AdNetworkSdk)Ads.AdNetwork!).OnAdFinished("banner", ShowResult.Finished);

        Assert.Equal(["Failed"], _events);
    }

    /// <summary>
    /// Looks fall on multiples of 0.5 s: an ad loaded after 2.2 s is missed at 2.0 and found at
    /// 2.5. One that takes 1000 s is given up at 15.0.
    /// </summary>
    [Theory]
    [InlineData(2.2, "Available", 2.5)]
    [InlineData(1000, "NotAvailable", 15.0)]
    public void TheReadinessPoll_LooksEveryHalfSecond_ForFifteenSeconds(double loadSeconds, string raised, double atSeconds)
    {
        using var world = ShopWorld.Start(ShopWorld.Catalogue(), () =>
        {
            PlatformSettings.ads.InitializeSeconds = 0f;
            PlatformSettings.ads.LoadSeconds = (float)loadSeconds;
        });
        world.Host.RunUntil(() => AdsManager.AdsInitialized, 600);
        Listen();
        double start = Time.time;
        double? heardAt = null;
        // The ??= keeps the time of the first event, whichever of the two it is.
        AdsManager.OnRewardedAdAvailable += () => heardAt ??= Time.time - start;
        AdsManager.OnRewardedAdNotAvailable += () => heardAt ??= Time.time - start;

        Ads.CacheRewardedAd();
        // Runs one second past the poll's end, so a second or late event would show in the list.
        world.Host.StepSeconds(16);

        Assert.Equal([raised], _events);
        Assert.InRange(heardAt!.Value, atSeconds - 0.05, atSeconds + 0.05);
    }
}
