using System.Collections;

namespace Quenthorn.Game.Services;

// Goes back to its global pool a while after it was taken out.
public sealed class ReturnToPoolAfter : ScriptBehaviour
{
    public float _timer = 5f;
    public PoolID _pool;

    // A pooled copy is taken out again and again: its wait is made once per timer value.
    private WaitForSeconds? _wait;

    protected override void OnEnable() => StartCoroutine(ReturnLater());

    private IEnumerator ReturnLater()
    {
        if (_wait == null || _wait.Seconds != _timer) _wait = new WaitForSeconds(_timer);
        yield return _wait;
        GlobalObjectPool.Instance?.ReturnObject(_pool, gameObject);
    }
}
