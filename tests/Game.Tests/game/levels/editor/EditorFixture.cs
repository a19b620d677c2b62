using Quenthorn.Engine.Platform;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Scenes;
using Quenthorn.Game.Levels.Editor;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Game.Levels.Editor;

// The level editor of a debug build, alone or over the managers a test run needs; painting goes through the mouse.
internal static class EditorFixture
{
    public const string EDITOR = "LevelEditor";

    public static void RegisterDebugScenes()
    {
        Application.isDebugBuild = true;
        GameScenes.RegisterAll();
    }

    public static (TestHost host, DrawToolManager tools) Open()
    {
        var host = TestHost.Start(EDITOR, RegisterDebugScenes);
        host.Step();
        return (host, DrawToolManager.Instance!);
    }

    public static (TestHost host, DrawToolManager tools) OpenOverManagers()
    {
        var host = TestHost.Create(() =>
        {
            RegisterDebugScenes();
            ManagersFixture.Register();
        });
        ManagersFixture.Start(host);
        // The terms dialog takes every click until it is answered.
        host.RunUntil(() => PlatformServices.modals.top != null);
        PlatformServices.modals.top!.PressPositive();
        // The start-up's cover lifts, as the splash does before the menus.
        SceneLoader loader = SceneLoader.Instance!;
        loader.StartCoroutine(loader.DoTransitionOut(TransitionType.Crossfade));
        loader.SetState(SceneLoadingState.Done);
        SceneManager.LoadScene(EDITOR, LoadSceneMode.Single);
        host.RunUntil(() => RunFixture.IsLoaded(EDITOR) && DrawToolManager.InstanceExists && DrawToolManager.Instance!.Cells.Count > 0);
        return (host, DrawToolManager.Instance!);
    }

    public static Button Button(string name) => GameObject.Find(name)!.GetComponent<Button>()!;

    public static void PickTool(TestHost host, DrawToolName tool) => host.ClickUi(Button(tool + "Tool"));

    // Holds the left button over a cell for two frames, as a developer's press.
    public static void Paint(TestHost host, DrawToolManager tools, int x, int y)
    {
        World.Current.GetModule<UiSystem>().Refresh();
        host.MoveMouse(CentreOf(tools, x, y));
        host.Step();
        host.MouseDown();
        host.Step(2);
        host.MouseUp();
        host.Step();
    }

    public static Vector2 CentreOf(DrawToolManager tools, int x, int y) =>
        ((RectTransform)tools.Cells[y * tools.GridWidth + x].transform).GetScreenRect().center;

    public static string Cells(DrawToolManager tools) => tools.GenerateString().Split('|')[1];
}
