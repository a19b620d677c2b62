/*
 * Builds each default level into a real stage and checks on its baked nav mesh that the exit and
 * each enemy can be reached from the entry. The level list, the parsed grid and the cell lookup
 * come from DefaultLevelsTests; here grid cells are turned into world positions and paths are
 * asked for between them.
 */
using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Levels;

[Collection("Engine")]
public class DefaultLevelsPlayTests
{
    private const int WALKABLE_AREA = 1;
    /// <summary>
    /// The numbered enemies and 'E', the nest.
    /// </summary>
    private const string ENEMY_CELLS = "12345E67";

    // The built stage, not only the code: its nav grid must lead from the entry to the exit and to
    // every enemy, or a stage could never be cleared.
    [Theory]
    [MemberData(nameof(DefaultLevelsTests.AllIds), MemberType = typeof(DefaultLevelsTests))]
    public void EveryLevelBuildsAndItsExitAndEveryEnemyCanBeReachedFromItsEntry(string id)
    {
        using var host = TestHost.Create();
        LevelIdWithCode level = DefaultLevelsTests.AllLevels.Single(l => l.Id == id);
        LevelGrid grid = DefaultLevelsTests.GridOf(id);
        RunData.Instance.ResetRunData();
        // Set after the reset, so that the reset can't undo it. A level with a difficulty below 1
        // is built at depth 1.
        RunData.Instance.LevelDepth = Math.Max(1, level.difficulty);
        var baker = new GameObject("Baker").AddComponent<NavMeshBaker>();

        LevelPrefabCreator.LoadLevel(level.Code, LevelTemplates.Create(), new GameObject("Level").transform, baker, null);

        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(CellCentre(grid, 'A'), CellCentre(grid, 'X'), WALKABLE_AREA, path));
        // A path can be found and still end short of its goal, so the status has to be checked as
        // well as the result.
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        for (int i = 0; i < grid.Cells.Length; i++)
        {
            if (!ENEMY_CELLS.Contains(grid.Cells[i])) continue;
            // Cells are stored row by row and rows run towards negative z: at a width of 20, index
            // 45 is column 5, row 2, at (5, 0, -2). CellCentre uses the same mapping.
            var enemy = new Vector3(i % grid.Width, 0f, -(i / grid.Width));
            Assert.True(NavMesh.CalculatePath(CellCentre(grid, 'A'), enemy, WALKABLE_AREA, path) && path.status == NavMeshPathStatus.PathComplete,
                $"no road to the enemy '{grid.Cells[i]}' at {enemy}");
        }
        Assert.Empty(host.Errors);
    }

    private static Vector3 CellCentre(LevelGrid grid, char cell)
    {
        (int column, int row) = DefaultLevelsTests.CellOf(grid, cell);
        return new Vector3(column, 0f, -row);
    }
}
