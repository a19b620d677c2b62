namespace Quenthorn.Engine;

/// <summary>
/// The built-in meshes, in local units: cube 1 x 1 x 1; sphere of diameter 1; capsule and cylinder 2 high
/// and 1 across, standing on Y; plane 10 x 10 on XZ facing up; quad 1 x 1 on XY facing -Z.
/// </summary>
public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}
