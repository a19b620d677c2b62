namespace Quenthorn.Engine.Platform.Dialogs;

/// <summary>The open modals, newest on top; only the top one hears the keyboard and the mouse.</summary>
public sealed class ModalStack
{
    private readonly List<Modal> _open = [];

    public IReadOnlyList<Modal> open => _open;
    public Modal? top => _open.Count > 0 ? _open[^1] : null;

    public Modal Show(Modal modal)
    {
        if (modal.isOpen) return modal;
        modal.owner = this;
        modal.Open();
        _open.Add(modal);
        return modal;
    }

    /// <summary>Called once per frame: the top modal takes Enter or Esc.</summary>
    public void HandleKeys(bool enterPressed, bool escapePressed)
    {
        if (top is not { } modal) return;
        if (enterPressed) modal.PressPositive();
        else if (escapePressed) modal.PressNegative();
    }

    /// <summary>A click on one of the top modal's buttons presses it; clicks elsewhere do nothing.</summary>
    public void HandleClick(Vector2 point, Vector2 screen)
    {
        if (top is not { } modal) return;
        int index = ModalLayout.ButtonAt(modal, point, screen);
        if (index >= 0) modal.Press(index);
    }

    internal void Remove(Modal modal) => _open.Remove(modal);
}
