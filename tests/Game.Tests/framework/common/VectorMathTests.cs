/*
 * Checks angle, distance and side-of-line helpers with axis-aligned vectors, whose results can be
 * worked out by hand and compared to a few decimals.
 */
using System.Numerics;
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Tests.Framework.Common;

public class VectorMathTests
{
    [Theory]
    [InlineData(1f, -90f)]  // x × z points down -y
    [InlineData(-1f, 90f)]
    public void SignedAngle_IsNegativeAgainstTheNormal(float normalY, float expected) =>
        Assert.Equal(expected, Vector3Math.GetSignedAngle(Vector3.UnitX, Vector3.UnitZ, new Vector3(0, normalY, 0)), 3);

    /// <summary>
    /// The line runs along z, so just x counts: (3, 4, 5) lies 3 away, where counting the height
    /// would give 5. The result carries no sign, as x = -3 also gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0)]
    [InlineData(3, 4, 5, 3)]
    [InlineData(-3, 10, 5, 3)]
    public void PointDistanceToLine_IsMeasuredOnTheGround(float x, float y, float z, float expected) =>
        Assert.Equal(expected, Vector3Math.GetPointDistanceToLine(Vector3.Zero, Vector3.UnitZ, new Vector3(x, y, z)), 3);

    [Fact]
    public void PointAcrossLine_DependsOnTheSide()
    {
        Assert.True(Vector3Math.IsPointAccrossLine(Vector3.Zero, Vector3.UnitZ, new Vector3(-1, 0, 2)));
        Assert.False(Vector3Math.IsPointAccrossLine(Vector3.Zero, Vector3.UnitZ, new Vector3(1, 0, 2)));
    }

    [Fact]
    public void Angle360_IsTheDifferenceOfAtan2()
    {
        Assert.Equal(MathF.PI, Vector2Math.Angle360(new Vector2(-1, 0)), 5);
        // The first angle minus the second: 0 - π/2.
        Assert.Equal(-MathF.PI / 2, Vector2Math.Angle360(new Vector2(1, 0), new Vector2(0, 1)), 5);
        Assert.Equal(new Vector2(2, 3), new Vector3(2, 9, 3).ToVector2xz());
    }
}
