namespace Quenthorn.Engine;

/// <summary>Clips a ray's span to the slab between two planes of one axis.</summary>
internal static class Slab
{
    /// <summary>Narrows [enter, exit] to where the ray lies between lo and hi; false when nothing is left.</summary>
    public static bool Clip(float origin, float direction, float lo, float hi, ref float enter, ref float exit)
    {
        if (MathF.Abs(direction) < 1e-9f) return origin >= lo && origin <= hi;
        float t1 = (lo - origin) / direction, t2 = (hi - origin) / direction;
        if (t1 > t2) (t1, t2) = (t2, t1);
        enter = MathF.Max(enter, t1);
        exit = MathF.Min(exit, t2);
        return enter <= exit;
    }
}
