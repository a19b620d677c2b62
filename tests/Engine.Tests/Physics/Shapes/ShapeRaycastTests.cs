/*
 * Checks ShapeRaycast on single shapes centred at x = 5, with rays and swept spheres that travel
 * along x. Make builds the shape by name, and each case gives the offset of the start and the
 * expected distance. Hits are also checked through ShapeDistance, whose signed distance must be
 * zero on the surface. The misses cover passing beside the shape, stopping short of it and
 * starting inside it.
 */
using System.Numerics;

namespace Quenthorn.Engine.Tests.Physics.Shapes;

public class ShapeRaycastTests
{
    private static WorldShape Make(string kind) => kind switch
    {
        "box" => WorldShape.Box(new Vector3(5f, 0f, 0f), Quaternion.Identity, new Vector3(1f, 1f, 1f)),
        "turnedBox" => WorldShape.Box(new Vector3(5f, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f), new Vector3(1f, 1f, 1f)),
        "sphere" => WorldShape.Sphere(new Vector3(5f, 0f, 0f), 1f),
        "capsule" => WorldShape.Capsule(new Vector3(5f, -1f, 0f), new Vector3(5f, 1f, 0f), 0.5f),
        "lyingCapsule" => WorldShape.Capsule(new Vector3(4f, 0f, 0f), new Vector3(6f, 0f, 0f), 0.5f),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// The offsets come as z, then y. The turned box shows its edge at 5 - sqrt(2) = 3.586. The
    /// sphere at height 0.6 is met sqrt(1 - 0.36) = 0.8 before its centre, at 4.2. The capsule's
    /// straight part ends at y = 1, so a ray at 1.3 meets the cap 0.3 above its centre, at 5 - 0.4
    /// = 4.6.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 0f, 4f)]
    [InlineData("turnedBox", 0f, 0f, 3.5857865f)]
    [InlineData("sphere", 0f, 0f, 4f)]
    [InlineData("sphere", 0f, 0.6f, 4.2f)]
    [InlineData("capsule", 0f, 0.8f, 4.5f)]
    [InlineData("capsule", 0f, 1.3f, 4.6f)]
    [InlineData("lyingCapsule", 0f, 0f, 3.5f)]
    public void Ray_along_x_hits_at_expected_distance_with_outward_normal(string kind, float z, float y, float expected)
    {
        WorldShape shape = Make(kind);
        var origin = new Vector3(0f, y, z);

        Assert.True(ShapeRaycast.Ray(shape, origin, Vector3.UnitX, 100f, out float distance, out Vector3 normal));

        Assert.Equal(expected, distance, 3);
        // Only the sign is checked, because rounded shapes struck off centre and the turned box's
        // edge do not give a normal of exactly -x.
        Assert.True(normal.X < 0f, $"normal {normal} should face the ray");
        Assert.Equal(1f, normal.Length(), 3);
        Vector3 point = origin + Vector3.UnitX * distance;
        Assert.Equal(0f, ShapeDistance.Signed(shape, point, out _), 3);
    }

    /// <summary>
    /// The numbers lie just outside: the sphere begins at 4 against a reach of 3.9, the capsule's
    /// cap ends at 1.5 against 1.6, and the lying capsule has a radius of 0.5 against 0.6.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 1.5f, 100f)]       // passes above
    [InlineData("sphere", 0f, 0f, 3.9f)]      // too short
    [InlineData("capsule", 0f, 1.6f, 100f)]   // over the top cap
    [InlineData("lyingCapsule", 0.6f, 0f, 100f)]
    public void Ray_misses(string kind, float z, float y, float maxDistance)
    {
        Assert.False(ShapeRaycast.Ray(Make(kind), new Vector3(0f, y, z), Vector3.UnitX, maxDistance, out _, out _));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void Ray_starting_inside_does_not_hit(string kind)
    {
        Assert.False(ShapeRaycast.Ray(Make(kind), new Vector3(5f, 0f, 0f), Vector3.UnitX, 100f, out _, out _));
    }

    [Theory]
    [InlineData("box", 3.5f)]
    [InlineData("sphere", 3.5f)]
    [InlineData("lyingCapsule", 3f)]
    public void Sphere_sweep_stops_when_the_surfaces_touch(string kind, float expected)
    {
        bool hit = ShapeRaycast.Sphere(Make(kind), Vector3.Zero, 0.5f, Vector3.UnitX, 100f,
            out float distance, out Vector3 point, out Vector3 normal);

        Assert.True(hit);
        Assert.Equal(expected, distance, 2);
        // The distance is how far the sphere's centre travels, so the touching point lies one
        // radius further on. For the box that is 3.5 + 0.5 = 4, its near face.
        Assert.Equal(expected + 0.5f, point.X, 2);
        Assert.Equal(-1f, normal.X, 2);
    }

    [Fact]
    public void Sphere_sweep_passing_beside_the_shape_misses()
    {
        // The sphere's side passes at z = 1.6 - 0.5 = 1.1, clear of the box's side at 1.
        Assert.False(ShapeRaycast.Sphere(Make("box"), new Vector3(0f, 0f, 1.6f), 0.5f, Vector3.UnitX, 100f, out _, out _, out _));
    }
}
