/*
 * Holds the measures and pictures shared by the weapons page's builders, made once when the class
 * is first used. The sprites are built from the colours, here and in MenuLook.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Scenes.League;

namespace Quenthorn.Scenes.Menu;

// The weapons page's sizes, the card backgrounds drawn as tinted shapes, and the cards' marks.
internal static class InventoryLooks
{
    /// <summary>
    /// Five cards with four gaps and the grid's side padding take 620 + 40 + 24 = 684 of its 694
    /// units, so a wider card needs a wider grid.
    /// </summary>
    public static readonly Vector2 CardSize = new(124f, 132f);
    public const float CARD_SPACING = 10f;
    public const float STAT_ROW_HEIGHT = 44f;
    public const float STAT_ROW_WIDTH = 460f;

    public static readonly Color Common = Color.FromRgba(92, 92, 104);
    public static readonly Color Rare = Color.FromRgba(52, 96, 170);
    public static readonly Color Legendary = Color.FromRgba(170, 118, 30);
    public static readonly Color ShardFill = Color.FromRgba(120, 90, 220);

    /// <summary>
    /// Static fields are initialised in the order they are written, so the tints have to stay above
    /// the sprites that use them.
    /// </summary>
    public static readonly Sprite BackgroundLocked = Plain("card_locked", Color.FromRgba(50, 48, 62));
    public static readonly Sprite BackgroundCommon = Plain("card_common", Common);
    public static readonly Sprite BackgroundRare = Plain("card_rare", Rare);
    public static readonly Sprite BackgroundLegendary = Plain("card_legendary", Legendary);
    public static readonly Sprite EquippedMark = LeagueLooks.Picture("icon_equipped", MenuLook.Positive);
    public static readonly Sprite UpgradeMark = LeagueLooks.Picture("icon_upgrade", MenuLook.Accent);

    private static Sprite Plain(string name, Color tint) =>
        Sprite.FromPlaceholder(name, new SpritePlaceholder(tint, "", 0.12f), new Vector2(64f));
}
