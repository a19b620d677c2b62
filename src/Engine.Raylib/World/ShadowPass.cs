using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// A soft dark blob on the ground under every mesh that has moved and stands up from the floor, pushed away
/// from the light by the thing's height so that it shows beside it from above and moving things read as
/// standing on the floor.
/// </summary>
internal sealed class ShadowPass
{
    private const float GROUND_LIFT = 0.02f;
    private const float SPREAD = 1.4f;
    // Flatter than this, a thing lies on the floor already and needs no blob to show it.
    private const float FLAT_HALF_HEIGHT = 0.05f;
    private static readonly Vector2 CAST = new Vector2(-LitMaterial.TOWARDS_LIGHT.X, -LitMaterial.TOWARDS_LIGHT.Z) / LitMaterial.TOWARDS_LIGHT.Y * 0.5f;
    private static readonly RlColor TINT = new(255, 255, 255, 255);

    private readonly SoftSprites _sprites;

    public ShadowPass(SoftSprites sprites) => _sprites = sprites;

    public void Draw(IReadOnlyList<MeshRenderer> meshes)
    {
        Rlgl.DisableDepthMask();
        QuadBatch.Begin(_sprites.Shadow.Id);
        for (int i = 0; i < meshes.Count; i++)
            if (meshes[i].HasMoved && meshes[i].FrameBounds.extents.Y >= FLAT_HALF_HEIGHT) AddBlob(meshes[i].FrameBounds);
        QuadBatch.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    // The blob lies on the ground plane y = 0, or under a thing that sank below it.
    private static void AddBlob(Bounds bounds)
    {
        var c = bounds.center + new Vector3(CAST.X, 0f, CAST.Y) * bounds.extents.Y;
        float half = MathF.Max(bounds.extents.X, bounds.extents.Z) * SPREAD;
        float y = MathF.Min(0f, bounds.min.Y) + GROUND_LIFT;
        QuadBatch.AddFlatSquare(c.X, c.Z, half, y, TINT);
    }
}
