namespace Quenthorn.Engine;

/// <summary>Makes scene objects that show a built-in mesh, with a matching collider only when asked.</summary>
public static class Primitives
{
    /// <summary>
    /// Without <paramref name="withCollider"/> the object is only seen; with it, it also gets the collider of
    /// its shape (a cylinder a capsule, a plane or quad a box without depth).
    /// </summary>
    public static GameObject Create(PrimitiveType type, string? name = null, bool withCollider = false)
    {
        var go = new GameObject(name ?? type.ToString());
        go.AddComponent<MeshRenderer>(r => r.mesh = type);
        if (withCollider) AddCollider(go, type);
        return go;
    }

    private static void AddCollider(GameObject go, PrimitiveType type)
    {
        switch (type)
        {
            case PrimitiveType.Sphere:
                go.AddComponent<SphereCollider>();
                break;
            case PrimitiveType.Capsule or PrimitiveType.Cylinder:
                go.AddComponent<CapsuleCollider>();
                break;
            default:
                go.AddComponent<BoxCollider>(c => c.size = MeshRenderer.LocalBounds(type).size);
                break;
        }
    }
}
