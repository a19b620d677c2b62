/*
 * Converts between plane vectors and angles in radians from the X axis; angle differences are not
 * wrapped.
 */
namespace Quenthorn.Framework.Common;

public static class Vector2Math
{
    public static float Angle360(Vector2 vec) => MathF.Atan2(vec.Y, vec.X);

    public static float Angle360(Vector2 vec1, Vector2 vec2) => Angle360(vec1) - Angle360(vec2);

    public static Vector2 AngleToUnitVector(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
