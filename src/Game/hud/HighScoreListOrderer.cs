using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Save;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

// Orders the leaderboard's rows by score a frame after they are shown, numbers them, points an arrow
// at each row's move since the last showing and, unless all are shown, keeps the top and the player.
public sealed class HighScoreListOrderer : ScriptBehaviour
{
    private const int NOT_LISTED = 999;
    private const float UP_CHANCE_ABOVE = 0.66f;
    private const float DOWN_CHANCE_ABOVE = 0.33f;

    public GameObject[] _listItems = Array.Empty<GameObject>();
    public Text[] _listNumbers = Array.Empty<Text>();
    public Image[] _positionArrows = Array.Empty<Image>();
    public Sprite? _upArrow;
    public Sprite? _downArrow;
    public Sprite? _equalsSign;
    public Sprite? _listItemBg1;
    public Sprite? _listItemBg2;
    public Sprite? _listItemBgPlayer;
    public bool _showAllItems;

    private KavriGameDataObject? _kavriGameDataObject;
    private readonly System.Random _random = new();

    protected override void Start() => StartCoroutine(OrderNextFrame());

    // The rows set themselves up at their own first frame.
    private IEnumerator OrderNextFrame()
    {
        yield return null;
        OrderList();
    }

    public void OrderList()
    {
        _kavriGameDataObject = KavriGameManager.Instance?.Record;
        if (_kavriGameDataObject == null) return;
        PlayerNameAndCountry[] rows = _listItems.Select(item => item.GetComponent<PlayerNameAndCountry>()!).ToArray();
        // Each row takes one place, tied rows in row order; tied rows share the rank of the first of their places,
        // so the list always starts at 1 and never shows a rank twice but for a tie.
        int[] order = Enumerable.Range(0, rows.Length).OrderByDescending(i => rows[i].GetPlayerScore()).ToArray();
        int rank = 0;
        for (int k = 0; k < order.Length; k++)
        {
            if (k == 0 || rows[order[k]].GetPlayerScore() != rows[order[k - 1]].GetPlayerScore()) rank = k + 1;
            Place(rows[order[k]], order[k], k, rank);
        }
        SaveGameManager.Instance?.SaveGame(KavriGameManager.SAVE_FILE_NAME);
        if (!_showAllItems) ShortenList(rows);
    }

    private void Place(PlayerNameAndCountry row, int i, int k, int rank)
    {
        Transform? container = row.transform.parent;
        if (container == null) return;
        container.SetSiblingIndex(k);
        if (container.GetComponent<Image>() is { } background)
            background.sprite = row.IsPlayer() ? _listItemBgPlayer : k % 2 == 1 ? _listItemBg2 : _listItemBg1;
        if (i < _listNumbers.Length) _listNumbers[i].text = rank.ToString();
        int[] positions = _kavriGameDataObject!.PlayerPosition;
        if (i < _positionArrows.Length) _positionArrows[i].sprite = Arrow(positions[i], rank, row.IsPlayer());
        positions[i] = rank;
    }

    // The first showing has no last position: the player goes up, an opponent at random.
    private Sprite? Arrow(int last, int now, bool isPlayer)
    {
        if (last != 0) return now < last ? _upArrow : now > last ? _downArrow : _equalsSign;
        double r = _random.NextDouble();
        if (r > UP_CHANCE_ABOVE || isPlayer) return _upArrow;
        return now > 1 && r > DOWN_CHANCE_ABOVE ? _downArrow : _equalsSign;
    }

    // The top three and the player, or the top four when the player is among them.
    private void ShortenList(PlayerNameAndCountry[] rows)
    {
        Transform? playerContainer = rows.FirstOrDefault(row => row.IsPlayer())?.transform.parent;
        int q = playerContainer != null ? playerContainer.GetSiblingIndex() : NOT_LISTED;
        int last = q <= 2 ? 3 : 2;
        for (int c = 0; c < transform.childCount; c++)
            transform.GetChild(c).gameObject.SetActive(c <= last);
        if (playerContainer != null) playerContainer.gameObject.SetActive(true);
    }
}
