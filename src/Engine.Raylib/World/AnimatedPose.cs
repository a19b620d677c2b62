using System.Numerics;
namespace Quenthorn.Engine.Raylib;

/// <summary>The procedural motion of the nearest animator above a renderer, as a world-space matrix to draw it with.</summary>
internal static class AnimatedPose
{
    private const float GOLDEN_RATIO_FRACTION = 0.618034f;

    public static Matrix4x4 For(Renderer renderer)
    {
        var animator = renderer.GetComponentInParent<Animator>();
        if (animator is null || !animator.isActiveAndEnabled) return Matrix4x4.Identity;
        float phase = animator.GetInstanceID() * GOLDEN_RATIO_FRACTION % 1f;
        var pose = AnimatorPose.Of(animator.Playback, phase);
        var t = animator.transform;
        // Into the animator's frame (feet at its origin, unscaled), pose there, and back out.
        var toFrame = Matrix4x4.CreateTranslation(-t.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(t.rotation));
        var fromFrame = Matrix4x4.CreateFromQuaternion(t.rotation) * Matrix4x4.CreateTranslation(t.position);
        return toFrame * pose * fromFrame;
    }
}
