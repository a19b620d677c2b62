/*
 * Builds the stage picker: a masked window one tile wide that scrolls sideways, under a heading.
 * Place makes the window, its empty content and its snapping, then gives them to a StageSelector
 * together with the template from Tile, from which the tiles are to be made.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The stage strip beside the play button: one tile per stage, each the stage's picture with its name,
// shown a tile at a time and starting on the player's stage.
internal static class StageStripBuilder
{
    /// <summary>
    /// Shared by the window, the starting content and the tile, so that exactly one tile fills the
    /// window; keep them equal.
    /// </summary>
    private static readonly Vector2 TileSize = new(280f, 220f);

    public static RectTransform Place(RectTransform page, Vector2 position)
    {
        // The extra 40 above the 220 high window holds the heading.
        RectTransform holder = UiParts.Rect(page, "StageSelector", new Vector2(0.5f), position, TileSize + new Vector2(0f, 40f));
        UiParts.Text(UiParts.Rect(holder, "Label", new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(TileSize.X, 32f)), "Your stage", 22f)
            .color = MenuLook.Accent;
        RectTransform strip = UiParts.Rect(holder, "Strip", new Vector2(0.5f, 0f), new Vector2(0f, TileSize.Y / 2f), TileSize);
        strip.gameObject.AddComponent<RectMask2D>();
        RectTransform content = UiParts.Rect(strip, "Tiles", new Vector2(0f, 1f), Vector2.Zero, TileSize);
        ScrollRect scroll = strip.gameObject.AddComponent<ScrollRect>(s =>
        {
            s.content = content;
            s.viewport = strip;
            s.vertical = false;
        });
        ScrollSnap snap = strip.gameObject.AddComponent<ScrollSnap>();
        // Off while it has no tiles, so the snap does not run on empty content. The selector sits
        // on the holder, which stays active.
        strip.gameObject.SetActive(false);
        holder.gameObject.AddComponent<StageSelector>(s =>
        {
            s._simpleScrollSnap = snap;
            s._scrollRect = scroll;
            s.StageBase = Tile();
            s._content = content;
        });
        return holder;
    }

    /// <summary>
    /// The picture and the name are left blank for whoever creates a tile.
    /// </summary>
    private static ObjectTemplate Tile() => new("Stage", root =>
    {
        RectTransform rt = root.AddComponent<RectTransform>(r => r.sizeDelta = TileSize);
        Image image = UiParts.Image(rt, Color.white);
        image.cornerRadius = 14f;
        RectTransform band = MenuRects.Bottom(rt, "NameBand", 40f);
        UiParts.Image(band, MenuLook.Dim).raycastTarget = false;
        UiParts.Text(UiParts.Stretch(band, "Name"), "", 24f);
    });
}
