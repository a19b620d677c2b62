using System.Numerics;

namespace Quenthorn.Benchmarks;

/// <summary>
/// A fixed piece of plain arithmetic that no engine change touches: the baseline of benchmark classes
/// whose figures are compared across runs on a shared, noisy machine.
/// </summary>
internal static class ReferenceWork
{
    private const int STEPS = 2000;

    public static Matrix4x4 Matrices()
    {
        Matrix4x4 m = Matrix4x4.Identity;
        var turn = Matrix4x4.CreateFromYawPitchRoll(0.01f, 0.02f, 0.03f) * Matrix4x4.CreateTranslation(0.1f, 0f, 0f);
        for (int i = 0; i < STEPS; i++) m = turn * m;
        return m;
    }
}
