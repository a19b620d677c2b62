/*
 * Assembles the developer level editor: a camera looking down on the built level, a loader with
 * its parent and mesh baker, and a canvas with the tool panel and the cell grid. Build creates
 * objects in the order their references need, ending with the draw tool manager, which receives
 * nearly everything made before it. The panel and the manager need each other, so the panel gets a
 * function that looks the manager up later.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Levels.Editor;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Dungeon;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Editor;

// Debug builds only: the developer level editor, its grid, its tool panel and a camera over a built level.
internal static class LevelEditorScene
{
    public const string NAME = DeveloperMenu.LEVEL_EDITOR_SCENE;
    /// <summary>
    /// Used for the grid's rectangle and for the area given to the manager, so the two agree on the
    /// space the cells have.
    /// </summary>
    private const float GRID_SIDE = 680f;

    public static void Build(Scene scene)
    {
        // The run controller a test run needs; one kept from an earlier game takes its place.
        GameSetupScene.PlaceDungeonManager();
        LevelEditorCamera view = PlaceCamera();
        SceneObjects.Place<DebugViewsLoader>();
        // The parent and the baker come before the loader because its setup stores both. The same
        // parent later goes to the manager, so both work on one exported level.
        var levelParent = new GameObject("ExportedLevelParent").AddComponent<LevelCode>();
        var baker = new GameObject("NavMeshBaker").AddComponent<NavMeshBaker>();
        var loader = new GameObject("LevelLoader").AddComponent<LevelLoader>(l =>
        {
            l._templates = LevelTemplates.Create();
            l._baker = baker;
            l._levelParent = levelParent;
        });
        Canvas canvas = UiObjects.PlaceCanvas("EditorCanvas");
        GridLayoutGroup grid = PlaceGrid(canvas);
        var menu = new GameObject("DeveloperMenu").AddComponent<DeveloperMenu>();
        var test = new GameObject("DebugStartTest").AddComponent<DebugStartTest>();
        // Declared before the panel so that the lambda can capture the variable, not its present
        // null. A click after the assignment below sees the real manager; calling the lambda
        // during Place would give null.
        DrawToolManager? tools = null;
        EditorToolPanel.Parts panel = EditorToolPanel.Place(canvas, () => tools!, menu, test);
        tools = new GameObject("DrawToolManager").AddComponent<DrawToolManager>(m =>
        {
            m._dontDestroyOnLoad = false;
            m._colors = EditorColors.Create();
            m._cellObject = CellTemplate();
            m._cellParent = grid.transform;
            m._gridLayOutGroup = grid;
            m._gridArea = new Vector2(GRID_SIDE, GRID_SIDE);
            m._buttons = panel.ToolButtons;
            m._importInputField = panel.ImportField;
            m._brushSizeText = panel.BrushSizeText;
            m._statusText = panel.StatusText;
            m.ExportedLevelParent = levelParent;
            m.LevelLoader = loader;
            m._editorCamera = view;
        });
    }

    private static LevelEditorCamera PlaceCamera()
    {
        var view = new GameObject("EditorCamera") { tag = Camera.MAIN_CAMERA_TAG };
        view.transform.localPosition = new Vector3(25f, 30f, -25f);
        // A pitch of 90 degrees points the camera straight down from 30 units up.
        view.transform.localRotation = QuaternionMath.Euler(90f, 0f, 0f);
        view.AddComponent<Camera>(c =>
        {
            c.orthographic = true;
            // This is half the view's height: 54 units are visible, from z -52 to z 2 around the
            // camera's -25. The far plane at 60 reaches 30 units below the floor's zero height.
            c.orthographicSize = 27f;
            c.farClipPlane = 60f;
            c.backgroundColor = LevelPalette.Void;
        });
        return view.AddComponent<LevelEditorCamera>();
    }

    // The cells sit right of the tool panel, row 0 at the top as in the built level.
    private static GridLayoutGroup PlaceGrid(Canvas canvas)
    {
        RectTransform area = UiParts.Rect(canvas.transform, "Grid", new Vector2(0.62f, 0.5f), Vector2.Zero, new Vector2(GRID_SIDE, GRID_SIDE));
        // Only the alignment is set here. The manager gets this layout group together with the
        // grid area and the cell template.
        return area.gameObject.AddComponent<GridLayoutGroup>(g => g.childAlignment = TextAnchor.UpperLeft);
    }

    private static ObjectTemplate CellTemplate() => new("Cell", go =>
    {
        go.AddComponent<RectTransform>();
        go.AddComponent<Image>();
        go.AddComponent<Painter>();
    });
}
