/*
 * Checks which trigger and collision messages the physics step sends, to whom and in what order. A
 * test creates the host, builds a small scene through PhysicsScene with a ContactRecorder on the
 * objects of interest, and changes something between calls to host.Step. It then compares the
 * recorders' journals, whose entries read as the kind of message, a colon and the other object's
 * name. The journals grow as steps run, so the number of steps is part of what is asserted.
 */
namespace Quenthorn.Engine.Tests.Physics.Simulation;

using Physics = Quenthorn.Engine.Physics;

[Collection("Engine")]
public sealed class ContactTrackerTests
{
    private static readonly Vector3 Away = new(10f, 0f, 0f);

    /// <summary>
    /// Puts a trigger zone at the origin and a kinematic ball at the given place, with a recorder
    /// on both so that the two sides of one contact can be compared. The ball's object is returned
    /// too, because tests move or remove it.
    /// </summary>
    private static (ContactRecorder Zone, ContactRecorder Mover, GameObject MoverObject) ZoneAndMover(TestHost host, Vector3 moverAt)
    {
        var zone = PhysicsScene.Zone("zone", Vector3.Zero).AddComponent<ContactRecorder>();
        GameObject mover = PhysicsScene.Ball("mover", moverAt, kinematic: true);
        return (zone, mover.AddComponent<ContactRecorder>(), mover);
    }

    [Fact]
    public void Trigger_moved_in_by_its_transform_enters_stays_and_exits_on_both_sides()
    {
        using var host = PhysicsScene.Host();
        var (zone, mover, moverObject) = ZoneAndMover(host, Away);
        host.Step();

        moverObject.transform.position = Vector3.Zero;
        // Two steps inside give one enter and then one stay; two steps outside give one exit and
        // nothing after it, so four steps leave three entries.
        host.Step(2);
        moverObject.transform.position = Away;
        host.Step(2);

        Assert.Equal(new[] { "TriggerEnter:mover", "TriggerStay:mover", "TriggerExit:mover" }, zone.Journal);
        Assert.Equal(new[] { "TriggerEnter:zone", "TriggerStay:zone", "TriggerExit:zone" }, mover.Journal);
    }

    // Without dynamic bodies a solid body collider only looks among the triggers.
    [Fact]
    public void A_collider_turned_into_a_trigger_starts_touching_a_solid_kinematic_body_and_stops_when_turned_back()
    {
        using var host = PhysicsScene.Host();
        GameObject wall = PhysicsScene.Wall("wall", Vector3.Zero, Vector3.One);
        // The wall is one unit wide, so its face lies at x = 0.5, exactly where the ball's centre
        // is. The two overlap from the start, yet the first step records nothing, because both are
        // solid and neither is dynamic.
        ContactRecorder mover = PhysicsScene.Ball("mover", new Vector3(0.5f, 0f, 0f), kinematic: true).AddComponent<ContactRecorder>();
        host.Step();

        wall.GetComponent<BoxCollider>()!.isTrigger = true;
        host.Step();
        // Nothing moves here, so the exit comes from the flag alone; the second step checks that
        // it is not repeated.
        wall.GetComponent<BoxCollider>()!.isTrigger = false;
        host.Step(2);

        Assert.Equal(new[] { "TriggerEnter:wall", "TriggerExit:wall" }, mover.Journal);
    }

    [Fact]
    public void Trigger_created_already_overlapping_enters_at_the_first_step()
    {
        using var host = PhysicsScene.Host();
        var (zone, _, _) = ZoneAndMover(host, new Vector3(0.5f, 0f, 0f));

        host.Step();

        Assert.Equal(new[] { "TriggerEnter:mover" }, zone.Journal);
    }

