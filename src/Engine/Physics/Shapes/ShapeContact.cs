/*
 * Finds whether two shapes touch and how to part them, by sending each pair to one of three
 * routines. Two boxes go to BoxBox. Two round shapes are reduced to the closest points of their
 * segments, and a round shape against a box to the one point of its segment that lies deepest in
 * the box. From there both cases work like a sphere test, with a cheap squared-distance check
 * first. Normal, depth and point are meaningful only when the result is true.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quenthorn.Engine;

/// <summary>
/// Overlap of two shapes. <c>Normal</c> points from <c>b</c> towards <c>a</c>: moving <c>a</c> by
/// <c>Normal * Depth</c> separates them. Spheres are capsules with a zero-length segment.
/// </summary>
internal static class ShapeContact
{
    /// <summary>
    /// Each step keeps about 0.618 of the interval, so 24 of them narrow it to roughly a
    /// hundred-thousandth of the segment.
    /// </summary>
    private const int SEGMENT_SEARCH_STEPS = 24;
    private static readonly float GoldenRatio = (MathF.Sqrt(5f) - 1f) * 0.5f;

    /// <param name="skin">Shapes closer than this count as touching, with a negative depth.</param>
    public static bool TryGet(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point,
        float skin = 0f)
    {
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box)
            return BoxBox.TryGet(a, b, out normal, out depth, out point, skin);
        if (a.Kind != ShapeKind.Box && b.Kind != ShapeKind.Box) return RoundRound(a, b, skin, out normal, out depth, out point);
        if (b.Kind == ShapeKind.Box) return RoundBox(a, b, skin, out normal, out depth, out point);
        // RoundBox wants the round shape first, so the arguments are swapped and the normal comes
        // back pointing from a to b. Negating it restores the promised direction; depth is the
        // same from both sides.
        bool touches = RoundBox(b, a, skin, out normal, out depth, out point);
        normal = -normal;
        return touches;
    }

    public static bool Overlaps(in WorldShape a, in WorldShape b) => TryGet(a, b, out _, out _, out _);

    /// <summary>True when the sphere touches or enters the shape.</summary>
    public static bool OverlapsSphere(in WorldShape shape, Vector3 center, float radius) =>
        ShapeDistance.Signed(shape, center, out _) <= radius;

    private static bool RoundRound(in WorldShape a, in WorldShape b, float skin, out Vector3 normal, out float depth,
        out Vector3 point)
    {
        ClosestBetweenSegments(a.PointA, a.PointB, b.PointA, b.PointB, out Vector3 onA, out Vector3 onB);
        Vector3 offset = onA - onB;
        if (IsBeyond(offset.LengthSquared(), a.Radius + b.Radius + skin)) return Apart(out normal, out depth, out point);
        float distance = offset.Length();
        // For spheres of radius 1 with a at x = 1.5 and b at x = 0, the depth is 0.5, the normal
        // +X and the point x = 1, on b's surface.
        depth = a.Radius + b.Radius - distance;
        // When the segments cross or the centers coincide there is no direction to normalize, so a
        // fixed one stands in and the push-out still has somewhere to go.
        normal = distance > 1e-6f ? offset / distance : Vector3.UnitX;
        point = onB + normal * b.Radius;
        // The comparison is strict: without a skin, shapes that just touch make no contact here,
        // whereas OverlapsSphere counts them.
        return depth > -skin;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool RoundBox(in WorldShape round, in WorldShape box, float skin, out Vector3 normal, out float depth,
        out Vector3 point)
    {
        Vector3 core = DeepestSegmentPoint(round.PointA, round.PointB, box);
        Vector3 faceOffsets = ShapeDistance.FaceOffsets(box, core, out Vector3 local);
        if (IsBeyond(ShapeDistance.OutsideSquared(faceOffsets), round.Radius + skin)) return Apart(out normal, out depth, out point);
        // The distance turns negative once the core is inside the box, which makes the depth
        // larger than the radius: radius 0.5 with the core 0.2 inside gives 0.7.
        float distance = ShapeDistance.BoxSigned(box, local, faceOffsets, out normal);
        depth = round.Radius - distance;
        point = core - normal * distance;
        return depth > -skin;
    }

    // Most pairs that pass the box test are still apart: the squared distance tells them without a root. The
    // margin keeps every pair the exact test would find, whatever the rounding.
    private static bool IsBeyond(float distanceSquared, float reach)
    {
        float safeReach = reach * 1.0001f;
        return distanceSquared > safeReach * safeReach;
    }

    private static bool Apart(out Vector3 normal, out float depth, out Vector3 point)
    {
        normal = point = default;
        depth = float.NegativeInfinity;
        return false;
    }

    // The box's signed distance is convex, so along a segment it has one minimum: golden-section search.
    private static Vector3 DeepestSegmentPoint(Vector3 start, Vector3 end, in WorldShape box)
    {
        // A sphere's segment has no length, so its center is the answer and the search is skipped.
        if (Vector3.DistanceSquared(start, end) < 1e-12f) return start;
        float lo = 0f, hi = 1f;
        float x1 = hi - GoldenRatio * (hi - lo), x2 = lo + GoldenRatio * (hi - lo);
        float f1 = SignedAt(start, end, x1, box), f2 = SignedAt(start, end, x2, box);
        for (int i = 0; i < SEGMENT_SEARCH_STEPS; i++)
        {
            // The lower sample shows which end can be cut off. The golden ratio places the
            // surviving sample exactly where the next round needs one, so each round costs a
            // single new distance.
            if (f1 <= f2) { hi = x2; x2 = x1; f2 = f1; x1 = hi - GoldenRatio * (hi - lo); f1 = SignedAt(start, end, x1, box); }
            else { lo = x1; x1 = x2; f1 = f2; x2 = lo + GoldenRatio * (hi - lo); f2 = SignedAt(start, end, x2, box); }
        }
        float best = (lo + hi) * 0.5f;
        float atBest = SignedAt(start, end, best, box);
        // The search closes in on an end without ever landing on it, so both ends are tested on
        // their own and win when they are strictly lower.
        if (SignedAt(start, end, 0f, box) < atBest) return start;
        if (SignedAt(start, end, 1f, box) < atBest) return end;
        return Vector3.Lerp(start, end, best);
    }

    private static float SignedAt(Vector3 start, Vector3 end, float t, in WorldShape box) =>
        ShapeDistance.Signed(box, Vector3.Lerp(start, end, t), out _);

    /// <summary>
    /// Gives the nearest pair of points, at fractions s and t of the two segments. Either segment
    /// may have zero length, which is how spheres arrive here.
    /// </summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2,
        out Vector3 on1, out Vector3 on2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) { on1 = p1; on2 = p2; return; }
        // With the first segment a mere point, project it onto the second and clamp to its ends.
        // The branch for a tiny e does the reverse.
        if (a < 1e-12f) { s = 0f; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                float b = Vector3.Dot(d1, d2), denominator = a * e - b * b;
                // The denominator vanishes for parallel segments, where many pairs are equally
                // near; s = 0 is then as good a start as any, and t is worked out to match.
                s = denominator > 1e-12f ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the point on the second segment, so the best s has to be found
                // again for that end. From (0,0,0)-(4,0,0) to (1,1,0)-(1,3,0), t comes out as -0.5
                // and becomes 0, s is 0.25, and the points are (1,0,0) and (1,1,0).
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        on1 = p1 + d1 * s;
        on2 = p2 + d2 * t;
    }
}
