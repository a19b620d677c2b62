using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Tests.Scenes;

// What the UI draws on the menus' canvases this frame, read from the draw list: texts and images that leave
// the screen, texts that run past their rectangle, and texts too small to read.
internal static class ScreenLayout
{
    // Texts are at least 14 pixels high at 1280 x 720, and as much larger as the window is.
    private const float SMALLEST_TEXT_AT_REFERENCE = 14f;
    private const float TOLERANCE = 1f;

    public static List<string> Problems(IReadOnlyCollection<string> canvases)
    {
        var system = World.Current.GetModule<UiSystem>();
        system.Refresh();
        var screen = new Rect(0f, 0f, Screen.width, Screen.height);
        var problems = new List<string>();
        foreach (UiDrawCommand command in system.DrawList)
        {
            if (command.kind == UiDrawKind.Particles || command.color.a <= 0.01f) continue;
            if (OuterCanvas(command.graphic.transform) is not { } root || !canvases.Contains(root)) continue;
            if (command.graphic is Text { text.Length: 0 }) continue;
            // A backdrop laid over the whole screen may reach past it.
            if (command.graphic is not Text && Inside(screen, command.screenRect)) continue;
            Rect drawn = command.graphic is Text text ? TextBox(command, text) : command.screenRect;
            if (command.hasClip && !Overlap(drawn, command.clip, out drawn)) continue;
            string name = PathOf(command.graphic.transform);
            if (!Inside(drawn, screen)) problems.Add($"{name} at {drawn} leaves the {Screen.width} x {Screen.height} screen");
            if (command.graphic is Text label) CheckText(command, label, name, problems);
        }
        return problems;
    }

    /// <summary>Where a graphic is drawn this frame (a text where its letters are), empty when it is not drawn.</summary>
    public static Rect Drawn(Graphic graphic)
    {
        var system = World.Current.GetModule<UiSystem>();
        system.Refresh();
        foreach (UiDrawCommand command in system.DrawList)
            if (ReferenceEquals(command.graphic, graphic))
                return graphic is Text text ? TextBox(command, text) : command.screenRect;
        return default;
    }

    public static bool Overlap(Rect a, Rect b) => Overlap(a, b, out _);

    private static void CheckText(UiDrawCommand command, Text text, string name, List<string> problems)
    {
        float pixels = text.fontSize * command.scale;
        float smallest = SMALLEST_TEXT_AT_REFERENCE * ReferenceScale();
        if (pixels < smallest - 0.01f) problems.Add($"{name} '{text.text}' is {pixels:0.#} px high, under {smallest:0.#}");
        Rect box = TextBox(command, text);
        Rect own = command.screenRect;
        if (box.width > own.width + TOLERANCE || box.height > own.height + TOLERANCE)
            problems.Add($"{name} '{text.text}' needs {box.width:0} x {box.height:0} px and has {own.width:0} x {own.height:0}");
    }

    // How much larger than at 1280 x 720 the window is, for either orientation.
    private static float ReferenceScale()
    {
        float longSide = MathF.Max(Screen.width, Screen.height), shortSide = MathF.Min(Screen.width, Screen.height);
        return MathF.Min(longSide / 1280f, shortSide / 720f);
    }

    // Where the lines are drawn: aligned in the rectangle as the renderer does, spilling over it when too long.
    private static Rect TextBox(UiDrawCommand command, Text text)
    {
        float scale = command.scale;
        float width = 0f;
        foreach (string line in text.Lines) width = MathF.Max(width, TextMeasure.Current.MeasureWidth(line, text.fontSize, text.IsBold) * scale);
        // The last line is as high as its letters, not a whole line apart.
        float height = ((text.Lines.Count - 1) * text.LineHeight + text.fontSize) * scale;
        Rect area = command.screenRect;
        int anchor = (int)text.alignment;
        float x = area.x + (area.width - width) * (anchor % 3 * 0.5f);
        // Anchors count rows from the top; screen y grows upwards.
        float y = area.y + (area.height - height) * (1f - anchor / 3 * 0.5f);
        return new Rect(x, y, width, height);
    }

    private static bool Overlap(Rect a, Rect b, out Rect both)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), yMin = MathF.Max(a.yMin, b.yMin);
        float xMax = MathF.Min(a.xMax, b.xMax), yMax = MathF.Min(a.yMax, b.yMax);
        both = Rect.MinMaxRect(xMin, yMin, xMax, yMax);
        return xMax > xMin && yMax > yMin;
    }

    private static bool Inside(Rect r, Rect screen) =>
        r.xMin >= screen.xMin - TOLERANCE && r.yMin >= screen.yMin - TOLERANCE && r.xMax <= screen.xMax + TOLERANCE && r.yMax <= screen.yMax + TOLERANCE;

    // The name of the outermost canvas above: nested canvases that sort themselves belong to their screen too.
    private static string? OuterCanvas(Transform t)
    {
        string? outer = null;
        for (Transform? at = t; at is not null; at = at.parent)
            if (at.gameObject.GetComponent<Canvas>() != null) outer = at.gameObject.name;
        return outer;
    }

    private static string PathOf(Transform t) => t.parent is null ? t.gameObject.name : PathOf(t.parent) + "/" + t.gameObject.name;
}
