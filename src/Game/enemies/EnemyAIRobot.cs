using Quenthorn.Game.Services;

namespace Quenthorn.Game.Enemies;

// A sniper that blows up when it dies.
public sealed class EnemyAIRobot : EnemyAISniper
{
    public override void AboutToDie()
    {
        PlaySound(KavriGameAudioManager.EnemySFX.Explode);
        base.AboutToDie();
    }
}
