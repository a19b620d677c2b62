using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

// Developer key V: both players get the next power-up kind, charged at once.
public sealed class DebugCyclePowerUps : ScriptBehaviour
{
    private const int FULL_CHARGE = 50000;
    private static readonly PowerUpType[] KINDS = Enum.GetValues<PowerUpType>();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.V)) EquipNextPowerUp();
    }

    public void EquipNextPowerUp()
    {
        RunData run = RunData.Instance;
        if (run.P1PowerUp == null) return;
        PowerUpType next = Next(run.P1PowerUp.Type);
        run.P1PowerUp.Type = next;
        if (run.P2PowerUp != null) run.P2PowerUp.Type = next;
        PlayerHelper.AddPowerUpScore(FULL_CHARGE);
    }

    // The kinds in rising order; past the last, the nuke again.
    public static PowerUpType Next(PowerUpType current)
    {
        foreach (PowerUpType kind in KINDS)
            if (kind > current) return kind;
        return PowerUpType.Nuke;
    }
}
