using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Scenes;

// The gameplay tutorial's one level: a stage's rigs, its floor plan and the overlay of its own objects.
public static class TutorialLevelScene
{
    public const string NAME = StageScenes.TUTORIAL_SCENE;

    public static void Build(Scene scene)
    {
        LevelLoader loader = DungeonLevelScene.BuildStage(LevelTemplates.Create(partnerMarkOnEntry: false));
        // The overlay goes under an object of this scene, so it leaves with the level.
        var overlayParent = new GameObject("OverlayParent");
        new GameObject("PrefabLevelLoader").AddComponent<PrefabLevelLoader>(p => p._LevelContainer = overlayParent);
        new GameObject("TutorialScript").AddComponent<TutorialScript>(t =>
        {
            t.LevelOverlayPrefab = TutorialOverlay.Create();
            t.LevelParent = loader.LevelParent!.gameObject;
            t.LevelCode = DefaultLevels.Create().GetTutorialLevelCodeById(DefaultLevels.TUTORIAL_LEVEL_ID);
        });
    }
}
