using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Menu;

// The weapons page's sizes, and the card backgrounds and marks, drawn as tinted shapes.
internal static class InventoryLooks
{
    public static readonly Vector2 CardSize = new(124f, 132f);
    public const float CARD_SPACING = 10f;
    public const float STAT_ROW_HEIGHT = 44f;
    public const float STAT_ROW_WIDTH = 460f;

    public static readonly Color Common = Color.FromRgba(92, 92, 104);
    public static readonly Color Rare = Color.FromRgba(52, 96, 170);
    public static readonly Color Legendary = Color.FromRgba(170, 118, 30);
    public static readonly Color ShardFill = Color.FromRgba(120, 90, 220);

    public static readonly Sprite BackgroundLocked = Plain("card_locked", Color.FromRgba(50, 48, 62), "");
    public static readonly Sprite BackgroundCommon = Plain("card_common", Common, "");
    public static readonly Sprite BackgroundRare = Plain("card_rare", Rare, "");
    public static readonly Sprite BackgroundLegendary = Plain("card_legendary", Legendary, "");
    public static readonly Sprite EquippedMark = Plain("card_equipped", MenuLook.Positive, "E", 0.5f);
    public static readonly Sprite UpgradeMark = Plain("card_upgrade", MenuLook.Accent, "+", 0.5f);

    private static Sprite Plain(string name, Color tint, string initials, float corner = 0.12f) =>
        Sprite.FromPlaceholder(name, new SpritePlaceholder(tint, initials, corner), new Vector2(64f));
}
