using Quenthorn.Framework.Common;
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Matchmaking;

/// <summary>One side of the matchmaking screen: flag, name, and two items with their names and levels.</summary>
public sealed class MatchmakingSide
{
    public Image? Flag;
    public Text? Name;
    public Image? Item1;
    public Image? Item2;
    public Text? Item1Name;
    public Text? Item2Name;
    public Text? Item1Level;
    public Text? Item2Level;

    private ItemIds _first;
    private ItemIds _second;

    /// <summary>Returns false when an image was gone when its icon arrived (the scene was unloaded).
    /// A slot without an item shows an empty card.</summary>
    public async Task<bool> ShowItems(ItemIds first, ItemIds second, bool blue)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return false;
        (_first, _second) = (first, second);
        Sprite? icon = await wrapper.GetMatchmakingItemIcon(first, blue);
        if (Item1 == null) return false;
        ShowIcon(Item1, icon);
        icon = await wrapper.GetMatchmakingItemIcon(second, blue);
        if (Item2 == null) return false;
        ShowIcon(Item2, icon);
        OptionalText.Set(Item1Name, ItemName(first));
        OptionalText.Set(Item2Name, ItemName(second));
        return true;
    }

    public void ShowLevels(int first, int second)
    {
        OptionalText.Set(Item1Level, _first == ItemIds.None ? "" : "lvl " + first);
        OptionalText.Set(Item2Level, _second == ItemIds.None ? "" : "lvl " + second);
    }

    private static void ShowIcon(Image image, Sprite? icon)
    {
        image.sprite = icon;
        image.enabled = icon != null;
    }

    public async void ShowFlag(Nationalities nationality)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        Sprite? flag = await wrapper.GetFlagIconAsync(nationality);
        if (Flag != null) Flag.sprite = flag;
    }

    public void ShowName(string? name) => OptionalText.Set(Name, name ?? "");

    // A side without a second item shows nothing for it rather than asking the registry for no item.
    private static string ItemName(ItemIds item) =>
        item == ItemIds.None ? "" : GameWrapper.Instance?.GetItemName(item) ?? "";
}
