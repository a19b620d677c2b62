/*
 * Checks how bodies move in a physics step: forces and drag change the velocity, the velocity
 * changes the position, and overlaps with walls or other bodies are pushed apart. Each test builds
 * a scene with PhysicsScene, steps the host and reads velocities and positions back. Exact numbers
 * rest on one Step being one fixed time step. Several tests put a body inside another by its
 * transform, so that the push out can be measured by itself.
 */
namespace Quenthorn.Engine.Tests.Physics.Simulation;

using Physics = Quenthorn.Engine.Physics;

[Collection("Engine")]
public sealed class BodySolverTests
{
    [Theory]
    [InlineData("sphere", 0.5f)]
    [InlineData("capsule", 0.5f)]
    [InlineData("box", 0.5f)]
    public void A_body_driven_into_a_wall_never_passes_its_face(string shape, float halfWidth)
    {
        using var host = PhysicsScene.Host();
        // The face lies at 3 - 0.5 = 2.5, so a body with a half width of 0.5 must stop at 2. The
        // length along z leaves it room to slide.
        PhysicsScene.Wall("wall", new Vector3(3f, 0f, 0f), new Vector3(1f, 2f, 200f));
        var go = new GameObject("body");
        if (shape == "sphere") go.AddComponent<SphereCollider>();
        else if (shape == "capsule") go.AddComponent<CapsuleCollider>();
        else go.AddComponent<BoxCollider>();
        var body = go.AddComponent<Rigidbody>(b => b.constraints = RigidbodyConstraints.FreezeRotation);

        float deepest = float.MinValue;
        for (int i = 0; i < 60; i++)
        {
            body.AddForce(new Vector3(200f, 0f, 30f));
            host.Step();
            // The furthest point over the whole run is kept, so a body that dips into the wall and
            // comes back out later is caught too.
            deepest = MathF.Max(deepest, go.transform.position.X);
        }

        // The lower bound shows that the body really reached the wall, and the upper one allows
        // only a thousandth past the face.
        Assert.InRange(deepest, 2.5f - halfWidth - 0.05f, 2.5f - halfWidth + 1e-3f);
        Assert.True(go.transform.position.Z > 1f, "the body should slide along the wall");
    }

    /// <summary>
    /// With a push of 10, a mass of 2 and a step of 0.02, Force gives 10 / 2 * 0.02 = 0.1 and
    /// Acceleration leaves out the mass, for 0.2. Impulse leaves out the time, for 5, and
    /// VelocityChange leaves out both.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void AddForce_changes_velocity_by_mode(ForceMode mode, float expectedSpeed)
    {
        using var host = PhysicsScene.Host();
        var body = PhysicsScene.Ball("ball", Vector3.Zero).GetComponent<Rigidbody>()!;
        body.mass = 2f;

        body.AddForce(new Vector3(0f, 0f, 10f), mode);
        host.Step();

        Assert.Equal(expectedSpeed, body.velocity.Z, 4);
        // The body moves by its new speed within the same step, so the velocity has to be updated
        // before the position.
        Assert.Equal(expectedSpeed * Time.fixedDeltaTime, body.transform.position.Z, 4);
    }

    [Fact]
    public void Relative_force_follows_the_body_facing_and_constraints_hold_axes()
    {
        using var host = PhysicsScene.Host();
        GameObject ball = PhysicsScene.Ball("ball", Vector3.Zero);
        ball.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var body = ball.GetComponent<Rigidbody>()!;
        body.constraints = RigidbodyConstraints.FreezePositionY;
        // Gravity gives the frozen axis something to resist. Both y values are compared without a
        // tolerance, so not even a small drift is allowed.
        Physics.gravity = new Vector3(0f, -10f, 0f);

        body.AddRelativeForce(Vector3.UnitZ, ForceMode.VelocityChange);
        host.Step();

        Vector3 facing = ball.transform.forward;
        Assert.Equal(facing.X, body.velocity.X, 4);
        Assert.Equal(facing.Z, body.velocity.Z, 4);
        Assert.Equal(0f, body.velocity.Y);
        Assert.Equal(0f, ball.transform.position.Y);
    }

    [Fact]
    public void Kinematic_bodies_ignore_forces_and_move_only_where_told()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("wall", Vector3.Zero, Vector3.One);
        var body = PhysicsScene.Ball("ball", new Vector3(5f, 0f, 0f), kinematic: true).GetComponent<Rigidbody>()!;

        body.AddForce(Vector3.UnitX, ForceMode.VelocityChange);
        // The target lies inside the wall, so staying there shows that a kinematic body is not
        // pushed out. The second step shows that neither the force nor the move leaves any speed
        // behind.
        body.MovePosition(new Vector3(0.2f, 0f, 0f));
        host.Step(2);

