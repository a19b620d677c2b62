/*
 * Adds up a single line's glyph advances, scaled from the font's base size to the requested one,
 * plus the gaps between glyphs; widths are in the same unit as the font size.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>Measures UI text with the loaded fonts' glyph advances, the way drawing lays it out.</summary>
internal sealed class RaylibTextMeasurer : Quenthorn.Engine.UI.ITextMeasurer
{
    /// <summary>Gap between glyphs as a fraction of the font size.</summary>
    public const float SPACING_SHARE = 0.02f;
    public const float LINE_HEIGHT_SHARE = 1.2f;

    private readonly UiFonts _fonts;

    public RaylibTextMeasurer(UiFonts fonts) => _fonts = fonts;

    public unsafe float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool bold)
    {
        var font = _fonts.For(bold);
        // Without this an empty line would count -1 gaps below and get a negative width.
        if (line.IsEmpty || font.BaseSize <= 0) return 0f;
        float scale = fontSize / font.BaseSize, spacing = fontSize * SPACING_SHARE, width = 0f;
        int glyphs = 0;
        for (int i = 0; i < line.Length; i++)
        {
            int codepoint = char.IsHighSurrogate(line[i]) && i + 1 < line.Length ? char.ConvertToUtf32(line[i], line[++i]) : line[i];
            int index = Rl.GetGlyphIndex(font, codepoint);
            float advance = font.Glyphs[index].AdvanceX;
            // A glyph without an advance counts with its width in the atlas instead.
            width += (advance > 0 ? advance : font.Recs[index].Width) * scale;
            glyphs++;
        }
        // Three glyphs at size 20 have two gaps of 0.4, adding 0.8.
        return width + spacing * (glyphs - 1);
    }

    public float LineHeight(float fontSize) => fontSize * LINE_HEIGHT_SHARE;
}
