/*
 * Lets Scan compare player distances with the scan range, in one shared unit, and report whom it
 * found.
 */
using Quenthorn.Game.Ai;
using Quenthorn.Game.Player;

namespace Quenthorn.Game.Enemies;

public interface IScanningAI : IAnimating, INavMeshAgent
{
    void FoundTarget(PlayerHelper target);
    float DistanceToPlayer1();
    float DistanceToPlayer2();
    float GetScanRange();
}
