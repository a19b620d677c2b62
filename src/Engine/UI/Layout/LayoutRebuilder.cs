namespace Quenthorn.Engine.UI;

/// <summary>Layout runs before every drawing and every pointer pass; this call makes it run now.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out this rectangle and everything below it at once, so sizes and positions read right after are current.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        ArgumentNullException.ThrowIfNull(layoutRoot);
        LayoutPass.Run(layoutRoot);
    }
}
