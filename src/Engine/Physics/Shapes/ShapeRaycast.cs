/*
 * Finds where a ray or a moving sphere first meets one WorldShape. Ray picks a closed-form routine
 * by shape kind, drops hits beyond maxDistance and then derives the normal from the hit point.
 * Sphere has no code per kind, because it advances by the distance that ShapeDistance.Signed
 * reports. Directions must have unit length: the sphere and cylinder equations leave out the
 * direction's squared length, and results are compared with world distances.
 */
using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>
/// Ray and swept-sphere tests against one shape. A ray that starts inside a shape does not hit it,
/// so a shot fired from inside a collider passes out of it.
/// </summary>
internal static class ShapeRaycast
{
    /// <summary>
    /// Bounds the work of a grazing sweep, where the gap, and so each step, can stay small.
    /// </summary>
    private const int MAX_SWEEP_STEPS = 48;
    private const float SWEEP_TOLERANCE = 1e-4f;

    public static bool Ray(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        bool hit = shape.Kind switch
        {
            ShapeKind.Box => RayBox(shape, origin, direction, out distance),
            ShapeKind.Sphere => RaySphere(shape.Center, shape.Radius, origin, direction, out distance),
            _ => RayCapsule(shape, origin, direction, out distance),
        };
        // A miss zeroes both outputs, so callers never see a distance that was found but lay too
        // far.
        if (!hit || distance > maxDistance) { normal = default; distance = 0f; return false; }
        // Round shapes take the normal from the offset between the hit point and their core point
        // or segment.
        if (shape.Kind != ShapeKind.Box)
            ShapeDistance.Signed(shape, origin + direction * distance, out normal);
        else normal = shape.ToWorldDirection(LocalBoxNormal(shape, origin + direction * distance));
        return true;
    }

    /// <summary>Sweeps a sphere by conservative advancement: step by the free distance until contact.</summary>
    public static bool Sphere(in WorldShape shape, Vector3 origin, float radius, Vector3 direction,
        float maxDistance, out float distance, out Vector3 point, out Vector3 normal)
    {
        distance = 0f;
        for (int step = 0; step < MAX_SWEEP_STEPS; step++)
        {
            Vector3 center = origin + direction * distance;
            // No part of the shape is nearer than this gap in any direction, so moving that far
            // cannot skip past it. With radius 0.5 and a face 3 ahead, the gap is 2.5; the next
            // step finds 0 and reports contact at 2.5.
            float gap = ShapeDistance.Signed(shape, center, out normal) - radius;
            if (gap <= SWEEP_TOLERANCE)
            {
                // Adding the radius back gives the signed distance of the centre, so this lands on
                // the shape's surface, not the swept sphere's.
                point = center - normal * (gap + radius);
                // Contact at step 0 counts only within the tolerance; a sphere that starts deeper
                // in the shape does not hit it.
                return step > 0 || gap > -SWEEP_TOLERANCE;
            }
            distance += gap;
            if (distance > maxDistance) break;
        }
        // Running out of steps counts as a miss, just like passing maxDistance.
        point = normal = default;
        return false;
    }

