/*
 * Checks how a native dialog answers to Enter, Esc and direct presses: ShowDialog puts a modal on
 * the ModalStack, HandleKeys passes keys to the top one, and the pressed button's label lands in
 * _pressed.
 */
using Quenthorn.Engine.Platform.Dialogs;

namespace Quenthorn.Engine.Tests.Platform.Dialogs;

public sealed class NativeDialogTests
{
    private readonly ModalStack _modals = new();
    private readonly List<string> _pressed = [];

    [Theory]
    [InlineData(true, false, "OK")]
    [InlineData(false, true, "Terms")]
    public void EnterAndEsc_PressPositiveAndNegative(bool enter, bool escape, string expected)
    {
        new NativeDialog(_modals).ShowDialog("Hello", "Accept?", "OK", "Terms", _pressed.Add);

        _modals.HandleKeys(enter, escape);

        Assert.Equal([expected], _pressed);
        Assert.Null(_modals.top);
    }

    [Fact]
    public void OnlyTheTopModalHearsKeys_AndAClosedOneIgnoresPresses()
    {
        var dialog = new NativeDialog(_modals);
        var under = dialog.ShowDialog("Under", "", "OK", "No", _pressed.Add);
        dialog.ShowDialog("Over", "", "Yes", "Cancel", _pressed.Add);

        _modals.HandleKeys(enterPressed: false, escapePressed: true);
        _modals.HandleKeys(enterPressed: true, escapePressed: false);
        // Esc closed the upper dialog with Cancel and Enter then reached the lower one with OK, so
        // this press falls on a closed dialog and must add nothing.
        under.Press(0);

        Assert.Equal(["Cancel", "OK"], _pressed);
    }

    [Fact]
    public void NoKeyPressed_LeavesTheDialogOpen()
    {
        var shown = new NativeDialog(_modals).ShowDialog("Hello", "", "OK", "Terms", _pressed.Add);

        _modals.HandleKeys(false, false);

        Assert.True(shown.isOpen);
        Assert.Same(shown, _modals.top);
    }
}
