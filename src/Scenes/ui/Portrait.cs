using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Scenes.Ui;

// Gives a rectangle built for the landscape layout its place in the portrait one; the rectangle then follows
// the screen's shape.
internal static class Portrait
{
    // The widest a popup's panel may be on the 720-wide portrait canvas, margins left.
    private const float PANEL_WIDTH = 680f;

    /// <summary>In portrait the rectangle sits at a size around an anchor point of its parent (as UiParts.Rect); a text
    /// on it takes <paramref name="alignment"/> there when one is given.</summary>
    public static RectTransform At(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size, float scale = 1f, TextAnchor? alignment = null) =>
        Place(rt, new RectPlacement(anchor, anchor, new Vector2(0.5f), position, size, new Vector3(scale, scale, 1f)), alignment);

    /// <summary>In portrait the rectangle spans its parent between anchors, inset by offsets (as MenuRects.Span).</summary>
    public static RectTransform Span(RectTransform rt, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        Vector2 size = offsetMax - offsetMin;
        return Place(rt, new RectPlacement(anchorMin, anchorMax, new Vector2(0.5f), offsetMin + size * 0.5f, size, Vector3.One));
    }

    /// <summary>In portrait the rectangle keeps its place and is scaled (a panel wider than a portrait screen).</summary>
    public static RectTransform Scaled(RectTransform rt, float scale) =>
        Place(rt, RectPlacement.Of(rt) with { LocalScale = new Vector3(scale, scale, 1f) });

    /// <summary>A popup's panel wider than the portrait screen is scaled down there to fit it.</summary>
    public static void FitPanel(RectTransform panel)
    {
        float width = panel.sizeDelta.X;
        if (width > PANEL_WIDTH) Scaled(panel, PANEL_WIDTH / width);
    }

    private static RectTransform Place(RectTransform rt, RectPlacement portrait, TextAnchor? alignment = null)
    {
        RectPlacement landscape = RectPlacement.Of(rt);
        TextAnchor? landscapeAlignment = alignment == null ? null : rt.GetComponent<Text>()?.alignment;
        rt.gameObject.AddComponent<OrientedRect>(o =>
        {
            o._landscape = landscape;
            o._portrait = portrait;
            o._landscapeAlignment = landscapeAlignment;
            o._portraitAlignment = alignment;
        });
        return rt;
    }
}
