using System.Numerics;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// The renderers one camera sees, sorted out by kind in one walk over the world's renderers, so that each
/// pass reads only its own kind and no box is tested against the frustum twice.
/// </summary>
internal sealed class VisibleSet
{
    private readonly List<MeshRenderer> _meshes = new();
    private readonly List<LineRenderer> _lines = new();
    private readonly List<TextMesh> _texts = new();

    /// <summary>In the world's order.</summary>
    public IReadOnlyList<MeshRenderer> Meshes => _meshes;

    /// <summary>In the world's order.</summary>
    public IReadOnlyList<LineRenderer> Lines => _lines;

    /// <summary>Only those with text to show, in the world's order until the text pass sorts them.</summary>
    public List<TextMesh> Texts => _texts;

    public void Collect(IReadOnlyList<Renderer> renderers, Plane[] frustum)
    {
        Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer is TextMesh { text.Length: 0 }) continue;
            if (!GeometryUtility.TestPlanesAABB(frustum, renderer.FrameBounds)) continue;
            if (renderer is MeshRenderer mesh) _meshes.Add(mesh);
            else if (renderer is LineRenderer line) _lines.Add(line);
            else if (renderer is TextMesh text) _texts.Add(text);
        }
    }

    public void Clear()
    {
        _meshes.Clear();
        _lines.Clear();
        _texts.Clear();
    }
}
