using System.Collections;

namespace Quenthorn.Game.Services;

// Fades a pick-up label out, then hands it back to its pool; at once if the stage it was shown on
// unloads first, so it never lingers over the next stage.
public sealed class FadeOut : ScriptBehaviour
{
    private Scene? _stage;

    protected override void OnEnable() => SceneManager.sceneUnloaded += EndWithStage;

    protected override void OnDisable()
    {
        SceneManager.sceneUnloaded -= EndWithStage;
        _stage = null;
    }

    public void Show(TextMesh text, Scene stage, float wait, float fade)
    {
        _stage = stage;
        StartCoroutine(FadeOutNow(wait, fade, text));
    }

    private IEnumerator FadeOutNow(float wait, float fade, TextMesh text)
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
        ReturnToPool();
    }

    private void EndWithStage(Scene scene)
    {
        if (ReferenceEquals(scene, _stage)) ReturnToPool();
    }

    private void ReturnToPool() => GlobalObjectPool.Instance?.ReturnObject(PoolID.PickupText, gameObject);
}
