namespace Quenthorn.Engine.UI;

/// <summary>
/// Lays out a tree from the top: a fitter sizes its rectangle from its content, a layout group places its
/// children, then the children do the same. Sizes of a group come from its children, read on demand.
/// </summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        if (!root.gameObject.activeInHierarchy) return;
        root.Refresh();
        Lay(root);
    }

    private static void Lay(RectTransform rt)
    {
        var go = rt.gameObject;
        if (go.GetComponent<ContentSizeFitter>() is { isActiveAndEnabled: true } fitter) fitter.Fit();
        if (go.GetComponent<LayoutGroup>() is { isActiveAndEnabled: true } group) group.Arrange();
        for (int i = 0; i < rt.childCount; i++)
            if (rt.GetChild(i) is RectTransform child && child.gameObject.activeInHierarchy) Lay(child);
    }
}
