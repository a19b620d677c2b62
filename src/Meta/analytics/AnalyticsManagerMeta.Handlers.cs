/*
 * Connects the static events of the game's managers to handlers that turn a state change into an
 * analytics event. SubscribeToEvents runs once the manager's initialization has finished waiting,
 * and UnsubscribeFromEvents runs from OnDestroy. A handler takes a fresh stump, overwrites its
 * values and hands it to Send, which adds the base data and logs it. Changes made of an id, a new
 * value and a difference go through SendIdCurrentChange, which drops those with no difference. The
 * from and fromId arguments pass through untouched and end up as From and FromId.
 */
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Analytics;

public sealed partial class AnalyticsManagerMeta
{
    /// <summary>
    /// Call it once per lifetime: a second call without UnsubscribeFromEvents in between would add
    /// the handlers again and log each change twice. The events are static, so they keep a
    /// reference to this manager until the handlers are removed.
    /// </summary>
    public void SubscribeToEvents()
    {
        CurrencyManager.OnCurrencyUpdated += OnCurrencyChanged;
        InventoryManager.OnItemLevelChanged += OnInventoryChanged;
        InventoryManager.OnShardCountChanged += OnShardCountChanged;
        InventoryManager.OnRewardGiven += OnRewardGiven;
        ProgressionManager.ProgressionUpdated += OnProgressionUpdated;
        TutorialManager.OnTutorialChanged += OnTutorialStepUpdated;
        DailyQuestManager.OnDailyQuestStatusChanged += OnDailyQuestUpdated;
        DailyQuestManager.OnBigRewardClaimed += OnDailyQuestBigRewardClaimed;
        DailyQuestManager.OnDailyQuestsReset += OnDailyQuestReset;
        GameBootstrapper.OnGameLoadingStatusChanged += OnGameLoadingStatusChanged;
        LeagueManager.OnLeagueUpdated += OnLeagueUpdated;
        IntegrationManager.OnMatchEnd += OnMatchEnd;
        PlayerProfileManager.OnPlayerExperienceUpdated += OnPlayerExperienceUpdated;
        PlayerProfileManager.OnStageUpdated += OnPlayerStageUpdated;
        PlayerProfileManager.OnTrophiesUpdated += OnPlayerTrophiesUpdated;
        PlayerProfileManager.OnPlayerLevelUpdated += OnPlayerLevelUpdated;
    }

    /// <summary>
    /// Has to mirror SubscribeToEvents pair by pair, since a handler left out here would go on
    /// being called after the manager is destroyed. Removing a handler that was never added does
    /// nothing, so this also works when initialization stopped before subscribing.
    /// </summary>
    private void UnsubscribeFromEvents()
    {
        CurrencyManager.OnCurrencyUpdated -= OnCurrencyChanged;
        InventoryManager.OnItemLevelChanged -= OnInventoryChanged;
        InventoryManager.OnShardCountChanged -= OnShardCountChanged;
        InventoryManager.OnRewardGiven -= OnRewardGiven;
        ProgressionManager.ProgressionUpdated -= OnProgressionUpdated;
        TutorialManager.OnTutorialChanged -= OnTutorialStepUpdated;
        DailyQuestManager.OnDailyQuestStatusChanged -= OnDailyQuestUpdated;
        DailyQuestManager.OnBigRewardClaimed -= OnDailyQuestBigRewardClaimed;
        DailyQuestManager.OnDailyQuestsReset -= OnDailyQuestReset;
        GameBootstrapper.OnGameLoadingStatusChanged -= OnGameLoadingStatusChanged;
        LeagueManager.OnLeagueUpdated -= OnLeagueUpdated;
        IntegrationManager.OnMatchEnd -= OnMatchEnd;
        PlayerProfileManager.OnPlayerExperienceUpdated -= OnPlayerExperienceUpdated;
        PlayerProfileManager.OnStageUpdated -= OnPlayerStageUpdated;
        PlayerProfileManager.OnTrophiesUpdated -= OnPlayerTrophiesUpdated;
        PlayerProfileManager.OnPlayerLevelUpdated -= OnPlayerLevelUpdated;
    }

    private void OnCurrencyChanged(CurrencyIds currency, ValueChange amount, int? max, string from, string fromId)
    {
        // An update that leaves the balance as it was is not a change worth an event. The test
        // comes before the stump is built, so nothing is allocated for it.
        if (amount.Change == 0) return;
        var payload = AnalyticsEventsMetaStumps.CurrencyChangedStump();
        payload["Current"] = amount.New;
        payload["Change"] = amount.Change;
        payload["Type"] = currency.ToString();
        // A currency without a maximum reports -1. A gain of 50 that ends at 150 with no maximum
        // sends Current 150, Change 50, MaxValue -1.
        payload["MaxValue"] = max ?? -1;
        Send(AnalyticsEventsMeta.CurrencyChanged, payload, from, fromId);
    }

    private void OnInventoryChanged(ItemIds item, ValueChange level, string from, string fromId) =>
        SendIdCurrentChange(AnalyticsEventsMeta.InventoryItemChanged, AnalyticsEventsMetaStumps.InventoryItemChangedStump(),
            item.ToString(), level, from, fromId);

    private void OnShardCountChanged(ShardIds shard, ValueChange count, string from, string fromId) =>
        SendIdCurrentChange(AnalyticsEventsMeta.InventoryShardChanged, AnalyticsEventsMetaStumps.InventoryShardChangedStump(),
            shard.ToString(), count, from, fromId);

