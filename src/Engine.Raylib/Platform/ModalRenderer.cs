/*
 * Each frame Draw walks the open modals in list order, so a later one covers the earlier ones and
 * its dimming darkens them too. For each, DrawModal paints the panel, the title, the wrapped
 * message and then the buttons, flipping ModalLayout's positions to Raylib's y-down screen.
 * LinesOf caches the wrapped lines per modal, because Wrap measures text word by word. No clicks
 * are handled here; the mouse position only decides a button's hover tint.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Dialogs;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib.Platform;

/// <summary>
/// Draws the open platform modals (dialogs, the store's confirm box, the ad overlay) over everything else,
/// oldest first, placed by <see cref="ModalLayout"/>, whose origin is the bottom-left corner.
/// </summary>
internal sealed class ModalRenderer
{
    private const float TITLE_SIZE = 30f;
    private const float TEXT_SIZE = 22f;
    private const float SPACING = 1f;

    private static readonly Raylib_cs.Color Dim = new(0, 0, 0, 150);
    private static readonly Raylib_cs.Color PanelColor = new(38, 42, 54, 255);
    private static readonly Raylib_cs.Color ButtonColor = new(70, 78, 98, 255);
    private static readonly Raylib_cs.Color PositiveColor = new(52, 132, 220, 255);
    private static readonly Raylib_cs.Color HoverTint = new(255, 255, 255, 40);

    /// <summary>
    /// Keys are held weakly, so a discarded modal's lines can be collected with it and nothing has
    /// to remove them.
    /// </summary>
    private readonly ConditionalWeakTable<Modal, WrappedMessage> _wrapped = new();

    /// <summary>Call after the world and the UI are drawn, inside the frame's drawing.</summary>
    public void Draw(Font font, int screenWidth, int screenHeight)
    {
        var screen = new Vector2(screenWidth, screenHeight);
        var open = PlatformServices.modals.open;
        for (int i = 0; i < open.Count; i++)
            DrawModal(font, open[i], screen);
    }

    private void DrawModal(Font font, Modal modal, Vector2 screen)
    {
        var panel = UiRenderer.ToRaylib(ModalLayout.Panel(modal, screen), (int)screen.Y);
        if (modal.style == ModalStyle.FullWindow) Rl.DrawRectangleRec(panel, Raylib_cs.Color.Black);
        else
        {
            Rl.DrawRectangle(0, 0, (int)screen.X, (int)screen.Y, Dim);
            Rl.DrawRectangleRounded(panel, 0.08f, 8, PanelColor);
        }
        // A full-window title starts 35% down the panel, any other one margin below its top; the
        // first message line follows 30 * 1.6 = 48 pixels lower.
        float top = modal.style == ModalStyle.FullWindow ? panel.Y + panel.Height * 0.35f : panel.Y + ModalLayout.MARGIN;
        DrawCentred(font, modal.title, TITLE_SIZE, panel, top);
        float y = top + TITLE_SIZE * 1.6f;
        var lines = LinesOf(font, modal, panel.Width - 2 * ModalLayout.MARGIN);
        for (int i = 0; i < lines.Count; i++)
        {
            DrawCentred(font, lines[i], TEXT_SIZE, panel, y);
            y += TEXT_SIZE * 1.3f;
        }
        for (int i = 0; i < modal.buttons.Count; i++)
            DrawButton(font, modal, i, screen);
    }

    private static void DrawButton(Font font, Modal modal, int index, Vector2 screen)
    {
        var area = UiRenderer.ToRaylib(ModalLayout.Button(modal, index, screen), (int)screen.Y);
        Rl.DrawRectangleRounded(area, 0.3f, 8, index == modal.positiveButton ? PositiveColor : ButtonColor);
        if (Rl.CheckCollisionPointRec(Rl.GetMousePosition(), area)) Rl.DrawRectangleRounded(area, 0.3f, 8, HoverTint);
        DrawCentred(font, modal.buttons[index], TEXT_SIZE, area, area.Y + (area.Height - TEXT_SIZE) / 2f);
    }

    private static void DrawCentred(Font font, string text, float size, Rectangle area, float y)
    {
        // Measured with the size and spacing it is drawn with, or the text would sit off centre.
        // Text wider than the area sticks out equally on both sides.
        var width = Rl.MeasureTextEx(font, text, size, SPACING).X;
        Rl.DrawTextEx(font, text, new Vector2(area.X + (area.Width - width) / 2f, y), size, SPACING, Raylib_cs.Color.White);
    }

    // The message is broken into lines again only when it or the width changed, not every frame it shows.
    private List<string> LinesOf(Font font, Modal modal, float maxWidth)
    {
        var wrapped = _wrapped.GetOrCreateValue(modal);
        // Comparing references avoids scanning the text; an equal message in another string object
        // is merely wrapped again. The list returned is the cached one, so callers must not change
        // it.
        if (ReferenceEquals(wrapped.Message, modal.message) && wrapped.MaxWidth == maxWidth) return wrapped.Lines;
        wrapped.Lines.Clear();
        wrapped.Lines.AddRange(Wrap(font, modal.message, maxWidth));
        wrapped.Message = modal.message;
        wrapped.MaxWidth = maxWidth;
        return wrapped.Lines;
    }

    private static IEnumerable<string> Wrap(Font font, string message, float maxWidth)
    {
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                // A word too wide on its own still gets a line, unbroken; the length check keeps
                // an empty line from being put out before it.
                if (line.Length > 0 && Rl.MeasureTextEx(font, longer, TEXT_SIZE, SPACING).X > maxWidth)
                {
                    yield return line;
                    longer = word;
                }
                line = longer;
            }
            // An empty paragraph yields an empty line here, so two line breaks in a row show as a
            // blank line.
            yield return line;
        }
    }

    private sealed class WrappedMessage
    {
        public List<string> Lines { get; } = [];
        public string? Message { get; set; }
        /// <summary>
        /// NaN equals nothing, so a new entry fails the check in LinesOf and is wrapped on first
        /// use.
        /// </summary>
        public float MaxWidth { get; set; } = float.NaN;
    }
}