    [Theory]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("disable collider", true)]   // its scripts are still alive and hear the exit too
    public void Leaving_the_physics_scene_sends_exit_to_the_other_side(string removal, bool moverHearsExit)
    {
        using var host = PhysicsScene.Host();
        var (zone, mover, moverObject) = ZoneAndMover(host, Vector3.Zero);
        host.Step();

        if (removal == "deactivate") moverObject.SetActive(false);
        else if (removal == "destroy") Object.Destroy(moverObject);
        else moverObject.GetComponent<SphereCollider>()!.enabled = false;
        host.Step(2);

        // A destroyed object lives to the end of the frame, so it may still be seen staying once.
        Assert.Equal(new[] { "TriggerEnter:mover", "TriggerExit:mover" }, zone.Journal.Where(e => !e.Contains("Stay")));
        // A mover that was deactivated or destroyed hears its enter but no exit, while the zone
        // hears the exit in all three cases.
        Assert.Equal(moverHearsExit ? new[] { "TriggerEnter:zone", "TriggerExit:zone" } : new[] { "TriggerEnter:zone" },
            mover.Journal.Where(e => !e.Contains("Stay")));
    }

    [Fact]
    public void An_object_deactivated_earlier_in_the_step_hears_nothing_more_and_is_not_heard_of()
    {
        using var host = PhysicsScene.Host();
        var zone = PhysicsScene.Zone("zone", Away).AddComponent<ContactRecorder>();
        GameObject first = PhysicsScene.Ball("first", Vector3.Zero, kinematic: true);
        GameObject second = PhysicsScene.Ball("second", Vector3.Zero, kinematic: true);
        var firstHeard = first.AddComponent<ContactRecorder>();
        var secondHeard = second.AddComponent<ContactRecorder>();
        // Which ball enters first is left open, so the handler switches off whichever one was not
        // just reported, while that one overlaps the zone too and its own enter is still due.
        zone.OnEnter = other => (other.gameObject == first ? second : first).SetActive(false);
        host.Step();

        zone.transform.position = Vector3.Zero;
        host.Step(2);

        // The two entries are the enter and the stay of the ball that survives, one per step; the
        // ball switched off adds no enter, stay or exit.
        Assert.Equal(2, zone.Journal.Count);
        Assert.StartsWith("TriggerEnter:", zone.Journal[0]);
        Assert.StartsWith("TriggerStay:", zone.Journal[1]);
        // The survivor may be either ball, so both journals are searched together for a single
        // enter.
        Assert.Single(firstHeard.Journal.Concat(secondHeard.Journal), e => e == "TriggerEnter:zone");
    }

    [Fact]
    public void Colliders_without_any_rigid_body_make_no_contacts()
    {
        using var host = PhysicsScene.Host();
        var zone = PhysicsScene.Zone("zone", Vector3.Zero).AddComponent<ContactRecorder>();
        PhysicsScene.Wall("floor", Vector3.Zero, new Vector3(5f, 0.1f, 5f));

        host.Step(3);

        Assert.Empty(zone.Journal);
    }

    /// <summary>
    /// The first row is the control: the same scene with the pair not ignored gives one enter, so
    /// the zero in the second row comes from the layer matrix.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Ignored_layer_pairs_make_no_contacts(bool ignore, int expected)
    {
        using var host = PhysicsScene.Host();
        var zone = PhysicsScene.Zone("zone", Vector3.Zero);
        zone.layer = LayerMask.NameToLayer("Enemy");
        var heard = zone.AddComponent<ContactRecorder>();
        PhysicsScene.Ball("player", Vector3.Zero, kinematic: true, layer: "Player");
        Physics.IgnoreLayerCollision(LayerMask.NameToLayer("Enemy"), LayerMask.NameToLayer("Player"), ignore);

        host.Step();

        Assert.Equal(expected, heard.Journal.Count);
    }

    // The step leaves ignored layers out of what it gathers around a body, and keeps what it gathered while
    // nothing is filed anew: a layer change, of either side or of the matrix, must still be seen.
    [Theory]
    [InlineData(true, "other's layer")]
    [InlineData(true, "own layer")]
    [InlineData(true, "matrix")]
    [InlineData(false, "other's layer")]
    [InlineData(false, "own layer")]
    [InlineData(false, "matrix")]
    public void A_layer_pair_no_longer_ignored_starts_touching_at_the_next_step(bool bodyIsTrigger, string change)
    {
        using var host = PhysicsScene.Host();
        int enemy = LayerMask.NameToLayer("Enemy"), player = LayerMask.NameToLayer("Player");
        Physics.IgnoreLayerCollision(enemy, player);
        // Exactly one of the pair is a trigger in each row: a trigger ball meets a solid wall, or
        // a solid ball meets a trigger zone.
        GameObject other = bodyIsTrigger ? PhysicsScene.Wall("other", Vector3.Zero, Vector3.One, "Enemy") : PhysicsScene.Zone("other", Vector3.Zero, layer: "Enemy");
        GameObject body = PhysicsScene.Ball("body", new Vector3(0.5f, 0f, 0f), kinematic: true, layer: "Player");
        body.GetComponent<SphereCollider>()!.isTrigger = bodyIsTrigger;
        var heard = body.AddComponent<ContactRecorder>();
        // The overlap must first go unreported, otherwise the later enter would prove nothing
        // about the change.
        host.Step(2);
        Assert.Empty(heard.Journal);

        if (change == "other's layer") other.layer = LayerMask.NameToLayer("Default");
        else if (change == "own layer") body.layer = LayerMask.NameToLayer("Default");
        else Physics.IgnoreLayerCollision(enemy, player, false);
        host.Step();

        Assert.Equal(new[] { "TriggerEnter:other" }, heard.Journal);
    }

    [Fact]
    public void A_body_hitting_a_wall_reports_collision_enter_with_contact_and_exit_when_it_leaves()
    {
        using var host = PhysicsScene.Host();
        var wall = PhysicsScene.Wall("wall", new Vector3(3f, 0f, 0f), new Vector3(1f, 2f, 4f)).AddComponent<ContactRecorder>();
        GameObject ball = PhysicsScene.Ball("ball", Vector3.Zero);
        var heard = ball.AddComponent<ContactRecorder>();
        var body = ball.GetComponent<Rigidbody>()!;
        body.velocity = new Vector3(5f, 0f, 0f);

        host.Step(30);
        body.velocity = new Vector3(-5f, 0f, 0f);
        host.Step(5);

        Assert.Equal(new[] { "CollisionEnter:wall", "CollisionExit:wall" }, heard.Journal);
        Assert.Equal(new[] { "CollisionEnter:ball", "CollisionExit:ball" }, wall.Journal);
        // The wall is centred at x = 3 and one unit wide, so the face that is hit lies at 3 - 0.5
        // = 2.5. For the ball the normal points back out of the wall, and the relative velocity is
        // its own 5 against a wall at rest.
        Assert.Equal(2.5f, heard.LastCollisionCopy.Point.X, 2);
        Assert.Equal(-1f, heard.LastCollisionCopy.Normal.X, 2);
        Assert.Equal(5f, heard.LastCollisionCopy.RelativeVelocity.X, 2);
        Assert.Same(wall.gameObject, heard.LastCollisionCopy.Other);
    }

    [Fact]
    public void A_child_collider_reports_to_its_body_object_and_disabled_scripts_hear_too()
    {
        using var host = PhysicsScene.Host();
        var zone = PhysicsScene.Zone("zone", Vector3.Zero).AddComponent<ContactRecorder>();
        zone.enabled = false;
        var body = new GameObject("body");
        // The body has no collider of its own; the one on its child counts for it. Both objects
        // therefore hear the enter, while the zone is told of the child that owns the collider.
        body.AddComponent<Rigidbody>(b => b.isKinematic = true);
        var bodyHeard = body.AddComponent<ContactRecorder>();
        var hand = new GameObject("hand");
        hand.transform.SetParent(body.transform);
        hand.AddComponent<SphereCollider>(c => c.radius = 0.3f);
        var handHeard = hand.AddComponent<ContactRecorder>();

        host.Step();

        Assert.Equal(new[] { "TriggerEnter:zone" }, bodyHeard.Journal);
        Assert.Equal(new[] { "TriggerEnter:zone" }, handHeard.Journal);
        Assert.Equal(new[] { "TriggerEnter:hand" }, zone.Journal);
    }
}
