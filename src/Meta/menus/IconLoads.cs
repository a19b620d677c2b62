using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// Shows an icon in an image when its load completes; an image destroyed meanwhile is left alone, and a
// load that gives nothing keeps the previous picture.
public static class IconLoads
{
    public static async Task ShowWhenLoaded(Image? image, Task<Sprite?> load, Action? loaded = null)
    {
        Sprite? sprite = await load;
        if (image == null || sprite == null) return;
        image.preserveAspect = true;
        image.sprite = sprite;
        image.enabled = true;
        loaded?.Invoke();
    }
}
