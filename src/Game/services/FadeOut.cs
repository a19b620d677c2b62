using System.Collections;

namespace Quenthorn.Game.Services;

// Fades a pick-up label out, then hands it back to its pool.
public sealed class FadeOut : ScriptBehaviour
{
    public IEnumerator FadeOutNow(float wait, float fade, TextMesh text)
    {
        yield return new WaitForSeconds(wait);
        Color color = text.color;
        float elapsed = 0f;
        while (elapsed < fade)
        {
            elapsed += Time.deltaTime;
            text.color = color with { a = 1f - elapsed / fade };
            yield return null;
        }
        text.color = color;
        GlobalObjectPool.Instance?.ReturnObject(PoolID.PickupText, gameObject);
    }
}
