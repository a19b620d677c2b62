using Quenthorn.Game.Data;

namespace Quenthorn.Game.PowerUps;

// Draws a player's next power-up among the unlocked ones. The unlocked list is made once a run.
public sealed class PowerUpsScriptable
{
    public List<PowerUpData> _possiblePowerUps = new();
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
