using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Quenthorn.Engine.Raylib;

/// <summary>World text drawn flat on the screen at its projected point, over the scene, in rising sorting order.</summary>
internal sealed unsafe class TextPass
{
    private const float LETTER_SPACING = 0.05f;

    private static readonly (float X, float Y)[] OUTLINE_DIRECTIONS =
        [(-1f, -1f), (0f, -1f), (1f, -1f), (-1f, 0f), (1f, 0f), (-1f, 1f), (0f, 1f), (1f, 1f)];

    // Made once: sorting through a comparer object would make a new delegate per sort.
    private static readonly Comparison<TextMesh> BY_SORTING_ORDER = (a, b) => a.sortingOrder.CompareTo(b.sortingOrder);

    private readonly Font _font;
    private readonly ConditionalWeakTable<TextMesh, EncodedText> _encoded = new();

    public TextPass(Font font) => _font = font;

    /// <summary>Sorts <paramref name="texts"/> in place, then draws them.</summary>
    public void Draw(List<TextMesh> texts, Camera camera, int screenHeight)
    {
        CollectionsMarshal.AsSpan(texts).Sort(BY_SORTING_ORDER);
        foreach (var text in texts) DrawOne(text, camera, screenHeight);
    }

    private void DrawOne(TextMesh text, Camera camera, int screenHeight)
    {
        var screen = camera.WorldToScreenPoint(text.transform.position);
        if (screen.Z <= 0f) return;
        float size = text.LineHeight * PixelsPerUnit(camera, screen.Z);
        if (size < 1f) return;
        var encoded = Encoded(text);
        var block = Measure(encoded.Whole, size);
        var topLeft = new Vector2(screen.X, screenHeight - screen.Y) + AnchorOffset(text.anchor, block);
        if (encoded.Lines.Length == 1)
        {
            DrawLine(text, encoded.Whole, topLeft, size);
            return;
        }
        // Raylib lines every row up on the left; each is placed by itself so that the rows follow the anchor too
        // (a centred label stays centred line by line), the rows as far apart as Raylib spaces them.
        float lineStep = (block.Y - Measure(encoded.Lines[0], size).Y) / (encoded.Lines.Length - 1);
        float across = (int)text.anchor % 3 * 0.5f;
        for (int i = 0; i < encoded.Lines.Length; i++)
        {
            float width = Measure(encoded.Lines[i], size).X;
            DrawLine(text, encoded.Lines[i], topLeft + new Vector2((block.X - width) * across, i * lineStep), size);
        }
    }

    private Vector2 Measure(byte[] utf8, float size)
    {
        fixed (byte* text = utf8) return Raylib_cs.Raylib.MeasureTextEx(_font, (sbyte*)text, size, size * LETTER_SPACING);
    }

    private void DrawLine(TextMesh text, byte[] line, Vector2 topLeft, float size)
    {
        fixed (byte* utf8 = line)
        {
            if (text.outlineWidth > 0f) DrawOutline(text, (sbyte*)utf8, topLeft, size);
            Raylib_cs.Raylib.DrawTextEx(_font, (sbyte*)utf8, topLeft, size, size * LETTER_SPACING, UiColors.From(text.color));
        }
    }

    private void DrawOutline(TextMesh text, sbyte* utf8, Vector2 topLeft, float size)
    {
        float thickness = MathF.Max(1f, text.outlineWidth * size);
        RlColor outline = UiColors.From(text.outlineColor.WithAlpha(text.outlineColor.a * text.color.a));
        foreach (var (x, y) in OUTLINE_DIRECTIONS)
            Raylib_cs.Raylib.DrawTextEx(_font, utf8, topLeft + new Vector2(x, y) * thickness, size, size * LETTER_SPACING, outline);
    }

    private static float PixelsPerUnit(Camera camera, float distance) =>
        camera.pixelHeight / (2f * camera.HalfViewHeight(distance));

    private static Vector2 AnchorOffset(TextAnchor anchor, Vector2 size)
    {
        int column = (int)anchor % 3, row = (int)anchor / 3;
        return new Vector2(-size.X * column * 0.5f, -size.Y * row * 0.5f);
    }

    // Encoded again only when the text changes, so a steady label costs nothing per frame.
    private EncodedText Encoded(TextMesh text)
    {
        var entry = _encoded.GetOrCreateValue(text);
        if (!ReferenceEquals(entry.Source, text.text))
        {
            entry.Source = text.text;
            entry.Whole = Zero(text.text);
            string[] lines = text.text.Split('\n');
            entry.Lines = lines.Length == 1 ? [entry.Whole] : Array.ConvertAll(lines, Zero);
        }
        return entry;
    }

    private static byte[] Zero(string text) => Encoding.UTF8.GetBytes(text + "\0");

    private sealed class EncodedText
    {
        public string? Source;
        public byte[] Whole = [0];
        public byte[][] Lines = [[0]];
    }
}
