/*
 * Add and Remove change the content's children, check the result with Validate, put the page to
 * rest on in startingPanel and let SetUp rebuild the lists and layout. Both require automatic
 * layout, since the remaining pages have to be placed anew. Separately, ApplyTransitionEffects
 * runs in each Update of a valid pager and turns every page's distance from the centre into a
 * position, rotation, scale or colour value.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// Pages added and removed at run time, and the per-page transition effects driven by each page's distance to the centre.
public sealed partial class SimpleScrollSnapMetaMenu
{
    public List<TransitionEffectMetaMenu> transitionEffects = new();

    public void AddToFront(ObjectTemplate panel) => Add(panel, 0);

    public void AddToBack(ObjectTemplate panel) => Add(panel, NumberOfPanels);

    public void RemoveFromFront() => Remove(0);

    public void RemoveFromBack() => Remove(NumberOfPanels > 0 ? NumberOfPanels - 1 : 0);

    /// <summary>A copy of <paramref name="panel"/> becomes page <paramref name="index"/>; the content stays on its page.</summary>
    public void Add(ObjectTemplate panel, int index)
    {
        int count = NumberOfPanels;
        // An empty pager accepts any index; the clamp below then makes it 0.
        if (count != 0 && (index < 0 || index > count))
        {
            Log.Error(LOG_TAG + "Index must be an integer from 0 to " + count + ".");
            return;
        }
        if (!automaticallyLayout)
        {
            Log.Error(LOG_TAG + "\"Automatic Layout\" must be enabled for content to be dynamically added during runtime.");
            return;
        }
        GameObject copy = Instantiate(panel, Content, false);
        copy.transform.SetSiblingIndex(Math.Clamp(index, 0, count));
        // A pagination must already have a toggle for the new page, or Validate logs the mismatch
        // and the layout is not redone.
        if (!Validate()) return;
        // A page inserted before the target pushes it up by one: with target 2, inserting at 0
        // makes it 3.
        startingPanel = index < TargetPanel ? TargetPanel + 1 : TargetPanel;
        SetUp();
    }

    /// <summary>Page <paramref name="index"/> goes at once; the content stays on its page, or the one before it.</summary>
    public void Remove(int index)
    {
        int count = NumberOfPanels;
        if (count == 0)
        {
            Log.Error(LOG_TAG + "There are no panels to remove.");
            return;
        }
        if (index < 0 || index > count - 1)
        {
            Log.Error(LOG_TAG + "Index must be an integer from 0 to " + (count - 1) + ".");
            return;
        }
        if (!automaticallyLayout)
        {
            Log.Error(LOG_TAG + "\"Automatic Layout\" must be enabled for content to be dynamically removed during runtime.");
            return;
        }
        GameObject page = Content.GetChild(index).gameObject;
        // Detaching and destroying at once lowers the child count now; Validate and SetUp below
        // count children and would otherwise still include this page.
        page.transform.SetParent(null, false);
        DestroyImmediate(page);
        if (!Validate()) return;
        // With three pages and target 2, removing page 2 or page 0 gives 1. Removing page 1 while
        // it is the target keeps 1, which is now the page that followed it.
        bool removedLastTarget = index == TargetPanel && index == count - 1;
        startingPanel = removedLastTarget || index < TargetPanel ? TargetPanel - 1 : TargetPanel;
        SetUp();
    }

    private void ApplyTransitionEffects()
    {
        if (transitionEffects.Count == 0) return;
        for (int i = 0; i < PanelsRT.Count; i++)
        {
            Vector2 displacement = Displacement(i);
            // Fixed movement gives a signed distance, so an effect can differ between the two
            // sides of the centre; free movement gives a plain length, never negative.
            float along = movementType == MovementType.Free ? displacement.Length() : Horizontal ? displacement.X : displacement.Y;
            foreach (TransitionEffectMetaMenu effect in transitionEffects) Apply(PanelsRT[i], effect.Label, effect.GetValue(along));
        }
    }

    /// <summary>
    /// Each call reads the page afresh and replaces one component, so effects with different labels
    /// add up on the same page. An unknown label changes nothing.
    /// </summary>
    private static void Apply(RectTransform page, string label, float value)
    {
        Vector3 position = page.localPosition, angles = page.localEulerAngles, scale = page.localScale;
        switch (label)
        {
            case "localPosition.z": page.localPosition = position with { Z = value }; break;
            case "localRotation.x": page.localEulerAngles = angles with { X = value }; break;
            case "localRotation.y": page.localEulerAngles = angles with { Y = value }; break;
            case "localRotation.z": page.localEulerAngles = angles with { Z = value }; break;
            case "localScale.x": page.localScale = new Vector3(value, scale.Y, 0f); break;
            case "localScale.y": page.localScale = new Vector3(scale.X, value, 0f); break;
            case "color.r": Tint(page, c => c with { r = value }); break;
            case "color.g": Tint(page, c => c with { g = value }); break;
            case "color.b": Tint(page, c => c with { b = value }); break;
            case "color.a": Tint(page, c => c with { a = value }); break;
        }
    }

    /// <summary>
    /// Covers the page's own graphic and those below it, skipping inactive or disabled ones. The
    /// change receives each graphic's current colour, so its other channels survive.
    /// </summary>
    private static void Tint(RectTransform page, Func<Color, Color> change)
    {
        foreach (Graphic graphic in page.GetComponentsInChildren<Graphic>())
            if (graphic.isActiveAndEnabled) graphic.color = change(graphic.color);
    }
}
