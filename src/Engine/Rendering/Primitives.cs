namespace Quenthorn.Engine;

/// <summary>Makes scene objects that show a built-in mesh (no collider: add one where physics needs it).</summary>
public static class Primitives
{
    public static GameObject Create(PrimitiveType type, string? name = null)
    {
        var go = new GameObject(name ?? type.ToString());
        go.AddComponent<MeshRenderer>(r => r.mesh = type);
        return go;
    }
}
