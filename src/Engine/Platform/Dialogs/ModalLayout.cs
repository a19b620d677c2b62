namespace Quenthorn.Engine.Platform.Dialogs;

/// <summary>
/// Where a modal's panel and buttons sit, in screen pixels from the bottom-left corner. The backend draws
/// with it and the engine hit-tests clicks with it, so both agree.
/// </summary>
public static class ModalLayout
{
    public const float MARGIN = 24f;
    public const float BUTTON_HEIGHT = 56f;
    private const float DIALOG_MAX_WIDTH = 640f;
    private const float DIALOG_MAX_HEIGHT = 320f;
    private const float CLOSE_BUTTON_WIDTH = 140f;

    public static Rect Panel(Modal modal, Vector2 screen)
    {
        if (modal.style == ModalStyle.FullWindow) return new Rect(0f, 0f, screen.X, screen.Y);
        float width = MathF.Min(DIALOG_MAX_WIDTH, screen.X * 0.8f);
        float height = MathF.Min(DIALOG_MAX_HEIGHT, screen.Y * 0.6f);
        return new Rect((screen.X - width) / 2f, (screen.Y - height) / 2f, width, height);
    }

    /// <summary>Dialog buttons share the bottom row; a full-window modal's sit at the top right, newest last.</summary>
    public static Rect Button(Modal modal, int index, Vector2 screen)
    {
        var panel = Panel(modal, screen);
        if (modal.style == ModalStyle.FullWindow)
        {
            float right = panel.xMax - MARGIN - (modal.buttons.Count - 1 - index) * (CLOSE_BUTTON_WIDTH + MARGIN);
            return new Rect(right - CLOSE_BUTTON_WIDTH, panel.yMax - MARGIN - BUTTON_HEIGHT, CLOSE_BUTTON_WIDTH, BUTTON_HEIGHT);
        }
        int count = modal.buttons.Count;
        float width = (panel.width - MARGIN * (count + 1)) / count;
        return new Rect(panel.x + MARGIN + index * (width + MARGIN), panel.y + MARGIN, width, BUTTON_HEIGHT);
    }

    /// <summary>The index of the button under <paramref name="point"/>, or -1.</summary>
    public static int ButtonAt(Modal modal, Vector2 point, Vector2 screen)
    {
        for (int i = 0; i < modal.buttons.Count; i++)
            if (Button(modal, i, screen).Contains(point)) return i;
        return -1;
    }
}
