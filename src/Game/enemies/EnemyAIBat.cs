using Quenthorn.Game.Services;

namespace Quenthorn.Game.Enemies;

// Flies at its target in zig-zag legs; the tutorial's bat is worth a fixed score.
public sealed class EnemyAIBat : EnemyAI
{
    public int overrideScore = -1;

    private readonly BatLegs _legs = new();

    public override void Process(float deltaTime)
    {
        _legs.Tick(deltaTime);
        base.Process(deltaTime);
    }

    public override void MoveTowardsTarget() => _legs.Follow(this);

    public override int GetScore() => overrideScore > 0 ? overrideScore : base.GetScore();

    public void SetScore(int score) => overrideScore = score;

    public override void AboutToDie()
    {
        PlaySound(KavriGameAudioManager.EnemySFX.Splat);
        base.AboutToDie();
    }
}
