/*
 * Builds, compares and blends rotations on top of System.Numerics, taking and returning angles in
 * degrees. Direction inputs go through VectorMath.Normalized, so they need not be unit length, and
 * a zero direction or axis yields identity. RotateTowards relies on Angle to turn a limit in
 * degrees into a blend factor, and EulerAngles reads its angles back from the rotated axes.
 */
namespace Quenthorn.Engine;

/// <summary>
/// Rotations in the data's convention: Y up, Z forward, left-handed, Euler angles in degrees applied
/// Z, then X, then Y. Positive Y turns forward towards +X.
/// </summary>
public static class QuaternionMath
{
    /// <summary>
    /// The library takes yaw, pitch, roll in radians, so y goes first.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles in degrees, each in [0, 360).</summary>
    public static Vector3 EulerAngles(Quaternion q)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        var right = Vector3.Transform(Vector3.UnitX, q);
        var up = Vector3.Transform(Vector3.UnitY, q);
        // Pitching up lowers X, hence the minus. The clamp stops rounding from pushing Asin
        // outside its domain, which would give NaN.
        float x = MathF.Asin(Mathf.Clamp(-forward.Y, -1f, 1f));
        float y, z;
        // Within about 0.8 degrees of vertical, yaw and roll turn about nearly the same axis and
        // can't be told apart.
        if (MathF.Abs(forward.Y) < 0.9999f)
        {
            y = MathF.Atan2(forward.X, forward.Z);
            z = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            // Puts the whole remaining turn into y and leaves z at 0.
            y = MathF.Atan2(-right.Z, right.X);
            z = 0f;
        }
        return new Vector3(Wrap(x * Mathf.Rad2Deg), Wrap(y * Mathf.Rad2Deg), Wrap(z * Mathf.Rad2Deg));
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var normalized = VectorMath.Normalized(axis);
        return normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(normalized, degrees * Mathf.Deg2Rad);
    }

    /// <summary>A rotation whose forward is <paramref name="forward"/>; identity for a zero direction.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = VectorMath.Normalized(forward);
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = VectorMath.Normalized(Vector3.Cross(up, z));
        // A forward parallel to up, or a zero up, leaves no sideways axis, so another reference is
        // used: Y, or X when forward is itself nearly vertical.
        if (x == Vector3.Zero) x = VectorMath.Normalized(Vector3.Cross(MathF.Abs(z.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, z));
        var y = Vector3.Cross(z, x);
        // System.Numerics transforms row vectors, so the rotated axes fill the rows; as columns
        // they would give the inverse rotation.
        var basis = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathf.Clamp01(t));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Lerp(a, b, Mathf.Clamp01(t)));

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation, so the sign is dropped; Min keeps rounding from making
        // Acos return NaN.
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        // The dot is the cosine of half the angle: 0.7071 gives 90. Rotations closer than about
        // 0.16 degrees count as equal.
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // A zero angle would divide by zero. For 90 degrees apart and a limit of 30, the factor is
        // a third.
        return angle == 0f ? to : Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var a = VectorMath.Normalized(from);
        var b = VectorMath.Normalized(to);
        if (a == Vector3.Zero || b == Vector3.Zero) return Quaternion.Identity;
        float dot = Vector3.Dot(a, b);
        if (dot > 0.999999f) return Quaternion.Identity;
        // Opposite directions have no unique axis, so a half turn about some perpendicular one is
        // used; the second cross covers a lying along X.
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, a);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, a);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var cross = Vector3.Cross(a, b);
        // Normalizing this gives the half-angle quaternion without trigonometry: X to Y yields (0,
        // 0, 1, 1), a quarter turn about Z.
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }

    private static float Wrap(float degrees)
    {
        // The remainder keeps its sign, so -90 becomes 270. Values that land at or just under 360
        // become 0, keeping the range half-open.
        float wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        return wrapped >= 359.9999f ? 0f : wrapped;
    }
}
