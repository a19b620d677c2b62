using System.Collections;

namespace Quenthorn.Meta.Rewards;

/// <summary>Shrinks a target linearly from full size to nothing over a duration of game time.</summary>
public static class ScaleAway
{
    public static IEnumerator Run(Transform target, float durationSeconds)
    {
        for (float t = 0f; t < durationSeconds; t += Time.deltaTime)
        {
            if (target == null) yield break;
            target.localScale = Vector3.One * (1f - t / durationSeconds);
            yield return null;
        }
        if (target != null) target.localScale = Vector3.Zero;
    }
}
