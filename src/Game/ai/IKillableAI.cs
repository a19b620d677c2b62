/*
 * Gives the Dead state its corpse, its splat and the closing Die call; both objects may be null.
 */
namespace Quenthorn.Game.Ai;

public interface IKillableAI : IAnimating
{
    event Action<IKillableAI>? OnDeath;
    event Action<IKillableAI>? OnClearAssets;

    GameObject? Corpse { get; }
    GameObject? PersistentDeathEffect { get; }
    GameObject? Renderers { get; }

    void Die();
    void ClearAssets();
}
