using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>Draws the mesh renderers a camera sees: opaque ones first, then see-through ones without depth writes.</summary>
internal sealed class MeshPass
{
    private const float OPAQUE_ALPHA = 0.99f;

    private readonly PrimitiveMeshes _meshes;
    private readonly LitMaterial _lit;
    private readonly TextureCache _textures;
    private readonly List<MeshRenderer> _seeThrough = new();

    public MeshPass(PrimitiveMeshes meshes, LitMaterial lit, TextureCache textures)
    {
        _meshes = meshes;
        _lit = lit;
        _textures = textures;
    }

    public void Draw(IReadOnlyList<Renderer> renderers, Plane[] frustum)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer mesh || !GeometryUtility.TestPlanesAABB(frustum, mesh.FrameBounds)) continue;
            if (mesh.sharedMaterial.color.a < OPAQUE_ALPHA) _seeThrough.Add(mesh);
            else DrawOne(mesh);
        }
        if (_seeThrough.Count == 0) return;
        Rlgl.DisableDepthMask();
        foreach (var mesh in _seeThrough) DrawOne(mesh);
        Rlgl.EnableDepthMask();
        _seeThrough.Clear();
    }

    private void DrawOne(MeshRenderer renderer)
    {
        var material = renderer.sharedMaterial;
        var look = _lit.Prepare(material.color, _textures.Get(material.mainTexture), material.mainTextureScale, material.mainTextureOffset);
        var world = _meshes.Fix(renderer.mesh) * renderer.transform.localToWorldMatrix * AnimatedPose.For(renderer);
        Raylib_cs.Raylib.DrawMesh(_meshes.Mesh(renderer.mesh), look, RaylibMatrix.From(world));
    }
}
