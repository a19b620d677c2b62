/*
 * Checks the random, interpolation, rotation and curve helpers against values worked out by hand.
 * The tests share no fixture, but Random keeps its state in a static generator, so those whose
 * outcome depends on the draws seed it first. The Engine collection keeps other tests from drawing
 * in between. Float results are mostly compared to a few decimals, since rotations pick up
 * rounding error.
 */
namespace Quenthorn.Engine.Tests.Math;

[Collection("Engine")]
public sealed class MathTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, 0)]   // reversed: (0, 5]
    [InlineData(-3, -1)]
    public void IntRange_StaysInsideItsBounds_AndReachesBothEnds(int a, int b)
    {
        Random.InitState(7);
        // Turns the bounds into the inclusive span that should be drawn, because the second
        // argument is the excluded one in either direction: (0, 5) gives 0 to 4, while (5, 0)
        // gives 1 to 5.
        int low = a < b ? a : b + 1, high = a < b ? b - 1 : a;
        var seen = new HashSet<int>();
        // With at most five possible values, 2000 draws reach each of them, so the set comparison
        // catches a missing end as well as a stray value.
        for (int i = 0; i < 2000; i++) seen.Add(Random.Range(a, b));
        Assert.Equal(Enumerable.Range(low, high - low + 1).ToHashSet(), seen);
    }

    [Fact]
    public void IntRange_WithEqualBounds_ReturnsTheBound() => Assert.Equal(4, Random.Range(4, 4));

    [Fact]
    public void FloatRange_IsInclusive_AndSeedRepeats()
    {
        Random.InitState(3);
        var first = Enumerable.Range(0, 100).Select(_ => Random.Range(-1f, 1f)).ToArray();
        // Seeding again with the same number must restart the sequence, or the two arrays would
        // differ.
        Random.InitState(3);
        var second = Enumerable.Range(0, 100).Select(_ => Random.Range(-1f, 1f)).ToArray();
        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, -1f, 1f));
        Assert.All(Enumerable.Range(0, 200).Select(_ => Random.insideUnitSphere.Length()), l => Assert.True(l <= 1.0001f));
    }

    [Theory]
    [InlineData(-0.5f, 10f)]
    [InlineData(0.25f, 12.5f)]
    [InlineData(1.5f, 20f)]
    public void Lerp_ClampsItsFactor(float t, float expected) => Assert.Equal(expected, Mathf.Lerp(10f, 20f, t));

    [Fact]
    public void Slerp_ClampsItsFactor()
    {
        var target = QuaternionMath.Euler(0f, 90f, 0f);
        // Without the clamp, factor 2 would overshoot to a yaw of 180 degrees, 90 away from the
        // target.
        Assert.Equal(0f, QuaternionMath.Angle(target, QuaternionMath.Slerp(Quaternion.Identity, target, 2f)), 3);
        Assert.Equal(0f, QuaternionMath.Angle(Quaternion.Identity, QuaternionMath.Slerp(Quaternion.Identity, target, -1f)), 3);
    }

    [Fact]
    public void Normalizing_Zero_StaysZero()
    {
        Assert.Equal(Vector3.Zero, VectorMath.Normalized(Vector3.Zero));
        Assert.Equal(Vector2.Zero, VectorMath.Normalized(Vector2.Zero));
        Assert.Equal(Quaternion.Identity, QuaternionMath.LookRotation(Vector3.Zero));
    }

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]    // yaw right turns forward to +X
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]   // pitch down
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void Euler_TurnsForwardAsTheDataExpects(float x, float y, float z, float fx, float fy, float fz)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, QuaternionMath.Euler(x, y, z));
        Assert.Equal(fx, forward.X, 4);
        Assert.Equal(fy, forward.Y, 4);
        Assert.Equal(fz, forward.Z, 4);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(350f, 45f, 5f)]
    public void EulerAngles_RoundTrip(float x, float y, float z)
    {
        // Angles must come back in the 0 to 360 form: 350 has to return as 350, not as -10.
        var angles = QuaternionMath.EulerAngles(QuaternionMath.Euler(x, y, z));
        Assert.Equal(x, angles.X, 2);
        Assert.Equal(y, angles.Y, 2);
        Assert.Equal(z, angles.Z, 2);
    }

    [Fact]
    public void AnimationCurve_InterpolatesAndClampsOutsideItsKeys()
    {
        var curve = AnimationCurve.Linear(0f, 0f, 2f, 10f);
        Assert.Equal(5f, curve.Evaluate(1f), 3);
        Assert.Equal(0f, curve.Evaluate(-1f));
        Assert.Equal(10f, curve.Evaluate(3f));
    }
}
