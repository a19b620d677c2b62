using Quenthorn.Game.Data;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

// Draws a player's next power-up among the unlocked ones. The unlocked list is made once a run.
public sealed class PowerUpsScriptable
{
    public const int CHARGE_TO_FIRE = 1000;

    // Locked kinds open up by runs done; the nuke and the health pack are open from the start.
    public List<PowerUpData> _possiblePowerUps =
    [
        new(PowerUpType.Nuke), new(PowerUpType.HealthPack), new(PowerUpType.SlowTime), new(PowerUpType.FreezeEnemies),
        new(PowerUpType.SpeedBoost), new(PowerUpType.FireRateBoost), new(PowerUpType.Immunity), new(PowerUpType.MeteorShower),
    ];
    public List<PowerUpData> _unlockedPowerUps = new();
    public bool _unlockedPowerUpsPopulated;

    public List<PowerUpData> PossiblePowerUps { get => _possiblePowerUps; set => _possiblePowerUps = value; }

    public PowerUpData? GetRandomPowerUp()
    {
        if (!_unlockedPowerUpsPopulated) PopulateUnlockedPowerUps();
        return _unlockedPowerUps.Count == 0 ? null : _unlockedPowerUps[Random.Range(0, _unlockedPowerUps.Count)];
    }

    // Without the data manager nothing is locked.
    public void PopulateUnlockedPowerUps()
    {
        DataManager? data = DataManager.Instance;
        _unlockedPowerUps = _possiblePowerUps.FindAll(p => data == null || data.IsPowerUpUnlocked(p._type));
        _unlockedPowerUpsPopulated = true;
    }

    public void SetUnlockedPowerupsPopulated(bool populated) => _unlockedPowerUpsPopulated = populated;
}
