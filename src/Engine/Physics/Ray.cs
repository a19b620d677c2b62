/*
 * Pairs an origin with a direction that is normalized on every way in, the constructor and the
 * setter, so GetPoint can treat its argument as a world distance.
 */
using System.Numerics;

namespace Quenthorn.Engine;

public struct Ray
{
    private Vector3 _direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        _direction = SafeNormalize(direction);
    }

    public Vector3 origin { get; set; }

    /// <summary>Always unit length (or zero for a zero input).</summary>
    public Vector3 direction
    {
        readonly get => _direction;
        set => _direction = SafeNormalize(value);
    }

    public readonly Vector3 GetPoint(float distance) => origin + _direction * distance;

    public override readonly string ToString() => $"Origin: {origin}, Dir: {_direction}";

    private static Vector3 SafeNormalize(Vector3 v)
    {
        float length = v.Length();
        // The cutoff avoids dividing by a length near zero. (0, 3, 4) has length 5 and becomes (0,
        // 0.6, 0.8).
        return length > 1e-8f ? v / length : Vector3.Zero;
    }
}
