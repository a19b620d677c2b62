using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

// Creates the power-up objects a player fires, by kind.
public sealed class PowerUpSpawner : ScriptBehaviour
{
    public PowerUpItem[] _allPowerUps = Array.Empty<PowerUpItem>();

    // Every matching entry is made; the last one made is returned.
    public GameObject? SpawnPowerUp(PowerUpType powerUpType, Vector3 position)
    {
        if (_allPowerUps == null || _allPowerUps.Length == 0)
        {
            Log.Error("Can not spawn a PowerUp. PowerUp list is empty");
            return null;
        }
        GameObject? spawned = null;
        foreach (PowerUpItem item in _allPowerUps)
            if (item.powerUpType == powerUpType && item.prefab != null)
                spawned = Instantiate(item.prefab, position, Quaternion.Identity);
        return spawned;
    }
}
