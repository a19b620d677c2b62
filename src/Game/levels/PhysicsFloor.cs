namespace Quenthorn.Game.Levels;

/// <summary>Marks the scene's physics floor, which the level builder stretches under each level; found
/// by this mark rather than by name, since floor tiles share the name "Floor".</summary>
public sealed class PhysicsFloor : ScriptBehaviour
{
}
