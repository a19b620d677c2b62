using Quenthorn.Game.PowerUps;

namespace Quenthorn.Game.Data;

public sealed class UnlockablePowerUp
{
    public string name = "";
    public PowerUpType powerUp;
    public int completeLevelsToUnlock;
}
