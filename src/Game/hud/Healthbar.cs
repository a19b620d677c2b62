using Quenthorn.Framework.Common;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Hud;

// Current and maximum health over a creature: on a loss the bar jumps and a red bar shrinks down to it,
// on a gain a green bar marks the healed part and shrinks away. Any of the three bars may be missing.
public sealed class Healthbar : ScriptBehaviour
{
    private const float RED_RATE = 3f;
    private const float GREEN_RATE = 1.5f;
    private const float SETTLED = 0.1f;
    // The bar's local x runs from -0.75 to 0.75.
    private const float BAR_HALF_WIDTH = 0.75f;

    public TextMesh? _textMesh;
    public Transform? _healthBarTransform;
    public Transform? _healthBarRedTransform;
    public Transform? _healthBarGreenTransform;
    // Kept level over a creature that turns, so the bars always read left to right.
    public Transform? _barRoot;
    public float _healthBarSpriteMaxLength = 3.85f;

    private IDamageable? _damageable;
    private Quaternion _barRootRotation = Quaternion.Identity;
    private float _currentHealth;
    private bool _redRunning;
    private bool _greenRunning;
    private Vector3 _greenTarget;
    private string? _shownText;
    private float _shownCurrent;
    private float _shownMax;

    protected override void Awake()
    {
        _damageable = GetComponent<IDamageable>();
        if (_barRoot != null) _barRootRotation = _barRoot.rotation;
        if (_damageable == null) return;
        SetText();
        _currentHealth = _damageable.GetCurrentHealth();
        if (_healthBarTransform != null) SetScaleX(_healthBarTransform, BarLength(_currentHealth));
        _damageable.HealthChanged += OnHealthChanged;
    }

    protected override void Update()
    {
        if (_redRunning) ShrinkRed();
        if (_greenRunning) ShrinkGreen();
    }

    protected override void LateUpdate()
    {
        if (_barRoot != null) _barRoot.rotation = _barRootRotation;
    }

    protected override void OnDestroy()
    {
        if (_damageable != null) _damageable.HealthChanged -= OnHealthChanged;
    }

    public void UpdateHealth()
    {
        SetText();
        if (_healthBarTransform == null || _damageable == null) return;
        _redRunning = _greenRunning = false;
        float h = _damageable.GetCurrentHealth();
        SetScaleX(_healthBarTransform, MathF.Max(0f, BarLength(h)));
        if (_healthBarTransform.gameObject.activeInHierarchy)
        {
            if (h - _currentHealth <= 0f) StartRed();
            else if (_healthBarGreenTransform != null) StartGreen(_currentHealth, h);
        }
        _currentHealth = h;
    }

    private void OnHealthChanged(float current, float change) => UpdateHealth();

    private void StartRed()
    {
        if (_healthBarGreenTransform != null) _healthBarGreenTransform.gameObject.SetActive(false);
        if (_healthBarRedTransform == null) return;
        _healthBarRedTransform.gameObject.SetActive(true);
        _redRunning = true;
    }

    private void StartGreen(float old, float now)
    {
        if (_healthBarRedTransform != null) _healthBarRedTransform.gameObject.SetActive(false);
        Transform green = _healthBarGreenTransform!;
        green.gameObject.SetActive(true);
        SetScaleX(green, _healthBarSpriteMaxLength * (1f - old / now));
        green.localPosition = new Vector3(BarLength(now) / _healthBarSpriteMaxLength * 2f * BAR_HALF_WIDTH - BAR_HALF_WIDTH, 0f, 0f);
        _greenTarget = green.localScale with { X = 0f };
        _greenRunning = true;
        ShrinkGreen();
    }

    private void ShrinkRed()
    {
        Transform red = _healthBarRedTransform!;
        Vector3 target = red.localScale with { X = MathF.Max(0f, BarLength(_damageable!.GetCurrentHealth())) };
        _redRunning = Approach(red, target, RED_RATE);
    }

    private void ShrinkGreen() => _greenRunning = Approach(_healthBarGreenTransform!, _greenTarget, GREEN_RATE);

    // Returns whether the bar still has a way to go.
    private static bool Approach(Transform bar, Vector3 target, float rate)
    {
        bar.localScale = VectorMath.Lerp(bar.localScale, target, Time.deltaTime * rate);
        if (Vector3.Distance(bar.localScale, target) >= SETTLED) return true;
        bar.localScale = target;
        return false;
    }

    // Before its hit points are set a creature has no maximum; its bar is empty then.
    private float BarLength(float health)
    {
        float max = _damageable!.GetMaxHealth();
        return max > 0f ? health / max * _healthBarSpriteMaxLength : 0f;
    }

    // A hit too small to change the numbers keeps the text it already shows, so no new string is made.
    private void SetText()
    {
        if (_textMesh == null || _damageable == null) return;
        float current = _damageable.GetCurrentHealth();
        float max = _damageable.GetMaxHealth();
        if (ReferenceEquals(_textMesh.text, _shownText) && current.Equals(_shownCurrent) && max.Equals(_shownMax)) return;
        _shownText = ReadableNumber.Format(current) + " / " + ReadableNumber.Format(max);
        _shownCurrent = current;
        _shownMax = max;
        _textMesh.text = _shownText;
    }

    private static void SetScaleX(Transform bar, float x) => bar.localScale = bar.localScale with { X = x };
}
