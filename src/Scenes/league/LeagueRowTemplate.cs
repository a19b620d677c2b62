/*
 * Builds the template for one league table row and places the matching headings. Both read the
 * Columns table and create their texts through Cell, so a change to a position there moves the
 * heading and the row text together. Create adds the icons and the player arrow, then passes all
 * the pieces to the row's EntryWriter. PlaceHeadings makes its texts directly on a given strip,
 * which should be as wide as a row for the columns to line up.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.League;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.League;

// One table row, and the column headings that sit above the rows at the same positions.
internal static class LeagueRowTemplate
{
    /// <summary>
    /// Each x is a left edge, measured from the row's left side. The order matters, since Create
    /// hands the cells to the writer by index. The gap from 56 to 146 is left for the change icon
    /// (70 to 92) and the flag (100 to 136).
    /// </summary>
    private static readonly (string heading, float x, float width, TextAnchor alignment)[] Columns =
    [
        ("#", 10f, 46f, TextAnchor.MiddleRight),
        ("Name", 146f, 320f, TextAnchor.MiddleLeft),
        ("Score", 466f, 100f, TextAnchor.MiddleRight),
        ("Wins", 572f, 66f, TextAnchor.MiddleRight),
        ("GD", 644f, 58f, TextAnchor.MiddleRight),
        ("Reward", 706f, 90f, TextAnchor.MiddleCenter),
    ];

    public static ObjectTemplate Create() => new("LeagueRow", root =>
    {
        RectTransform row = root.AddComponent<RectTransform>();
        row.sizeDelta = new Vector2(LeagueLooks.ROW_WIDTH, LeagueLooks.ROW_HEIGHT);
        Image background = UiParts.Image(row, Color.white);
        background.cornerRadius = 4f;
        // Cells start empty and follow the order of Columns: a column inserted in the middle
        // shifts the indices used below, including the special handling of cell 5.
        Text[] cells = Columns.Select(column => Cell(row, column.heading, column.x, column.width, column.alignment, "")).ToArray();
        Image change = Icon(row, "Change", 70f, 22f, 22f);
        Image flag = Icon(row, "Flag", 100f, 36f, 24f);
        Image reward = Icon(row, "RewardIcon", 710f, 24f, 24f);
        // The amount sits right of its icon, under the same heading.
        cells[5].alignment = TextAnchor.MiddleRight;
        cells[5].rectTransform.sizeDelta = new Vector2(64f, LeagueLooks.ROW_HEIGHT);
        // Centred at 768 and 64 wide, the amount runs from 736 to 800 and clears the icon, which
        // ends at 734. Only the row's cell moves; the heading keeps the position from Columns.
        cells[5].rectTransform.anchoredPosition = new Vector2(768f, 0f);
        // The arrow spans 3 to 21, over the left end of the placement column, whose text is
        // aligned to the right edge at 56.
        GameObject arrow = UiParts.Text(UiParts.Rect(row, "PlayerArrow", new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(18f, 30f)), "▸", 24f).gameObject;
        root.AddComponent<EntryWriter>(writer =>
        {
            writer._placementText = cells[0];
            writer._nameText = cells[1];
            writer._scoreText = cells[2];
            writer._winsText = cells[3];
            writer._goalDifferenceText = cells[4];
            writer._rewardText = cells[5];
            writer._placementChange = change;
            writer._flagImage = flag;
            writer._rewardImage = reward;
            writer._rowImage = background;
            writer._background1 = LeagueLooks.Plain("league_row_even", LeagueLooks.RowLight);
            writer._background2 = LeagueLooks.Plain("league_row_odd", LeagueLooks.RowDark);
            writer._isPlayerSprite = LeagueLooks.Plain("league_row_player", LeagueLooks.RowPlayer);
            writer._relegationColor = LeagueLooks.Relegation;
            writer._playerArrow = arrow;
        });
    });

    /// <summary>The column headings, laid out over a row-wide strip.</summary>
    public static void PlaceHeadings(RectTransform strip)
    {
        // With no league manager the pattern doesn't match, so scoreAlone is false and all the
        // headings are shown.
        bool scoreAlone = LeagueManager.Instance is { KeepsSingleValue: true };
        foreach (var (heading, x, width, alignment) in Columns)
        {
            // For a single-value league the "Wins" and "GD" headings are still created, but with
            // empty text. The other columns keep their places.
            bool shown = !scoreAlone || heading is not ("Wins" or "GD");
            Cell(strip, heading, x, width, alignment, shown ? heading : "").color = LeagueLooks.Heading;
        }
    }

    /// <summary>
    /// Turns a left edge into the centre that the rectangle is placed by: Name, at 146 and 320
    /// wide, is centred at 306.
    /// </summary>
    private static Text Cell(RectTransform row, string name, float x, float width, TextAnchor alignment, string text) =>
        UiParts.Text(UiParts.Rect(row, name, new Vector2(0f, 0.5f), new Vector2(x + width / 2f, 0f), new Vector2(width, LeagueLooks.ROW_HEIGHT)),
            text, 22f, alignment);

    private static Image Icon(RectTransform row, string name, float x, float width, float height)
    {
        Image icon = UiParts.Image(UiParts.Rect(row, name, new Vector2(0f, 0.5f), new Vector2(x + width / 2f, 0f), new Vector2(width, height)), Color.white);
        icon.preserveAspect = true;
        return icon;
    }
}
