/*
 * Keeps current and maximum hit points and reports changes through HealthChanged, OnDeath and
 * OnDodge, which HitAnimation and other listeners can follow. A hit passes the immunity check,
 * then the dodge roll, and only then is subtracted, shown and announced. Update runs the timed
 * work: the late renderer setup, the immunity countdown and the flash. Flash and immunity write
 * the same renderer materials, so the later write wins, and both go back to the material noted by
 * LateInit. Enabling refills the hit points, so a different current value must be set after that.
 */
using Quenthorn.Game.Services;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Player;

// Hit points of anything that can be hurt: damage, dodges, heals, timed immunity, instant kills,
// the hit flash and the floating numbers. Death is the hit that crosses from above 0 to 0 or below.
public class Health : ScriptBehaviour, IDamageable
{
    private const float FLASH_SECONDS = 0.2f;
    /// <summary>
    /// Frames for which the original look is held between two flashes.
    /// </summary>
    private const int FLASH_RESTART_FRAMES = 2;
    private static readonly Vector3 TEXT_OFFSET = new(0f, 2.6f, 0f);
    private static readonly Vector3 PLAYER_TEXT_DRIFT = new(-0.01f, 0f, 0.1f);
    private static readonly Vector3 TEXT_DRIFT = new(0f, 0f, 0.1f);
    private static readonly Vector3 TEXT_ROTATION = new(25f, 0f, 0f);

    public bool _enableDamageFlash = true;
    public List<Renderer?>? _customRenderers;
    public Material? _damageMat;
    public Material? _immunityMat;
    /// <summary>
    /// Both the refill value on enable and the cap for heals; SetHealth overwrites it.
    /// </summary>
    public float _startingHealth;
    public KillScoreText? _killScoreText;
    public float _healthRegenerationInterval = 0.5f;
    /// <summary>
    /// Compared with a random value per hit, so 0.25 dodges about a quarter of them.
    /// </summary>
    public float _dodgeChance;
    public bool isPlayer;

    private float _currentHealth;
    private bool _immune;
    private float _immunityDuration;
    private bool _immunityRunning;
    private float _immunityLastNote;
    private Material? _originalMat;
    /// <summary>
    /// Set once LateInit has looked at the renderer list; until then DealDamage skips the flash, as
    /// there is nothing to restore.
    /// </summary>
    private bool _originalMaterialSet;
    private bool _lateInitPending;
    private bool _flashedBefore;
    private int _flashRestartFrames;
    private float _flashSecondsLeft;

    /// <summary>
    /// Passes the new hit points and the signed change; a refill or SetHealth reports a change of
    /// 0.
    /// </summary>
    public event Action<float, float>? HealthChanged;
    public event Action? OnDeath;
    public event Action? OnDodge;

    public float CurrentHealth => _currentHealth;
    public bool IsImmune => _immune;

    protected override void OnEnable()
    {
        // The setup waits for the next Update, so the renderer list can still be filled after
        // enabling.
        if (!_originalMaterialSet) _lateInitPending = true;
        _currentHealth = _startingHealth;
        HealthChanged?.Invoke(_startingHealth, 0f);
        if (_killScoreText != null) _killScoreText.gameObject.SetActive(false);
    }

    // The countdowns live here rather than in routines, so switching the object off and on resumes them
    // instead of leaving a flash or the immunity look stuck on.
    protected override void Update()
    {
        if (_lateInitPending) LateInit();
        if (_immunityRunning) TickImmunity();
        if (_flashRestartFrames > 0 || _flashSecondsLeft > 0f) TickFlash();
    }

    /// <summary>
    /// A current value of 0 or less means full: (30, 0) gives 30 of 30, while (30, 12) gives 12 of
    /// 30.
    /// </summary>
    public void SetHealth(float maxHealth, float currentHealth)
    {
        _startingHealth = maxHealth;
        _currentHealth = currentHealth > 0f ? currentHealth : maxHealth;
        HealthChanged?.Invoke(_currentHealth, 0f);
    }

    public float GetCurrentHealth() => _currentHealth;

    public float GetMaxHealth() => _startingHealth;

    public float GetStartingHealth() => _startingHealth;

    /// <summary>
    /// From 10 hit points, a hit of 4 leaves 6 and flashes. A further hit of 7 leaves -1, skips the
    /// flash and raises OnDeath, because -1 + 7 is above 0. One more hit of 2 leaves -3, and -3 + 2
    /// is not above 0, so no second death is raised.
    /// </summary>
    public virtual void DealDamage(float dmg)
    {
        if (_immune || MathF.Abs(dmg) < float.Epsilon) return;
        if (TryToDodge()) return;
        _currentHealth -= dmg;
        if (_currentHealth > 0f && _originalMaterialSet) ShowDamageTaken();
        ShowDamageText("-", isPlayer ? DamageTextColor.DamageToPlayer : DamageTextColor.Damage, dmg);
        HealthChanged?.Invoke(_currentHealth, -dmg);
        // A listener may have changed the hit points; only the crossing hit is a death.
        if (_currentHealth <= 0f && _currentHealth + dmg > 0f) OnDeath?.Invoke();
    }

    /// <summary>
    /// Skips the dodge roll, the flash and the number, but respects immunity. The check for 0 keeps
    /// a repeated call from raising OnDeath again.
    /// </summary>
    public void DealLethalDamage()
    {
        if (_immune || _currentHealth <= 0f) return;
        float old = _currentHealth;
        _currentHealth = 0f;
        HealthChanged?.Invoke(0f, -old);
        OnDeath?.Invoke();
    }

