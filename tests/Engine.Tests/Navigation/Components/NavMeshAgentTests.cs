/*
 * Runs NavMeshAgent inside a test host, on levels that NavScene builds from a picture. Each test
 * creates the host first, then the level, then its agents, because an agent needs a mesh under it
 * to plan a path. Tests of walking step the host frame by frame and check distances and positions;
 * tests of Move, Warp and path changes read the result straight after the call. The host is
 * disposed at the end of each test, and the Engine collection keeps tests with shared static state
 * from running side by side.
 */
namespace Quenthorn.Engine.Tests.Navigation.Components;

[Collection("Engine")]
public sealed class NavMeshAgentTests
{
    /// <summary>
    /// The floor spans x 0 to 12 and z 0 to 6; the wall block fills x 8 to 9 and z 2 to 4. The
    /// expected numbers below follow from these edges.
    /// </summary>
    private static readonly string[] Hall =
    {
        "............",
        "............",
        "........#...",
        "........#...",
        "............",
        "............",
    };

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.5f, true)]
    [InlineData(0.5f, false)]
    public void Agent_arrives_within_its_stopping_distance_with_remaining_distance_falling(float stoppingDistance, bool autoBraking)
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        NavMeshAgent agent = NavScene.Agent("walker", new Vector3(1.5f, 0f, 2.5f), a =>
        {
            a.stoppingDistance = stoppingDistance;
            a.autoBraking = autoBraking;
        });
        var goal = new Vector3(10.5f, 0f, 2.5f);

        Assert.True(agent.SetDestination(goal));
        float last = agent.remainingDistance;
        // Start and goal are 9 apart in a straight line, but the block stands between them, so the
        // path has to be longer.
        Assert.True(last > 9f);
        // The agent has no speed before the first step, so frame 0 adds 1 to let the loop start.
        // After that it ends when the agent comes to rest, with 400 frames as the limit.
        for (int frame = 0; frame < 400 && agent.velocity.LengthSquared() + (frame == 0 ? 1f : 0f) > 0f; frame++)
        {
            host.Step();
            // The small allowance absorbs rounding; a real rise would mean that the agent strays
            // from its path or measures it wrongly.
            Assert.True(agent.remainingDistance <= last + 1e-4f, $"remaining distance rose at frame {frame}");
            last = agent.remainingDistance;
        }

        // Coming to rest must not drop the path, since the remaining distance is still read from
        // it.
        Assert.True(agent.hasPath);
        Assert.InRange(agent.remainingDistance, 0f, stoppingDistance + 0.05f);
        Assert.InRange(Vector3.Distance(agent.transform.position, goal), 0f, stoppingDistance + 0.05f);
        Assert.True(agent.isOnNavMesh);
    }

    [Fact]
    public void Remaining_distance_follows_each_new_path_over_all_its_corners()
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        NavMeshAgent agent = NavScene.Agent("walker", new Vector3(6.5f, 0f, 2.5f));
        // Adds up the legs on the XZ plane, leaving height out.
        static float Length(Vector3[] corners) =>
            corners.Zip(corners.Skip(1), (a, b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z))).Sum();

        agent.SetDestination(new Vector3(2.5f, 0f, 2.5f));
        Assert.Equal(4f, agent.remainingDistance, 1e-4f);

        var aroundTheWall = new NavMeshPath();
        // The straight line to this goal would enter the block at x = 8, z = 3.4, so the path
        // needs at least one corner between its ends. That tells the sum over all legs from the
        // distance to the next corner or to the goal.
        Assert.True(agent.CalculatePath(new Vector3(11.5f, 0f, 5.5f), aroundTheWall));
        Assert.True(aroundTheWall.corners.Length > 2);
        Assert.True(agent.SetPath(aroundTheWall));
        Assert.Equal(Length(aroundTheWall.corners), agent.remainingDistance, 1e-4f);

        agent.ResetPath();
        Assert.Equal(0f, agent.remainingDistance);
    }

    [Fact]
    public void Agent_walks_around_the_wall_and_faces_where_it_goes()
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        NavMeshAgent agent = NavScene.Agent("walker", new Vector3(6.5f, 0f, 2.5f), a => a.speed = 5f);
        agent.SetDestination(new Vector3(10.5f, 0f, 2.5f));

        host.RunUntil(() => agent.remainingDistance < 0.01f, 600);

        // The bounds are exclusive because a corner may lie on the block's face, just not inside
        // it.
        Assert.All(agent.path.corners, c => Assert.False(c.X is > 8f and < 9f && c.Z is > 2f and < 4f));
        // The last leg gives the direction of travel on arrival. The 30 degrees leave room for a
        // turn that is not quite finished.
        Assert.True(VectorMath.Angle(agent.transform.forward, agent.path.corners[^1] - agent.path.corners[^2]) < 30f,
            string.Join(" ", agent.path.corners) + " facing " + agent.transform.forward);
    }

    [Fact]
    public void Destination_off_the_mesh_leads_to_the_nearest_reachable_point()
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        NavMeshAgent agent = NavScene.Agent("walker", new Vector3(1.5f, 0f, 1.5f));

        // Row z = 1.5 is open along its whole length, so the nearest reachable point is the
        // floor's edge at x = 12, straight towards the requested one. The call still returns true.
        Assert.True(agent.SetDestination(new Vector3(30f, 0f, 1.5f)));
        host.RunUntil(() => agent.remainingDistance < 0.01f, 900);

        Assert.Equal(12f, agent.transform.position.X, 2);
        Assert.Equal(1.5f, agent.transform.position.Z, 2);
    }

    [Theory]
    [InlineData(3f, 0f, 8f, 2.5f)]       // into the wall block: stops at its face
    [InlineData(2f, 1f, 8f, 3.5f)]       // slanting in: reaches the face and slides along it
    [InlineData(2f, 2f, 8.5f, 4.5f)]     // past the block's corner: free
    public void Move_never_leaves_the_mesh(float dx, float dz, float expectedX, float expectedZ)
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        NavMeshAgent agent = NavScene.Agent("walker", new Vector3(6.5f, 0f, 2.5f));

        // From (6.5, 2.5), the move (3, 0) would end beyond the block but stops at x = 8. The move
        // (2, 1) meets the face at z = 3.25 and keeps its remaining 0.25 along Z, ending at 3.5.
        // The move (2, 2) just passes the corner at (8, 4).
        agent.Move(new Vector3(dx, 0f, dz));

        Assert.Equal(expectedX, agent.transform.position.X, 2);
        Assert.Equal(expectedZ, agent.transform.position.Z, 2);
        Assert.True(agent.isOnNavMesh);
    }

    [Theory]
    [InlineData(50, 50, ObstacleAvoidanceType.LowQualityObstacleAvoidance)]
    [InlineData(10, 90, ObstacleAvoidanceType.LowQualityObstacleAvoidance)]
    [InlineData(50, 50, ObstacleAvoidanceType.NoObstacleAvoidance)]   // the other one gives way alone
    public void Two_agents_sent_to_one_point_do_not_overlap(int firstPriority, int secondPriority, ObstacleAvoidanceType firstAvoidance)
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        NavMeshAgent first = NavScene.Agent("first", new Vector3(1.5f, 0f, 0.5f), a =>
        {
            a.avoidancePriority = firstPriority;
            a.obstacleAvoidanceType = firstAvoidance;
        });
        NavMeshAgent second = NavScene.Agent("second", new Vector3(1.5f, 0f, 5.5f), a => a.avoidancePriority = secondPriority);
        // Both agents start equally far from this point, 3 in X and 2.5 in Z, so neither has a
        // head start.
        var meetingPoint = new Vector3(4.5f, 0f, 3f);
        first.SetDestination(meetingPoint);
        second.SetDestination(meetingPoint);

        host.Step(240);

        Vector3 apart = first.transform.position - second.transform.position;
        apart.Y = 0f;
        Assert.True(apart.Length() >= first.radius + second.radius - 0.02f, $"agents overlap: {apart.Length()}");
        NavMeshAgent closer = Vector3.Distance(first.transform.position, meetingPoint) < Vector3.Distance(second.transform.position, meetingPoint) ? first : second;
        // A lower priority number wins the place, and so does an agent that does not avoid others,
        // as only the other one yields. With equal priorities and avoidance on for both, either
        // may end closer, so nothing is checked.
        if (firstPriority < secondPriority || firstAvoidance == ObstacleAvoidanceType.NoObstacleAvoidance) Assert.Same(first, closer);
    }

    // A crowd meets at one point, first whole, then after its first agent is switched off (the list shrinks
    // and shifts), so the neighbour search must forget the agent and still find every pair in reach.
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_crowd_sent_to_one_point_ends_apart_also_after_one_of_it_is_switched_off(int count)
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        var crowd = new List<NavMeshAgent>();
        // Places up to three agents along z = 0.5 and the rest along z = 5.5, 2 apart, so none
        // overlap at the start.
        for (int i = 0; i < count; i++)
            crowd.Add(NavScene.Agent($"agent{i}", new Vector3(0.5f + 2 * (i % 3), 0f, i < 3 ? 0.5f : 5.5f), a => a.radius = 0.3f));
        var meetingPoint = new Vector3(4.5f, 0f, 3f);
        foreach (NavMeshAgent agent in crowd) agent.SetDestination(meetingPoint);
        host.Step(120);
        // The switched-off agent also leaves the test's own list, because the others may now take
        // its place and must not be measured against it.
        crowd[0].gameObject.SetActive(false);
        crowd.RemoveAt(0);

        host.Step(240);

        Assert.Empty(host.Errors);
        for (int i = 0; i < crowd.Count; i++)
            for (int j = i + 1; j < crowd.Count; j++)
            {
                Vector3 apart = crowd[i].transform.position - crowd[j].transform.position;
                apart.Y = 0f;
                // Two radii of 0.3 make 0.6, less a little for agents that press together.
                Assert.True(apart.Length() >= 0.6f - 0.05f, $"{crowd[i].name} and {crowd[j].name} overlap: {apart.Length()}");
            }
    }

    [Fact]
    public void Off_the_mesh_or_disabled_an_agent_makes_no_path()
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        NavMeshAgent lost = NavScene.Agent("lost", new Vector3(-20f, 0f, 0f));
        NavMeshAgent walker = NavScene.Agent("walker", new Vector3(1.5f, 0f, 1.5f));

        Assert.False(lost.isOnNavMesh);
        Assert.False(lost.SetDestination(new Vector3(1.5f, 0f, 1.5f)));
        // Just one warning may name the agent, however many calls fail on it.
        Assert.Single(host.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("'lost'"));
        Assert.True(walker.SetDestination(new Vector3(10.5f, 0f, 1.5f)));
        // No step has run since the path was set, so the walker is still at x = 1.5. Disabling
        // must drop its path, and the ten steps below must not move it.
        walker.enabled = false;
        Assert.False(walker.hasPath);
        Assert.False(walker.isOnNavMesh);
        host.Step(10);
        Assert.Equal(1.5f, walker.transform.position.X);
    }

    [Fact]
    public void Agent_follows_its_object_when_the_transform_is_moved_and_Warp_snaps_onto_the_mesh()
    {
        using var host = TestHost.Create();
        NavScene.Build(Hall);
        NavMeshAgent agent = NavScene.Agent("walker", new Vector3(1.5f, 0f, 1.5f));

        agent.transform.position = new Vector3(5.5f, 0f, 4.5f);
        // No step lies between the assignment and this call, so Move has to read the transform
        // itself: 5.5 + 1 gives 6.5, whereas a remembered position would give 2.5.
        agent.Move(new Vector3(1f, 0f, 0f));
        Vector3 afterMove = agent.transform.position;
        // This point lies inside the wall block, so success means that the agent was set on
        // walkable floor nearby.
        bool warped = agent.Warp(new Vector3(8.5f, 0f, 2.6f));

        Assert.Equal(6.5f, afterMove.X, 3);
        Assert.True(warped);
        Assert.True(agent.isOnNavMesh);
        Assert.False(agent.Warp(new Vector3(-20f, 0f, 0f)));
    }
}
