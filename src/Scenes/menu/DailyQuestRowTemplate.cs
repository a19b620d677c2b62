/*
 * Describes the row that the quests page repeats for its quests. Create builds the parts from left
 * to right through the helpers below and adds DailyQuestUIHandler last, because it takes
 * references to the finished parts. Alternatives lie on top of each other: two backgrounds fill
 * the row, and the go button, the claim button and the done text share one place. This code does
 * not choose between them but hands them over as separate objects.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// One quest row: icon, description over its progress bar, the reward, and the go, claim or done button.
internal static class DailyQuestRowTemplate
{
    public static ObjectTemplate Create() => new("DailyQuest", root =>
    {
        RectTransform rt = root.AddComponent<RectTransform>();
        GameObject active = Background(rt, "ActiveBackground", MenuLook.PanelLight);
        GameObject inactive = Background(rt, "InactiveBackground", MenuLook.Background);
        Image icon = UiParts.Image(UiParts.Rect(rt, "QuestIcon", new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(52f, 52f)), Color.white);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        // Takes the upper half of the row, from 88 to 470. The icon ends at 48 + 26 = 74, and in a
        // row 802 wide the reward cell starts at 802 - 320 = 482.
        RectTransform description = MenuRects.Span(rt, "Description", new Vector2(0f, 0.5f), new Vector2(0f, 1f), new Vector2(88f, 0f), new Vector2(470f, -6f));
        Text descriptionText = UiParts.Text(description, "", 22f, TextAnchor.MiddleLeft);
        var (fill, progress) = ProgressBar(rt);
        DailyQuestRewardUIHandler reward = Reward(rt);
        DailyQuestUIHandler? row = null;
        Button go = StateButton(rt, "GoButton", "Go", MenuLook.Energy);
        Button claim = StateButton(rt, "ClaimButton", "Claim", MenuLook.Positive);
        Text done = UiParts.Text(UiParts.Rect(rt, "Claimed", new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(150f, 50f)), "Done", 24f);
        done.color = MenuLook.Locked;
        row = root.AddComponent<DailyQuestUIHandler>(r =>
        {
            // Go and claim are passed twice, as objects that can be shown or hidden and as buttons
            // that can be listened to; no click handler is attached here.
            r._go = go.gameObject;
            r._claim = claim.gameObject;
            r._claimed = done.gameObject;
            r._buttonGo = go;
            r._buttonClaim = claim;
            r._description = descriptionText;
            r._progressText = progress;
            r._progressFillbar = fill;
            r._questIcon = icon;
            r._activeBackground = active;
            r._inactiveBackground = inactive;
            r._rewardUIHandler = reward;
        });
    });

    private static GameObject Background(RectTransform row, string name, Color color)
    {
        // The 4 units left free above and below make a gap of 8 between rows stacked edge to edge.
        RectTransform rt = MenuRects.Span(row, name, Vector2.Zero, Vector2.One, new Vector2(0f, 4f), new Vector2(0f, -4f));
        UiParts.Image(rt, color).raycastTarget = false;
        return rt.gameObject;
    }

    private static (Image fill, Text text) ProgressBar(RectTransform row)
    {
        // Both anchors are the row's left middle, so the offsets alone give the size: 312 by 24
        // units, just under the description.
        RectTransform rt = MenuRects.Span(row, "Progress", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(88f, -28f), new Vector2(400f, -4f));
        Image fill = PopupParts.Bar(rt, "Fill", MenuLook.Accent);
        Text text = UiParts.Text(UiParts.Stretch(rt, "Amount"), "", 18f);
        return (fill, text);
    }

    private static DailyQuestRewardUIHandler Reward(RectTransform row)
    {
        // Icon and amount fill the cell side by side: the icon spans 2 to 38 and the amount 40 to
        // 120 of its 120 units.
        RectTransform cell = UiParts.Rect(row, "Reward", new Vector2(1f, 0.5f), new Vector2(-260f, 0f), new Vector2(120f, 50f));
        Image icon = UiParts.Image(UiParts.Rect(cell, "RewardIcon", new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(36f, 36f)), Color.white);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        Text amount = UiParts.Text(UiParts.Rect(cell, "Amount", new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(80f, 40f)), "", 24f, TextAnchor.MiddleLeft);
        return cell.gameObject.AddComponent<DailyQuestRewardUIHandler>(r =>
        {
            r._rewardIcon = icon;
            r._text = amount;
        });
    }

    /// <summary>
    /// The position is fixed here so that the buttons cover the same spot, which the done text
    /// repeats with its own numbers.
    /// </summary>
    private static Button StateButton(RectTransform row, string name, string label, Color color) =>
        UiParts.LabelledButton(UiParts.Rect(row, name, new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(150f, 52f)), color, label, 24f);
}
