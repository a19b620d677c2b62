namespace Quenthorn.Engine.UI;

/// <summary>Layout runs before every drawing and every pointer pass; these calls make it run now.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out this rectangle and everything below it at once, so sizes and positions read right after are current.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        ArgumentNullException.ThrowIfNull(layoutRoot);
        LayoutPass.Run(layoutRoot);
    }

    /// <summary>Nothing to queue: the next frame lays everything out anyway.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) { }
}
