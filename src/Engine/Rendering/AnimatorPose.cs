namespace Quenthorn.Engine;

/// <summary>
/// The procedural motion of an animator at this moment, as a matrix in the animator object's own frame
/// (origin at its feet, Y up, Z forward): bob, hop and lean, squash, pulse, fall.
/// </summary>
internal static class AnimatorPose
{
    private const float IDLE_BOB_HEIGHT = 0.05f;
    private const float IDLE_CYCLES_PER_SECOND = 1.2f;
    private const float MOVE_HOP_HEIGHT = 0.1f;
    private const float MOVE_STEPS_PER_SECOND = 2.5f;
    private const float MOVE_LEAN_DEGREES = 12f;
    private const float SQUASH = 0.3f;
    private const float PULSE = 0.2f;
    private const float FALL_SECONDS = 0.4f;

    /// <summary><paramref name="phase"/> (0 to 1) keeps neighbours from bobbing in step.</summary>
    public static Matrix4x4 Of(AnimatorPlayback playback, float phase)
    {
        var pose = Lasting(playback.Lasting, playback.LastingSeconds, phase);
        if (playback.OneShot == AnimatorMotion.None) return pose;
        float k = MathF.Sin(MathF.PI * Mathf.Clamp01(playback.OneShotSeconds / AnimatorPlayback.ONE_SHOT_SECONDS));
        var scale = playback.OneShot == AnimatorMotion.Attack
            ? new Vector3(1f + SQUASH * k, 1f - SQUASH * k, 1f + SQUASH * k)
            : new Vector3(1f + PULSE * k);
        return Matrix4x4.CreateScale(scale) * pose;
    }

    private static Matrix4x4 Lasting(AnimatorMotion motion, float seconds, float phase) => motion switch
    {
        AnimatorMotion.Move => Move(seconds, phase),
        AnimatorMotion.Death => Fall(seconds),
        _ => Matrix4x4.CreateTranslation(0f, IDLE_BOB_HEIGHT * Wave(seconds * IDLE_CYCLES_PER_SECOND + phase), 0f),
    };

    private static Matrix4x4 Move(float seconds, float phase)
    {
        float hop = MOVE_HOP_HEIGHT * MathF.Abs(MathF.Sin(MathF.PI * (seconds * MOVE_STEPS_PER_SECOND + phase)));
        return Matrix4x4.CreateRotationX(MOVE_LEAN_DEGREES * Mathf.Deg2Rad) * Matrix4x4.CreateTranslation(0f, hop, 0f);
    }

    // Tips over sideways about the feet, easing in, and stays down.
    private static Matrix4x4 Fall(float seconds)
    {
        float t = Mathf.SmoothStep(0f, 1f, seconds / FALL_SECONDS);
        return Matrix4x4.CreateRotationZ(-90f * Mathf.Deg2Rad * t);
    }

    private static float Wave(float cycles) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * cycles);
}
