using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>The GPU meshes of the built-in primitives, made once, with the fix that puts each in the engine's sizes.</summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private readonly Mesh[] _meshes = new Mesh[6];
    private readonly Matrix4x4[] _fixes = new Matrix4x4[6];

    public PrimitiveMeshes()
    {
        Set(PrimitiveType.Sphere, Raylib_cs.Raylib.GenMeshSphere(0.5f, 10, 14), Matrix4x4.Identity);
        Set(PrimitiveType.Capsule, CapsuleMesh.Create(), Matrix4x4.Identity);
        // Raylib's cylinder stands on y = 0; the engine's is centred.
        Set(PrimitiveType.Cylinder, Raylib_cs.Raylib.GenMeshCylinder(0.5f, 2f, 16), Matrix4x4.CreateTranslation(0f, -1f, 0f));
        Set(PrimitiveType.Cube, Raylib_cs.Raylib.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity);
        Set(PrimitiveType.Plane, Raylib_cs.Raylib.GenMeshPlane(10f, 10f, 1, 1), Matrix4x4.Identity);
        // A quad is a 1 x 1 plane stood up to face -Z.
        Set(PrimitiveType.Quad, Raylib_cs.Raylib.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.CreateRotationX(-MathF.PI / 2f));
    }

    public Mesh Mesh(PrimitiveType type) => _meshes[(int)type];

    /// <summary>Mesh space to the primitive's local space, in the engine's row-vector form.</summary>
    public Matrix4x4 Fix(PrimitiveType type) => _fixes[(int)type];

    public void Dispose()
    {
        foreach (var mesh in _meshes) Raylib_cs.Raylib.UnloadMesh(mesh);
    }

    private void Set(PrimitiveType type, Mesh mesh, Matrix4x4 fix)
    {
        _meshes[(int)type] = mesh;
        _fixes[(int)type] = fix;
    }
}
