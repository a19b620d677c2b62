using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Switches its object off after a while of level time; a pooled copy so goes back to its pool.</summary>
public sealed class DisableObjectAfter : ScriptBehaviour
{
    public float _timer = 5f;

    protected override void OnEnable() => StartCoroutine(DisableLater());

    private IEnumerator DisableLater()
    {
        yield return new WaitForSeconds(_timer);
        gameObject.SetActive(false);
    }
}
