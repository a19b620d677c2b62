/*
 * Fills a quest row's reward cell: Setup picks one currency and amount from the reward
 * configuration and shows them, then LoadIcon brings in the sprite.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Menus;

// The reward cell of a quest row: the first of coins, gems and energy that the reward gives, with its icon.
public sealed class DailyQuestRewardUIHandler : ScriptBehaviour
{
    public Image? _rewardIcon;
    public Text? _text;

    public void Setup(RewardIds rewardId)
    {
        // The order coins, gems, energy decides: a reward of 0 coins, 5 gems and 10 energy shows 5
        // gems. An unknown reward, or one with none of the three, hides the cell.
        var reward = GameWrapper.Instance?.GetRewardConfig(rewardId);
        (CurrencyIds currency, int amount) = reward == null ? (CurrencyIds.None, 0)
            : reward.coins > 0 ? (CurrencyIds.Coin, reward.coins)
            : reward.gems > 0 ? (CurrencyIds.Gem, reward.gems)
            : reward.energy > 0 ? (CurrencyIds.Energy, reward.energy)
            : (CurrencyIds.None, 0);
        bool shown = currency != CurrencyIds.None;
        if (_rewardIcon != null) _rewardIcon.gameObject.SetActive(shown);
        if (_text != null)
        {
            _text.gameObject.SetActive(shown);
            _text.text = amount.ToString();
        }
        // Not awaited, so the amount appears at once and the icon follows when loaded.
        if (shown) _ = LoadIcon(currency);
    }

    public async Task LoadIcon(CurrencyIds currency)
    {
        if (GameWrapper.Instance is not { } wrapper) return;
        Sprite? sprite = await wrapper.GetCurrencyIconAsync(currency);
        // The icon is tested after the await because the cell may be destroyed while the sprite
        // loads. A missing sprite and a missing icon both end in the same log line.
        if (sprite != null && _rewardIcon != null) _rewardIcon.sprite = sprite;
        else StaticWrite.WriteToFile("Broken Async - Quest Currency Icon", "Async.txt");
    }
}
