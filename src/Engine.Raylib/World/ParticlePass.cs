using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>Every live particle as a soft dot turned to face the camera, drawn over the meshes without depth writes.</summary>
internal sealed class ParticlePass
{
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
            Vector3 r = right * size, u = up * size;
            QuadBatch.Add(centre - r - u, centre + r - u, centre + r + u, centre - r + u, UiColors.From(p.Color));
        }
    }
}
