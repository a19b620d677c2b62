namespace Quenthorn.Engine.Platform.Dialogs;

public enum ModalStyle
{
    /// <summary>A centred box over the dimmed game.</summary>
    Dialog,
    /// <summary>Covers the whole window, as an ad does.</summary>
    FullWindow,
}
