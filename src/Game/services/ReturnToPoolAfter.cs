namespace Quenthorn.Game.Services;

// Goes back to its global pool a while (level time) after it was taken out.
public sealed class ReturnToPoolAfter : ScriptBehaviour
{
    public float _timer = 5f;
    public PoolID _pool;

    // A countdown rather than a routine: a pooled copy is taken out again and again, and a routine
    // would be made anew each time.
    private float _secondsLeft;

    protected override void OnEnable() => _secondsLeft = _timer;

    protected override void Update()
    {
        _secondsLeft -= Time.deltaTime;
        if (_secondsLeft <= 0f) GlobalObjectPool.Instance?.ReturnObject(_pool, gameObject);
    }
}
