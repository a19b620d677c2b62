/*
 * Builds two panels on a page, a leaderboard over an unlock progress bar, and wires their widgets
 * to the components that run them. Place starts both. Leaderboard calls Row once per slot and
 * gathers the returned parts in slot order, so the same index means the same row in the three
 * arrays given to HighScoreListOrderer. UnlockBar makes its texts and stacked icon images first,
 * then hands them to a ProgressionBar. Names, scores, positions and the unlock texts are created
 * empty here.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Services;
using Quenthorn.Scenes.League;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// Right of the play button, the stage strip being on its left: the local leaderboard of best runs
// over the runs still needed for the next weapon or power-up.
internal static class RunRecordWidgets
{
    /// <summary>
    /// Rows are made for slots 0 to OPPONENTS inclusive, so 10 gives eleven rows. The slot equal to
    /// OPPONENTS is the player's, and the last opponent is slot 9.
    /// </summary>
    public const int OPPONENTS = 10;
    private const float WIDTH = 340f;
    // Grows the unlock heading and icon by a tenth at the height of their pulse.
    private const float PULSE = 0.1f;
    /// <summary>
    /// Distance from one row to the next: a row is ROW_HEIGHT - 4 = 48 high and the layout group
    /// adds a spacing of 4. Change both fours together.
    /// </summary>
    private const float ROW_HEIGHT = 52f;
    /// <summary>
    /// These colours go to the orderer as background sprites and not to Row, which makes plain
    /// white backgrounds.
    /// </summary>
    private static readonly Color ROW_EVEN = Color.FromRgba(44, 40, 68);
    private static readonly Color ROW_ODD = Color.FromRgba(56, 51, 84);
    private static readonly Color ROW_PLAYER = Color.FromRgba(120, 92, 30);

    public static void Place(RectTransform page)
    {
        Leaderboard(page);
        UnlockBar(page);
    }

    private static void Leaderboard(RectTransform page)
    {
        // Anchored to the right edge: the centre lies 340 / 2 + 30 = 200 to its left, which leaves
        // a margin of 30. The height is 60 + 4 * 52 = 268, a heading strip and room for four rows.
        RectTransform panel = UiParts.Rect(page, "Leaderboard", new Vector2(1f, 0.5f), new Vector2(-WIDTH / 2f - 30f, 105f), new Vector2(WIDTH, 60f + 4 * ROW_HEIGHT));
        Portrait.At(panel, new Vector2(0.5f, 0f), new Vector2(175f, 450f), panel.sizeDelta);
        UiParts.Text(UiParts.Rect(panel, "Heading", new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(WIDTH, 40f)), "Best runs", 28f);
        // The centre is 50 + 2 * 52 = 154 below the panel's top, so the list starts 50 down, clear
        // of the heading, and ends at 258 of the panel's 268.
        RectTransform list = UiParts.Rect(panel, "List", new Vector2(0.5f, 1f), new Vector2(0f, -50f - 2 * ROW_HEIGHT), new Vector2(WIDTH, 4 * ROW_HEIGHT));
        // The group only stacks the rows: with height control and expansion off, each keeps the
        // height Row gave it.
        list.gameObject.AddComponent<VerticalLayoutGroup>(g => { g.childForceExpandHeight = false; g.childControlHeight = false; g.spacing = 4f; });
        // Loaded once and shared by the rows, in the order of FLAGS.
        Sprite[] flags = DefaultOpponentNames.FLAGS.Select(code => HudIcons.Picture("flag_" + code)).ToArray();
        var items = new List<GameObject>();
        var numbers = new List<Text>();
        var arrows = new List<Image>();
        for (int slot = 0; slot <= OPPONENTS; slot++)
        {
            (GameObject item, Text number, Image arrow) = Row(list, slot, flags);
            items.Add(item);
            numbers.Add(number);
            arrows.Add(arrow);
        }
        list.gameObject.AddComponent<HighScoreListOrderer>(o =>
        {
            o._listItems = [.. items];
            o._listNumbers = [.. numbers];
            o._positionArrows = [.. arrows];
            o._upArrow = HudIcons.Picture("league_up");
            o._downArrow = HudIcons.Picture("league_down");
            o._equalsSign = HudIcons.Picture("league_same");
            o._listItemBg1 = LeagueLooks.Plain("LeaderboardEven", ROW_EVEN);
            o._listItemBg2 = LeagueLooks.Plain("LeaderboardOdd", ROW_ODD);
            o._listItemBgPlayer = LeagueLooks.Plain("LeaderboardPlayer", ROW_PLAYER);
        });
    }

    // The player's row is the last one made: slot 10.
    private static (GameObject item, Text number, Image arrow) Row(RectTransform list, int slot, Sprite[] flags)
    {
        RectTransform container = UiParts.Rect(list, "Row" + slot, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(WIDTH, ROW_HEIGHT - 4f));
        // Takes no pointer hits, so the background does not catch a press or drag meant for what
        // lies behind it.
        UiParts.Image(container, Color.white).raycastTarget = false;
        Text number = UiParts.Text(UiParts.Rect(container, "Position", new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(40f, 40f)), "", 24f);
        Image arrow = UiParts.Image(UiParts.Rect(container, "Arrow", new Vector2(0f, 0.5f), new Vector2(58f, 0f), new Vector2(22f, 22f)), Color.white);
        Image flag = UiParts.Image(UiParts.Rect(container, "Flag", new Vector2(0f, 0.5f), new Vector2(96f, 0f), new Vector2(40f, 26f)), Color.white);
        Text name = UiParts.Text(UiParts.Rect(container, "Name", new Vector2(0f, 0.5f), new Vector2(190f, 0f), new Vector2(140f, 40f)), "", 22f, TextAnchor.MiddleLeft);
        Text score = UiParts.Text(UiParts.Rect(container, "Score", new Vector2(1f, 0.5f), new Vector2(-48f, 0f), new Vector2(84f, 40f)), "", 22f, TextAnchor.MiddleRight);
        // The returned item is this child, which holds the name component. The background, number
        // and arrow belong to the container, its parent.
        var item = new GameObject("Entry");
        item.transform.SetParent(container, false);
        item.AddComponent<PlayerNameAndCountry>(p =>
        {
            p._playerName = name;
            p._playerScore = score;
            p._playerCountry = flag;
            // Opponents keep their slot, 0 to 9. The player's slot 10 is capped to Min(10, 9) = 9,
            // an id shared with the last opponent, so only _isPlayer tells the two apart.
            p._slotId = Math.Min(slot, OPPONENTS - 1);
            p._isPlayer = slot == OPPONENTS;
            p._tier1CountryFlags = flags;
            p._nameStartPieces = DefaultOpponentNames.StartPieces();
            p._nameEndPieces = DefaultOpponentNames.EndPieces();
            p._countryNames = DefaultOpponentNames.CountryNames();
        });
        return (item, number, arrow);
    }

    private static void UnlockBar(RectTransform page)
    {
        // Shares the leaderboard's x and width. It spans y -245 to -55, which leaves 26 below the
        // leaderboard's lower edge at 105 - 134 = -29.
        RectTransform panel = UiParts.Rect(page, "UnlockProgress", new Vector2(1f, 0.5f), new Vector2(-WIDTH / 2f - 30f, -150f), new Vector2(WIDTH, 190f));
        Portrait.At(panel, new Vector2(0.5f, 0f), new Vector2(175f, 160f), panel.sizeDelta);
        // Sized for the longest heading, "New weapon can now be found!"; the pulses stay small, as the
        // panel sits at the screen's right edge and the heading just above the icon.
        Text level = UiParts.Text(UiParts.Rect(panel, "Heading", new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(WIDTH, 40f)), "", 21f);
        level.gameObject.AddComponent<ScalePulse>(p => p.multiplier = PULSE);
        RectTransform iconRect = UiParts.Rect(panel, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0f, 5f), new Vector2(84f, 84f));
        Image colored = UiParts.Image(iconRect, Color.white);
        colored.preserveAspect = true;
        colored.gameObject.AddComponent<ScalePulse>(p => p.multiplier = PULSE);
        // A child stretched over the coloured icon, so it is drawn on top and covers the icon as
        // far as its fill reaches. It also scales with the icon's pulse, and preserveAspect on
        // both keeps their outlines matched.
        Image black = UiParts.Image(UiParts.Stretch(iconRect, "Mask"), Color.white);
        black.type = Image.Type.Filled;
        black.fillMethod = Image.FillMethod.Vertical;
        black.fillOrigin = 1;
        black.preserveAspect = true;
        Text item = UiParts.Text(UiParts.Rect(panel, "Item", new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(WIDTH, 40f)), "", 20f);
        ItemContainer icons = HudIcons.Place(panel);
        panel.gameObject.AddComponent<ProgressionBar>(b =>
        {
            b._blackImage = black;
            b._coloredImage = colored;
            b._itemText = item;
            b._levelText = level;
            b._items = icons;
        });
    }
}
