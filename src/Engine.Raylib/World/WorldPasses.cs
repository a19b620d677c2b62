using System.Numerics;
namespace Quenthorn.Engine.Raylib;

/// <summary>The GPU resources of world drawing and the passes that use them, made once the window is open.</summary>
internal sealed class WorldPasses : IDisposable
{
    private readonly PrimitiveMeshes _meshes = new();
    private readonly LitMaterial _lit = new();
    private readonly SoftSprites _sprites = new();

    // World labels use the UI's typefaces, so they read like the rest of the game.
    public WorldPasses(UiFonts fonts)
    {
        Meshes = new MeshPass(_meshes, _lit, Textures);
        Decals = new FloorDecalPass(_sprites);
        Shadows = new ShadowPass(_sprites);
        Particles = new ParticlePass(_sprites);
        Text = new TextPass(fonts.Bold);
    }

    public TextureCache Textures { get; } = new();
    public MeshPass Meshes { get; }
    public FloorDecalPass Decals { get; }
    public ShadowPass Shadows { get; }
    public ParticlePass Particles { get; }
    public LinePass Lines { get; } = new();
    public TextPass Text { get; }

    public void Dispose()
    {
        Textures.Dispose();
        _sprites.Dispose();
        _lit.Dispose();
        _meshes.Dispose();
    }
}
