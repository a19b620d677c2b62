using System.Text;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Levels.Editor;

// The developer level editor: a grid of cells painted with one tool at a time, written out as a
// level code, read back from one, built in place or played as a test run.
public sealed class DrawToolManager : GenericSingleton<DrawToolManager>
{
    public const int MAX_BRUSH_SIZE = 9;
    public static readonly char[] drawToolCharacters = LevelCodeParser.ALPHABET.ToCharArray();

    public int _gridWidth = 50;
    public int _gridHeight = 50;
    public Color[] _colors = [];
    public ObjectTemplate? _cellObject;
    public Transform? _cellParent;
    public Image[] _buttons = [];
    public InputField? _importInputField;
    public GridLayoutGroup? _gridLayOutGroup;
    public Vector2 _gridArea = new(650f, 650f);
    public LevelCode? ExportedLevelParent;
    public LevelLoader? LevelLoader;
    public Text? _brushSizeText;
    public Text? _statusText;
    public LevelEditorCamera? _editorCamera;

    private DrawToolName _currentDrawTool = DrawToolName.None;
    private int _brushSize = 1;
    private readonly List<Painter> _cells = new();
    private Painter? _hovered;
    private Painter? _lastPainted;

    public IReadOnlyList<Painter> Cells => _cells;
    public int GridWidth => _gridWidth;
    public int GridHeight => _gridHeight;

    protected override void Start()
    {
        for (int i = 0; i < _buttons.Length && i < _colors.Length; i++) _buttons[i].color = _colors[i];
        ShowBrushSize();
        // Back from a test run the editor reopens on the level that was played.
        if (TestLevel.Code == null || !Import(TestLevel.Code)) InitGrid();
    }

    // One look-up of the cell under the pointer a frame, rather than one test in every cell.
    protected override void Update()
    {
        Painter? cell = CellAt(Input.mousePosition);
        bool held = Input.GetMouseButton(0) || Input.GetMouseButtonDown(0);
        if (cell == null || !held)
        {
            _lastPainted = null;
            if (cell != null && cell != _hovered) ShowHovered(cell);
            return;
        }
        if (cell != _hovered) ShowHovered(cell);
        PaintLine(_lastPainted ?? cell, cell);
        _lastPainted = cell;
    }

    public void SetCurrentDrawTool(int tool)
    {
        if (!Enum.IsDefined((DrawToolName)tool)) return;
        _currentDrawTool = (DrawToolName)tool;
        ShowStatus($"Tool: {_currentDrawTool}");
    }

    public DrawToolName GetCurrentDrawTool() => _currentDrawTool;

    public int GetBrushSize() => _brushSize;

    public Color GetColor(DrawToolName tool) => ColorOf((int)tool);

    public static char GetCharByToolName(DrawToolName tool) => drawToolCharacters[(int)tool];

    public void ToggleBrushSize()
    {
        _brushSize = _brushSize + 2 > MAX_BRUSH_SIZE ? 1 : _brushSize + 2;
        ShowBrushSize();
    }

    public string GenerateString()
    {
        var code = new StringBuilder($"{_gridWidth}x{_gridHeight}|", _cells.Count + 12);
        foreach (Painter cell in _cells) code.Append(cell.GetCharacter());
        return code.ToString();
    }

    public string Export()
    {
        string code = GenerateString();
        Log.Info($"{nameof(DrawToolManager)}.{nameof(Export)}: {code}");
        // In the import field too, where it can be copied or read straight back.
        if (_importInputField != null) _importInputField.text = code;
        ShowStatus($"Exported the {_gridWidth}x{_gridHeight} level to the log");
        return code;
    }

    public void ExportPrefab()
    {
        if (LevelLoader == null || ExportedLevelParent == null) return;
        Transform built = ExportedLevelParent.transform;
        for (int i = built.childCount - 1; i >= 0; i--) Destroy(built.GetChild(i).gameObject);
        LevelLoader.LoadLevel(GenerateString(), ExportedLevelParent);
        // The built level lies under the grid: the grid steps aside until asked back.
        if (_cellParent != null) _cellParent.gameObject.SetActive(false);
        if (_editorCamera != null) _editorCamera.Frame(_gridWidth, _gridHeight);
        ShowStatus("Built the level: I J K L move, Z X or the wheel zoom, Grid goes back");
    }

    public void ShowGrid()
    {
        if (_cellParent != null) _cellParent.gameObject.SetActive(true);
    }

    public void Import() => Import(_importInputField != null ? _importInputField.text : "");

