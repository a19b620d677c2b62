/*
 * Creates the managers of this scene, each on a new object named after its type, from the save
 * manager down to the audio rig. Most need no set-up; GameWrapper, DailyQuestManager and
 * BadgeManager receive theirs through the configure callback of SceneObjects.Place.
 */
using Quenthorn.Framework.Analytics;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Framework.Input;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Analytics;
using Quenthorn.Scenes.Rewards;
using RewardPopupOpener = Quenthorn.Framework.Popups.PopupOpener;
using Quenthorn.Shop.Ads;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Scenes;

/// <summary>The managers that start before the terms gate. A manager's dependencies sit here or in
/// an earlier scene, so that every wait can end.</summary>
internal static class ManagersMetaScene
{
    public const string NAME = "ManagersMeta";

    /// <summary>
    /// A manager that waits for one from PostTOSManagersScene does not belong here, because that
    /// scene's managers start only once the terms are accepted. When a new manager loads a saved
    /// record, listing its type in StartupSaveRecords gives it the same head start as the others.
    /// </summary>
    public static void Build(Scene scene)
    {
        SceneObjects.Place<SaveGameManager>();
        SceneObjects.Place<PrivacyManager>();
        SceneObjects.Place<TutorialManager>();
        SceneObjects.Place<GameWrapper>(GameWrapperRecords.Fill);
        SceneObjects.Place<FacebookManager>();
        SceneObjects.Place<FirebaseManager>();
        SceneObjects.Place<AnalyticsManager>();
        SceneObjects.Place<SessionManager>();
        SceneObjects.Place<InputManager>();
        SceneObjects.Place<AnalyticsManagerMeta>();
        SceneObjects.Place<CurrencyManager>();
        SceneObjects.Place<InventoryManager>();
        SceneObjects.Place<PlayerProfileManager>();
        SceneObjects.Place<ProgressionManager>();
        // The opener is added to the quest manager's own object, so the two share one lifetime.
        // RewardPopupOpener is the alias from the top for the framework's PopupOpener, not a
        // separate class.
        SceneObjects.Place<DailyQuestManager>(m =>
            m._rewardPopupOpener = m.gameObject.AddComponent<RewardPopupOpener>(o => o.popupGameobject = RewardPopupTemplate.Create()));
        // IsAnyFreePackReady is reached through the TimeManager type and not through an instance,
        // so this line can stand before the TimeManager is placed.
        SceneObjects.Place<BadgeManager>(badges => badges._isAnyFreePackReady = TimeManager.IsAnyFreePackReady);
        SceneObjects.Place<TimeManager>();
        SceneObjects.Place<AdsManager>();
        SceneObjects.Place<GameSettingsManager>();
        SceneObjects.Place<IntegrationManager>();
        SceneObjects.Place<LeagueManager>();
        SceneObjects.Place<AudioManager>();
        SceneObjects.Place<KavriGameManager>();
        SceneObjects.Place<GlobalEffectsManager>();
        GameAudioRig.Place();
    }
}
