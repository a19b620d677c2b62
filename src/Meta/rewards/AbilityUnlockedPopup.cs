using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Rewards;

/// <summary>Shows a weapon's ability: its picture and description, after the upgrade that unlocks it or on request.</summary>
public sealed class AbilityUnlockedPopup : ScriptBehaviour
{
    internal Image? _abilityImage;
    internal Text? _description;

    /// <summary>Returns at once; the picture arrives with its load.</summary>
    public async void Setup(ItemIds itemId)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        if (_description != null) _description.text = wrapper.GetItemAbilityDescription(itemId);
        Sprite? image = await wrapper.GetItemAbilityImage(itemId);
        if (_abilityImage != null && image != null) _abilityImage.sprite = image;
    }
}
