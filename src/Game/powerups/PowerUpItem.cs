/*
 * Ties a power-up kind to its template, for PowerUpSpawner to match and copy.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

public sealed class PowerUpItem
{
    public string name = "";
    public PowerUpType powerUpType;
    public ObjectTemplate? prefab;
}
