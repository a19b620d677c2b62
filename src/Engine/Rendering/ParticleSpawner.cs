/*
 * Picks a local start offset and a direction for each new particle from a private random stream.
 * Sample chooses between no shape, sphere and cone, and ParticleSystem then carries the results
 * into its simulation space.
 */
namespace Quenthorn.Engine;

/// <summary>Start points and directions of new particles; its own random source keeps the game's draws untouched.</summary>
internal sealed class ParticleSpawner
{
    private readonly XorShift32 _random;

    /// <summary>
    /// The | 1u keeps the seed nonzero, because a xorshift state of zero stays zero.
    /// </summary>
    public ParticleSpawner(int seed) => _random = new XorShift32((uint)seed * 2654435761u | 1u);

    public void Sample(ParticleShapeModule shape, out Vector3 offset, out Vector3 direction)
    {
        if (!shape.enabled)
        {
            offset = Vector3.Zero;
            direction = Vector3.UnitZ;
            return;
        }
        if (shape.shapeType == ParticleSystemShapeType.Sphere)
        {
            direction = OnUnitSphere();
            // The cube root fills the volume evenly: a draw of 0.125 lands at half the radius.
            offset = direction * shape.radius * MathF.Cbrt(Next01());
            return;
        }
        SampleCone(shape, out offset, out direction);
    }

    private void SampleCone(ParticleShapeModule shape, out Vector3 offset, out Vector3 direction)
    {
        float turn = Next01() * MathF.Tau;
        float spread = Next01();
        var across = new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0f) * MathF.Sqrt(spread);
        offset = across * shape.radius;
        float tilt = Mathf.Clamp(shape.angle, 0f, 90f) * Mathf.Deg2Rad * MathF.Sqrt(Next01());
        var sideways = VectorMath.Normalized(new Vector3(across.X, across.Y, 0f));
        // A spread of zero leaves no sideways direction, so the turn supplies one.
        if (sideways == Vector3.Zero) sideways = new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0f);
        direction = Vector3.UnitZ * MathF.Cos(tilt) + sideways * MathF.Sin(tilt);
    }

    private Vector3 OnUnitSphere()
    {
        float z = Next01() * 2f - 1f;
        float turn = Next01() * MathF.Tau;
        float ring = MathF.Sqrt(1f - z * z);
        return new Vector3(ring * MathF.Cos(turn), ring * MathF.Sin(turn), z);
    }

    /// <summary>
    /// Keeps 24 bits, which a float holds exactly, so the result stays below 1.
    /// </summary>
    private float Next01() => (_random.NextUInt() & 0xFFFFFF) / 16777216f;
}
