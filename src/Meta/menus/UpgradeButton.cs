using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The content of the inventory's upgrade button: the cost with its currency (or shard) icon and the label, or the
// label alone.
public sealed class UpgradeButton : ScriptBehaviour
{
    public Image? _currencyImage;
    public Text? _costText;
    public Text? _buttonText;
    public Text? _justText;
    private long _generation;

    public Task Setup(CurrencyIds costCurrency, int cost, string text, bool hideAllButText) =>
        Show(cost, text, hideAllButText, wrapper => wrapper.GetCurrencyIconAsync(costCurrency));

    /// <summary>A cost in one weapon's shards, shown with that shard's icon.</summary>
    public Task SetupShards(ShardIds shard, int count, string text) =>
        Show(count, text, false, wrapper => wrapper.GetShardIconAsync(shard));

    private async Task Show(int cost, string text, bool hideAllButText, Func<GameWrapper, Task<Sprite?>> loadIcon)
    {
        long generation = ++_generation;
        if (_costText != null) _costText.text = cost.ToString();
        if (_buttonText != null) _buttonText.text = text;
        if (_justText != null)
        {
            _justText.text = text;
            _justText.gameObject.SetActive(hideAllButText);
        }
        ShowObject(_costText, !hideAllButText);
        ShowObject(_currencyImage, !hideAllButText);
        ShowObject(_buttonText, !hideAllButText);
        if (hideAllButText || GameWrapper.Instance is not { } wrapper) return;
        Sprite? icon = await loadIcon(wrapper);
        // A later set-up may have chosen another look meanwhile.
        if (generation != _generation || icon == null || _currencyImage == null) return;
        _currencyImage.sprite = icon;
    }

    private static void ShowObject(Component? part, bool shown)
    {
        if (part != null) part.gameObject.SetActive(shown);
    }
}
