/*
 * Stateless helpers for 2D and 3D vectors covering direction, movement, angles and projection.
 * Near-zero lengths are tested before dividing, so degenerate input gives a defined result instead
 * of NaN. Angles are in degrees, and SignedAngle adds a sign to the result of Angle. SmoothDamp
 * hands its components to Mathf and keeps its state in the caller's velocity.
 */
namespace Quenthorn.Engine;

/// <summary>Vector helpers with the usual game-engine meaning: clamped lerps, zero-safe normalizing.</summary>
public static class VectorMath
{
    /// <summary>
    /// Vectors this short or shorter normalize to zero, which callers can test for as "no
    /// direction".
    /// </summary>
    private const float NORMALIZE_EPSILON = 1e-5f;

    public static Vector3 Normalized(Vector3 v)
    {
        float length = v.Length();
        return length > NORMALIZE_EPSILON ? v / length : Vector3.Zero;
    }

    public static Vector2 Normalized(Vector2 v)
    {
        float length = v.Length();
        return length > NORMALIZE_EPSILON ? v / length : Vector2.Zero;
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Mathf.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        float distance = delta.Length();
        // Landing on target within reach prevents overshoot. The zero test matters for a negative
        // maxDistance, where equal points would otherwise divide by zero.
        return distance <= maxDistance || distance == 0f ? target : current + delta / distance * maxDistance;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var delta = target - current;
        float distance = delta.Length();
        return distance <= maxDistance || distance == 0f ? target : current + delta / distance * maxDistance;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
    {
        float lengthSquared = v.LengthSquared();
        // Comparing squares saves the root for vectors that need shortening: (3, 4) limited to 2
        // becomes (1.2, 1.6).
        return lengthSquared > maxLength * maxLength ? v / MathF.Sqrt(lengthSquared) * maxLength : v;
    }

    public static Vector2 ClampMagnitude(Vector2 v, float maxLength)
    {
        float lengthSquared = v.LengthSquared();
        return lengthSquared > maxLength * maxLength ? v / MathF.Sqrt(lengthSquared) * maxLength : v;
    }

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        // Dividing by both lengths means the inputs need not be normalized.
        float denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        // Rounding can push the cosine slightly past 1, where Acos would return NaN.
        return MathF.Acos(Mathf.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
    }

    public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0f), new Vector3(to, 0f));

    /// <summary>The angle in degrees around <paramref name="axis"/>, positive clockwise seen from above for Y up.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float angle = Angle(from, to);
        // The cross product's side of the axis sets the sign: Z to X around Y is +90. Opposite
        // vectors have a zero cross product and give +180.
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }

    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float angle = Angle(from, to);
        // The 2D cross product sets the sign: (1, 0) to (0, 1) is +90.
        return from.X * to.Y - from.Y * to.X < 0f ? -angle : angle;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal)
    {
        float lengthSquared = planeNormal.LengthSquared();
        // Dividing by the squared length allows a normal of any size: (1, 2, 3) with normal (0, 2,
        // 0) gives (1, 0, 3). A near-zero normal leaves v unchanged.
        return lengthSquared < 1e-15f ? v : v - planeNormal * Vector3.Dot(v, planeNormal) / lengthSquared;
    }

    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        float lengthSquared = onNormal.LengthSquared();
        // The part that ProjectOnPlane removes, so the two results add up to v, apart from
        // rounding.
        return lengthSquared < 1e-15f ? Vector3.Zero : onNormal * Vector3.Dot(v, onNormal) / lengthSquared;
    }

    /// <summary>The flat (X, Z) part of a world vector, as the top-down game mostly needs.</summary>
    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        // Axes are damped independently with no speed limit, so one can reach its target and stop
        // before the others.
        var result = new Vector3(
            Mathf.SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            Mathf.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            Mathf.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }
}
