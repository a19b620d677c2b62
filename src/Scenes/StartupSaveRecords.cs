using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Remote;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Game.Run;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Scenes;

/// <summary>The records the manager scenes load on the way to the main menu. Their JSON form is built ahead,
/// while the window opens; a record missing here still loads, only without the head start.</summary>
public static class StartupSaveRecords
{
    private static readonly Type[] TYPES =
    [
        typeof(PrivacyDataObject), typeof(PrivacyExtraDataObject), typeof(TutorialDataObject), typeof(SessionDataObject),
        typeof(RemoteConfigDataObject), typeof(CurrencyDataObject), typeof(InventoryDataObject), typeof(PlayerProfileDataObject),
        typeof(ProgressionDataObject), typeof(DailyQuestsDataObject), typeof(BadgeDataObject), typeof(GameSettingsDataObject),
        typeof(LeagueDataObject), typeof(TimeManagerDataObject), typeof(IapDataObject), typeof(KavriGameDataObject),
    ];

    public static IReadOnlyList<Type> Types => TYPES;

    public static Task PrepareInBackground() => SaveJson.PrepareInBackground(TYPES);
}
