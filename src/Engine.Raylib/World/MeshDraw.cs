using System.Numerics;

namespace Quenthorn.Engine.Raylib;

/// <summary>One mesh to draw this frame: its look, its mesh and its world transform (engine form).</summary>
internal struct MeshDraw
{
    public Material Material;
    public PrimitiveType Mesh;
    public Matrix4x4 World;
    /// <summary>A negative scale turns the mesh inside out: its other side faces outwards.</summary>
    public bool Mirrored;

    public readonly bool SharesBatchWith(in MeshDraw other) =>
        ReferenceEquals(Material, other.Material) && Mesh == other.Mesh && Mirrored == other.Mirrored;
}
