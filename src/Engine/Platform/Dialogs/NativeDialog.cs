namespace Quenthorn.Engine.Platform.Dialogs;

/// <summary>A two-button alert drawn in the window; it answers with the title of the pressed button.</summary>
public sealed class NativeDialog
{
    private readonly ModalStack _modals;

    public NativeDialog(ModalStack modals) => _modals = modals;

    /// <summary>Enter presses the positive button; Esc presses the negative one only when
    /// <paramref name="escapePressesNegative"/> is set, for a negative button that does more than decline.</summary>
    public Modal ShowDialog(string title, string message, string positiveButton, string negativeButton, Action<string> onClosed,
        bool escapePressesNegative = true)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        // The negative button sits on the left, as alert boxes have it.
        string[] buttons = [negativeButton, positiveButton];
        return _modals.Show(new Modal(title, message, buttons, positiveButton: 1, negativeButton: escapePressesNegative ? 0 : -1,
            index => onClosed(buttons[index])));
    }
}
