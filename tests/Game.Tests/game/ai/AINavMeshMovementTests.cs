/*
 * Drives an AINavMeshMovement on an enemy stage and checks how it shares its body with the
 * NavMeshAgent. Each test builds a mover, steps once so that it starts, then gives it destinations
 * or a push and lets time pass. An enabled agent and a cleared stun mark the end of a push.
 */
using Quenthorn.Framework.Movement;
using Quenthorn.Game.Ai;
using Quenthorn.Game.Tests.Game.Enemies;

namespace Quenthorn.Game.Tests.Game.Ai;

[Collection("Engine")]
public class AINavMeshMovementTests
{
    /// <summary>
    /// The rigidbody and the agent go on first, so they are already there when the mover is added.
    /// </summary>
    private static AINavMeshMovement Mover(Vector3 at)
    {
        var body = new GameObject("Mover");
        body.transform.position = at;
        body.AddComponent<Rigidbody>(r => r.useGravity = false);
        body.AddComponent<NavMeshAgent>();
        return body.AddComponent<AINavMeshMovement>();
    }

    // Two points within one period: only the later reaches the agent.
    [Fact]
    public void OnlyTheLatestDestinationOfAPeriodIsSent()
    {
        using var stage = new EnemyStage();
        AINavMeshMovement mover = Mover(EnemyStage.Cell(5, 5));
        NavMeshAgent agent = mover.GetComponent<NavMeshAgent>()!;
        stage.Host.Step();

        mover.GiveDirectionalInputs(EnemyStage.Cell(5, 15), Vector3.Zero, Vector3.Zero);
        mover.GiveDirectionalInputs(EnemyStage.Cell(15, 5), Vector3.Zero, Vector3.Zero);
        stage.Host.StepSeconds(0.25);

        // Cell(15, 5) lies at x 15, z -5: the second cell coordinate runs toward negative z. The
        // first destination would have given x 5, z -15.
        Assert.Equal(15f, agent.destination.X, 1);
        Assert.Equal(-5f, agent.destination.Z, 1);
    }

    // Landed near the mesh the agent takes over after the stun; far off it is reported once.
    [Theory]
    [InlineData(2f, false)]
    [InlineData(40f, true)]
    public void APushStunsThenHandsBackOrReportsTheLandingOffTheMesh(float throwDistance, bool reported)
    {
        using var stage = new EnemyStage();
        AINavMeshMovement mover = Mover(EnemyStage.Cell(5, 5));
        int offTheArea = 0;
        mover.ActorIsOffTheArea += (IMovement _) => offTheArea++;
        stage.Host.Step();

        // The push vector is zero, so the throw is made by setting the position: 2 cells away
        // still lies near the mesh, 40 cells lies far outside it.
        mover.PushActor(Vector3.Zero, 0.5f);
        mover.transform.position = EnemyStage.Cell(5 - throwDistance, 5);
        stage.Host.StepSeconds(0.4);
        // 0.4 seconds is inside the 0.5 second stun; the next wait brings it to 0.7, past the end.
        Assert.True(mover.IsStunned);
        stage.Host.StepSeconds(0.3);

        // After the far landing the mover stays stunned with its agent off, and the event has come
        // once.
        Assert.Equal((reported ? 1 : 0, reported), (offTheArea, mover.IsStunned));
        Assert.Equal(!reported, mover.GetComponent<NavMeshAgent>()!.enabled);
    }

    [Fact]
    public void EnablingTheMoverDuringAPushRestoresTheAgentAtOnce()
    {
        using var stage = new EnemyStage();
        AINavMeshMovement mover = Mover(EnemyStage.Cell(5, 5));
        stage.Host.Step();
        // The stun would last 5 seconds and no time is stepped afterwards, so only the enabling
        // can have ended it.
        mover.PushActor(Vector3.Zero, 5f);

        mover.enabled = false;
        mover.enabled = true;

        Assert.False(mover.IsStunned);
        Assert.True(mover.GetComponent<NavMeshAgent>()!.enabled);
        Assert.True(mover.GetComponent<Rigidbody>()!.isKinematic);
    }
}
