using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// Every floor decal as its round picture cut to the floor tiles the camera sees, just above them and without
/// depth writes, so what stands on the floor still covers it and the shadows fall over it.
/// </summary>
internal sealed class FloorDecalPass
{
    // Above the floor enough not to flicker with it, below the pads and shore sand that lie on it.
    private const float LIFT = 0.01f;

    private readonly SoftSprites _sprites;

    public FloorDecalPass(SoftSprites sprites) => _sprites = sprites;

    public void Draw(IReadOnlyList<FloorDecal> decals, IReadOnlyList<MeshRenderer> meshes)
    {
        if (decals.Count == 0) return;
        Rlgl.DisableDepthMask();
        QuadBatch.Begin(_sprites.Disc.Id);
        for (int i = 0; i < decals.Count; i++) AddDecal(decals[i], meshes);
        QuadBatch.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private static void AddDecal(FloorDecal decal, IReadOnlyList<MeshRenderer> meshes)
    {
        var centre = decal.transform.position;
        var color = UiColors.From(decal.color);
        for (int i = 0; i < meshes.Count; i++)
            if (decal.TryCut(meshes[i], meshes[i].FrameBounds, centre, out var piece))
                QuadBatch.AddFlat(piece.Area, piece.Height + LIFT, piece.Texture, color);
    }
}
