/*
 * Start registers the source and, unless told otherwise, makes its type the primary one, so among
 * sources sharing an id the last to start wins. Id and type are read at registration and again on
 * destruction: set them before Start and leave them unchanged, or the removal misses the entry.
 * Concrete sources supply the steering by overriding GetDirection.
 */
namespace Quenthorn.Framework.Input;

/// <summary>A steering source that registers itself with <see cref="InputManager"/> under its
/// configuration id at its first frame and leaves when destroyed.</summary>
public abstract class InputSource : ScriptBehaviour
{
    internal string _inputSourceId = "";
    internal bool _setAsDefaultInputSource = true;
    internal InputType _inputType = InputType.Touch;

    protected override void Start()
    {
        RegisterInputSource();
        // Has to follow registration, because the manager ignores a primary type for an id it does
        // not know.
        if (_setAsDefaultInputSource) SetAsActiveInputSource();
    }

    protected override void OnDestroy()
    {
        InputManager? manager = InputManager.Instance;
        if (manager != null) manager.RemoveInputSource(_inputSourceId, _inputType);
    }

    public virtual void RegisterInputSource()
    {
        InputManager? manager = InputManager.Instance;
        if (manager != null) manager.AddInputSource(_inputSourceId, _inputType, this);
    }

    public virtual void SetAsActiveInputSource()
    {
        InputManager? manager = InputManager.Instance;
        if (manager != null) manager.SetPrimaryInputType(_inputSourceId, _inputType);
    }

    public virtual Vector2 GetDirection() => Vector2.Zero;
}
