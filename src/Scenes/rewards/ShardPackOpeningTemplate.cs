/*
 * Builds the popup that opens a shard pack. The panel holds two layouts over the same area: the
 * chest beside a single shard, and a recap grid that starts inactive. The parts go to a
 * ShardPackOpeningPopup on the root, and a button on that same root calls its OnClickPopup, so
 * taps drive it forward. RewardPopupTemplate.AddRewardPopup gives this template to the opener it
 * puts on a reward popup.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Rewards;

// The pack opening: the chest on the left, the revealed shard on the right, or the recap row of the
// pack's shards; a tap anywhere moves on.
internal static class ShardPackOpeningTemplate
{
    private const float RECAP_TILE_SCALE = 0.85f;
    /// <summary>
    /// Six tiles of 119 (140 * 0.85) and five gaps of 8 take 754 of the grid's 800. Two rows take
    /// 297 of its 300, so a thirteenth tile would spill out of the grid.
    /// </summary>
    private const int RECAP_COLUMNS = 6;

    public static ObjectTemplate Create() => new("ShardPackOpeningPopup", root =>
    {
        // Kept clear of the top bar and of an end screen's buttons, which are drawn above the popups.
        RectTransform panel = RewardPopupTemplate.Panel(root, new Vector2(840f, 460f), new Vector2(0f, 30f));
        Text title = RewardPopupTemplate.Title(panel, "");
        GameObject chest = UiParts.Rect(panel, "Chest", new Vector2(0.5f), new Vector2(-170f, 10f), new Vector2(200f, 200f)).gameObject;
        Image chestImage = UiParts.Image(UiParts.Stretch(chest.transform, "ChestImage"), Color.white);
        chestImage.preserveAspect = true;
        RectTransform shard = UiParts.Rect(panel, "Shard", new Vector2(0.5f), new Vector2(170f, 20f), new Vector2(180f, 180f));
        // Made before the shard's picture, because later siblings draw on top and this one belongs
        // behind it.
        Image shardBackground = UiParts.Image(UiParts.Stretch(shard, "ShardBackground"), Color.white);
        Image shardImage = UiParts.Image(UiParts.Rect(shard, "ShardImage", new Vector2(0.5f), Vector2.Zero, new Vector2(140f, 140f)), Color.white);
        shardImage.preserveAspect = true;
        Text count = UiParts.Text(UiParts.Rect(shard, "Count", new Vector2(0.5f, 0f), new Vector2(0f, -30f), new Vector2(200f, 44f)), "", 34f);
        RectTransform recapTiles = UiParts.Rect(panel, "Recap", new Vector2(0.5f), new Vector2(0f, 0f), new Vector2(800f, 300f));
        recapTiles.gameObject.AddComponent<GridLayoutGroup>(grid =>
        {
            // Must use the same scale as the _rewardItemPrefab below: the grid sizes the tiles
            // themselves, but not the icon and text inside them.
            grid.cellSize = RewardItemTemplate.Size * RECAP_TILE_SCALE;
            grid.spacing = new Vector2(8f, 8f);
            grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            grid.constraintCount = RECAP_COLUMNS;
            grid.childAlignment = TextAnchor.MiddleCenter;
        });
        GameObject recap = recapTiles.gameObject;
        recap.SetActive(false);
        Text hint = UiParts.Text(UiParts.Rect(panel, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(600f, 40f)), "Tap to continue", 24f);
        hint.color = RewardLooks.Subtle;
        // The root's own image is the dim over the whole screen, so a tap beside the panel counts
        // too. Without a transition the dim keeps its colour when pressed.
        Button tap = root.AddComponent<Button>(button => button.transition = Selectable.Transition.None);
        root.AddComponent<Popup>(popup => popup.TitleLabel = title);
        ShardPackOpeningPopup opening = root.AddComponent<ShardPackOpeningPopup>(popup =>
        {
            popup._title = title;
            popup._shardRecapView = recap;
            popup._chestContainer = chest;
            popup._chestImage = chestImage;
            popup._shardImage = shardImage;
            popup._shardBackgroundImage = shardBackground;
            popup._shardCountText = count;
            popup._rewardItemPrefab = RewardItemTemplate.Create(RECAP_TILE_SCALE);
            popup._rewardItemParent = recapTiles;
            popup._shardBackgroundCommon = ShardBackground("shard_reveal_common", Color.FromRgba(120, 130, 150));
            popup._shardBackgroundRare = ShardBackground("shard_reveal_rare", Color.FromRgba(60, 120, 220));
            popup._shardBackgroundLegendary = ShardBackground("shard_reveal_legendary", Color.FromRgba(230, 160, 40));
        });
        // Wired up last, as the handler belongs to the component added just above.
        tap.onClick.AddSceneListener(opening.OnClickPopup);
    });

    // A plain rounded glow behind the shard, in the colour of the item's rarity.
    private static Sprite ShardBackground(string name, Color tint) =>
        Sprite.FromPlaceholder(name, new SpritePlaceholder(tint, "", 0.5f), new Vector2(128f));
}