    // Read with the game's own parser: a code the game could not build leaves the grid as it was.
    public bool Import(string text)
    {
        LevelGrid? grid = LevelCodeParser.Parse(text.Trim(), out _, out _, out string? error);
        if (grid == null)
        {
            Log.Warning($"{nameof(DrawToolManager)}.{nameof(Import)}: {error} The grid is unchanged.");
            ShowStatus($"Not imported: {error}");
            return false;
        }
        _gridWidth = grid.Width;
        _gridHeight = grid.Height;
        RebuildCells(grid.Cells);
        ShowStatus($"Imported a {grid.Width}x{grid.Height} level");
        return true;
    }

    // The current tool over the brush's square around the cell, cut at the grid's edges.
    public void PaintAround(Painter centre)
    {
        int half = _brushSize / 2;
        char character = GetCharByToolName(_currentDrawTool);
        Color color = GetColor(_currentDrawTool);
        for (int y = Math.Max(0, centre.Y - half); y <= Math.Min(_gridHeight - 1, centre.Y + half); y++)
            for (int x = Math.Max(0, centre.X - half); x <= Math.Min(_gridWidth - 1, centre.X + half); x++)
                _cells[y * _gridWidth + x].SetCharacter(character, color);
    }

    // A pointer moved far between two frames still paints every cell on its way.
    private void PaintLine(Painter from, Painter to)
    {
        int steps = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        for (int i = 0; i <= steps; i++)
        {
            float t = steps == 0 ? 1f : i / (float)steps;
            int x = (int)MathF.Round(from.X + (to.X - from.X) * t);
            int y = (int)MathF.Round(from.Y + (to.Y - from.Y) * t);
            PaintAround(_cells[y * _gridWidth + x]);
        }
    }

    // Cells are laid out row by row from the top left corner, all of one size.
    public Painter? CellAt(Vector2 screenPoint)
    {
        if (_cells.Count == 0 || _cellParent == null || !_cellParent.gameObject.activeInHierarchy) return null;
        Rect first = ((RectTransform)_cells[0].transform).GetScreenRect();
        if (first.width <= 0f || first.height <= 0f) return null;
        int x = (int)MathF.Floor((screenPoint.X - first.xMin) / first.width);
        int y = (int)MathF.Floor((first.yMax - screenPoint.Y) / first.height);
        return x < 0 || y < 0 || x >= _gridWidth || y >= _gridHeight ? null : _cells[y * _gridWidth + x];
    }

    private void ShowHovered(Painter cell)
    {
        _hovered = cell;
        if (_statusText != null) _statusText.text = $"Cell {cell.X},{cell.Y}: {cell.GetCharacter()}";
    }

    // A new grid: floor inside a one-cell ring of water.
    private void InitGrid()
    {
        var cells = new StringBuilder(_gridWidth * _gridHeight);
        for (int y = 0; y < _gridHeight; y++)
            for (int x = 0; x < _gridWidth; x++)
            {
                bool border = x == 0 || y == 0 || x == _gridWidth - 1 || y == _gridHeight - 1;
                cells.Append(GetCharByToolName(border ? DrawToolName.Water : DrawToolName.Floor));
            }
        RebuildCells(cells.ToString());
    }

    private void RebuildCells(string cells)
    {
        foreach (Painter cell in _cells) Destroy(cell.gameObject);
        _cells.Clear();
        _hovered = null;
        _lastPainted = null;
        FitLayout();
        if (_cellObject == null || _cellParent == null) return;
        for (int i = 0; i < cells.Length; i++)
        {
            Painter cell = Instantiate(_cellObject, _cellParent).GetComponent<Painter>()!;
            cell.SetCharacter(cells[i], ColorOf(LevelCodeParser.TemplateIndexOf(cells[i])));
            cell.SetXAndY(i % _gridWidth, i / _gridWidth);
            _cells.Add(cell);
        }
    }

    // Square cells as large as the grid area allows.
    private void FitLayout()
    {
        if (_gridLayOutGroup == null) return;
        _gridLayOutGroup.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        _gridLayOutGroup.constraintCount = _gridWidth;
        float side = MathF.Max(1f, MathF.Floor(MathF.Min(_gridArea.X / _gridWidth, _gridArea.Y / _gridHeight)));
        _gridLayOutGroup.cellSize = new Vector2(side, side);
    }

    private Color ColorOf(int index) => index >= 0 && index < _colors.Length ? _colors[index] : Color.magenta;

    private void ShowBrushSize()
    {
        if (_brushSizeText != null) _brushSizeText.text = "Brush size: " + _brushSize;
    }

    private void ShowStatus(string text)
    {
        if (_statusText != null) _statusText.text = text;
    }
}
