using System.Collections;

namespace Quenthorn.Game.PowerUps;

// Throws a dropped pick-up along the ground in a short arc.
public sealed class SpawnPowerUp : ScriptBehaviour
{
    public const float THROW_SECONDS = 0.5f;

    public AnimationCurve Ypos = new(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.5f), new Keyframe(1f, 0f));

    public void ThrowThisPowerUp(GameObject powerUp, Vector3 direction, float distance) =>
        StartCoroutine(ThrowPowerUp(powerUp, direction, distance));

    // Ends without a last placement: the pick-up rests where the last frame short of the end put it.
    private IEnumerator ThrowPowerUp(GameObject powerUp, Vector3 direction, float distance)
    {
        Vector3 origin = powerUp.transform.position;
        float t = 0f;
        while (powerUp != null && t < THROW_SECONDS)
        {
            float k = t / THROW_SECONDS;
            Vector3 flat = origin + direction * (k * distance);
            powerUp.transform.position = new Vector3(flat.X, origin.Y + Ypos.Evaluate(k) * distance, flat.Z);
            yield return null;
            t += Time.deltaTime;
        }
    }
}
