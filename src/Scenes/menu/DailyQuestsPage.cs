/*
 * Builds the page out of two panels, each with a landscape column and a scaled portrait place.
 * Build sets up the quest list as an empty parent and gives DailyQuestsUIHandler the row template
 * to fill it with, along with the big reward's handler. BigReward therefore runs first. Its panel
 * holds two chest pictures and three state boxes that overlap, and their objects go to
 * DailyQuestBigRewardUIHandler for switching.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The daily quests page of the main menu: the day's quests on the left, the big reward and the time to
// the next set on the right.
internal static class DailyQuestsPage
{
    private const float PANEL_TOP = 80f;
    private const float PANEL_BOTTOM = 10f;
    // In portrait the quest list and, below it, the daily chest are scaled to the page's width.
    private const float PORTRAIT_LIST_SCALE = 0.84f;
    /// <summary>
    /// Measured before scaling, like the chest size below: on the page the list is 700 * 0.84 = 588
    /// units high.
    /// </summary>
    private const float PORTRAIT_LIST_HEIGHT = 700f;
    private const float PORTRAIT_CHEST_SCALE = 0.75f;
    private static readonly Vector2 PortraitChestSize = new(370f, 450f);

    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "Daily quests");
        // In landscape the list spans -610 to 220 around the page's centre and the reward column
        // 250 to 620, so moving or widening one uses up the 30 units between them.
        RectTransform list = MenuRects.Column(page, "QuestList", -195f, 830f, PANEL_TOP, PANEL_BOTTOM);
        // The position is that of the centre, so half the scaled height is added to the top
        // margin: -80 - 588 / 2 = -374.
        Portrait.At(list, new Vector2(0.5f, 1f), new Vector2(0f, -PANEL_TOP - PORTRAIT_LIST_HEIGHT * PORTRAIT_LIST_SCALE / 2f),
            new Vector2(830f, PORTRAIT_LIST_HEIGHT), PORTRAIT_LIST_SCALE);
        UiParts.Image(list, MenuLook.Panel).cornerRadius = 14f;
        RectTransform rows = MenuRects.Span(list, "Quests", Vector2.Zero, Vector2.One, new Vector2(14f, 10f), new Vector2(-14f, -10f));
        DailyQuestBigRewardUIHandler bigReward = BigReward(page);
        page.gameObject.AddComponent<DailyQuestsUIHandler>(handler =>
        {
            handler._dailyQuestTemplate = DailyQuestRowTemplate.Create();
            handler._bigRewardUIHandler = bigReward;
            handler._questParent = rows;
        });
    }

    private static DailyQuestBigRewardUIHandler BigReward(RectTransform page)
    {
        RectTransform panel = MenuRects.Column(page, "BigReward", 435f, 370f, PANEL_TOP, PANEL_BOTTOM);
        // The same sum from the bottom edge: 10 + 450 * 0.75 / 2 = 178.75.
        Portrait.At(panel, new Vector2(0.5f, 0f), new Vector2(0f, PANEL_BOTTOM + PortraitChestSize.Y * PORTRAIT_CHEST_SCALE / 2f),
            PortraitChestSize, PORTRAIT_CHEST_SCALE);
        UiParts.Image(panel, MenuLook.Panel).cornerRadius = 14f;
        UiParts.Text(UiParts.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(340f, 44f)), "Daily chest", 30f);
        // Both chests take the same place and both start loading now, so switching between them
        // later needs no new load.
        GameObject closedChest = Chest(panel, "UnclaimedChest", "pack_randomgeneric");
        GameObject openChest = Chest(panel, "ClaimedChest", "pack_randomgeneric_open");
        RectTransform unclaimed = State(panel, "Unclaimed");
        Text progress = UiParts.Text(UiParts.Stretch(unclaimed, "Completed"), "", 24f);
        RectTransform claimable = State(panel, "Claimable");
        // The claim button lies inside a box that the handler itself refers to, so the button must
        // come first; its click reads the variable, which is set by the end of the method.
        DailyQuestBigRewardUIHandler? handler = null;
        UiParts.LabelledButton(UiParts.Rect(claimable, "ClaimBigReward", new Vector2(0.5f), Vector2.Zero, new Vector2(220f, 60f)),
            MenuLook.Positive, "Claim", 26f, () => handler!.OnClickClaimReward());
        RectTransform claimed = State(panel, "Claimed");
        UiParts.Text(UiParts.Stretch(claimed, "Label"), "Claimed", 26f).color = MenuLook.Locked;
        // The timer stands outside the three state boxes and so is unaffected when they are
        // switched.
        UiParts.Text(UiParts.Rect(panel, "TimerLabel", new Vector2(0.5f, 0f), new Vector2(0f, 74f), new Vector2(340f, 30f)), "New quests in", 20f)
            .color = MenuLook.Locked;
        Text timer = UiParts.Text(UiParts.Rect(panel, "Timer", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(340f, 36f)), "", 26f);
        handler = panel.gameObject.AddComponent<DailyQuestBigRewardUIHandler>(h =>
        {
            h._timerText = timer;
            h._unclaimed = unclaimed.gameObject;
            h._claimable = claimable.gameObject;
            h._claimed = claimed.gameObject;
            h._claimedChest = openChest;
            h._unclaimedChest = closedChest;
            h._unclaimedText = progress;
        });
        return handler;
    }

    private static GameObject Chest(RectTransform panel, string name, string sprite)
    {
        Image chest = UiParts.Image(UiParts.Rect(panel, name, new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(150f, 150f)), Color.white);
        chest.preserveAspect = true;
        chest.raycastTarget = false;
        // The load is started but not awaited: the object is returned at once and the picture
        // follows when the sprite arrives.
        _ = IconLoads.ShowWhenLoaded(chest, PlatformServices.assets.LoadSpriteAsync(sprite).Task);
        return chest.gameObject;
    }

    /// <summary>
    /// One place for the three boxes, from 260 to 330 below the panel's top; the chest above ends
    /// at 235.
    /// </summary>
    private static RectTransform State(RectTransform panel, string name) =>
        UiParts.Rect(panel, name, new Vector2(0.5f, 1f), new Vector2(0f, -295f), new Vector2(340f, 70f));
}
