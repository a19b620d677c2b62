using Quenthorn.Framework.Analytics;
using Quenthorn.Framework.Config;
using Quenthorn.Framework.Input;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;
using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Scenes;

/// <summary>The managers that start before the terms gate. A manager's dependencies sit here or in
/// an earlier scene, so that every wait can end.</summary>
internal static class ManagersMetaScene
{
    public const string NAME = "ManagersMeta";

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
    }
}
