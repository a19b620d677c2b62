/*
 * Checks which renderers the camera sees, what their scripts are told about it, and the bounds and
 * movement flags the decision rests on. A test places a top-down camera and some primitives, steps
 * the host so that visibility is worked out, and then reads isVisible or the recorder's journal.
 * Changes made between steps take effect at the next step, so each change is followed by one
 * before anything is asserted. The later tests cover results kept from frame to frame, which must
 * still match a fresh test of the bounds.
 */
namespace Quenthorn.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class VisibilityTests
{
    [Fact]
    public void MovingOutOfViewAndBack_TellsTheScriptsOnceEachWay()
    {
        using var host = TestHost.Create();
        CameraTests.TopDownCamera(orthographic: true);
        var (go, renderer, recorder) = Capsule();
        host.Step();
        Assert.True(renderer.isVisible);

        // Thirty units to the side is well outside the view, as even 13 units is past its right
        // edge.
        go.transform.position = new Vector3(30f, 0f, 0f);
        host.Step(2);
        Assert.False(renderer.isVisible);

        go.transform.position = new Vector3(2f, 0f, 2f);
        host.Step(2);
        // Comparing the whole journal also catches a notice repeated on the second frame of each
        // two-frame step.
        Assert.Equal(["visible", "invisible", "visible"], recorder.Journal);
    }

    [Fact]
    public void SwitchingTheRendererOff_HidesIt_WithoutACameraNothingIsSeen()
    {
        using var host = TestHost.Create();
        var camera = CameraTests.TopDownCamera(orthographic: true);
        var (_, renderer, recorder) = Capsule();
        host.Step();
        renderer.enabled = false;
        host.Step();
        Assert.False(renderer.isVisible);
        renderer.enabled = true;
        host.Step();
        // The renderer stays enabled here, so the last "invisible" comes from the camera going
        // away and not from the renderer.
        camera.gameObject.SetActive(false);
        host.Step();
        Assert.False(renderer.isVisible);
        Assert.Equal(["visible", "invisible", "visible", "invisible"], recorder.Journal);
    }

    // A renderer switched off in a visibility notice must not shift the others under the walk.
    [Fact]
    public void Renderers_switched_off_and_on_keep_the_others_in_order_and_all_are_still_seen()
    {
        using var host = TestHost.Create();
        CameraTests.TopDownCamera(orthographic: true);
        var parts = Enumerable.Range(0, 5).Select(_ => Capsule()).ToList();
        // Part 0 comes first in the walk, so its notice takes part 1 out of the list while the
        // walk is still under way.
        parts[0].Go.AddComponent<SwitchOffOnSight>().Target = parts[1].Renderer;
        host.Step();

        parts[3].Renderer.enabled = false;
        // Part 1 stays on this time: part 0 has been visible since the first step, so it gets no
        // new notice that would switch its target off again.
        parts[1].Renderer.enabled = true;
        host.Step();
        parts[4].Renderer.enabled = false;
        host.Step();

        var rendering = World.Current.GetModule<RenderingModule>();
        // A renderer switched on again joins at the end. The list goes from 0, 2, 3, 4 to 0, 2, 4,
        // 1 and, once part 4 is off, to 0, 2, 1.
        Assert.Equal(new[] { parts[0], parts[2], parts[1] }.Select(p => p.Renderer), rendering.Renderers);
        Assert.All(new[] { 0, 1, 2 }, i => Assert.True(parts[i].Renderer.isVisible, $"part {i} unseen"));
        Assert.False(parts[3].Renderer.isVisible || parts[4].Renderer.isVisible);
    }

    private sealed class SwitchOffOnSight : ScriptBehaviour
    {
        /// <summary>
        /// Must be set before the first step, because the notice handler uses it without a null
        /// check.
        /// </summary>
        public Renderer? Target;

        protected override void OnBecameVisible() => Target!.enabled = false;
    }

    // Still renderers are decided by their cells: each must come out as its own test would decide.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Still_renderers_are_seen_exactly_where_the_camera_sees_their_bounds_as_it_pans_over_them(bool orthographic)
    {
        using var host = TestHost.Create();
        Camera camera = CameraTests.TopDownCamera(orthographic);
        var still = new List<Renderer>();
        // Lays out 21 by 21 cubes. The remainder keeps the sign of z, so rows shift by up to 0.75
        // either way (z = 3 gives 0.75, z = -27 gives -0.75) and the cubes don't line up in
        // straight columns.
        for (int x = -30; x <= 30; x += 3)
            for (int z = -30; z <= 30; z += 3)
            {
                GameObject cube = Primitives.Create(PrimitiveType.Cube);
                cube.transform.position = new Vector3(x + 0.25f * (z % 4), 0f, z);
                still.Add(cube.GetComponent<Renderer>()!);
            }
        var planes = new Plane[GeometryUtility.FRUSTUM_PLANE_COUNT];
        host.Step();

        for (int step = 0; step < 12; step++)
        {
            // The camera goes from x = -20 to 20.7 and from z = -8 to 6.3 while its height cycles
            // through 10, 11 and 12, so both the place and the size of the seen area can change.
            camera.transform.position = new Vector3(-20f + step * 3.7f, 10f + step % 3, step * 1.3f - 8f);
            host.Step();
            // The planes are taken after the step with the camera unmoved since, so both sides of
            // the comparison use the same view.
            GeometryUtility.CalculateFrustumPlanes(camera, planes);
            foreach (Renderer renderer in still)
                Assert.Equal(GeometryUtility.TestPlanesAABB(planes, renderer.bounds), renderer.isVisible);
        }
        // Without these two checks the loop would also pass if every cube were seen, or none.
        Assert.Contains(still, r => r.isVisible);
        Assert.Contains(still, r => !r.isVisible);
    }

