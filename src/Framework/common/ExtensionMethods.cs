/*
 * Drops the height of a vector: (1, 2, 3) becomes (1, 3).
 */
namespace Quenthorn.Framework.Common;

public static class ExtensionMethods
{
    public static Vector2 ToVector2xz(this Vector3 vec3) => new(vec3.X, vec3.Z);
}
