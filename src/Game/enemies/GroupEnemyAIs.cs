namespace Quenthorn.Game.Enemies;

// Gives enemies that stand close together one group, once per stage after they are placed: when
// one of a group finds a target, its scanning members join the chase.
public static class GroupEnemyAIs
{
    public const int NO_GROUP = -1;
    private const float NEIGHBOUR_DISTANCE = 2f;

    // One pass in list order, not a flood fill: an enemy takes the group of the first enemy before
    // it that lies within reach, and opens a group of its own when its turn comes without one.
    public static void CreateGroups() => CreateGroups(Object.FindObjectsOfType<EnemyAI>());

    public static void CreateGroups(IReadOnlyList<EnemyAI> enemies)
    {
        int next = 0;
        foreach (EnemyAI enemy in enemies)
        {
            if (enemy.GroupId == NO_GROUP) enemy.GroupId = next++;
            Vector3 at = enemy.transform.position;
            foreach (EnemyAI other in enemies)
                if (other.GroupId == NO_GROUP && Vector3.Distance(other.transform.position, at) < NEIGHBOUR_DISTANCE)
                    other.GroupId = enemy.GroupId;
        }
    }
}
