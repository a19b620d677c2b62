/*
 * Start applies the renderer's first visibility and the two callbacks follow its changes. Both go
 * through SetFunctionality, whose flag makes a repeated callback do nothing.
 */
namespace Quenthorn.Game.Enemies;

// Switches an enemy's animator off while its renderer is off screen; nothing else is switched.
public sealed class EnemyFunctionalityCulling : ScriptBehaviour
{
    public bool _disableAnimationsWhenOffScreen = true;
    public Animator? _animator;
    public Renderer? _renderer;

    private bool _functionalityDisabled;

    public bool FunctionalityDisabled => _functionalityDisabled;

    protected override void Awake()
    {
        // Turning the option off here makes SetFunctionality return before it touches the missing
        // animator.
        if (_animator == null) _disableAnimationsWhenOffScreen = false;
    }

    protected override void Start()
    {
        // Covers an enemy that begins off screen, without waiting for a callback.
        if (_renderer != null && !_renderer.isVisible) SetFunctionality(false);
    }

    protected override void OnBecameVisible()
    {
        if (_functionalityDisabled) SetFunctionality(true);
    }

    protected override void OnBecameInvisible()
    {
        if (!_functionalityDisabled) SetFunctionality(false);
    }

    private void SetFunctionality(bool on)
    {
        if (!_disableAnimationsWhenOffScreen) return;
        _animator!.enabled = on;
        _functionalityDisabled = !on;
    }
}
