/*
 * Assembles the league page and connects it to the LeagueScreen component that receives its
 * widgets. Build makes the info panel, then calls Table for the scrolling row list, and only then
 * adds the screen, because the screen's fields refer to both. The rows themselves are not made
 * here: the screen gets the row and separator templates and the empty container for them. Two
 * popup openers, one for the season result and one for the reward, are handed over as well.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.League;
using Quenthorn.Scenes.Rewards;
using Quenthorn.Scenes.Ui;
using LeagueScreen = Quenthorn.Meta.League.League;

namespace Quenthorn.Scenes.Menu;

// The league page of the main menu: the league's trophy, name and countdown on the left, the table on
// the right, scrolling when a league holds more rows than fit.
internal static class LeaguePage
{
    /// <summary>
    /// The row window starts 40 units below the panel's top, under the headings, and ends at 440 of
    /// the panel's 450, so this and PANEL_HEIGHT have to change together.
    /// </summary>
    private const float TABLE_HEIGHT = 400f;
    private const float PANEL_HEIGHT = 450f;
    /// <summary>
    /// Scales the 840-unit table to about 697 units wide and 373.5 tall.
    /// </summary>
    private const float PORTRAIT_TABLE_SCALE = 0.83f;

    public static void Build(RectTransform page)
    {
        PageHeader.Place(page, "League");
        RectTransform info = UiParts.Rect(page, "LeagueInfo", new Vector2(0.5f), new Vector2(-455f, -35f), new Vector2(300f, PANEL_HEIGHT));
        // In portrait the league's panel sits under the header and the table, scaled to the width, below it.
        Portrait.At(info, new Vector2(0.5f, 1f), new Vector2(0f, -80f - PANEL_HEIGHT / 2f), new Vector2(400f, PANEL_HEIGHT));
        UiParts.Image(info, MenuLook.Panel).cornerRadius = 14f;
        Image trophy = UiParts.Image(UiParts.Rect(info, "Trophy", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(130f, 130f)), Color.white);
        trophy.preserveAspect = true;
        Text name = UiParts.Text(UiParts.Rect(info, "LeagueName", new Vector2(0.5f, 1f), new Vector2(0f, -186f), new Vector2(280f, 44f)), "", 32f);
        name.color = MenuLook.Accent;
        Text time = UiParts.Text(UiParts.Rect(info, "SeasonTime", new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(280f, 64f)), "", 22f);
        Button findMe = UiParts.LabelledButton(UiParts.Rect(info, "FindMe", new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(240f, 56f)),
            MenuLook.PanelLight, "Find me", 24f);
        Button claim = UiParts.LabelledButton(UiParts.Rect(info, "ClaimSeasonReward", new Vector2(0.5f, 0f), new Vector2(0f, 48f), new Vector2(240f, 56f)),
            MenuLook.Positive, "Season reward", 24f);
        // The claim button starts hidden and gets no click handler here; the league screen
        // receives it below.
        claim.gameObject.SetActive(false);
        var (scroll, rows) = Table(page);
        GameObject screenObject = new("LeagueScreen");
        screenObject.transform.SetParent(page, false);
        var promotionOpener = screenObject.AddComponent<PopupOpener>(o => o.popupGameobject = SeasonResultPopupTemplate.Create());
        // The league object already carries the season result's opener, so this one, with a popup
        // of its own, gets a separate object.
        var rewardOpener = new GameObject("RewardPopupOpener").AddComponent<PopupOpener>(o => o.popupGameobject = RewardPopupTemplate.Create());
        // Makes the opener a child of the league object, so it is deactivated and destroyed
        // together with it instead of staying at the scene's root.
        rewardOpener.transform.SetParent(screenObject.transform, false);
        LeagueScreen screen = screenObject.AddComponent<LeagueScreen>(l =>
        {
            l._promotionPopupOpener = promotionOpener;
            l._rewardPopupOpener = rewardOpener;
            l._rowTemplate = LeagueRowTemplate.Create();
            l._separatorTemplate = LeagueSeparatorTemplate.Create();
            l._playerList = rows;
            l._leagueNameText = name;
            l._leagueTimeText = time;
            l._trophyImage = trophy;
            l._tableScroll = scroll;
            l._claimRewardButton = claim;
        });
        // Has to come after the screen is added, because the listener is bound to that instance
        // straight away.
        findMe.onClick.AddSceneListener(screen.ShowPlayer);
    }

    private static (ScrollRect scroll, RectTransform rows) Table(RectTransform page)
    {
        RectTransform table = UiParts.Rect(page, "Table", new Vector2(0.5f), new Vector2(170f, -35f), new Vector2(840f, PANEL_HEIGHT));
        // The centre is raised by half the scaled height, 12 + 450 * 0.83 / 2 = 198.75, which
        // keeps the table's lower edge 12 units above the page's bottom. The size itself stays
        // unscaled.
        Portrait.At(table, new Vector2(0.5f, 0f), new Vector2(0f, 12f + PANEL_HEIGHT * PORTRAIT_TABLE_SCALE / 2f), table.sizeDelta, PORTRAIT_TABLE_SCALE);
        UiParts.Image(table, MenuLook.Panel).cornerRadius = 14f;
        RectTransform headings = UiParts.Rect(table, "Headings", new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(LeagueLooks.ROW_WIDTH, 30f));
        LeagueRowTemplate.PlaceHeadings(headings);
        // The centre at -40 - 200 = -240 puts the top edge 40 units down, just below the headings,
        // which end at 37.
        RectTransform viewport = UiParts.Rect(table, "Viewport", new Vector2(0.5f, 1f), new Vector2(0f, -40f - TABLE_HEIGHT / 2f),
            new Vector2(LeagueLooks.ROW_WIDTH, TABLE_HEIGHT));
        viewport.gameObject.AddComponent<RectMask2D>();
        RectTransform rows = UiParts.Rect(viewport, "Rows", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(LeagueLooks.ROW_WIDTH, 0f));
        // A top pivot keeps the first row at the viewport's top while the list grows downwards.
        rows.pivot = new Vector2(0.5f, 1f);
        rows.gameObject.AddComponent<VerticalLayoutGroup>(layout =>
        {
            layout.spacing = 1f;
            layout.childControlWidth = layout.childControlHeight = false;
            layout.childForceExpandWidth = layout.childForceExpandHeight = false;
            layout.childAlignment = TextAnchor.UpperCenter;
        });
        // The container starts with no height; the fitter gives it that of its rows, and the
        // ScrollRect scrolls by what exceeds the viewport.
        rows.gameObject.AddComponent<ContentSizeFitter>(fitter => fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize);
        ScrollRect scroll = viewport.gameObject.AddComponent<ScrollRect>(s =>
        {
            s.content = rows;
            s.viewport = viewport;
            s.horizontal = false;
            s.movementType = ScrollRect.MovementType.Clamped;
        });
        return (scroll, rows);
    }
}
