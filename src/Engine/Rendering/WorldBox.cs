/*
 * Transforms a box's centre and half-sizes separately to get the axis-aligned box that encloses it
 * in world space.
 */
namespace Quenthorn.Engine;

/// <summary>The world-space box around a local box carried by a transform matrix.</summary>
internal static class WorldBox
{
    public static Bounds Around(Matrix4x4 localToWorld, Bounds local)
    {
        var m = localToWorld;
        var e = local.extents;
        var center = Vector3.Transform(local.center, m);
        // Absolute values keep rotated axes from cancelling: half-sizes (1, 2, 3) turned 90
        // degrees about Y become (3, 2, 1).
        var extents = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(center, extents * 2f);
    }
}
