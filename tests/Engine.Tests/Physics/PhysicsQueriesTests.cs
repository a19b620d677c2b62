/*
 * Checks the static Physics queries (rays, sphere casts and sphere overlaps) against small scenes
 * of real colliders. Most tests query right after building the scene. Those about changed
 * colliders step the host once to settle the first state, change something, and step again before
 * they query. Results are matched by collider, body or name, and lists are sorted by name because
 * their order is not part of what is checked.
 */
namespace Quenthorn.Engine.Tests.Physics;

using Physics = Quenthorn.Engine.Physics;

[Collection("Engine")]
public sealed class PhysicsQueriesTests
{
    /// <summary>
    /// Each kind reaches 1 unit from its centre along x, so a target at x = 5 is hit at distance 4.
    /// The capsule lies along z and shows its radius of 1, and the scaled box has half of 1 * 2. An
    /// unknown kind gives an object without a collider.
    /// </summary>
    private static GameObject Shape(string kind, Vector3 at)
    {
        var go = new GameObject(kind);
        go.transform.position = at;
        switch (kind)
        {
            case "box": go.AddComponent<BoxCollider>(c => c.size = new Vector3(2f)); break;
            case "sphere": go.AddComponent<SphereCollider>(c => c.radius = 1f); break;
            case "capsule": go.AddComponent<CapsuleCollider>(c => { c.radius = 1f; c.height = 4f; c.direction = 2; }); break;
            case "scaledBox":
                go.transform.localScale = new Vector3(2f, 1f, 1f);
                go.AddComponent<BoxCollider>(c => c.size = Vector3.One);
                break;
        }
        return go;
    }

    [Theory]
    [InlineData("box", 4f)]
    [InlineData("sphere", 4f)]
    [InlineData("capsule", 4f)]
    [InlineData("scaledBox", 4f)]
    public void Raycast_hits_each_shape_with_point_normal_distance_and_collider(string kind, float distance)
    {
        using var host = PhysicsScene.Host();
        GameObject target = Shape(kind, new Vector3(5f, 0f, 0f));

        Assert.True(Physics.Raycast(new Vector3(0f, 0f, 0f), Vector3.UnitX, out RaycastHit hit, 50f));

        Assert.Equal(distance, hit.distance, 3);
        Assert.Equal(distance, hit.point.X, 3);
        Assert.Equal(-1f, hit.normal.X, 3);
        Assert.Same(target.GetComponent<Collider>(), hit.collider);
        // Without a body the hit names the collider's own transform. With one it names the body's,
        // as the child collider test shows.
        Assert.Same(target.transform, hit.transform);
        Assert.Null(hit.rigidbody);
    }

    [Theory]
    [InlineData("Default", QueryTriggerInteraction.UseGlobal, false, true)]
    [InlineData("Wall", QueryTriggerInteraction.UseGlobal, false, false)]       // masked out
    [InlineData("Ignore Raycast", QueryTriggerInteraction.UseGlobal, false, false)]
    [InlineData("Default", QueryTriggerInteraction.UseGlobal, true, true)]
    [InlineData("Default", QueryTriggerInteraction.Ignore, true, false)]
    [InlineData("Default", QueryTriggerInteraction.Collide, true, true)]
    public void Raycast_respects_layer_mask_and_trigger_choice(string layer, QueryTriggerInteraction triggers, bool isTrigger, bool hits)
    {
        using var host = PhysicsScene.Host();
        GameObject target = PhysicsScene.Wall("target", new Vector3(5f, 0f, 0f), Vector3.One, layer);
        target.GetComponent<BoxCollider>()!.isTrigger = isTrigger;
        // The "Ignore Raycast" row uses the default ray mask, which has to leave that layer out.
        // The other rows use everything but "Wall", so "Default" passes and "Wall" does not.
        int mask = layer == "Ignore Raycast" ? Physics.DefaultRaycastLayers : ~LayerMask.GetMask("Wall");

        Assert.Equal(hits, Physics.Raycast(Vector3.Zero, Vector3.UnitX, 50f, mask, triggers));
    }

