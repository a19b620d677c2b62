/*
 * Gives a component an on/off switch and has the lifecycle refresh it when the switch changes.
 */
namespace Quenthorn.Engine;

/// <summary>A component that can be switched on and off.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // Before Awake or after destruction, the new value is only stored.
            if (IsAwake && !IsDestroyed) World.Current.Lifecycle.Refresh(this);
        }
    }

    public bool isActiveAndEnabled => IsEnabledState;

    internal override bool IsSelfEnabled => _enabled;
}
