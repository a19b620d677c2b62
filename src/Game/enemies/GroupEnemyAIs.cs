namespace Quenthorn.Game.Enemies;

// Gives enemies that stand close together one group, once per stage after they are placed: when
// one of a group finds a target, its scanning members join the chase.
public static class GroupEnemyAIs
{
    public const int NO_GROUP = -1;
    private const float NEIGHBOUR_DISTANCE = 2f;

    public static void CreateGroups() => CreateGroups(Object.FindObjectsOfType<EnemyAI>());

    // One pass in list order, not a flood fill: an enemy takes the group of the first enemy before
    // it that lies within reach, and opens a group of its own when its turn comes without one.
    // Enemies are filed in squares of the reach, so each looks only at the nine squares round it.
    public static void CreateGroups(IReadOnlyList<EnemyAI> enemies)
    {
        var positions = new Vector3[enemies.Count];
        var squares = new Dictionary<(int, int), List<int>>();
        for (int i = 0; i < enemies.Count; i++)
        {
            positions[i] = enemies[i].transform.position;
            (int x, int z) square = SquareOf(positions[i]);
            if (!squares.TryGetValue(square, out List<int>? members)) squares[square] = members = new List<int>();
            members.Add(i);
        }
        int next = 0;
        for (int i = 0; i < enemies.Count; i++)
        {
            EnemyAI enemy = enemies[i];
            if (enemy.GroupId == NO_GROUP) enemy.GroupId = next++;
            (int x, int z) = SquareOf(positions[i]);
            for (int dx = -1; dx <= 1; dx++)
                for (int dz = -1; dz <= 1; dz++)
                    if (squares.TryGetValue((x + dx, z + dz), out List<int>? members))
                        JoinNear(enemies, positions, members, i);
        }
    }

    private static void JoinNear(IReadOnlyList<EnemyAI> enemies, Vector3[] positions, List<int> members, int leader)
    {
        foreach (int other in members)
            if (enemies[other].GroupId == NO_GROUP && Vector3.Distance(positions[other], positions[leader]) < NEIGHBOUR_DISTANCE)
                enemies[other].GroupId = enemies[leader].GroupId;
    }

    private static (int, int) SquareOf(Vector3 at) =>
        ((int)MathF.Floor(at.X / NEIGHBOUR_DISTANCE), (int)MathF.Floor(at.Z / NEIGHBOUR_DISTANCE));
}
