using System.Collections;

namespace Quenthorn.Game.Hud;

// The HUD's pop on a change: the label swells to 1.2, dips to 0.9 and settles at 1.
public static class LabelPop
{
    public const float SPEED = 20f;
    public const float THRESHOLD = 0.01f;
    private static readonly float[] STEPS = [1.2f, 0.9f, 1f];

    public static IEnumerator Pop(Transform label, Action done)
    {
        foreach (float target in STEPS)
        {
            while (MathF.Abs(label.localScale.X - target) >= THRESHOLD)
            {
                label.localScale = Vector3.Lerp(label.localScale, new Vector3(target), MathF.Min(1f, Time.deltaTime * SPEED));
                yield return null;
            }
            label.localScale = new Vector3(target);
        }
        done();
    }
}
