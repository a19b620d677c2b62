using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// Draws the mesh renderers a camera sees, front faces only (planes and quads show one side). Opaque ones
/// are sorted by material and mesh so that each run of equal looks (floor tiles, walls) goes to the GPU as
/// one instanced draw; see-through ones follow without depth writes.
/// </summary>
internal sealed unsafe class MeshPass
{
    private const float OPAQUE_ALPHA = 0.99f;
    // The view mirrors Z (left-handed data, right-handed GL), so outward faces reach the screen turned the
    // other way round: culling "front" faces removes the hidden ones.
    private const int CULL_HIDDEN = 0;
    private const int CULL_HIDDEN_WHEN_MIRRORED = 1;

    // Kept as a delegate made once: sorting through a comparer object would make a new one per sort.
    private static readonly Comparison<MeshDraw> BY_LOOK = CompareLooks;

    private readonly PrimitiveMeshes _meshes;
    private readonly LitMaterial _lit;
    private readonly TextureCache _textures;
    private MeshDraw[] _opaque = new MeshDraw[256];
    private MeshDraw[] _seeThrough = new MeshDraw[16];
    private Matrix4x4[] _transforms = new Matrix4x4[256];
    private int _opaqueCount;
    private int _seeThroughCount;

    public MeshPass(PrimitiveMeshes meshes, LitMaterial lit, TextureCache textures)
    {
        _meshes = meshes;
        _lit = lit;
        _textures = textures;
    }

    public void Draw(IReadOnlyList<MeshRenderer> meshes)
    {
        Rlgl.EnableBackfaceCulling();
        Collect(meshes);
        _opaque.AsSpan(0, _opaqueCount).Sort(BY_LOOK);
        for (int start = 0; start < _opaqueCount;)
        {
            int end = start + 1;
            while (end < _opaqueCount && _opaque[end].SharesBatchWith(_opaque[start])) end++;
            DrawRun(start, end);
            start = end;
        }
        if (_seeThroughCount == 0) return;
        Rlgl.DisableDepthMask();
        for (int i = 0; i < _seeThroughCount; i++) DrawOne(_seeThrough[i]);
        Rlgl.EnableDepthMask();
    }

    private void Collect(IReadOnlyList<MeshRenderer> meshes)
    {
        _opaqueCount = _seeThroughCount = 0;
        for (int i = 0; i < meshes.Count; i++)
        {
            var mesh = meshes[i];
            var world = _meshes.Fix(mesh.mesh) * mesh.transform.localToWorldMatrix * AnimatedPose.For(mesh);
            var draw = new MeshDraw { Material = mesh.sharedMaterial, Mesh = mesh.mesh, World = world, Mirrored = world.GetDeterminant() < 0f };
            if (draw.Material.color.a < OPAQUE_ALPHA) Append(ref _seeThrough, ref _seeThroughCount, draw);
            else Append(ref _opaque, ref _opaqueCount, draw);
        }
    }

    private void DrawRun(int start, int end)
    {
        if (end - start == 1)
        {
            DrawOne(_opaque[start]);
            return;
        }
        if (_transforms.Length < end - start) _transforms = new Matrix4x4[Math.Max(end - start, _transforms.Length * 2)];
        for (int i = start; i < end; i++) _transforms[i - start] = RaylibMatrix.From(_opaque[i].World);
        var first = _opaque[start];
        var look = Look(first, instanced: true);
        Cull(first);
        fixed (Matrix4x4* transforms = _transforms)
            Raylib_cs.Raylib.DrawMeshInstanced(_meshes.Mesh(first.Mesh), look, transforms, end - start);
    }

    private void DrawOne(in MeshDraw draw)
    {
        Cull(draw);
        Raylib_cs.Raylib.DrawMesh(_meshes.Mesh(draw.Mesh), Look(draw, instanced: false), RaylibMatrix.From(draw.World));
    }

    private static void Cull(in MeshDraw draw) => Rlgl.SetCullFace(draw.Mirrored ? CULL_HIDDEN_WHEN_MIRRORED : CULL_HIDDEN);

    private Raylib_cs.Material Look(in MeshDraw draw, bool instanced)
    {
        var m = draw.Material;
        return _lit.Prepare(instanced, m.color, _textures.Get(m.mainTexture), m.mainTextureScale, m.mainTextureOffset);
    }

    private static void Append(ref MeshDraw[] draws, ref int count, in MeshDraw draw)
    {
        if (count == draws.Length) Array.Resize(ref draws, draws.Length * 2);
        draws[count++] = draw;
    }

    private static int CompareLooks(MeshDraw a, MeshDraw b)
    {
        int byMaterial = a.Material.GetInstanceID().CompareTo(b.Material.GetInstanceID());
        if (byMaterial != 0) return byMaterial;
        // Compared as numbers: an enum's own CompareTo takes an object and would box both sides.
        int byMesh = ((int)a.Mesh).CompareTo((int)b.Mesh);
        return byMesh != 0 ? byMesh : a.Mirrored.CompareTo(b.Mirrored);
    }
}
