/*
 * Checks the world-space side of colliders: bounds and closest points under position, scale and
 * rotation, and which Rigidbody a collider belongs to. Each test creates a TestHost first, builds
 * objects that reach the engine through shared state, and reads the collider without stepping the
 * simulation. The shared "Engine" collection keeps these classes from running in parallel on that
 * state.
 */
namespace Quenthorn.Engine.Tests.Physics.Components;

[Collection("Engine")]
public sealed class ColliderTests
{
    [Fact]
    public void Bounds_and_ClosestPoint_follow_center_scale_and_rotation()
    {
        using var host = TestHost.Create();
        var go = new GameObject("box");
        go.transform.position = new Vector3(10f, 0f, 0f);
        go.transform.localScale = new Vector3(2f, 1f, 1f);
        // The quarter turn about y carries local z onto world x. The centre (0, 0, 1) keeps its
        // length under the scale (2, 1, 1), turns to (1, 0, 0) and lands at x = 11. The size
        // becomes (2, 2, 1) by scale, and the turn then swaps x and z.
        go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var box = go.AddComponent<BoxCollider>(c => { c.center = new Vector3(0f, 0f, 1f); c.size = new Vector3(1f, 2f, 1f); });

        Bounds bounds = box.bounds;

        Assert.Equal(2f, bounds.size.Z, 3);          // the doubled x side now lies along z
        Assert.Equal(1f, bounds.size.X, 3);
        Assert.Equal(2f, bounds.size.Y, 3);
        Assert.Equal(new Vector3(10f + 1f, 0f, 0f).X, bounds.center.X, 3);
        Vector3 inside = bounds.center;
        // A point inside the box is its own closest point, while one 5 above the centre is clamped
        // to the top face.
        Assert.Equal(inside, box.ClosestPoint(inside));
        Assert.Equal(bounds.max.Y, box.ClosestPoint(inside + new Vector3(0f, 5f, 0f)).Y, 3);
    }

    [Theory]
    [InlineData(0, 2f, 0.5f, 0.5f)]   // along x: length doubled by scale x
    [InlineData(1, 1f, 1f, 1f)]       // along y: radius takes the larger of x and z scale, and the
    [InlineData(2, 1f, 1f, 1f)]       // height never drops below the two end caps
    public void Capsule_lies_along_its_direction_with_scaled_height_and_radius(int direction, float sizeX, float sizeY, float sizeZ)
    {
        using var host = TestHost.Create();
        var go = new GameObject("capsule");
        go.transform.localScale = new Vector3(2f, 1f, 1f);
        var capsule = go.AddComponent<CapsuleCollider>(c => { c.direction = direction; c.radius = 0.25f; c.height = 1f; });

        // For direction 0 the height is 1 * 2 = 2 and the radius 0.25 * 1, which gives 2 by 0.5 by
        // 0.5. For directions 1 and 2 the radius is 0.25 * 2 = 0.5, so the diameter of 1 equals
        // the height and the bounds are a cube.
        Bounds bounds = capsule.bounds;

        Assert.Equal(sizeX, bounds.size.X, 3);
        Assert.Equal(sizeY, bounds.size.Y, 3);
        Assert.Equal(sizeZ, bounds.size.Z, 3);
    }

    [Fact]
    public void Sphere_radius_scales_with_the_largest_axis_and_attachedRigidbody_finds_a_parent_body()
    {
        using var host = TestHost.Create();
        var parent = new GameObject("parent");
        var body = parent.AddComponent<Rigidbody>();
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        child.transform.localScale = new Vector3(1f, 3f, 1f);
        var sphere = child.AddComponent<SphereCollider>();

        Assert.Equal(3f, sphere.bounds.size.X, 3);
        Assert.Same(body, sphere.attachedRigidbody);
        // The y scale of 3 turns a radius of 0.5 into 1.5 in all directions, so the closest point
        // along z lies at 1.5 although z itself is unscaled.
        Assert.Equal(new Vector3(0f, 0f, 1.5f), sphere.ClosestPoint(new Vector3(0f, 0f, 4f)));
    }

    // A body that comes after the colliders takes those of its own tree, and only those.
    [Fact]
    public void A_body_added_later_takes_the_colliders_below_it_and_leaves_the_others()
    {
        using var host = TestHost.Create();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var own = parent.AddComponent<BoxCollider>();
        var below = child.AddComponent<SphereCollider>();
        var beside = new GameObject("beside").AddComponent<BoxCollider>();
        // This collider already has a body outside the parent's tree, so a new body that claimed
        // colliders too widely would show up here.
        var otherBody = beside.gameObject.AddComponent<Rigidbody>();

        var body = parent.AddComponent<Rigidbody>();

        Assert.Same(body, own.attachedRigidbody);
        Assert.Same(body, below.attachedRigidbody);
        Assert.Same(otherBody, beside.attachedRigidbody);
    }
}
