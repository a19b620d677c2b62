using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Game.Tests.Scenes;

// The save of a player who has played the tutorial level, whom the splash sends to the main menu.
internal static class PastTheTutorial
{
    public static void Save(string dataFolder) =>
        File.WriteAllText(Path.Combine(dataFolder, TutorialManager.PELLAM_SAVE_FILE_NAME), "{\"TutorialStage\":2}");
}
