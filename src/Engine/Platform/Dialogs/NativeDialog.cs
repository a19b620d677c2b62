namespace Quenthorn.Engine.Platform.Dialogs;

/// <summary>A two-button alert drawn in the window; it answers with the title of the pressed button.</summary>
public sealed class NativeDialog
{
    private readonly ModalStack _modals;

    public NativeDialog(ModalStack modals) => _modals = modals;

    public Modal ShowDialog(string title, string message, string positiveButton, string negativeButton, Action<string> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        // The negative button sits on the left, as alert boxes have it.
        string[] buttons = [negativeButton, positiveButton];
        return _modals.Show(new Modal(title, message, buttons, positiveButton: 1, negativeButton: 0,
            index => onClosed(buttons[index])));
    }
}
