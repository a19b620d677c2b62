/*
 * Names the particle effects; the profile manager queues Xp, Trophies and Level.
 */
namespace Quenthorn.Meta.Economy;

public enum ParticleShowerIds
{
    None = 0,
    Coins = 1,
    Gems = 2,
    Energy = 3,
    Xp = 4,
    Trophies = 5,
    Level = 6,
}
