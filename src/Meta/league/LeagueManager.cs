/*
 * Runs the player's league: it loads the saved table, repairs it or sets up a new one, and then
 * lets two timers drive opponent drift and season ends. Player scores enter through the
 * UpdatePlayerScore overloads, meet in ApplyPlayerScore and finish in SortSaveAndAnnounce, which
 * orders the table, writes it and tells the listeners. LeagueManager, LeagueSimulation and the
 * League page work on the same LeagueDataObject. Nothing here may be used for real data before
 * InitializeManager has loaded that object.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.League;

// The player's league against generated opponents: the table, its drift, and seasons on a wall-clock timer.
public sealed partial class LeagueManager : GenericManager<LeagueManager>
{
    /// <summary>
    /// Names the save record for both loading and saving; changing it would leave existing saves
    /// unread.
    /// </summary>
    public const string PELLAM_SAVE_FILE_NAME = "PellamMetaLeagueDataObject";
    /// <summary>
    /// Last resort for the season length when neither the save nor the config holds a positive one.
    /// </summary>
    private const int DEFAULT_SEASON_MINUTES = 1440;

    private LeagueDataObject _leagueDataObject = new();
    private LeagueConfigScriptable _config = new();
    private LeagueSimulation _simulation = null!;

    public static event Action? leagueScoreEvent;
    public static event Action? leagueEndEvent;
    /// <summary>(score, score change, placement, placement change (positive is up), league name, from, fromId).</summary>
    public static event Action<int, int, int, int, string, string, string>? OnLeagueUpdated;
    public static event Action? OnPlayerNameUpdated;

    /// <summary>
    /// The events are static and outlive any manager instance; the registered callback drops their
    /// subscribers.
    /// </summary>
    static LeagueManager() => StaticReset.Register(() =>
    {
        leagueScoreEvent = null;
        leagueEndEvent = null;
        OnLeagueUpdated = null;
        OnPlayerNameUpdated = null;
    });

    /// <summary>
    /// The order is strict: load, then build the simulation on the loaded object, then repair, then
    /// judge the table, then start the timers. The repairs come before any catch-up because that
    /// divides time by the interval and the season length.
    /// </summary>
    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        // The save, the config and the player's name and nationality come from these three
        // managers.
        yield return WaitFor(() => SaveGameManager.IsInitialized, () => GameWrapper.IsInitialized,
            () => PlayerProfileManager.IsInitialized);
        _leagueDataObject = SavedRecords.Load<LeagueDataObject>(PELLAM_SAVE_FILE_NAME);
        _config = GameWrapper.Instance!.GetScriptableInstance<LeagueConfigScriptable>() ?? _config;
        // The simulation receives this very data object, so replacing _leagueDataObject later
        // would leave it working on the old one.
        _simulation = new LeagueSimulation(_leagueDataObject, _config, GameWrapper.Instance.GetRandomFakeName);
        KeepLeagueInRange();
        KeepSeasonLengthPositive();
        KeepCatchUpIntervalPositive();
        if (_config.useDefaultValues || !IsUsableTable())
        {
            SetDefaultValues(StartLeague());
            leagueScoreEvent?.Invoke();
        }
        else CatchUpAtLaunch();
        // Ends a season that ran out while the game was closed, before the timers start.
        CheckLeagueTimer();
        StartCoroutine(DeadlineTimer.Run(SecondsToSeasonEnd, CheckLeagueTimer));
        StartCoroutine(DeadlineTimer.Run(SecondsToNextDrift, DriftNow));
        PlayerProfileManager.OnPlayerNameChanged += OnPlayerNameChanged;
        EndInitialization();
    }

    /// <summary>
    /// The event is static, so without this a destroyed manager would stay referenced and still be
    /// called.
    /// </summary>
    protected override void OnDestroy() => PlayerProfileManager.OnPlayerNameChanged -= OnPlayerNameChanged;

    public bool HasPromotions() => _leagueDataObject.UncheckedPromotions.Length > 0;

    /// <summary>
    /// Takes the newest result and clears them all, saving so that a restart does not show them
    /// again. With nothing waiting it returns 0, which is no sign of a result; ask HasPromotions
    /// first.
    /// </summary>
    public int GetPromotion()
    {
        var waiting = _leagueDataObject.UncheckedPromotions;
        int latest = waiting.Length == 0 ? 0 : waiting[^1];
        _leagueDataObject.UncheckedPromotions = [];
        SaveLeagueData();
        return latest;
    }

    public int GetPlayerLeague() => _leagueDataObject.PlayerLeague;

    /// <summary>The table ranks by score alone, without wins or goal difference.</summary>
    public bool KeepsSingleValue => _config.useSingleValueScore;

    public int GetPlayerScore() => _leagueDataObject.PlayerStats.score;

    /// <summary>
    /// Hands out the live object, not a copy: whatever a caller changes is part of the next save.
    /// </summary>
    public LeagueDataObject GetLeagueData() => _leagueDataObject;

    public TimeSpan GetLeagueTimeLeft() => LeagueSeason.TimeLeft(_leagueDataObject, MetaTime.UtcNow);

    /// <summary>
    /// A placement must be a whole number: 2.5 is cut to 2, no longer equals itself and gives null.
    /// The reward depends on the player's current league as well as on the placement.
    /// </summary>
    public RewardConfigScriptable? GetLeagueReward(float placement)
    {
        var id = LeagueSeason.PlacementRewardId(_leagueDataObject.PlayerLeague, (int)placement);
        return id == RewardIds.None || placement != (int)placement ? null : GameWrapper.Instance?.GetRewardConfig(id);
    }

    public int GetRewardAmount(float placement)
    {
        var reward = GetLeagueReward(placement);
        if (reward == null) return 0;
        int[] amounts = [reward.coins, reward.gems, reward.energy, reward.trophies, reward.xp];
        // The first positive amount in the listed order wins: coins 0, gems 20, energy 5 gives 20.
        // If none is positive, the number of shard packs is returned, or 0 without any.
        return amounts.FirstOrDefault(amount => amount > 0, reward.shardPacks?.Length ?? 0);
    }

    /// <summary>
    /// Tests the kinds in the same order as GetRewardAmount; changing one order alone would show an
    /// icon beside another kind's amount.
    /// </summary>
    public Task<Sprite?> GetRewardSprite(float placement)
    {
        var reward = GetLeagueReward(placement);
        var wrapper = GameWrapper.Instance;
        if (reward == null || wrapper == null) return Task.FromResult<Sprite?>(null);
        if (reward.coins > 0) return wrapper.GetCurrencyIconAsync(CurrencyIds.Coin);
        if (reward.gems > 0) return wrapper.GetCurrencyIconAsync(CurrencyIds.Gem);
        if (reward.energy > 0) return wrapper.GetCurrencyIconAsync(CurrencyIds.Energy);
        if (reward.trophies > 0) return wrapper.GetPlayerProfileIconAsync(PlayerProfileId.Trophy);
        if (reward.xp > 0) return wrapper.GetPlayerProfileIconAsync(PlayerProfileId.PlayerExperience);
        return reward.shardPacks is { Length: > 0 } packs
            ? wrapper.GetShardPackIconClosedAsync(packs[0]) : Task.FromResult<Sprite?>(null);
    }

    public void SaveLeagueData() => SaveGameManager.Instance?.SaveGame(PELLAM_SAVE_FILE_NAME);

    /// <summary>
    /// For leagues ranked by score alone: the profile's league wins and goal difference are set to
    /// 0, and those in PlayerStats are left as they are.
    /// </summary>
    public void UpdatePlayerScore(int newScore, string from, string fromId, bool reset) =>
        ApplyPlayerScore(newScore, 0, 0, reset, from, fromId, keepStatsCopy: false);

    public void UpdatePlayerScore(int newScore, int newWins, int newGoalDifference, string from, string fromId, bool reset) =>
        ApplyPlayerScore(newScore, newWins, newGoalDifference, false, from, fromId, keepStatsCopy: true);

    private void ApplyPlayerScore(int newScore, int wins, int goalDifference, bool reset, string from, string fromId, bool keepStatsCopy)
    {
        // Drift that is already due is played first, so it counts as having happened before this
        // score. A reset skips it because the new table starts its own drift clock.
        if (!reset) CatchUp(MetaTime.UtcNow);
        var player = _leagueDataObject.PlayerStats;
        // Old values are kept before anything overwrites them, for the differences announced at
        // the end.
        int oldPlacement = player.placement;
        int oldScore = player.score;
        PlayerProfileManager.Instance?.SetLeagueStats(newScore, wins, goalDifference);
        if (keepStatsCopy)
        {
            player.wins = wins;
            player.goalDifference = goalDifference;
        }
        player.score = newScore;
        // Only a new table's own pass runs here; opponents otherwise move with time alone, so a run
        // played moves them no more than the time it took.
        if (reset) _simulation.UpdateParticipantScores(true);
        else _simulation.MirrorPlayer();
        // Must run before the event below, which reports the placement after sorting.
        SortSaveAndAnnounce();
        // Old minus new placement makes a rise positive: from 5 to 3 gives 2. A score going from
        // 300 to 450 reports 150.
        OnLeagueUpdated?.Invoke(player.score, newScore - oldScore, player.placement, oldPlacement - player.placement,
            LeagueName(), from, fromId);
    }

    /// <summary>
    /// Sorting comes first so that both the save file and the listeners get the table in order.
    /// </summary>
    private void SortSaveAndAnnounce()
    {
        _simulation.SortLeague(MetaTime.UtcNow);
        SaveLeagueData();
        leagueScoreEvent?.Invoke();
    }

    private string LeagueName()
    {
        var names = _leagueDataObject.LeagueNames;
        int league = _leagueDataObject.PlayerLeague;
        return league >= 0 && league < names.Length ? names[league] : "";
    }

    /// <summary>
    /// The name is kept in PlayerStats and in the table's player row, so both are written; a
    /// missing profile keeps the old name. The order of the table is not affected, so no sort is
    /// needed.
    /// </summary>
    private void OnPlayerNameChanged()
    {
        string name = PlayerProfileManager.Instance?.GetPlayerName() ?? _leagueDataObject.PlayerStats.name;
        _leagueDataObject.PlayerStats.name = name;
        foreach (var row in _leagueDataObject.Participants.Where(row => row.isPlayer)) row.name = name;
        SaveLeagueData();
        OnPlayerNameUpdated?.Invoke();
    }

    private void KeepLeagueInRange()
    {
        // With no league names at all, last is 0 and the player is kept in league 0.
        int last = Math.Max(0, _leagueDataObject.LeagueNames.Length - 1);
        if (_leagueDataObject.PlayerLeague >= 0 && _leagueDataObject.PlayerLeague <= last) return;
        Log.Error($"{nameof(LeagueManager)}: saved league index {_leagueDataObject.PlayerLeague} is outside 0 to {last}, keeping the nearest league");
        _leagueDataObject.PlayerLeague = Math.Clamp(_leagueDataObject.PlayerLeague, 0, last);
    }

    // A season of no length would end again on every frame, piling up results; the configured length stands in.
    private void KeepSeasonLengthPositive()
    {
        int minutes = _leagueDataObject.LeagueDurationInMinutes;
        if (minutes >= 1) return;
        // The configured length may itself be 0 or less, so it is tested too: saved 0 with config
        // 30 gives 30, saved 0 with config 0 gives 1440.
        int fallback = _config.leagueDurationInMinutes >= 1 ? _config.leagueDurationInMinutes : DEFAULT_SEASON_MINUTES;
        Log.Error($"{nameof(LeagueManager)}: season length {minutes} min is not positive, using {fallback} min");
        _leagueDataObject.LeagueDurationInMinutes = fallback;
    }

    // An interval of no length would earn no catch-up ever again; the built-in one stands in and is
    // written back with the table's next save, which start-up makes.
    private void KeepCatchUpIntervalPositive()
    {
        int minutes = _leagueDataObject.LeagueScoreUpdateIntervalInMinutes;
        if (minutes >= 1) return;
        // Read from a fresh data object, so the default of 120 is written in one place.
        int fallback = new LeagueDataObject().LeagueScoreUpdateIntervalInMinutes;
        Log.Error($"{nameof(LeagueManager)}: score update interval {minutes} min is not positive, using {fallback} min");
        _leagueDataObject.LeagueScoreUpdateIntervalInMinutes = fallback;
    }

    // A new install starts in the configured league; a damaged table keeps the league the player had reached.
    private int StartLeague()
    {
        // A league that was never set up still has the initial start time. This has to be read
        // before SetDefaultValues stamps a new one over it.
        bool newInstall = _leagueDataObject.LeagueStartTime == MetaTime.EARLIEST_TEXT;
        return _config.useDefaultValues || newInstall ? _config.playerStartLeague : _leagueDataObject.PlayerLeague;
    }

    // An empty table is a new install; a table without exactly one player row or without a readable
    // season start cannot be continued, so it is replaced like an empty one.
    private bool IsUsableTable()
    {
        var data = _leagueDataObject;
        // Returns without logging, because an empty table is normal on a new install.
        if (data.Participants.Length == 0) return false;
        bool usable = data.Participants.Count(row => row.isPlayer) == 1 && MetaTime.TryParseUtc(data.LeagueStartTime, out _);
        if (!usable) Log.Error($"{nameof(LeagueManager)}: the saved league table is damaged, setting up a new league");
        return usable;
    }
}