    [Fact]
    public void Triggers_are_skipped_when_the_global_setting_says_so()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Zone("zone", new Vector3(5f, 0f, 0f));
        // This is static state, and the UseGlobal row for triggers in the theory above relies on
        // it being true. A query that names its own trigger choice overrides it, as the second
        // assertion shows.
        Physics.queriesHitTriggers = false;

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 50f));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 50f, Physics.AllLayers, QueryTriggerInteraction.Collide));
    }

    [Fact]
    public void Raycast_reports_the_nearest_and_RaycastAll_every_collider_on_the_line()
    {
        using var host = PhysicsScene.Host();
        // The far wall is created first, so returning the first collider made would not pass for
        // returning the nearest.
        PhysicsScene.Wall("far", new Vector3(20f, 0f, 0f), Vector3.One);
        PhysicsScene.Wall("near", new Vector3(8f, 0f, 0f), Vector3.One);
        PhysicsScene.Wall("beside", new Vector3(8f, 0f, 3f), Vector3.One);
        PhysicsScene.Wall("behind", new Vector3(-8f, 0f, 0f), Vector3.One);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit hit));
        // The direction has length 3, yet both walls on the line must be found: RaycastAll has to
        // accept a direction that is not a unit vector.
        RaycastHit[] all = Physics.RaycastAll(new Ray(Vector3.Zero, new Vector3(3f, 0f, 0f)), 100f);
        var buffer = new RaycastHit[1];

        Assert.Equal("near", hit.collider.name);
        Assert.Equal(new[] { "far", "near" }, all.Select(h => h.collider.name).Order());
        // Two walls lie on the line but the buffer holds one, so the count returned is the number
        // written, not the number found.
        Assert.Equal(1, Physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitX, buffer, 100f));
        // The near wall's face is at 8 - 0.5 = 7.5, just beyond a reach of 7. The next line covers
        // a zero direction, which gives no hit instead of an error.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 7f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, 100f));
    }

    [Fact]
    public void Raycast_reports_the_rigid_body_and_its_transform_for_a_child_collider()
    {
        using var host = PhysicsScene.Host();
        var body = new GameObject("body");
        body.AddComponent<Rigidbody>(b => b.isKinematic = true);
        var part = new GameObject("part");
        part.transform.SetParent(body.transform);
        // The part sits 5 away from its body, so the ray meets the child's collider while the
        // body's own position stays at the origin.
        part.transform.position = new Vector3(5f, 0f, 0f);
        part.AddComponent<SphereCollider>();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit hit));

        Assert.Same(body.GetComponent<Rigidbody>(), hit.rigidbody);
        Assert.Same(body.transform, hit.transform);
        Assert.Same(part.GetComponent<SphereCollider>(), hit.collider);
    }

    [Fact]
    public void SphereCast_stops_where_the_swept_sphere_touches()
    {
        using var host = PhysicsScene.Host();
        // The wall covers z from 0.3 to 1.3, so the centre line misses it while a sphere of radius
        // 0.5 does not. The sphere meets the edge at x = 4.5 when its centre is sqrt(0.25 - 0.09)
        // = 0.4 short of it, at 4.1.
        PhysicsScene.Wall("wall", new Vector3(5f, 0f, 0.8f), Vector3.One);

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitX, out RaycastHit hit, 20f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 20f));

        Assert.Equal(4.1f, hit.distance, 2);    // touches the wall's near edge, 0.3 off the line
        Assert.Equal("wall", hit.collider.name);
    }

    [Fact]
    public void OverlapSphere_lists_each_enabled_collider_once_by_mask()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("huge", new Vector3(0f, 0f, 0f), new Vector3(400f, 1f, 400f));
        PhysicsScene.Wall("enemy", new Vector3(1f, 0f, 0f), Vector3.One, "Enemy");
        PhysicsScene.Wall("enemyFar", new Vector3(9f, 0f, 0f), Vector3.One, "Enemy");
        // This wall and the inactive one lie within the sphere, so only their state can keep them
        // out of the result.
        PhysicsScene.Wall("disabled", new Vector3(0f, 0f, 1f), Vector3.One, "Enemy").GetComponent<BoxCollider>()!.enabled = false;
        PhysicsScene.Wall("inactive", new Vector3(0f, 0f, -1f), Vector3.One, "Enemy").SetActive(false);
        var enemyPart = PhysicsScene.Wall("enemyTwoColliders", new Vector3(-1f, 0f, 0f), Vector3.One, "Enemy");
        // Overlaps count colliders, not objects, so this object's name is expected twice.
        enemyPart.AddComponent<SphereCollider>();

        var names = Physics.OverlapSphere(Vector3.Zero, 2f).Select(c => c.name).Order().ToArray();
        var enemies = Physics.OverlapSphere(Vector3.Zero, 2f, LayerMask.GetMask("Enemy")).Select(c => c.name).Order().ToArray();
        var buffer = new Collider[2];

        Assert.Equal(new[] { "enemy", "enemyTwoColliders", "enemyTwoColliders", "huge" }, names);
        Assert.Equal(new[] { "enemy", "enemyTwoColliders", "enemyTwoColliders" }, enemies);
        // Three enemy colliders match, but the buffer takes two, and the count stops there.
        Assert.Equal(2, Physics.OverlapSphereNonAlloc(Vector3.Zero, 2f, buffer, LayerMask.GetMask("Enemy")));
    }

    [Fact]
    public void A_collider_moved_by_its_transform_is_found_at_its_new_place_next_frame()
    {
        using var host = PhysicsScene.Host();
        GameObject crate = PhysicsScene.Wall("crate", new Vector3(0f, 0f, 0f), Vector3.One);
        // The first step lets the scene take in the crate at the origin, so the move that follows
        // is a change to a known collider and not its first appearance.
        host.Step();

        crate.transform.position = new Vector3(10f, 0f, 0f);
        host.Step();

        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 1f));
        Assert.Single(Physics.OverlapSphere(new Vector3(10f, 0f, 0f), 1f));
    }

    // The physics scene refreshes only colliders whose pose or shape changed; each such change must still reach it.
    [Theory]
    [InlineData("move the parent")]
    [InlineData("replace the box's transform and move it")]
    [InlineData("scale the parent")]
    [InlineData("grow the box")]
    [InlineData("shift the box's centre")]
    [InlineData("grow the sphere")]
    [InlineData("lengthen the capsule")]
    [InlineData("lay the capsule along x")]
    public void A_collider_changed_through_its_parent_or_its_own_settings_is_found_as_it_is_now(string change)
    {
        using var host = PhysicsScene.Host();
        var holder = new GameObject("holder").transform;
        var box = new GameObject("box");
        box.transform.SetParent(holder, false);
        var boxCollider = box.AddComponent<BoxCollider>(c => c.size = new Vector3(0.5f));
        var sphere = new GameObject("sphere").AddComponent<SphereCollider>(c => c.radius = 0.25f);
        // The three shapes stand 20 apart along z, so each probe can meet only the one shape its
        // change is about.
        sphere.transform.position = new Vector3(0f, 0f, 20f);
        var capsule = new GameObject("capsule").AddComponent<CapsuleCollider>(c => { c.radius = 0.25f; c.height = 1f; });
        capsule.transform.position = new Vector3(0f, 0f, -20f);
        host.Step();

        // Each probe is a spot that the shape covers only after the change. Scaling the parent by
        // 10 or growing the box to 5 gives a half width of 2.5, which covers x = 2. The sphere
        // grows to a radius of 2.5, and a capsule of height 6 reaches 3 from its centre, past 2.5.
        Vector3 probe = change switch
        {
            "move the parent" or "replace the box's transform and move it" => new Vector3(10f, 0f, 0f),
            "scale the parent" or "grow the box" => new Vector3(2f, 0f, 0f),
            "shift the box's centre" => new Vector3(-5f, 0f, 0f),
            "grow the sphere" => new Vector3(2f, 0f, 20f),
            "lengthen the capsule" => new Vector3(0f, 2.5f, -20f),
            _ => new Vector3(2.5f, 0f, -20f),
        };
        // The probe must be empty beforehand, otherwise the final check could pass without the
        // change having arrived.
        Assert.Empty(Physics.OverlapSphere(probe, 0.1f));
        switch (change)
        {
            case "move the parent": holder.position = new Vector3(10f, 0f, 0f); break;
            case "replace the box's transform and move it":
                // The new component takes the place of the object's transform, so box.transform
                // has to be read again after it and the scene must follow the new one.
                box.AddComponent<Quenthorn.Engine.UI.RectTransform>();
                box.transform.position = new Vector3(10f, 0f, 0f);
                break;
            case "scale the parent": holder.localScale = new Vector3(10f); break;
            case "grow the box": boxCollider.size = new Vector3(5f); break;
            case "shift the box's centre": boxCollider.center = new Vector3(-5f, 0f, 0f); break;
            case "grow the sphere": sphere.radius = 2.5f; break;
            case "lengthen the capsule": capsule.height = 6f; break;
            // The height has to grow as well: a capsule of height 1 reaches only 0.5 along x and
            // would miss the probe at 2.5.
            case "lay the capsule along x": capsule.height = 6f; capsule.direction = 0; break;
        }
        host.Step();

        Assert.Single(Physics.OverlapSphere(probe, 0.1f));
    }
}
