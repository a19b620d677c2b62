/*
 * Tests how anchors, pivot, offsets, scale and canvas scaling turn into screen rectangles. The
 * usual path is to build a rectangle under a canvas, let a Step apply the canvas size, and compare
 * GetScreenRect with a value worked out by hand. The screen is 1280 by 720 with the origin at the
 * bottom left, unless a test changes the backend's size. AssertRect is also used by the image fill
 * and layout tests.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class RectTransformTests
{
    /// <summary>
    /// The size is the anchor span times the parent size, plus the given size. The position is the
    /// anchor point, plus the offset, minus pivot times size. For the stretched case the width is
    /// 1280 - 20 = 1260 and x is 640 - 0.5 × 1260 = 10.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 590f, 335f, 100f, 50f)]       // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]                 // bottom-left corner
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 50f, 1170f, 660f, 100f, 50f)]            // top-right, pivot top-right
    [InlineData(1f, 1f, 1f, 1f, 0f, 0f, 0f, 0f, 100f, 50f, 1280f, 720f, 100f, 50f)]               // pivot bottom-left hangs outside
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 10f, 20f, 1260f, 680f)]            // stretched with a margin
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 100f, 0f, 620f, 1280f, 100f)]                // top strip
    [InlineData(0f, 0f, 0.5f, 1f, 0f, 0.5f, 30f, 0f, 0f, 0f, 30f, 0f, 640f, 720f)]                 // left half moved right
    public void AnchorsAndPivot_PlaceTheRectangleOnScreen(float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var rt = UiTree.Rect(canvas, "r", new(minX, minY), new(maxX, maxY), new(pivotX, pivotY), new(posX, posY), new(sizeX, sizeY));
        host.Step();
        AssertRect(new Rect(x, y, w, h), rt.GetScreenRect());
    }

    /// <summary>
    /// The width ratio is 1280 / refWidth and the height ratio 720 / refHeight. Match blends their
    /// logarithms, so 0.5 between 1 and 2 gives the square root of 2 and not 1.5.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 0f, 2f)]     // width matched: twice the reference
    [InlineData(640, 720, 1f, 1f)]     // height matched: 720 on a 720 screen
    [InlineData(1280, 360, 0.5f, 1.4142135f)] // halfway between ×1 and ×2, in log space
    public void CanvasScaler_ScalesFromTheReferenceResolution(int refWidth, int refHeight, float match, float scale)
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        canvas.gameObject.AddComponent<CanvasScaler>(s =>
        {
            s.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
            s.referenceResolution = new Vector2(refWidth, refHeight);
            s.matchWidthOrHeight = match;
        });
        var rt = UiTree.Rect(canvas, "r", Vector2.Zero, Vector2.Zero, new(10f, 10f), new(50f, 50f));
        host.Step();
        Assert.Equal(scale, canvas.GetComponent<Canvas>()!.scaleFactor, 4);
        AssertRect(new Rect(10f * scale, 10f * scale, 50f * scale, 50f * scale), rt.GetScreenRect());
        // The canvas rectangle is in its own units, so it shrinks as the scale grows: at scale 2
        // it is 640 wide.
        Assert.Equal(1280f / scale, canvas.rect.width, 2);
    }

    /// <summary>
    /// Expand takes the smaller ratio. At 1024 by 768 these are 0.8 and about 1.067, so 0.8 wins
    /// and the canvas measures 1280 by 960 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]     // the reference itself
    [InlineData(1024, 768, 0.8f)]   // narrower: the width limits
    [InlineData(1280, 600, 0.8333333f)] // wider: the height limits, so no part of the reference is cut off
    public void CanvasScaler_Expand_KeepsTheWholeReferenceOnScreen(int screenWidth, int screenHeight, float scale)
    {
        using var host = TestHost.Create();
        host.Backend.ScreenWidth = screenWidth;
        host.Backend.ScreenHeight = screenHeight;
        var canvas = UiTree.Canvas();
        canvas.gameObject.AddComponent<CanvasScaler>(s =>
        {
            s.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
            s.referenceResolution = new Vector2(1280f, 720f);
            s.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;
        });
        host.Step();
        Assert.Equal(scale, canvas.GetComponent<Canvas>()!.scaleFactor, 4);
        // The canvas may be larger than the reference on one axis but not smaller on either; 0.01
        // allows for rounding.
        Assert.True(canvas.rect.width >= 1280f - 0.01f && canvas.rect.height >= 720f - 0.01f);
    }

    [Fact]
    public void Offsets_AndSizeWithCurrentAnchors_KeepTheOtherEdgeInPlace()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var rt = UiTree.Rect(canvas, "r", Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        // Each offset moves one corner relative to its own anchor, so setting the second must not
        // disturb the first. The width ends as 1280 - 10 - 30 = 1240 and the height as 720 - 20 -
        // 40 = 660.
        rt.offsetMin = new Vector2(10f, 20f);
        rt.offsetMax = new Vector2(-30f, -40f);
        AssertRect(new Rect(10f, 20f, 1240f, 660f), rt.GetScreenRect());

        // Anchors and pivot are on the left edge, so going from 100 to 250 wide extends to the
        // right and xMin stays 0.
        var fixedSize = UiTree.Rect(canvas, "f", new(0f, 0.5f), new(0f, 0.5f), new(0f, 0.5f), Vector2.Zero, new(100f, 100f));
        fixedSize.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 250f);
        Assert.Equal(250f, fixedSize.rect.width);
        Assert.Equal(0f, fixedSize.GetScreenRect().xMin, 3);
    }

    [Fact]
    public void ScaleAndRotation_MoveTheWorldCorners()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var rt = UiTree.Box(canvas, "r", Vector2.Zero, new Vector2(100f, 40f));
        rt.localScale = new Vector3(2f, 2f, 1f);
        rt.localRotation = QuaternionMath.Euler(0f, 0f, 90f);
        host.Step();
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        var bounds = rt.GetScreenRect();
        // Scaling gives 200 by 80, and the quarter turn swaps that to 80 by 200 around the centre
        // (640, 360).
        AssertRect(new Rect(600f, 260f, 80f, 200f), bounds);
        // These two points tell the turned shape from the unturned one: the first lies only in the
        // tall rectangle, the second only in the wide one.
        Assert.True(rt.ContainsScreenPoint(new Vector2(640f, 450f)));
        Assert.False(rt.ContainsScreenPoint(new Vector2(700f, 360f)));
    }

    [Fact]
    public void ParentResize_MovesAnchoredChildren_AndLocalPositionReadsBackAsAnchored()
    {
        using var host = TestHost.Create();
        var canvas = UiTree.Canvas();
        var corner = UiTree.Rect(canvas, "corner", Vector2.One, Vector2.One, new(-5f, -5f), new(10f, 10f));
        host.Step();
        // Changing the backend's size does nothing to the old layout until the next step resizes
        // the canvas. The corner is then at 800 - 5 - 10 = 785.
        host.Backend.ScreenWidth = 800;
        host.Backend.ScreenHeight = 600;
        host.Step();
        AssertRect(new Rect(785f, 585f, 10f, 10f), corner.GetScreenRect());

        corner.localPosition = new Vector3(0f, 0f, 0f);
        // Local position counts from the parent's pivot, here the centre of the canvas at (400,
        // 300). The anchor is at (800, 600), so the same point reads as (-400, -300) from there.
        Assert.Equal(new Vector2(-400f, -300f), corner.anchoredPosition);
    }

    [Fact]
    public void ANewRectangle_StartsAtItsAnchors_WhateverThePivotOfItsParent()
    {
        using var host = TestHost.Create();
        // The parent's pivot is on its top edge, while the child's anchor centre is 50 lower.
        // Keeping a local position of zero would therefore read as an anchored y of 50.
        var top = UiTree.Rect(UiTree.Canvas(), "top", new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 100f));
        var label = new GameObject("label");
        label.transform.SetParent(top, false);
        var rt = label.AddComponent<RectTransform>(r => { r.anchorMin = Vector2.Zero; r.anchorMax = Vector2.One; r.sizeDelta = Vector2.Zero; });
        Assert.Equal(Vector2.Zero, rt.anchoredPosition);
        AssertRect(new Rect(0f, 620f, 1280f, 100f), rt.GetScreenRect());
    }

    /// <summary>
    /// Compares each part to two decimals, since scaled and rotated rectangles carry float
    /// rounding.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 2);
        Assert.Equal(expected.y, actual.y, 2);
        Assert.Equal(expected.width, actual.width, 2);
        Assert.Equal(expected.height, actual.height, 2);
    }
}
