/*
 * Builds the tile's images and its empty amount text, then hands the background, icon and text to
 * the RewardItem component, which holds them for filling in. The tile's own image stays out of
 * that handover.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Rewards;

// One reward tile: the rarity background fills it, the icon sits on top and the amount below.
internal static class RewardItemTemplate
{
    public static readonly Vector2 Size = new(140f, 170f);

    public static ObjectTemplate Create() => new("RewardItem", root =>
    {
        RectTransform frame = root.AddComponent<RectTransform>();
        frame.sizeDelta = Size;
        Image tile = UiParts.Image(frame, RewardLooks.Tile);
        Image background = UiParts.Image(UiParts.Rect(frame, "Background", new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(116f, 116f)), Color.white);
        // Same anchor and offset as the background, so the 84 square sits inside the 116 one with
        // a margin of 16 on each side.
        Image icon = UiParts.Image(UiParts.Rect(frame, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(84f, 84f)), Color.white);
        // Keeps an icon that isn't square from being stretched to the square.
        icon.preserveAspect = true;
        Text amount = UiParts.Text(UiParts.Rect(frame, "Amount", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(136f, 40f)), "", 28f);
        tile.raycastTarget = false;
        root.AddComponent<RewardItem>(item =>
        {
            item._backgroundImage = background;
            item._contentImage = icon;
            item._amountText = amount;
        });
    });
}
