using Quenthorn.Engine.UI;
using Quenthorn.Framework.Movement;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Tests.Game.Levels;
using Quenthorn.Game.Tests.Game.Run;

namespace Quenthorn.Game.Tests.Game.Stage;

// Real stages of designer levels, walled by water and by rock: a player or the companion pressed
// against a wall stays on the floor with its whole body, not only its middle.
[Collection("Engine")]
public class WallsHoldTests
{
    // The pieces whose cell is closed from edge to edge.
    private const string SQUARE_BLOCKERS = "WRBN";
    private const float TOLERANCE = 0.05f;

    private static LevelIdWithCode Level(string id) => DefaultLevelsTests.AllLevels.Single(l => l.Id == id);

    // How far the point lies outside every closed cell of the level; below zero inside one.
    private static float Clearance(LevelGrid grid, Vector3 p)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < grid.Cells.Length; i++)
        {
            if (!SQUARE_BLOCKERS.Contains(grid.Cells[i])) continue;
            float dx = MathF.Abs(p.X - i % grid.Width) - 0.5f, dz = MathF.Abs(p.Z + i / grid.Width) - 0.5f;
            float outside = new Vector2(MathF.Max(dx, 0f), MathF.Max(dz, 0f)).Length();
            nearest = MathF.Min(nearest, outside > 0f ? outside : MathF.Max(dx, dz));
        }
        return nearest;
    }

    private static void KeepEveryoneUnhurt()
    {
        foreach (EnemyAI enemy in AIController.ActiveEnemyAIs) enemy.GetComponent<Health>()!.GiveImmunity(600f);
        PlayerHelper.Player1!.Health!.GiveImmunity(600f);
        PlayerHelper.Player2!.Health!.GiveImmunity(600f);
    }

    // Player 1 starts beside the exit under the top wall and pushes into it by the keys, straight and on
    // both diagonals, then by the stick at a slant along the wall, as a thumb does.
    [Theory]
    [InlineData("meadow", -1)]
    [InlineData("meadow", 1)]
    [InlineData("pond", -1)]
    [InlineData("pond", 1)]
    public void PlayerOnePushedIntoTheTopWallBesideTheExitKeepsItsBodyOffIt(string id, int side)
    {
        using TestHost host = RunFixture.StartStageOn(Level(id));
        LevelGrid grid = DefaultLevelsTests.GridOf(id);
        (int column, int row) = DefaultLevelsTests.CellOf(grid, 'X');
        Assert.Contains(grid[column + side, row - 1], SQUARE_BLOCKERS);
        KeepEveryoneUnhurt();
        PlayerHelper p1 = PlayerHelper.Player1!;
        float body = p1.GetComponent<Translate3D>()!._bodyRadius;
        p1.transform.position = new Vector3(column + side, 0f, -row - 0.5f);
        float nearest = float.MaxValue;
        void Watch(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                host.Step();
                nearest = MathF.Min(nearest, Clearance(grid, p1.transform.position));
            }
        }

        foreach (Key[] keys in new[] { new[] { Key.W }, new[] { Key.W, Key.A }, new[] { Key.W, Key.D } })
        {
            foreach (Key key in keys) host.Hold(key);
            Watch(30);
            foreach (Key key in keys) host.Release(key);
        }
        RectTransform stick = (RectTransform)Object.FindObjectOfType<Joystick>()!.transform;
        Rect area = stick.GetScreenRect();
        host.MoveMouse(area.center);
        host.MouseDown();
        host.Step();
        foreach (float x in new[] { -1f, 1f })
        {
            // Ten degrees above the wall's line, to one side and then to the other.
            host.MoveMouse(area.center + new Vector2(x * 0.985f, 0.174f) * (area.width / 2f));
            Watch(40);
        }
        host.MouseUp();

        Assert.True(nearest >= body - TOLERANCE, $"player 1's middle came {nearest:0.000} from a wall; its body is {body} wide");
    }

    // Player 1 stands two cells above the bottom wall and walks along it, so the companion's place behind
    // it falls inside the wall: the companion keeps on the floor with its whole body, and where it stops,
    // far enough off the wall in front of it to be seen over it.
    [Theory]
    [InlineData("meadow")]
    [InlineData("pond")]
    public void TheCompanionFollowingAlongTheBottomWallKeepsItsBodyOffIt(string id)
    {
        using TestHost host = RunFixture.StartStageOn(Level(id));
        LevelGrid grid = DefaultLevelsTests.GridOf(id);
        (int column, _) = DefaultLevelsTests.CellOf(grid, 'A');
        Assert.All(Enumerable.Range(1, grid.Width - 2), c => Assert.Contains(grid[c, grid.Height - 1], SQUARE_BLOCKERS));
        KeepEveryoneUnhurt();
        PlayerHelper p1 = PlayerHelper.Player1!, companion = PlayerHelper.Player2!;
        float body = companion.GetComponent<NavMeshAgent>()!.radius;
        p1.transform.position = new Vector3(column, 0f, 3f - grid.Height);
        host.StepSeconds(2.0);
        float bottomFace = 1.5f - grid.Height;
        float nearest = float.MaxValue;
        foreach (Key key in new[] { Key.D, Key.A, Key.A })
        {
            host.Hold(key);
            host.StepSeconds(0.5);
            host.Release(key);
            for (int i = 0; i < 90; i++)
            {
                host.Step();
                nearest = MathF.Min(nearest, Clearance(grid, companion.transform.position));
            }
            float offTheWallInFront = companion.transform.position.Z - bottomFace;
            Assert.True(offTheWallInFront >= PlayerController.COMPANION_CLEAR_OF_NEAR_EDGE - TOLERANCE,
                $"the companion stopped {offTheWallInFront:0.000} from the bottom wall");
        }

        Assert.True(nearest >= body - TOLERANCE, $"the companion's middle came {nearest:0.000} from a wall; its body is {body} wide");
    }
}