    [Fact]
    public void Bounds_FollowTheTransform()
    {
        using var host = TestHost.Create();
        var go = Primitives.Create(PrimitiveType.Capsule);
        go.transform.position = new Vector3(4f, 1f, 0f);
        go.transform.localScale = new Vector3(2f, 1f, 2f);
        var bounds = go.GetComponent<Renderer>()!.bounds;
        Assert.Equal(new Vector3(4f, 1f, 0f), bounds.center);
        // An unscaled capsule measures 1 by 2 by 1, so a scale of (2, 1, 2) gives 2 on each axis.
        Assert.Equal(new Vector3(2f, 2f, 2f), bounds.size);
    }

    [Fact]
    public void OnlyMovingBetweenFrames_CountsAsMoving()
    {
        using var host = TestHost.Create();
        var placed = Primitives.Create(PrimitiveType.Cube);
        // Set before the first frame, this position is a placement and must not count as movement.
        placed.transform.position = new Vector3(3f, 0f, 3f);
        var walker = Primitives.Create(PrimitiveType.Capsule);
        host.Step();
        walker.transform.position += Vector3.UnitX;
        host.Step();
        Assert.False(placed.GetComponent<Renderer>()!.HasMoved);
        Assert.True(walker.GetComponent<Renderer>()!.HasMoved);
    }

    // Bounds and views are kept while nothing changes; a parent's move, a new mesh or a moved camera must still count.
    [Theory]
    [InlineData("move the camera")]
    [InlineData("move the parent")]
    [InlineData("scale the parent")]
    [InlineData("make it a plane")]
    public void A_renderer_changed_through_its_parent_or_its_mesh_is_seen_where_it_now_is(string change)
    {
        using var host = TestHost.Create();
        var camera = CameraTests.TopDownCamera(orthographic: true);
        var holder = new GameObject("holder").transform;
        // Just past the right edge of the view: a capsule there is unseen, ten times larger or a plane is seen.
        holder.position = new Vector3(13f, 0f, 0f);
        var (go, renderer, _) = Capsule();
        // Passing false keeps the local position, so the capsule lands on the holder at x = 13
        // rather than staying at the origin.
        go.transform.SetParent(holder, false);
        // This step lets bounds and view be worked out for the unseen state, so the change below
        // has to replace kept results.
        host.Step();
        Assert.False(renderer.isVisible);

        switch (change)
        {
            case "move the camera": camera.transform.position += new Vector3(13f, 0f, 0f); break;
            case "move the parent": holder.position = new Vector3(2f, 0f, 2f); break;
            // The capsule's half width grows from 0.5 to 5, so its left side moves from x = 12.5
            // to x = 8, inside the view.
            case "scale the parent": holder.localScale = new Vector3(10f); break;
            case "make it a plane": ((MeshRenderer)renderer).mesh = PrimitiveType.Plane; break;
        }
        host.Step();

        Assert.True(renderer.isVisible);
    }

    [Theory]
    [InlineData(PrimitiveType.Cube, typeof(BoxCollider))]
    [InlineData(PrimitiveType.Sphere, typeof(SphereCollider))]
    [InlineData(PrimitiveType.Cylinder, typeof(CapsuleCollider))]
    [InlineData(PrimitiveType.Quad, typeof(BoxCollider))]
    public void Primitive_GetsTheColliderOfItsShape_OnlyWhenAsked(PrimitiveType type, Type colliderType)
    {
        using var host = TestHost.Create();
        Assert.Null(Primitives.Create(type).GetComponent<Collider>());
        var collider = Primitives.Create(type, withCollider: true).GetComponent<Collider>();
        // IsType demands the exact type, so a collider of a derived type would fail too.
        Assert.IsType(colliderType, collider);
    }

    /// <summary>
    /// Adds the recorder before any step is taken, so the first "visible" notice is already
    /// journalled.
    /// </summary>
    private static (GameObject Go, Renderer Renderer, VisibilityRecorder Recorder) Capsule()
    {
        var go = Primitives.Create(PrimitiveType.Capsule);
        return (go, go.GetComponent<Renderer>()!, go.AddComponent<VisibilityRecorder>());
    }
}
