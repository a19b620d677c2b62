using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// Every live particle as a soft dot turned to face the camera, drawn over the meshes without depth writes.
/// A dot that would reach below the ground lies flat on it instead, so the floor never cuts it with a hard line.
/// </summary>
internal sealed class ParticlePass
{
    private const float GROUND_LIFT = 0.03f;

    private readonly SoftSprites _sprites;

    public ParticlePass(SoftSprites sprites) => _sprites = sprites;

    public void Draw(IReadOnlyList<ParticleSystem> systems, Camera camera)
    {
        var right = camera.transform.right * 0.5f;
        var up = camera.transform.up * 0.5f;
        Rlgl.DisableDepthMask();
        QuadBatch.Begin(_sprites.Dot.Id);
        for (int i = 0; i < systems.Count; i++) AddSystem(systems[i], right, up);
        QuadBatch.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private static void AddSystem(ParticleSystem system, Vector3 right, Vector3 up)
    {
        var particles = system.Particles;
        if (particles.Length == 0) return;
        bool local = system.main.simulationSpace == ParticleSystemSimulationSpace.Local;
        var toWorld = local ? system.transform.localToWorldMatrix : Matrix4x4.Identity;
        foreach (ref readonly var p in particles)
        {
            var centre = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            float size = system.SizeOf(p);
            var color = UiColors.From(p.Color);
            if (centre.Y < MathF.Abs(up.Y) * size) AddFlat(centre, size * 0.5f, color);
            else AddFacing(centre, right * size, up * size, color);
        }
    }

    private static void AddFacing(Vector3 centre, Vector3 r, Vector3 u, RlColor color) =>
        QuadBatch.Add(centre - r - u, centre + r - u, centre + r + u, centre - r + u, color);

    private static void AddFlat(Vector3 centre, float half, RlColor color)
    {
        float y = MathF.Max(centre.Y, 0f) + GROUND_LIFT;
        QuadBatch.AddFlatSquare(centre.X, centre.Z, half, y, color);
    }
}
