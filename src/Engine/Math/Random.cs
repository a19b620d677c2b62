namespace Quenthorn.Engine;

/// <summary>The game's random numbers: seedable with <see cref="InitState"/>, or fed from an injected source.</summary>
public static class Random
{
    private static System.Random _source = new();

    static Random() => StaticReset.Register(() => _source = new System.Random());

    public static void InitState(int seed) => _source = new System.Random(seed);

    public static void UseSource(System.Random source) => _source = source ?? throw new ArgumentNullException(nameof(source));

    /// <summary>An int from min (inclusive) to max (exclusive); reversed bounds give (max, min], equal ones min.</summary>
    public static int Range(int minInclusive, int maxExclusive)
    {
        if (minInclusive == maxExclusive) return minInclusive;
        if (minInclusive < maxExclusive) return _source.Next(minInclusive, maxExclusive);
        return _source.Next(maxExclusive + 1, minInclusive + 1);
    }

    /// <summary>A float from min to max, both inclusive; reversed bounds are allowed.</summary>
    public static float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float value => (float)(_source.Next(0, 16_777_217) / 16_777_216.0);

    public static Vector2 insideUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.PI * 2f);
            float radius = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            float angle = Range(0f, MathF.PI * 2f);
            float r = MathF.Sqrt(1f - z * z);
            return new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, z);
        }
    }

    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    public static Quaternion rotation => QuaternionMath.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));
}
