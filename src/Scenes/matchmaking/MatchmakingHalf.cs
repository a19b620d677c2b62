/*
 * Builds one player's half of the search screen and returns it with the references needed to fill
 * it in later. Place makes the curtain, gives the flag, the name and the cards both a landscape
 * and a portrait position, and collects their images and texts in a MatchmakingSide. ItemCard does
 * the same work for both cards, so they differ just in name and position. The texts start empty.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Matchmaking;

// One curtain of the matchmaking screen with its side on it: flag and name above two item cards.
internal static class MatchmakingHalf
{
    public static (RectTransform curtain, MatchmakingSide side) Place(Transform canvas, string curtainName, float anchorX, Color color)
    {
        RectTransform curtain = Curtain.Half(canvas, curtainName, anchorX, color);
        // In portrait a half is narrow: the two cards stand one over the other.
        RectTransform flag = UiParts.Rect(curtain, "Flag", new Vector2(0.5f), new Vector2(0f, 230f), new Vector2(84f, 56f));
        Portrait.At(flag, new Vector2(0.5f), new Vector2(0f, 390f), flag.sizeDelta);
        RectTransform name = UiParts.Rect(curtain, "Name", new Vector2(0.5f), new Vector2(0f, 168f), new Vector2(400f, 52f));
        // The name box shrinks from 400 to 340 units for the narrower portrait half, while the
        // flag keeps its size.
        Portrait.At(name, new Vector2(0.5f), new Vector2(0f, 320f), new Vector2(340f, 52f));
        var side = new MatchmakingSide
        {
            Flag = UiParts.Image(flag, Color.white),
            Name = UiParts.Text(name, "", 36f),
        };
        (side.Item1, side.Item1Name, side.Item1Level) = ItemCard(curtain, "Item1", new Vector2(-115f, 10f), new Vector2(0f, 150f));
        (side.Item2, side.Item2Name, side.Item2Level) = ItemCard(curtain, "Item2", new Vector2(115f, 10f), new Vector2(0f, -190f));
        return (curtain, side);
    }

    /// <summary>
    /// The name and level hang below the card, down to 73 units under its edge, so stacked cards
    /// need that room. In portrait the upper card ends at 150 - 95 = 55 and its level at -18, while
    /// the lower card starts at -95.
    /// </summary>
    private static (Image icon, Text name, Text level) ItemCard(RectTransform curtain, string name, Vector2 position, Vector2 portraitPosition)
    {
        RectTransform card = UiParts.Rect(curtain, name, new Vector2(0.5f), position, new Vector2(190f, 190f));
        Portrait.At(card, new Vector2(0.5f), portraitPosition, card.sizeDelta);
        UiParts.Image(card, new Color(0f, 0f, 0f, 0.3f)).cornerRadius = 16f;
        Image icon = UiParts.Image(UiParts.Rect(card, "Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(150f, 150f)), Color.white);
        icon.preserveAspect = true;
        Text itemName = UiParts.Text(UiParts.Rect(card, "Name", new Vector2(0.5f, 0f), new Vector2(0f, -26f), new Vector2(210f, 34f)), "", 24f);
        Text level = UiParts.Text(UiParts.Rect(card, "Level", new Vector2(0.5f, 0f), new Vector2(0f, -58f), new Vector2(210f, 30f)), "", 22f);
        level.color = RewardLooks.Subtle;
        return (icon, itemName, level);
    }
}
