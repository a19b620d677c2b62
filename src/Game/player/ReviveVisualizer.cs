namespace Quenthorn.Game.Player;

// A bar whose length follows a current-over-maximum pair; the corpse feeds it the revive time tended
// so far, so the fallen player's bar fills back up as the partner revives it.
public sealed class ReviveVisualizer : ScriptBehaviour
{
    public Transform? _healthBarTransform;
    public float _healthBarSpriteMaxLength = 5f;

    protected override void Awake() => SetLength(0f);

    public void UpdateHealth(float max, float current)
    {
        if (max > 0f) SetLength(current / max * _healthBarSpriteMaxLength);
    }

    private void SetLength(float length)
    {
        if (_healthBarTransform == null) return;
        Vector3 scale = _healthBarTransform.localScale;
        _healthBarTransform.localScale = scale with { X = length };
    }
}
