using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>The typeface of world text: DejaVu Sans Bold at a size that scales down cleanly, or raylib's own font.</summary>
internal sealed class WorldFont : IDisposable
{
    private const string PATH = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
    private const int LOAD_SIZE = 64;

    private readonly bool _loaded;

    public WorldFont()
    {
        if (File.Exists(PATH))
        {
            Font = Raylib_cs.Raylib.LoadFontEx(PATH, LOAD_SIZE, null, 0);
            Raylib_cs.Raylib.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
            _loaded = true;
            return;
        }
        Log.Warning($"{nameof(WorldFont)}: '{PATH}' not found; world text uses the built-in font");
        Font = Raylib_cs.Raylib.GetFontDefault();
    }

    public Font Font { get; }

    public void Dispose()
    {
        if (_loaded) Raylib_cs.Raylib.UnloadFont(Font);
    }
}
