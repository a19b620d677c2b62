using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// A font file's glyphs rasterised into one atlas image, ready to become a font. The rasterising needs no
/// window, so it runs on another thread while the window opens; only the upload of the atlas into a texture
/// waits for the graphics context. The same steps as Raylib's own font loading, split at that upload.
/// </summary>
internal sealed unsafe class FontAtlas
{
    // Raylib's padding around each glyph of a rasterised font.
    private const int GLYPH_PADDING = 4;

    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly int _glyphCount;
    private readonly int _sizePixels;
    private Image _atlas;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, int glyphCount, int sizePixels, Image atlas)
    {
        _glyphs = glyphs;
        _recs = recs;
        _glyphCount = glyphCount;
        _sizePixels = sizePixels;
        _atlas = atlas;
    }

    /// <summary>Rasterises the file's glyphs for these code points; null when the file is not a font Raylib can read.</summary>
    public static FontAtlas? Rasterise(string path, int sizePixels, int[] codepoints)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Rl.LoadFontData(bytes, data.Length, sizePixels, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs;
        Image atlas = Rl.GenImageFontAtlas(glyphs, &recs, codepoints.Length, sizePixels, GLYPH_PADDING, 0);
        // Each glyph keeps its own picture cut from the atlas, as Raylib's loading leaves it for drawing into images.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Rl.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Rl.ImageFromImage(atlas, recs[i]);
        }
        return new FontAtlas(glyphs, recs, codepoints.Length, sizePixels, atlas);
    }

    /// <summary>Uploads the atlas into a texture (the window must be open) and hands over the font, which owns all of it from then on.</summary>
    public Font ToFont()
    {
        var texture = Rl.LoadTextureFromImage(_atlas);
        Rl.UnloadImage(_atlas);
        _atlas = default;
        return new Font
        {
            BaseSize = _sizePixels,
            GlyphCount = _glyphCount,
            GlyphPadding = GLYPH_PADDING,
            Texture = texture,
            Recs = _recs,
            Glyphs = _glyphs,
        };
    }
}