        Assert.Equal(new Vector3(0.2f, 0f, 0f), body.transform.position);
    }

    [Fact]
    public void Drag_slows_a_sliding_body_and_two_dynamic_bodies_share_the_push_by_mass()
    {
        using var host = PhysicsScene.Host();
        // The slider starts 20 away along z, so the other two balls cannot affect its speed.
        var slider = PhysicsScene.Ball("slider", new Vector3(0f, 0f, 20f)).GetComponent<Rigidbody>()!;
        slider.drag = 5f;
        slider.velocity = Vector3.UnitX * 10f;
        var light = PhysicsScene.Ball("light", Vector3.Zero).GetComponent<Rigidbody>()!;
        var heavy = PhysicsScene.Ball("heavy", new Vector3(0.6f, 0f, 0f)).GetComponent<Rigidbody>()!;
        heavy.mass = 3f;

        host.Step();

        // Drag takes 5 * 0.02 = 0.1 of the speed in one step, from 10 to 9.
        Assert.Equal(9f, slider.velocity.X, 3);
        // The centres are 0.6 apart and the radii add up to 1, so 0.4 has to be shared. The light
        // ball has 1 of 4 parts of the mass and takes 3/4 of the way, 0.3, while the heavy one
        // takes 0.1.
        Assert.Equal(-0.3f, light.transform.position.X, 3);
        Assert.Equal(0.7f, heavy.transform.position.X, 3);
    }

    [Theory]
    [InlineData("solid", 2f)]
    [InlineData("trigger", 2.3f)]
    [InlineData("ignored layers", 2.3f)]
    public void A_body_put_into_a_wall_by_its_transform_leaves_by_the_near_face_unless_the_wall_cannot_touch_it(
        string wallKind, float expectedX)
    {
        using var host = PhysicsScene.Host();
        GameObject wall = PhysicsScene.Wall("wall", new Vector3(3f, 0f, 0f), new Vector3(1f, 2f, 4f));
        if (wallKind == "trigger") wall.GetComponent<BoxCollider>()!.isTrigger = true;
        if (wallKind == "ignored layers") Physics.IgnoreLayerCollision(LayerMask.NameToLayer("Wall"), LayerMask.NameToLayer("Default"));
        GameObject ball = PhysicsScene.Ball("ball", Vector3.Zero);
        host.Step();

        // The ball now reaches 2.3 + 0.5 = 2.8, which is 0.3 past the face at 2.5. A solid wall
        // sends it back to 2, and one that cannot touch it leaves it at 2.3.
        ball.transform.position = new Vector3(2.3f, 0f, 0f);
        host.Step();

        Assert.Equal(expectedX, ball.transform.position.X, 3);
        Assert.Equal(0f, ball.transform.position.Z, 3);
    }

    [Theory]
    [InlineData("trigger")]
    [InlineData("ignored layer")]
    public void A_wall_that_stops_being_solid_between_steps_no_longer_pushes_at_the_next_step(string change)
    {
        using var host = PhysicsScene.Host();
        GameObject wall = PhysicsScene.Wall("wall", new Vector3(3f, 0f, 0f), new Vector3(1f, 2f, 4f));
        // This pair has no effect while the wall is on its first layer. It matters once the wall
        // moves to "Enemy" after the first step.
        Physics.IgnoreLayerCollision(LayerMask.NameToLayer("Enemy"), LayerMask.NameToLayer("Default"));
        GameObject ball = PhysicsScene.Ball("ball", new Vector3(2.3f, 0f, 0f));
        host.Step();
        // The wall must be seen to push first, so that the later result is due to the change.
        Assert.Equal(2f, ball.transform.position.X, 3);

        if (change == "trigger") wall.GetComponent<BoxCollider>()!.isTrigger = true;
        else wall.layer = LayerMask.NameToLayer("Enemy");
        // The ball goes back to the same overlap as before, so the step must judge the wall by its
        // present trigger flag and layer and not by what held in the last one.
        ball.transform.position = new Vector3(2.3f, 0f, 0f);
        host.Step();

        Assert.Equal(2.3f, ball.transform.position.X, 3);
    }

    // The ball pushed out of the wall lands 0.7 from the centre of a ball it was well apart from when the step
    // began; the passes left share the overlap with the wall, so they end a little short of 1.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_pushed_far_within_one_step_is_pushed_out_of_a_body_it_lands_on_and_touches_it(bool landedOnFirst)
    {
        using var host = PhysicsScene.Host();
        Physics.gravity = Vector3.Zero;
        PhysicsScene.Wall("wall", Vector3.Zero, new Vector3(2f, 2f, 2f));
        // The wall's face is at x = 1, so the ball at 0.9 is pushed to about 1.5. That is 0.7 from
        // the one at 2.2, although they began 1.3 apart with radii adding up to 1. The two runs
        // swap the order of creation, so the result may not depend on which body is handled first.
        GameObject first = PhysicsScene.Ball(landedOnFirst ? "landed on" : "pushed", new Vector3(landedOnFirst ? 2.2f : 0.9f, 0f, 0f));
        GameObject second = PhysicsScene.Ball(landedOnFirst ? "pushed" : "landed on", new Vector3(landedOnFirst ? 0.9f : 2.2f, 0f, 0f));
        GameObject landedOn = landedOnFirst ? first : second;
        GameObject pushed = landedOnFirst ? second : first;
        ContactRecorder recorder = landedOn.AddComponent<ContactRecorder>();

        host.Step();

        float gap = landedOn.transform.position.X - pushed.transform.position.X;
        Assert.True(gap > 0.9f, $"the balls were not pushed apart: centres {gap} apart");
        // The pair met only during the step, and its contact must still be reported in that same
        // step.
        Assert.Contains("CollisionEnter:pushed", recorder.Journal);
    }
}
