using Quenthorn.Engine.UI;
using Quenthorn.Framework.Save;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Hud;

// One row of the local leaderboard: the player's best, or a made-up opponent kept in the save file
// whose score may creep up each time the list is shown.
public sealed class PlayerNameAndCountry : ScriptBehaviour
{
    private const float SCORE_CREEP_CHANCE = 0.2f;

    public Text? _playerName;
    public Text? _playerScore;
    public Image? _playerCountry;
    public int _slotId;
    public bool _isPlayer;
    public bool _allowScoreUpdate = true;
    public Sprite[] _tier1CountryFlags = Array.Empty<Sprite>();
    public string[] _nameStartPieces = Array.Empty<string>();
    public string[] _nameEndPieces = Array.Empty<string>();
    // One list a flag, in the flags' order.
    public string[][] _countryNames = Array.Empty<string[]>();
    public string? _name;

    private const int SLOT_SEED_STEP = 1_000_003;

    private KavriGameDataObject? _kavriGameDataObject;
    private System.Random _random = new();

    // Its own generator, so showing the list leaves the game's draws alone. Seeded by row and by the
    // millisecond: whole seconds gave every row of a list shown in the first second the seed 0.
    protected override void Start()
    {
        _random = new System.Random(unchecked(_slotId * SLOT_SEED_STEP + (int)(Time.realtimeSinceStartupAsDouble * 1000)));
        _kavriGameDataObject = KavriGameManager.Instance?.Record;
        if (_kavriGameDataObject == null) return;
        if (_isPlayer) SetPlayerInfo();
        else if (_kavriGameDataObject.OpponentNames[_slotId] is { } stored) Show(FlagOf(_kavriGameDataObject.OpponentFlagIds[_slotId]), stored, _kavriGameDataObject.OpponentScores[_slotId]);
        else RandomizeOpponent(false);
        if (_random.NextDouble() < SCORE_CREEP_CHANCE && !_isPlayer && _allowScoreUpdate) RandomizeOpponentScore();
    }

    public void SetPlayerInfo()
    {
        ShowPlayerFlag();
        _name = "You";
        if (_playerName != null) _playerName.text = _name;
        if (_playerScore != null) _playerScore.text = Highscore.ToString();
    }

    public void RandomizeOpponent(bool opponentAlreadyExisted)
    {
        KavriGameDataObject record = _kavriGameDataObject!;
        int country = _random.Next(0, Math.Max(1, _tier1CountryFlags.Length));
        string name = GetRandomName(country);
        int score = GetRandomScore(OpponentScores.NEW_OPPONENT_FLOOR);
        if (opponentAlreadyExisted) score = GetRandomScore(record.OpponentScores[_slotId]);
        Show(FlagOf(country), name, score);
        record.OpponentNames[_slotId] = name;
        record.OpponentFlagIds[_slotId] = country;
        record.OpponentScores[_slotId] = score;
        SaveGameManager.Instance?.SaveGame(KavriGameManager.SAVE_FILE_NAME);
    }

    // Saved by the list's ordering a frame later.
    public void RandomizeOpponentScore()
    {
        KavriGameDataObject record = _kavriGameDataObject!;
        record.OpponentScores[_slotId] = GetRandomScore(record.OpponentScores[_slotId]);
        if (_playerScore != null) _playerScore.text = record.OpponentScores[_slotId].ToString();
    }

    public int GetRandomScore(int lowestPossible) => OpponentScores.Draw(lowestPossible, Highscore, _random);

    public string GetRandomName(int countryIndex)
    {
        int withStart = _random.Next(0, 2);
        int withEnd = _random.Next(0, 2);
        string[] names = countryIndex < _countryNames.Length ? _countryNames[countryIndex] : Array.Empty<string>();
        string start = withStart == 0 ? Pick(_nameStartPieces) : "";
        string middle = Pick(names);
        string end = withEnd == 0 ? Pick(_nameEndPieces) : "";
        _name = start + middle + end;
        return _name;
    }

    public string? GetPlayerName() => _name;

    public int GetPlayerScore() => _isPlayer ? Highscore : _kavriGameDataObject?.OpponentScores[_slotId] ?? 0;

    public bool IsPlayer() => _isPlayer;

    private int Highscore => _kavriGameDataObject?.Highscore ?? 0;

    // The player's own nationality; the row stays without a flag until it loads, or when none does.
    private void ShowPlayerFlag()
    {
        if (_playerCountry == null) return;
        _playerCountry.enabled = false;
        if (GameWrapper.Instance is not { } wrapper || PlayerProfileManager.Instance is not { } profile) return;
        _ = IconLoads.ShowWhenLoaded(_playerCountry, wrapper.GetFlagIconAsync(profile.GetPlayerNationality()));
    }

    private Sprite? FlagOf(int country) => country >= 0 && country < _tier1CountryFlags.Length ? _tier1CountryFlags[country] : null;

    private string Pick(string[] pieces) => pieces.Length == 0 ? "" : pieces[_random.Next(0, pieces.Length)];

    private void Show(Sprite? flag, string name, int score)
    {
        if (_playerCountry != null) _playerCountry.sprite = flag;
        if (_playerName != null) _playerName.text = name;
        if (_playerScore != null) _playerScore.text = score.ToString();
    }
}
