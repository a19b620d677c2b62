using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Rewards;

/// <summary>One tile of a reward: an icon on a rarity background with its amount.</summary>
public sealed class RewardItem : ScriptBehaviour
{
    internal Image? _backgroundImage;
    internal Image? _contentImage;
    internal Text? _amountText;

    public ParticleShowerIds particleShowerId = ParticleShowerIds.None;

    public void SetSprite(Sprite? sprite)
    {
        if (_contentImage != null) _contentImage.sprite = sprite;
    }

    /// <summary>Returns at once; the background arrives with its load, if the tile still has its image then.</summary>
    public async void SetBackground(Rarities rarity)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        Sprite? background = await wrapper.GetRewardbackgroundAsync(rarity);
        if (_backgroundImage != null) _backgroundImage.sprite = background;
    }

    public void SetText(string text)
    {
        if (_amountText != null) _amountText.text = "x" + text;
    }
}
