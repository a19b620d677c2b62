/*
 * Carries inherited alpha, ray blocking and clip down a canvas walk. Open gives the state above
 * the topmost object, and Enter returns a changed copy for each object on the way down, so
 * siblings never see each other's groups or masks.
 */
namespace Quenthorn.Engine.UI;

/// <summary>What the groups and masks above an object add up to while a canvas tree is walked.</summary>
internal readonly record struct UiTraversalState(float Alpha, bool BlocksRaycasts, bool Receives, bool HasClip, Rect Clip)
{
    public static UiTraversalState Open(bool receives) => new(1f, true, receives, false, Rect.zero);

    public UiTraversalState Enter(GameObject go)
    {
        var state = this;
        if (go.GetComponent<CanvasGroup>() is { isActiveAndEnabled: true } group)
        {
            // Ignoring parent groups drops the alpha and blocking gathered above, but not the clip
            // or Receives. Otherwise 0.5 above and 0.5 here give 0.25.
            float alpha = group.ignoreParentGroups ? group.alpha : state.Alpha * group.alpha;
            bool blocks = group.ignoreParentGroups ? group.blocksRaycasts : state.BlocksRaycasts && group.blocksRaycasts;
            state = state with { Alpha = alpha, BlocksRaycasts = blocks };
        }
        if (go.GetComponent<RectMask2D>() is { isActiveAndEnabled: true } mask)
        {
            var clip = mask.ScreenClip;
            state = state with { HasClip = true, Clip = state.HasClip ? Intersect(state.Clip, clip) : clip };
        }
        return state;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), yMin = MathF.Max(a.yMin, b.yMin);
        // Far edges are held at or beyond the near ones, so disjoint clips shrink to nothing
        // instead of inverting: x 0..10 and 20..30 give 20..20.
        float xMax = MathF.Max(xMin, MathF.Min(a.xMax, b.xMax)), yMax = MathF.Max(yMin, MathF.Min(a.yMax, b.yMax));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }
}
