using System.Numerics;
namespace Quenthorn.Engine.Raylib;

/// <summary>
/// The engine's matrices are row-vector (translation in the last row); raylib reads the same fields as
/// column-vector, so every matrix handed over is transposed.
/// </summary>
internal static class RaylibMatrix
{
    public static Matrix4x4 From(Matrix4x4 engineMatrix) => Matrix4x4.Transpose(engineMatrix);
}
