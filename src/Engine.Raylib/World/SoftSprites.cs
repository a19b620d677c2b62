using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// Round gradients made once: a dark blob for shadows, a white dot for particles and a white disc, solid nearly
/// to its soft rim, for floor decals.
/// </summary>
internal sealed class SoftSprites : IDisposable
{
    private const int SIZE = 64;

    public RlTexture Shadow { get; } = Radial(new RlColor(0, 0, 0, 170), 0.4f);
    public RlTexture Dot { get; } = Radial(new RlColor(255, 255, 255, 255), 0.55f);
    public RlTexture Disc { get; } = Radial(new RlColor(255, 255, 255, 255), 0.9f);

    public void Dispose()
    {
        Raylib_cs.Raylib.UnloadTexture(Shadow);
        Raylib_cs.Raylib.UnloadTexture(Dot);
        Raylib_cs.Raylib.UnloadTexture(Disc);
    }

    private static RlTexture Radial(RlColor inner, float density)
    {
        var image = Raylib_cs.Raylib.GenImageGradientRadial(SIZE, SIZE, density, inner, inner with { A = 0 });
        var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        Raylib_cs.Raylib.UnloadImage(image);
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
