using Quenthorn.Engine.UI;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Rewards;
using Quenthorn.Scenes.League;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Rewards;

// The game-end popup: the run's score, the high-score badge, the league and the player's standing in it
// (a few rows of the table) above the reward tiles. The claim is the screen's own, so there is no claim button.
internal static class GameEndPopupTemplate
{
    private const int STANDING_ROWS = 4;
    private const float STANDING_HEIGHT = STANDING_ROWS * (LeagueLooks.ROW_HEIGHT + 2f) + 12f;
    // With the standing the panel is taller than the room a landscape screen leaves between the currency bar above
    // and the screen's buttons below, which are drawn over it: it is shrunk a little and centred in that room.
    private const float LANDSCAPE_SCALE = 0.78f;
    private const float BETWEEN_THE_BARS = 19f;

    public static ObjectTemplate Create() => new("GameEndPopup", root =>
    {
        RectTransform panel = RewardPopupTemplate.Panel(root, new Vector2(860f, 470f + STANDING_HEIGHT), new Vector2(0f, BETWEEN_THE_BARS), LANDSCAPE_SCALE);
        Text title = RewardPopupTemplate.Title(panel, "Run over");
        Text score = UiParts.Text(UiParts.Rect(panel, "Score", new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(600f, 64f)), "0", 56f);
        RectTransform badge = UiParts.Rect(panel, "NewHighscore", new Vector2(0.5f, 1f), new Vector2(0f, -166f), new Vector2(300f, 38f));
        UiParts.Image(badge, Color.FromRgba(200, 60, 90)).cornerRadius = 19f;
        UiParts.Text(UiParts.Stretch(badge, "Label"), "NEW HIGH SCORE!", 24f);
        Image leagueIcon = UiParts.Image(UiParts.Rect(panel, "LeagueIcon", new Vector2(0.5f, 1f), new Vector2(-120f, -214f), new Vector2(44f, 44f)), Color.white);
        leagueIcon.preserveAspect = true;
        Text leagueName = UiParts.Text(UiParts.Rect(panel, "LeagueName", new Vector2(0.5f, 1f), new Vector2(40f, -214f), new Vector2(260f, 44f)),
            "", 28f, TextAnchor.MiddleLeft);
        leagueName.color = RewardLooks.Subtle;
        Standing(panel);
        RectTransform tiles = RewardPopupTemplate.TileRow(panel, -360f - STANDING_HEIGHT);
        RewardPopupTemplate.AddRewardPopup(root, tiles, claim: null, title);
        root.AddComponent<GameEndPopup>(popup =>
        {
            popup.Score = score;
            popup.NewHighscore = badge.gameObject;
            popup.LeagueIcon = leagueIcon;
            popup.LeagueName = leagueName;
        });
    });

    // Drawn when the popup shows, from the league as it stands after the run.
    private static void Standing(RectTransform panel)
    {
        RectTransform list = UiParts.Rect(panel, "Standing", new Vector2(0.5f, 1f), new Vector2(0f, -244f - STANDING_HEIGHT / 2f),
            new Vector2(LeagueLooks.ROW_WIDTH, STANDING_HEIGHT));
        list.gameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.childForceExpandHeight = false;
            g.childControlHeight = false;
            g.spacing = 2f;
        });
        list.gameObject.AddComponent<LeagueSimpleView>(view =>
        {
            view._playerList = list;
            view._rowTemplate = LeagueRowTemplate.Create();
        });
    }
}
