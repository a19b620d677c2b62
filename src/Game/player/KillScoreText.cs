/*
 * Animates the font size of a TextMesh from Update: up to a peak, then down to nothing. Health
 * sets the text and colour and then calls MoveAndFadeText, which notes the resting size and starts
 * the growth. Shrink puts that size back before the object returns to GlobalObjectPool, because
 * the next run reads its resting size from the text itself.
 */
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Player;

// A pooled floating number that grows, drifts and shrinks away, then goes back to its pool.
// It animates on its own object, so the number of a fatal hit finishes even when its victim is switched off.
public sealed class KillScoreText : ScriptBehaviour
{
    private const float PEAK_SIZE_FACTOR = 8f;
    private const float GROWN_FRACTION = 0.9f;
    private const float GROW_RATE = 3f;
    private const float SHRINK_RATE = 2f;
    private const float GONE_SIZE = 0.1f;

    public Color _damageColor = Color.FromRgba(255, 236, 120);
    public Color _healColor = Color.FromRgba(110, 240, 110);
    public Color _dodgeColor = Color.FromRgba(150, 210, 255);
    public Color _damageToPlayer = Color.FromRgba(255, 80, 70);
    public TextMesh _textMesh = null!;

    private Vector3 _moveSpeed;
    private Vector3 _targetRotation;
    private float _restingSize;
    private bool _animating;
    private bool _growing;
    private bool _sideMotionStarted;

    public bool IsAnimating => _animating;

    protected override void Awake()
    {
        if (_textMesh == null) _textMesh = GetComponent<TextMesh>()!;
    }

    protected override void Update()
    {
        if (!_animating) return;
        MoveAndRotate();
        if (_growing) Grow();
        // A second test rather than an else, so the frame that reaches the peak also begins the
        // shrinking.
        if (!_growing) Shrink();
    }

    public void SetText(string text) => _textMesh.text = text;

    public void SetColor(DamageTextColor color)
    {
        switch (color)
        {
            case DamageTextColor.Damage: _textMesh.color = _damageColor; break;
            case DamageTextColor.Heal: _textMesh.color = _healColor; break;
            case DamageTextColor.Dodge: _textMesh.color = _dodgeColor; break;
            case DamageTextColor.DamageToPlayer: _textMesh.color = _damageToPlayer; break;
        }
    }

    // moveSpeed is added per frame, not per second, from the frame after the start.
    public void MoveAndFadeText(Vector3 moveSpeed, Vector3 targetRotation)
    {
        // A restart in mid-run must not take the swollen size for the resting one: with a resting
        // size of 10 and 60 showing, the peak would become 480 instead of 80.
        if (_animating) _textMesh.fontSize = _restingSize;
        gameObject.SetActive(true);
        _moveSpeed = moveSpeed;
        _targetRotation = targetRotation;
        _restingSize = _textMesh.fontSize;
        _animating = true;
        _growing = true;
        _sideMotionStarted = false;
    }

    private void MoveAndRotate()
    {
        if (!_sideMotionStarted)
        {
            _sideMotionStarted = true;
            return;
        }
        transform.position += _moveSpeed;
        transform.rotation = QuaternionMath.Euler(_targetRotation.X, _targetRotation.Y, _targetRotation.Z);
    }

    private void Grow()
    {
        float peak = PEAK_SIZE_FACTOR * _restingSize;
        _textMesh.fontSize = Mathf.Lerp(_textMesh.fontSize, peak, Time.deltaTime * GROW_RATE);
        // The lerp slows as it nears the peak, so 90 percent counts as grown: for a resting size
        // of 10, reaching 72 snaps to 80.
        if (_textMesh.fontSize < GROWN_FRACTION * peak) return;
        _textMesh.fontSize = peak;
        _growing = false;
    }

    private void Shrink()
    {
        // Rounding down brings the size to 0 in whole steps, where the lerp alone would creep
        // toward it. At 0.02 seconds a frame, 80 becomes 76.8 and then 76, and a size of 1 drops
        // straight to 0.
        _textMesh.fontSize = MathF.Floor(Mathf.Lerp(_textMesh.fontSize, 0f, Time.deltaTime * SHRINK_RATE));
        if (_textMesh.fontSize > GONE_SIZE) return;
        _textMesh.fontSize = _restingSize;
        _animating = false;
        ReturnToPool();
    }

    private void ReturnToPool()
    {
        if (GlobalObjectPool.InstanceExists) GlobalObjectPool.Instance!.ReturnObject(PoolID.DamageText, gameObject);
        else gameObject.SetActive(false);
    }
}
