using Quenthorn.Game.Levels.Editor;

namespace Quenthorn.Game.Run;

// Developer button: plays the level painted in the editor as a test run.
public sealed class DebugStartTest : ScriptBehaviour
{
    public void StartTest()
    {
        if (DrawToolManager.InstanceExists) TestLevel.Code = DrawToolManager.Instance!.GenerateString();
        DungeonManager.Instance?.GoToTestLevel();
    }
}
