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

    /// <summary>Asks fontconfig for both files on other threads, so the answers come in while the window opens.</summary>
    public static (Task<string?> Regular, Task<string?> Bold) StartFindingFiles() =>
        (Task.Run(() => FontLocator.Find(FAMILY)), Task.Run(() => FontLocator.Find(FAMILY + ":bold")));

    public UiFonts((Task<string?> Regular, Task<string?> Bold) files)
    {
        var codepoints = Codepoints();
        _ownsRegular = TryLoad(files.Regular.GetAwaiter().GetResult(), codepoints, out var regular);
        _ownsBold = TryLoad(files.Bold.GetAwaiter().GetResult(), codepoints, out var bold);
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

    private static bool TryLoad(string? path, int[] codepoints, out Font font)
    {
        font = default;
        if (path is null) return false;
        font = Rl.LoadFontEx(path, BASE_SIZE_PIXELS, codepoints, codepoints.Length);
        if (font.GlyphCount <= 0 || font.Texture.Id == 0)
        {
            Log.Warning($"UiFonts: '{path}' did not load as a font; the built-in font is used instead");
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
