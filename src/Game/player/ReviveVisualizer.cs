namespace Quenthorn.Game.Player;

// A bar whose length follows a current-over-maximum pair; the corpse feeds it the revive time tended
// so far, so the fallen player's bar fills back up as the partner revives it.
public sealed class ReviveVisualizer : ScriptBehaviour
{
    private const float DEFAULT_MAX = 5f;

    public Transform? _healthBarTransform;
    public float _healthBarSpriteMaxLength = 5f;

    private float _current;
    private float _max;

    protected override void Awake()
    {
        SetLength(0f);
        _current = 0f;
        _max = DEFAULT_MAX;
    }

    public void UpdateHealth(float max, float current)
    {
        _current = current;
        _max = max;
        if (max > 0f) SetLength(current / max * _healthBarSpriteMaxLength);
    }

    private void SetLength(float length)
    {
        if (_healthBarTransform == null) return;
        Vector3 scale = _healthBarTransform.localScale;
        _healthBarTransform.localScale = scale with { X = length };
    }
}
