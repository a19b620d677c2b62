namespace Quenthorn.Engine.UI;

/// <summary>
/// An on/off switch. Setting <see cref="isOn"/> to a new value shows the mark and tells the listeners
/// present at that moment; <see cref="SetIsOnWithoutNotify"/> tells nobody. In a group, switching one
/// on switches the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public sealed class ToggleEvent : UiEvent<bool>
    {
    }

    private bool _isOn;
    private ToggleGroup? _group;

    public ToggleEvent onValueChanged { get; set; } = new();

    /// <summary>The mark shown while on (a check or a fill).</summary>
    public Graphic? graphic { get; set; }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            _group?.UnregisterToggle(this);
            _group = value;
            if (value is not null && isActiveAndEnabled) value.RegisterToggle(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }

    private protected override void OnEnabled()
    {
        _group?.RegisterToggle(this);
        ShowMark();
    }

    private protected override void OnDisabled()
    {
        base.OnDisabled();
        _group?.UnregisterToggle(this);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        if (!value && _group is not null && !_group.allowSwitchOff && _group.IsOnlyOn(this) && isActiveAndEnabled) return;
        _isOn = value;
        if (value) _group?.NotifyToggleOn(this, notify);
        ShowMark();
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowMark()
    {
        if (graphic is not null) graphic.enabled = _isOn;
    }
}