    /// <summary>
    /// The reward writes its own contents as text, using the delimiters shared with the other
    /// reports. There is no filter here, so each reward given is logged, even one with empty
    /// contents.
    /// </summary>
    private void OnRewardGiven(RewardConfigScriptable reward, string from, string fromId)
    {
        var payload = AnalyticsEventsMetaStumps.RewardGainedStump();
        payload["RewardID"] = reward.id.ToString();
        payload["Payload"] = reward.ToPayloadString(VALUE_DELIM, ITEM_DELIM);
        Send(AnalyticsEventsMeta.RewardGained, payload, from, fromId);
    }

    private void OnProgressionUpdated(ProgressionIds id, ValueChange progress, string from, string fromId) =>
        SendIdCurrentChange(AnalyticsEventsMeta.PlayerProgressionChanged, AnalyticsEventsMetaStumps.PlayerProgressionChangedStump(),
            id.ToString(), progress, from, fromId);

    private void OnTutorialStepUpdated(TutorialStepIds current, TutorialStepIds previous, string from, string fromId)
    {
        // Setting the same step again is not progress, so it sends nothing.
        if (current == previous) return;
        var payload = AnalyticsEventsMetaStumps.TutorialStepUpdatedStump();
        payload["CurrentStep"] = current.ToString();
        payload["PreviousStep"] = previous.ToString();
        Send(AnalyticsEventsMeta.TutorialStepUpdated, payload, from, fromId);
    }

    private void OnDailyQuestUpdated(DailyQuestsConfigScriptable.DailyQuest quest, DailyQuestManager.DailyQuestRewardStatus status,
        string from, string fromId)
    {
        var payload = AnalyticsEventsMetaStumps.DailyQuestUpdatedStump();
        // A quest without an id reports "", the stump's default, and not null.
        payload["QuestID"] = quest.Id ?? "";
        payload["Status"] = status.ToString();
        payload["ProgressionId"] = quest.progressionId;
        Send(AnalyticsEventsMeta.DailyQuestUpdated, payload, from, fromId);
    }

    /// <summary>
    /// The claim is the one big-reward status reported from here, so the status is a fixed text and
    /// the event needs to bring just its origin.
    /// </summary>
    private void OnDailyQuestBigRewardClaimed(string from, string fromId)
    {
        var payload = AnalyticsEventsMetaStumps.DailyQuestBigRewardUpdatedStump();
        payload["Status"] = "Claimed";
        Send(AnalyticsEventsMeta.DailyQuestBigRewardUpdated, payload, from, fromId);
    }

    private void OnDailyQuestReset(string from, string fromId) =>
        Send(AnalyticsEventsMeta.DailyQuestsReset, AnalyticsEventsMetaStumps.DailyQuestsResetStump(), from, fromId);

    /// <summary>
    /// Unlike the value changes, this has no zero filter: a refresh with scoreChange 0 and
    /// placementChange 0 is still logged. The four numbers are all ints, so swapping two arguments
    /// would compile and silently mix up score and rank.
    /// </summary>
    private void OnLeagueUpdated(int score, int scoreChange, int placement, int placementChange, string league,
        string from, string fromId)
    {
        var payload = AnalyticsEventsMetaStumps.LeagueUpdatedStump();
        payload["PlayerScore"] = score;
        payload["PlayerScoreChange"] = scoreChange;
        payload["PlayerRankInLeague"] = placement;
        payload["PlayerRankInLeagueChange"] = placementChange;
        payload["League"] = league;
        Send(AnalyticsEventsMeta.LeagueUpdated, payload, from, fromId);
    }

    /// <summary>
    /// The max parameter is there to match the event's signature; the profile payload has no key
    /// for it, so it is not reported. The same goes for trophies.
    /// </summary>
    private void OnPlayerExperienceUpdated(ValueChange experience, int? max, string from, string fromId) =>
        SendProfileChange(PlayerProfileManager.ProfileData.PlayerXp, experience, from, fromId);

    private void OnPlayerStageUpdated(ValueChange stage, string from, string fromId) =>
        SendProfileChange(PlayerProfileManager.ProfileData.PlayerStage, stage, from, fromId);

    private void OnPlayerTrophiesUpdated(ValueChange trophies, int? max, string from, string fromId) =>
        SendProfileChange(PlayerProfileManager.ProfileData.PlayerTrophy, trophies, from, fromId);

    private void OnPlayerLevelUpdated(ValueChange level, string from, string fromId) =>
        SendProfileChange(PlayerProfileManager.ProfileData.PlayerLevel, level, from, fromId);

    /// <summary>
    /// Experience, stage, trophies and level share the PlayerProfileChanged event. The Id, which is
    /// the name of the ProfileData member, is what tells them apart, so renaming a member changes
    /// the reported data.
    /// </summary>
    private void SendProfileChange(PlayerProfileManager.ProfileData id, ValueChange value, string from, string fromId) =>
        SendIdCurrentChange(AnalyticsEventsMeta.PlayerProfileChanged, AnalyticsEventsMetaStumps.PlayerProfileChangedStump(),
            id.ToString(), value, from, fromId);

    // The stump fixes the order of the three keys, so the inventory and the profile events share this.
    private void SendIdCurrentChange(AnalyticsEventsMeta eventName, Dictionary<string, object?> payload, string id,
        ValueChange value, string from, string fromId)
    {
        // One guard for item levels, shards, progressions and profile values: a level set to its
        // current value gives Change 0 and logs nothing. A level that rises by 1 to 5 sends
        // Current 5 and Change 1.
        if (value.Change == 0) return;
        payload["Id"] = id;
        payload["Current"] = value.New;
        payload["Change"] = value.Change;
        Send(eventName, payload, from, fromId);
    }
}
