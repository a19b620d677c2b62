using System.Text;

namespace Quenthorn.Engine.UI;

/// <summary>
/// A one-line text entry. Focused by a press on it; then takes typed characters (up to
/// <see cref="characterLimit"/>, 0 for none) and Backspace, and ends on Enter, Escape or a press elsewhere.
/// The placeholder shows while the text is empty.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, IUiTicker
{
    public sealed class OnChangeEvent : UiEvent<string>
    {
    }

    public sealed class SubmitEvent : UiEvent<string>
    {
    }

    private string _text = "";
    private int _characterLimit;

    public Text? textComponent { get; set; }
    public Graphic? placeholder { get; set; }
    public OnChangeEvent onValueChanged { get; set; } = new();
    public SubmitEvent onEndEdit { get; set; } = new();

    public string text
    {
        get => _text;
        set => SetText(value);
    }

    public int characterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            if (_characterLimit > 0 && _text.Length > _characterLimit) text = _text;
        }
    }

    public bool isFocused => System.Selected == gameObject && IsActive();

    public void ActivateInputField() => System.SetSelected(gameObject);

    public void DeactivateInputField()
    {
        if (isFocused) System.SetSelected(null);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsActive() && IsInteractable()) ActivateInputField();
    }

    void IUiTicker.Tick(float unscaledDeltaSeconds)
    {
        ShowText();
        bool editing = isFocused && IsInteractable() && !UiSystem.IsBlockedByModal;
        if (textComponent is not null) textComponent.ShowsCaret = editing;
        if (!editing) return;
        if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.KeypadEnter) || Input.GetKeyDown(Key.Escape))
        {
            DeactivateInputField();
            return;
        }
        var typed = Input.inputString;
        if (typed.Length > 0) TypeCharacters(typed);
        if (Input.GetKeyDown(Key.Backspace) && _text.Length > 0) text = WithoutLastCharacter(_text);
    }

    internal void EndEdit() => onEndEdit.Invoke(_text);

    private protected override void OnEnabled() => System.AddTicker(this);

    private protected override void OnDisabled()
    {
        base.OnDisabled();
        System.RemoveTicker(this);
        DeactivateInputField();
        if (textComponent is not null) textComponent.ShowsCaret = false;
    }

    // Characters go in whole: an emoji (two UTF-16 units) that does not fit the limit is left out, and half of
    // one (a lone surrogate) never gets in.
    private void TypeCharacters(string typed)
    {
        var result = _text;
        foreach (Rune c in typed.EnumerateRunes())
        {
            if (c.Value == '\b') { result = WithoutLastCharacter(result); continue; }
            if (Rune.IsControl(c) || c == Rune.ReplacementChar) continue;
            if (_characterLimit > 0 && result.Length + c.Utf16SequenceLength > _characterLimit) continue;
            result += c.ToString();
        }
        text = result;
    }

    private static string WithoutLastCharacter(string text)
    {
        if (text.Length == 0) return text;
        int cut = text.Length >= 2 && char.IsSurrogatePair(text[^2], text[^1]) ? 2 : 1;
        return text[..^cut];
    }

    // Whole characters only, up to the limit: a lone surrogate is dropped and the limit never cuts a pair in half.
    private string Limited(string value)
    {
        var kept = new StringBuilder(value.Length);
        foreach (Rune c in value.EnumerateRunes())
        {
            if (c == Rune.ReplacementChar) continue;
            if (_characterLimit > 0 && kept.Length + c.Utf16SequenceLength > _characterLimit) break;
            kept.Append(c.ToString());
        }
        return kept.ToString();
    }

    private void SetText(string? value)
    {
        value = Limited(value ?? "");
        if (value == _text) return;
        _text = value;
        ShowText();
        onValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (textComponent is not null) textComponent.text = _text;
        if (placeholder is not null) placeholder.enabled = _text.Length == 0;
    }
}
