/*
 * Checks where layout groups put and size their children, and how text wraps. Each test builds a
 * container, adds a group and children, and runs the layout either with
 * ForceRebuildLayoutImmediate or with a Step before reading rectangles. Screen y grows upward, so
 * lists that fill from the top have falling y values.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

[Collection("Engine")]
public sealed class LayoutGroupTests
{
    [Fact]
    public void HorizontalGroup_PlacesFixedSizeChildrenByPaddingSpacingAndAlignment()
    {
        using var host = TestHost.Create();
        var row = UiTree.Rect(UiTree.Canvas(), "row", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(500f, 100f));
        row.gameObject.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.padding = new RectOffset(10, 10, 5, 5);
            g.spacing = 20f;
            // With size control and forced expansion both off, the children keep their own sizes
            // and only their positions are set.
            g.childControlWidth = g.childControlHeight = false;
            g.childForceExpandWidth = g.childForceExpandHeight = false;
            g.childAlignment = TextAnchor.MiddleCenter;
        });
        var a = UiTree.Box(row, "a", Vector2.Zero, new Vector2(100f, 40f));
        var b = UiTree.Box(row, "b", Vector2.Zero, new Vector2(60f, 80f));
        // An inactive child must take neither width nor spacing. If counted, the block would be
        // 260 wide and start at 120 instead of 160.
        UiTree.Box(row, "hidden", Vector2.Zero, new Vector2(60f, 80f)).gameObject.SetActive(false);
        LayoutRebuilder.ForceRebuildLayoutImmediate(row);
        // 180 wide block centred in 480 inner: starts at 10 + 150.
        RectTransformTests.AssertRect(new Rect(160f, 30f, 100f, 40f), a.GetScreenRect());
        // The x is 160 + 100 + 20. Vertically the inner height is 90 above a padding of 5, so an
        // 80 high child starts at 5 + (90 - 80) / 2 = 10.
        RectTransformTests.AssertRect(new Rect(280f, 10f, 60f, 80f), b.GetScreenRect());
    }

    [Fact]
    public void VerticalGroup_ControllingSizes_SharesTheSpaceByFlexibleWeight()
    {
        using var host = TestHost.Create();
        var column = UiTree.Rect(UiTree.Canvas(), "column", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(200f, 320f));
        // Forced expansion is off so that "top" stays at its preferred height and takes no share
        // of the spare space.
        column.gameObject.AddComponent<VerticalLayoutGroup>(g => { g.spacing = 10f; g.childForceExpandHeight = false; });
        var top = UiTree.Box(column, "top", Vector2.Zero, Vector2.Zero);
        top.gameObject.AddComponent<LayoutElement>(e => { e.preferredHeight = 100f; });
        var rest = UiTree.Box(column, "rest", Vector2.Zero, Vector2.Zero);
        rest.gameObject.AddComponent<LayoutElement>(e => { e.preferredHeight = 10f; e.flexibleHeight = 1f; });
        host.Step();
        RectTransformTests.AssertRect(new Rect(0f, 220f, 200f, 100f), top.GetScreenRect());
        // Preferred heights and spacing use 100 + 10 + 10 = 120 of 320. The spare 200 goes to the
        // only flexible child, giving 10 + 200 = 210.
        RectTransformTests.AssertRect(new Rect(0f, 0f, 200f, 210f), rest.GetScreenRect());
    }

    [Theory]
    [InlineData(GridLayoutGroup.Axis.Horizontal, GridLayoutGroup.Constraint.FixedColumnCount, 3, 4, 110f, 610f)] // 5th: row 2, column 2
    [InlineData(GridLayoutGroup.Axis.Vertical, GridLayoutGroup.Constraint.FixedRowCount, 2, 4, 220f, 670f)]      // 5th: column 3, row 1
    public void Grid_FillsAlongTheStartAxis(GridLayoutGroup.Axis axis, GridLayoutGroup.Constraint constraint, int count, int index,
        float x, float y)
    {
        using var host = TestHost.Create();
        // Anchors and pivot are at the top left, so the grid's top edge is at y 720 and rows go
        // down from there.
        var grid = UiTree.Rect(UiTree.Canvas(), "grid", new(0f, 1f), new(0f, 1f), new(0f, 1f), Vector2.Zero, new(600f, 400f));
        grid.gameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.cellSize = new Vector2(100f, 50f);
            g.spacing = new Vector2(10f, 10f);
            g.startAxis = axis;
            g.constraint = constraint;
            g.constraintCount = count;
        });
        var cells = Enumerable.Range(0, 6).Select(i => UiTree.Box(grid, $"cell{i}", Vector2.Zero, Vector2.Zero)).ToList();
        host.Step();
        // With three columns, index 4 is in the second row: x is 100 + 10, and y is 720 - 60 - 50
        // = 610. With two rows filled downward it opens the third column: x is 2 × 110 and y is
        // 720 - 50 = 670.
        RectTransformTests.AssertRect(new Rect(x, y, 100f, 50f), cells[index].GetScreenRect());
    }

    [Fact]
    public void ContentSizeFitter_GrowsAListToItsRows()
    {
        using var host = TestHost.Create();
        // The list starts with no height. Its width is stretched by the anchors, and only the
        // height is left to the fitter.
        var list = UiTree.Rect(UiTree.Canvas(), "list", new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 0f));
        list.gameObject.AddComponent<VerticalLayoutGroup>(g => { g.spacing = 4f; g.padding = new RectOffset(0, 0, 8, 8); });
        list.gameObject.AddComponent<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize);
        for (int i = 0; i < 5; i++)
            UiTree.Box(list, $"row{i}", Vector2.Zero, Vector2.Zero).gameObject.AddComponent<LayoutElement>(e => e.preferredHeight = 40f);
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
        // Padding, five rows and the four gaps between them: 8 + 200 + 16 + 8 = 232.
        Assert.Equal(8f + 5 * 40f + 4 * 4f + 8f, list.rect.height, 2);
    }

    [Fact]
    public void Text_WrapsAtTheRectangleWidth_AndReportsItsHeight()
    {
        using var host = TestHost.Create();
        var label = UiTree.Box(UiTree.Canvas(), "label", Vector2.Zero, new Vector2(100f, 20f)).gameObject.AddComponent<Text>(t =>
        {
            t.text = "one two three\nfour";
            t.fontSize = 20f;
        });
        // 11 px a character: "one two" is 77 wide, "one two three" 143.
        Assert.Equal(["one two", "three", "four"], label.Lines);
        // A line is 1.2 times the font size: 20 gives 24.
        Assert.Equal(3 * 24f, label.preferredHeight, 3);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        // Without wrapping only the line break in the text splits it, and Lines reflects the new
        // mode without a step.
        Assert.Equal(2, label.Lines.Count);
    }
}
