/*
 * Keeps a chosen index into the options and shows that option's text in the caption. Show creates
 * a DropdownList, whose buttons call back into Choose or Hide; _list is non-null just while it is
 * open. Changes of value go through Set, which clamps the index, refreshes the caption and then
 * tells listeners if asked.
 */
namespace Quenthorn.Engine.UI;

/// <summary>
/// A choice among text options. A click opens the list above everything else; picking an option sets
/// <see cref="value"/> and tells the listeners; a click beside the list closes it.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    public sealed class OptionData
    {
        public OptionData() { }
        public OptionData(string text) => this.text = text;
        public string text { get; set; } = "";
    }

    public sealed class DropdownEvent : UiEvent<int>
    {
    }

    private int _value;
    private DropdownList? _list;

    public List<OptionData> options { get; set; } = new();
    public Text? captionText { get; set; }
    public DropdownEvent onValueChanged { get; set; } = new();

    /// <summary>The chosen option's index, kept inside the options.</summary>
    public int value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public bool IsExpanded => _list is not null;

    public void SetValueWithoutNotify(int input) => Set(input, notify: false);

    public void ClearOptions()
    {
        options.Clear();
        // Written straight to the field, so clearing the options does not call the listeners.
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(List<string> texts)
    {
        foreach (var t in texts) options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void AddOptions(List<OptionData> added)
    {
        options.AddRange(added);
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        // Clamped again because callers can shorten the options list directly, leaving _value past
        // its end.
        if (captionText is not null) captionText.text = options.Count > 0 ? options[Math.Clamp(_value, 0, options.Count - 1)].text : "";
    }

    public void Show()
    {
        // A second list would replace the reference to the first, and Hide could then no longer
        // close it.
        if (_list is not null || !IsActive() || !IsInteractable()) return;
        _list = new DropdownList(this);
    }

    public void Hide()
    {
        _list?.Close();
        _list = null;
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        if (IsExpanded) Hide();
        else Show();
    }

    internal void Choose(int index)
    {
        // Closing first means listeners see IsExpanded as false and can open a new list.
        Hide();
        value = index;
    }

    private protected override void OnDisabled()
    {
        base.OnDisabled();
        // The list is a child of this control, so left open it would reappear when the control is
        // enabled again.
        Hide();
    }

    private void Set(int input, bool notify)
    {
        int clamped = options.Count == 0 ? 0 : Math.Clamp(input, 0, options.Count - 1);
        // With three options and index 2 chosen, setting 7 clamps to 2 and ends here, so listeners
        // are not told of a change that did not happen.
        if (clamped == _value && options.Count > 0) { RefreshShownValue(); return; }
        _value = clamped;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(_value);
    }
}
