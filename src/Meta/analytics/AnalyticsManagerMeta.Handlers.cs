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

    private void OnCurrencyChanged(CurrencyIds currency, int newValue, int change, int oldValue, int? max, string from, string fromId)
    {
        if (change == 0) return;
        var payload = AnalyticsEventsMetaStumps.CurrencyChangedStump();
        payload["Current"] = newValue;
        payload["Change"] = change;
        payload["Type"] = currency.ToString();
        payload["MaxValue"] = max ?? -1;
        Send(AnalyticsEventsMeta.CurrencyChanged, payload, from, fromId);
    }

    private void OnInventoryChanged(ItemIds item, int change, int oldLevel, int newLevel, string from, string fromId) =>
        SendIdCurrentChange(AnalyticsEventsMeta.InventoryItemChanged, AnalyticsEventsMetaStumps.InventoryItemChangedStump(),
            item.ToString(), newLevel, change, from, fromId);

    private void OnShardCountChanged(ShardIds shard, int change, int oldCount, int newCount, string from, string fromId) =>
        SendIdCurrentChange(AnalyticsEventsMeta.InventoryShardChanged, AnalyticsEventsMetaStumps.InventoryShardChangedStump(),
            shard.ToString(), newCount, change, from, fromId);

    private void OnRewardGiven(RewardConfigScriptable reward, string from, string fromId)
    {
        var payload = AnalyticsEventsMetaStumps.RewardGainedStump();
        payload["RewardID"] = reward.id.ToString();
        payload["Payload"] = reward.ToPayloadString(valueDelim, itemDelim);
        Send(AnalyticsEventsMeta.RewardGained, payload, from, fromId);
    }

    private void OnProgressionUpdated(ProgressionIds id, int newValue, int change, int oldValue, string from, string fromId) =>
        SendIdCurrentChange(AnalyticsEventsMeta.PlayerProgressionChanged, AnalyticsEventsMetaStumps.PlayerProgressionChangedStump(),
            id.ToString(), newValue, change, from, fromId);

    private void OnTutorialStepUpdated(TutorialStepIds current, TutorialStepIds previous, string from, string fromId)
    {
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
        payload["QuestID"] = quest.Id ?? "";
        payload["Status"] = status.ToString();
        payload["ProgressionId"] = quest.progressionId;
        Send(AnalyticsEventsMeta.DailyQuestUpdated, payload, from, fromId);
    }

    private void OnDailyQuestBigRewardClaimed(string from, string fromId)
    {
        var payload = AnalyticsEventsMetaStumps.DailyQuestBigRewardUpdatedStump();
        payload["Status"] = "Claimed";
        Send(AnalyticsEventsMeta.DailyQuestBigRewardUpdated, payload, from, fromId);
    }

    private void OnDailyQuestReset(string from, string fromId) =>
        Send(AnalyticsEventsMeta.DailyQuestsReset, AnalyticsEventsMetaStumps.DailyQuestsResetStump(), from, fromId);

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

    private void OnPlayerExperienceUpdated(int current, int change, int old, int? max, string from, string fromId) =>
        SendProfileChange(PlayerProfileManager.ProfileData.PlayerXp, current, change, from, fromId);

    private void OnPlayerStageUpdated(int current, int change, int old, string from, string fromId) =>
        SendProfileChange(PlayerProfileManager.ProfileData.PlayerStage, current, change, from, fromId);

    private void OnPlayerTrophiesUpdated(int current, int change, int old, int? max, string from, string fromId) =>
        SendProfileChange(PlayerProfileManager.ProfileData.PlayerTrophy, current, change, from, fromId);

    private void OnPlayerLevelUpdated(int current, int change, int old, string from, string fromId) =>
        SendProfileChange(PlayerProfileManager.ProfileData.PlayerLevel, current, change, from, fromId);

    private void SendProfileChange(PlayerProfileManager.ProfileData id, int current, int change, string from, string fromId) =>
        SendIdCurrentChange(AnalyticsEventsMeta.PlayerProfileChanged, AnalyticsEventsMetaStumps.PlayerProfileChangedStump(),
            id.ToString(), current, change, from, fromId);

    // The stump fixes the order of the three keys, so the inventory and the profile events share this.
    private void SendIdCurrentChange(AnalyticsEventsMeta eventName, Dictionary<string, object?> payload, string id,
        int current, int change, string from, string fromId)
    {
        if (change == 0) return;
        payload["Id"] = id;
        payload["Current"] = current;
        payload["Change"] = change;
        Send(eventName, payload, from, fromId);
    }
}
