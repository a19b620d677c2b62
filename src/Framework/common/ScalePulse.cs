/*
 * Records the object's scale on enabling and lets the Pulse routine write the scale each frame
 * until isRunning is cleared or a single pulse ends. Pulses start from OnEnable or from DoPulse,
 * which replaces a running one.
 */
using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Pulses the object's scale from unit scale up to 1 + multiplier × time at half the period
/// and back; mirrored objects stay mirrored.</summary>
public sealed class ScalePulse : ScriptBehaviour
{
    public float multiplier = 1f;
    public float time = 1f;
    public bool startAutomatically = true;
    public bool continousPulsing = true;
    public Vector3 orgScale;
    public bool isRunning;

    protected override void OnEnable()
    {
        orgScale = transform.localScale;
        if (startAutomatically) StartCoroutine(Pulse());
    }

    protected override void OnDisable() => isRunning = false;

    protected override void OnDestroy()
    {
        StopAllCoroutines();
        transform.localScale = orgScale;
    }

    /// <summary>
    /// The start flag is read in OnEnable, so changing it here has no effect until the next
    /// enabling; a running pulse picks up the other three at once.
    /// </summary>
    public void Setup(float multiplier, float time, bool startAutomatically, bool continuousPulsing)
    {
        this.multiplier = multiplier;
        this.time = time;
        this.startAutomatically = startAutomatically;
        continousPulsing = continuousPulsing;
    }

    public void DoPulse()
    {
        // Stays off afterwards, so later automatic pulses also run just once until Setup or a
        // caller sets it again.
        continousPulsing = false;
        // Two routines at once would overwrite each other's scale.
        if (isRunning) StopAllCoroutines();
        if (gameObject.activeInHierarchy) StartCoroutine(Pulse());
    }

    private IEnumerator Pulse()
    {
        float dir = 0f, dur = 0f;
        transform.localScale = orgScale;
        isRunning = true;
        while (isRunning)
        {
            dur += Time.deltaTime;
            if (dur > time)
            {
                dir = dur = 0f;
                if (!continousPulsing) break;
            }
            else
            {
                // Counts up for the first half of the period and down for the second, so dir peaks
                // near time / 2.
                dir += dur < time / 2f ? Time.deltaTime : -Time.deltaTime;
            }
            transform.localScale = PulseScale(dir);
            yield return null;
        }
        transform.localScale = Vector3.One;
    }

    private Vector3 PulseScale(float dir)
    {
        // With multiplier 0.2 and time 1, dir peaks at 0.5 and the factor at 1 + 0.2 * 2 * 0.5 =
        // 1.2. Of orgScale, just the sign of X is used, not its size.
        float factor = 1f + multiplier * 2f * dir;
        return new Vector3(orgScale.X < 0f ? -factor : factor, factor, factor);
    }
}
