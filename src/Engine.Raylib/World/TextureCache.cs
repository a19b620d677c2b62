/*
 * Keeps one GPU texture per engine texture and compares version numbers to decide whether its
 * pixels must be sent again. Get returns the cached handle or goes through Upload or Refresh, and
 * both have Stage convert the pixels into one shared buffer first. Because that buffer is reused,
 * calls must not overlap.
 */
using System.Numerics;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Quenthorn.Engine.Raylib;

/// <summary>GPU copies of the engine's textures: uploaded on first use, again after each Apply.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (RlTexture Gpu, int Version)> _uploaded = new();
    private byte[] _staging = [];

    /// <summary>The white texture that untextured materials draw with.</summary>
    public RlTexture White { get; } = new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public RlTexture Get(Texture2D? texture)
    {
        if (texture is null) return White;
        if (_uploaded.TryGetValue(texture, out var entry) && entry.Version == texture.Version) return entry.Gpu;
        // A failed lookup leaves entry at its default, so Id 0 means not uploaded yet; a stale
        // entry is overwritten in place and keeps its Id.
        var gpu = entry.Gpu.Id == 0 ? Upload(texture) : Refresh(entry.Gpu, texture);
        _uploaded[texture] = (gpu, texture.Version);
        return gpu;
    }

    public void Dispose()
    {
        // White is not in the table, so raylib's own default texture is not unloaded here.
        foreach (var entry in _uploaded.Values) Raylib_cs.Raylib.UnloadTexture(entry.Gpu);
        _uploaded.Clear();
    }

    private RlTexture Upload(Texture2D texture)
    {
        Stage(texture);
        RlTexture gpu;
        fixed (byte* pixels = _staging)
        {
            // The image only borrows the pinned managed array, so it must not go to UnloadImage,
            // which would free that memory.
            var image = new Image { Data = pixels, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib_cs.Raylib.LoadTextureFromImage(image);
        }
        Raylib_cs.Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        ApplyFilter(gpu, texture);
        return gpu;
    }

    private RlTexture Refresh(RlTexture gpu, Texture2D texture)
    {
        Stage(texture);
        fixed (byte* pixels = _staging) Raylib_cs.Raylib.UpdateTexture(gpu, pixels);
        ApplyFilter(gpu, texture);
        return gpu;
    }

    private static void ApplyFilter(RlTexture gpu, Texture2D texture) =>
        Raylib_cs.Raylib.SetTextureFilter(gpu, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);

    // Raylib images start with the top row; the engine's pixels start with the bottom one.
    private void Stage(Texture2D texture)
    {
        int w = texture.width, h = texture.height;
        // The buffer only grows, so it can be longer than the current texture needs.
        if (_staging.Length < w * h * 4) _staging = new byte[w * h * 4];
        var pixels = texture.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // With w = 3 and h = 2, x = 1, y = 0 reads pixels[4] and writes from byte 4.
                var c = UiColors.From(pixels[(h - 1 - y) * w + x]);
                int i = (y * w + x) * 4;
                _staging[i] = c.R; _staging[i + 1] = c.G; _staging[i + 2] = c.B; _staging[i + 3] = c.A;
            }
    }
}
