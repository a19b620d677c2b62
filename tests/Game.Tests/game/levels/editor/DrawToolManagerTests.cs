/*
 * Drives the level editor through its buttons, mouse and keys, and judges painting and import by
 * the code that GenerateString returns. Open starts the editor scene and hands back the host with
 * the DrawToolManager, and the test disposes the host. A tool must be picked before Paint, which
 * only presses the mouse over a cell. Cells lie row by row, so cell (x, y) has the index y * width
 * + x. Later tests cover building a level, moving the view over it, and scene registration.
 */
using Quenthorn.Game.Levels;
using Quenthorn.Game.Levels.Editor;
using static Quenthorn.Game.Tests.Game.Levels.Editor.EditorFixture;

namespace Quenthorn.Game.Tests.Game.Levels.Editor;

[Collection("Engine")]
public sealed class DrawToolManagerTests
{
    [Fact]
    public void ANewGridIsFloorInsideARingOfWater()
    {
        var (host, tools) = Open();
        using (host)
        {
            // The grid is 50 by 50: a full row of water, 48 rows with water at both ends and 48
            // floor cells between, then water again.
            string wall = new('W', 50);
            string middle = "W" + new string('F', 48) + "W";
            string expected = "50x50|" + wall + string.Concat(Enumerable.Repeat(middle, 48)) + wall;
            Assert.Equal(expected, tools.GenerateString());
        }
    }

    [Fact]
    public void EachToolPaintsItsOwnCharacterUnderTheMouse()
    {
        var (host, tools) = Open();
        using (host)
        {
            // The number of a tool is both its column offset in row 7 and its index in ALPHABET,
            // so the order of the enum and of the alphabet must agree. The offsets also keep the
            // painted cells apart.
            DrawToolName[] all = Enum.GetValues<DrawToolName>();
            foreach (DrawToolName tool in all)
            {
                PickTool(host, tool);
                Paint(host, tools, 5 + (int)tool, 7);
            }

            string cells = Cells(tools);
            foreach (DrawToolName tool in all)
                Assert.Equal(LevelCodeParser.ALPHABET[(int)tool], cells[7 * 50 + 5 + (int)tool]);
            // Nothing else changed: every other inner cell is still floor (the floor tool's cell is floor too).
            Assert.Equal(48 * 48 - all.Length + 1, cells.Count(c => c == 'F'));
        }
    }

    [Fact]
    public void ADragPaintsEveryCellThePointerCrosses()
    {
        var (host, tools) = Open();
        using (host)
        {
            PickTool(host, DrawToolName.Grass);
            // The cell centres below are screen positions, so the UI is refreshed before they are
            // read, as Paint does for itself.
            World.Current.GetModule<Quenthorn.Engine.UI.UiSystem>().Refresh();
            Vector2 from = CentreOf(tools, 5, 10);
            Vector2 to = CentreOf(tools, 15, 10);

            host.Drag(from, to, 20);

            string row = Cells(tools).Substring(10 * 50, 50);
            // Columns 5 to 15 are 11 cells, both ends included: 1 water, 4 floor, 11 grass, 33
            // floor and 1 water make 50.
            Assert.Equal("W" + new string('F', 4) + new string('G', 11) + new string('F', 33) + "W", row);
        }
    }

    [Fact]
    public void TheBrushSizeCyclesThroughTheOddSizesAndShowsIt()
    {
        var (host, tools) = Open();
        using (host)
        {
            var sizes = new List<int> { tools.GetBrushSize() };
            for (int i = 0; i < 5; i++)
            {
                host.ClickUi(Button("BrushSize"));
                sizes.Add(tools.GetBrushSize());
            }
            // The size grows by 2 up to 9 and then wraps to 1. Odd sizes give the square a centre
            // cell, with the same reach on each side.
            Assert.Equal([1, 3, 5, 7, 9, 1], sizes);
            Assert.Equal("Brush size: 1", tools._brushSizeText!.text);
        }
    }

    // A square of the brush's side around the cell, cut at the grid's edges, on a 50-wide grid or an imported 10-wide one.
    [Theory]
    [InlineData(3, 0, 0, 0, 4)]
    [InlineData(3, 5, 5, 10, 9)]
    [InlineData(9, 25, 25, 0, 81)]
    [InlineData(5, 49, 49, 0, 9)]
    public void ABigBrushPaintsTheSquareAroundTheCell(int brush, int x, int y, int importedWidth, int painted)
    {
        // At corner (0, 0) a brush of 3 keeps 2 * 2 = 4 cells, and at (49, 49) a brush of 5 keeps
        // 3 * 3 = 9. An imported width of 0 keeps the 50-wide grid. The loop below ends only if
        // the brush is one of the sizes in the cycle.
        var (host, tools) = Open();
        using (host)
        {
            if (importedWidth > 0)
            {
                Assert.True(tools.Import($"{importedWidth}x{importedWidth}|" + new string('F', importedWidth * importedWidth)));
                host.Step();
            }
            while (tools.GetBrushSize() != brush) tools.ToggleBrushSize();
            PickTool(host, DrawToolName.Stone);

            Paint(host, tools, x, y);

            int half = brush / 2;
            // Cells outside the square are checked too, so a brush that runs over a row's end into
            // the next row fails.
            for (int i = 0; i < tools.Cells.Count; i++)
            {
                Painter cell = tools.Cells[i];
                bool inSquare = Math.Abs(cell.X - x) <= half && Math.Abs(cell.Y - y) <= half;
                Assert.Equal(inSquare, cell.GetCharacter() == 'S');
            }
            Assert.Equal(painted, Cells(tools).Count(c => c == 'S'));
        }
    }

