/*
 * Selects the geometry routine for a WorldShape; switches handle Capsule in their default arm.
 */
namespace Quenthorn.Engine;

internal enum ShapeKind : byte
{
    Box,
    Sphere,
    Capsule,
}
