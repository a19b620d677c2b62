using Quenthorn.Game.Levels;
using Quenthorn.Game.Levels.Editor;

namespace Quenthorn.Game.Run;

// In the test scene: builds the level handed over by the editor and tells the run controller it is ready.
public sealed class TestLevelStarter : ScriptBehaviour
{
    protected override void Start()
    {
        LevelLoader? loader = FindObjectOfType<LevelLoader>();
        if (TestLevel.Code == null || loader == null || loader.LevelParent == null)
            Log.Warning($"{nameof(TestLevelStarter)}: no test level or no level loader; the test stage stays empty");
        else
            loader.LoadLevel(TestLevel.Code, loader.LevelParent);
        DungeonManager.Instance?.TutorialIsReady();
    }
}
