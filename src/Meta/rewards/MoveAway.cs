using System.Collections;
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Rewards;

/// <summary>Slides a rectangle out by a little more than its own height along a direction, after a
/// real-time delay, shaped by a curve over game time.</summary>
public static class MoveAway
{
    private const float DISTANCE_IN_HEIGHTS = 1.1f;

    // Measured in the parent's layout units, so the distance is the same at every window size.
    public static IEnumerator Run(RectTransform target, float durationSeconds, AnimationCurve curve, Vector2 direction, float delaySeconds)
    {
        float distance = target.rect.height * DISTANCE_IN_HEIGHTS;
        Vector2 start = target.anchoredPosition;
        if (delaySeconds > 0f) yield return new WaitForSecondsRealtime(delaySeconds);
        for (float t = 0f; t < durationSeconds; t += Time.deltaTime)
        {
            if (target == null) yield break;
            target.anchoredPosition = start + direction * distance * curve.Evaluate(t / durationSeconds);
            yield return null;
        }
        if (target != null) target.anchoredPosition = start + direction * distance;
    }
}
