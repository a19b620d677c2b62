namespace Quenthorn.Engine.Platform.Dialogs;

/// <summary>
/// An in-window modal the backend draws: title, message, buttons and an optional countdown.
/// Enter presses <see cref="positiveButton"/>, Esc <see cref="negativeButton"/>; -1 means no such key.
/// </summary>
public sealed class Modal
{
    private readonly Action<int> _onPressed;

    public string title { get; }
    public string message { get; set; }
    public IReadOnlyList<string> buttons { get; }
    public int positiveButton { get; }
    public int negativeButton { get; }
    public ModalStyle style { get; }
    /// <summary>Whole seconds left to show, or null when there is no countdown.</summary>
    public int? countdownSeconds { get; set; }
    public bool isOpen { get; private set; }
    internal ModalStack? owner { get; set; }

    public Modal(string title, string message, IReadOnlyList<string> buttons, int positiveButton, int negativeButton,
        Action<int> onPressed, ModalStyle style = ModalStyle.Dialog)
    {
        if (buttons.Count == 0) throw new ArgumentException("a modal needs at least one button", nameof(buttons));
        CheckIndex(positiveButton, buttons, nameof(positiveButton));
        CheckIndex(negativeButton, buttons, nameof(negativeButton));
        this.title = title;
        this.message = message;
        this.buttons = buttons;
        this.positiveButton = positiveButton;
        this.negativeButton = negativeButton;
        this.style = style;
        _onPressed = onPressed;
    }

    /// <summary>Closes the modal and reports the button; a closed modal ignores further presses.</summary>
    public void Press(int index)
    {
        if (!isOpen) return;
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, buttons.Count);
        Close();
        _onPressed(index);
    }

    /// <summary>Takes the modal off the screen without pressing anything.</summary>
    public void Close()
    {
        if (!isOpen) return;
        isOpen = false;
        owner?.Remove(this);
    }

    internal void Open() => isOpen = true;

    public void PressPositive()
    {
        if (positiveButton >= 0) Press(positiveButton);
    }

    public void PressNegative()
    {
        if (negativeButton >= 0) Press(negativeButton);
    }

    private static void CheckIndex(int index, IReadOnlyList<string> buttons, string name)
    {
        if (index < -1 || index >= buttons.Count) throw new ArgumentOutOfRangeException(name, index, "not a button index or -1");
    }
}
