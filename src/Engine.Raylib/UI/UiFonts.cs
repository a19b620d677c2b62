using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// The UI's fonts: DejaVu Sans regular and bold from fontconfig, with Latin-1 and the few other glyphs
/// the game's texts use; the built-in font when none is found.
/// </summary>
internal sealed class UiFonts : IDisposable
{
    // Rasterised large and scaled down when drawn, so big labels (96 px counters) stay smooth.
    private const int BASE_SIZE_PIXELS = 64;
    private const string FAMILY = "DejaVu Sans";

    private static readonly int[] _extraCodepoints =
    [
        0x221E, // ∞ unlimited energy
        0x02E3, // ˣ kill multiplier
        0x2026, // … shortened names
        0x2013, 0x2014, // – —
        0x2018, 0x2019, 0x201C, 0x201D, // ‘ ’ “ ”
        0x25B8, 0x25BE, // ▸ ▾ list arrows
        0x2192, 0x2190, // → ←
        0x2212, // − minus
        0x2264, 0x2265, // ≤ ≥
        0x20AC, // € prices
        0x2022, // • list marks
    ];

    private readonly bool _ownsRegular, _ownsBold;

    /// <summary>Finds both files through fontconfig and rasterises their glyphs on other threads, so both are
    /// ready by the time the window is open.</summary>
    public static (Task<Prepared> Regular, Task<Prepared> Bold) StartPreparing()
    {
        var codepoints = Codepoints();
        return (Task.Run(() => Prepare(FAMILY, codepoints)), Task.Run(() => Prepare(FAMILY + ":bold", codepoints)));
    }

    /// <summary>Takes the prepared fonts; the window must be open by now.</summary>
    public UiFonts((Task<Prepared> Regular, Task<Prepared> Bold) prepared)
    {
        _ownsRegular = TryLoad(prepared.Regular.GetAwaiter().GetResult(), out var regular);
        _ownsBold = TryLoad(prepared.Bold.GetAwaiter().GetResult(), out var bold);
        if (!_ownsRegular)
        {
            Log.Warning($"UiFonts: no '{FAMILY}' font file found through fontconfig; the UI uses the built-in font");
            regular = Rl.GetFontDefault();
        }
        Regular = regular;
        Bold = _ownsBold ? bold : regular;
    }

    public Font Regular { get; }
    public Font Bold { get; }

    public Font For(bool bold) => bold ? Bold : Regular;

    public void Dispose()
    {
        if (_ownsRegular) Rl.UnloadFont(Regular);
        if (_ownsBold) Rl.UnloadFont(Bold);
    }

    /// <summary>A font file found, and its glyphs when it could be read.</summary>
    internal sealed record Prepared(string? Path, FontAtlas? Atlas);

    private static Prepared Prepare(string pattern, int[] codepoints)
    {
        string? path = FontLocator.Find(pattern);
        return new Prepared(path, path is null ? null : FontAtlas.Rasterise(path, BASE_SIZE_PIXELS, codepoints));
    }

    private static bool TryLoad(Prepared prepared, out Font font)
    {
        font = default;
        if (prepared.Path is null) return false;
        if (prepared.Atlas is not null) font = prepared.Atlas.ToFont();
        if (font.GlyphCount <= 0 || font.Texture.Id == 0)
        {
            Log.Warning($"UiFonts: '{prepared.Path}' did not load as a font; the built-in font is used instead");
            if (font.GlyphCount > 0) Rl.UnloadFont(font);
            return false;
        }
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return true;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>(224 + _extraCodepoints.Length);
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 255; c++) list.Add(c);
        list.AddRange(_extraCodepoints);
        return list.ToArray();
    }
}
