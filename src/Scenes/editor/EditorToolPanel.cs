/*
 * Lays out the level editor's left column and wires its buttons. Place fills the panel from the
 * top, counting rows as it goes, and Row turns each row and column into a rectangle. Most clicks
 * go to the draw tool manager through a function that is called only at the click, because the
 * manager is made after the panel. Place returns the images, texts and input field that the scene
 * then gives to that manager.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Levels.Editor;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Menu;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Editor;

// The editor's left column: one button per tool, the brush, export, build, import, the test run and the way back to the game.
internal static class EditorToolPanel
{
    private const float WIDTH = 300f;
    private const float ROW = 30f;
    private const float FONT = 15f;

    public sealed record Parts(Image[] ToolButtons, InputField ImportField, Text BrushSizeText, Text StatusText);

    /// <summary>
    /// Don't call tools() while the panel is being built: in LevelEditorScene it still yields null
    /// then. The menu and the test must already exist, since their methods are bound here.
    /// </summary>
    public static Parts Place(Canvas canvas, Func<DrawToolManager> tools, DeveloperMenu menu, DebugStartTest test)
    {
        RectTransform panel = UiParts.Rect(canvas.transform, "ToolPanel", new Vector2(0f, 0.5f), new Vector2(WIDTH / 2f, 0f), new Vector2(WIDTH, 720f));
        UiParts.Image(panel, MenuLook.Panel);
        UiParts.Text(Row(panel, "Title", 0, 1), "Level editor", 20f);
        Image[] toolButtons = ToolButtons(panel, tools);
        // Row 0 is the title and the tools sit two to a row, so the integer division rounds up: 5
        // tools take 3 rows and the next free row is 4.
        float y = 1 + (toolButtons.Length + 1) / 2;
        // The label starts empty; its Text goes out as BrushSizeText and reaches the manager's
        // _brushSizeText.
        Button brush = Button(panel, "BrushSize", y++, "", () => tools().ToggleBrushSize());
        // Two buttons share a row: the left one reads y and the right one reads it and then moves
        // on. Incrementing on the left one would split the pair.
        Button(panel, "Export", y, "Export", () => tools().Export(), 0, 2);
        Button(panel, "Build", y++, "Build", () => tools().ExportPrefab(), 1, 2);
        Button(panel, "ShowGrid", y, "Grid", () => tools().ShowGrid(), 0, 2);
        Button(panel, "TestRun", y++, "Test run", test.StartTest, 1, 2, MenuLook.Positive);
        InputField field = ImportField(Row(panel, "ImportField", y++, 1));
        Button(panel, "Import", y, "Import", () => tools().Import(), 0, 2);
        Button(panel, "Game", y++, "Game", menu.OnClickGame, 1, 2, MenuLook.Negative);
        Text status = UiParts.Text(Row(panel, "Status", y, 1, rows: 2), "", FONT);
        status.horizontalOverflow = HorizontalWrapMode.Wrap;
        return new Parts(toolButtons, field, brush.GetComponentInChildren<Text>()!, status);
    }

    private static Image[] ToolButtons(RectTransform panel, Func<DrawToolManager> tools)
    {
        // The array position is the tool's index for the images, the layout and SetCurrentDrawTool
        // alike, so reordering the enum values moves all three together.
        DrawToolName[] names = Enum.GetValues<DrawToolName>();
        var images = new Image[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            // The loop variable is shared by all the lambdas. Without this copy, each button would
            // pass names.Length, one past the last tool.
            int tool = i;
            // Tool 3, for example, lands in row 2, column 1: the row is 1 + 3 / 2 and the column
            // is 3 % 2.
            Button button = Button(panel, names[i] + "Tool", 1 + i / 2, $"{DrawToolManager.GetCharByToolName(names[i])} {names[i]}",
                () => tools().SetCurrentDrawTool(tool), i % 2, 2);
            images[i] = button.GetComponent<Image>()!;
            button.GetComponentInChildren<Text>()!.color = names[i] == DrawToolName.None ? Color.white : Color.black;
        }
        return images;
    }

    private static Button Button(RectTransform panel, string name, float row, string label, Action onClick,
        int column = 0, int columns = 1, Color? color = null) =>
        UiParts.LabelledButton(Row(panel, name, row, columns, column), color ?? MenuLook.PanelLight, label, FONT, onClick);

    // A cell of the panel's layout: rows from the top, the width split into equal columns.
    private static RectTransform Row(RectTransform panel, string name, float row, int columns, int column = 0, int rows = 1)
    {
        // Ten units stay free at each side. With two columns a cell is 140 wide, centred at x -70
        // or 70, and row 0 is centred at y -25. The rectangle is then cut by 4 both ways, to 136
        // by 26, which leaves gaps between neighbours.
        float width = (WIDTH - 20f) / columns;
        float x = -WIDTH / 2f + 10f + width * (column + 0.5f);
        float y = -10f - ROW * (row + rows / 2f);
        return UiParts.Rect(panel, name, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(width - 4f, ROW * rows - 4f));
    }

    private static InputField ImportField(RectTransform field)
    {
        UiParts.Image(field, MenuLook.Background);
        Text placeholder = UiParts.Text(UiParts.Stretch(field, "Placeholder"), "Level code to import", FONT);
        placeholder.color = new Color(1f, 1f, 1f, 0.5f);
        Text typed = UiParts.Text(UiParts.Stretch(field, "Text"), "", FONT, TextAnchor.MiddleLeft);
        typed.horizontalOverflow = HorizontalWrapMode.Overflow;
        // An exported code is far wider than the field: only its start shows.
        field.gameObject.AddComponent<RectMask2D>();
        return field.gameObject.AddComponent<InputField>(i =>
        {
            i.textComponent = typed;
            i.placeholder = placeholder;
        });
    }
}
