/*
 * Replaces the animator calls of the base with a bob run by CodeAnimation, so the states drive it
 * through the same methods. Only idle starts the bob; other names are merely recorded.
 */
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Enemies;

// Bobs by code instead of an animator.
public sealed class EnemyAIGhostJelly : EnemyAI
{
    private const float BOB_SPEED_FACTOR = 2f;
    private const float BOB_HEIGHT = 0.1f;

    public CodeAnimation? _codeAnimation;

    protected override void OnDestroy()
    {
        if (_codeAnimation != null) _codeAnimation.Stop();
        base.OnDestroy();
    }

    public override void SetAnimation(string name)
    {
        // A repeated idle leaves the running bob alone, while idle after another name, such as a
        // hit, starts it again.
        if (name != CurrentAnimation && name == Ai.AnimationNames.IDLE && _codeAnimation != null)
            _codeAnimation.StartUpDownAnimation(AnimationOffset, AnimationSpeed * BOB_SPEED_FACTOR, BOB_HEIGHT);
        CurrentAnimation = name;
    }

    public override void StopAnimation(string name)
    {
    }

    public override void SetAnimationSpeed(float speed)
    {
        AnimationSpeed = speed;
        if (_codeAnimation != null) _codeAnimation.SetSpeed(BOB_SPEED_FACTOR * speed);
    }

    public override void AboutToDie()
    {
        PlaySound(KavriGameAudioManager.EnemySFX.Splat);
        if (_renderers != null) _renderers.SetActive(false);
        // StopAnimation is empty here, so the base's calls to it on death would leave the bob
        // running.
        if (_codeAnimation != null) _codeAnimation.Stop();
        base.AboutToDie();
    }
}
