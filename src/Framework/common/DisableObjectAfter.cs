using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Switches its object off after a while of level time; a pooled copy so goes back to its pool.</summary>
public sealed class DisableObjectAfter : ScriptBehaviour
{
    public float _timer = 5f;

    // A pooled copy is switched on again and again: its wait is made once per timer value.
    private WaitForSeconds? _wait;

    protected override void OnEnable() => StartCoroutine(DisableLater());

    private IEnumerator DisableLater()
    {
        if (_wait == null || _wait.Seconds != _timer) _wait = new WaitForSeconds(_timer);
        yield return _wait;
        gameObject.SetActive(false);
    }
}
