/*
 * One power-up kind, as an entry in the lists PowerUpsScriptable filters and draws from.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

public sealed class PowerUpData
{
    public PowerUpType _type;

    public PowerUpData() { }

    public PowerUpData(PowerUpType type) => _type = type;
}
