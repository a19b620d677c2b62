namespace Quenthorn.Game.Enemies;

// A nest's bat: flies in zig-zag legs like the placed bat.
public sealed class EnemyAISpawnedBat : EnemyAISpawned
{
    private readonly BatLegs _legs = new();

    public override void Process(float deltaTime)
    {
        _legs.Tick(deltaTime);
        base.Process(deltaTime);
    }

    public override void MoveTowardsTarget() => _legs.Follow(this);
}
