using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Quenthorn.Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>Draws texts line by line, aligned in their rectangle, with the same measures layout used.</summary>
internal sealed class UiTextDrawer
{
    // Each line's zero-ended UTF-8 bytes, kept as long as the line itself, so drawing an unchanged text allocates nothing.
    private readonly ConditionalWeakTable<string, byte[]> _utf8 = new();
    private readonly UiFonts _fonts;
    private readonly RaylibTextMeasurer _measurer;

    public UiTextDrawer(UiFonts fonts, RaylibTextMeasurer measurer)
    {
        _fonts = fonts;
        _measurer = measurer;
    }

    public void Draw(in UiDrawCommand command, Text text, int screenHeight)
    {
        if (command.color.a <= 0f || (text.text.Length == 0 && !text.ShowsCaret)) return;
        var area = UiRenderer.ToRaylib(command.screenRect, screenHeight);
        float size = text.fontSize * command.scale;
        if (size < 1f) return;
        var lines = text.Lines;
        float lineHeight = _measurer.LineHeight(size) * text.lineSpacing;
        int anchor = (int)text.alignment;
        float y = area.Y + (area.Height - lines.Count * lineHeight) * (anchor / 3 * 0.5f) + (lineHeight - size) / 2f;
        var font = _fonts.For(text.IsBold);
        var color = UiColors.From(command.color);
        var end = new Vector2(area.X + area.Width * (anchor % 3 * 0.5f), y);
        // Indexed: the lines come as a read-only list, whose enumerator would be boxed for every text every frame.
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (text.verticalOverflow == VerticalWrapMode.Truncate && y + size > area.Y + area.Height + 0.5f) break;
            float width = _measurer.MeasureWidth(line, size, text.IsBold);
            float x = area.X + (area.Width - width) * (anchor % 3 * 0.5f);
            DrawLine(font, line, new Vector2(MathF.Round(x), MathF.Round(y)), size, color);
            end = new Vector2(x + width, y);
            y += lineHeight;
        }
        if (text.ShowsCaret) DrawCaret(end, size, color);
    }

    // Blinks twice a second, on real time so a paused game still shows it.
    private static void DrawCaret(Vector2 lineEnd, float size, Raylib_cs.Color color)
    {
        if (Time.realtimeSinceStartup % 1f >= 0.5f) return;
        Rl.DrawRectangleRec(new Rectangle(lineEnd.X + size * 0.08f, lineEnd.Y, MathF.Max(1f, size * 0.08f), size), color);
    }

    /// <summary>One line centred in an area (placeholder initials).</summary>
    public void DrawCentred(string line, Rectangle area, float size, Raylib_cs.Color color)
    {
        float width = _measurer.MeasureWidth(line, size, bold: true);
        var at = new Vector2(area.X + (area.Width - width) / 2f, area.Y + (area.Height - size) / 2f);
        DrawLine(_fonts.Bold, line, at, size, color);
    }

    private unsafe void DrawLine(Font font, string line, Vector2 at, float size, Raylib_cs.Color color)
    {
        var bytes = _utf8.GetValue(line, Utf8);
        fixed (byte* text = bytes)
            Rl.DrawTextEx(font, (sbyte*)text, at, size, size * RaylibTextMeasurer.SPACING_SHARE, color);
    }

    private static byte[] Utf8(string line)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
        Encoding.UTF8.GetBytes(line, bytes);
        return bytes;
    }
}
