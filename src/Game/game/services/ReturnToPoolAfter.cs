using System.Collections;

namespace Quenthorn.Game.Services;

// Goes back to its global pool a while after it was taken out.
public sealed class ReturnToPoolAfter : ScriptBehaviour
{
    public float _timer = 5f;
    public PoolID _pool;

    protected override void OnEnable() => StartCoroutine(ReturnLater());

    private IEnumerator ReturnLater()
    {
        yield return new WaitForSeconds(_timer);
        GlobalObjectPool.Instance?.ReturnObject(_pool, gameObject);
    }
}
