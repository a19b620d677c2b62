using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

using Texture2D = Raylib_cs.Texture2D;

/// <summary>Sprite textures loaded on first use and kept until the window closes; a file that fails is logged once and drawn as a placeholder.</summary>
internal sealed class UiTextures : IDisposable
{
    private readonly Dictionary<string, Texture2D> _loaded = new();
    private readonly HashSet<string> _failed = new();

    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        texture = default;
        if (sprite.texturePath is not { } path || _failed.Contains(path)) return false;
        if (_loaded.TryGetValue(path, out texture)) return true;
        texture = Rl.LoadTexture(path);
        if (texture.Id == 0)
        {
            _failed.Add(path);
            Log.Error($"UiTextures.TryGet: sprite '{sprite.name}' file '{path}' did not load; it is drawn as a plain shape");
            return false;
        }
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        _loaded[path] = texture;
        return true;
    }

    public void Dispose()
    {
        foreach (var texture in _loaded.Values) Rl.UnloadTexture(texture);
        _loaded.Clear();
    }
}
