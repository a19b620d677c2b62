/*
 * Drives Animator through its parameters and checks which motion its Playback reports, then poses
 * a bare AnimatorPlayback directly. Playback has two layers: Lasting holds the state that stays,
 * such as Idle, Move or Death, and OneShot holds a short motion played over it. In these tests a
 * changed Speed or bool shows at once, while a trigger waits for the next host step, which is why
 * some assertions come before the step and some after. Tests that use GameObjects create a
 * TestHost first.
 */
namespace Quenthorn.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class AnimatorTests
{
    [Fact]
    public void Parameters_ReadBackByNameAndByHash()
    {
        using var host = TestHost.Create();
        var animator = new GameObject("enemy").AddComponent<Animator>();
        // Names and hashes must reach the same parameter, so each value is written one way and,
        // for the float and the bool, read back the other way.
        int offset = Animator.StringToHash("CycleOffset");
        animator.SetFloat(offset, 0.25f);
        animator.SetBool("isGrounded", true);
        animator.SetInteger("combo", 3);
        Assert.Equal(0.25f, animator.GetFloat("CycleOffset"));
        Assert.True(animator.GetBool(Animator.StringToHash("isGrounded")));
        Assert.Equal(3, animator.GetInteger("combo"));
        Assert.False(animator.GetBool("unknown"));
        Assert.Equal(Animator.StringToHash("isDead"), Animator.StringToHash("isDead"));
    }

    [Theory]
    [InlineData("isMoving", "Move")]
    [InlineData("IsRunning", "Move")]
    [InlineData("isScanning", "Idle")]
    [InlineData("isDead", "Death")]
    [InlineData("Start", "Idle")]   // no known word: the state stays as it was
    public void Trigger_IsTakenAtTheNextStep_AndPicksItsMotion(string trigger, string motion)
    {
        using var host = TestHost.Create();
        var animator = new GameObject("enemy").AddComponent<Animator>();
        animator.SetTrigger(Animator.StringToHash(trigger));
        // The trigger is only pending at this point, so the starting Idle must still be in place.
        Assert.Equal(AnimatorMotion.Idle, animator.Playback.Lasting);
        host.Step();
        Assert.Equal(Enum.Parse<AnimatorMotion>(motion), animator.Playback.Lasting);
    }

    [Fact]
    public void ResetTrigger_BeforeTheStep_CancelsIt()
    {
        using var host = TestHost.Create();
        var animator = new GameObject("player").AddComponent<Animator>();
        animator.SetTrigger("IsRunning");
        // The reset has to come before the step that would consume the trigger; without it
        // IsRunning would lead to Move.
        animator.ResetTrigger("IsRunning");
        host.Step();
        Assert.Equal(AnimatorMotion.Idle, animator.Playback.Lasting);
    }

    [Fact]
    public void OneShot_PlaysOverTheLastingMotion_AndEndsByItself_UnlessFrozen()
    {
        using var host = TestHost.Create();
        var animator = new GameObject("enemy").AddComponent<Animator>();
        // Speed alone selects Move, and the attack goes into the other layer, so both are visible
        // after one step.
        animator.SetFloat("Speed", 3f);
        animator.SetTrigger("isAttacking");
        host.Step();
        Assert.Equal((AnimatorMotion.Move, AnimatorMotion.Attack), (animator.Playback.Lasting, animator.Playback.OneShot));
        // At speed 0 a whole second passes without using up the attack. Once speed is back at 1,
        // running 0.05 s past the one-shot's length puts the check safely beyond its end.
        animator.speed = 0f;
        host.StepSeconds(1.0);
        Assert.Equal(AnimatorMotion.Attack, animator.Playback.OneShot);
        animator.speed = 1f;
        host.StepSeconds(AnimatorPlayback.ONE_SHOT_SECONDS + 0.05);
        Assert.Equal(AnimatorMotion.None, animator.Playback.OneShot);
        animator.SetFloat("Speed", 0f);
        Assert.Equal(AnimatorMotion.Idle, animator.Playback.Lasting);
    }

    [Fact]
    public void Death_HoldsAgainstHitReactions_UntilAnotherStateIsSet()
    {
        using var host = TestHost.Create();
        var animator = new GameObject("enemy").AddComponent<Animator>();
        animator.SetBool("isDead", true);
        // The hit reaction is taken at the step but must not appear over Death. Clearing isDead
        // afterwards gives Idle back without another step.
        animator.SetTrigger("onHit");
        host.Step();
        Assert.Equal((AnimatorMotion.Death, AnimatorMotion.None), (animator.Playback.Lasting, animator.Playback.OneShot));
        animator.SetBool("isDead", false);
        Assert.Equal(AnimatorMotion.Idle, animator.Playback.Lasting);
    }

    [Fact]
    public void Poses_StayNearTheBody_DeathEndsLyingDown_OneShotsReturnToRest()
    {
        var playback = new AnimatorPlayback();
        var head = new Vector3(0f, 2f, 0f);
        // About two seconds of the starting motion in 0.1 s steps: a head 2 units up may drift at
        // most 0.15 from its place.
        for (float t = 0f; t < 2f; t += 0.1f)
        {
            playback.Advance(0.1f);
            Assert.InRange(Vector3.Distance(head, Vector3.Transform(head, AnimatorPose.Of(playback, 0.3f))), 0f, 0.15f);
        }
        playback.Enter(AnimatorMotion.Attack);
        // Advancing by exactly the one-shot's length must already be enough to end it.
        playback.Advance(AnimatorPlayback.ONE_SHOT_SECONDS);
        Assert.Equal(AnimatorMotion.None, playback.OneShot);

        playback.Enter(AnimatorMotion.Death);
        playback.Advance(1f);
        // Lying down is a quarter turn about the feet, which takes the head from (0, 2, 0) to
        // height 0 and 2 units along X. Abs accepts a fall to either side.
        var fallen = Vector3.Transform(head, AnimatorPose.Of(playback, 0.3f));
        Assert.True(MathF.Abs(fallen.Y) < 0.01f && MathF.Abs(fallen.X) > 1.99f, $"head at {fallen}");
    }
}
