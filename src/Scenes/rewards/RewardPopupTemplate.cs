using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Rewards;

// The reward popup: a dimmed screen, a panel with a title, the row of tiles and the claim button.
// The end screens build their own popups on the same parts, with their score panel above the tiles.
internal static class RewardPopupTemplate
{
    public const float TILE_ROW_HEIGHT = 180f;

    public static ObjectTemplate Create() => new("RewardPopup", root =>
    {
        RectTransform panel = Panel(root, new Vector2(860f, 420f), Vector2.Zero);
        Text title = Title(panel, "Rewards");
        RectTransform tiles = TileRow(panel, -190f);
        Button claim = UiParts.LabelledButton(UiParts.Rect(panel, "Claim", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(260f, 72f)),
            RewardLooks.Claim, "Claim", 32f);
        AddRewardPopup(root, tiles, claim, title);
    });

    /// <summary>The dim over the whole screen and the centred panel, the popup's first child; <paramref name="landscapeScale"/>
    /// shrinks a panel too tall for a landscape screen (a portrait one fits it to its width anyway).</summary>
    public static RectTransform Panel(GameObject root, Vector2 size, Vector2 position, float landscapeScale = 1f)
    {
        // The dim is the root's own image, so that the panel can be the first child and still draw above it.
        UiParts.Image(UiParts.Frame(root), RewardLooks.Dim).cornerRadius = 0f;
        RectTransform panel = UiParts.Rect(root.transform, "Panel", new Vector2(0.5f), position, size);
        panel.localScale = new Vector3(landscapeScale, landscapeScale, 1f);
        Portrait.FitPanel(panel);
        UiParts.Image(panel, RewardLooks.Panel).cornerRadius = 18f;
        return panel;
    }

    public static Text Title(RectTransform panel, string text)
    {
        Text title = UiParts.Text(UiParts.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(800f, 56f)), text, 40f);
        title.color = RewardLooks.Title;
        return title;
    }

    /// <summary>A centred row for the tiles, its middle the given distance below the panel's top.</summary>
    public static RectTransform TileRow(RectTransform panel, float fromTop)
    {
        RectTransform row = UiParts.Rect(panel, "Tiles", new Vector2(0.5f, 1f), new Vector2(0f, fromTop), new Vector2(820f, TILE_ROW_HEIGHT));
        row.gameObject.AddComponent<HorizontalLayoutGroup>(layout =>
        {
            layout.spacing = 14f;
            layout.childAlignment = TextAnchor.MiddleCenter;
            layout.childControlWidth = layout.childControlHeight = false;
            layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        });
        return row;
    }

    public static RewardPopup AddRewardPopup(GameObject root, RectTransform tiles, Button? claim, Text title)
    {
        root.AddComponent<PopupOpener>(opener =>
        {
            opener.popupGameobject = ShardPackOpeningTemplate.Create();
            opener._stackable = true;
        });
        root.AddComponent<Popup>(popup => popup.TitleLabel = title);
        return root.AddComponent<RewardPopup>(popup =>
        {
            popup._rewardItemPrefab = RewardItemTemplate.Create();
            popup._rewardItemParent = tiles;
            popup._claimButton = claim;
        });
    }
}
