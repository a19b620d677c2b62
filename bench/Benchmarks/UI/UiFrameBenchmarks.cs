using BenchmarkDotNet.Attributes;
using Quenthorn.Engine;
using Quenthorn.Engine.UI;

namespace Quenthorn.Benchmarks.UI;

/// <summary>
/// One steady-state frame of a menu screen: a scrolling list of 100 rows (image, icon, two labels) in a
/// vertical layout with a fitter, a grid of 30 cards and a masked view; once with the pointer dragging the
/// list, once idle (the pointer resting on the grid, nothing moving), beside the fixed reference work.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmarks
{
    private const string SCENE = "UiBench";
    private const int ROWS = 100;
    private const int CARDS = 30;

    private TestHost _host = null!;
    private int _frame;

    [GlobalSetup(Targets = [nameof(Frame), nameof(Reference)])]
    public void Setup()
    {
        _host = TestHost.Start(SCENE, () => SceneRegistry.Register(SCENE, BuildScene));
        _host.MoveMouse(new System.Numerics.Vector2(300f, 360f));
        _host.MouseDown();
        _host.Step(120);
    }

    [GlobalSetup(Target = nameof(IdleFrame))]
    public void SetupIdle()
    {
        _host = TestHost.Start(SCENE, () => SceneRegistry.Register(SCENE, BuildScene));
        _host.MoveMouse(new System.Numerics.Vector2(1000f, 360f));
        _host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void IdleFrame() => _host.Step();

    [Benchmark]
    public void Frame()
    {
        // Up and down over the list, so the drag, the scroll view and the hover all work every frame.
        float y = 360f + 100f * MathF.Sin(_frame++ * 0.1f);
        _host.MoveMouse(new System.Numerics.Vector2(300f, y));
        _host.Step();
    }

    private static void BuildScene(Scene scene)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.gameObject.AddComponent<CanvasScaler>();
        var view = Child(canvas.transform, new(0f, 0f), new(0.5f, 1f));
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask2D>();
        var content = Child(view, new(0f, 1f), new(1f, 1f));
        content.pivot = new System.Numerics.Vector2(0.5f, 1f);
        content.gameObject.AddComponent<VerticalLayoutGroup>(g => { g.spacing = 4f; g.childForceExpandHeight = false; });
        content.gameObject.AddComponent<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize);
        for (int i = 0; i < ROWS; i++) Row(content, i);
        view.gameObject.AddComponent<ScrollRect>(s => { s.content = content; s.horizontal = false; });
        var grid = Child(canvas.transform, new(0.5f, 0f), new(1f, 1f));
        grid.gameObject.AddComponent<GridLayoutGroup>(g => { g.cellSize = new(100f, 120f); g.spacing = new(8f, 8f); });
        for (int i = 0; i < CARDS; i++) Child(grid, new(0f, 0f), new(0f, 0f)).gameObject.AddComponent<Image>();
    }

    private static void Row(RectTransform content, int index)
    {
        var row = Child(content, new(0f, 0f), new(0f, 0f));
        row.gameObject.AddComponent<LayoutElement>(e => e.preferredHeight = 60f);
        row.gameObject.AddComponent<Image>();
        Child(row, new(0f, 0f), new(0.2f, 1f)).gameObject.AddComponent<Image>();
        Child(row, new(0.2f, 0.5f), new(1f, 1f)).gameObject.AddComponent<Text>(t => t.text = $"Quest {index}");
        Child(row, new(0.2f, 0f), new(1f, 0.5f)).gameObject.AddComponent<Text>(t => t.text = "Win 3 games in a row");
    }

    private static RectTransform Child(Transform parent, System.Numerics.Vector2 anchorMin, System.Numerics.Vector2 anchorMax)
    {
        var go = new GameObject("ui");
        go.transform.SetParent(parent, false);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.sizeDelta = System.Numerics.Vector2.Zero;
        return rt;
    }
}
