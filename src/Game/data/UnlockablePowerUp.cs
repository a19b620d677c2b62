/*
 * One unlock row: the power-up opens once completeLevelsToUnlock runs are done.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Data;

public sealed class UnlockablePowerUp
{
    public string name = "";
    public PowerUpType powerUp;
    public int completeLevelsToUnlock;
}
