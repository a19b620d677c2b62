/*
 * Holds the shop's fixed colours and its two tab sprites, which are made once, when the class is
 * initialised, from the menu's accent and light panel colours.
 */
using Quenthorn.Scenes.Menu;

namespace Quenthorn.Scenes.Shop;

// The shop's colours and the sprites its tabs switch between.
internal static class ShopLooks
{
    public static readonly Color CoinCard = Color.FromRgba(92, 72, 34);
    public static readonly Color GemCard = Color.FromRgba(36, 70, 110);
    public static readonly Color PackCard = Color.FromRgba(72, 46, 104);
    /// <summary>
    /// Follows the menu's positive colour, so a change there reaches the buy buttons too.
    /// </summary>
    public static readonly Color BuyButton = MenuLook.Positive;
    public static readonly Color Badge = Color.FromRgba(220, 60, 60);
    public static readonly Color Subtle = Color.FromRgba(210, 206, 230);

    public static readonly Sprite TabSelected = Plain("shop_tab_selected", MenuLook.Accent);
    public static readonly Sprite TabUnselected = Plain("shop_tab_unselected", MenuLook.PanelLight);

    private static Sprite Plain(string name, Color tint) => Sprite.FromPlaceholder(name, new SpritePlaceholder(tint, "", 10f), new Vector2(64f));
}
