/*
 * Levels the player up with the menu loaded and follows the reward from the records into the coin
 * balance and the popup, which needs a few steps to appear.
 */
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class LevelUpRewardPopupTests
{
    [Fact]
    public void ALevelUpInTheMenus_GrantsTheLevelsReward_AndShowsItInTheRewardPopupUnderItsTitle()
    {
        using var world = MenuWorld.Start();
        var profile = MetaWorld.Profile;
        int coins = MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;
        // Rewards are looked up by the level being reached, here 2, and not by the one being left.
        var reward = MetaWorld.Records.GetRewardConfig(MetaWorld.Records.GetScriptableInstance<PlayerProfileScriptable>()!.GetLevelReward(2))!;

        profile.LevelUpNow();
        world.Host.Step(5);

        var popup = Object.FindObjectOfType<RewardPopup>()!;
        Assert.Equal("You achieved Level 2!", popup.GetComponent<Popup>()!.TitleLabel!.text);
        Assert.True(RewardPopup.ShowingRewards);
        Assert.Equivalent(reward, popup.Reward);          // the granted copy
        // Adding the reward exactly once also shows that displaying it does not grant it again.
        Assert.Equal(coins + reward.coins, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin));
    }
}
