using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// Draws every enabled camera's view of the world, in rising depth: lit meshes, floor decals, blob shadows, particles,
/// lines, then world text. The engine's camera matrices go to the GPU unchanged, so a pixel lands exactly
/// where <see cref="Camera.WorldToScreenPoint"/> says. GPU resources are made on the first draw.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    // Raylib's own setting, which the UI drawn after the world expects.
    private const int SCREEN_CULL_FACE = 1;

    private readonly List<Camera> _cameras = new();
    private readonly Plane[] _frustum = new Plane[GeometryUtility.FRUSTUM_PLANE_COUNT];
    private readonly VisibleSet _visible = new();
    private readonly UiFonts _fonts;
    private WorldPasses? _passes;

    public WorldRenderer(UiFonts fonts) => _fonts = fonts;

    public void Draw(int screenWidth, int screenHeight)
    {
        var rendering = World.Current.GetModule<RenderingModule>();
        SortByDepth(rendering.Cameras);
        if (_cameras.Count == 0) return;
        _passes ??= new WorldPasses(_fonts);
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenModelView = Rlgl.GetMatrixModelview();
        foreach (var camera in _cameras)
        {
            DrawView(camera, rendering);
            RestoreScreen(screenProjection, screenModelView);
            _passes.Text.Draw(_visible.Texts, camera, screenHeight);
        }
        _cameras.Clear();
        _visible.Clear();
    }

    public void Dispose() => _passes?.Dispose();

    private void DrawView(Camera camera, RenderingModule rendering)
    {
        Rlgl.DrawRenderBatchActive();
        Clear(camera);
        // Each matrix is worked out once and serves both the GPU and the frustum.
        var view = camera.worldToCameraMatrix;
        var projection = camera.projectionMatrix;
        Rlgl.SetMatrixProjection(RaylibMatrix.From(projection));
        Rlgl.SetMatrixModelView(RaylibMatrix.From(view));
        Rlgl.EnableDepthTest();
        GeometryUtility.CalculateFrustumPlanes(view * projection, _frustum);
        _visible.Collect(rendering.Renderers, _frustum);
        var passes = _passes!;
        passes.Meshes.Draw(_visible.Meshes);
        // The flat sprites below face the camera whichever way their corners turn.
        Rlgl.DisableBackfaceCulling();
        passes.Decals.Draw(rendering.FloorDecals, _visible.Meshes);
        passes.Shadows.Draw(_visible.Meshes);
        passes.Lines.Draw(_visible.Lines, camera, passes.Textures.White.Id);
        passes.Particles.Draw(rendering.ParticleSystems, camera);
    }

    private static void Clear(Camera camera)
    {
        if (camera.clearFlags == CameraClearFlags.SolidColor)
            Raylib_cs.Raylib.ClearBackground(UiColors.From(camera.backgroundColor with { a = 1f }));
        else if (camera.clearFlags == CameraClearFlags.Depth) ClearDepthOnly();
    }

    // Raylib clears colour and depth together; masking the colour writes leaves only the depth cleared.
    private static void ClearDepthOnly()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private static void RestoreScreen(Matrix4x4 projection, Matrix4x4 modelView)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(SCREEN_CULL_FACE);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    private void SortByDepth(IReadOnlyList<Camera> cameras)
    {
        _cameras.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            int at = _cameras.Count;
            while (at > 0 && _cameras[at - 1].depth > cameras[i].depth) at--;
            _cameras.Insert(at, cameras[i]);
        }
    }
}
