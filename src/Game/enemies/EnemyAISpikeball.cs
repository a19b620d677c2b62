using Quenthorn.Game.Services;

namespace Quenthorn.Game.Enemies;

// A charger that blows up when it dies.
public sealed class EnemyAISpikeball : EnemyAICharging
{
    public override void AboutToDie()
    {
        PlaySound(KavriGameAudioManager.EnemySFX.Explode);
        base.AboutToDie();
    }
}
