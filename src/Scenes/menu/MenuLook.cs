using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Menu;

// The main menu's colours and sizes in UI units of its 1280-wide canvas.
internal static class MenuLook
{
    public const float REFERENCE_WIDTH = 1280f;
    public const float REFERENCE_HEIGHT = 720f;
    public const float TOP_BAR_HEIGHT = 84f;
    public const float NAV_BAR_HEIGHT = 96f;
    // In portrait the counters take two rows.
    public const float TOP_BAR_HEIGHT_PORTRAIT = 150f;

    public static readonly Color Background = Color.FromRgba(24, 22, 38);
    public static readonly Color Panel = Color.FromRgba(40, 36, 60);
    public static readonly Color PanelLight = Color.FromRgba(58, 52, 86);
    public static readonly Color Accent = Color.FromRgba(235, 160, 50);
    public static readonly Color Positive = Color.FromRgba(60, 150, 80);
    public static readonly Color Negative = Color.FromRgba(150, 60, 60);
    public static readonly Color Energy = Color.FromRgba(80, 190, 240);
    public static readonly Color Gems = Color.FromRgba(180, 90, 230);
    public static readonly Color Locked = new(0.45f, 0.45f, 0.5f, 1f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.7f);

    // The button of the chosen page or mode cannot be pressed again; it keeps its colour rather than greying.
    public static readonly ColorBlock SelectedStaysBright = ColorBlock.defaultColorBlock with { disabledColor = Color.white };
}
