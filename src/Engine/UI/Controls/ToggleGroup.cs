namespace Quenthorn.Engine.UI;

/// <summary>At most one toggle of the group is on; with <see cref="allowSwitchOff"/> off, the one that is on stays on.</summary>
public sealed class ToggleGroup : UIBehaviour
{
    private readonly List<Toggle> _toggles = new();

    public bool allowSwitchOff { get; set; }

    internal void RegisterToggle(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void UnregisterToggle(Toggle toggle) => _toggles.Remove(toggle);

    internal bool IsOnlyOn(Toggle toggle)
    {
        foreach (var t in _toggles)
            if (t != toggle && t.isOn) return false;
        return true;
    }

    internal void NotifyToggleOn(Toggle toggle, bool sendCallback)
    {
        foreach (var other in _toggles.ToArray())
        {
            if (other == toggle || !other.isOn) continue;
            if (sendCallback) other.isOn = false;
            else other.SetIsOnWithoutNotify(false);
        }
    }
}
