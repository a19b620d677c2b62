/*
 * Holds which built-in mesh to draw and derives its world box from that mesh's fixed local box and
 * the object's transform. Setting the mesh reports changed bounds, since the box depends on it.
 */
namespace Quenthorn.Engine;

/// <summary>Draws one of the built-in meshes with its material, lit from above.</summary>
public sealed class MeshRenderer : Renderer
{
    private PrimitiveType _mesh = PrimitiveType.Cube;

    public PrimitiveType mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            BoundsChanged();
        }
    }

    private protected override bool BoundsFollowTransform => true;

    internal override Bounds ComputeBounds() => WorldBox.Around(transform.localToWorldMatrix, LocalBounds(mesh));

    /// <summary>
    /// Plane has zero height here, which lets FloorDecal recognise a level tile by its flat world
    /// box.
    /// </summary>
    internal static Bounds LocalBounds(PrimitiveType primitive) => primitive switch
    {
        PrimitiveType.Capsule or PrimitiveType.Cylinder => new Bounds(Vector3.Zero, new Vector3(1f, 2f, 1f)),
        PrimitiveType.Plane => new Bounds(Vector3.Zero, new Vector3(10f, 0f, 10f)),
        PrimitiveType.Quad => new Bounds(Vector3.Zero, new Vector3(1f, 1f, 0f)),
        _ => new Bounds(Vector3.Zero, Vector3.One),
    };
}