    // An inactive creature is dead or not yet in play: healing it could set up a second death.
    public void Heal(float healAmount, bool fromPack)
    {
        if (!gameObject.activeInHierarchy) return;
        if (MathF.Abs(healAmount) < float.Epsilon || _currentHealth == _startingHealth) return;
        _currentHealth += healAmount;
        // The number shows the amount given and the cap is applied after it: at 8 of 10, a heal of
        // 5 shows 5 and leaves 10.
        ShowDamageText("+", DamageTextColor.Heal, healAmount);
        _currentHealth = MathF.Min(_currentHealth, _startingHealth);
        HealthChanged?.Invoke(_currentHealth, healAmount);
    }

    /// <summary>
    /// Durations add up: 2 seconds given with 1.5 left make 3.5. A grant during a running immunity
    /// only lengthens it.
    /// </summary>
    public void GiveImmunity(float duration)
    {
        _immunityDuration += duration;
        if (_immunityRunning) return;
        _immunityRunning = true;
        _immune = true;
        SetFlashMaterial(_immunityMat);
        _immunityLastNote = Time.realtimeSinceStartup;
        // A duration of zero or less ends here, without waiting for an Update.
        if (_immunityDuration <= 0f) EndImmunity();
    }

    protected bool TryToDodge()
    {
        if (Random.value > _dodgeChance) return false;
        OnDodge?.Invoke();
        // With 0 as the number, DamageNumberText leaves only the word.
        ShowDamageText("Dodged!", DamageTextColor.Dodge, 0);
        return true;
    }

    protected void ShowDamageText(string prefix, DamageTextColor color, float numberValue)
    {
        if (!gameObject.activeInHierarchy || !GlobalObjectPool.InstanceExists) return;
        GameObject? taken = GlobalObjectPool.Instance!.AcquireObject(PoolID.DamageText);
        if (taken == null) return;
        // A pooled text still has the place and scale of its last use, so both are set anew.
        taken.transform.position = transform.position + TEXT_OFFSET;
        taken.transform.localScale = Vector3.One;
        KillScoreText? text = taken.GetComponent<KillScoreText>();
        if (text == null) return;
        text.SetText(DamageNumberText.Compose(prefix, numberValue));
        text.SetColor(color);
        text.MoveAndFadeText(isPlayer ? PLAYER_TEXT_DRIFT : TEXT_DRIFT, TEXT_ROTATION);
    }

    private void LateInit()
    {
        _lateInitPending = false;
        if (_enableDamageFlash) InitializeRenderers();
        if (_customRenderers == null || _customRenderers.Count == 0) return;
        Renderer? first = _customRenderers[0];
        // The first renderer's material stands for the whole list: restoring writes it to every
        // renderer there.
        _originalMat = first != null ? first.sharedMaterial : null;
        _originalMaterialSet = true;
    }

    private void InitializeRenderers()
    {
        if (_customRenderers == null || _customRenderers.Count == 0)
        {
            Renderer? own = GetComponent<Renderer>();
            _customRenderers = new List<Renderer?> { own };
            if (own == null) Log.Error("Damage flash doesn't have a renderer assigned");
            return;
        }
        foreach (Renderer? part in _customRenderers)
            if (part == null) Log.Error("Damage flash _customRenderers array has an empty index");
    }

    /// <summary>
    /// The first flash starts at once. A later hit first puts the original look back for two
    /// frames, so that quick hits show as separate flashes instead of one long one.
    /// </summary>
    private void ShowDamageTaken()
    {
        if (_flashedBefore)
        {
            SetFlashMaterial(_originalMat);
            _flashSecondsLeft = 0f;
            _flashRestartFrames = FLASH_RESTART_FRAMES;
            return;
        }
        _flashedBefore = true;
        StartFlash();
    }

    private void TickFlash()
    {
        if (_flashRestartFrames > 0)
        {
            if (--_flashRestartFrames == 0) StartFlash();
            // Leaving here keeps this frame's time from being taken off a flash that has just
            // started.
            return;
        }
        _flashSecondsLeft -= Time.deltaTime;
        if (_flashSecondsLeft <= 0f) SetFlashMaterial(_originalMat);
    }

    private void StartFlash()
    {
        SetFlashMaterial(_damageMat);
        _flashSecondsLeft = FLASH_SECONDS;
    }

    private void TickImmunity()
    {
        // Real time is not stretched by the time scale, and time spent switched off is charged at
        // the next tick.
        float now = Time.realtimeSinceStartup;
        _immunityDuration -= now - _immunityLastNote;
        _immunityLastNote = now;
        if (_immunityDuration <= 0f) EndImmunity();
    }

    private void EndImmunity()
    {
        _immune = false;
        SetFlashMaterial(_originalMat);
        // Clears any overshoot below zero, which would otherwise shorten the next grant.
        _immunityDuration = 0f;
        _immunityRunning = false;
    }

    // Without a material (none given, or the original not yet taken) the look stays as it is.
    private void SetFlashMaterial(Material? material)
    {
        if (material == null || _customRenderers == null) return;
        foreach (Renderer? part in _customRenderers)
            if (part != null) part.sharedMaterial = material;
    }
}
