/*
 * Checks the draw list the UI system builds when the host is stepped: the order of its commands,
 * and the colour and clip each one carries. Tests build canvases with UiTree, step once and then
 * read the list from the current world. Since a command refers to its graphic, tests can find it
 * by reference or compare names.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class DrawListTests
{
    [Fact]
    public void Canvases_DrawInSortingOrder_NestedOverridesInTheirOwnPlace_HiddenOnesNot()
    {
        using var host = TestHost.Create();
        var front = UiTree.Canvas(sortingOrder: 3, "front");
        UiTree.Panel(front, "front panel", Vector2.Zero, new Vector2(10f, 10f));
        var back = UiTree.Canvas(sortingOrder: 1, "back");
        UiTree.Panel(back, "back panel", Vector2.Zero, new Vector2(10f, 10f));
        var raised = UiTree.Panel(back, "raised", Vector2.Zero, new Vector2(10f, 10f));
        raised.gameObject.AddComponent<Canvas>(c => { c.overrideSorting = true; c.sortingOrder = 5; });
        var page = UiTree.Box(back, "page", Vector2.Zero, new Vector2(10f, 10f));
        UiTree.Panel(page, "page image", Vector2.Zero, new Vector2(10f, 10f));
        page.gameObject.AddComponent<Canvas>(c => c.enabled = false);
        UiTree.Panel(back, "last in back", Vector2.Zero, new Vector2(10f, 10f));
        host.Step();
        // Sorting order decides, not creation order: 1, 3, then 5 for the raised panel, which
        // leaves its parent's place. The disabled canvas on the page hides the image beneath it,
        // while its sibling is still drawn.
        Assert.Equal(["back panel", "last in back", "front panel", "raised"], DrawnNames());
    }

    [Fact]
    public void GroupAlpha_Multiplies_AndMasksClipTheirChildren()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var outer = UiTree.Box(canvas, "outer", Vector2.Zero, new Vector2(200f, 200f));
        outer.gameObject.AddComponent<CanvasGroup>(g => g.alpha = 0.5f);
        outer.gameObject.AddComponent<RectMask2D>();
        var inner = UiTree.Box(outer, "inner", new Vector2(50f, 0f), new Vector2(200f, 100f));
        inner.gameObject.AddComponent<CanvasGroup>(g => g.alpha = 0.5f);
        inner.gameObject.AddComponent<RectMask2D>();
        var image = UiTree.Panel(inner, "image", Vector2.Zero, new Vector2(10f, 10f));
        image.color = new Color(1f, 0f, 0f, 0.8f);
        host.Step();
        var command = World.Current.GetModule<UiSystem>().DrawList.Single(c => c.graphic == image);
        // The image's own alpha and both groups multiply: 0.8 * 0.5 * 0.5 = 0.2.
        Assert.Equal(0.2f, command.color.a, 4);
        Assert.True(command.hasClip);
        // The clip is the overlap of both masks. Around the centre (640, 360) the outer spans x
        // 540 to 740 and the inner 590 to 790, leaving 590 to 740; the inner's height gives y 310
        // to 410.
        RectTransformTests.AssertRect(new Rect(590f, 310f, 150f, 100f), command.clip);
    }

    /// <summary>
    /// Reads the list as the last step left it, so a test must step the host first.
    /// </summary>
    private static List<string> DrawnNames() =>
        World.Current.GetModule<UiSystem>().DrawList.Select(c => c.graphic.name).ToList();
}
