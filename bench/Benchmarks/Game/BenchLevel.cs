using Quenthorn.Engine;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Scenes;
using Quenthorn.Scenes.Dungeon;
using Vector3 = System.Numerics.Vector3;

namespace Quenthorn.Benchmarks.Game;

/// <summary>The largest regular level and a fixed mix of enemies, shared by the stage benchmarks.</summary>
internal static class BenchLevel
{
    private const int WALKABLE = 1;

    public static string LargestCode() => DefaultLevels.Create().RegularLevels.MaxBy(level => level.Code.Length)!.Code;

    /// <summary>The largest level with the given cell marks turned to floor, so a benchmark places its own enemies.</summary>
    public static string LargestWithout(string marks)
    {
        string code = LargestCode();
        int bar = code.IndexOf('|');
        return code[..(bar + 1)] + string.Concat(code[(bar + 1)..].Select(c => marks.Contains(c) ? 'F' : c));
    }

    /// <summary>Places <paramref name="count"/> enemies of every kind in turn at seeded walkable cells.</summary>
    public static List<EnemyAI> PlaceEnemies(LevelGrid grid, AIController controller, int count)
    {
        ObjectTemplate[] kinds =
        {
            EnemyTemplates.Bat(1), EnemyTemplates.GhostJelly(1), EnemyTemplates.Charger(1),
            EnemyTemplates.Sniper(1), EnemyTemplates.Mushroom(1), EnemyTemplates.Crawler(),
        };
        var random = new System.Random(7);
        var enemies = new List<EnemyAI>(count);
        while (enemies.Count < count)
        {
            var at = new Vector3(random.Next(grid.Width), 0f, -random.Next(grid.Height));
            if (!NavMesh.SamplePosition(at, out NavMeshHit hit, 0.1f, WALKABLE)) continue;
            GameObject go = Quenthorn.Engine.Object.Instantiate(kinds[enemies.Count % kinds.Length], hit.position, System.Numerics.Quaternion.Identity);
            EnemyAI enemy = go.GetComponent<EnemyAI>()!;
            enemy.Initialize(controller);
            enemies.Add(enemy);
        }
        return enemies;
    }
}
