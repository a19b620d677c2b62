/*
 * Checks ShapeContact on plain WorldShape values, without an engine or scene. A contact consists
 * of a normal, which points from the second shape towards the first, and a depth, which is how far
 * the first must move along it to come free. The Body helper builds the first shape from a test
 * name, and most tests set it against one fixed wall. The cases cover overlap, separation, and
 * near misses within the skin, where the depth turns negative.
 */
using System.Numerics;

namespace Quenthorn.Engine.Tests.Physics.Shapes;

public class ShapeContactTests
{
    /// <summary>
    /// The last argument holds half sizes, so the faces lie at 1 and -1 on each axis.
    /// </summary>
    private static readonly WorldShape Wall = WorldShape.Box(Vector3.Zero, Quaternion.Identity, new Vector3(1f, 1f, 1f));

    /// <summary>
    /// Each depth is the way to the wall's face at x = 1. The first sphere reaches down to 1.3 -
    /// 0.5 = 0.8, which is 0.2 deep. With its centre inside at 0.8 it has to travel to 1.5, which
    /// is 0.7. The box has a half width of 1 and reaches 0.75, so it is 0.25 deep.
    /// </summary>
    public static TheoryData<string, Vector3, float> Overlapping => new()
    {
        { "sphere beside the wall", new Vector3(1.3f, 0f, 0f), 0.2f },
        { "sphere centre inside the wall", new Vector3(0.8f, 0f, 0f), 0.7f },
        { "standing capsule beside the wall", new Vector3(1.4f, 0f, 0f), 0.1f },
        { "box beside the wall", new Vector3(1.75f, 0f, 0f), 0.25f },
    };

    /// <summary>
    /// Only the first word of the name picks the shape, and a word other than "sphere" or
    /// "standing" gives a box.
    /// </summary>
    private static WorldShape Body(string name, Vector3 at) => name.Split(' ')[0] switch
    {
        "sphere" => WorldShape.Sphere(at, 0.5f),
        "standing" => WorldShape.Capsule(at + Vector3.UnitY * 0.5f, at - Vector3.UnitY * 0.5f, 0.5f),
        _ => WorldShape.Box(at, Quaternion.Identity, new Vector3(1f, 0.5f, 0.5f)),
    };

    [Theory]
    [MemberData(nameof(Overlapping))]
    public void Contact_pushes_the_body_out_along_plus_x(string name, Vector3 at, float expectedDepth)
    {
        WorldShape body = Body(name, at);

        Assert.True(ShapeContact.TryGet(body, Wall, out Vector3 normal, out float depth, out _));

        Assert.Equal(expectedDepth, depth, 3);
        Assert.Equal(1f, normal.X, 3);
        // Moving by the depth and a thousandth more must end the overlap, which shows that normal
        // and depth work together as a way out.
        WorldShape moved = Body(name, at + normal * (depth + 1e-3f));
        Assert.False(ShapeContact.Overlaps(moved, Wall));
    }

    [Fact]
    public void Contact_normal_flips_with_the_order_of_the_shapes()
    {
        WorldShape ball = WorldShape.Sphere(new Vector3(1.3f, 0f, 0f), 0.5f);

        Assert.True(ShapeContact.TryGet(Wall, ball, out Vector3 normal, out float depth, out _));

        Assert.Equal(-1f, normal.X, 3);
        Assert.Equal(0.2f, depth, 3);
    }

    [Theory]
    [InlineData(1.6f, 0f)]
    [InlineData(1.4f, 1.4f)]   // near the corner, but outside the rounded corner
    public void Separated_shapes_have_no_contact(float x, float z)
    {
        // At (1.4, 1.4) the sphere overlaps the wall's range on each axis taken alone, but the
        // corner at (1, 1) is sqrt(0.16 + 0.16) = 0.57 away, more than the radius of 0.5.
        Assert.False(ShapeContact.TryGet(WorldShape.Sphere(new Vector3(x, 0f, z), 0.5f), Wall, out _, out _, out _));
    }

    // A gap of 0.005 lies within a skin of 0.01, a gap of 0.02 beyond it; "ball" meets a ball whose side is at
    // x = 1, like the wall's face.
    [Theory]
    [InlineData("sphere", 0.005f, true)]
    [InlineData("sphere", 0.02f, false)]
    [InlineData("standing capsule", 0.005f, true)]
    [InlineData("standing capsule", 0.02f, false)]
    [InlineData("box", 0.005f, true)]
    [InlineData("box", 0.02f, false)]
    [InlineData("ball", 0.005f, true)]
    [InlineData("ball", 0.02f, false)]
    public void Shapes_within_the_skin_touch_with_a_negative_depth(string name, float gap, bool touches)
    {
        bool isBall = name == "ball";
        WorldShape other = isBall ? WorldShape.Sphere(new Vector3(0.5f, 0f, 0f), 0.5f) : Wall;
        float halfWidth = name == "box" ? 1f : 0.5f;
        // Adding the half width to the centre makes the space between the two surfaces exactly the
        // gap.
        WorldShape body = Body(isBall ? "sphere" : name, new Vector3(1f + gap + halfWidth, 0f, 0f));

        Assert.Equal(touches, ShapeContact.TryGet(body, other, out _, out float depth, out _, skin: 0.01f));
        if (touches) Assert.Equal(-gap, depth, 4);
    }

    [Fact]
    public void Turned_boxes_separated_along_a_diagonal_do_not_touch()
    {
        // The turned box reaches 1.41 from its centre along x and z, down to 0.79, so the bounds
        // overlap. Along the diagonal the centres are 3.11 apart, while the half widths add up to
        // 1 + 1.41 = 2.41. Only an axis of the turned box shows the space between them.
        var turned = WorldShape.Box(new Vector3(2.2f, 0f, 2.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f), Vector3.One);

        Assert.True(turned.Bounds.Intersects(Wall.Bounds));
        Assert.False(ShapeContact.Overlaps(turned, Wall));
        Assert.True(ShapeContact.Overlaps(WorldShape.Box(new Vector3(2.3f, 0f, 0f), Quaternion.Identity, new Vector3(1.4f, 1f, 1f)), Wall));
    }

    [Fact]
    public void Crossed_capsules_touch_at_their_closest_points()
    {
        var a = WorldShape.Capsule(new Vector3(-2f, 0f, 0f), new Vector3(2f, 0f, 0f), 0.5f);
        var b = WorldShape.Capsule(new Vector3(0f, 0.8f, -2f), new Vector3(0f, 0.8f, 2f), 0.5f);

        Assert.True(ShapeContact.TryGet(a, b, out Vector3 normal, out float depth, out _));

        // The axes cross 0.8 apart and the radii add up to 1, which leaves 0.2. The first capsule
        // is the lower one, so the normal points down.
        Assert.Equal(0.2f, depth, 3);
        Assert.Equal(-1f, normal.Y, 3);
    }
}
