using Quenthorn.Engine.UI;
using Quenthorn.Scenes.Menu;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Devtools;

// Places a debug page's buttons and labels on a grid of rows and two columns, from the top down.
internal sealed class DebugPanelGrid
{
    public const float WIDTH = 340f;
    public const float ROW = 30f;
    private const float FONT = 14f;
    private const float MARGIN = 8f;

    private readonly RectTransform _page;

    public DebugPanelGrid(RectTransform page) => _page = page;

    // Named after its label unless a name is given, so a test or a developer finds it by what it says.
    public Button Button(float row, int column, string label, Action onClick, int columns = 2, string? name = null) =>
        UiParts.LabelledButton(Cell(name ?? label, row, column, columns), MenuLook.PanelLight, label, FONT, onClick);

    public Text Label(float row, string text, int column = 0, int columns = 1)
    {
        Text label = UiParts.Text(Cell("Label", row, column, columns), text, FONT, TextAnchor.MiddleLeft);
        label.color = MenuLook.Accent;
        return label;
    }

    public RectTransform Cell(string name, float row, int column, int columns)
    {
        float width = (WIDTH - 2f * MARGIN) / columns;
        float x = -WIDTH / 2f + MARGIN + width * (column + 0.5f);
        float y = -MARGIN - ROW * (row + 0.5f);
        return UiParts.Rect(_page, name, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(width - 4f, ROW - 4f));
    }
}
