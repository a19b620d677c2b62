/*
 * SetTime starts a countdown on level time, after which Do receives this object. Do is read only
 * when the countdown ends, and a time of zero or less skips the wait loop.
 */
namespace Quenthorn.Game.Services;

public sealed class DoAfterTime : ScriptBehaviour
{
    public Action<GameObject>? Do;
    public float timer;

    public void SetTime(float time)
    {
        timer = time;
        StartCoroutine(CountDown());
    }

    private System.Collections.IEnumerator CountDown()
    {
        while (timer > 0f)
        {
            timer -= Time.deltaTime;
            yield return null;
        }
        Do?.Invoke(gameObject);
    }
}
