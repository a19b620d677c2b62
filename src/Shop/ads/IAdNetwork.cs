/*
 * The calls an ad adapter offers; showing returns nothing, so the outcome must arrive separately.
 */
namespace Quenthorn.Shop.Ads;

public interface IAdNetwork
{
    void Initialize();
    void InitializeCompleted();
    void CacheInterstitialAd();
    bool IsInterstitialAdAvailable();
    void ShowInterstitialAd();
    void CacheRewardedAd();
    bool IsRewardedAdAvailable();
    void ShowRewardedAd();
}