    [Fact]
    public void AnExportReadBackThroughTheImportFieldGivesTheSameLevel()
    {
        var (host, tools) = Open();
        using (host)
        {
            PickTool(host, DrawToolName.EnterPoint);
            Paint(host, tools, 3, 3);
            PickTool(host, DrawToolName.Enemy4);
            Paint(host, tools, 30, 12);
            host.ClickUi(Button("Export"));
            string exported = tools.GenerateString();
            // Export writes the code at the end of a log entry, and the test looks for it there.
            Assert.Contains(host.Log, e => e.Message.EndsWith(exported));

            // Importing a 4x1 level in between changes the size, so reading the export back has to
            // restore all 2,500 cells and cannot pass on a grid left untouched.
            tools.Import("4x1|AXFF");
            host.Step();
            Assert.Equal("4x1|AXFF", tools.GenerateString());
            tools._importInputField!.text = exported;
            host.ClickUi(Button("Import"));

            Assert.Equal(exported, tools.GenerateString());
            Assert.Equal(2_500, tools.Cells.Count);
            // Index 12 * 50 + 30 = 630 must report column 30 and row 12, which shows that the
            // coordinates were set again for the wider grid.
            Assert.Equal((30, 12), (tools.Cells[12 * 50 + 30].X, tools.Cells[12 * 50 + 30].Y));
        }
    }

    // A code the game's parser refuses gets one warning, and the grid, its size and its cells stay as they were.
    [Theory]
    [InlineData("3x3|FFFFFFFF")]
    [InlineData("2x2|FFFZ")]
    [InlineData("FFFF")]
    [InlineData("0x4|")]
    [InlineData("")]
    public void ABadCodeIsRefusedAndTheGridIsKept(string code)
    {
        var (host, tools) = Open();
        using (host)
        {
            PickTool(host, DrawToolName.Box);
            // The painted box makes this grid differ from a new one, so falling back to a fresh
            // grid would also fail.
            Paint(host, tools, 2, 2);
            string before = tools.GenerateString();
            // Clearing the log here leaves only the entries that Import itself causes to be
            // counted.
            host.ClearLog();

            Assert.False(tools.Import(code));
            host.Step();

            Assert.Equal(before, tools.GenerateString());
            Assert.Equal(2_500, tools.Cells.Count);
            Assert.Single(host.Log, e => e.Level == LogLevel.Warning && e.Message.StartsWith("DrawToolManager.Import:"));
            Assert.Empty(host.Errors);
        }
    }

    [Fact]
    public void ABuiltLevelIsMadeFromThePaintedCode()
    {
        var (host, tools) = Open();
        using (host)
        {
            PickTool(host, DrawToolName.Rock);
            Paint(host, tools, 10, 10);
            host.ClickUi(Button("Build"));

            Assert.Equal(tools.GenerateString(), tools.ExportedLevelParent!._levelCode);
            Assert.True(tools.ExportedLevelParent.transform.childCount > 0);
            // Building hides the painted cells without destroying them, so ShowGrid can bring the
            // same grid back.
            Assert.False(tools._cellParent!.gameObject.activeSelf);
            host.ClickUi(Button("ShowGrid"));
            Assert.True(tools._cellParent.gameObject.activeSelf);
            Assert.Empty(host.Errors);
        }
    }

    // The view over a built level answers its own keys, never the players' W A S D and arrows.
    [Theory]
    [InlineData(Key.L, 10f, 0f, 0f)]
    [InlineData(Key.J, -10f, 0f, 0f)]
    [InlineData(Key.I, 0f, 10f, 0f)]
    [InlineData(Key.Z, 0f, 0f, -2f)]
    [InlineData(Key.W, 0f, 0f, 0f)]
    [InlineData(Key.D, 0f, 0f, 0f)]
    [InlineData(Key.UpArrow, 0f, 0f, 0f)]
    public void TheEditorViewMovesOnlyWithItsOwnKeys(Key key, float right, float forward, float zoom)
    {
        var (host, tools) = Open();
        using (host)
        {
            // The keys are tried over a built level, with the paint grid hidden.
            host.ClickUi(Button("Build"));
            Camera view = tools._editorCamera!.GetComponent<Camera>()!;
            Vector3 before = view.transform.position;
            float size = view.orthographicSize;

            host.Hold(key);
            host.Step(2);
            host.Release(key);

            // The expected move is the total after two frames with the key held. Position must
            // match exactly, so a zoom key may not shift the view; the size is compared to three
            // places, and a smaller size zooms in.
            Assert.Equal(before + new Vector3(right, 0f, forward), view.transform.position);
            Assert.Equal(size + zoom, view.orthographicSize, 3);
        }
    }

    [Fact]
    public void AReleaseBuildHasNoEditorOrTestScene()
    {
        // The scenes are registered here without setting isDebugBuild, whereas RegisterDebugScenes
        // sets it before calling RegisterAll.
        using var host = TestHost.Create(Quenthorn.Scenes.GameScenes.RegisterAll);
        Assert.False(SceneRegistry.Contains(EDITOR));
        Assert.False(SceneRegistry.Contains("TestScene"));
    }
}
