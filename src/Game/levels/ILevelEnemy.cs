namespace Quenthorn.Game.Levels;

// What the builder needs of an enemy it places; the enemy AI implements it.
public interface ILevelEnemy
{
    // Retextured by the builder to the look of the stage.
    IReadOnlyList<MeshRenderer> meshRenderers { get; }

    void Initialize(ILevelEnemyRegistry registry);

    // Enemies placed without a registry (the editor scene) must not wander off.
    void DisableNavigation();
}