    /// <summary>
    /// Solves t² + 2bt + c = 0 for the nearer root. A start 5 before the centre of a sphere of
    /// radius 1 gives b = -5, c = 24, discriminant 1 and distance 4.
    /// </summary>
    private static bool RaySphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 m = origin - center;
        float b = Vector3.Dot(m, direction);
        float c = m.LengthSquared() - radius * radius;
        distance = 0f;
        if (c <= 0f) return false;
        // From outside, a positive b means the ray is heading away from the centre.
        if (b > 0f) return false;
        float discriminant = b * b - c;
        if (discriminant < 0f) return false;
        distance = -b - MathF.Sqrt(discriminant);
        return true;
    }

    /// <summary>
    /// The three clips narrow one shared span, so enter ends as the latest entry over the axes and
    /// exit as the earliest way out.
    /// </summary>
    private static bool RayBox(in WorldShape box, Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 o = box.ToLocal(origin), d = box.ToLocalDirection(direction), h = box.HalfExtents;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        distance = 0f;
        if (!Slab.Clip(o.X, d.X, -h.X, h.X, ref enter, ref exit)) return false;
        if (!Slab.Clip(o.Y, d.Y, -h.Y, h.Y, ref enter, ref exit)) return false;
        if (!Slab.Clip(o.Z, d.Z, -h.Z, h.Z, ref enter, ref exit)) return false;
        // A negative entry means the ray starts inside the box or has the box behind it.
        if (enter < 0f) return false;
        distance = enter;
        return true;
    }

    /// <summary>
    /// Picks the axis whose face plane is nearest to the hit point, since rounding can leave the
    /// point slightly off the face. On an edge or corner X wins ties, then Y.
    /// </summary>
    private static Vector3 LocalBoxNormal(in WorldShape box, Vector3 worldPoint)
    {
        Vector3 local = box.ToLocal(worldPoint), h = box.HalfExtents;
        float dx = MathF.Abs(MathF.Abs(local.X) - h.X), dy = MathF.Abs(MathF.Abs(local.Y) - h.Y);
        float dz = MathF.Abs(MathF.Abs(local.Z) - h.Z);
        if (dx <= dy && dx <= dz) return new Vector3(MathF.Sign(local.X) >= 0 ? 1f : -1f, 0f, 0f);
        if (dy <= dz) return new Vector3(0f, MathF.Sign(local.Y) >= 0 ? 1f : -1f, 0f);
        return new Vector3(0f, 0f, MathF.Sign(local.Z) >= 0 ? 1f : -1f);
    }

    private static bool RayCapsule(in WorldShape capsule, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = float.PositiveInfinity;
        // Needed before the cap tests: a start in the tube but outside both end spheres would
        // otherwise hit a cap from within.
        if (ShapeDistance.Signed(capsule, origin, out _) <= 0f) return false;
        // Infinity stands for no hit yet, so the smallest of the hits found is kept.
        if (RaySphere(capsule.PointA, capsule.Radius, origin, direction, out float toA)) distance = toA;
        if (RaySphere(capsule.PointB, capsule.Radius, origin, direction, out float toB)) distance = MathF.Min(distance, toB);
        if (RayCylinder(capsule, origin, direction, out float toSide)) distance = MathF.Min(distance, toSide);
        return distance < float.PositiveInfinity;
    }

    // The side of the capsule: the infinite cylinder around the segment, kept between the end caps.
    private static bool RayCylinder(in WorldShape capsule, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        Vector3 axis = capsule.PointB - capsule.PointA, offset = origin - capsule.PointA;
        float axisLengthSquared = axis.LengthSquared();
        if (axisLengthSquared < 1e-12f) return false;
        float axisDotDir = Vector3.Dot(axis, direction), axisDotOffset = Vector3.Dot(axis, offset);
        float a = axisLengthSquared - axisDotDir * axisDotDir;
        // A ray parallel to the axis can meet only the caps, and dividing by a near-zero value is
        // avoided.
        if (a < 1e-9f) return false;
        // All terms are scaled by the squared axis length, which saves normalising the axis. Axis
        // (0,2,0), radius 1, offset (-3,1,0) and direction (1,0,0) give a = 4, b = -12, c = 32, h
        // = 16 and distance 2.
        float b = axisLengthSquared * Vector3.Dot(offset, direction) - axisDotOffset * axisDotDir;
        float c = axisLengthSquared * offset.LengthSquared() - axisDotOffset * axisDotOffset
            - capsule.Radius * capsule.Radius * axisLengthSquared;
        float h = b * b - a * c;
        if (h < 0f) return false;
        distance = (-b - MathF.Sqrt(h)) / a;
        // Position along the axis times its length, so the segment spans 0 to axisLengthSquared;
        // hits beyond it are left to the caps.
        float along = axisDotOffset + distance * axisDotDir;
        return distance >= 0f && along > 0f && along < axisLengthSquared;
    }
}
