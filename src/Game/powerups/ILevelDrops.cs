using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

// What the stage's play asks of the power-up and pick-up pieces: the level script decides when,
// the pieces behind this seam decide what and how it looks. A stage without them drops nothing.
public interface ILevelDrops
{
    // A random power-up type among the unlocked ones.
    PowerUpType GetRandomPowerUp();

    // Places a used power-up at the player (the nuke by its own spawner) and starts it.
    void SpawnPowerUp(Vector3 position, PowerUpType type);

    // How many weapon pick-ups lie in the level.
    int SpawnedWeaponCount { get; }

    // A random unlocked weapon thrown from the position along the direction; false when none was made.
    bool SpawnWeapon(Vector3 position, Vector3 direction, float distance);

    // The collectable templates a Normal stage lays out copies of.
    IReadOnlyList<ObjectTemplate> CollectableTemplates { get; }

    // The next run builds the unlocked weapon and power-up lists again.
    void ForgetUnlockedLists();
}
