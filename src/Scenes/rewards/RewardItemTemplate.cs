using Quenthorn.Engine.UI;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Rewards;

// One reward tile: the rarity background fills it, the icon sits on top and the amount below. The
// pack opening's recap uses a smaller tile so that a pack of many weapons still fits its panel.
internal static class RewardItemTemplate
{
    public static readonly Vector2 Size = new(140f, 170f);

    public static ObjectTemplate Create(float scale = 1f) => new("RewardItem", root =>
    {
        RectTransform frame = root.AddComponent<RectTransform>();
        frame.sizeDelta = Size * scale;
        Image tile = UiParts.Image(frame, RewardLooks.Tile);
        tile.raycastTarget = false;
        Image background = UiParts.Image(Part(frame, "Background", -62f, 116f, 116f, scale), Color.white);
        Image icon = UiParts.Image(Part(frame, "Icon", -62f, 84f, 84f, scale), Color.white);
        icon.preserveAspect = true;
        RectTransform amountRect = UiParts.Rect(frame, "Amount", new Vector2(0.5f, 0f), new Vector2(0f, 24f * scale), new Vector2(136f, 40f) * scale);
        Text amount = UiParts.Text(amountRect, "", 28f * scale);
        root.AddComponent<RewardItem>(item =>
        {
            item._backgroundImage = background;
            item._contentImage = icon;
            item._amountText = amount;
        });
    });

    private static RectTransform Part(RectTransform frame, string name, float fromTop, float width, float height, float scale) =>
        UiParts.Rect(frame, name, new Vector2(0.5f, 1f), new Vector2(0f, fromTop * scale), new Vector2(width, height) * scale);
}
