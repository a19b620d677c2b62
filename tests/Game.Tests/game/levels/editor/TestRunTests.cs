/*
 * Plays a painted level from the TestRun button through TestScene and back to the editor, once for
 * each Ending. It opens the editor over the managers, because the run goes through DungeonManager
 * and SceneLoader. The painted code is kept as text and compared twice: with the level being
 * played, and with the editor's grid after the return.
 */
using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Levels.Editor;
using Quenthorn.Game.Run;
using Quenthorn.Game.Tests.Game.Run;
using static Quenthorn.Game.Tests.Game.Levels.Editor.EditorFixture;

namespace Quenthorn.Game.Tests.Game.Levels.Editor;

// A painted level played as a test run, from the editor's button and back to the editor by each way a run ends.
[Collection("Engine")]
public sealed class TestRunTests
{
    private const string TEST_SCENE = "TestScene";

    public enum Ending { Exit, Death, Leave }

    [Theory]
    [InlineData(Ending.Exit)]
    [InlineData(Ending.Death)]
    [InlineData(Ending.Leave)]
    public void ThePaintedLevelIsPlayedAndTheRunEndsBackInTheEditorOnIt(Ending ending)
    {
        var (host, tools) = OpenOverManagers();
        using (host)
        {
            PickTool(host, DrawToolName.EnterPoint);
            Paint(host, tools, 5, 5);
            PickTool(host, DrawToolName.ExitPoint);
            Paint(host, tools, 20, 5);
            PickTool(host, DrawToolName.Enemy3);
            Paint(host, tools, 12, 12);
            string painted = tools.GenerateString();
            // A new grid holds only floor and water, so a single X shows that the mouse painting
            // took effect.
            Assert.Equal(1, painted.Count(c => c == 'X'));

            host.ClickUi(Button("TestRun"));
            DungeonManager dungeon = DungeonManager.Instance!;
            // Both conditions are needed, as the ending may only be triggered once the level has
            // started.
            host.RunUntil(() => RunFixture.IsLoaded(TEST_SCENE) && dungeon.LevelState == LevelState.Started);

            Assert.False(RunFixture.IsLoaded(EDITOR));
            Assert.Equal(DungeonMode.Test, dungeon.DungeonMode);
            Assert.Equal(painted, Object.FindObjectOfType<LevelCode>()!._levelCode);
            Assert.Equal(0, dungeon.GetCurrentDepth());
            End(dungeon, ending);
            // The editor must be loaded, the test scene gone, the loader done and a
            // DrawToolManager present before the grid is read. The manager is then fetched anew,
            // because the earlier one belonged to the unloaded editor scene.
            host.RunUntil(() => RunFixture.IsLoaded(EDITOR) && !RunFixture.IsLoaded(TEST_SCENE)
                && SceneLoader.Instance!.CurrentSceneLoadingState == SceneLoadingState.Done && DrawToolManager.InstanceExists);
            host.Step();

            Assert.False(RunFixture.IsLoaded(StageScenes.GAME_UI));
            Assert.Equal(painted, DrawToolManager.Instance!.GenerateString());
            Assert.Empty(host.Errors);
        }
    }

    /// <summary>
    /// Calls the manager's method for the ending directly, so the player need not reach the exit or
    /// die in play.
    /// </summary>
    private static void End(DungeonManager dungeon, Ending ending)
    {
        switch (ending)
        {
            case Ending.Exit: dungeon.LevelEnded(); break;
            case Ending.Death: dungeon.GameOver(); break;
            case Ending.Leave: dungeon.AbortToMenu(); break;
        }
    }
}
