/*
 * Names the basic shapes that Looks.Part accepts for a part.
 */
namespace Quenthorn.Scenes.Dungeon;

public enum Primitive
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
}
